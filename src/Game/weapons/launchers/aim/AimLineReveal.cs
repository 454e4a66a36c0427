namespace Quorvix.Pelmora.Weapons;

/// <summary>
/// Beside the launcher: brings its aim line on a frame after it is asked for. The line is drawn at the physics steps, which
/// come before the frame in which the launcher turns. Shown as the launcher comes out of the taunt onto the aim, it would
/// start along where the launcher hung, down past the jelly's feet, for a frame or two: it comes on once the launcher has
/// had a frame to take the aim.
/// </summary>
public sealed class AimLineReveal : Component
{
    private IProjectileTrajectory? line;

    // The frame in which the line was asked for, while it still waits for the launcher's own frame.
    private int? askedIn;

    /// <summary>Has the line come on from the next frame, or go at once.</summary>
    public void SetVisibility(bool visible)
    {
        askedIn = visible ? Time.FrameCount : null;
        if (!visible)
            line?.SetVisibility(false);
    }

    protected override void OnCreate() => line = FindInChildren<IProjectileTrajectory>();

    protected override void OnFrame()
    {
        if (askedIn is not { } asked || Time.FrameCount <= asked)
            return;

        askedIn = null;
        line?.SetVisibility(true);
    }
}
