using static Quorvix.Engine.Rendering.Field;

namespace Quorvix.Pelmora.Content;

/// <summary>A brain too big for its head, on a thin body in a laboratory coat.</summary>
internal static class Scientists
{
    private static readonly Field Brain = Blend(0.015f,
        Ball(0.25f).At(0.17f, 2.08f, 0.08f), Ball(0.23f).At(0.38f, 1.98f, 0.02f), Ball(0.26f).At(0.19f, 2.06f, -0.2f),
        Ball(0.2f).At(0.38f, 1.86f, -0.2f)).MirrorX();

    public static Dictionary<Character, Figure> Figures => new()
    {
        [Character.DrBrainfreeze] = Doctor(0xB0F4FF, 0x22A8E8, brain: 0xFF9CC6, coat: 0xFFFFFF, gloves: 0x3A2689),
        [Character.DrBrainfreezeFancy] = Doctor(0xFFF0C9, 0xE0A84A, brain: 0x8A4A2E, coat: 0x35275E, gloves: 0xFFFFFF),
        [Character.DrBrainfreezeTrippy] = Doctor(0xD9FF5C, 0x2EC75A, brain: 0xC257FF, coat: 0xFF62B0, gloves: 0x2EC7FF),
    };

    private static Figure Doctor(uint light, uint dark, uint brain, uint coat, uint gloves) => new(light, dark)
    {
        Head = Ball(0.42f, 0.42f, 0.41f).At(0f, 1.62f, 0f).Blend(Brain, 0.03f),
        Torso = Limb((0f, 1.05f, 0f), (0f, 0.68f, 0f), 0.28f, 0.36f),
        Paint = body => body.Dye(Brain.Grown(0.018f), brain)
            .Dye(Tailoring.Slice(0.36f, 1.24f, 1.24f).Cut(Box(0.13f, 1f, 0.8f, 0.01f).At(0f, 0.8f, 0.45f)), coat).Dye(Tailoring.Hands, gloves),
        Trim = Shapes.Many(3, i => Shapes.Ball(0.03f, sides: 8).At(0.12f, 0.62f + i * 0.16f, 0.345f - i * 0.022f)).Paint(gloves),
        FaceMarks = "monocle",
        FaceCenter = new Vector3(0f, 1.58f, 0f),
        FaceSize = 0.8f,
        Crown = new Vector3(0f, 2.3f, -0.04f),
        Top = new Vector3(0f, 2.33f, -0.04f),
        BigHatScale = 1.32f,
        // Made for the plain head, headphones ran their band through the brain and hung their cups under it at the jaw: they
        // go round the brain, their cups on its lower lobes.
        HeadbandScale = 1.32f,
        Cheeks = new Vector3(0f, 1.74f, -0.04f),
        // The brain is far wider than the head made for a small hat, which perched on its very top like a doll's: it is made
        // larger and comes down over the lobes.
        SmallHatScale = 1.25f,
        // Raised out of the lobes, a crown, a fez or a party hat sat on their tops: pressed down among them, it comes down
        // over the top of the brain about as far as over the plain head.
        SoftTop = 0.05f,
        // The brain comes down over the brow, and glasses pushed up there went into it: they sit low and forward, on the brow
        // under its front, their straps and arms let out round its lobes.
        Brow = new Vector3(0f, 1.5f, 0.16f),
        EyewearScale = 1.15f,
    };
}
