using static Quorvix.Engine.Rendering.Shapes;
using static Quorvix.Pelmora.Content.BuildingModels;

namespace Quorvix.Pelmora.Content;

/// <summary>Blocks of flats, streets and what is parked in them. All stand on y = 0 and face -Z.</summary>
public static class CityModels
{
    private const uint White = 0xFFF8EE;
    private const uint Glass = 0xBFE6FA;
    private const uint Tyre = 0x3A3652;

    /// <summary>Rows of a flat pane over the front and both sides of a box, from that height up.</summary>
    public static Shape Panes(Vector3 size, float from, float pitch, Func<int, Shape> pane)
    {
        int rows = Math.Max(1, (int)((size.Y - from) / pitch + 0.6f));
        return Side(size.X, size.Z) + Side(size.Z, size.X).Turn(0f, 90f, 0f).MirrorX();

        Shape Side(float width, float depth)
        {
            int columns = Math.Max(1, (int)(width / (0.8f * pitch)));
            return Many(rows * columns, i => pane(i)
                .At((i % columns + 0.5f) * width / columns - width / 2f, from + i / columns * pitch, -depth / 2f - 0.04f));
        }
    }

    /// <summary>
    /// A block of flats with a white string course under each floor's windows: plaster from the plinth to the cornice read
    /// as a flat painted box.
    /// </summary>
    public static Shape Tenement(Vector3 size, Color? color)
    {
        const float Storey = 2.2f;
        var walls = Box(size.X, size.Y + 0.5f, size.Z, 0.08f).Up(size.Y / 2f - 0.3f).ShadeFoot(0.88f);
        var window = Quad(1f, 1.3f).Paint(White) + Quad(0.78f, 0.48f).At(0f, 0.28f, -0.03f).MirrorY().Paint(Glass).Glow(0.3f);
        int courses = Math.Max(0, (int)((size.Y - 1.6f) / Storey + 0.6f) - 1);
        return Join(
            color is { } own ? walls.Paint(own).ShadeFoot(0.88f) : walls.Wall(),
            Panes(size, 1.6f, Storey, _ => window),
            Many(courses, i => Box(size.X + 0.14f, 0.16f, size.Z + 0.14f, 0.04f).Up(0.82f + Storey * (i + 1)))
                .Paint(White).Shade(0.94f),
            Box(size.X + 0.5f, 0.4f, size.Z + 0.5f).Up(size.Y - 0.22f).Paint(White),
            Roof(size),
            Slab(size.X + 0.15f, 1.1f, size.Z + 0.15f).Stone(0.85f),
            (Slab(1.5f, 2.4f, 0.24f).Paint(White) + Slab(1.1f, 2.1f, 0.3f).Up(-0.1f).Accent()).At(0f, 1.2f, -size.Z / 2f));
    }

    /// <summary>
    /// Tarred felt laid in strips, weathered in patches, mended here and there and with a puddle lying on it, and a vent at
    /// the back corner: a round stack under a hood, where a box read as a grey block beside the fighters who stand on the
    /// low ones. An even tar read as a bare grey floor under their feet.
    /// </summary>
    private static Shape Roof(Vector3 size)
    {
        var (width, depth) = (size.X - 0.2f, size.Z - 0.2f);
        int strips = Math.Max(2, (int)(width / 1.1f));
        var mends = Many(3, i => Slab(1f + 0.6f * Noise.Hash(i, 11), 0.02f, 0.7f + 0.4f * Noise.Hash(i, 12))
            .Turn(0f, 30f * Noise.Hash(i, 13) - 15f, 0f)
            .At((Noise.Hash(i, 14) - 0.5f) * (width - 1.4f), size.Y + 0.01f, (Noise.Hash(i, 15) - 0.5f) * (depth - 1.2f))
            .Stone(i % 2 == 0 ? 0.46f : 0.9f));
        var puddle = Disc(0.5f).Scale(1.5f, 1f, 0.8f).At(-width / 4f, size.Y + 0.018f, -depth / 5f).Paint(0x9FB8D8).Glossy();
        return Join(
            Slab(width, 0.1f, depth).Up(size.Y - 0.05f).Stone(0.66f).Mottle(0.1f, 0.7f, (int)(size.X * size.Z)),
            mends,
            puddle,
            Slab(0.08f, 0.03f, depth - 0.1f).Row(strips - 1, width / strips, 0f, 0f).Up(size.Y + 0.012f).Stone(0.92f),
            (Cylinder(0.2f, 0.5f, 0f, 6).Up(0.25f).Stone(1.05f) + Cone(0.38f, 0.18f, 0.07f, 0.02f, 6).Up(0.6f).Stone(0.8f))
                .At(width / 2f - 0.6f, size.Y, depth / 2f - 0.55f));
    }

