/*
 * Scores the targets against one source and returns the lowest score, or the shared stub when none
 * qualifies, so callers need no null check.
 */
namespace Quorvix.Pelmora.Softbody;

/// <summary>Picks the target that lies best in front of a source, as seen on the projector's plane.</summary>
public sealed class PoseTargetSelector
{
    private readonly PoseControllableStub stub = new();

    public IPoseControllable CalculateTarget(
        IPoseTargetSelectorSource source, IPoseTargetSelectorProjector projector, IReadOnlyList<IPoseControllable> targets)
    {
        Vector3 normal = projector.Forward;
        Vector3 forward = Vector3.ProjectOnPlane(source.Forward, normal).Normalized;
        IPoseControllable best = stub;
        float bestScore = float.MaxValue;
        for (int i = 0; i < targets.Count; i++)
        {
            IPoseControllable target = targets[i];
            if (ReferenceEquals(source.Id, target.Id))
                continue;

            Vector3 offset = target.Position - source.Position;
            // Squared distance times one minus the cosine of the angle: dead ahead scores 0 at any
            // distance, 2 units to the side 4, 3 units behind 18. The earlier of two equal scores
            // wins.
            float score = offset.LengthSquared() * (1 - Vector3.Dot(forward, Vector3.ProjectOnPlane(offset, normal).Normalized));
            if (score < bestScore)
                (best, bestScore) = (target, score);
        }

        return best;
    }
}
