using System.Runtime.CompilerServices;

namespace Quorvix.Engine.Softbody;

/// <summary>
/// Holds a body together. Each cluster finds the rigid pose that best fits its particles and pulls them part of the way
/// there; the clusters overlap, so a dent in one travels through the others as a ripple.
/// </summary>
internal sealed class ShapeMatcher
{
    private const float FirmestPull = 0.9f;

    // As a share of the cluster's spread: enough to settle a free twist, too little to bend anything.
    private const float AnchorShare = 0.02f;

    // A bigger turn in one sub-step is a cluster in the middle of being crushed; it is reached over the next few.
    private const float LargestTurn = 0.7f;

    // A few neighbours lie nearly flat and flip over in every wobble; a cluster this big that is mirrored is a body
    // turned inside out.
    private const int SmallestWholeShape = 32;

    private readonly Cluster[] clusters;
    private readonly int[] members;
    private readonly Vector4[] restOffsets;
    private readonly Quaternion[] rotations;

    public ShapeMatcher(SoftbodyActorBlueprint blueprint)
    {
        members = [.. blueprint.Clusters.SelectMany(cluster => cluster.Particles)];
        restOffsets = new Vector4[members.Length];
        clusters = new Cluster[blueprint.Clusters.Length];
        rotations = new Quaternion[clusters.Length];

        var first = 0;
        for (var c = 0; c < clusters.Length; c++)
        {
            var (particles, frequency, hardening, anchor) = blueprint.Clusters[c];
            var center = particles.Aggregate(Vector3.Zero, (sum, i) => sum + blueprint.Positions[i]) / particles.Length;
            var spread = Mathx.Tiny;
            for (var m = 0; m < particles.Length; m++)
            {
                restOffsets[first + m] = new Vector4(blueprint.Positions[particles[m]] - center, 0f);
                spread += restOffsets[first + m].LengthSquared();
            }

            clusters[c] = new Cluster(first, particles.Length, spread, frequency * frequency, hardening, anchor);
            first += particles.Length;
        }
    }

    public Span<Quaternion> Rotations => rotations;

    public void Solve(Span<Vector4> positions, float substep, float relaxation)
    {
        for (var c = 0; c < clusters.Length; c++)
        {
            ref readonly var cluster = ref clusters[c];
            var indices = members.AsSpan(cluster.First, cluster.Count);
            var rest = restOffsets.AsSpan(cluster.First, indices.Length);

            // The rest offsets sum to zero, so any origin gives the same moments; a near one keeps the precision.
            var origin = positions[indices[0]];
            Vector4 sum = default, squares = default, alongX = default, alongY = default, alongZ = default;
            for (var m = 0; m < indices.Length; m++)
            {
                var offset = positions[indices[m]] - origin;
                sum += offset;
                squares = Vector4.MultiplyAddEstimate(offset, offset, squares);
                alongX = Vector4.MultiplyAddEstimate(offset, new Vector4(rest[m].X), alongX);
                alongY = Vector4.MultiplyAddEstimate(offset, new Vector4(rest[m].Y), alongY);
                alongZ = Vector4.MultiplyAddEstimate(offset, new Vector4(rest[m].Z), alongZ);
            }

            var rotation = Fit(c, alongX, alongY, alongZ);
            Axes(rotation, out var x, out var y, out var z);

            var mean = sum / indices.Length;
            var misfit = Vector4.Sum(squares - sum * mean - 2f * (x * alongX + y * alongY + z * alongZ)) + cluster.Spread;
            var stiffness = cluster.Stiffness * (1f + cluster.Hardening * MathF.Max(misfit, 0f) / cluster.Spread);
            var spring = stiffness * substep * substep * relaxation;
            var pull = new Vector4(MathF.Min(spring / (1f + spring), FirmestPull));

            var center = origin + mean;
            for (var m = 0; m < indices.Length; m++)
            {
                ref var position = ref positions[indices[m]];
                var toGoal = Vector4.MultiplyAddEstimate(x, new Vector4(rest[m].X), center - position);
                toGoal = Vector4.MultiplyAddEstimate(y, new Vector4(rest[m].Y), toGoal);
                toGoal = Vector4.MultiplyAddEstimate(z, new Vector4(rest[m].Z), toGoal);
                position = Vector4.MultiplyAddEstimate(toGoal, pull, position);
            }
        }
    }

