using static Quorvix.Engine.Rendering.Shapes;

namespace Quorvix.Pelmora.Content;

/// <summary>What lies on the ground or barely rises from it, and the land forms of the skyline.</summary>
public static class GroundModels
{
    private static readonly Color Earth = new(0.93f, 0.83f, 0.68f, 1f);

    /// <summary>A flat blob; each seed gives another.</summary>
    public static Shape Patch(float radius, int seed) => Disc(radius, sides: 20).Warp(point =>
    {
        float swell = 1f + 0.3f * Noise.At(point / radius, seed);
        return point * new Vector3(swell * 1.25f, 1f, swell * 0.85f);
    });

    /// <summary>
    /// Darker patches of worn grass strewn with fallen leaves in the colours, on the cameras' side of the duel, where the
    /// ground fills the bottom of the picture.
    /// </summary>
    /// <param name="darkest">The shade of every third patch, the darkest.</param>
    /// <param name="worn">Whether the patches are laid, or only the leaves, for a ground that darkens its own pieces.</param>
    public static Shape Litter(Dice dice, uint[] leaves, float darkest = 0.72f, bool worn = true) => Join(
        worn
            ? Many(20, i => Patch(dice.Range(1.4f, 2.8f), i + 50)
                .At(dice.Range(-22f, 22f), 0.009f + i * 0.0003f, dice.Range(-10f, -2.4f))
                .GroundColored().Shade(i % 3 == 0 ? darkest : 0.84f))
            : Shape.Empty,
        Many(220, i => Disc(dice.Range(0.1f, 0.17f), sides: 5).Scale(1.6f, 1f, 0.8f).Turn(0f, dice.Range(0f, 180f), 0f)
            .At(dice.Range(-22f, 22f), 0.016f, dice.Range(-10f, -2.2f)).Paint(leaves[i % leaves.Length])
            .Shade(dice.Range(0.85f, 1.1f))));

    /// <summary>A flat strip along X, given the z of its middle and its half width at each x.</summary>
    public static Shape Ribbon(float length, Func<float, float> middle, Func<float, float> halfWidth)
    {
        var mesh = Terrain(length, 1f, 1f).Mesh;
        foreach (ref var vertex in mesh.Vertices)
            vertex.Position.Z = middle(vertex.Position.X) + 2f * vertex.Position.Z * halfWidth(vertex.Position.X);
        mesh.MarkChanged();
        return new Shape(mesh);
    }

    /// <summary>That many ripples strewn across X up to that reach and between two z, each turned a little.</summary>
    public static Shape Ripples(Dice dice, int count, float reach, float near, float far) => Many(count, i =>
        Ripple(i).Turn(0f, dice.Range(-12f, 12f), 0f)
            .At(dice.Range(-reach, reach), 0.005f + i * 0.00002f, dice.Range(near, far)));

    /// <summary>A ripple that the wind has left in sand, 5 m long: a shadowed trough under a sunlit crest.</summary>
    private static Shape Ripple(int seed)
    {
        var ripple = Ribbon(8f, x => 0.35f * MathF.Sin(x + seed), x => 0.16f * (1f - x * x / 16f)).Scale(0.6f, 1f, 1f);
        return ripple.GroundColored().Shade(0.84f) + ripple.At(0f, 0.002f, 0.2f).GroundColored().Shade(1.08f);
    }

    /// <summary>Bare footprints pressed into sand, left and right in turn, that wander that far along X.</summary>
    public static Shape Footprints(float length, int seed) => Many((int)(length / 0.42f), step =>
    {
        float x = step * 0.42f - length / 2f;
        float z = 0.6f * Noise.At(x / 4f, 0f, seed) + (step % 2 == 0 ? 0.13f : -0.13f);
        return (Disc(0.085f, 6).Scale(1.5f, 1f, 1f) + Disc(0.06f, 5).At(-0.17f, 0f, 0f))
            .Turn(0f, 8f * Noise.At(x / 3f, 2f, seed), 0f).At(x, 0f, z);
    }).GroundColored().Shade(0.8f);

