using static Quorvix.Engine.Rendering.Shapes;

namespace Quorvix.Pelmora.Content;

/// <summary>
/// Houses and their parts. A building stands on y = 0 with its front to -Z, and its size is that of its walls.
/// </summary>
public static class BuildingModels
{
    private const uint Pane = 0xA8DDF5;
    private const uint Trim = 0xFFFBF2;
    private const float Storey = 2.9f;

    // How far below the planks a balcony's knee brace meets its back post, and how far out it meets the side beam: short
    // and steep, so that past a hand's breadth from the post it runs over the head of a jelly standing under the deck.
    private const float KneeDrop = 0.9f;
    private const float KneeReach = 0.6f;

    // The depth of the beams that carry a balcony out from its back posts, and of the fascia across its front: deeper than a
    // deck's on posts all round, still clear of a jelly's head.
    private const float OpenBeam = 0.36f;

    /// <summary>A window on a wall at z = 0.</summary>
    public static Shape Window(Color? shutters = null) => Join(
        Slab(1f, 1.15f, 0.12f).Paint(Trim),
        Quad(0.8f, 0.95f).At(0f, 0f, -0.07f).Gradient(0x6FB3E0, Pane).Glow(0.3f),
        (Quad(0.07f, 1f) + Quad(0.85f, 0.07f)).At(0f, 0f, -0.08f).Paint(Trim),
        Slab(0.28f, 1.1f, 0.1f).At(0.66f, 0f, 0f).MirrorX().Accent(shutters, 0.92f),
        Slab(1.2f, 0.12f, 0.34f).Up(-0.6f).Wood());

    public static Shape Door(Color? color = null) => Join(
        Extrude(0.14f, Arch(1.35f, 2.2f), 0f).Paint(Trim),
        Extrude(0.2f, Arch(1.05f, 2.05f), 0f).Accent(color, 0.85f),
        Ball(0.07f, sides: 5).At(0.32f, 1f, -0.14f).Paint(0xFFD45E),
        Box(1.7f, 0.2f, 0.9f).Up(0.05f).Stone());

    /// <summary>Walls on a plinth, with posts at the corners, windows all round and a door.</summary>
    public static Shape Walls(Vector3 size, Color? color, bool door = true)
    {
        var (width, height, depth) = (size.X, size.Y, size.Z);
        int columns = Math.Max(1, (int)(width / 1.9f));
        int storeys = Math.Max(1, (int)(height / Storey + 0.2f));
        int doorway = door ? columns / 2 : -1;
        var window = Window(color);
        return Join(
            Box(width, height, depth, 0.08f).Up(height / 2f).ShadeFoot(0.92f).Wall(1.08f),
            Box(width + 0.2f, 1.4f, depth + 0.2f, 0.08f).Up(-0.25f).Stone(),
            Slab(0.26f, height, 0.26f).At(width / 2f - 0.07f, height / 2f, depth / 2f - 0.07f).MirrorX().MirrorZ().Wood(),
            Many(storeys - 1, i => Slab(width + 0.1f, 0.2f, depth + 0.1f).Up((i + 1) * Storey).Wood()),
            Many(storeys, i => window.At(0f, 1.65f + i * Storey, -width / 2f).Turn(0f, 90f, 0f).MirrorX()),
            Many(columns * storeys, i => (i == doorway ? Door(color) : window.Up(1.65f + i / columns * Storey))
                .At((i % columns + 0.5f) / columns * (width - 0.4f) - (width - 0.4f) / 2f, 0f, -depth / 2f)));
    }

    /// <summary>The space under a gabled roof whose ridge runs along X.</summary>
    public static Shape Attic(Vector3 size) =>
        Extrude(size.X, new Outline((-size.Z / 2f, 0f), (size.Z / 2f, 0f), (0f, size.Z * 0.42f)), 0f).Turn(0f, 90f, 0f)
            .Up(size.Y);

    /// <summary>A roof in overlapping courses, with its gables and a chimney.</summary>
    /// <param name="tiles">
    /// Lays each course as a row of tiles about as long as a course is wide, painted by course and tile, in place of one
    /// length of the roof's colour.
    /// </param>
    public static Shape Roof(Vector3 size, Color? color, Func<int, int, Color>? tiles = null)
    {
        const int Courses = 4;
        float rise = size.Z * 0.42f;
        float slope = new Vector2(size.Z / 2f, rise).Length() + 0.55f;
        float length = size.X + 0.9f;
        float width = slope / Courses + 0.14f;
        int count = (int)MathF.Round(length / (width * 1.2f));
        var side = Many(Courses, i => (tiles is null
                ? Box(length, 0.2f, width, 0.07f).Accent(color, i % 2 == 0 ? 1f : 0.92f)
                : Many(count, j => Box(length / count, 0.2f, width, 0.05f).At((j + 0.5f) * length / count - length / 2f, 0f, 0f)
                    .Paint(tiles(i, j))))
            .Turn(5f, 0f, 0f).At(0f, 0.1f, -(i + 0.5f) * slope / Courses));
        return Join(
            Attic(size).Wall(),
            side.Turn(-40f, 0f, 0f).Up(size.Y + rise).MirrorZ(),
            Cylinder(0.2f, size.X + 1f, sides: 6).AlongX().Up(size.Y + rise + 0.14f).Accent(color, 0.8f),
            (Box(0.7f, 1.8f, 0.7f).Stone() + Box(0.9f, 0.25f, 0.9f).Up(0.9f).Stone(0.85f))
                .At(size.X * 0.26f, size.Y + rise, 0.6f));
    }

