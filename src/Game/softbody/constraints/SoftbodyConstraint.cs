/*
 * Copies the position, the rotation or both from a source transform each time the body ends a
 * step. The base class adds a second path, the teleport, which goes round the settings that govern
 * the normal one.
 */
namespace Quorvix.Pelmora.Softbody;

/// <summary>Copies another transform after every step of the body.</summary>
public sealed class SoftbodyConstraint : RigConstraint
{
    public enum SoftbodyConstraintType
    {
        Position = 0,
        Rotation = 1,
        PositionAndRotation = 2,
    }

    public SoftbodyConstraintType Constraints { get; set; }

    public Transform Source { get; set; } = null!;

    public bool IsActive { get; set; } = true;

    public void ForceUpdateConstraint()
    {
        if (!IsActive)
            return;

        // Each test rules out only the opposite single type, so PositionAndRotation passes both.
        if (Constraints != SoftbodyConstraintType.Rotation)
            Transform.Position = Source.Position;
        if (Constraints != SoftbodyConstraintType.Position)
            Transform.Rotation = Source.Rotation;
    }

    /// <summary>
    /// Copies the full pose whatever Constraints says, and even while IsActive is false.
    /// </summary>
    public override void OnTeleported() => Transform.SetPose(Source.Position, Source.Rotation);

    protected override void Subscribe()
    {
        base.Subscribe();
        Softbody.StepEnded += OnStepEnded;
    }

    protected override void Unsubscribe()
    {
        base.Unsubscribe();
        Softbody.StepEnded -= OnStepEnded;
    }

    private void OnStepEnded(SoftbodyActor actor, float stepTime) => ForceUpdateConstraint();
}
