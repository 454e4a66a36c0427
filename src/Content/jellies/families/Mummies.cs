using static Quorvix.Engine.Rendering.Field;

namespace Quorvix.Pelmora.Content;

/// <summary>An egg of a head and a body wound in bandages, two ends of which have come loose.</summary>
internal static class Mummies
{
    // The upper end comes loose at the temple and not at the crown, so when a fall or a rise throws it up it swings past the
    // brim of a hat instead of through it. Its root is two particles thick: one thick is a hinge, and getting up stood the
    // end on it straight up over the head. What hangs free of the head is a hook about four particles long, beside the face
    // and not behind it: one of six or so is a chain that a rise flung out sideways, and one as far back as the ears is
    // swung about by the body's pitching up, which leaves an end level with the middle of the head all but still.
    private static readonly Field LooseEnds = Blend(0f,
        Tailoring.Strand((0.36f, 1.8f, -0.04f, 0.12f), (0.56f, 1.76f, -0.06f, 0.09f), (0.7f, 1.46f, -0.08f, 0.068f)),
        Tailoring.Strand((-0.25f, 0.7f, -0.25f, 0.075f), (-0.5f, 0.62f, -0.5f, 0.07f), (-0.62f, 0.36f, -0.62f, 0.06f)));

    // The skin's vertices are about 0.036 m apart, so a gap between two turns is kept to two of them at least: narrower,
    // and the jelly shows through in ragged flecks instead of a line.
    private static readonly Field Windings = Blend(0f, Enumerable.Range(0, 13).Where(i => i is not (8 or 9 or 10)).Select(i =>
        Box(2f, 0.1f, 1.4f, 0.005f).Turn(0f, 0f, i % 2 == 0 ? 5f : -4f).At(0f, 0.1f + i * 0.17f, 0f)));

    public static Dictionary<Character, Figure> Figures => new()
    {
        [Character.Mummy] = Mummy(0x6FE6C1, 0x0F8A70, cloth: 0xFFF3D1),
        [Character.MummyKeepOut] = Mummy(0xB4A8E8, 0x5E50A6, cloth: 0xFFD21E),
        [Character.MummyParty] = Mummy(0x7ADBFF, 0x2A6BF0, cloth: 0xFF8FD0),
    };

    private static Figure Mummy(uint light, uint dark, uint cloth) => new(light, dark)
    {
        Cheer = new(44f, 8f),
        Head = Ball(0.44f, 0.4f, 0.42f).At(0f, 1.6f, 0f).Blend(Ball(0.3f).At(0f, 1.92f, -0.03f), 0.18f),
        Torso = Limb((0f, 1.02f, 0f), (0f, 0.68f, 0f), 0.33f, 0.37f),
        Extras = [new SoftPart(LooseEnds) { Melt = 0.08f, Firmness = 3.6f }],
        Paint = body => body.Dye(Windings, cloth).DyeAll(LooseEnds, cloth),
        Crown = new Vector3(0f, 2.2f, -0.03f),

        // The head is an egg, taller than the plain one: headphones go higher up it, or their band sinks into its top.
        Cheeks = new Vector3(0f, 1.8f, -0.03f),
        HatScale = 0.88f,
    };
}
