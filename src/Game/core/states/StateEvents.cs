namespace Quorvix.States;

/// <summary>The routine body of a state.</summary>
public delegate IEnumerator StateEnumerator();

/// <summary>The asynchronous body of a state. The token is cancelled when the state is left or the machine destroyed.</summary>
public delegate Task StateAwaitor(CancellationToken changeStateToken);

/// <summary>The hooks between a machine and its states. Raising one answers whether it had subscribers.</summary>
public sealed class StateEvents
{
    public event Action? OnUpdate;

    public event Action? OnLateUpdate;

    public event Action? OnFixedUpdate;

    public event StateEnumerator? OnEnumerator;

    public event StateAwaitor? OnAwaitor;

    public event Action? OnFinalState;

    public event Action? OnTryChangeState;

    public bool HasEnumerator => OnEnumerator is not null;

    public bool HasAwaitor => OnAwaitor is not null;

    /// <summary>Asks the machine to evaluate the current transition now.</summary>
    public bool TryChangeState() => RaiseEvent(OnTryChangeState);

    public bool RaiseOnFinalState() => RaiseEvent(OnFinalState);

    public bool RaiseOnUpdate() => RaiseEvent(OnUpdate);

    public bool RaiseOnLateUpdate() => RaiseEvent(OnLateUpdate);

    public bool RaiseOnFixedUpdate() => RaiseEvent(OnFixedUpdate);

    public IEnumerator? RaiseOnEnumerator() => OnEnumerator?.Invoke();

    public Task? RaiseOnAwaitor(CancellationToken changeStateToken) => OnAwaitor?.Invoke(changeStateToken);

    /// <summary>Drops what a state has hooked in; the machine's own two subscriptions stay.</summary>
    public void ClearPublicEvents()
    {
        OnUpdate = null;
        OnLateUpdate = null;
        OnFixedUpdate = null;
        OnEnumerator = null;
        OnAwaitor = null;
    }

    private static bool RaiseEvent(Action? callback)
    {
        callback?.Invoke();
        return callback is not null;
    }
}
