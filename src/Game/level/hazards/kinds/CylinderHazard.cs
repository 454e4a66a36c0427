namespace Quorvix.Pelmora.Level;

/// <summary>A round patch of ground that takes a character who has come to rest on it, and never one in flight.</summary>
public abstract class CylinderHazard : TurnHazard
{
    public Vector3 CylinderOffset { get; set; }
    public float CylinderHeight { get; set; }
    public float Radius { get; set; }

    /// <summary>The point's own height plays no part.</summary>
    public override bool Contains(Vector3 point) => MathF.Abs(CylinderOffset.Y) <= CylinderHeight / 2f
        && (point - Transform.Position - CylinderOffset).WithY(0f).Length() <= Radius;

    protected override bool ShouldTrigger(IHazardTarget target, TargetContext context) =>
        context == TargetContext.Still && AnyInside(target, context);

    /// <summary>
    /// Jerks the target from one point to the other and back, resting at the first for every second half-period.
    /// </summary>
    protected Task ShakeAsync(
        IHazardTarget target, Vector3 from, Vector3 to, float duration, float frequency, CancellationToken token) =>
        EachStepAsync(duration, time =>
            target.SetPosition(Vector3.LerpClamped(from, to, MathF.Sin(time * MathF.PI * frequency))), token);
}
