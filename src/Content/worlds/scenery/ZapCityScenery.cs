using static Quorvix.Engine.Rendering.Shapes;
using static Quorvix.Pelmora.Content.BuildingModels;

namespace Quorvix.Pelmora.Content;

/// <summary>A city at night, drawn in neon: glowing grids, signs, pylons and lightning.</summary>
internal sealed class ZapCityScenery : WorldScenery
{
    private const uint Cyan = 0x4FF0E6;
    private const uint Pink = 0xFF6FD2;
    private const uint Yellow = 0xFFE64F;
    private const uint Night = 0x221A52;
    private const uint Steel = 0x2C2872;

    // From the roof to the middle of a sign under the cornice.
    private const float SignDrop = 1.3f;

    private static readonly uint[] Neon = [Cyan, Pink, Yellow];
    private static readonly string[] Slogans = ["ZAP", "VOLT", "NEON", "JOLT"];

    public override IReadOnlyList<Shape> Scatter { get; } =
    [
        CityModels.Scrap(0.12f, 0.12f, Cyan).Glow(), CityModels.Scrap(0.12f, 0.12f, Pink).Glow(),
            Cylinder(0.09f, 0.05f, 0f, 6).Up(0.025f).Paint(Yellow).Glow(), CityModels.Scrap(0.3f, 0.1f, 0x6A6FA8),
            .. Bare(6),
    ];

    public override IReadOnlyList<Shape> Verge { get; } = [Battery(), Transformer(), GlowTree(Cyan), GlowTree(Pink)];

    /// <summary>
    /// Glowing joints across the plaza, and on the cameras' side paving slabs a shade lighter or darker than the rest, puddles
    /// holding the signs' light and manholes ringed in neon: joints alone left the bottom of the picture a bare violet plain.
    /// </summary>
    public override Shape Markings(Dice dice)
    {
        var slabs = Many(32, i => Terrain(2.84f, 2.84f, 2.84f)
            .At(3f * dice.Between(-8, 8), 0.005f + i * 0.0001f, -3f * (1 + i % 3)).GroundColored().Shade(i % 2 == 0 ? 0.72f : 1.25f));
        var puddles = Many(7, i =>
        {
            float radius = dice.Range(0.6f, 1.1f);
            // Only the cyan and pink signs: yellow light mixed into the dark water went olive, and read as a stain.
            var light = Color.Rgb(Neon[i % 2]);
            var water = GroundModels.Patch(radius, i + 30).Up(0.011f + i * 0.0003f)
                .Paint(Color.Lerp(Color.Rgb(Night), light, 0.45f)).Glossy();
            var gleam = Terrain(radius * 0.9f, 0.07f, 1f).Turn(0f, 20f, 0f).At(0f, 0.014f, radius * 0.2f).Paint(light);
            return (water + gleam).Glow(0.6f).At(dice.Range(-22f, 22f), 0f, OffKerb(dice.Range(-9.5f, -3.6f), 1.1f * radius));
        });
        var manholes = Many(3, i => (Disc(0.5f, 12).Paint(Night).Up(0.012f)
                + Torus(0.5f, 0.05f, sides: 14).Scale(1f, 0.3f, 1f).Up(0.014f).Paint(Cyan).Glow()
                + Terrain(0.62f, 0.05f, 1f).Row(4, 0f, 0f, 0.18f).Up(0.016f).Paint(0x4FA8D8).Glow(0.6f))
            .At(dice.Range(-18f, 18f), 0f, OffKerb(dice.Range(-8.5f, -4f), 0.5f)));
        return CityModels.Joints(3f, 0.06f).Paint(0x4FA8D8).Glow(0.8f) + slabs + puddles + manholes + Lanes();
    }

    // Where the kerb runs across the plaza, and half its width.
    private const float Kerb = -4.3f;
    private const float KerbHalf = 0.16f;

