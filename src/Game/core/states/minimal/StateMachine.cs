namespace Tarnel.States;

/// <summary>Switches between states when told to, within the call. It has no frames and no transitions of its own.</summary>
public class StateMachine
{
    private readonly Dictionary<Type, IState> states = [];
    private readonly Queue<IState?> requests = [];
    private bool isChanging;

    public IState? Current { get; private set; }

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
        Current = null;
        ChangeState(state);
    }

    /// <summary>A change that a state asks for while it is entered or left follows the one under way.</summary>
    public void ChangeState(IState? nextState)
    {
        requests.Enqueue(nextState);
        if (isChanging)
        {
            return;
        }

        isChanging = true;
        try
        {
            while (requests.TryDequeue(out var next))
            {
                Switch(next);
            }
        }
        finally
        {
            requests.Clear();
            isChanging = false;
        }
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

    private void Switch(IState? next)
    {
        if (next == Current)
        {
            return;
        }

        Current?.OnExit();
        Current = next;
        next?.OnEnter();
    }
}
