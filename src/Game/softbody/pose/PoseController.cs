/*
 * Keeps the registered groups and a flat list of their constraints, and turns the source of each
 * constraint in Step. The interpolator chosen by PoseInterpolation starts from the node's
 * FrameRotation, and Turn stores the result there and in the transform, so the next step goes on
 * from it. Groups are to be added and removed in pairs; Clear drops what is left and logs the
 * failed accesses counted on its nodes.
 */
namespace Quorvix.Pelmora.Softbody;

/// <summary>Steps every constraint in the order of registration, so a node can trail one that was turned before it.</summary>
public sealed class PoseController : IPoseController
{
    private readonly List<IPoseConstraintGroup> poseConstraintGroups = [];
    private readonly List<PoseConstraint> poseConstraints = [];
    /// <summary>
    /// A PoseInterpolation without an entry here makes the step throw a KeyNotFoundException.
    /// </summary>
    private readonly Dictionary<PoseInterpolation, IPoseInterpolator> interpolationMethods = new()
    {
        [PoseInterpolation.None] = new InterpolationStub(),
        [PoseInterpolation.ByTargetRotation] = new PoseByTargetRotation(),
        [PoseInterpolation.ByDistanceToTarget] = new PoseByDistanceToTarget(),
    };

    public bool HasPoseConstraintGroup(IPoseConstraintGroup group) => poseConstraintGroups.Contains(group);

    public void AddConstraintGroup(IPoseConstraintGroup group, bool doReset)
    {
        if (HasPoseConstraintGroup(group))
        {
            Log.Warning("Constraint group already added. Did you forget to remove it previously?");
            return;
        }

        poseConstraintGroups.Add(group);
        // The references are copied, so a new array in the group is not seen until the group is
        // removed and added again.
        poseConstraints.AddRange(group.PoseConstraints);
        if (doReset)
            ResetPoseRotationsInGroup(group);
    }

    public void RemoveConstraintGroup(IPoseConstraintGroup group)
    {
        // Matches against the group's present array, so a group must be removed before its array
        // is replaced, or the old constraints stay in the list and go on being stepped.
        if (poseConstraintGroups.Remove(group))
            poseConstraints.RemoveAll(constraint => group.PoseConstraints.Contains(constraint));
        else
            Log.Warning("Constraint group already removed. Did you forget to add it previously?");
    }

    public void ResetPoseRotations(IPoseConstraintGroup group)
    {
        if (!HasPoseConstraintGroup(group))
            Log.Warning("Performing reset on a group not added to the controller.");
        ResetPoseRotationsInGroup(group);
    }

    public void ResetAllPoseRotations() => poseConstraintGroups.ForEach(ResetPoseRotationsInGroup);

    public void Step()
    {
        for (int i = 0; i < poseConstraints.Count; i++)
            Step(poseConstraints[i]);
    }

    /// <summary>
    /// Needs no registration, but for a registered group it comes on top of Step: at a weight of
    /// 0.5, two passes cover 0.75 of the way to a target rotation that stands still.
    /// </summary>
    public void StepGroup(IPoseConstraintGroup group)
    {
        foreach (PoseConstraint constraint in group.PoseConstraints)
            Step(constraint);
    }

    /// <summary>Drops all groups. Any that are left by now have leaked, and are reported with their failures.</summary>
    public void Clear()
    {
        if (poseConstraintGroups.Count > 0)
            Log.Warning($"Pose controller had too many ({poseConstraintGroups.Count}) pose contraint groups on clear.");

        // Runs before the lists are emptied, since the nodes are reached through the groups.
        foreach (PoseConstraint constraint in poseConstraintGroups.SelectMany(group => group.PoseConstraints))
        {
            ReportFailures(constraint.Source, constraint.Source.RotationTracker);
            ReportFailures(constraint.Source, constraint.Source.PositionTracker);
        }

        if (poseConstraints.Count > 0)
            Log.Warning($"Pose controller had too many ({poseConstraints.Count}) pose contraints on clear.");

        poseConstraintGroups.Clear();
        poseConstraints.Clear();
    }

    private static void ResetPoseRotationsInGroup(IPoseConstraintGroup group)
    {
        // Flattening the forward direction keeps the nodes upright when the character itself is
        // tilted.
        Quaternion facing = Quaternion.LookRotation(group.Forward.WithY(0).Normalized);
        foreach (PoseConstraint constraint in group.PoseConstraints)
            Turn(constraint.Source, facing);
    }

    private static void Turn(PoseControllable node, Quaternion rotation)
    {
        // Set even for a destroyed node, whose transform write then only counts as a failure.
        node.FrameRotation = rotation;
        node.SafeSetRotation(rotation);
    }

    private static void ReportFailures(PoseControllable node, PropertyAccessTracker tracker)
    {
        if (tracker.FailureCount == 0)
            return;

        string path = node.IsAlive() ? ShortPath(node.Transform) : tracker.Name;
        Log.Exception(new PoseControllableException(
            $"'{path}' failed {tracker.Type} {tracker.FailureCount} times. Last failed frame was {tracker.LastFailureFrame}."));
        // Keeps a node shared by several constraints from being reported twice.
        tracker.Reset();
    }

    /// <summary>
    /// Names at most three levels and leaves out missing parents: Torso/Arm/Hand, or just Hand for
    /// a root.
    /// </summary>
    private static string ShortPath(Transform node) =>
        string.Join('/', new[] { node.Parent?.Parent, node.Parent, node }.OfType<Transform>()
            .Select(step => step.SceneObject.Name));

    private void Step(PoseConstraint constraint) =>
        Turn(constraint.Source, interpolationMethods[constraint.PoseInterpolation].ComputeFrameRotation(constraint));
}
