using static Quorvix.Engine.Rendering.Shapes;
using static Quorvix.Pelmora.Content.BuildingModels;

namespace Quorvix.Pelmora.Content;

/// <summary>The timber town and its trappings, shared by the worlds of the West. All stand on y = 0 and face -Z.</summary>
public static class FrontierModels
{
    private const uint Cream = 0xFFF1D6;
    private const uint Ink = 0x5A3038;
    private const uint Lamplight = 0xFFD772;
    private const uint Rope = 0xE8CB8C;

    private static readonly uint[] BarGlass = [0x4FB36B, 0xE8893A, 0x3FA9E0, 0xD9475F, 0xF2C23A];

    /// <summary>
    /// A plank building behind a stepped front that makes it look taller, with a porch. Its sign stands on the stepped front,
    /// or, when hung low, on the front of the porch roof: an arena's own buildings stand near enough the aiming view for a
    /// sign up on the front to sit under the health bars. A square front is flat-topped under a jutting cornice, so that a
    /// street of them does not show one peaked outline over and over.
    /// </summary>
    public static Shape FalseFront(Vector3 size, Color? color, string? sign, bool low = false, bool square = false)
    {
        float half = size.X / 2f + 0.1f;
        var crest = square
            ? new Outline((-half, 0f), (half, 0f), (half, 1.3f), (-half, 1.3f))
            : new Outline(
                (-half, 0f), (half, 0f), (half, 0.9f), (half * 0.7f, 0.9f), (half * 0.7f, 1.4f), (0f, 1.9f),
                (-half * 0.7f, 1.4f), (-half * 0.7f, 0.9f), (-half, 0.9f));
        var cornice = square
            ? Slab(2f * half + 0.3f, 0.18f, 0.5f).At(0f, 1.37f, -0.05f).Wood(0.8f)
            : Shape.Empty;
        bool onPorch = sign is not null && low;
        var badge = sign is null || onPorch
            ? Extrude(0.1f, Outline.Star(5, 0.5f, 0.22f), 0f).Paint(Lamplight)
            : SignModels.Board(sign, 0.56f, Cream, Ink);
        var porchSign = onPorch ? SignModels.Board(sign!, 0.45f, Cream, Ink).At(0f, 3.1f, -1.3f) : Shape.Empty;
        var porch = Slab(size.X + 0.3f, 0.12f, 1.4f).Turn(-14f, 0f, 0f).At(0f, 2.75f, -0.65f).Accent(color, 0.85f)
            + Slab(0.16f, 2.6f, 0.16f).At(0f, 1.3f, -1.2f).Row(2, size.X - 0.2f, 0f, 0f).Paint(Cream)
            + Slab(size.X + 0.3f, 0.2f, 1.4f).At(0f, 0.02f, -0.7f).Wood(1.1f) + porchSign;
        var front = Extrude(0.25f, crest, 0f).Accent(color) + cornice + badge.At(0f, 0.68f, -0.15f);
        return Planked(size, color) + (front.Up(size.Y) + porch).At(0f, 0f, -size.Z / 2f);
    }

    /// <summary>
    /// The same with a roof to fight on, and the sign moved to the back of it. The roof is boarded, with a hatch, tar seams
    /// and a lip along its front, so that the ground under a fighter's feet is not a bare lid. It has no awning: under a
    /// fighter on the roof, one reached into the corner of the aiming view, beneath the bullet cards.
    /// </summary>
    public static Shape Rooftop(Vector3 size, Color? color, string sign) => Join(
        Planked(size, color),
        Roofing(size, color),
        (SignModels.Board(sign, 0.6f, Cream, Ink).Up(1.5f) + Slab(0.14f, 1.2f, 0.14f).At(1f, 0.5f, 0.1f).MirrorX().Wood())
            .At(0f, size.Y, size.Z / 2f - 0.2f));

