using static Quorvix.Engine.Rendering.Shapes;
using static Quorvix.Pelmora.Content.BuildingModels;

namespace Quorvix.Pelmora.Content;

/// <summary>Palms, thatch and the makings of a party. All stand on y = 0 and face -Z.</summary>
public static class TropicModels
{
    private const uint Thatch = 0xE5BE62;
    private const uint White = 0xFFFBF2;
    private const uint Cabinet = 0x3A3458;
    private const uint Grille = 0x221D3A;
    private const uint Vent = 0x6A6294;

    public static Shape Palm(float height, float lean) =>
        Cone(0.3f, height + 0.3f, 0.17f, 0f, 6).Up(height / 2f - 0.15f).Stripes(7, 0xD8CCC0).Wood()
            .Warp(point => point + Vector3.Right * (lean * MathF.Pow(point.Y / height, 2f)))
        + (Many(8, i => Frond(2.4f, 0.42f).Turn(0f, 0f, i % 2 * 26f).Turn(0f, i * 45f, 0f).Leaf(0.9f + i % 2 * 0.2f))
            + Ball(0.19f, sides: 4).At(0.24f, -0.15f, 0f).Around(3).Wood(0.6f)).At(lean, height, 0f);

    public static Shape Fern(float size) =>
        Many(7, i => Frond(size, size * 0.2f).Turn(0f, 0f, 32f + i % 2 * 28f)
            .Turn(0f, i * 51f, 0f).Leaf(0.9f + 0.12f * (i % 3)));

    /// <summary>
    /// A thatched hut raised on stilts over a dark crawl space, its walls of upright canes on a frame, its windows deep in
    /// their frames under thatch hoods, with shutters swung open. It fills its size, which is what is hit.
    /// </summary>
    /// <param name="stripes">Of every second cane, over the world's wall colour: weathered cane unless a world paints it.</param>
    public static Shape Hut(Vector3 size, Color? color, uint stripes = 0xE2DAD0)
    {
        const float Floor = 0.75f;
        float high = size.Y - Floor;
        var window = Join(
            Slab(1.3f, 1.2f, 0.14f).Wood(0.75f),
            Box(1f, 0.9f, 0.1f, 0.02f).At(0f, 0f, -0.03f).Paint(0x2E2336),
            (Slab(0.07f, 0.9f, 0.06f) + Slab(1f, 0.07f, 0.06f)).At(0f, 0f, -0.09f).Wood(0.9f),
            Slab(1.5f, 0.1f, 0.34f).At(0f, -0.62f, -0.12f).Wood(1.1f),
            Slab(0.5f, 0.96f, 0.06f).Turn(0f, -38f, 0f).At(0.86f, 0f, -0.2f).MirrorX().Accent(color),
            Slab(1.7f, 0.1f, 0.7f).Turn(-28f, 0f, 0f).At(0f, 0.72f, -0.3f).Paint(Thatch).ShadeFoot(0.85f));
        return Join(
            Box(size.X - 0.16f, high, size.Z - 0.16f).Up(Floor + high / 2f).Wall(0.92f),
            Canes(size.X, -size.Z / 2f + 0.02f), Canes(size.Z, 0f).Turn(0f, 90f, 0f).At(-size.X / 2f + 0.02f, 0f, 0f).MirrorX(),
            Slab(size.X + 0.1f, 0.16f, size.Z + 0.1f).Up(size.Y - 0.3f).Wood(0.85f),
            Box(size.X + 0.2f, 0.26f, size.Z + 0.2f).Up(Floor).Wood(),
            Box(size.X - 0.4f, Floor + 0.5f, size.Z - 0.4f).Up(Floor / 2f - 0.25f).Paint(0x3A2C30),
            Many((int)(size.X / 1.4f) + 1, i => Cylinder(0.13f, Floor + 0.5f, 0f, 6)
                .At(i * (size.X - 0.3f) / (int)(size.X / 1.4f) - (size.X - 0.3f) / 2f, Floor / 2f - 0.25f, -size.Z / 2f + 0.15f)
                .Wood(0.8f)),
            Cylinder(0.17f, size.Y, 0f, 6).At(size.X / 2f, size.Y / 2f, size.Z / 2f).MirrorX().MirrorZ().Wood(),
            Many(3, i => Cone(0.84f - 0.24f * i, 0.95f, i == 2 ? 0f : 0.46f - 0.24f * i, 0f, 10).Scale(size.X, 1f, size.Z)
                .Up(size.Y + 0.3f + 0.7f * i).Faceted().Paint(Thatch).ShadeFoot(0.82f)),
            (Extrude(0.2f, Arch(1.4f, 2.2f), 0f).Wood(0.75f) + Extrude(0.24f, Arch(1.1f, 2f), 0f).Accent(color, 0.85f))
                .At(0f, Floor, -size.Z / 2f),
            Many(2, i => Slab(1.5f, 0.14f, 0.5f).At(0f, Floor * (i + 0.5f) / 2f, -size.Z / 2f - 0.25f - 0.4f * (1 - i)))
                .Wood(1.05f),
            Many(size.Y > 5f ? 2 : 1, i => window.At(size.X * 0.31f, Floor + 1.55f + 2.7f * i, -size.Z / 2f - 0.02f).MirrorX()
                + window.At(0f, Floor + 1.55f + 2.7f * i, -size.X / 2f - 0.02f).Turn(0f, 90f, 0f).MirrorX()));

        // Upright canes along a wall of the given length at z, every second one in the stripe colour.
        Shape Canes(float length, float z)
        {
            int count = (int)(length / 0.22f);
            var cane = Cylinder(0.1f, high, 0f, 5);
            return Many(count, i => (i % 2 == 0 ? cane.Paint(stripes) : cane)
                .At((i + 0.5f) * length / count - length / 2f, Floor + high / 2f, z).Wall(0.9f + 0.12f * Noise.Hash(i, 3)));
        }
    }

