/*
 * Builds the figures of three cowgirl characters from one recipe that varies in its colours.
 * Plaits serves twice, as the soft part that swings and as the region dyed with the hair colour,
 * so shape and colour move together when its points change.
 */
using static Quorvix.Engine.Rendering.Field;

namespace Quorvix.Pelmora.Content;

/// <summary>Two long plaits that swing, a fringe, and a skirt like a bell.</summary>
internal static class Cowgirls
{
    private static readonly Field Plaits = Tailoring.Strand(
        (0.42f, 1.78f, -0.1f, 0.12f), (0.62f, 1.7f, -0.16f, 0.13f), (0.74f, 1.48f, -0.2f, 0.11f), (0.76f, 1.28f, -0.24f, 0.07f)).MirrorX();

    /// <summary>
    /// A region for dye, never blended into the body: set back to z -0.2, it colours the head from
    /// behind and above.
    /// </summary>
    private static readonly Field Hair = Ball(0.56f, 0.44f, 0.56f).At(0f, 1.9f, -0.2f);

    public static Dictionary<Character, Figure> Figures => new()
    {
        [Character.Cowgirl] = Cowgirl(0xFFC4B0, 0xFF6F61, hair: 0xFFD23F, skirt: 0x2E8BFF, scarf: 0xFFFFFF),
        [Character.CowgirlBlue] = Cowgirl(0xA8D4FF, 0x4A5CF0, hair: 0x3A2689, skirt: 0xFF8FC8, scarf: 0xFFE14D),
        [Character.CowgirlWarrior] = Cowgirl(0xFFD98A, 0xE8862A, hair: 0xE02A1F, skirt: 0x4A3A5E, scarf: 0xB9C7D9),
    };

    /// <summary>
    /// The cut box tops out at y 0.4 and makes the hem. There the skirt is about 1.08 wide, beyond
    /// Slice's default 1.04, hence the 1.2. The scarf band lies inside the skirt's, so it is dyed
    /// after it.
    /// </summary>
    private static Figure Cowgirl(uint light, uint dark, uint hair, uint skirt, uint scarf) => new(light, dark)
    {
        Torso = Ball(0.3f, 0.3f, 0.28f).At(0f, 1f, 0f)
            .Blend(Limb((0f, 0.85f, 0f), (0f, 0.42f, 0f), 0.25f, 0.54f).Cut(Box(2f, 1f, 2f, 0.01f).At(0f, -0.1f, 0f), 0.08f), 0.06f),
        // Heavy for their root: softer, getting up swung a plait out straight from the head like a handle.
        Extras = [new SoftPart(Plaits) { Melt = 0.07f, Firmness = 3.5f }],
        Paint = body => body.Dye(Hair, hair).DyeAll(Plaits, hair)
            .Dye(Tailoring.Slice(0.38f, 0.82f, 1.2f), skirt).Dye(Tailoring.Slice(0.44f, 0.5f, 1.2f), scarf)
            .Dye(Tailoring.Slice(-0.1f, 0.26f), 0x8A4420),
        Trim = Tailoring.Neckerchief(scarf) + Tailoring.Buckle(0.82f, 0.35f)
            + Shapes.Torus(0.1f, 0.035f).At(0.755f, 1.37f, -0.22f).MirrorX().Paint(skirt),
        FaceMarks = "freckles",
    };
}
