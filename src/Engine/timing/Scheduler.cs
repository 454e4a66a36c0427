namespace Quorvix.Engine;

/// <summary>What a sleeper waits for.</summary>
internal enum WaitKind
{
    Frame,
    Scaled,
    Real,
    PhysicsStep,
    EndOfFrame,
}

/// <summary>A routine or an awaiting method that the <see cref="Scheduler"/> wakes.</summary>
internal interface ISleeper
{
    /// <summary>False once the wait that was booked with this ticket has been given up.</summary>
    bool IsWaiting(short ticket);

    void Wake();
}

/// <summary>Keeps every deadline, and wakes routines and awaiting methods in the order in which they fell asleep.</summary>
internal sealed class Scheduler(Clock clock)
{
    private readonly List<Booking> frame = [];
    private readonly List<Booking> physicsStep = [];
    private readonly List<Booking> endOfFrame = [];

    public Stack<WaitSource> SpareSources { get; } = new();

    public void Add(ISleeper sleeper, WaitKind kind, float seconds = 0f, short ticket = 0)
    {
        List<Booking> list = kind switch
        {
            WaitKind.PhysicsStep => physicsStep,
            WaitKind.EndOfFrame => endOfFrame,
            _ => frame,
        };
        list.Add(new Booking(sleeper, ticket, kind, clock.FrameCount, Now(kind) + seconds - Clock.Slack));
    }

    public void After(float seconds, bool realTime, Action action) =>
        Add(new Alarm(action), realTime ? WaitKind.Real : WaitKind.Scaled, seconds);

    public void WakeFrameWaits() => WakeDue(frame);

    public void WakePhysicsWaits() => WakeDue(physicsStep);

    public void WakeEndOfFrameWaits() => WakeDue(endOfFrame);

    private double Now(WaitKind kind) => kind == WaitKind.Real ? clock.RealElapsed : clock.Elapsed;

    private void WakeDue(List<Booking> list)
    {
        // Waking adds to the same list; those entries lie beyond the count and keep their order.
        int count = list.Count;
        int kept = 0;
        for (int i = 0; i < count; i++)
        {
            Booking booking = list[i];
            if (!booking.Sleeper.IsWaiting(booking.Ticket))
                continue;
            if (list == frame && (booking.Frame == clock.FrameCount || Now(booking.Kind) < booking.Deadline))
            {
                list[kept++] = booking;
                continue;
            }

            try
            {
                booking.Sleeper.Wake();
            }
            catch (Exception failure)
            {
                Log.Exception(failure);
            }
        }

        list.RemoveRange(kept, count - kept);
    }

    private readonly record struct Booking(ISleeper Sleeper, short Ticket, WaitKind Kind, int Frame, double Deadline);

    private sealed class Alarm(Action action) : ISleeper
    {
        public bool IsWaiting(short ticket) => true;

        public void Wake() => action();
    }
}