    /// <summary>A shape of revolution in gores, every second one white.</summary>
    public static Shape Gored(Outline profile, int gores, Func<int, uint> color)
    {
        var gore = Lathe(profile, gores).Split(Vector3.UnitZ, 0f).Front
            .Split(Quaternion.Euler(0f, -360f / gores, 0f) * Vector3.UnitZ, 0f).Back;
        return Many(gores, i => gore.Paint(i % 2 == 0 ? color(i / 2) : White).Turn(0f, i * 360f / gores, 0f));
    }

    public static Shape Parasol(uint color) =>
        (Gored(new Outline((0f, 2.6f), (1.6f, 2.3f), (1f, 2.8f), (0f, 3.05f)), 8, _ => color)
            + Cylinder(0.045f, 3.2f, 0f, 4).Up(1.5f).Paint(White)).Turn(-6f, 0f, 9f)
        + Slab(0.9f, 1.9f, 0.04f).Paint(color).Stripes(7, White).AlongZ().At(0.7f, 0.04f, -0.4f);

    public static Shape BeachBall() => Gored(
        new Outline(Enumerable.Range(0, 7)
            .Select(i => new Vector2(MathF.Sin(i * MathF.PI / 6f), -MathF.Cos(i * MathF.PI / 6f)))),
        8, i => ((uint[])[0xFF6B7A, 0xFFD23F, 0x4FB8F5, 0x6BD86B])[i]).Scale(0.5f).Turn(30f, 0f, 25f).Up(0.5f);

