using static Quorvix.Engine.Rendering.Shapes;
using static Quorvix.Pelmora.Content.BuildingModels;

namespace Quorvix.Pelmora.Content;

/// <summary>Palms, thatch and the makings of a party. All stand on y = 0 and face -Z.</summary>
public static class TropicModels
{
    private const uint Thatch = 0xE5BE62;
    private const uint White = 0xFFFBF2;
    private const uint Cabinet = 0x3A3458;

    public static Shape Palm(float height, float lean) =>
        Cone(0.3f, height + 0.3f, 0.17f, 0f, 6).Up(height / 2f - 0.15f).Stripes(7, 0xD8CCC0).Wood()
            .Warp(point => point + Vector3.Right * (lean * MathF.Pow(point.Y / height, 2f)))
        + (Many(8, i => Frond(2.4f, 0.42f).Turn(0f, 0f, i % 2 * 26f).Turn(0f, i * 45f, 0f).Leaf(0.9f + i % 2 * 0.2f))
            + Ball(0.19f, sides: 4).At(0.24f, -0.15f, 0f).Around(3).Wood(0.6f)).At(lean, height, 0f);

    public static Shape Fern(float size) =>
        Many(7, i => Frond(size, size * 0.2f).Turn(0f, 0f, 32f + i % 2 * 28f)
            .Turn(0f, i * 51f, 0f).Leaf(0.9f + 0.12f * (i % 3)));

    /// <param name="stripes">Of the boards, over the world's wall colour: weathered planks unless a world paints them.</param>
    public static Shape Hut(Vector3 size, Color? color, uint stripes = 0xE2DAD0)
    {
        var walls = Box(size.X, size.Y + 0.5f, size.Z).Up(size.Y / 2f - 0.25f).Stripes((int)(size.Y * 2.4f), stripes).Wall();
        var window = Slab(1.1f, 1f, 0.1f).Accent(color) + Quad(0.8f, 0.7f).At(0f, 0f, -0.06f).Paint(0x4A3548);
        return Join(
            walls,
            Cylinder(0.17f, size.Y, 0f, 6).At(size.X / 2f, size.Y / 2f, size.Z / 2f).MirrorX().MirrorZ().Wood(),
            Many(3, i => Cone(0.84f - 0.24f * i, 0.95f, i == 2 ? 0f : 0.46f - 0.24f * i, 0f, 10).Scale(size.X, 1f, size.Z)
                .Up(size.Y + 0.3f + 0.7f * i).Faceted().Paint(Thatch).ShadeFoot(0.82f)),
            Extrude(0.2f, Arch(1.2f, 2.1f), 0f).At(0f, 0f, -size.Z / 2f).Accent(color),
            Many(size.Y > 5f ? 2 : 1, i => window.At(size.X * 0.31f, 1.6f + 2.7f * i, -size.Z / 2f).MirrorX()
                + window.At(0f, 1.6f + 2.7f * i, -size.X / 2f).Turn(0f, 90f, 0f).MirrorX()));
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

    public static Shape Speaker() => Box(1.1f, 1.8f, 0.9f).Up(0.9f).Paint(Cabinet)
        + (Driver().Up(0.6f) + Driver().Scale(0.6f, 0.6f, 1f).Up(1.38f)).At(0f, 0f, -0.46f);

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

    private static Shape Driver() => Dot(0.42f).Accent().Glow(0.4f) + Dot(0.32f).At(0f, 0f, -0.01f).Paint(0x221D3A)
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
