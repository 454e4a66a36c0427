using static Quorvix.Engine.Rendering.Shapes;
using static Quorvix.Pelmora.Content.BuildingModels;

namespace Quorvix.Pelmora.Content;

/// <summary>A cemetery in green mist: graves without end, crypts, cypresses, and a hill that is a skull.</summary>
internal sealed class TombstoneScenery : WorldScenery
{
    private const uint Wisp = 0xB8FF8A;
    private const uint Earth = 0x6A5242;

    public override IReadOnlyList<Shape> Scatter { get; } =
    [
        GroundModels.Tuft(), GroundModels.Tuft(), GroundModels.Tuft(1.12f),
        GroundModels.Flower(0xB98AF0), GroundModels.Pebble(2),
        Bone(), GroundModels.Toadstool(), GroundModels.Pebble(4),
        .. Bare(2),
    ];

    public override IReadOnlyList<Shape> Verge { get; } =
        [HauntedModels.Grave(1), HauntedModels.Grave(2), HauntedModels.Grave(3), Obelisk(), Cypress(), Candles()];

    public override Shape Markings(Dice dice) =>
        base.Markings(dice) + GroundModels.Litter(dice, [0x9A6A48, 0x7E6A8E, 0xB8894A]) + Plots(dice);

    /// <summary>
    /// A row of old grave plots, flat in the turf along the cameras' side, freshly dug earth inside a low kerb, with a posy
    /// at the head of most and a gap here and there: the graves stood only behind the duel, and the bottom of the picture
    /// was plain lawn.
    /// </summary>
    private static Shape Plots(Dice dice) => Many(14, i =>
    {
        if (dice.Roll(0.3f))
            return Shape.Empty;

        var earth = Terrain(1.1f, 2f, 1f).Up(0.012f).Paint(Earth).Mottle(0.12f, 0.5f, i);
        var kerb = (Slab(1.34f, 0.07f, 0.12f).At(0f, 0.035f, 1.06f).MirrorZ()
            + Slab(0.12f, 0.07f, 2.24f).At(0.61f, 0.035f, 0f).MirrorX()).Stone(0.85f + 0.1f * (i % 2));
        var posy = i % 3 == 0 ? Shape.Empty : Many(3, j => GroundModels.Flower(j % 2 == 0 ? 0xB98AF0u : 0xFFFFFF)
            .At(-0.18f + 0.18f * j, 0f, 0.78f));
        return (earth + kerb + posy).Turn(0f, dice.Range(-8f, 8f), 0f)
            .At(i * 2.6f - 17f + dice.Range(-0.3f, 0.3f), 0f, dice.Range(-3.7f, -3.2f));
    });

    /// <summary>
    /// Worn flagstones, each uneven along its edge and set in a dark joint, of sandstone, slate and moss-grown stone mixed:
    /// even pentagons lying on the grass read as paper cut out and laid there, and flags of one grey as a grey road.
    /// </summary>
    public override Shape Trail(Dice dice) => Many(180, i =>
    {
        float radius = dice.Range(0.42f, 0.55f);
        var flag = Disc(1f, 7).Warp(point => point * (0.78f + 0.34f * Noise.Hash(Corner(point), i)));
        var joint = flag.Scale(radius * 1.09f, 1f, radius * 1.09f).Paint(0x4E4A5E);
        var face = flag.Scale(radius, 1f, radius).Up(0.012f);
        uint kind = Flags[(int)(Noise.Hash(i, 11) * Flags.Length) % Flags.Length];
        return (joint + (kind == 0 ? face.Stone() : face.Paint(kind))).Turn(0f, dice.Range(0f, 72f), 0f)
            .At(i / 3 * 1.05f - 31f + i % 3 % 2 * 0.5f, 0.02f, i % 3 * 1f - 1f).Shade(dice.Range(0.8f, 1f));
    });

    // The world's stone, a blue slate and a moss-grown grey-green.
    private static readonly uint[] Flags = [0, 0, 0x8E94B4, 0x8FA07A];

    /// <summary>Which of a seven-sided flagstone's corners the point is.</summary>
    private static int Corner(Vector3 point) => (int)MathF.Round(MathF.Atan2(point.Z, point.X) / MathF.Tau * 7f + 7f) % 7;

