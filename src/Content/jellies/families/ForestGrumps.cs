using static Quorvix.Engine.Rendering.Field;

namespace Quorvix.Pelmora.Content;

/// <summary>A tree stump on roots, with branches for antlers and moss on its brow.</summary>
internal static class ForestGrumps
{
    // The particles are about 0.11 m apart: a branch thinner than two of them is a single string of particles, which no
    // firmness keeps up, and a heavy leaf on its end swings it down across the eyes when the grump is lifted to its feet.
    // So the wood is thick at the root and the leaves are light. The branches also grow from behind the brow and lean out
    // and back, so that a branch that does swing forward as the head comes up passes beside the eyes, not over them.
    private static readonly Field Branches = Blend(0.02f,
        Tailoring.Strand((0.36f, 1.85f, -0.16f, 0.13f), (0.64f, 2.01f, -0.22f, 0.1f), (0.74f, 2.28f, -0.26f, 0.075f)),
        Tailoring.Strand((0.64f, 2.01f, -0.22f, 0.085f), (0.87f, 2.07f, -0.26f, 0.065f))).MirrorX();

    private static readonly Field Leaves =
        Blend(0.02f, Ball(0.115f).At(0.75f, 2.34f, -0.27f), Ball(0.08f).At(0.93f, 2.09f, -0.28f)).MirrorX();

    // The moss swells a little over the cut: on a top as flat as a table an apple or an antenna stood on air above the
    // middle, held up at the seat that keeps a brim on the ring.
    private static readonly Field TopOfTheStump = Ball(0.27f, 0.07f, 0.27f).At(0f, 1.99f, 0f);

    private static readonly Field Stump = Box(0.86f, 0.76f, 0.82f, 0.3f).At(0f, 1.63f, 0f)
        .Blend(Torus(0.33f, 0.1f).At(0f, 1.93f, 0f), 0.04f).Blend(TopOfTheStump, 0.04f);

    // Where the branches come out of the stump, a hat that comes down round its top lies on them as on the stump itself.
    private const float RootsUnderAHat = 0.08f;

    public static Dictionary<Character, Figure> Figures => new()
    {
        [Character.GrumpyForestSpirit] = Grump(0xB8F06B, 0x3F9E2A, moss: 0x1F7A3A, leaves: 0x9CF04A, shirt: null),
        [Character.GrumpyForestSpiritClassic] = Grump(0xE0AE70, 0x8A4F22, moss: 0x6BB53A, leaves: 0xFF8A2E, shirt: null),
        [Character.GrumpyForestSpiritShirt] = Grump(0x8AF0C4, 0x14997A, moss: 0x0E6B5A, leaves: 0xFF9CC6, shirt: 0xFF5C8A),
    };

    private static Figure Grump(uint light, uint dark, uint moss, uint leaves, uint? shirt) => new(light, dark)
    {
        Cheer = new(52f, 8f),
        Head = Stump,
        Torso = Limb((0f, 1.05f, 0f), (0f, 0.7f, 0f), 0.37f, 0.44f),
        Leg = Figure.PlainLeg.Blend(Limb((0.25f, 0.2f, 0f), (0.5f, 0.08f, -0.06f), 0.12f, 0.07f), 0.06f),
        Extras = [new SoftPart(Branches.Blend(Leaves, 0.02f)) { Melt = 0.07f, Firmness = 2.4f }],
        // A brim as wide as a cowboy's or a sombrero's ran through both branches: it is cut to them, as to a pair of ears.
        Ears = Branches.Blend(Leaves, 0.02f).Cut(Stump.Grown(RootsUnderAHat)),
        Paint = body => (shirt is { } cloth ? InShirt(body, cloth) : body.Dye(Ball(0.1f, 0.15f, 0.2f).At(0.08f, 0.75f, 0.42f), moss))
            .Dye(Tailoring.Slice(1.92f, 2.1f, 0.88f), moss).DyeAll(Leaves, leaves),
        FaceMarks = "grump",
        // On the moss ring, not down in it: a hat that is curved to the round head it was made for would otherwise sink into
        // the ring around the flat top.
        Crown = new Vector3(0f, 2.07f, 0f),
    };

    private static Field InShirt(Field body, uint cloth) => body.Dye(Tailoring.Slice(0.52f, 1.22f, 1f), cloth).Dye(
        Blend(0f, Enumerable.Range(0, 12).Select(i => Ball(0.085f).At(0f, 0.66f + i % 3 * 0.19f, 0.41f).Turn(0f, i * 30f, 0f))), 0xFFF27A);
}
