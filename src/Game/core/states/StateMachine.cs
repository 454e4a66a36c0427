namespace Quorvix.States;

/// <summary>
/// Runs the states of a factory. A change cancels the old state's asynchronous body, leaves the state, waits a frame and enters
/// the next. The transition is evaluated when the state's bodies have ended, and whenever the state asks.
/// </summary>
public sealed class StateMachine : Component, IStateMachine
{
    private readonly StateEvents stateEvents = new();
    private Dictionary<Type, State> states = [];
    private StateTransitionController stateTransitionController = null!;
    private Routine? changeStateRoutine;
    private CancellationTokenSource? bodyTokenSource;

    public event Action? OnEnded;

    public StateMachineEvent? TryChangeStateEvent { get; set; }

    /// <summary>The state that was last entered. The initial state never is.</summary>
    public State? CurrentState { get; private set; }

    public void Init(IStateMachineFactory implementation, Type initState)
    {
        implementation.Create(out var ownStates, out var transitions, out var blackboard);
        List<State> all = [.. ownStates, new DefaultEnterState(), new DefaultExitState(), new DefaultAnyState()];
        foreach (var state in all)
        {
            state.Blackboard = blackboard;
            state.StateEvents = stateEvents;
        }

        states = all.ToDictionary(state => state.GetType());
        stateTransitionController = new StateTransitionController(transitions);
        stateTransitionController.SetCurrentTransitions(initState);
        blackboard.Bind<Component>(this);
        Subscribe();
        TryChangeState();
    }

    protected override void OnFrame() => TryChangeStateIf(stateEvents.RaiseOnUpdate());

    protected override void OnLateFrame() => TryChangeStateIf(stateEvents.RaiseOnLateUpdate());

    protected override void OnPhysicsStep() => TryChangeStateIf(stateEvents.RaiseOnFixedUpdate());

    protected override void OnDisable()
    {
        StopAllRoutines();
        bodyTokenSource = null;
        Unsubscribe();
    }

    private void TryChangeStateIf(bool hookRan)
    {
        if (hookRan)
        {
            TryChangeState();
        }
    }

    private void TryChangeState()
    {
        if (!stateTransitionController.ShouldTransit(out var target))
        {
            return;
        }

        // This is usually called from inside the very routine that it stops.
        changeStateRoutine?.Stop();
        bodyTokenSource?.Cancel();
        changeStateRoutine = StartRoutine(ChangeState(target));
    }

    private IEnumerator ChangeState(Type target)
    {
        CurrentState?.Exit();
        stateEvents.ClearPublicEvents();
        yield return null;

        CurrentState = states[target];
        stateTransitionController.SetCurrentTransitions(target);
        CurrentState.Enter();
        var asyncBody = RunAwaitor();
        if (stateEvents.RaiseOnEnumerator() is { } routineBody)
        {
            yield return routineBody;
        }

        while (!asyncBody.IsCompleted)
        {
            yield return null;
        }

        TryChangeState();
    }

    private async Task RunAwaitor()
    {
        if (!stateEvents.HasAwaitor)
        {
            return;
        }

        // Each body has a source of its own: one that ends late must not take the next state's with it.
        using var source = CancellationTokenSource.CreateLinkedTokenSource(DestroyToken);
        bodyTokenSource = source;
        try
        {
            await stateEvents.RaiseOnAwaitor(source.Token)!;
        }
        catch (OperationCanceledException)
        {
            // The state was left, which is no error.
        }
        catch (Exception error)
        {
            Log.Exception(error);
        }
        finally
        {
            if (bodyTokenSource == source)
            {
                bodyTokenSource = null;
            }
        }
    }

    private void OnFinalState()
    {
        Unsubscribe();
        OnEnded?.Invoke();
    }

    private void Subscribe()
    {
        stateEvents.OnFinalState += OnFinalState;
        stateEvents.OnTryChangeState += TryChangeState;
        TryChangeStateEvent?.OnRaised += TryChangeState;
    }

    private void Unsubscribe()
    {
        stateEvents.OnFinalState -= OnFinalState;
        stateEvents.OnTryChangeState -= TryChangeState;
        TryChangeStateEvent?.OnRaised -= TryChangeState;
    }
}
