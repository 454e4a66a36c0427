using static Quorvix.Engine.Rendering.Field;

namespace Quorvix.Pelmora.Content;

/// <summary>A stoop, a nose like a plum, tufts over the ears and a beard down to the belly.</summary>
internal static class OldMen
{
    // The beard hangs from under the chin, not from the mouth: rooted higher, a dent in the head pushed it up over the face.
    private static readonly Field Beard = Tailoring.Strand(
        (0f, 1.19f, 0.31f, 0.15f), (0f, 1.02f, 0.46f, 0.14f), (0f, 0.82f, 0.57f, 0.07f)).Scale(1.5f, 1f, 1f);

    // The tufts are melted well into the head and firm: barely joined at a crease, getting up swung them up past a
    // headband's cups like two white horns.
    private static readonly Field Tufts =
        Blend(0.02f, Ball(0.15f).At(0.47f, 1.76f, -0.08f), Ball(0.13f).At(0.52f, 1.6f, -0.14f), Ball(0.1f).At(0.62f, 1.75f, -0.1f)).MirrorX();

    // Two locks down the beard in a deeper shade of the hair, so that it reads as hair and not as a white blob; a line two
    // skin vertices wide at least, or it frays into flecks.
    private static readonly Field Locks = Box(0.075f, 0.5f, 0.7f, 0.01f).At(0.11f, 0.97f, 0.5f).MirrorX().Within(Beard.Grown(0.04f));

    private static readonly Field Nose = Ball(0.095f, 0.085f, 0.13f).At(0f, 1.55f, 0.45f);

    public static Dictionary<Character, Figure> Figures => new()
    {
        [Character.OldMan] = OldMan(0x9AEEE0, 0x2599B0, hair: 0xFFFFFF, locks: 0xA4B8EA, nose: 0xFF9CB0, trousers: 0x4A56A8),
        [Character.OldMan1] = OldMan(0xF2C078, 0xB5651D, hair: 0xFFF0CF, locks: 0xD9A95C, nose: 0xE0824A, trousers: 0x5E3218),
        [Character.OldManDrunkard] = OldMan(0xF5A8E6, 0xA32A8C, hair: 0xD9D4E8, locks: 0x9788C4, nose: 0xFF2E3F, trousers: 0x3F7A3A),
    };

    private static Figure OldMan(uint light, uint dark, uint hair, uint locks, uint nose, uint trousers) => new(light, dark)
    {
        // Turned to the free side, the head brought the tuft on the launcher's side into the back of a raised launcher.
        Stance = new(0f, -20f),
        Head = Ball(0.43f, 0.43f, 0.42f).At(0f, 1.63f, 0f).Blend(Nose, 0.03f),
        Torso = Ball(0.39f, 0.36f, 0.37f).At(0f, 0.68f, 0.02f).Blend(Ball(0.33f, 0.31f, 0.36f).At(0f, 1.06f, -0.13f), 0.14f),
        Extras = [new SoftPart(Beard) { Melt = 0.03f, Firmness = 1.5f }, new SoftPart(Tufts) { Melt = 0.18f, Firmness = 4f }],
        Paint = body => body.Dye(Tailoring.Slice(0.22f, 0.8f), trousers)
            .Dye(Box(0.07f, 0.5f, 1.4f, 0.01f).At(0.24f, 1f, 0f).MirrorX(), trousers)
            .DyeAll(Beard, hair).Dye(Locks, locks).DyeAll(Tufts, hair).Dye(Nose.Grown(0.012f), nose),
        FaceMarks = "spectacles",
        Crown = new Vector3(0f, 2.06f, 0f),
        HatScale = 0.94f,
    };
}
