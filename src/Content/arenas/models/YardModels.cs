using static Quorvix.Engine.Rendering.Shapes;
using static Quorvix.Pelmora.Content.BuildingModels;

namespace Quorvix.Pelmora.Content;

/// <summary>Things that people leave standing about, indoors and out. All stand on y = 0 and face -Z.</summary>
public static class YardModels
{
    private const uint Cream = 0xFFF6E4;
    private const uint Iron = 0x565A78;
    private const uint Straw = 0xEFCB6B;

    /// <summary>The fired clay of a pot, under its paint.</summary>
    public const uint Clay = 0xC9794F;
    private const uint Stencilled = 0x3B2432;

    public static Shape Picket(float height) =>
        Extrude(0.08f,
            new Outline((-0.15f, 0f), (0.15f, 0f), (0.15f, height - 0.18f), (0f, height), (-0.15f, height - 0.18f)), 0f);

    /// <summary>A picket fence along X.</summary>
    public static Shape Pickets(float length) => Picket(1.15f).Row((int)(length / 0.45f), 0.45f, 0f, 0f).Paint(Cream)
        + Slab(length, 0.12f, 0.07f).At(0f, 0.55f, 0.07f).Row(2, 0f, 0.45f, 0f).Paint(Cream).Shade(0.86f);

    /// <summary>A fence of posts and rails along X.</summary>
    public static Shape Rails(float length) =>
        Box(0.22f, 1.4f, 0.22f).Up(0.55f).Row((int)(length / 2f) + 1, length / (int)(length / 2f), 0f, 0f).Wood(0.9f)
        + Slab(length + 0.4f, 0.18f, 0.08f).At(0f, 0.72f, -0.13f).Row(2, 0f, 0.45f, 0f).Wood(1.12f);

    /// <summary>The six sides of a crate, in place.</summary>
    public static Shape[] Crate(float size = 1.1f)
    {
        // Planks with a finger of dark board between them, inside a bevelled frame that catches the light along its edges:
        // flush planks in one shade read as a plain box from the duel's distance.
        var planks = Join(
            Slab(0.84f, 0.84f, 0.02f).At(0f, 0f, 0.035f).Wood(0.4f),
            Many(3, i => Slab(0.84f, 0.255f, 0.05f).At(0f, (i - 1) * 0.285f, 0f)
                .Wood(1.22f - 0.1f * (i % 2) + 0.06f * Noise.Hash(i, 3))),
            (Box(1f, 0.14f, 0.1f, 0.03f).Up(0.43f).MirrorY() + Box(0.14f, 0.72f, 0.1f, 0.03f).At(0.43f, 0f, 0f).MirrorX())
                .At(0f, 0f, -0.02f).Wood(0.8f),
            Many(4, i => Slab(0.035f, 0.035f, 0.02f).At(i % 2 * 0.86f - 0.43f, i / 2 * 0.86f - 0.43f, -0.075f)).Paint(Iron));
        var braced = (planks + Slab(0.13f, 1.02f, 0.08f).Turn(0f, 0f, 45f).At(0f, 0f, -0.04f).Wood(0.92f)).At(0f, 0f, -0.455f);
        var printed = (planks + Stencil().At(0f, 0f, -0.03f)).At(0f, 0f, -0.455f);
        (Shape Side, Vector3 Turn)[] sides =
        [
            (printed, new(0f, 0f, 0f)), (braced, new(0f, 90f, 0f)), (printed, new(0f, 180f, 0f)), (braced, new(0f, 270f, 0f)),
            (braced, new(90f, 0f, 0f)), (braced, new(-90f, 0f, 0f)),
        ];
        return [.. sides.Select(side => side.Side.Turn(side.Turn.X, side.Turn.Y, side.Turn.Z).Up(0.5f).Scale(size))];
    }

    /// <summary>Two arrows over a bar, stencilled on the planks, for the side that must stay on top.</summary>
    private static Shape Stencil()
    {
        var arrow = Extrude(0.01f,
            new Outline((-0.035f, -0.14f), (0.035f, -0.14f), (0.035f, 0.02f), (0.09f, 0.02f), (0f, 0.15f), (-0.09f, 0.02f),
                (-0.035f, 0.02f)), 0f);
        return (arrow.At(0.13f, 0.06f, 0f).MirrorX() + Slab(0.44f, 0.05f, 0.01f).Up(-0.15f)).Paint(Stencilled);
    }