    /// <summary>A tower of a few dozen triangles, for the skyline.</summary>
    public static Shape FarTower(Vector3 size, Color walls, uint windows, float glow) =>
        (Slab(size.X, size.Y, size.Z).Up(size.Y / 2f) + Slab(size.X * 0.55f, 5f, size.Z * 0.55f).Up(size.Y)).Paint(walls)
        + Many((int)(size.Y / 3.2f), i => Quad(size.X * 0.2f, 1.4f).At(0f, 2f + i * 3.2f, -size.Z / 2f - 0.3f)
            .Row(3, size.X * 0.3f, 0f, 0f)).Paint(windows).Glow(glow);

    /// <summary>
    /// It drives towards -X. Bumpers, tail lights and the seams of its doors make it a car near the cameras, where a
    /// rounded box with a band of glass read as a toy block.
    /// </summary>
    public static Shape Car(uint paint) => Join(
        Box(3.5f, 0.75f, 1.6f, 0.25f).Up(0.7f).Paint(paint).Glossy(0.5f),
        Box(1.9f, 0.9f, 1.45f, 0.28f).At(0.2f, 1.3f, 0f).Paint(paint).Band(1.12f, 1.48f, Glass),
        (Cylinder(0.38f, 1.7f, 0f, 12).Paint(Tyre) + Cylinder(0.18f, 1.74f, 0f, 9).Paint(White))
            .AlongZ().At(1.1f, 0.38f, 0f).MirrorX(),
        Slab(0.16f, 0.2f, 1.66f).At(1.78f, 0.46f, 0f).MirrorX().Paint(0xD9D6E2).Metal(0.5f),
        Slab(0.03f, 0.52f, 1.62f).At(0.2f, 0.72f, 0f).Row(2, 1.1f, 0f, 0f).Paint(paint).Shade(0.7f),
        Slab(0.2f, 0.05f, 1.63f).At(0.05f, 0.94f, 0f).Row(2, 1.1f, 0f, 0f).Paint(Tyre),
        Slab(0.1f, 0.22f, 0.3f).At(-1.74f, 0.78f, 0.42f).MirrorZ().Paint(0xFFE9A3).Glow(),
        Slab(0.1f, 0.2f, 0.26f).At(1.74f, 0.8f, 0.5f).MirrorZ().Paint(0xFF5A5A).Glow(0.6f));

    public static Shape TrafficCone() => Cone(0.28f, 0.85f, 0.05f, 0f, 8).Up(0.45f).Paint(0xFF8A3C).Band(0.4f, 0.58f, White)
        + Slab(0.66f, 0.07f, 0.66f).Up(0.04f).Paint(0xE8702A);

    /// <summary>
    /// A barrel on a flanged foot under a domed bonnet with its nut, and a capped outlet to each side: a red capsule with
    /// a bar through it read as a stand-in near the cameras.
    /// </summary>
    public static Shape Hydrant() => Join(
        (Cylinder(0.2f, 0.78f, 0.03f, 8).Up(0.41f) + Cylinder(0.27f, 0.1f, 0.03f, 8).Up(0.05f) + Dome(0.21f, 8).Up(0.79f)
            + Cylinder(0.085f, 0.58f, 0.02f, 6).AlongX().Up(0.52f)).Paint(0xE8584F),
        (Dot(0.1f, 8).Turn(0f, -90f, 0f).At(0.295f, 0.52f, 0f).MirrorX() + Slab(0.1f, 0.1f, 0.1f).Up(1.03f))
            .Paint(0xE9E6EE).Metal(0.5f));

