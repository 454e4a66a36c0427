/*
 * Runs one state at a time and keeps one instance per state type, so a state's fields survive
 * between visits. ChangeState leaves the old state and enters the new one, after which the frame
 * callbacks reach the current state only if it is an UpdateState. An EnumeratorState gets a
 * routine instead, started after Enter has returned.
 */
namespace Quorvix.States;

/// <summary>A machine without transitions: it makes its states on first use and changes between them when told to.</summary>
public abstract class AbstractStateMachine<TBlackboard> : Component
{
    private readonly Dictionary<Type, State> states = [];

    public TBlackboard Blackboard { get; set; } = default!;

    public State? CurrentState { get; private set; }

    public void ChangeState<T>()
        where T : State, new()
    {
        CurrentState?.Exit();
        // Comes before Enter, so that routines which the new state starts on this machine while
        // entering are kept.
        StopAllRoutines();
        var next = GetState<T>();
        CurrentState = next;
        next.Enter();
        if (next is EnumeratorState withRoutine)
        {
            StartRoutine(withRoutine.Enumerator());
        }
    }

    public T GetState<T>()
        where T : State, new()
    {
        if (!states.TryGetValue(typeof(T), out var state))
        {
            // The blackboard is handed over only here, so set it before a state type is first
            // requested.
            state = states[typeof(T)] = new T { Blackboard = Blackboard, StateMachine = this };
        }

        return (T)state;
    }

    protected override void OnFrame() => (CurrentState as UpdateState)?.OnUpdate();

    protected override void OnLateFrame() => (CurrentState as UpdateState)?.OnLateUpdate();

    protected override void OnPhysicsStep() => (CurrentState as UpdateState)?.OnFixedUpdate();

    public abstract class State
    {
        public TBlackboard Blackboard { get; internal set; } = default!;

        public AbstractStateMachine<TBlackboard> StateMachine { get; internal set; } = null!;

        public abstract void Enter();

        public abstract void Exit();
    }

    public abstract class UpdateState : State
    {
        public abstract void OnUpdate();

        public abstract void OnLateUpdate();

        public abstract void OnFixedUpdate();
    }

    public abstract class EnumeratorState : State
    {
        public abstract IEnumerator Enumerator();
    }
}