    /// <summary>
    /// A party speaker: a dark cabinet edged in the accent colour all round, with a handle let into each side and a vented
    /// plate on its back. Turned side-on beside a fighter, a bare dark cabinet read as a black slab.
    /// </summary>
    public static Shape Speaker() => Join(
        Box(1.1f, 1.8f, 0.9f, 0.06f).Up(0.9f).Paint(Cabinet),
        Box(0.1f, 1.78f, 0.1f, 0.03f).At(0.51f, 0.9f, 0.41f).MirrorX().MirrorZ().Accent().Glow(0.3f),
        Many(2, i => (Box(1.02f, 0.1f, 0.1f, 0.03f).At(0f, 0f, 0.41f).MirrorZ()
            + Box(0.1f, 0.1f, 0.82f, 0.03f).At(0.51f, 0f, 0f).MirrorX()).Up(0.06f + 1.68f * i)).Accent().Glow(0.3f),
        Box(0.04f, 0.16f, 0.44f, 0.02f).At(0.55f, 1.42f, 0f).MirrorX().Paint(Grille),
        Box(0.8f, 1.34f, 0.04f).At(0f, 0.92f, 0.45f).Paint(Grille),
        Many(5, i => Box(0.6f, 0.07f, 0.04f).At(0f, 0.58f + 0.17f * i, 0.47f)).Paint(Vent),
        (Driver().Up(0.6f) + Driver().Scale(0.6f, 0.6f, 1f).Up(1.38f)).At(0f, 0f, -0.46f));

    public static Shape Torch() => Cylinder(0.06f, 2f, 0f, 5).Up(1f).Wood()
        + Cone(0.08f, 0.4f, 0.2f, 0f, 6).Up(2.1f).Paint(Thatch)
        + Lathe(new Outline((0f, 0f), (0.19f, 0.16f), (0f, 0.7f)), 5).Up(2.25f).Gradient(0xFFE14D, 0xFF7A2E).Glow();

    public static Shape Totem() => Many(3, i => (Box(1.1f, 1.05f, 0.9f, 0.14f).Wood(1.1f - 0.12f * i) + Join(
            Dot(0.2f, 8).At(0.25f, 0.17f, 0f).MirrorX().Paint(White),
            Dot(0.09f, 6).At(0.25f, 0.15f, -0.02f).MirrorX().Paint(Cabinet),
            Quad(0.76f, 0.3f).Up(-0.24f).Accent(),
            Quad(0.13f, 0.16f).At(0f, -0.24f, -0.02f).Row(4, 0.17f, 0f, 0f).Paint(White)).At(0f, 0f, -0.46f))
        .Up(0.5f + i * 1.05f)) + Fern(1.1f).Up(3.05f);

    /// <summary>A chequered floor of coloured lights.</summary>
    public static Shape DanceFloor(Vector3 size) => Slab(size.X + 0.3f, 0.06f, size.Z + 0.3f).Paint(Cabinet)
        + Many((int)size.X * (int)size.Z, i => Terrain(0.9f, 0.9f, 1f)
            .At(i % (int)size.X + 0.5f - size.X / 2f, 0.04f, i / (int)size.X + 0.5f - size.Z / 2f)
            .Paint(Color.Lerp(ParticleEffects.PartyColors[(int)(Noise.Hash(i) * 5.99f)], Color.White, 0.3f))).Glow(0.5f);

    private static Shape Driver() => Dot(0.42f).Accent().Glow(0.4f) + Dot(0.32f).At(0f, 0f, -0.01f).Paint(Grille)
        + Dot(0.12f, 8).At(0f, 0f, -0.02f).Paint(White);

    /// <summary>A leaf that arches away along +X.</summary>
    private static Shape Frond(float length, float width)
    {
        var mesh = Terrain(4f, 2f, 1f).Mesh;
        foreach (ref var vertex in mesh.Vertices)
        {
            float along = vertex.Position.X / 4f + 0.5f;
            float across = vertex.Position.Z * width * (0.1f + MathF.Sin(along * MathF.PI));
            vertex.Position = new Vector3(along * length,
                length * along * (0.55f - 0.85f * along) - 0.4f * MathF.Abs(across), across);
        }

        mesh.MarkChanged();
        return new Shape(mesh).Glow(0.15f).TwoSided();
    }
}