    /// <summary>
    /// What turns a deck into a gallows: its sides boarded in to the ground behind a cross brace, and a trapdoor under the
    /// noose. All of it stays within the deck, which is what is stood on and hit.
    /// </summary>
    public static Shape Scaffold(Vector3 size)
    {
        var (x, z) = (size.X / 2f - 0.1f, size.Z / 2f - 0.1f);
        float high = size.Y - 0.36f;
        var front = Boards(2f * x, 8).At(0f, 0f, -z);
        var side = Boards(2f * z, 9).Turn(0f, 90f, 0f).At(x, 0f, 0f).MirrorX();
        var brace = (Beam(0.13f, new Vector3(-x + 0.35f, 0.2f, -z - 0.06f), new Vector3(x - 0.35f, high - 0.1f, -z - 0.06f))
            + Slab(2f * x - 0.5f, 0.14f, 0.08f).At(0f, 0.14f, -z - 0.06f)).Wood(0.95f);
        var noose = new Vector3(-0.7f, size.Y + 0.012f, size.Z / 2f - 0.85f);
        var trapdoor = Join(
            Slab(1.3f, 0.02f, 1.2f).Paint(Ink),
            Slab(1.14f, 0.024f, 1.04f).Wood(0.78f),
            Slab(1.14f, 0.03f, 0.03f).Up(0.01f).Paint(Ink),
            Slab(0.1f, 0.03f, 0.46f).At(0.5f, 0.01f, 0.27f).Row(2, 0f, 0f, -0.54f).Paint(HazardModels.Dark)).At(noose);
        return front + side + brace + trapdoor;

        Shape Boards(float length, int seed)
        {
            int count = Math.Max(3, (int)(length / 0.45f));
            return Many(count, i => Slab(length / count - 0.05f, high, 0.06f)
                .At((i + 0.5f) * length / count - length / 2f, high / 2f, 0f).Wood(0.6f + 0.14f * Noise.Hash(i, seed)));
        }
    }

    /// <summary>The gibbet's post and arm, from its foot.</summary>
    public static readonly Bounds GibbetPost = Bounds.Around(new Vector3(1.4f, 1.85f, 0f), new Vector3(0.28f, 3.7f, 0.28f));

    public static readonly Bounds GibbetArm = Bounds.Around(new Vector3(0.3f, 3.6f, 0f), new Vector3(2.8f, 0.28f, 0.28f));

    /// <summary>The frame alone, to stand on a deck.</summary>
    public static Shape Gibbet() => Join(
        (Timber(GibbetPost) + Timber(GibbetArm)).Wood(0.8f),
        Beam(0.16f, new Vector3(1.4f, 2.7f, 0f), new Vector3(0.5f, 3.55f, 0f)).Wood(0.7f),
        (Slab(0.07f, 0.9f, 0.07f).Up(3.05f) + Slab(0.15f, 0.3f, 0.15f).Up(2.7f)
            + Torus(0.24f, 0.045f, sides: 10).AlongZ().Up(2.33f)).At(-0.7f, 0f, 0f).Paint(Rope));

    private static Shape Timber(Bounds timber) => Box(timber.Size.X, timber.Size.Y, timber.Size.Z).At(timber.Center);

    public static Shape Wheel(float radius) =>
        (Torus(radius, 0.07f, sides: 10).Wood(0.75f) + Slab(2f * radius, 0.05f, 0.06f).Around(3).Wood(1.2f)).AlongZ();

    public static Shape Wagon() => Join(
        Box(3.4f, 0.7f, 1.7f).Up(1.05f).Wood(),
        Cylinder(1.05f, 3f, 0.1f, 10).Paint(Cream).Stripes(7, 0xE9D5B4).AlongX().Up(1.85f),
        Wheel(0.62f).At(1.1f, 0.66f, 0.95f).MirrorX().MirrorZ(),
        Beam(0.1f, new Vector3(-1.7f, 0.8f, 0f), new Vector3(-3.1f, 0.05f, 0f)).Wood(0.8f));

    public static Shape WaterTower() => Join(
        Lattice(1.9f, 1.3f, 6f, 3, 0.2f).Wood(0.8f),
        Cylinder(2.1f, 3f, 0f, 12).Up(7.5f).Faceted().Wood(1.1f),
        Cylinder(2.16f, 0.16f, 0f, 12).Up(7.5f).Row(2, 0f, 1.8f, 0f).Paint(Ink),
        GroundModels.Spike(2.5f, 1.4f, 12).Up(9f).Accent());

