namespace Quorvix.Engine.Softbody;

/// <summary>Keeps limbs, tails and wings out of the belly: pushes apart particles that are far apart at rest.</summary>
internal sealed class SelfCollisions
{
    /// <summary>
    /// Pairs are chosen once a step, or more often while the body changes shape fast, so they are taken from a little
    /// further off than they touch.
    /// </summary>
    public const float Margin = 0.06f;

    // In multiples of the touching distance. Nearer neighbours are held by their clusters.
    private const float LeastRestGap = 1.6f;

    // The padding of the last vector: too far from anything to pair with it.
    private const float Nowhere = 1e9f;

    private readonly int count;
    private readonly float[] radii;
    private readonly Lanes rest;
    private readonly Lanes now;
    private readonly (int A, int B)[] pairs;
    private int pairCount;

    public SelfCollisions(SoftbodyActorBlueprint blueprint)
    {
        count = blueprint.ParticleCount;
        var padded = count + Vector<float>.Count;
        radii = new float[padded];
        blueprint.Radii.CopyTo(radii, 0);
        rest = new Lanes(padded);
        now = new Lanes(padded);
        pairs = new (int, int)[count * 4];
        for (var i = 0; i < count; i++)
            rest.Set(i, blueprint.Positions[i]);
    }

    /// <summary>Tries every pair. For a few hundred particles in SIMD that is quicker than keeping a grid.</summary>
    /// <param name="margin">How far apart two particles may be and still touch before the next search.</param>
    public void FindPairs(ReadOnlySpan<Vector4> positions, ReadOnlySpan<int> filters, float margin)
    {
        for (var i = 0; i < count; i++)
            now.Set(i, positions[i].AsVector3());

        pairCount = 0;
        for (var a = 0; a < count; a++)
        {
            for (var first = a + 1; first < count; first += Vector<float>.Count)
            {
                var touching = new Vector<float>(radii, first) + new Vector<float>(radii[a]);
                var reach = touching + new Vector<float>(margin);
                var found = Vector.LessThan(now.SquaredDistances(a, first), reach * reach);
                if (found == Vector<int>.Zero)
                    continue;

                found &= Vector.GreaterThan(rest.SquaredDistances(a, first), touching * touching * (LeastRestGap * LeastRestGap));
                if (found != Vector<int>.Zero)
                    AddPairs(a, first, found, filters);
            }
        }
    }

    public void Solve(Span<Vector4> positions, float largestPush)
    {
        foreach (var (a, b) in pairs.AsSpan(0, pairCount))
        {
            var between = positions[b] - positions[a];
            var distance = between.Length();
            var overlap = radii[a] + radii[b] - distance;
            if (overlap <= 0f || distance < Mathx.Tiny)
                continue;

            var push = between * (MathF.Min(0.5f * overlap, largestPush) / distance);
            positions[a] -= push;
            positions[b] += push;
        }
    }

    private void AddPairs(int a, int first, Vector<int> found, ReadOnlySpan<int> filters)
    {
        for (var lane = 0; lane < Vector<int>.Count && pairCount < pairs.Length; lane++)
        {
            if (found[lane] != 0 && CollisionFilter.Touch(filters[a], filters[first + lane]))
                pairs[pairCount++] = (a, first + lane);
        }
    }

    /// <summary>Points with one array for each coordinate, so that one is measured against several at once.</summary>
    private readonly struct Lanes(int length)
    {
        private readonly float[] x = [.. Enumerable.Repeat(Nowhere, length)];
        private readonly float[] y = new float[length];
        private readonly float[] z = new float[length];

        public void Set(int index, Vector3 point) => (x[index], y[index], z[index]) = (point.X, point.Y, point.Z);

        public Vector<float> SquaredDistances(int from, int first)
        {
            var dx = new Vector<float>(x, first) - new Vector<float>(x[from]);
            var dy = new Vector<float>(y, first) - new Vector<float>(y[from]);
            var dz = new Vector<float>(z, first) - new Vector<float>(z[from]);
            return dx * dx + dy * dy + dz * dz;
        }
    }
}
