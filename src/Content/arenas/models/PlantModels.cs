using static Quorvix.Engine.Rendering.Shapes;

namespace Quorvix.Pelmora.Content;

/// <summary>Trees, bushes and what is left of them, standing on y = 0.</summary>
public static class PlantModels
{
    private static readonly Color Under = new(0.72f, 0.8f, 0.84f, 1f);
    private static readonly Color Sunlit = new(1.22f, 1.14f, 0.95f, 1f);

    /// <param name="crown">In place of the world's leaf colour.</param>
    public static Shape Tree(int seed, uint? crown = null)
    {
        var leaves = (Clump(1.45f, seed).Up(3.75f) + Many(3, i => Clump(0.95f + 0.2f * Noise.Hash(i, seed), seed + i)
            .At(1.05f, 2.85f + 0.5f * Noise.Hash(i + 5, seed), 0f).Turn(0f, i * 120f + seed * 40f, 0f)));
        var trunk = Lathe(new Outline((0.48f, -0.3f), (0.42f, 0f), (0.27f, 0.45f), (0.2f, 2.8f)), 7).ShadeFoot().Wood(0.85f);
        return trunk + (crown is { } own ? leaves.Paint(own).ShadeFoot(0.74f) : leaves.Gradient(Under, Sunlit).Leaf());
    }

    public static Shape Pine(int tiers = 3) => Lathe(new Outline((0.3f, -0.3f), (0.2f, 1.2f)), 6).Wood(0.75f)
        + Many(tiers, i => Lathe(new Outline((0f, 0.2f), (1.5f, 0f), (1.55f, 0.2f), (0f, 2.1f)), 8)
            .Scale(1f - 0.62f * i / tiers).Turn(0f, i * 22f, 0f).Up(0.9f + i * 1.05f)).Gradient(Under, Color.White).Leaf(0.88f);

    /// <summary>
    /// A tree of a few dozen triangles for the skyline, facing -Z. Its crown is a big lobe with a smaller one at each
    /// shoulder, of sizes and heights that the seed picks, each a domed disc lit as a ball would be: one ball of as many
    /// triangles read as a flat hexagon in the haze.
    /// </summary>
    /// <param name="sides">Of the big lobe; the shoulders have three fewer.</param>
    /// <param name="crown">In place of the world's leaf colour.</param>
    public static Shape FarTree(int seed = 0, int sides = 10, uint? crown = null)
    {
        float left = 0.85f + 0.25f * Noise.Hash(seed, 1);
        float right = 0.8f + 0.25f * Noise.Hash(seed, 2);
        var leaves = Lobe(1.6f, sides).Scale(1f, 1.1f, 1f).Up(3.15f)
            + Lobe(left, sides - 3).At(-1.2f, 2.45f + 0.35f * Noise.Hash(seed, 3), 0.3f)
            + Lobe(right, sides - 3).At(1.15f, 2.6f + 0.35f * Noise.Hash(seed, 4), 0.35f);
        return GroundModels.Spike(0.35f, 3f, 4).Wood(0.8f)
            + (crown is { } own ? leaves.Paint(own).ShadeFoot(0.7f) : leaves.Gradient(Under, Sunlit).Leaf());
    }

    public static Shape Bush(int seed, uint? berries = null)
    {
        var leaves = (Clump(0.72f, seed).Up(0.45f) + Clump(0.5f, seed + 1, 7).At(0.68f, 0.3f, -0.1f)
            + Clump(0.45f, seed + 2, 7).At(-0.66f, 0.26f, -0.15f)).Gradient(Under, Sunlit).Leaf();
        return berries is not { } color ? leaves : leaves + Many(6, i => Ball(0.08f, sides: 4).Up(0.72f)
            .Turn(-25f - 50f * Noise.Hash(i, seed), 0f, -65f + i * 26f).Up(0.43f)).Paint(color).Glow(0.3f);
    }

