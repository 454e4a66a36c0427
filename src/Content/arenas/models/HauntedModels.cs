using static Quorvix.Engine.Rendering.Shapes;
using static Quorvix.Pelmora.Content.BuildingModels;

namespace Quorvix.Pelmora.Content;

/// <summary>What stands in a graveyard or goes about at night. All stand on y = 0 and face -Z.</summary>
public static class HauntedModels
{
    private const uint Iron = 0x2F2A48;
    private const uint Candle = 0xFFE27A;
    private const uint Brass = 0xE0B050;

    // How far the tallest point of a stockade stands over the fence's solid top.
    private const float StockadePoint = 0.1f;

    public static Shape DeadTree(int seed) => (Limb(0.42f, 4.2f, 0.5f) + Many(4, i =>
        (Limb(0.16f, 2f, 0.7f) + Limb(0.08f, 0.9f, -0.3f).Turn(0f, 0f, 50f).At(0.2f, 1f, 0f)).Turn(0f, 0f, -60f + 9f * i)
        .Turn(0f, i * 180f + 50f * Noise.Hash(i, seed), 0f).At(0.1f * i, 1.6f + 0.5f * i, 0f))).Up(-0.2f).Wood(0.75f);

    public static Shape Pumpkin() => Join(
        Ball(0.36f, 0.46f, 0.3f, 8).At(0.27f, 0.44f, 0f).Around(6).Gradient(0xD9601E, 0xFFA23C).Glow(0.35f),
        Beam(0.12f, Vector3.Up * 0.8f, new Vector3(0.1f, 1.1f, 0f)).Paint(0x5E9E4A),
        (Dot(0.14f, 3).At(0.19f, 0.58f, 0f).MirrorX() + Extrude(0.1f, new Outline(
            (-0.3f, 0.4f), (-0.15f, 0.2f), (0.15f, 0.2f), (0.3f, 0.4f), (0.1f, 0.31f), (0f, 0.38f), (-0.1f, 0.31f)), 0f)
            .At(0f, 0f, 0.04f)).At(0f, 0f, -0.58f).Paint(Candle).Glow());

    /// <summary>
    /// Weathered in patches and darker where the rain runs off its shoulders, with moss grown over them and rosettes of
    /// yellow and orange lichen on its face: an even stone read as a grey box with a word on it.
    /// </summary>
    public static Shape Headstone() => Join(
        Extrude(0.28f, Arch(1f, 1.45f), 0.05f).ShadeFoot(0.6f).Mottle(0.2f, 0.3f, 5).Stone(1.1f),
        Slab(1.25f, 0.25f, 0.5f).Up(0.05f).Stone(0.7f),
        SignModels.Word("RIP", 0.26f).At(0f, 0.85f, -0.15f).Stone(0.4f),
        Quad(0.07f, 0.5f).Taper(2.4f).At(-0.3f, 1.05f, -0.146f).Stone(0.72f),
        Quad(0.06f, 0.36f).Taper(2.4f).At(0.33f, 1.12f, -0.146f).Stone(0.72f),
        Lichen.At(0f, 0f, -0.15f),
        Ball(0.3f, 0.09f, 0.19f, 7).At(-0.17f, 1.4f, 0f).Leaf(0.95f),
        Ball(0.2f, 0.08f, 0.17f, 6).At(0.3f, 1.33f, 0f).Leaf(1.1f));

    // Patches low on a stone's face and round its edges, where lichen takes first, in the two colours it grows in.
    private static Shape Lichen => Join(
        Dot(0.1f, 7).Scale(1.3f, 1f, 1f).At(-0.34f, 0.45f, 0f).Paint(0xD9A23A),
        Dot(0.06f, 6).At(-0.22f, 0.34f, 0f).Paint(0xD9A23A),
        Dot(0.08f, 7).Scale(1f, 1.4f, 1f).At(0.36f, 0.62f, 0f).Paint(0xB9C46A),
        Dot(0.05f, 6).At(0.26f, 1.3f, 0f).Paint(0xB9C46A),
        Dot(0.07f, 6).At(0.05f, 0.32f, 0f).Paint(0xC98A3A));

    /// <summary>A leaning headstone with its mound.</summary>
    public static Shape Grave(int seed) => (seed % 3 == 0 ? Cross() : Headstone()).Turn(4f, 0f, 16f * Noise.Hash(seed) - 8f)
        + GroundModels.Knoll(0.6f, 0.25f).Scale(1f, 1f, 2f).At(0f, 0f, -1f).Wood(0.9f);