    // A puddle or a manhole of the given radius across the kerb lay under it, the kerb's top standing out of the water or
    // cutting the cover in two: one that would touch it moves to the nearer side, clear of it.
    private static float OffKerb(float z, float radius)
    {
        float clear = KerbHalf + radius + 0.08f;
        return MathF.Abs(z - Kerb) >= clear ? z : Kerb + (z > Kerb ? clear : -clear);
    }

    /// <summary>
    /// A low kerb across the plaza with a cyan strip of light along its top, a dashed lane mark in white between it and the
    /// street and a row of parking bays painted in yellow under it, so that the ground nearest the cameras carries the city's
    /// paint and light as its street does. All lie flat or barely proud of the paving: nothing a body trips on or hides behind.
    /// </summary>
    private static Shape Lanes()
    {
        const float Length = 72f;
        var kerb = Slab(Length, 0.07f, 2f * KerbHalf).At(0f, 0.035f, Kerb).Paint(0x3A3488)
            + Terrain(Length, 0.07f, Length).At(0f, 0.072f, Kerb - 0.1f).Paint(Cyan).Glow();
        var dashes = Many(24, i => Terrain(1.5f, 0.14f, 2f).At((i - 11.5f) * 3f, 0.016f, -3.5f)).Paint(0xF2EEFF).Glow(0.4f);
        var bays = Many(19, i => Terrain(0.13f, 1.5f, 3f).Turn(0f, 25f, 0f).At((i - 9f) * 2.6f, 0.016f, -5.3f))
            .Paint(Yellow).Glow(0.5f);
        return kerb + dashes + bays;
    }

    /// <summary>
    /// A rise wears a neon hem round its top, as every edge in this city does, and a cliff a second, pink one round its
    /// foot, and upright strips of light up a dark face lit with rows of windows, where its bare rock read as a lavender
    /// plinth. The street's grid runs on over the level top and lines of the same light run round a slope, where a bare
    /// top read as a flat purple disc.
    /// </summary>
    public override Shape Mound(Hill hill)
    {
        var rise = hill.Model() + hill.Hem(0.07f).Paint(Cyan).Glow() + (TopGrid(hill) + Contours(hill)).Paint(0x4FA8D8).Glow(0.8f);
        return hill.Cliff
            ? rise + Tube(t => new Vector3(MathF.Cos(t * MathF.Tau) * hill.Radius, 0f,
                    MathF.Sin(t * MathF.Tau) * (hill.Depth ?? hill.Radius)) * 1.04f, _ => 0.08f, steps: 48, sides: 4)
                .Up(0.12f).Paint(Pink).Glow() + FaceStrips(hill) + Facade(hill)
            : rise;
    }

    // A dark drum a little proud of the rock, up to the lip of the top, and two windows in each bay between the strips.
    private static Shape Facade(Hill hill)
    {
        const int Bays = 18;
        float height = hill.Height - 0.14f;
        float Proud(float y) => float.Lerp(0.03f, 0.01f, y / hill.Height);
        var drum = Cone(1.03f, height, float.Lerp(1.03f, Hill.CliffTop + 0.01f, height / hill.Height), bevel: 0f, sides: 36)
            .Up(height / 2f).Scale(hill.Radius, 1f, hill.Depth ?? hill.Radius).Paint(Steel).Mottle(0.08f, 1.2f, 5);
        int rows = Math.Max(1, (int)((hill.Height - 0.6f) / 0.55f));
        var windows = Many(Bays * rows * 2, i =>
        {
            var (bay, row, side) = (i / (rows * 2), i / 2 % rows, i % 2);
            float bearing = (bay + 0.3f + 0.4f * side) * 360f / Bays;
            float y = 0.5f + 0.55f * row;
            var pane = Noise.Hash(bay * 2 + side, row) < 0.6f
                ? Quad(0.46f, 0.28f).Paint(Neon[(bay + row) % 3]).Glow().Shade(0.85f)
                : Quad(0.46f, 0.28f).Paint(Night);
            var window = Quad(0.56f, 0.38f).Paint(0x9A94E6) + pane.At(0f, 0f, -0.01f);
            float reach = Proud(y) * hill.FaceAt(bearing, 0f).Length();
            return hill.OnFace(bearing, y, window, reach + 0.03f);
        });
        return drum + windows;
    }

