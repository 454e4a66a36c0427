/*
 * Weakens a kick by its shape at the current age and, linearly, by the listener's distance.
 */
namespace Quorvix.Engine.Cameras;

/// <summary>One running shake.</summary>
internal readonly record struct Impulse(Vector3 Position, Vector3 Kick, Curve Shape, float Duration, float Reach, float Age = 0f)
{
    public bool IsOver => Age >= Duration;

    /// <summary>
    /// A duration of 0 is over at age 0, so it is never divided by.
    /// </summary>
    public Vector3 ShakeAt(Vector3 listener) => IsOver
        ? Vector3.Zero
        : Kick * Shape.Evaluate(Age / Duration) * (1f - Mathx.Clamp01(Vector3.Distance(listener, Position) / Reach));
}
