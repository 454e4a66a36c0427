using static Quorvix.Engine.Rendering.Field;

namespace Quorvix.Pelmora.Content;

/// <summary>A block of a head on a block of a body, sewn from leftovers, with fists to match.</summary>
internal static class Patchworks
{
    public static Dictionary<Character, Figure> Figures => new()
    {
        [Character.Franky] = Patchwork(0xA8F09C, 0x2FA34F, patch: 0xA77BFF, other: 0xFFC95C),
        [Character.FrankyWorker] = Patchwork(0xB8C6FF, 0x4A58CF, patch: 0xFF8A1E, other: 0xFFE14D),
        [Character.FrankyColor] = Patchwork(0xFFF07A, 0xFFA81E, patch: 0xFF4F8F, other: 0x2EC7FF),
    };

    private static Figure Patchwork(uint light, uint dark, uint patch, uint other) => new(light, dark)
    {
        // Square to the front and the sides, but round at the four upright edges, so that a cap's round rim covers them.
        Head = Box(0.82f, 0.86f, 0.76f, 0.18f).Within(Box(0.82f, 1.6f, 0.76f, 0.3f)).At(0f, 1.68f, 0.02f),
        Torso = Box(0.88f, 0.8f, 0.66f, 0.22f).At(0f, 0.8f, 0f),
        Arm = Figure.PlainArm.Blend(Ball(0.15f).At(Skeleton.Hand), 0.04f),
        Leg = Limb(Skeleton.Hip, Skeleton.Ankle, 0.17f, 0.15f).Blend(Box(0.36f, 0.22f, 0.5f, 0.08f).At(0.24f, 0.11f, 0.07f), 0.04f),
        Paint = body => body.Dye(Box(0.5f, 0.5f, 1f, 0.01f).Turn(0f, 0f, 14f).At(0.32f, 2.14f, 0f), patch)
            .Dye(Box(0.44f, 0.4f, 1f, 0.02f).Turn(0f, 0f, -10f).At(-0.24f, 0.9f, 0f), patch)
            .Dye(Box(0.3f, 0.28f, 1f, 0.02f).Turn(0f, 0f, 12f).At(0.2f, 0.6f, 0f), other)
            .Dye(Ball(0.3f).At(Skeleton.Hand), other).Dye(Tailoring.Slice(-0.1f, 0.22f), 0x35275E),
        Trim = (Shapes.Cylinder(0.05f, 0.16f).Up(0.08f) + Shapes.Cylinder(0.11f, 0.08f, sides: 6).Up(0.18f))
            .Turn(0f, 0f, -90f).At(0.38f, 1.62f, 0f).MirrorX().Paint(0xC9D4E6).Metal()
            + Shapes.Box(0.09f, 0.018f, 0.02f).Row(4, 0.015f, 0.085f, 0f).At(-0.02f, 0.86f, 0.335f).Paint(0x24124D),
        FaceMarks = "stitches",
        Crown = new Vector3(0f, 2.13f, 0.02f),

        // The square head is taller than the plain one: headphones go higher up it, or their band sinks into its top.
        Cheeks = new Vector3(0f, 1.7f, 0.02f),
        BigHatScale = 1.14f,
    };
}