    // Leaning in with the face, a little proud of its ledges, from above the pink foot to under the hem.
    private static Shape FaceStrips(Hill hill)
    {
        const int Strips = 18;
        var scale = new Vector3(hill.Radius, 1f, hill.Depth ?? hill.Radius);
        var (low, high) = (0.35f, hill.Height - 0.3f);
        return Many(Strips, i =>
        {
            float angle = i * MathF.Tau / Strips;
            var way = new Vector3(MathF.Cos(angle), 0f, MathF.Sin(angle));
            Vector3 At(float y) => way * (float.Lerp(1.02f, Hill.CliffTop, y / hill.Height) + 0.03f) * scale + Vector3.Up * y;
            return Beam(0.06f, At(low), At(high)).Paint(Neon[i % 2]);
        }).Glow();
    }

    public override Shape Trail(Dice dice) => CityModels.Road(0x322C66, Yellow, Pink, glow: 1f);

    public override void Lay(Landscape land)
    {
        var dice = land.Dice;
        foreach (float bearing in (float[])[-10f, 22f, 50f])
            land.Hang(Bolt().Scale(20f, 32f, 1f).Turn(0f, 0f, dice.Range(-15f, 15f)).Paint(0xFFF6B0), bearing, 78f);
        foreach (float bearing in (float[])[-24f, 30f, 68f, -70f])
            land.Face(Pylon(), bearing, 38f);
        land.Arc(52f, 23, i =>
        {
            var size = new Vector3(7f, 1.6f * dice.Between(4, 8), 6f);
            return Block(size, i, signAt: size.Y * 0.55f);
        });
        land.Strew([GlowTree(Cyan).Scale(1.4f), Battery().Scale(2f), CityModels.Car(Pink)], tries: 26, reach: 44f);
        land.Ring(115f, 44, i =>
            CityModels.FarTower(new Vector3(10f, dice.Range(14f, 32f), 9f), Color.Rgb(Night), Neon[i % 3], 1f));
    }

    protected override void AddPieces(PieceKit kit)
    {
        kit.AddStreet();
        kit.Solid("Car", NeonCar, GameMaterialType.Metal);
        kit.Houses((size, _) => Block(size, (int)(size.X + size.Y), signAt: size.Y - SignDrop, framed: true));
        kit.Decor("Pylon", Pylon);
        kit.Solid("Battery", Battery, GameMaterialType.Metal);
        kit.Solid("Transformer", Transformer, GameMaterialType.Metal);
        kit.Hovering("HoverBattery", () => Battery().Scale(0.75f), GameMaterialType.Metal);
    }

    /// <summary>
    /// A magenta car as those parked about the city, lit in cyan along its sills and its roof over a pool of its underglow:
    /// the street's yellow taxi stood in Zap City as if it had come from Tumble Town, and one of the city's dark steel was lost
    /// against the blocks behind it.
    /// </summary>
    private static Shape NeonCar() => Join(
        CityModels.Car(0xE466C0),
        Slab(3f, 0.1f, 0.05f).At(0f, 0.62f, 0.81f).MirrorZ().Paint(Cyan).Glow(),
        Slab(1.4f, 0.06f, 0.05f).At(0.2f, 1.49f, 0.735f).MirrorZ().Paint(Cyan).Glow(),
        Terrain(3.1f, 1.4f, 3.1f).Up(0.02f).Paint(Cyan).Glow(0.6f));

