/*
 * Receives a target through SetTarget, hands it to the constraint group for the weapon node and
 * then tells the listeners. A flag can lock the choice, and the component is registered with the
 * service only while it is enabled.
 */
namespace Quorvix.Pelmora.Softbody;

/// <summary>A character's choice of target, passed on to the constraint of its weapon node.</summary>
public sealed class PoseTargetSource : Component, IPoseTargetSelectorSource
{
    private bool targetOverride;

    public event Action<IPoseControllable>? OnTargetChanged;

    public PoseId PoseId { get; set; } = null!;

    public PoseConstraintGroup PoseConstrantGroup { get; set; } = null!;

    public PoseControllable WeaponPoseControllable { get; set; } = null!;

    public IPoseControllable? CurrentTarget { get; private set; }

    public object? Id => PoseId.Id;

    public Vector3 Position => Transform.Position;

    public Vector3 Forward => Transform.Forward;

    public void SetTarget(IPoseControllable target)
    {
        // The service calls this every frame, so an unchanged target must not set the constraint
        // or raise the event again.
        if (target == CurrentTarget || targetOverride)
            return;

        CurrentTarget = target;
        PoseConstrantGroup.SetConstraintTarget(WeaponPoseControllable, target);
        OnTargetChanged?.Invoke(target);
    }

    /// <summary>Fixes the target: every later change is ignored until <see cref="RemoveTargetOverride"/>.</summary>
    public void SetTargetOverride(IPoseControllable target)
    {
        // The target goes in before the lock, since SetTarget would otherwise ignore it. For the
        // same reason a second override needs RemoveTargetOverride first.
        SetTarget(target);
        targetOverride = true;
    }

    public void RemoveTargetOverride() => targetOverride = false;

    protected override void OnEnable() => PoseTargetLocator.Service.AddSource(this);

    protected override void OnDisable() => PoseTargetLocator.Service.RemoveSource(this);
}
