namespace Quorvix.Engine.Cameras;

/// <summary>
/// The real time since a camera's last shot, and whether a brain is blending the shot from more than one camera, and how far
/// by its ease the newest blend has come. Cameras keep their pace in slow motion.
/// </summary>
public readonly record struct CameraStep(float Seconds, bool IsBlending = false, float Blended = 1f)
{
    /// <summary>There is no last shot to ease from.</summary>
    public static CameraStep Fresh => new(float.PositiveInfinity);

    public bool IsFresh => float.IsPositiveInfinity(Seconds);

    /// <summary>The share of a gap to close in this step, when closing 99% of it takes that many seconds.</summary>
    public float Share(float damping) => damping <= 0f ? 1f : 1f - MathF.Pow(0.01f, Seconds / damping);
}
