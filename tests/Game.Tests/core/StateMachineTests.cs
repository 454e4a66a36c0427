/*
 * Tests two state machines with the same pair of recording states: a component that moves on over
 * frames and a minimal one that switches within the call. In the component machine a state is
 * entered, runs an optional routine and an optional task, and is left when both have ended and a
 * transition is met, or when a change is requested. States write to one shared event list, whose
 * order most tests compare. Start wires the usual path from First to Second to the end.
 */
namespace Quorvix.Pelmora.Tests;

public sealed class StateMachineTests : IDisposable
{
    private readonly TestHost host = new();
    private readonly List<string> events = [];
    private readonly First first;
    private readonly Second second;

    /// <summary>
    /// The states are made here because a field initialiser cannot refer to the event list, another
    /// instance field.
    /// </summary>
    public StateMachineTests()
    {
        first = new First { Events = events };
        second = new Second { Events = events };
    }

    public void Dispose() => host.Dispose();

    [Fact]
    public void Each_change_takes_one_frame_and_the_machine_can_be_destroyed_as_it_ends()
    {
        var machine = Start();
        machine.OnEnded += () =>
        {
            events.Add("ended");
            // Destroys the machine from inside its own ending notice, so the machine must not
            // touch itself as if alive after raising it.
            machine.SceneObject.Destroy();
        };
        Assert.Empty(events);

        // Nothing happens when the machine is started. In the first frame First is entered and,
        // having no body, left again; Second waits for the next frame.
        host.Step();
        Assert.Equal(["enter First", "exit First"], events);
        Assert.Same(machine, first.Blackboard.Get<Component>());

        host.Step(5);
        Assert.Equal(["enter First", "exit First", "enter Second", "exit Second", "ended"], events);
        Assert.False(machine.IsAlive());
    }

    [Theory]
    [InlineData(1f, 2f)]
    [InlineData(2f, 1f)]
    public void A_state_is_left_when_both_its_bodies_have_ended(float routineSeconds, float taskSeconds)
    {
        // The two cases swap which body is longer. At 1.9 seconds one has ended and the state must
        // stay; at 2.1 both have, and Second is entered.
        first.RoutineBody = () => Yielders.DelaySequence(routineSeconds);
        first.TaskBody = token => Wait.Seconds(taskSeconds, token);
        Start();

        host.Run(1.9f);
        Assert.Equal(["enter First"], events);
        host.Run(0.2f);
        Assert.Contains("enter Second", events);
    }

    [Fact]
    public void A_failing_body_is_logged_and_counts_as_finished()
    {
        // The throw happens before any task is returned, so the machine has to guard the call
        // itself as well as the awaiting.
        first.TaskBody = _ => throw new InvalidOperationException("broken");
        Start();

        host.Step(2);

        Assert.Contains("enter Second", events);
        Assert.Equal("broken", Assert.Single(host.TakeErrors()).Message);
    }

    [Fact]
    public void A_requested_change_cancels_the_body_before_the_exit_and_is_taken_once()
    {
        first.TaskBody = token =>
        {
            token.Register(() => events.Add("cancelled"));
            return Wait.Seconds(99f, token);
        };
        Start();
        host.Step();

        first.StateEvents.TryChangeState();
        // The first request has already cancelled the body and left the state within the call.
        // This one must change nothing, or the exit would be recorded twice; Second is entered
        // only in a later frame.
        first.StateEvents.TryChangeState();

        Assert.Equal(["enter First", "cancelled", "exit First"], events);
    }

    [Fact]
    public void A_body_that_ends_late_leaves_the_next_states_token_working()
    {
        var secondToken = CancellationToken.None;
        // This body ignores its token and ends after Second has begun with a token of its own. Its
        // late end must neither cancel that token nor cut it off from the machine, which the
        // cancellation on the next request proves.
        first.TaskBody = _ => Wait.Seconds(1f);
        second.TaskBody = token => Wait.Seconds(99f, secondToken = token);
        Start();
        host.Step();
        first.StateEvents.TryChangeState();
        host.Run(2f);
        Assert.False(secondToken.IsCancellationRequested);

        second.StateEvents.TryChangeState();

        Assert.True(secondToken.IsCancellationRequested);
    }

    [Fact]
    public void Destroying_the_machine_cancels_the_running_body()
    {
        var bodyToken = CancellationToken.None;
        first.TaskBody = token => Wait.Seconds(99f, bodyToken = token);
        var machine = Start();
        host.Step();

        machine.SceneObject.Destroy();
        host.Step(3);

        // Destruction cancels the body's token but does not leave the state: no exit is recorded.
        Assert.True(bodyToken.IsCancellationRequested);
        Assert.Equal(["enter First"], events);
    }

