using static Quorvix.Engine.Rendering.Field;

namespace Quorvix.Pelmora.Content;

/// <summary>A long snout, tall ears, ruffled cheeks and a brush of a tail.</summary>
internal static class Wolves
{
    // The ears rise straight up from the sides of the skull, below the rim of a helmet or a cap, so that one worn over them
    // sits between them instead of being run through: set higher or thicker at the root, they filled the sides of every cap.
    private static readonly Field Ears = Limb((0.42f, 1.68f, -0.11f), (0.62f, 2.16f, -0.22f), 0.12f, 0.05f).MirrorX();
    private static readonly Field Snout = Limb((0f, 1.47f, 0.25f), (0f, 1.49f, 0.62f), 0.2f, 0.125f).Scale(1.15f, 1f, 1f);
    private static readonly Field Ruff = Limb((0.3f, 1.5f, 0.02f), (0.63f, 1.42f, -0.04f), 0.17f, 0.05f).MirrorX();

    // A root one particle thick is a hinge that swings the heavy brush through the legs; a thick one is held by several.
    private static readonly Field Tail = Tailoring.Strand(
        (0f, 0.56f, -0.3f, 0.15f), (0f, 0.6f, -0.68f, 0.19f), (0f, 0.85f, -0.88f, 0.17f), (0f, 1.12f, -0.9f, 0.06f));

    public static Dictionary<Character, Figure> Figures => new()
    {
        [Character.Wolf] = Wolf(0x9CCBFF, 0x2F62D9, fur: 0xEAF6FF),
        [Character.Wolf1] = Wolf(0xF0F4FF, 0x9A93D6, fur: 0xFFF3B8) with { Candy = JellyCandy.Milky },
        // Liquorice: purple-black, with a bright violet where the light comes through its edges, which its drops and pools
        // splash in too. Its grey-violet glowed so dimly that it splashed tar.
        [Character.WolfBlack] = Wolf(0xB584FA, 0x260C4A, fur: 0xFF7FB5) with { Candy = JellyCandy.Liquorice },
    };

    private static Figure Wolf(uint light, uint dark, uint fur) => new(light, dark)
    {
        Head = Ball(0.44f, 0.39f, 0.41f).At(0f, 1.64f, 0f).Blend(Snout, 0.07f).Blend(Ruff, 0.06f),
        Torso = Ball(0.37f, 0.36f, 0.35f).At(0f, 0.68f, 0f).Blend(Ball(0.36f, 0.29f, 0.35f).At(0f, 1.02f, 0.04f), 0.14f),
        Extras = [new SoftPart(Ears) { Melt = 0.04f, Firmness = 2.2f }, new SoftPart(Tail) { Melt = 0.1f, Firmness = 2f }],
        Ears = Ears,
        Paint = body => body.Dye(Ball(0.24f, 0.4f, 0.3f).At(0f, 0.88f, 0.33f), fur).Dye(Ball(0.62f, 0.17f, 0.7f).At(0f, 1.38f, 0.3f), fur)
            .Dye(Ball(0.2f).At(0f, 1.1f, -0.9f), fur).Dye(Ball(0.07f, 0.14f, 0.1f).Turn(0f, 0f, -23f).At(0.45f, 1.93f, 0.08f).MirrorX(), fur),
        Trim = Shapes.Ball(0.085f, 0.06f, 0.06f).At(0f, 1.57f, 0.71f).Paint(0x24124D).Glossy(),
        FaceMarks = "fangs",
        FaceCenter = new Vector3(0f, 1.65f, 0f),
        // The eyes sit high on the face: leant further forward than on a bunny or a cat, and as low, the band of headphones
        // lay along their tops. It leans less and rides higher, still in front of the ears.
        Cheeks = new Vector3(0f, 1.54f, 0.14f),
        HeadbandTilt = 20f,

        // The head is narrower than the plain one: hats are too, and a small hat's brim stays inside the ears, which a wobble
        // swings in towards it.
        HatScale = 0.92f,
    };
}
