/*
 * Builds three walrus sailors from one recipe that varies in its colours. Jowls is both blended
 * into the head and, slightly grown, used as the region for their pale dye. Fluke becomes a soft
 * part and gets no dye of its own.
 */
using static Quorvix.Engine.Rendering.Field;

namespace Quorvix.Pelmora.Content;

/// <summary>An old walrus in a striped jersey: whiskery jowls, two tusks, flippers and a fluke.</summary>
internal static class SeaDogs
{
    /// <summary>
    /// The tusks in Trim are placed by hand with their roots inside these balls, so moving the
    /// jowls means moving the tusks too.
    /// </summary>
    private static readonly Field Jowls = Ball(0.18f, 0.12f, 0.16f).At(0.15f, 1.48f, 0.36f).MirrorX();

    /// <summary>
    /// The stalk runs back along the middle and is not mirrored; the lobe starts where it ends, at
    /// z -0.72, and is mirrored into a pair.
    /// </summary>
    private static readonly Field Fluke = Blend(0.04f,
        Tailoring.Strand((0f, 0.5f, -0.35f, 0.17f), (0f, 0.5f, -0.72f, 0.1f)),
        Tailoring.Strand((0f, 0.5f, -0.72f, 0.09f), (0.26f, 0.66f, -0.9f, 0.08f)).MirrorX());

    public static Dictionary<Character, Figure> Figures => new()
    {
        [Character.OldCartoonSailor] = Walrus(0xE8B08A, 0xA8562E, jersey: 0xFFFFFF, stripes: 0x1F4FC4),
        [Character.OldCartoonSailorPunk] = Walrus(0xB8A8E0, 0x5A429E, jersey: 0x24124D, stripes: 0xFF3F8F),
        [Character.OldCartoonSailorFruity] = Walrus(0xFF9C9C, 0xE8304A, jersey: 0xB8F06B, stripes: 0x2F9A1E),
    };

    /// <summary>
    /// Stripes go on after the jersey they lie within: from 0.62 in steps of 0.2 they cover 0.62 to
    /// 0.72, 0.82 to 0.92 and 1.02 to 1.12, inside its 0.56 to 1.22.
    /// </summary>
    private static Figure Walrus(uint light, uint dark, uint jersey, uint stripes) => new(light, dark)
    {
        Cheer = new(44f, 8f),
        Head = Ball(0.41f, 0.4f, 0.4f).At(0f, 1.63f, 0f).Blend(Jowls, 0.04f),
        Torso = Ball(0.5f, 0.42f, 0.48f).At(0f, 0.72f, 0.02f).Blend(Ball(0.38f, 0.3f, 0.35f).At(0f, 1.12f, 0f), 0.18f),
        Leg = Limb(Skeleton.Hip, Skeleton.Ankle, 0.175f, 0.13f).Blend(Ball(0.2f, 0.09f, 0.29f).Turn(0f, 22f, 0f).At(0.28f, 0.09f, 0.13f), 0.06f),
        Extras = [new SoftPart(Fluke) { Melt = 0.08f, Firmness = 1.8f }],
        Paint = body => body.Dye(Tailoring.Slice(0.56f, 1.22f), jersey).Dye(Tailoring.Stripes(0.62f, 0.2f, 3, 0.1f), stripes)
            .Dye(Jowls.Grown(0.012f), 0xFFF0DC),
        Trim = Shapes.Tube(0.052f, 0.014f, (0.19f, 1.44f, 0.44f), (0.2f, 1.26f, 0.54f), (0.18f, 1.06f, 0.56f)).MirrorX().Paint(0xFFFBEA).Glossy()
            + Shapes.Ball(0.075f, 0.05f, 0.05f).At(0f, 1.57f, 0.47f).Paint(0x24124D).Glossy(),
        FaceMarks = "bristles",
        FaceCenter = new Vector3(0f, 1.64f, 0f),
        FaceSize = 0.8f,
        HatScale = 0.9f,
    };
}
