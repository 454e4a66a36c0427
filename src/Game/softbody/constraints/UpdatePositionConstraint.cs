/*
 * Copies a source's position and rotation each frame, each under its own switch; both switches
 * start off, and a missing or dead source leaves the object as it is.
 */
namespace Quorvix.Pelmora.Softbody;

/// <summary>Copies another transform every frame.</summary>
public sealed class UpdatePositionConstraint : Component
{
    public Transform? Source { get; set; }

    public bool UpdatePosition { get; set; }

    public bool UpdateRotation { get; set; }

    protected override void OnFrame()
    {
        if (!Source.IsAlive())
            return;

        if (UpdatePosition)
            Transform.Position = Source.Position;
        if (UpdateRotation)
            Transform.Rotation = Source.Rotation;
    }
}