    public static Shape House(Vector3 size, Color? color) => Walls(size, color) + Roof(size, color);

    /// <summary>A striped awning that hangs from a wall at z = 0.</summary>
    public static Shape Awning(float width, Color? color)
    {
        int stripes = (int)(width / 0.5f) | 1;
        var stripe = Slab(width / stripes, 0.07f, 1.3f).At(0f, 0f, -0.65f).Turn(-24f, 0f, 0f)
            + Extrude(0.06f, Outline.Circle(width / stripes / 2f, 8), 0f).At(0f, -0.56f, -1.19f);
        return Many(stripes, i =>
            (i % 2 == 0 ? stripe.Accent(color) : stripe.Paint(Trim)).At((i + 0.5f) * width / stripes - width / 2f, 0f, 0f));
    }

    /// <summary>A shop with a level roof that can be stood on.</summary>
    public static Shape Store(Vector3 size, Color? color)
    {
        // Round fruit with a leaf each: six-sided balls read as faceted stones in the crate.
        var leaf = Slab(0.12f, 0.03f, 0.07f).Turn(0f, 30f, 12f).At(0.04f, 0.17f, 0f).Paint(0x5FA84A);
        var goods = Many(5, i => (Ball(0.17f, sides: 8).Paint(i % 2 == 0 ? 0xF2704Fu : 0xFFC94Du) + leaf)
            .At(i * 0.32f - 0.64f, 0.72f, 0f));
        return Join(
            Walls(size with { Y = size.Y - 0.1f }, color),
            Box(size.X + 0.4f, 0.36f, size.Z + 0.4f).Up(size.Y - 0.2f).Accent(color, 0.9f),
            Slab(size.X - 0.3f, 0.1f, size.Z - 0.3f).Up(size.Y - 0.05f).Stone(1.05f),
            Awning(size.X - 0.2f, color).At(0f, 2.85f, -size.Z / 2f),
            (Box(1.8f, 0.65f, 0.6f).Up(0.32f).Wood(1.1f) + goods).At(-size.X * 0.27f, 0f, -size.Z / 2f - 0.5f));
    }

    /// <summary>
    /// A plank deck on posts; the size's height is that of the planks' upper side. An open front, as on a balcony seen
    /// from the street, has no posts: beams along its sides carry it out from the posts at the back, so that nothing
    /// stands between whoever is under it and the cameras, which look in under it from the side. A short knee brace from
    /// each back post up under its beam shows what holds the deck up; it stays by the house and over a jelly's head.
    /// </summary>
    public static Shape Deck(Vector3 size, bool openFront = false)
    {
        int planks = Math.Max(2, (int)(size.X / 0.55f));
        var (x, z) = (size.X / 2f - 0.25f, size.Z / 2f - 0.25f);
        var brace = size.Y < 1.5f ? Shape.Empty : Slab(0.14f, 1.1f, 0.14f).Turn(0f, 0f, 45f).At(x - 0.4f, size.Y - 0.75f, z);
        var back = (Box(0.3f, size.Y + 0.3f, 0.3f).At(x, size.Y / 2f - 0.35f, z) + brace).MirrorX();
        var rim = Slab(size.X - 0.1f, 0.24f, 0.2f).At(0f, size.Y - 0.28f, z + 0.1f);
        var front = openFront
            ? (Slab(0.2f, OpenBeam, size.Z - 0.1f).At(x, size.Y - 0.16f - OpenBeam / 2f, 0f)
                + Beam(0.14f, new Vector3(x, size.Y - KneeDrop, z), new Vector3(x, size.Y - 0.3f, z - KneeReach))).MirrorX()
            : back.Turn(0f, 180f, 0f);
        var fascia = openFront
            ? Slab(size.X - 0.1f, OpenBeam, 0.2f).At(0f, size.Y - 0.16f - OpenBeam / 2f, -z - 0.1f)
            : rim.Turn(0f, 180f, 0f);
        return Join(
            Many(planks, i => Boards(size.X / planks - 0.04f, size.Z, i)
                .At((i + 0.5f) * size.X / planks - size.X / 2f, size.Y - 0.08f, 0f)),
            (rim + fascia).Wood(0.8f),
            (back + front).Wood(0.9f));
    }