    public static Shape Cross() =>
        (Box(0.3f, 1.9f, 0.24f).Up(0.9f) + Box(1.1f, 0.3f, 0.22f).Up(1.3f) + Slab(0.8f, 0.3f, 0.5f)).ShadeFoot().Stone(1.1f);

    /// <summary>Standing on its foot, its lid in a raised rim with the skull, and a cross on the back.</summary>
    public static Shape Coffin()
    {
        var outline = new Outline(
            (-0.28f, 0f), (0.28f, 0f), (0.52f, 1.45f), (0.3f, 2.05f), (-0.3f, 2.05f), (-0.52f, 1.45f));
        var shape = Extrude(1f, outline, 0f);

        // A lid that overhangs the box by a finger over a dark joint, and a panel raised on it with the boards' seams: a
        // lid of one flat board on one flat box read as a plank cut to shape.
        var lid = Extrude(0.1f, outline, 0.03f).Scale(1.05f, 1.03f, 1f).Up(-0.03f);
        var panel = Extrude(0.04f, outline, 0.015f).Scale(0.76f, 0.86f, 1f).Up(0.15f);
        var cross = Slab(0.14f, 1.1f, 0.05f).Up(1.05f) + Slab(0.6f, 0.14f, 0.05f).Up(1.3f);
        (float X, float Y)[] corners = [(0.24f, 0.12f), (0.47f, 1.45f), (0.28f, 1.95f)];
        return Join(
            Extrude(0.36f, outline, 0.04f).At(0f, 0f, 0.07f).Wood(1.12f),
            shape.Scale(0.96f, 0.98f, 0.03f).Up(0.02f).At(0f, 0f, -0.12f).Wood(0.35f),
            lid.At(0f, 0f, -0.18f).Wood(0.82f),
            panel.At(0f, 0f, -0.25f).Wood(1.1f),
            Slab(0.025f, 1.5f, 0.01f).At(0.085f, 1f, -0.275f).MirrorX().Wood(0.5f),
            Slab(0.025f, 1.7f, 0.01f).At(0.17f, 1f, 0.255f).MirrorX().Wood(0.5f),
            Many(corners.Length, i => Slab(0.04f, 0.04f, 0.02f).At(corners[i].X, corners[i].Y, -0.24f)).MirrorX()
                .Paint(Brass),
            cross.At(0f, 0f, 0.26f).Wood(0.7f),
            Many(2, i => Slab(0.08f, 0.08f, 0.26f).At(0.31f + 0.17f * (0.8f + 0.5f * i), 0.8f + 0.5f * i, 0f)).MirrorX()
                .Paint(Brass),
            HazardModels.Skull().Scale(0.5f).At(0f, 1.35f, -0.3f));
    }

    /// <summary>Spiked railings along X.</summary>
    public static Shape IronFence(float length) => (Slab(length, 0.07f, 0.07f).Up(0.85f).Row(2, 0f, 0.9f, 0f)
            + (GroundModels.Spike(0.06f, 2f, 3) + GroundModels.Spike(0.1f, 0.35f, 3).Up(1.5f))
            .Row((int)(length / 0.4f), 0.4f, 0f, 0f))
        .Paint(Iron)
        + (Box(0.5f, 1.9f, 0.5f).Up(0.9f) + Ball(0.24f, sides: 6).Up(2.05f)).At(length / 2f, 0f, 0f).MirrorX().Stone();

    /// <summary>
    /// Sharpened logs in a row, along the longer side, each leaning its own way and cut to a point of its own length, dark
    /// and damp at the foot, green with moss up to a height of its own and pale where the axe cut its point, held by two
    /// rails: straight logs of one brown read as a flat cardboard wall, and logs of one height with one clean foot as a dull
    /// one behind the winner's cheer. The points are cut shorter, never longer, than the tallest, which stands a hand over
    /// the fence's solid top: points that rose higher let a shot grazing the top pass visibly through them.
    /// </summary>
    public static Shape Stockade(Vector3 size, Color? color)
    {
        float length = MathF.Max(size.X, size.Z);
        int logs = (int)(length / 0.5f);
        var cut = new Color(1.5f, 1.35f, 1.15f, 1f);
        var moss = new Color(0.72f, 1.08f, 0.62f, 1f);
        var row = Many(logs, i => Lathe(new Outline((0.27f, -0.2f), (0.27f, size.Y - 0.5f),
                (0f, size.Y + StockadePoint - 0.3f * Noise.Hash(i, 4))), 6)
            .Band(size.Y - 0.35f, float.MaxValue, cut).Band(-0.2f, 0.15f + 0.55f * Noise.Hash(i, 3), moss).ShadeFoot(0.55f)
            .Turn(0f, i * 37f, 4f * Noise.Hash(i, 2) - 2f)
            .Up(-0.25f * Noise.Hash(i)).At((i + 0.5f) * length / logs - length / 2f, 0f, 0f)
            .Wood(0.95f + 0.55f * Noise.Hash(i, 1)))
            + Slab(length, 0.14f, 0.6f).Up(size.Y * 0.5f).Row(2, 0f, size.Y * 0.4f, 0f).Accent(color, 0.8f);
        return size.Z > size.X ? row.Turn(0f, 90f, 0f) : row;
    }

