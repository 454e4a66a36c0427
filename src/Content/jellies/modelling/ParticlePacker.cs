namespace Quorvix.Pelmora.Content;

/// <summary>
/// Fills a shape with particles: a shell that just touches the surface, so the body collides where it is seen, then a looser
/// core. Where the shape is its own mirror image so are the particles, which lets a rig change hands.
/// </summary>
internal sealed class ParticlePacker(Field shape, float spacing)
{
    private const float RadiusShare = 0.72f;
    private const float ThinnestShare = 0.2f;
    private const float ThinGapShare = 0.7f;
    private const float CoreGapShare = 1.15f;

    private readonly float radius = spacing * RadiusShare;
    private readonly float cell = spacing / 3f;
    private readonly List<Vector3> placed = [];

    public (Vector3[] Positions, float[] Radii) Pack(IEnumerable<Vector3> seeds)
    {
        placed.AddRange(seeds);
        var inside = Grid().Select(point => (Point: point, Depth: Depth(point))).Where(sample => sample.Depth > 0f).ToList();
        var shell = inside.Where(sample => sample.Depth < radius + cell).Select(sample => Settle(sample.Point))
            .Select(point => (Point: point, Depth: Depth(point))).Where(sample => sample.Depth > radius * ThinnestShare).ToList();

        var thick = shell.ToLookup(sample => sample.Depth > radius * 0.95f);
        Place(thick[true].Select(sample => sample.Point), spacing);
        Place(thick[false].OrderByDescending(sample => sample.Depth).Select(sample => sample.Point), spacing * ThinGapShare);
        Place(inside.Where(sample => sample.Depth > radius).Select(sample => sample.Point), spacing * CoreGapShare);
        return ([.. placed], [.. placed.Select(point => Mathx.Clamp(Depth(point), radius * 0.5f, radius))]);
    }

    private float Depth(Vector3 point) => -shape.Distance(point);

    /// <summary>Row by row from the bottom, with a column exactly on the mirror plane.</summary>
    private IEnumerable<Vector3> Grid() =>
        from y in Steps(shape.Min.Y, shape.Max.Y)
        from z in Steps(shape.Min.Z, shape.Max.Z)
        from x in Steps(shape.Min.X, shape.Max.X)
        select new Vector3(x, y, z);

    private IEnumerable<float> Steps(float min, float max) =>
        Enumerable.Range(Mathx.FloorToInt(min / cell), Mathx.CeilToInt((max - min) / cell) + 2).Select(step => step * cell);

    /// <summary>Slides a point to one radius under the surface, or as near to that as a thin part allows.</summary>
    private Vector3 Settle(Vector3 point)
    {
        var stride = cell;
        for (var round = 0; round < 8; round++)
        {
            var error = radius - Depth(point);
            if (MathF.Abs(error) < radius * 0.02f)
                break;

            var next = point + Inward(point) * Mathx.Clamp(error, -stride, stride);
            if (MathF.Abs(radius - Depth(next)) < MathF.Abs(error))
                point = next;
            else
                stride /= 2f;
        }

        return point;
    }

    private Vector3 Inward(Vector3 point)
    {
        return new Vector3(Slope(Vector3.UnitX), Slope(Vector3.UnitY), Slope(Vector3.UnitZ)).Normalized;

        float Slope(Vector3 axis) => Depth(point + axis * (cell / 8f)) - Depth(point - axis * (cell / 8f));
    }

    /// <summary>The mirror plane first, then mirrored pairs, then whatever a lopsided shape still has room for.</summary>
    private void Place(IEnumerable<Vector3> points, float gap)
    {
        var candidates = points.ToList();
        foreach (var point in candidates.Where(point => MathF.Abs(point.X) < Mathx.Tiny && HasRoom(point, gap)))
            placed.Add(point);

        foreach (var point in candidates.Where(point => point.X > gap / 2f && HasRoom(point, gap)))
        {
            var twin = point.WithX(-point.X);
            if (MathF.Abs(Depth(twin) - Depth(point)) < radius * 0.1f && HasRoom(twin, gap))
                placed.AddRange(point, twin);
        }

        foreach (var point in candidates.Where(point => HasRoom(point, gap * CoreGapShare)))
            placed.Add(point);
    }

    private bool HasRoom(Vector3 point, float gap)
    {
        // The latest particles are the likeliest to be in the way.
        for (var i = placed.Count - 1; i >= 0; i--)
        {
            if (Vector3.DistanceSquared(placed[i], point) < gap * gap)
                return false;
        }

        return true;
    }
}