    /// <summary>
    /// One run of planking along Z, in two boards butted at a point that moves from run to run, each its own shade: runs the
    /// deck's whole depth in one piece read as a flat striped slab.
    /// </summary>
    private static Shape Boards(float width, float length, int run)
    {
        float joint = length * (0.3f + 0.4f * Noise.Hash(run, 11)) - length / 2f;
        var near = Box(width, 0.16f, joint + length / 2f - 0.02f, 0.04f).At(0f, 0f, (joint - length / 2f) / 2f - 0.01f);
        var far = Box(width, 0.16f, length / 2f - joint - 0.02f, 0.04f).At(0f, 0f, (joint + length / 2f) / 2f + 0.01f);
        return near.Wood(0.95f + 0.25f * Noise.Hash(run, 3)) + far.Wood(0.95f + 0.25f * Noise.Hash(run, 5));
    }

    /// <summary>A handrail along X, its top at the height.</summary>
    public static Shape Railing(float length, float height) => (Box(length, 0.12f, 0.16f).Up(height - 0.06f)
        + Slab(0.1f, height - 0.06f, 0.1f).Up((height - 0.06f) / 2f)
            .Row((int)(length / 0.45f) + 1, (length - 0.2f) / (int)(length / 0.45f), 0f, 0f))
        .Paint(Trim);

    /// <summary>Courses of dressed stone under a coping.</summary>
    public static Shape StoneWall(Vector3 size, Color? color)
    {
        bool across = size.Z > size.X;
        var (length, thickness) = across ? (size.Z, size.X) : (size.X, size.Z);
        var wall = Courses(length, thickness, size.Y, 0.2f, (block, column, row) => block.Stone(0.88f + 0.2f * Noise.Hash(column, row)))
            + Box(length + 0.2f, 0.24f, thickness + 0.2f, 0.08f).Up(size.Y - 0.12f).Accent(color);
        return across ? wall.Turn(0f, 90f, 0f) : wall;
    }

    /// <summary>
    /// Bonded courses of blocks along x, standing on the ground and stopping <paramref name="coping"/> short of the height,
    /// each painted by <paramref name="dress"/> from its column and row.
    /// </summary>
    public static Shape Courses(float length, float thickness, float height, float coping, Func<Shape, int, int, Shape> dress)
    {
        // A low wall still has two courses, where one row of long blocks read as a plain box.
        int rows = Math.Max(2, (int)(height / 0.62f));
        int columns = Math.Max(1, (int)(length / 1.2f));
        var (width, course) = (length / columns, (height - coping) / rows);
        return Many(rows, row => Many(columns + row % 2, column =>
        {
            float from = MathF.Max((column - row % 2 / 2f) * width, 0f);
            float to = MathF.Min((column + 1 - row % 2 / 2f) * width, length);
            return dress(Box(to - from, course, thickness, 0.07f).At((from + to - length) / 2f, (row + 0.5f) * course, 0f),
                column, row);
        }));
    }

    /// <summary>A box with sharp edges, at a quarter of the cost: for what is thin or far.</summary>
    public static Shape Slab(float width, float height, float depth) => Box(width, height, depth, bevel: 0f);

    /// <summary>A square timber or girder between two points.</summary>
    public static Shape Beam(float thickness, Vector3 from, Vector3 to) =>
        Slab(thickness, Vector3.Distance(from, to), thickness).Along(to - from).At((from + to) / 2f);

    /// <summary>A flat circle that faces the viewer.</summary>
    public static Shape Dot(float radius, int sides = 12) => Disc(radius, sides).Turn(-90f, 0f, 0f);

    /// <summary>A tower of girders that narrows from one half width to another.</summary>
    public static Shape Lattice(float foot, float top, float height, int bays, float thickness)
    {
        return (Beam(thickness * 1.4f, Corner(0, 1f), Corner(bays, 1f))
            + Many(bays, i => Beam(thickness, Corner(i, i % 2 * 2f - 1f), Corner(i + 1, 1f - i % 2 * 2f)))).Around(4);

        Vector3 Corner(int bay, float side) =>
            new Vector3(side, 0f, 1f) * float.Lerp(foot, top, (float)bay / bays) + Vector3.Up * (height * bay / bays);
    }

    public static Outline Arch(float width, float height) => new(Enumerable.Range(0, 7)
        .Select(i => new Vector2(MathF.Cos(i * MathF.PI / 6f), MathF.Sin(i * MathF.PI / 6f)) * (width / 2f) + new Vector2(
            0f, height - width / 2f))
        .Concat([new Vector2(-width / 2f, 0f), new Vector2(width / 2f, 0f)]));
}