    // A cask's side from the middle of its foot round the rim to the edge of its lid.
    private static readonly (float Radius, float Y)[] CaskSide =
        [(0f, 0f), (0.42f, 0f), (0.52f, 0.35f), (0.54f, 0.62f), (0.52f, 0.9f), (0.42f, 1.25f), (0.36f, 1.25f), (0.36f, 1.18f)];

    public static Shape Cask() => Lathe(new Outline([.. CaskSide, (0f, 1.18f)]), 12);

    public static Shape Hoops() => Cone(0.5f, 0.11f, 0.53f, 0f, 12).Up(-0.37f).MirrorY().Up(0.625f).Paint(Iron);

    /// <summary>
    /// A cask of staves in two shades, cut apart along its own edges, round a lid of one: one even brown read as a turned
    /// log.
    /// </summary>
    public static Shape Barrel()
    {
        const int Staves = 12;
        IEnumerable<Shape> staves = [Lathe(new Outline(CaskSide), Staves).Faceted()];
        for (int i = 0; i < Staves / 2; i++)
        {
            var (sin, cos) = MathF.SinCos(MathF.Tau * i / Staves);
            staves = [.. staves.Select(stave => stave.Split(new Vector3(-sin, 0f, cos), 0f))
                .SelectMany(halves => new[] { halves.Back, halves.Front }).Where(half => half.Mesh.TriangleCount > 0)];
        }
        return Join(staves.Select(stave => stave.Wood(StaveOf(stave.Bounds.Center) % 2 == 0 ? 1.04f : 0.84f)))
            + Disc(0.36f, Staves).Up(1.18f).Wood(0.92f) + Hoops();

        static int StaveOf(Vector3 center) => (int)MathF.Floor((MathF.Atan2(center.Z, center.X) + MathF.PI) / MathF.Tau * Staves);
    }

    public static Shape Pot() => Lathe(new Outline(
            (0f, 0f), (0.24f, 0f), (0.42f, 0.3f), (0.46f, 0.55f), (0.36f, 0.82f), (0.2f, 0.97f), (0.29f, 1.12f), (0.2f, 1.12f),
                (0f, 0.9f)), 12)
        .Paint(0xDB8A5C).Band(0.44f, 0.64f, Cream).Band(0.51f, 0.57f, 0x4F9FB8);

    public static Shape Bottle(uint glass) =>
        Lathe(new Outline((0f, 0f), (0.13f, 0f), (0.13f, 0.36f), (0.05f, 0.5f), (0.05f, 0.68f), (0f, 0.68f)), 8)
            .Paint(glass).Band(0.1f, 0.28f, Cream).Glossy();

    /// <summary>A post, and the arrow that is nailed to it.</summary>
    public static Shape[] Signpost() =>
    [
        Box(0.18f, 2.4f, 0.18f).Up(1.2f).Wood(0.85f),
        Arrow().Turn(0f, 0f, 5f).At(0.1f, 2.05f, -0.13f).Accent() + Lettering().At(0f, 2.05f, -0.2f),
        Arrow().Turn(0f, 180f, 6f).At(-0.1f, 1.48f, -0.13f).Wood(1.2f) + Lettering().At(0f, 1.48f, -0.2f),
    ];

    /// <summary>
    /// An iron post on a fluted foot under a lantern as wide as a fighter's head, framed in iron at its corners, with a finial
    /// on its hat: a post as thin as a finger under a lantern the size of a fist read as a stick at a match's distance.
    /// </summary>
    public static Shape LampPost() => Join(
        Lathe(new Outline((0.3f, 0f), (0.24f, 0.55f), (0.12f, 0.72f), (0.09f, 2.9f), (0.28f, 3.02f), (0f, 3.02f)), 8)
            .Paint(Iron),
        Cone(0.24f, 0.66f, 0.38f, 0f, 6).Up(3.35f).Paint(0xFFE9A3).Glow(),
        Beam(0.05f, new Vector3(0.24f, 3.02f, 0f), new Vector3(0.38f, 3.68f, 0f)).Around(6).Paint(Iron),
        Cone(0.56f, 0.4f, 0.04f, 0f, 6).Up(3.88f).Paint(Iron),
        Ball(0.08f, sides: 6).Up(4.14f).Paint(Iron));

