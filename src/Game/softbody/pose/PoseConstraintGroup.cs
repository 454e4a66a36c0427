namespace Quorvix.Pelmora.Softbody;

/// <summary>A character's pose constraints. They are stepped while it is enabled, and reset to its forward on enabling.</summary>
public sealed class PoseConstraintGroup : Component, IPoseConstraintGroup
{
    private readonly Dictionary<IPoseControllable, PoseConstraint> map = [];

    public PoseConstraint[] PoseConstraints { get; set; } = [];

    public Vector3 Forward => Transform.Forward;

    private static IPoseController? Controller => PoseTargetLocator.Service.PoseController;

    public void SetPoseConstraints(PoseConstraint[] poseConstraints)
    {
        // A group that is switched off, as during a shake, stays out of the controller.
        IPoseController? controller = IsActiveAndEnabled ? Controller : null;
        controller?.RemoveConstraintGroup(this);
        PoseConstraints = poseConstraints;
        RefreshMap();
        controller?.AddConstraintGroup(this, doReset: true);
    }

    public void RefreshMap()
    {
        map.Clear();
        foreach (PoseConstraint constraint in PoseConstraints)
            map.Add(constraint.Source, constraint);
    }

    public void SetConstraintTarget(IPoseControllable source, IPoseControllable? target)
    {
        if (map.TryGetValue(source, out PoseConstraint? constraint))
            constraint.Target = target;
    }

    protected override void OnCreate() => RefreshMap();

    protected override void OnEnable() => Controller?.AddConstraintGroup(this, doReset: true);

    protected override void OnDisable() => Controller?.RemoveConstraintGroup(this);
}