    /// <summary>
    /// A sheet with a ragged hem, its arms raised to scare, and a face of two tall eyes over a howling mouth that fills its
    /// front: eyes the size of buttons read as a plain white blob at a match's distance.
    /// </summary>
    public static Shape Ghost() =>
        (Lathe(new Outline((0f, 0.25f), (0.6f, 0f), (0.48f, 0.6f), (0.45f, 1.1f), (0.28f, 1.42f), (0f, 1.52f)), 10)
                .Gradient(0xB9C8F5, 0xFFFFFF)
            + Cone(0.16f, 0.3f, 0f, 0f, 4).Turn(180f, 0f, 0f).At(0.5f, 0.05f, 0f).Around(5).Paint(0xB9C8F5)
            + Ball(0.34f, 0.12f, 0.12f, 5).Turn(0f, 0f, 40f).At(0.6f, 0.95f, 0f).MirrorX().Paint(0xEEF2FF)).Glow(0.8f)
        + (Dot(0.1f, 8).Scale(1f, 1.35f, 1f).At(0.17f, 1.04f, 0.04f).MirrorX() + Dot(0.14f, 10).Scale(1f, 1.3f, 1f).Up(0.76f))
            .At(0f, 0f, -0.5f).Paint(Iron);

    public static Shape Bat() => Extrude(0.05f, new Outline(
        (0f, -0.3f), (0.2f, -0.05f), (0.45f, -0.15f), (0.6f, 0.05f), (0.95f, 0f),
        (0.55f, 0.42f), (0.15f, 0.15f), (0.12f, 0.36f),
        (0f, 0.2f)), 0f).MirrorX().Paint(0x1E1838);

    /// <summary>A crooked house of weatherboards under a witch's hat of a roof, with every window lit.</summary>
    public static Shape Manor(Vector3 size, Color? color)
    {
        const float Board = 0.45f;
        var window = Extrude(0.1f, Arch(0.8f, 1.3f), 0f).Paint(Candle).Glow()
            + (Quad(0.08f, 1.3f) + Quad(0.8f, 0.08f)).At(0f, 0.65f, -0.06f).Paint(Iron);
        int storeys = size.Y > 5f ? 2 : 1;
        var roof = Lathe(new Outline((0f, 0f), (0.85f, 0f), (0.45f, 1.1f), (0.2f, 2.5f), (0f, 4f)), 4).Turn(0f, 45f, 0f)
            .Scale(size.X, 1f, size.Z).Faceted().Warp(point => point + Vector3.Right * (0.06f * point.Y * point.Y));
        return Join(
            Box(size.X, size.Y + 0.6f, size.Z, 0.08f).Up(size.Y / 2f - 0.3f).ShadeFoot().Wall(),
            Many((int)(size.Y / Board), i => (Slab(size.X - 0.3f, 0.05f, 0.06f).At(0f, 0f, -size.Z / 2f)
                + Slab(0.06f, 0.05f, size.Z - 0.3f).At(size.X / 2f, 0f, 0f).MirrorX()).Up(Board * (i + 1f) - 0.1f)).Wall(0.8f),
            Slab(0.28f, size.Y, 0.28f).At(size.X / 2f, size.Y / 2f, size.Z / 2f).MirrorX().MirrorZ().Wood(0.7f),
            roof.Up(size.Y).Paint(color ?? Color.Rgb(0x4A3878)),
            Dot(0.4f).At(0f, size.Y + 0.7f, -size.Z * 0.5f).Paint(Candle).Glow(),
            Many(storeys, i => window.At(size.X * 0.3f, 1.1f + 2.7f * i, -size.Z / 2f).MirrorX()
                + window.At(0f, 1.1f + 2.7f * i, -size.X / 2f).Turn(0f, 90f, 0f).MirrorX()),
            Extrude(0.2f, Arch(1.2f, 2.2f), 0f).At(0f, 0f, -size.Z / 2f).Accent(0.8f),
            Slab(1.6f, 0.2f, 0.08f).Turn(0f, 0f, 22f).At(0f, 1.2f, -size.Z / 2f - 0.15f).MirrorX().Wood(1.3f));
    }