    /// <summary>
    /// Five flakes of straw, each of its own shade and a little out of line with the next, with darker straws pressed into
    /// their faces and loose ones sticking out along the top edges and from the ends, bound by two strings: one smooth block
    /// read as a yellow sponge.
    /// </summary>
    public static Shape HayBale()
    {
        const int Flakes = 5;
        const float Length = 1.5f;
        const float Depth = 0.95f;
        const float Pitch = Length / Flakes;
        var flakes = Many(Flakes, i =>
        {
            float height = 0.85f - 0.035f * Noise.Hash(i, 1);
            float depth = Depth - 0.03f * Noise.Hash(i, 2);
            float x = (i + 0.5f) * Pitch - Length / 2f;
            var pressed = Many(3, j => Quad(0.2f, 0.018f).Turn(0f, 0f, 14f * (Noise.Hash(i, j + 10) - 0.5f)).At(
                0.06f * (Noise.Hash(i, j + 20) - 0.5f), 0.16f + 0.24f * j + 0.08f * Noise.Hash(i, j + 30), -depth / 2f - 0.004f));
            return (Box(Pitch - 0.012f, height, depth, 0.05f).Up(height / 2f).Paint(Straw).Shade(0.9f + 0.18f * Noise.Hash(i, 4))
                    + (pressed + pressed.Turn(0f, 180f, 0f)).Paint(0xC99A48))
                .At(x, 0f, 0.025f * (Noise.Hash(i, 3) - 0.5f));
        });
        var loose = Many(24, i =>
        {
            float length = 0.2f + 0.12f * Noise.Hash(i, 5);
            var straw = GroundModels.Spike(0.03f, length, 3).Paint(i % 2 == 0 ? 0xF7DE8Fu : 0xD9AE4Eu);
            float along = (Noise.Hash(i, 6) - 0.5f) * (Length - 0.2f);
            float lean = 55f + 20f * Noise.Hash(i, 7);
            float sway = 25f * (Noise.Hash(i, 8) - 0.5f);
            return (i % 4) switch
            {
                0 => straw.Turn(-lean, 0f, sway).At(along, 0.8f, -Depth / 2f + 0.04f),
                1 => straw.Turn(lean, 0f, sway).At(along, 0.8f, Depth / 2f - 0.04f),
                _ => straw.Turn(sway, 0f, (i % 4 == 2 ? -1f : 1f) * (lean + 5f))
                    .At((i % 4 == 2 ? 1f : -1f) * (Length / 2f - 0.04f), 0.15f + 0.6f * Noise.Hash(i, 9),
                        (Noise.Hash(i, 6) - 0.5f) * (Depth - 0.2f)),
            };
        });
        return (flakes + loose).ShadeFoot(0.85f) + Box(0.07f, 0.88f, 0.98f, 0.03f).At(0.4f, 0.42f, 0f).MirrorX().Paint(0xB9803F);
    }

    public static Shape Target() => Join(
        Slab(0.12f, 2f, 0.12f).Turn(8f, 0f, 14f).At(0.42f, 0.95f, 0.1f).MirrorX().Wood(),
        Slab(0.12f, 2f, 0.12f).Turn(-22f, 0f, 0f).At(0f, 0.92f, 0.6f).Wood(0.85f),
        Many(5, i =>
            Cylinder(0.85f - 0.17f * i, 0.16f + 0.015f * i, 0f, 16).Paint(i == 0 ? Straw : i % 2 == 0 ? 0xF0574Fu : Cream))
            .Turn(-82f, 0f, 0f).At(0f, 1.5f, -0.02f));