    /// <summary>
    /// A clipped hedge that bulges in leafy lumps along its top, each a shade of its own, with blossoms dotted over its face:
    /// a rounded box of one green read as a plastic bar. The lumps keep inside its depth, which is what is hit.
    /// </summary>
    public static Shape Hedge(Vector3 size, Color? color)
    {
        int lumps = Math.Max(2, (int)MathF.Round(size.X / 1f));
        float step = size.X / lumps;
        float across = size.Z / 2f - 0.02f;
        var body = Box(size.X, size.Y + 0.3f, size.Z - 0.08f, bevel: 0.3f, steps: 2).Up(size.Y / 2f - 0.25f)
            .Gradient(Under, Sunlit).Leaf(0.92f);
        var top = Many(lumps, i => Clump(1f, i + 31, 8).Scale(step * 0.62f, 0.42f, across)
            .At((i + 0.5f) * step - size.X / 2f, size.Y - 0.3f, 0f).Gradient(Under, Sunlit).Leaf(0.9f + 0.2f * Noise.Hash(i, 7)));
        var blossoms = Many(lumps * 2, i => Ball(0.08f, sides: 4)
            .At((i + 0.25f + 0.5f * Noise.Hash(i, 11)) * step / 2f - size.X / 2f, 0.35f + (size.Y - 0.6f) * Noise.Hash(i, 13),
                -across - 0.01f)).Accent(color).Glow(0.3f);
        return body + top + blossoms;
    }

    /// <param name="sides">Round its trunk: fewer for a little one, a third as tall, strewn by the dozen.</param>
    /// <remarks>
    /// Each seed grows its arms at heights, reaches and bearings of its own, and every third one a single arm: with two arms at
    /// the same heights on opposite sides, a stand of them read as one cactus copied. The arms reach out within 20 degrees of
    /// the line of the duel, so that the side view and both aiming views see them across: an arm grown towards a camera read
    /// as a stub on the trunk, and one grown away from it was hidden behind it.
    /// </remarks>
    public static Shape Cactus(int seed, int sides = 8)
    {
        float height = 2.4f + Noise.Hash(1, seed);
        float low = height * (0.3f + 0.12f * Noise.Hash(2, seed));
        float side = Noise.Hash(8, seed) < 0.5f ? 180f : 0f;
        var arms = Arm(low + height * (0.12f + 0.1f * Noise.Hash(4, seed)), 0.7f + 0.2f * Noise.Hash(5, seed))
                .Turn(0f, side + 40f * Noise.Hash(3, seed) - 20f, 0f)
            + (seed % 3 == 0 ? Shape.Empty
                : Arm(low, 0.6f + 0.25f * Noise.Hash(6, seed)).Turn(0f, side + 160f + 40f * Noise.Hash(7, seed), 0f));
        return (Capsule(0.32f, height + 0.4f, sides: sides).Up(height / 2f - 0.2f) + arms)
            .Gradient(Under, Sunlit).Leaf() + Ball(0.13f, sides: 5).At(0.08f, height, -0.08f).Paint(0xFF8FB0);

        Shape Arm(float y, float reach) => Tube(t => new Vector3(reach * MathF.Sin(t * 1.57f), y + 0.25f * height * t * t,
            0f), _ => 0.2f, steps: 4, sides: sides - 2);
    }

    public static Shape Stump() => Cone(0.55f, 0.6f, 0.42f, sides: 9).Up(0.28f).ShadeFoot().Wood(0.85f)
        + Disc(0.34f, 9).Up(0.59f).Wood(1.3f);

    public static Shape Log() => (Cylinder(0.38f, 2.4f, sides: 9).Wood(0.85f) + Cylinder(0.29f, 2.44f, 0f, 9).Wood(1.3f))
        .AlongX().Up(0.34f);

    public static Shape Boulders(int seed) => BareBoulders(seed).ShadeFoot(0.8f).Stone();

    /// <summary>A big rock with a small one beside it, unpainted, for a world to give a stone of its own.</summary>
    public static Shape BareBoulders(int seed) =>
        Rock(0.8f, seed).Up(0.35f) + Rock(0.42f, seed + 1, 6).At(0.85f, 0.15f, -0.3f);

    public static Shape Sunflowers() => Many(3, i => (GroundModels.Spike(0.05f, 1.8f, 4).Leaf()
        + Ball(0.2f, 0.03f, 0.1f, sides: 5).Turn(0f, 0f, 30f).At(0.17f, 0.7f, 0f).MirrorX().Leaf()
        + (Extrude(0.04f, Outline.Star(9, 0.36f, 0.22f), 0f).Paint(0xFFD23F).Glow(0.3f)
        + Ball(0.17f, 0.17f, 0.07f, 6).Paint(0x7A4A2B))
            .Turn(15f, 0f, 0f).At(0f, 1.6f, -0.06f)).Scale(1f - 0.14f * i).At((i + 1) % 3 * 0.6f - 0.6f, 0f, -0.2f * i));

