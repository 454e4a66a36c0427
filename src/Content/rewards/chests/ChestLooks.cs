/*
 * Describes each chest as a ChestLook: its flavours, its metal and emblem, and the jelly and
 * painted parts that go on the shared hull. Of picks the look for a chest type, and the look is
 * built when first asked for and then kept, so that its soft model is made once and shared. Places
 * are given in the hull's own measure, because ChestLook scales hull, floppy parts and fittings by
 * the look's size afterwards. Behind pairs a flavour with its backdrop.
 */
using static Quorvix.Engine.Rendering.Shapes;
using static Quorvix.Pelmora.Content.ChestLook;

namespace Quorvix.Pelmora.Content;

/// <summary>The eight chests.</summary>
public static class ChestLooks
{
    private const uint Lime = 0x62DE2E;
    private const uint Mint = 0x1FD9B4;
    private const uint Berry = 0x2EA8FF;
    private const uint Grape = 0xAE4DFF;
    private const uint Gum = 0xFF5CAE;
    private const uint Cherry = 0xFF3552;
    private const uint Orange = 0xFF8A1E;
    private const uint Lemon = 0xFFD21E;
    private const uint Ivory = 0xFFF6E4;
    /// <summary>
    /// Just under the crest of the lid: the hull's upper box is 1.1 high about 0.82, so it ends at
    /// 1.37.
    /// </summary>
    private const float Top = 1.36f;

    /// <summary>
    /// Behind throws for a colour with no entry here, so a new flavour needs one too. It compares
    /// colours, not keys, since a look gives out its flavours already converted.
    /// </summary>
    private static readonly Dictionary<uint, Color> Backdrops = new()
    {
        [Lime] = Color.Rgb(0x4FA8FF),
        [Mint] = Color.Rgb(0x6684FF),
        [Berry] = Color.Rgb(0xA878FF),
        [Grape] = Color.Rgb(0xFF78BE),
        [Gum] = Color.Rgb(0x3CC8E6),
        [Cherry] = Color.Rgb(0x8A64F0),
        [Orange] = Color.Rgb(0xE64FA0),
        [Lemon] = Color.Rgb(0x36C8C0),
    };

    private static ChestLook Small => field ??= new("Small", 0.88f, Lime, Mint, Berry) { Metal = 0xEAF0FF };

    private static ChestLook Big => field ??= new("Big", 0.98f, Berry, Grape, Gum, Orange) { Emblem = Jewel(Palette.Danger) };

    /// <summary>
    /// The crown is tipped before it is raised, so it sits askew over the middle of the lid.
    /// </summary>
    private static ChestLook Huge => field ??= new("Huge", 1.05f, Grape, Berry, Lime, Gum, Orange)
    {
        Emblem = Jewel(Palette.Info),
        Trim = Crown().Turn(0f, 0f, 8f).Up(Top + 0.04f),
    };

    /// <summary>
    /// Each feather is moved out before it turns, so the three fan from one root, at 42, 16 and -10
    /// degrees.
    /// </summary>
    private static ChestLook Victory => field ??= new("Victory", 0.98f, Orange)
    {
        Emblem = Treasure.Star(0.27f, 0.1f).Paint(Ivory),
        Trim = Many(3, i => Ball(0.4f - i * 0.06f, 0.11f, 0.06f).At(0.3f, 0f, 0f).Turn(0f, 0f, 42f - i * 26f))
            .At(0.8f, 0.8f, 0f).MirrorX().Paint(Ivory),
    };

    /// <summary>
    /// Only the side fin is mirrored; the one on the lid already lies across the middle.
    /// </summary>
    private static ChestLook Piranha => field ??= new("Piranha", 0.9f, Mint, Berry, Grape)
    {
        Metal = Orange,
        HasStraps = false,
        Frown = 16f,
        Floppy = Field.Blend(0.02f,
            Field.Ball(0.1f, 0.36f, 0.36f).Turn(-25f, 0f, 0f).At(0f, Top + 0.05f, -0.05f),
            Field.Ball(0.36f, 0.2f, 0.1f).Turn(0f, 20f, 28f).At(1f, 0.68f, 0f).MirrorX()),
        Trim = Teeth(0.3f, 0.47f, 0.64f),
    };

    /// <summary>
    /// Eleven tufts run from -115 to 115 degrees, which leaves the mane open at the bottom.
    /// </summary>
    private static ChestLook Lion => field ??= new("Lion", 0.96f, Lemon, Orange, Gum, Grape)
    {
        Metal = 0xC8521E,
        HasStraps = false,
        Emblem = Jewel(Palette.Go),
        Floppy = Field.Ball(0.21f, 0.21f, 0.12f).At(0.58f, Top - 0.02f, 0.22f).MirrorX(),
        Trim = Many(11, i => Ball(0.24f, 0.32f, 0.2f, sides: 12).Up(0.78f).Turn(0f, 0f, (i - 5) * 23f)
            .Paint(i % 2 == 0 ? 0xF2701Du : 0xD9501Au))
            .Scale(1.16f, 1f, 1f).At(0f, 0.66f, -0.1f) + Teeth(0.36f),
    };