    /// <summary>Trodden earth with a darker edge and a few flat stones.</summary>
    /// <param name="earth">The earth's own colour; by default, a pale earth tinted by the world's walls.</param>
    public static Shape Footpath(Dice dice, uint? earth = null)
    {
        int seed = dice.Index(1000);
        var stones = Many(34, i =>
        {
            float x = dice.Range(-28f, 28f);
            return Disc(dice.Range(0.1f, 0.26f), sides: 7).Scale(1.4f, 1f, 1f)
                .At(x, 0.026f, Middle(x) + dice.Range(-0.9f, 0.9f));
        });
        var edge = Ribbon(130f, Middle, x => HalfWidth(x) + 0.16f).Up(0.014f).GroundColored().Shade(0.84f);
        var path = Ribbon(130f, Middle, HalfWidth).Up(0.02f);
        return earth is { } own
            ? edge + path.Paint(own).Mottle(0.08f, 2f) + stones.Paint(own).Shade(0.86f)
            : edge + path.Paint(Earth).Mottle(0.04f, 3f).Wall() + stones.Paint(Earth).Wall(0.88f);

        float Middle(float x) => 0.45f * Noise.At(x / 7f, 0f, seed) + 0.012f * MathF.Pow(MathF.Max(MathF.Abs(x) - 22f, 0f), 2f);

        float HalfWidth(float x) => 1.35f + 0.3f * Noise.At(x / 2.5f, 5f, seed);
    }

    /// <summary>Planks laid side by side on the ground.</summary>
    public static Shape Boardwalk(Dice dice) => Many(100, i => Terrain(0.55f, dice.Range(2.7f, 3f), 3f)
        .Turn(0f, dice.Range(-2f, 2f), 0f).At(i * 0.62f - 31f, 0.022f, 0f).Wood(dice.Range(0.98f, 1.16f)));

    public static Shape Tuft(float shade = 0.86f) => Many(4, i => Spike(0.06f, 0.26f + 0.06f * (i % 3), 3)
        .Turn(0f, 0f, i == 0 ? 0f : 24f).At(i == 0 ? 0f : -0.05f, 0f, 0f).Turn(0f, i * 120f, 0f)).GroundColored().Shade(shade);

    public static Shape Flower(uint petals) => Spike(0.02f, 0.3f, 3).Leaf()
        + (Disc(0.11f, sides: 6).Paint(petals) + Spike(0.045f, 0.04f, 4).Paint(0xFFC93C)).Glow(0.35f).Turn(-28f, 0f, 0f)
        .Up(0.27f);

    public static Shape Pebble(int seed) => Rock(0.15f, seed, sides: 5).Up(0.04f).Stone();

    public static Shape Toadstool() => Spike(0.05f, 0.2f, 4).Paint(0xFFF1DA)
        + Lathe(new Outline((0.14f, 0.13f), (0.1f, 0.21f), (0f, 0.25f)), 7).Accent();

    /// <summary>An open cone standing on y = 0: the cheapest thing that has a volume.</summary>
    public static Shape Spike(float radius, float height, int sides) => Lathe(new Outline((radius, 0f), (0f, height)), sides);

    /// <summary>A soft hill for a skyline.</summary>
    public static Shape Knoll(float radius, float height) =>
        Lathe(new Outline((1f, 0f), (0.82f, 0.36f), (0.6f, 0.68f), (0.32f, 0.92f), (0f, 1f)), 14)
            .Scale(radius, height, radius * 0.7f);

    /// <summary>A faceted peak for a skyline.</summary>
    public static Shape Peak(float radius, float height, int seed) =>
        Lathe(new Outline((1f, -0.1f), (0.62f, 0.34f), (0.3f, 0.7f), (0f, 1f)), 9).Lumpy(0.13f, 0.3f, seed)
            .Scale(radius, height, radius * 0.7f).Faceted();

    /// <summary>A table mountain in layers of the world's stone.</summary>
    public static Shape Mesa(float radius, float height, int seed) =>
        Lathe(new Outline((1.35f, -0.1f), (0.95f, 0.3f), (0.88f, 0.62f), (0.8f, 0.96f), (0.7f, 1f), (0f, 1f)), 8)
            .Lumpy(0.07f, 0.5f, seed).Scale(radius, height, radius * 0.7f).Faceted()
            .Band(0.45f * height, 0.6f * height, 0xE6D2C8).Band(0.76f * height, 0.84f * height, 0xE6D2C8).Stone();
}