    /// <summary>
    /// A climber grown up a trellis of laths, standing on y = 0 against a wall at z = 0 with its leaves out towards -Z,
    /// thinning out towards its top, and flowering in the colour given.
    /// </summary>
    /// <param name="leaves">In place of the world's leaf colour, as a creeper's turned in the autumn.</param>
    public static Shape Climber(float width, float height, uint? blooms = null, uint? leaves = null)
    {
        int columns = Math.Max(2, (int)(width / 0.7f));
        int rows = Math.Max(2, (int)(height / 0.65f));
        var trellis = (Many(columns + 1, i => Box(0.07f, height, 0.05f, 0f).At(i * width / columns - width / 2f, height / 2f, -0.03f))
            + Many(rows, i => Box(width, 0.06f, 0.05f, 0f).At(0f, (i + 0.6f) * height / rows, -0.07f))).Wood(0.75f);
        var cells = Enumerable.Range(0, columns * rows)
            .Where(i => Noise.Hash(i, 7) > 0.5f * (i / columns) / rows)
            .Select(i => new Vector3(
                (i % columns + 0.1f + 0.8f * Noise.Hash(i, 1)) * width / columns - width / 2f,
                (i / columns + 0.2f + 0.6f * Noise.Hash(i, 2)) * height / rows, 0f))
            .ToList();
        var foliage = Join(cells.Select((at, i) =>
        {
            var clump = Clump(0.36f + 0.2f * Noise.Hash(i, 3), i, 7).Scale(1.1f, 0.85f, 0.45f)
                .Turn(0f, 0f, 40f * Noise.Hash(i, 5) - 20f).At(at.X, at.Y, -0.16f);
            return leaves is { } own ? clump.Paint(Autumn(own, Noise.Hash(i, 6))) : clump;
        }));
        foliage = leaves is null ? foliage.Gradient(Under, Sunlit).Leaf(0.9f) : foliage.ShadeFoot(0.8f);
        if (blooms is not { } color)
            return trellis + foliage;

        var flowers = Join(cells.Where((_, i) => i % 3 != 1).Select((at, i) =>
            (Ball(0.13f, 0.12f, 0.07f, 6).Paint(color) + Ball(0.06f, 0.06f, 0.04f, 4).At(0f, 0f, -0.05f).Paint(color).Shade(0.75f))
                .At(at.X + 0.28f * (Noise.Hash(i, 4) - 0.5f), at.Y + 0.2f, -0.38f))).Glow(0.2f);
        return trellis + foliage + flowers;
    }

    /// <summary>The colour given, or towards orange and amber, as leaves turn unevenly.</summary>
    private static Color Autumn(uint rgb, float share) => share < 0.45f
        ? Color.Rgb(rgb)
        : Color.Lerp(Color.Rgb(rgb), Color.Rgb(share < 0.8f ? 0xE58A3Cu : 0xE8B64Au), 0.8f);

    /// <summary>
    /// A disc facing -Z, its middle standing out towards the viewer by half its radius, with a ball's normals: the front
    /// of a ball for a third of the triangles, where only its outline and its light are seen.
    /// </summary>
    private static Shape Lobe(float radius, int sides)
    {
        var mesh = new Mesh("Lobe");
        int middle = mesh.AddVertex(new Vertex(new Vector3(0f, 0f, -0.5f * radius), Vector3.Back));
        for (int i = 0; i < sides; i++)
        {
            var (sin, cos) = MathF.SinCos(MathF.Tau * i / sides);
            mesh.AddVertex(new Vertex(new Vector3(cos, sin, 0f) * radius, new Vector3(cos, sin, 0f)));
        }

        // Clockwise as the viewer sees them.
        for (int i = 0; i < sides; i++)
            mesh.AddTriangle(middle, middle + 1 + (i + 1) % sides, middle + 1 + i);
        return new Shape(mesh);
    }

    private static Shape Clump(float radius, int seed, int sides = 9) =>
        Ball(radius, radius * 0.88f, radius, sides).Lumpy(radius * 0.07f, radius * 0.8f, seed);
}
