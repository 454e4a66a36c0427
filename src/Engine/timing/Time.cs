namespace Quorvix.Engine;

/// <summary>The host's three times in seconds (scaled, unscaled and real) and its calendar. All stand still within a frame.</summary>
public static class Time
{
    /// <summary>The scaled time between two physics steps.</summary>
    public const float PhysicsDelta = 0.02f;

    /// <summary>The scaled length of this frame; inside a physics step, the length of the step.</summary>
    public static float Delta => Clock.InPhysicsStep ? PhysicsDelta : Clock.Delta;

    /// <summary>The length of this frame whatever the scale. A stall counts as a tenth of a second at most.</summary>
    public static float UnscaledDelta => Clock.UnscaledDelta;

    /// <summary>Scaled time since the start; inside a physics step, the time of the step.</summary>
    public static float Elapsed => (float)(Clock.InPhysicsStep ? Clock.PhysicsElapsed : Clock.Elapsed);

    public static float UnscaledElapsed => (float)Clock.UnscaledElapsed;

    /// <summary>Monotonic time since the start, stalls and pauses included.</summary>
    public static double RealElapsed => Clock.RealElapsed;

    /// <summary>How fast scaled time runs, from the next frame on; never negative.</summary>
    public static float Scale
    {
        get => Clock.Scale;
        set => Clock.Scale = value > 0f ? value : 0f;
    }

    public static int FrameCount => Clock.FrameCount;
    public static int PhysicsStepCount => Clock.PhysicsStepCount;
    public static bool InPhysicsStep => Clock.InPhysicsStep;

    /// <summary>How far this frame lies between the last physics step and the next, 0..1, for drawing.</summary>
    public static float PhysicsBlend => Mathx.Clamp01((float)((Clock.Elapsed - Clock.PhysicsElapsed) / PhysicsDelta));

    /// <summary>The device's calendar, which its user can set.</summary>
    public static DateTime UtcNow => Clock.UtcNow;

    public static DateTime LocalNow => Clock.LocalNow;

    private static Clock Clock => Host.Current.Clock;
}
