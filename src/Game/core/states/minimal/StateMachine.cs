namespace Tarnel.States;

/// <summary>Switches between states when told to, within the call. It has no frames and no transitions of its own.</summary>
public class StateMachine
{
    private readonly Dictionary<Type, IState> states = [];
    private IState? current;

    /// <summary>Registers states by their type. A type keeps its first state.</summary>
    public void AddState(params IState[] added)
    {
        foreach (var state in added)
        {
            states.TryAdd(state.GetType(), state);
        }
    }

    /// <summary>Starts over in the given state, without leaving the current one.</summary>
    public void SetState(IState? state)
    {
        current = state;
        state?.OnEnter();
    }

    /// <summary>Must not be called from inside a state's <see cref="IState.OnEnter"/>.</summary>
    public void ChangeState(IState? nextState)
    {
        if (nextState == current)
        {
            return;
        }

        current?.OnExit();
        nextState?.OnEnter();
        current = nextState;
    }

    public void ChangeState<T>()
        where T : IState
    {
        if (states.TryGetValue(typeof(T), out var state))
        {
            ChangeState(state);
        }
        else
        {
            Log.Error($"State of type {typeof(T)} not found. Can't change state.");
        }
    }
}