    /// <summary>Pennants on a line that sags between two poles.</summary>
    public static Shape Bunting(float length)
    {
        uint[] colors = [0xF0706A, 0xFFD45E, 0x62B8F0, Cream, 0x8ED06B];
        int count = (int)(length / 0.7f);
        var pennant = Extrude(0.02f, new Outline((-0.25f, 0f), (0f, -0.55f), (0.25f, 0f)), 0f);
        return Join(
            (Cylinder(0.08f, 4.2f, 0f, 6).Up(1.9f).Wood() + Ball(0.15f, sides: 6).Up(4.05f).Accent()).At(length / 2f, 0f, 0f)
                .MirrorX(),
            Tube(Line, _ => 0.02f, steps: 10, sides: 3).Paint(Cream),
            Many(count, i => pennant.At(Line((i + 0.5f) / count)).Paint(colors[i % colors.Length]).Glow(0.25f)));

        Vector3 Line(float t) => new((t - 0.5f) * length, 3.85f - 2.8f * t * (1f - t), 0f);
    }

    /// <summary>
    /// Its top is at 1, four boards of two shades with dark seams between them, over an apron: one plain slab read as a
    /// brown box on legs.
    /// </summary>
    public static Shape Table()
    {
        const float Seam = 0.035f;
        const float Board = (1.3f - 3f * Seam) / 4f;
        return Many(4, i => Box(1.9f, 0.14f, Board).At(0f, 0.93f, Board / 2f - 0.65f + i * (Board + Seam))
                .Wood(i % 2 == 0 ? 1.1f : 1.22f))
            + Box(1.86f, 0.1f, 1.26f).Up(0.91f).Wood(0.55f)
            + Box(1.5f, 0.16f, 0.96f).Up(0.8f).Wood(0.8f)
            + Box(0.16f, 0.9f, 0.16f).At(0.76f, 0.45f, 0.48f).MirrorX().MirrorZ().Wood(0.9f);
    }

    public static Shape Bench() => Box(2.2f, 0.12f, 0.7f).Up(0.55f).Wood(1.15f)
        + Box(2.2f, 0.22f, 0.08f).At(0f, 1f, 0.36f).Row(2, 0f, 0.28f, 0f).Wood(1.15f)
        + (Slab(0.12f, 1.25f, 0.1f).At(0.9f, 0.62f, 0.44f) + Slab(0.12f, 0.5f, 0.1f).At(0.9f, 0.25f, -0.26f)).MirrorX()
        .Paint(Iron);

    /// <summary>
    /// A buttoned sofa on a wooden plinth, piped along the top of its back, with buttons sunk in the back on both faces: turned
    /// side-on or away from the cameras, a back of one even colour read as a box of it.
    /// </summary>
    public static Shape Sofa(Color? color) => Join(
        Box(2.8f, 0.5f, 1.2f, 0.12f).Up(0.38f).Accent(color, 0.88f),
        Box(2.8f, 1.2f, 0.4f, 0.18f, 2).At(0f, 0.85f, 0.45f).Accent(color, 0.94f),
        Box(2.7f, 0.1f, 0.44f, 0.05f).At(0f, 1.42f, 0.45f).Accent(color, 1.25f),
        Box(2.84f, 0.12f, 1.24f, 0.04f).Up(0.16f).Wood(0.8f),
        Many(20, i => Ball(0.07f, 0.07f, 0.03f, 5).At(-1.05f + 0.525f * (i % 5), 0.86f + 0.3f * (i / 5 % 2), i < 10 ? 0.65f : 0.25f))
            .Accent(color, 0.55f),
        Box(0.4f, 0.85f, 1.25f, 0.18f, 2).At(1.3f, 0.58f, 0f).MirrorX().Accent(color),
        Box(1.08f, 0.26f, 0.9f, 0.12f).At(0.55f, 0.72f, -0.16f).MirrorX().Accent(color, 1.1f),
        Box(0.55f, 0.55f, 0.2f, 0.1f).Turn(18f, 0f, 14f).At(-0.72f, 1.1f, 0.12f).Paint(0xFFDD7A),
        Slab(0.14f, 0.2f, 0.14f).At(1.25f, 0.08f, 0.45f).MirrorX().MirrorZ().Wood(0.7f));

    private static Shape Arrow() => Extrude(0.1f, (-0.7f, -0.22f), (0.5f, -0.22f), (0.8f, 0f), (0.5f, 0.22f), (-0.7f, 0.22f));

    private static Shape Lettering() =>
        (Quad(0.5f, 0.08f).At(-0.2f, 0f, 0f) + Quad(0.25f, 0.08f).At(0.27f, 0f, 0f)).Paint(Cream);
}