    private static Shape TopGrid(Hill hill)
    {
        const float Pitch = 1.5f;
        float across = hill.Depth ?? hill.Radius;
        float reach = (hill.Cliff ? Hill.CliffTop : hill.Top) - 0.04f;
        var (halfX, halfZ) = (reach * hill.Radius, reach * across);
        var alongX = Many(2 * (int)(halfZ / Pitch) + 1, i =>
        {
            float z = (i - (int)(halfZ / Pitch)) * Pitch;
            float half = halfX * MathF.Sqrt(MathF.Max(0f, 1f - z * z / (halfZ * halfZ)));
            return half < 0.3f ? Shape.Empty : Terrain(2f * half, 0.06f, 2f * half).At(0f, 0f, z);
        });
        var alongZ = Many(2 * (int)(halfX / Pitch) + 1, i =>
        {
            float x = (i - (int)(halfX / Pitch)) * Pitch;
            float half = halfZ * MathF.Sqrt(MathF.Max(0f, 1f - x * x / (halfX * halfX)));
            return half < 0.3f ? Shape.Empty : Terrain(0.06f, 2f * half, 2f * half).At(x, 0f, 0f);
        });
        return (alongX + alongZ).Up(hill.Height + 0.012f);
    }

    private static Shape Contours(Hill hill)
    {
        if (hill.Cliff)
            return Shape.Empty;

        float across = hill.Depth ?? hill.Radius;
        return Many(2, i =>
        {
            float share = float.Lerp(hill.Top, 1f, (i + 1) / 3f);
            float y = hill.HeightAt(hill.X + share * hill.Radius, hill.Z) + 0.03f;
            return Tube(t => new Vector3(MathF.Cos(t * MathF.Tau) * hill.Radius, 0f, MathF.Sin(t * MathF.Tau) * across) * share,
                _ => 0.05f, steps: 40, sides: 4).Up(y);
        });
    }

    private static Shape Bolt() => Extrude(0.1f,
        new Outline((0.3f, 1.2f), (-0.55f, -0.15f), (-0.05f, -0.15f), (-0.3f, -1.2f), (0.55f, 0.25f), (0.05f, 0.25f)), 0f);

    // Signs hang on the front of a block rather than standing on its roof, where the aiming view has the hearts of the
    // health bars: under the cornice on the buildings of an arena, halfway up those of the skyline, which stand higher in
    // the picture.
    // Up close, in an arena, a window sits in a pale frame and a ledge marks each storey above a dark base, where a bare
    // square of light read as a flat sticker on the wall and the wall as one flat blue.
    private static Shape Block(Vector3 size, int seed, float signAt, bool framed = false)
    {
        uint tube = Neon[seed % 3];
        var sign = seed % 2 == 0
            ? SignModels.Board(Slogans[seed / 2 % Slogans.Length], 1f, Night, Neon[(seed + 1) % 3], glow: 1f)
            : Bolt().Paint(Yellow).Glow();
        var frame = framed ? Quad(0.98f, 0.88f).At(0f, -0.02f, 0.02f).Paint(0x9A94E6) : Shape.Empty;
        int storeys = Math.Max(0, (int)MathF.Floor((size.Y - 2.4f) / 1.6f) + 1);
        var ledges = framed
            ? Many(storeys, i => Slab(size.X + 0.12f, 0.14f, size.Z + 0.12f).Up(2f + 1.6f * i)).Paint(0x9088E6).Glow(0.3f)
                + Slab(size.X + 0.12f, 0.5f, size.Z + 0.12f).Up(0.25f).Paint(Night)
            : Shape.Empty;
        return Join(
            Slab(size.X, size.Y + 0.5f, size.Z).Up(size.Y / 2f - 0.25f).Wall(0.8f).ShadeFoot(0.7f).Mottle(0.06f, 1.5f, seed),
            ledges,
            CityModels.Panes(size, 1.2f, 1.6f, i => frame + (Noise.Hash(i, seed) < 0.55f
                ? Quad(0.8f, 0.7f).Paint(tube).Glow().Shade(0.85f)
                : Quad(0.8f, 0.7f).Paint(Night))),
            (Slab(size.X + 0.2f, 0.16f, size.Z + 0.2f).Up(size.Y - 0.15f)
                + Slab(0.14f, size.Y, 0.14f).At(size.X / 2f, size.Y / 2f, -size.Z / 2f).MirrorX()).Paint(tube).Glow(),
            sign.At(0f, signAt, -size.Z / 2f - 0.2f));
    }