    /// <summary>
    /// A crypt of weathered stone, streaked by the rain under its cornice and darker towards its foot, with moss grown
    /// along its step: the pale walls in one even shade read as a bare box among the graves.
    /// </summary>
    public static Shape Crypt(Vector3 size, Color? color) => Join(
        Box(size.X - 0.4f, size.Y, size.Z).Up(size.Y / 2f).ShadeFoot(0.62f).Wall(),
        Many(4, i =>
        {
            float drop = 0.9f + 0.7f * Noise.Hash(i, 3);
            return Quad(0.12f + 0.05f * (i % 2), drop).Taper(2.6f)
                .At((i < 2 ? -1f : 1f) * (0.95f + 0.45f * (i % 2)), size.Y - 0.24f - drop / 2f, -size.Z / 2f - 0.015f);
        }).Wall(0.7f),
        Many(7, i => Ball(0.45f + 0.15f * Noise.Hash(i, 1), 0.16f, 0.3f, 7)
            .At((i - 3f) * (size.X + 0.2f) / 7f, 0.27f, -size.Z / 2f - 0.45f)).Leaf(0.8f).Mottle(0.15f, 0.3f, 5),
        Masonry(size.X - 0.4f, size.Y, doorway: 0.8f).At(0f, 0f, -size.Z / 2f),
        Masonry(size.Z, size.Y, doorway: 0f).Turn(0f, 90f, 0f).At((size.X - 0.4f) / 2f, 0f, 0f).MirrorX(),
        Slab(size.X - 0.2f, 0.24f, size.Z + 0.2f).Up(size.Y - 0.12f).Stone(1.05f),
        Slab(size.X + 0.4f, 0.8f, size.Z + 1.4f).Up(-0.15f).Stone(0.85f),
        Gable(size.X + 0.6f, 1.4f, size.Z + 1.2f).Up(size.Y).Accent(color),
        Cylinder(0.25f, size.Y, 0f, 8).At(size.X / 2f - 0.4f, size.Y / 2f, -size.Z / 2f - 0.35f).MirrorX().Stone(1.15f),
        Extrude(0.1f, Arch(1.5f, 2.5f), 0f).At(0f, 0.2f, -size.Z / 2f).Gradient(0xB8FF8A, 0x1F3A38).Glow(),
        Quad(0.07f, 2.2f).At(0f, 1.3f, -size.Z / 2f - 0.07f).Row(4, 0.32f, 0f, 0f).Paint(Iron),
        HazardModels.Skull().Scale(0.9f).At(0f, size.Y + 0.6f, -size.Z / 2f - 0.62f));

    // The joints of dressed stone on a wall's face, courses staggered, with a doorway of that half width kept clear; so the
    // wall reads as masonry and not as a pale box.
    private static Shape Masonry(float width, float height, float doorway)
    {
        const float Course = 0.55f;
        const float Block = 1.1f;
        const float Foot = 0.25f;
        const float DoorTop = 2.7f;
        int rows = (int)((height - Foot - 0.3f) / Course);
        var joint = Slab(1f, 0.05f, 0.06f);
        var lines = Many(rows, row =>
        {
            float y = Foot + (row + 1) * Course;
            bool open = doorway > 0f && y < DoorTop;
            float side = (width / 2f - doorway) / 2f;
            var bed = open
                ? joint.Scale(width / 2f - doorway, 1f, 1f).At(doorway + side, y, 0f).MirrorX()
                : joint.Scale(width - 0.1f, 1f, 1f).Up(y);
            int heads = (int)(width / Block);
            var perpends = Many(heads, i =>
            {
                float x = (i + 0.5f + row % 2 * 0.5f) * width / (heads + 0.5f) - width / 2f;
                return MathF.Abs(x) < doorway + 0.1f && y - Course < DoorTop && doorway > 0f
                    ? Shape.Empty
                    : Slab(0.05f, Course, 0.06f).At(x, y - Course / 2f, 0f);
            });
            return bed + perpends;
        });
        return lines.Wall(0.72f);
    }

    /// <summary>A triangular roof with its end to the viewer.</summary>
    public static Shape Gable(float width, float height, float depth) =>
        Extrude(depth, new Outline((-width / 2f, 0f), (width / 2f, 0f), (0f, height)), 0f);

    private static Shape Limb(float radius, float length, float curl) =>
        Lathe(new Outline((radius * 1.3f, 0f), (radius * 0.75f, length * 0.3f),
            (radius * 0.5f, length * 0.65f), (0f, length)), 5)
            .Warp(point => point + Vector3.Right * (curl * MathF.Pow(point.Y / length, 2f)));
}