    /// <summary>Its top is at 1.1.</summary>
    public static Shape Counter(Vector3 size, Color? color) => Join(
        Box(size.X - 0.2f, size.Y - 0.1f, size.Z - 0.2f).Up(size.Y / 2f - 0.05f).Wood(0.85f),
        Box(size.X, 0.14f, size.Z).Up(size.Y - 0.07f).Wood(1.25f),
        Slab(0.7f, 0.6f, size.Z - 0.14f).Up(size.Y / 2f).Row((int)size.X, 0.92f, 0f, 0f).Accent(color));

    /// <summary>The shelves behind a bar, lined with bottles that stand on them.</summary>
    public static Shape BackBar() => Join(
        Box(4.6f, 3f, 0.3f).Up(1.5f).Wood(0.7f),
        Slab(4.6f, 0.1f, 0.5f).At(0f, 1.3f, -0.3f).Row(2, 0f, 0.85f, 0f).Wood(1.2f),
        Many(14, i => YardModels.Bottle(BarGlass[i % BarGlass.Length]).Scale(0.85f)
            .At(i % 7 * 0.6f - 1.8f + 0.08f * (i % 2), 1.35f + i / 7 * 0.85f, -0.35f)),
        SignModels.Board("BAR", 0.55f, Cream, Ink).At(0f, 3.3f, -0.2f));

    public static Shape Piano() => Join(
        Box(2f, 1.7f, 0.6f).At(0f, 0.85f, 0.2f).Paint(Ink),
        Box(2f, 0.2f, 0.5f).At(0f, 0.85f, -0.3f).Paint(Ink),
        Slab(1.8f, 0.06f, 0.36f).At(0f, 0.97f, -0.33f).Paint(0xFFFFFF),
        Slab(0.07f, 0.06f, 0.2f).At(0f, 1.02f, -0.25f).Row(10, 0.17f, 0f, 0f).Paint(HazardModels.Dark),
        Quad(0.7f, 0.42f).At(0f, 1.35f, -0.11f).Paint(Cream));

    /// <summary>
    /// A ball of dry stems wound round and round, pale outside and darker at the heart, in few faces, as the verge strews
    /// many: rings as thin as wire read as a scribble at a match's distance.
    /// </summary>
    public static Shape Tumbleweed() =>
        (Many(5, i => Torus(0.5f, 0.065f, sides: 6).Turn(i * 67f, i * 41f, i * 23f)).Paint(0xC9A066)
            + Torus(0.28f, 0.06f, sides: 5).Turn(50f, 20f, 35f).Paint(0x9E7A48))
        .Up(0.5f);

    /// <summary>
    /// A steer's skull nailed to a weathered stake a fighter's height tall, with stones heaped round its foot. Laid on the
    /// ground it read as a white speck, and sank from sight in a dip between two rises.
    /// </summary>
    public static Shape SteerSkull() => Join(
        Box(0.18f, 1.2f, 0.18f, 0.03f).Up(0.6f).Wood(0.8f).ShadeFoot(0.7f),
        Many(3, i => Rock(0.16f - 0.02f * i, i + 3, 5).At(0.17f * MathF.Cos(i * 2.1f), 0.05f, 0.17f * MathF.Sin(i * 2.1f)))
            .Stone(),
        Skull().Scale(1.2f).At(0f, 0.55f, -0.12f));

    private static Shape Skull() => Join(
        Ball(0.34f, 0.3f, 0.26f, 7).Up(0.5f) + Cone(0.13f, 0.5f, 0.25f, 0f, 6).At(0f, 0.2f, -0.08f),
        Tube(t => new Vector3(0.25f + 0.6f * MathF.Sin(t * 1.6f), 0.6f + 0.5f * t * t, 0f), t => 0.1f - 0.085f * t, 4, 5)
            .MirrorX())
        .Paint(HazardModels.Bone) + Dot(0.09f, 7).At(0.14f, 0.5f, -0.26f).MirrorX().Paint(Ink);

