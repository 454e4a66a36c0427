/*
 * Builds three skeletons from one recipe that varies in its colours. The ribs are dark bands dyed
 * on a solid trunk, not gaps carved in it, so changing them leaves the shape alone.
 */
using static Quorvix.Engine.Rendering.Field;

namespace Quorvix.Pelmora.Content;

/// <summary>A big skull with a narrow jaw, a cage of ribs over a wasp's waist, and knobbly joints.</summary>
internal static class Skeletons
{
    /// <summary>
    /// The with expression changes a copy of the finished figure, so the milky candy stays with
    /// this one character.
    /// </summary>
    public static Dictionary<Character, Figure> Figures => new()
    {
        [Character.Skeleton] = Bones(0xFFFBEA, 0xCFC2A8, hollow: 0x4A3A6B) with { Candy = JellyCandy.Milky },
        [Character.SkeletonCyborg] = Bones(0xC8F6FF, 0x2E90D6, hollow: 0x1B3FA8),
        [Character.SkeletonGolden] = Bones(0xFFEA5C, 0xC08C00, hollow: 0x8C5A00),
    };

    /// <summary>
    /// Rib bands start at 0.86, 0.97 and 1.08, each 0.045 high. Cutting the 0.09 wide box out of
    /// them leaves an undyed breastbone down the middle.
    /// </summary>
    private static Figure Bones(uint light, uint dark, uint hollow) => new(light, dark)
    {
        Head = Ball(0.5f, 0.38f, 0.44f).At(0f, 1.69f, 0f).Blend(Box(0.46f, 0.3f, 0.5f, 0.11f).At(0f, 1.39f, 0.12f), 0.05f),
        Torso = Blend(0.05f,
            Ball(0.36f, 0.24f, 0.29f).At(0f, 1.02f, 0.02f), Limb((0f, 1.3f, 0f), (0f, 0.55f, 0f), 0.17f, 0.17f),
            Ball(0.33f, 0.14f, 0.23f).At(0f, 0.54f, 0f)),
        Arm = Figure.PlainArm.Blend(Ball(0.11f).At(Skeleton.Elbow), 0.02f),
        Leg = Limb(Skeleton.Hip, Skeleton.Ankle, 0.12f, 0.11f).Blend(Ball(0.15f, 0.11f, 0.225f).At(0.235f, 0.11f, 0.065f), 0.04f),
        Paint = body => body.Dye(Tailoring.Stripes(0.86f, 0.11f, 3, 0.045f, width: 0.62f).Cut(Box(0.09f, 1f, 2f, 0.01f).At(0f, 1f, 0f)), hollow)
            .Dye(Tailoring.Slice(0.715f, 0.75f), hollow).Dye(Ball(0.06f, 0.05f, 0.3f).At(0.14f, 0.54f, 0.1f).MirrorX(), hollow),
        FaceMarks = "skull",
        Crown = new Vector3(0f, 2.07f, 0f),
    };
}
