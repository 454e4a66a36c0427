namespace Quorvix.Pelmora.Softbody;

/// <summary>Which side of its box a handler was last seen on.</summary>
public enum StatusType
{
    None = 0,
    Inside = 1,
    Outside = 2,
}

/// <summary>A handler with its box. It tells the handler once each time it is newly seen outside.</summary>
public sealed class HandlerStatus(IOutOfBoundsHandler handler)
{
    private StatusType currentStatus;
    private StatusType lastStaus;

    public IOutOfBoundsHandler Handler => handler;

    public IBounds? Bounds { get; private set; }

    public bool HasLeftBounds => currentStatus == StatusType.Outside && lastStaus != StatusType.Outside;

    public void SetBounds(IBounds? bounds)
    {
        Bounds = bounds;
        SetStatus(StatusType.None);
    }

    public void SetStatus(StatusType newStatus) => (lastStaus, currentStatus) = (currentStatus, newStatus);

    public void UpdateStatus()
    {
        SetStatus(
            Bounds is null ? StatusType.None : Bounds.Inside(handler.WorldPosition) ? StatusType.Inside : StatusType.Outside);
        if (HasLeftBounds)
            handler.OnOutOfBounds(Bounds!);
    }

    public override string ToString() => $"Handler: {handler}, Bounds: {Bounds}, Current {currentStatus}, Last {lastStaus}";
}