    // The lamps hang as glass insulators under the arms and a round light on top: balls of five and seven sides read as
    // hexagons near the aiming view. The girders are the dark steel of the city's blocks, with a pink tube up each leg and
    // a cyan one under each arm, as every edge in this city wears: girders in the pale stone swatch stood lavender against
    // the lavender haze.
    private static Shape Pylon() =>
        (Lattice(1.5f, 0.25f, 10f, 5, 0.13f) + Slab(4.6f, 0.2f, 0.2f).Up(7.8f).Row(2, 0f, 1.6f, 0f)
            + (Cylinder(0.04f, 0.6f, 0f, 5).At(2.2f, 7.4f, 0f).Row(2, 0f, 1.6f, 0f).MirrorX())).Paint(Steel)
            .Mottle(0.08f, 1.2f, 3)
        + Beam(0.06f, new Vector3(1.6f, 0.15f, 1.6f), new Vector3(0.35f, 9.9f, 0.35f)).Around(4).Paint(Pink).Glow()
        + Slab(4.4f, 0.05f, 0.08f).At(0f, 7.68f, -0.1f).Row(2, 0f, 1.6f, 0f).Paint(Cyan).Glow()
        + (Many(3, i => Cylinder(0.2f - 0.03f * i, 0.07f, 0f, 8).Up(-0.12f * i)).At(2.2f, 7.3f, 0f)
            .Row(2, 0f, 1.6f, 0f).MirrorX() + Ball(0.5f, sides: 10).Up(10.3f)).Paint(Cyan).Glow();

    private static Shape Battery() => Join(
        Cylinder(0.5f, 1.6f, 0.06f, 10).Up(0.8f).Paint(Night).Band(1.15f, 1.7f, 0xF0A03C),
        Cylinder(0.18f, 0.2f, 0f, 7).Up(1.68f).Stone(1.4f),
        Bolt().Scale(0.36f).At(0f, 0.6f, -0.5f).Paint(Yellow).Glow());

    // A tank on a dark plinth with cooling fins at its ends, a bolt on its front and stacked insulators on its lid, where a
    // plain box with three striped sticks read as a stand-in.
    private static Shape Transformer() => Join(
        Slab(1.9f, 0.16f, 1.3f).Up(0.08f).Paint(Night),
        Box(1.5f, 1.15f, 1.05f).Up(0.73f).Stone(),
        Slab(1.6f, 0.1f, 1.15f).Up(1.35f).Stone(0.8f),
        Slab(0.22f, 0.9f, 0.05f).At(0.86f, 0.7f, 0f).Row(5, 0f, 0f, 0.2f).MirrorX().Stone(0.85f),
        Quad(1.1f, 0.08f).At(0f, 0.4f, -0.54f).Row(3, 0f, 0.2f, 0f).Paint(Cyan).Glow(),
        Bolt().Scale(0.22f).At(0f, 1f, -0.54f).Paint(Yellow).Glow(),
        (Cylinder(0.06f, 0.5f, 0f, 6).Up(1.6f).Stone(1.3f)
            + Many(3, i => Cylinder(0.15f, 0.05f, 0f, 8).Up(1.47f + 0.13f * i)).Paint(0xF2EEFF)
            + Ball(0.09f, sides: 8).Up(1.9f).Paint(Pink).Glow()).Row(3, 0.5f, 0f, 0f));

    // A neon tube wound round a cone, with a light at the top: three flat hoops on a stick read as a stand for cakes.
    private static Shape GlowTree(uint color) => Cylinder(0.08f, 3.3f, 0f, 6).Up(1.65f).Stone()
        + Tube(t => new Vector3(MathF.Cos(t * 4f * MathF.Tau), 0f, MathF.Sin(t * 4f * MathF.Tau)) * (0.85f - 0.7f * t)
            + Vector3.Up * (1.3f + 1.9f * t), _ => 0.04f, steps: 40, sides: 3).Paint(color).Glow(0.6f)
        + Ball(0.16f, sides: 8).Up(3.35f).Paint(0xFFFFFF).Glow();
}
