using static Quorvix.Engine.Rendering.Field;

namespace Quorvix.Pelmora.Content;

/// <summary>Nearly all belly, with puffed cheeks and bubbles rising under the skin.</summary>
internal static class Bloaters
{
    // The bubbles on the head rise low at its back, under the line where a cap, a brim or a strap comes down: on top of the
    // head a bubble came out through the hat as a spot.
    private static readonly Field Bubbles = Blend(0f,
        Ball(0.13f).At(0.36f, 0.56f, 0.5f), Ball(0.09f).At(-0.44f, 0.78f, 0.46f), Ball(0.07f).At(-0.26f, 0.48f, 0.56f),
        Ball(0.17f).At(-0.3f, 1.14f, -0.42f), Ball(0.12f).At(0.38f, 0.7f, -0.46f), Ball(0.11f).At(-0.24f, 1.4f, -0.32f),
        Ball(0.07f).At(0.26f, 1.5f, -0.32f));

    public static Dictionary<Character, Figure> Figures => new()
    {
        [Character.Bloater] = Bloater(0xD9F06B, 0x7AA314, bubbles: 0xC257FF),
        [Character.BloaterRose] = Bloater(0xFFC4DC, 0xF05C96, bubbles: 0xFFF3B8),
        [Character.BloaterGlowing] = Bloater(0x7AFFF0, 0x0A7AB8, bubbles: 0xE8FF3F),
    };

    private static Figure Bloater(uint light, uint dark, uint bubbles) => new(light, dark)
    {
        Cheer = new(52f, 8f),
        Head = Ball(0.39f, 0.37f, 0.39f).At(0f, 1.63f, 0.02f).Blend(Ball(0.2f).At(0.31f, 1.46f, 0.14f).MirrorX(), 0.04f),
        Torso = Ball(0.58f, 0.5f, 0.62f).At(0f, 0.76f, 0.04f),
        Extras = [new SoftPart(Bubbles) { Melt = 0.02f }],
        Paint = body => body.Dye(Bubbles.Grown(0.012f), bubbles).Dye(Ball(0.04f, 0.04f, 0.2f).At(0f, 0.7f, 0.66f), 0x4A3A2E),
        FaceSize = 0.78f,
        Brow = new Vector3(0f, 1.57f, 0.07f),
        Crown = new Vector3(0f, 2f, 0.02f),
        HatScale = 0.86f,
    };
}
