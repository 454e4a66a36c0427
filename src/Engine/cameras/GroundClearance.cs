using Quorvix.Engine.Physics;

namespace Quorvix.Engine.Cameras;

/// <summary>Lifts a camera over rising ground, and keeps its subject where it was in the picture.</summary>
public sealed class GroundClearance : CameraExtension
{
    /// <summary>How deep in a hill a camera can be and still be found.</summary>
    private const float Depth = 8f;

    public LayerMask Ground { get; set; }
    public float Height { get; set; }

    protected override void Adjust(ref Shot shot, CameraStep step)
    {
        var down = new Ray(shot.Position + Vector3.Up * Depth, Vector3.Down);
        if (!PhysicsWorld.CastRay(down, Depth + Height, Ground, out RayHit ground, triggers: false))
            return;

        Shot buried = shot;
        shot.Position = ground.Point + Vector3.Up * Height;
        if (shot.Subject is { } subject)
            shot.TurnToShow(subject, buried.ToViewport(subject));
    }
}