    public override void Lay(Landscape land)
    {
        var dice = land.Dice;
        land.Face(SkullHill(), -6f, 66f);
        land.Face(SkullHill(), 56f, 72f);
        land.Strew([HauntedModels.Crypt(new Vector3(4.4f, 3.2f, 4f), null)], tries: 14, reach: 50f, facing: true);
        land.Strew([HauntedModels.Grave(4).Scale(1.5f), HauntedModels.Grave(6).Scale(1.7f), Obelisk().Scale(1.5f)],
            70, 50f, facing: true);
        land.Strew([Cypress().Scale(1.5f), HauntedModels.DeadTree(4).Scale(1.3f)], tries: 50, reach: 60f);
        var cross = Slab(0.5f, 4f, 0.4f).Up(1f) + Slab(2f, 0.5f, 0.4f).Up(2f);
        land.Ring(84f, 17, i => GroundModels.Knoll(22f, 6f).GroundColored().Shade(0.75f) + Many(5, j =>
            cross.Turn(0f, 0f, dice.Range(-14f, 14f)).At(j * 6f - 12f, 5.6f - 0.55f * (j - 2) * (j - 2), 0f).Stone(0.6f)));
        land.Ring(135f, 18, i => GroundModels.Peak(26f, dice.Range(16f, 30f), i).Paint(0x2C4A52));
    }

    protected override void AddPieces(PieceKit kit)
    {
        kit.AddHaunts();
        kit.Houses(HauntedModels.Manor);
        kit.Decor("Candles", Candles);
        kit.Solid("Obelisk", Obelisk, GameMaterialType.HardObject);
    }

    // A cartoon bone, its knobbed ends rounded: sharp-edged, the ones in the grass in front of the cameras read as chalk.
    private static Shape Bone() => (Box(0.3f, 0.06f, 0.06f, 0.025f)
            + Box(0.1f, 0.09f, 0.18f, 0.045f).At(0.17f, 0.01f, 0f).MirrorX())
        .Up(0.05f).Paint(HazardModels.Bone).Shade(0.96f);

    private static Shape Cypress() =>
        Lathe(new Outline((0.15f, -0.2f), (0.2f, 0.5f), (0.75f, 1.1f), (0.65f, 2.6f), (0f, 5f)), 7).ShadeFoot().Leaf(0.75f);

    // In a darker stone than the headstones: a pale fighter before one stood out from it no more than from the haze.
    private static Shape Obelisk() => Box(1.1f, 0.6f, 1.1f).Up(0.25f).Stone(0.7f)
        + Lathe(new Outline((0.52f, 0.5f), (0.34f, 2.5f), (0f, 3f)), 4).Turn(0f, 45f, 0f).Faceted().Stone(0.8f)
        + HazardModels.Skull().Scale(0.5f).At(0f, 1.3f, -0.36f);

    // A flame as wide as its candle read as the point of a crayon: it is a small drop over a wick, with a hot core. The
    // candles are as thick as a wrist and stand in a puddle of their own wax: sticks as thin as a finger read as white
    // specks beside the fighters at a match's distance.
    private static Shape Candles() => Disc(0.62f, 10).Up(0.012f).Paint(HazardModels.Bone).Shade(0.9f)
        + Many(3, i => (Cylinder(0.14f, 1f, 0f, 7).Paint(HazardModels.Bone)
                + Cylinder(0.016f, 0.1f, 0f, 3).Up(0.54f).Paint(HazardModels.Dark)
                + Lathe(new Outline((0f, 0.56f), (0.09f, 0.66f), (0.063f, 0.77f), (0f, 0.91f)), 6).Paint(0xFFB347).Glow()
                + Lathe(new Outline((0f, 0.59f), (0.05f, 0.66f), (0f, 0.78f)), 5).Paint(0xFFF4B8).Glow())
            .At(0.26f, 0.14f * i, 0f).Turn(0f, i * 120f, 0f));

    // Weathered stone: bone white, the skull that stands behind the opponent in the aiming view was as pale as he is.
    private static Shape SkullHill() => Join(
        GroundModels.Knoll(17f, 3.5f).GroundColored().Shade(0.8f),
        (Ball(7f, 6f, 5.5f, 12).Up(9.5f) + Box(1.5f, 3.6f, 5f, 0.4f).At(0f, 3.8f, -2f).Row(5, 1.6f, 0f, 0f)).Paint(0xA3AE9C)
            .Mottle(0.08f, 3f, 4),
        (Ball(1.9f, 2f, 1f, 10).At(2.7f, 9f, -4.6f).MirrorX() + HauntedModels.Gable(1.6f, 1.6f, 1.6f).At(0f, 5.8f, -4.6f))
            .Paint(0x14262A),
        Ball(0.7f, sides: 7).At(2.6f, 8.9f, -5.5f).MirrorX().Paint(Wisp).Glow());
}
