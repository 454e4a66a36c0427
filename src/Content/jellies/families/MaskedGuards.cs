using static Quorvix.Engine.Rendering.Field;

namespace Quorvix.Pelmora.Content;

/// <summary>A palace guard in a carnival mask, with a ruff, a cloak and a hood whose long point flops behind.</summary>
internal static class MaskedGuards
{
    private static readonly Field HoodPoint = Tailoring.Strand(
        (0f, 1.8f, -0.2f, 0.26f), (0.1f, 1.92f, -0.55f, 0.15f), (0.36f, 1.8f, -0.76f, 0.09f), (0.56f, 1.58f, -0.78f, 0.07f));

    private static readonly Field Bobble = Ball(0.12f).At(0.6f, 1.5f, -0.78f);
    private static readonly Field Ruff = Blend(0.01f, Enumerable.Range(0, 10).Select(i => Ball(0.1f).At(0f, 1.23f, 0.35f).Turn(0f, i * 36f, 0f)));

    public static Dictionary<Character, Figure> Figures => new()
    {
        [Character.MaskedGuard] = Guard(0x6BA8FF, 0x1F3FC4, face: 0xFFE8C9, braid: 0xFFC928, "domino"),
        [Character.MaskedGuardAnonymous] = Guard(0x5CE0B8, 0x0A7A6B, face: 0xFFF6E3, braid: 0xFF7FB5, "domino"),
        [Character.MaskedGuardNoFace] = Guard(0xFFB05C, 0xD9480A, face: 0xFFF0B0, braid: 0x7238E0, "harlequin"),
    };

    private static Figure Guard(uint light, uint dark, uint face, uint braid, string mask) => new(light, dark)
    {
        Torso = Limb((0f, 1.05f, 0f), (0f, 0.5f, -0.02f), 0.28f, 0.5f).Cut(Box(2f, 1f, 2f, 0.01f).At(0f, -0.16f, 0f), 0.08f).Blend(Ruff, 0.02f),
        // Softer, the point whipped up over the head as the guard got to its feet and put its bobble through a hat's crown.
        Extras = [new SoftPart(HoodPoint.Blend(Bobble, 0.02f)) { Melt = 0.08f, Firmness = 4f }],
        Paint = body => body.Dye(Ball(0.42f, 0.35f, 0.36f).At(0f, 1.6f, 0.36f), braid).Dye(Ball(0.385f, 0.315f, 0.36f).At(0f, 1.6f, 0.37f), face)
            .Dye(Ruff.Grown(0.015f), 0xFFFFFF).DyeAll(Bobble, braid).Dye(Tailoring.Slice(0.34f, 0.46f, 1.1f), braid)
            .Dye(Box(0.08f, 0.75f, 0.6f, 0.01f).At(0f, 0.74f, 0.4f), braid).Dye(Tailoring.Hands, 0xFFFFFF),
        FaceMarks = mask,
        FaceSize = 0.8f,
    };
}