    [Fact]
    public void An_unmet_transition_is_evaluated_again_only_when_asked()
    {
        var open = false;
        Start(() => open);
        host.Step(2);
        // First has no body, so its transition was already checked and found unmet. Opening the
        // condition afterwards is not noticed by itself.
        open = true;
        host.Step(2);
        Assert.Equal(["enter First"], events);

        // A hook on the update event makes the machine check again. It runs once before First is
        // left and not again after that.
        first.StateEvents.OnUpdate += () => events.Add("hook");
        host.Step(4);

        Assert.Equal(["enter First", "hook", "exit First", "enter Second"], events.Take(4));
        Assert.Single(events, "hook");
    }

    [Fact]
    public void The_first_group_whose_first_condition_holds_decides_the_target()
    {
        StateCondition yes = new(() => true), no = new(() => false);
        // Groups are tried in order and only the first condition of each counts. The int group has
        // none and fails, the long group starts with no and fails despite its later yes, and the
        // Second group starts with yes and wins despite its no. The short group is not reached.
        var transition = new StateTransition(
            typeof(First),
            new StateTransitionGroup(typeof(int)),
            new StateTransitionGroup(typeof(long), no, yes),
            new StateTransitionGroup(typeof(Second), yes, no),
            new StateTransitionGroup(typeof(short), yes));

        Assert.True(transition.IsMet());
        Assert.Equal(typeof(Second), transition.To);
    }

    [Fact]
    public void The_minimal_machine_switches_within_the_call()
    {
        var machine = new Tarnel.States.StateMachine();
        machine.AddState(first);
        // Only First has been added, so asking for Second is logged as an error and changes
        // nothing.
        machine.ChangeState<Second>();
        Assert.Contains("not found. Can't change state.", Assert.Single(host.TakeErrors()).Message);

        machine.SetState(second);
        machine.ChangeState<First>();
        // Changing to the state that is already current does nothing, so First is entered once.
        machine.ChangeState<First>();
        // Setting a state enters it without leaving the current one: no exit of First is in the
        // list.
        machine.SetState(second);

        Assert.Equal(["enter Second", "exit Second", "enter First", "enter Second"], events);
    }

    /// <summary>
    /// Builds and initialises a machine whose path runs from the default entry through First and
    /// Second to the default exit, with no way back. A test can pass its own condition for leaving
    /// First; otherwise it holds at once.
    /// </summary>
    private StateMachine Start(Func<bool>? leavesFirst = null)
    {
        static StateTransition Way<TFrom, TTo>(Func<bool> when) =>
            new(typeof(TFrom), new StateTransitionGroup(typeof(TTo), new StateCondition(when)));

        var machine = new SceneObject("Machine").Add<StateMachine>();
        IStateTransition[] transitions =
        [
            Way<DefaultEnterState, First>(() => true),
            Way<First, Second>(leavesFirst ?? (() => true)),
            Way<Second, DefaultExitState>(() => true),
            Way<DefaultExitState, First>(() => false),
        ];
        machine.Init(new Factory([first, second], transitions), typeof(DefaultEnterState));
        return machine;
    }

    /// <summary>
    /// Hands over the states the test already holds, so the test can set their bodies and request
    /// changes on the very objects the machine runs.
    /// </summary>
    private sealed class Factory(List<State> ownStates, IStateTransition[] ownTransitions) : IStateMachineFactory
    {
        public void Create(out List<State> states, out IStateTransition[] transitions, out Blackboard blackboard) =>
            (states, transitions, blackboard) = (ownStates, ownTransitions, new Blackboard());
    }

    /// <summary>
    /// Serves both machines: one calls Enter and Exit, the other OnEnter and OnExit, and the first
    /// pair passes on to the second so that each change is recorded once.
    /// </summary>
    private abstract class Recording : State, Tarnel.States.IState
    {
        public required List<string> Events { get; init; }

        public StateEnumerator? RoutineBody { get; set; }

        public StateAwaitor? TaskBody { get; set; }

        public override void Enter()
        {
            OnEnter();
            // Adding a null delegate changes nothing, so a state whose body was not set has none
            // to wait for. Bodies must be set before the state is entered.
            StateEvents.OnEnumerator += RoutineBody;
            StateEvents.OnAwaitor += TaskBody;
        }

        public override void Exit() => OnExit();

        public void OnEnter() => Events.Add($"enter {GetType().Name}");

        public void OnExit() => Events.Add($"exit {GetType().Name}");
    }

    private sealed class First : Recording;

    private sealed class Second : Recording;
}