    /// <summary>
    /// One Newton step from the last rotation towards the best fit. A plain gradient step would trail behind a spinning
    /// cluster and brake it, and the body would never tumble.
    /// </summary>
    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    private Quaternion Fit(int index, Vector4 alongX, Vector4 alongY, Vector4 alongZ)
    {
        ref readonly var cluster = ref clusters[index];
        if (cluster.Anchor >= 0)
        {
            Axes(rotations[cluster.Anchor], out var anchorX, out var anchorY, out var anchorZ);
            var weight = cluster.Spread * AnchorShare;
            alongX += anchorX * weight;
            alongY += anchorY * weight;
            alongZ += anchorZ * weight;
        }

        // The moments as seen from the last rotation: symmetric exactly when that rotation is the best fit.
        var rotation = rotations[index];
        Axes(Quaternion.Conjugate(rotation), out var backX, out var backY, out var backZ);
        var a = backX * alongX.X + backY * alongX.Y + backZ * alongX.Z;
        var b = backX * alongY.X + backY * alongY.Y + backZ * alongY.Z;
        var c = backX * alongZ.X + backY * alongZ.Y + backZ * alongZ.Z;
        var torque = new Vector3(b.Z - c.Y, c.X - a.Z, a.Y - b.X);

        float xx = b.Y + c.Z, yy = a.X + c.Z, zz = a.X + b.Y;
        float xy = -0.5f * (a.Y + b.X), xz = -0.5f * (a.Z + c.X), yz = -0.5f * (b.Z + c.Y);
        var row0 = new Vector3(yy * zz - yz * yz, xz * yz - xy * zz, xy * yz - xz * yy);
        var row1 = new Vector3(row0.Y, xx * zz - xz * xz, xy * xz - xx * yz);
        var row2 = new Vector3(row0.Z, row1.Z, xx * yy - xy * xy);
        var determinant = xx * row0.X + xy * row0.Y + xz * row0.Z;

        // A crushed or inverted cluster has no bowl to step to the bottom of; there the slope is all there is to follow.
        var spread = cluster.Spread;
        var hasBowl = xx > 0f && row2.Z > 0f && determinant > 1e-3f * spread * spread * spread;
        if (cluster.Count >= SmallestWholeShape && IsTurnedInsideOut(alongX, alongY, alongZ, spread))
            return rotation;

        var turn = hasBowl ? (row0 * torque.X + row1 * torque.Y + row2 * torque.Z) / determinant : torque / spread;
        var squaredTurn = turn.LengthSquared();
        if (squaredTurn > LargestTurn * LargestTurn)
            turn *= LargestTurn / MathF.Sqrt(squaredTurn);

        return rotations[index] = Quaternion.Normalize(rotation * new Quaternion(turn * 0.5f, 1f));
    }

    /// <summary>
    /// Whether the particles lie as a mirror image of the rest shape. No rotation fits that, and one that kept chasing
    /// the fit would spin the cluster round for good, flinging its particles and rolling the whole body along the ground.
    /// Holding the last rotation pulls the particles back through to the right side instead.
    /// </summary>
    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    private static bool IsTurnedInsideOut(Vector4 alongX, Vector4 alongY, Vector4 alongZ, float spread) =>
        Vector3.Dot(alongX.AsVector3(), Vector3.Cross(alongY.AsVector3(), alongZ.AsVector3()))
        < -1e-3f * spread * spread * spread;

    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    private static void Axes(Quaternion q, out Vector4 x, out Vector4 y, out Vector4 z)
    {
        float x2 = q.X + q.X, y2 = q.Y + q.Y, z2 = q.Z + q.Z;
        float xx = q.X * x2, yy = q.Y * y2, zz = q.Z * z2, xy = q.X * y2, xz = q.X * z2, yz = q.Y * z2;
        float wx = q.W * x2, wy = q.W * y2, wz = q.W * z2;
        x = new Vector4(1f - yy - zz, xy + wz, xz - wy, 0f);
        y = new Vector4(xy - wz, 1f - xx - zz, yz + wx, 0f);
        z = new Vector4(xz + wy, yz - wx, 1f - xx - yy, 0f);
    }

    /// <param name="Spread">The sum of the squared rest offsets.</param>
    private readonly record struct Cluster(int First, int Count, float Spread, float Stiffness, float Hardening, int Anchor);
}
