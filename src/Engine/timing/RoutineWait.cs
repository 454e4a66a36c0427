namespace Quorvix.Engine;

/// <summary>What a routine yields to wait for a moment of the frame or for a time. It has no state and can be shared.</summary>
public sealed class RoutineWait
{
    private RoutineWait(WaitKind kind, float seconds = 0f)
    {
        Kind = kind;
        Duration = seconds;
    }

    public static RoutineWait EndOfFrame { get; } = new(WaitKind.EndOfFrame);
    public static RoutineWait PhysicsStep { get; } = new(WaitKind.PhysicsStep);

    internal WaitKind Kind { get; }
    internal float Duration { get; }

    /// <summary>Scaled time; 0 resumes on the next frame.</summary>
    public static RoutineWait Seconds(float seconds) => new(WaitKind.Scaled, seconds);

    public static RoutineWait RealSeconds(float seconds) => new(WaitKind.Real, seconds);

    /// <summary>Costs no frame when the condition already holds.</summary>
    public static IEnumerator Until(Func<bool> condition)
    {
        while (!condition())
            yield return null;
    }
}