    /// <summary>A ribbed metal bin with its handles and its lid ajar: a plain tapered tub read as a grey block.</summary>
    public static Shape Dustbin() => Join(
        Cone(0.36f, 1f, 0.44f, 0f, 9).Up(0.5f).Faceted().Stone(0.9f),
        Many(3, i => Cone(0.405f + 0.0224f * i, 0.07f, 0.41f + 0.0224f * i, 0f, 9).Up(0.28f + 0.28f * i)).Faceted()
            .Stone(0.72f),
        Slab(0.08f, 0.08f, 0.24f).At(0.45f, 0.86f, 0f).MirrorX().Stone(0.6f),
        Cone(0.5f, 0.2f, 0.12f, 0f, 9).Turn(0f, 0f, 9f).Up(1.13f).Stone(1.1f),
        Slab(0.26f, 0.07f, 0.07f).Up(0.13f).Turn(0f, 0f, 9f).Up(1.13f).Stone(0.6f));

    /// <summary>
    /// A signal head on a yellow backplate that rims it all round, with a visor over each lamp, on a pale post with a foot. A
    /// dark head a hand wider than the post, with lamps the size of coins, read as a black stick at a match's distance.
    /// </summary>
    public static Shape TrafficLight() => Join(
        (Cylinder(0.12f, 2.6f, 0f, 8).Up(1.3f) + Cylinder(0.24f, 0.24f, 0.05f, 8).Up(0.12f)).Stone(1.15f),
        Box(0.72f, 1.7f, 0.46f, 0.08f).Up(3.1f).Paint(Tyre),
        Slab(1.08f, 2.1f, 0.06f).At(0f, 3.1f, 0.23f).Paint(0xFFC928),
        Slab(0.56f, 0.04f, 0.3f).Turn(-15f, 0f, 0f).At(0f, 2.81f, -0.36f).Row(3, 0f, 0.52f, 0f).Paint(Tyre),
        Many(3, i => Dot(0.2f, 10).At(0f, 2.58f + 0.52f * i, -0.24f)
            .Paint(i == 0 ? 0x6BE86Bu : i == 1 ? 0xFFD23Fu : 0xFF5A5Au)).Glow());

    /// <summary>The parts of a striped road barrier, in place.</summary>
    public static Shape[] Barrier() =>
    [
        .. Enumerable.Range(0, 2).Select(i => (Slab(0.12f, 1.3f, 0.12f).Up(0.65f) + Slab(0.16f, 0.1f, 0.7f))
            .At(i * 1.8f - 0.9f, 0.05f, 0f).Stone(0.8f)),
        .. Enumerable.Range(0, 2)
        .Select(i => Slab(0.3f, 2.4f, 0.16f).Paint(White).Stripes(7, 0xF0604F).AlongX().Up(0.62f + 0.5f * i)),
    ];