    /// <summary>
    /// Two limbs that share the point at 1.42 make the wing's frame, and the flat ball between them
    /// its skin. The spikes step back by 0.24 and drop by 0, 0.03 and 0.12, to follow the dome.
    /// </summary>
    private static ChestLook Dragon => field ??= new("Dragon", 1.02f, Cherry, Gum, Grape, Berry, Lime)
    {
        Frown = 20f,
        Emblem = Jewel(Palette.Epic),
        Floppy = Field.Blend(0.14f,
            Field.Limb((0.75f, 0.8f, -0.2f), (1.18f, 1.42f, -0.25f), 0.12f, 0.09f),
            Field.Limb((1.18f, 1.42f, -0.25f), (1.45f, 0.92f, -0.25f), 0.09f, 0.06f),
            Field.Ball(0.3f, 0.3f, 0.07f).At(1.12f, 1.03f, -0.24f)).MirrorX(),
        Trim = Teeth(0.33f) + Tube(0.13f, 0.025f, (0.36f, Top - 0.1f, 0.1f), (0.5f, Top + 0.2f, 0.08f),
            (0.42f, Top + 0.48f, 0f)).MirrorX().Paint(Ivory)
            + Many(3, i => Cone(0.11f, 0.24f).At(0f, Top + 0.06f - i * i * 0.03f, 0.12f - i * 0.24f)).Paint(Gold),
    };

    /// <summary>
    /// The three streamers on a side leave from one point and end lower in turn, at 0.62, 0.5 and
    /// 0.38.
    /// </summary>
    private static ChestLook Pinata => field ??= new("Pinata", 0.98f, Gum)
    {
        HasStraps = false,
        Emblem = Treasure.Star(0.2f, 0.08f).Paint(Berry),
        Trim = Join(
            Girdle(0.24f, 0.075f).Paint(Mint), Girdle(0.42f, 0.075f).Paint(Grape), Girdle(1.27f, 0.05f).Paint(Mint),
            (Cone(0.3f, 0.62f).Paint(Berry).Band(-0.1f, 0.04f, Ivory) + Ball(0.11f).Up(0.33f).Paint(Gold)).Turn(0f, 0f, -12f)
                .At(0.06f, Top + 0.27f, 0f),
            Many(3, i => Tube(0.05f, 0.035f, (0.84f, 0.95f, 0f), (1.08f, 0.95f - i * 0.08f, 0.1f - i * 0.1f),
                (1.2f - i * 0.07f, 0.62f - i * 0.12f, 0.15f - i * 0.1f))
                .Paint(i == 0 ? Lemon : i == 1 ? Mint : Grape)).MirrorX()),
    };

    /// <summary>The chests of advertisements, and the nameless one of a first bonus, look like the regular ones.</summary>
    public static ChestLook Of(ChestMainType chest) => chest switch
    {
        ChestMainType.Victory => Victory,
        ChestMainType.RegularMedium or ChestMainType.RewardedVideoMega => Big,
        ChestMainType.RegularLarge or ChestMainType.RewardedVideoUltra => Huge,
        ChestMainType.ShopSmall => Piranha,
        ChestMainType.ShopMedium => Lion,
        ChestMainType.ShopLarge => Dragon,
        ChestMainType.CharacterPinata => Pinata,
        _ => Small,
    };

    /// <summary>The backdrop that a flavour stands out against.</summary>
    public static Color Behind(Color flavour) => Backdrops.First(pair => Color.Rgb(pair.Key) == flavour).Value;

    private static Shape Jewel(Tone tone) => Ball(0.12f, 0.14f, 0.07f, sides: 6).Faceted().Paint(tone.Base);

    /// <summary>
    /// Places are distances from the middle, each giving a tooth on both sides. They must fall
    /// within the hull's width, as Front searches outward from a point inside it.
    /// </summary>
    private static Shape Teeth(params float[] places) =>
        Join(places.Select(x => Cone(0.085f, 0.24f).Turn(180f, 0f, 0f).At(Front(x, Seam - 0.15f) + Vector3.UnitZ * 0.03f)))
            .MirrorX().Paint(Ivory);

    /// <summary>
    /// A point is tilted about its own foot and only then moved out to the rim, before Around
    /// repeats it.
    /// </summary>
    private static Shape Crown() => Join(
        Cylinder(0.33f, 0.16f).Paint(Gold),
        Ball(0.28f, 0.2f, 0.28f).Up(0.08f).Paint(Cherry),
        (Cone(0.11f, 0.28f).Up(0.2f).Paint(Gold) + Ball(0.055f, sides: 8).Up(0.36f).Paint(Ivory)).Turn(12f, 0f, 0f)
            .At(0f, 0f, 0.25f).Around(6));
}