    /// <summary>A dirt road with two wheel ruts.</summary>
    public static Shape Ruts(Dice dice)
    {
        int seed = dice.Index(1000);
        return GroundModels.Ribbon(130f, Middle, x => 2f + 0.3f * Noise.At(x / 3f, 5f, seed))
            .Up(0.014f).GroundColored().Shade(1.07f)
            + GroundModels.Ribbon(130f, Middle, x => 0.11f + 0.06f * Noise.At(x, 9f, seed)).Up(0.02f).Row(2, 0f, 0f, 1.7f)
                .GroundColored().Shade(0.86f);

        float Middle(float x) => 0.4f * Noise.At(x / 9f, 0f, seed);
    }

    /// <summary>Boards across a level roof at the walls' height, a hatch, and a low lip at the front.</summary>
    private static Shape Roofing(Vector3 size, Color? color)
    {
        int boards = Math.Max(4, (int)(size.Z / 0.5f));
        var top = Vector3.Up * (size.Y + 0.005f);
        return Join(
            Many(boards, i => Slab(size.X + 0.1f, 0.02f, size.Z / boards - 0.04f)
                .At(0f, 0f, (i + 0.5f) * size.Z / boards - size.Z / 2f).Wood(0.95f + 0.2f * Noise.Hash(i, 5))),
            Slab(size.X + 0.1f, 0.03f, 0.07f).At(0f, 0.01f, size.Z * 0.17f).Row(2, 0f, 0f, -size.Z * 0.34f).Paint(Ink),
            (Slab(1.2f, 0.05f, 1f).Wood(0.7f) + Slab(0.9f, 0.06f, 0.08f).At(0f, 0.01f, 0.25f).Row(2, 0f, 0f, -0.5f)
                .Paint(HazardModels.Dark)).At(size.X * 0.28f, 0f, size.Z * 0.05f),
            Slab(size.X + 0.3f, 0.12f, 0.14f).At(0f, 0.05f, -size.Z / 2f - 0.08f).Accent(color, 0.8f)).At(top);
    }

    private static Shape Planked(Vector3 size, Color? color)
    {
        int boards = (int)(size.Y / 0.4f);
        var window = Slab(1f, 1.25f, 0.12f).Paint(Cream)
            + Quad(0.36f, 0.48f).At(0.21f, 0.27f, -0.07f).MirrorX().MirrorY().Paint(Lamplight).Glow();
        var doors = Quad(1.3f, 2.1f).Up(1.05f).Paint(0x45283A)
            + Extrude(0.06f, new Outline((0.03f, 0.6f), (0.62f, 0.5f), (0.62f, 1.4f), (0.03f, 1.7f)), 0f)
            .MirrorX().Wood(1.35f);
        var front = doors + window.At(size.X * 0.31f, 1.5f, 0f).MirrorX()
            + (size.Y > 5f ? window.Up(4.2f).Row(3, size.X * 0.31f, 0f, 0f) : Shape.Empty);
        return Join(
            Many(boards, i => Slab(size.X + 0.06f * (i % 2), (size.Y - 0.1f) / boards, size.Z + 0.06f * (i % 2))
                .Up((i + 0.5f) * (size.Y - 0.1f) / boards).Wall(0.86f + 0.16f * Noise.Hash(i))),
            Slab(size.X, 1f, size.Z).Up(-0.5f).Stone(),
            Slab(0.24f, size.Y - 0.1f, 0.24f).At(size.X / 2f, size.Y / 2f - 0.05f, size.Z / 2f)
                .MirrorX().MirrorZ().Accent(color),
            Box(size.X + 0.3f, 0.2f, size.Z + 0.3f).Up(size.Y - 0.1f).Wood(),
            window.At(0f, 1.5f, -size.X / 2f - 0.03f).Turn(0f, 90f, 0f).MirrorX(),
            front.At(0f, 0f, -size.Z / 2f - 0.05f));
    }
}