    /// <summary>
    /// A street along X between kerbs, with a zebra crossing in the middle: its tarmac worn lighter and darker, mended in
    /// patches and cracked, with manholes and puddles in it and drains at the kerbs. Tarmac of one colour read as a bare
    /// flat stretch under the fighters.
    /// </summary>
    public static Shape Road(uint tarmac, uint line, uint kerb, float glow = 0f)
    {
        const float Length = 150f;
        const float Half = 2.6f;
        // Puddles mirror the sky, or in a lit street the kerbs' light.
        var mirrored = Color.Lerp(Color.Rgb(tarmac), Color.Rgb(glow > 0f ? kerb : 0x9FC8F2u), 0.55f);
        var mends = Many(16, i => Terrain(1.3f + 2.6f * Noise.Hash(i, 1), 0.9f + 1.4f * Noise.Hash(i, 2), 0.7f)
            .Turn(0f, 8f * Noise.Hash(i, 3) - 4f, 0f)
            .At(i * 6.1f - 46f + 2f * Noise.Hash(i, 4), 0.024f, (Noise.Hash(i, 5) - 0.5f) * 2.6f)
            .Paint(tarmac).Shade(i % 2 == 0 ? 0.78f : 1.2f).Mottle(0.08f, 0.7f, i));
        // In a lit street the cracks are wider and carry the kerbs' light, where dark ones were lost in the dark tarmac.
        float crack = glow > 0f ? 0.05f : 0.03f;
        var cracks = Many(18, i => Tube(t => new Vector3(t * 1.6f, 0f, 0.25f * MathF.Sin(t * 9f + i)), _ => crack, 5, 3)
                .Scale(1f, 0.2f, 1f).Turn(0f, 180f * Noise.Hash(i, 6), 0f)
                .At(i * 5.3f - 45f, 0.026f, (Noise.Hash(i, 7) - 0.5f) * 3.8f))
            .Paint(glow > 0f ? Color.Lerp(Color.Rgb(tarmac), Color.Rgb(kerb), 0.75f) : Color.Rgb(tarmac))
            .Shade(glow > 0f ? 1f : 0.55f).Glow(0.8f * glow);
        var manhole = Join(
            Disc(0.5f, 14).Paint(tarmac).Shade(0.86f),
            Disc(0.42f, 14).Up(0.003f).Paint(tarmac).Shade(0.62f).Metal(0.6f),
            Terrain(0.6f, 0.05f, 1f).Row(4, 0f, 0f, 0.16f).Up(0.006f).Paint(tarmac).Shade(0.9f));
        var drain = Slab(0.9f, 0.02f, 0.34f).Paint(tarmac).Shade(0.4f)
            + Terrain(0.06f, 0.26f, 1f).Row(6, 0.13f, 0f, 0f).Up(0.012f).Paint(tarmac).Shade(1.2f);
        return Join(
            Terrain(Length, 2f * Half, 1f).Up(0.02f).Paint(tarmac).Mottle(0.07f, 3f),
            mends,
            cracks,
            Many(5, i => manhole.At(i * 17f - 34f + 3f * Noise.Hash(i, 8), 0.026f, i % 2 == 0 ? 1.3f : -1.3f)),
            Many(7, i =>
            {
                float radius = 0.32f + 0.3f * Noise.Hash(i, 9);
                var puddle = GroundModels.Patch(radius, i).Paint(tarmac).Shade(0.7f)
                    + GroundModels.Patch(radius * 0.78f, i).Up(0.002f).Paint(mirrored).Glossy().Glow(0.8f * glow);
                return puddle.At(i * 11f - 33f + 4f * Noise.Hash(i, 10), 0.027f, (i % 2 == 0 ? 1f : -1f) * 1.9f);
            }),
            Many(12, i => drain.At(i * 9f - 49.5f, 0.024f, i % 2 == 0 ? Half - 0.3f : 0.3f - Half)),
            Many(50, i =>
            {
                float x = (i - 24.5f) * 3f;
                return MathF.Abs(x) < 3f ? Shape.Empty : Terrain(1.4f, 0.18f, 2f).At(x, 0.028f, 0f);
            }).Paint(line).Glow(glow),
            Terrain(3f, 0.42f, 1f).Row(6, 0f, 0f, 0.8f).Up(0.03f).Paint(line).Glow(glow),
            Box(Length, 0.16f, 0.3f, 0.04f).At(0f, 0.06f, Half + 0.1f).MirrorZ().Paint(kerb).Glow(glow),
            Slab(Length, 0.02f, 0.3f).At(0f, 0.022f, Half - 0.12f).MirrorZ().Paint(tarmac).Shade(0.72f));
    }

    /// <summary>The joints of square flagstones over the whole stage.</summary>
    public static Shape Joints(float pitch, float width) =>
        Terrain(width, 72f, 72f).Row((int)(72f / pitch), pitch, 0f, 0f).Around(4).Up(0.008f);

    /// <summary>A scrap of something lying flat.</summary>
    public static Shape Scrap(float width, float depth, uint color) =>
        Quad(width, depth).Turn(84f, 0f, 0f).Up(0.05f).Paint(color);
}
