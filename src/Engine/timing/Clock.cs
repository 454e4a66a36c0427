namespace Quorvix.Engine;

/// <summary>The state behind <see cref="Time"/>. Given a start, the calendar is virtual and runs with the frames.</summary>
internal sealed class Clock(DateTime? virtualStart)
{
    /// <summary>Sums of frame lengths fall a hair short of round deadlines; this much short counts as there.</summary>
    public const double Slack = 1e-6;

    // Bounds the physics steps of one frame, so that a slow frame cannot make the next one slower still.
    private const float LongestFrame = 0.1f;

    public float Scale { get; set; } = 1f;
    public float Delta { get; private set; }
    public float UnscaledDelta { get; private set; }
    public double Elapsed { get; private set; }
    public double UnscaledElapsed { get; private set; }
    public double RealElapsed { get; private set; }
    public int FrameCount { get; private set; }
    public int PhysicsStepCount { get; private set; }
    public bool InPhysicsStep { get; private set; }
    public TimeSpan CalendarShift { get; set; }
    public double PhysicsElapsed => PhysicsStepCount * (double)Time.PhysicsDelta;
    public DateTime UtcNow => (virtualStart?.AddSeconds(RealElapsed) ?? DateTime.UtcNow) + CalendarShift;
    public DateTime LocalNow => virtualStart == null ? UtcNow.ToLocalTime() : DateTime.SpecifyKind(UtcNow, DateTimeKind.Local);

    public void BeginFrame(double realSeconds)
    {
        FrameCount++;
        RealElapsed += realSeconds;
        UnscaledDelta = MathF.Min((float)realSeconds, LongestFrame);
        Delta = UnscaledDelta * Scale;
        UnscaledElapsed += UnscaledDelta;
        Elapsed += Delta;
    }

    public void Sleep(double realSeconds) => RealElapsed += realSeconds;

    /// <summary>Enters the next physics step if one is due, else leaves the physics.</summary>
    public bool NextPhysicsStep()
    {
        InPhysicsStep = PhysicsElapsed + Time.PhysicsDelta <= Elapsed + Slack;
        if (InPhysicsStep)
            PhysicsStepCount++;
        return InPhysicsStep;
    }
}
