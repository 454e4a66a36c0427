/*
 * Models every piece of gore as a Field, a solid joined from balls, limbs, boxes and rings, and
 * files it under its GoreEntityType. Wobbly turns a field into a SoftModel and Brittle into a
 * rigid Shape. Both wrap the work in a Lazy, so a model is made at the first read of its Value and
 * shared from then on. GoreSets registers the keys of both tables and looks in Soft before Hard,
 * so a kind belongs in only one of them.
 */
using static Quorvix.Engine.Rendering.Field;

namespace Quorvix.Pelmora.Content;

/// <summary>The insides of a jelly are a sweet shop: gummy organs, sugar bones and blobs of the jelly itself.</summary>
public static class GorePieces
{
    // Larger than would fit in the body, so that each can be told from across the arena.
    private const float Size = 1.25f;
    private const uint Sugar = 0xFFF6E4;
    private const uint Liquorice = 0x24124D;
    private const uint Cherry = 0xFF2E55;
    private const uint Bubblegum = 0xFF8FC8;

    /// <summary>
    /// Lazy's default mode lets one thread do the work while others wait, which
    /// GoreSets.WorkOutAhead relies on. A recipe that throws is not tried again: the same exception
    /// comes back at each read.
    /// </summary>
    public static IReadOnlyDictionary<GoreEntityType, Lazy<SoftModel>> Soft { get; } = new Dictionary<GoreEntityType, Lazy<SoftModel>>
    {
        [GoreEntityType.Brain] = Wobbly(Brain),
        [GoreEntityType.Heart] = Wobbly(Heart),
        [GoreEntityType.Intestines1] = Wobbly(() => Worm(t => new(t * 0.8f - 0.4f, 0.1f * MathF.Sin(t * 9.4f), 0f), 0xFF4FA0, 0x4FD8FF)),
        [GoreEntityType.Intestines2] = Wobbly(() => Worm(Coil, 0xFFD830, 0xFF6A2E)),
        [GoreEntityType.Lungs] = Wobbly(Lungs),
        [GoreEntityType.Stomach] = Wobbly(Stomach),
        [GoreEntityType.SteakMeat] = Wobbly(Steak),
        [GoreEntityType.Eyeball] = Wobbly(Eyeball),
        [GoreEntityType.MediumBlob] = Wobbly(() => Blend(0.12f, Ball(0.2f), Ball(0.13f).At(0.18f, 0.06f, 0f), Ball(0.1f).At(-0.1f, 0.14f, 0.1f))),
        [GoreEntityType.MediumBlob2] = Wobbly(() => Limb(new Vector3(0f, -0.06f, 0f), new Vector3(0.04f, 0.2f, 0f), 0.18f, 0.07f)),
    };

    public static IReadOnlyDictionary<GoreEntityType, Lazy<Shape>> Hard { get; } = new Dictionary<GoreEntityType, Lazy<Shape>>
    {
        [GoreEntityType.Bone] = Brittle(() => Bone(0.2f).Paint(Sugar)),
        [GoreEntityType.Ribcage] = Brittle(Ribcage),
        [GoreEntityType.Skull] = Brittle(Skull),
        [GoreEntityType.Meatybone] = Brittle(MeatyBone),
        [GoreEntityType.HandBone] = Brittle(Hand),
    };

    /// <summary>
    /// The recipes below are in units before Size; Spacing and Cell apply after it. A larger Size
    /// therefore gives a soft piece more particles, not coarser ones.
    /// </summary>
    private static Lazy<SoftModel> Wobbly(Func<Field> shape) =>
        new(() => new SoftModel(new SoftRecipe(shape().Scale(Size)) { Spacing = 0.095f, Cell = 0.034f, Firmness = 40f, Poise = 14f }));

    private static Lazy<Shape> Brittle(Func<Field> shape) => new(() => shape().Scale(Size).ToShape(0.032f).Glossy());

    private static Field Brain()
    {
        // Fourteen folds in rows of five, the last one short: i % 5 sets the place along the brain
        // and i / 5 the row, with odd folds turned 0.12 further. Fold 7 has along 0 and around 0.7
        // + 0.3 + 0.12 = 1.12, which puts it near (0.17, 0.06, 0).
        var folds = Enumerable.Range(0, 14).Select(i =>
        {
            var (along, around) = (i % 5 * 0.62f - 1.24f, i / 5 * 0.7f + 0.3f + i % 2 * 0.12f);
            // Draws the folds in towards the ends, where the brain narrows.
            var ring = MathF.Cos(along);
            var place = new Vector3(0.04f + 0.14f * ring * MathF.Sin(around), 0.13f * ring * MathF.Cos(around), 0.21f * MathF.Sin(along));
            return Ball(0.065f, 0.06f, 0.075f).At(place).Paint(Bubblegum);
        });
        // The folds all lie at positive x, so the mirror supplies the other half.
        return Blend(0.012f, [Ball(0.17f, 0.14f, 0.21f).Paint(0xE84A9C), .. folds]).MirrorX();
    }

    /// <summary>
    /// The limb runs from one upper lobe to a tip at x = 0, where its mirror image meets it.
    /// </summary>
    private static Field Heart() =>
        Limb(new Vector3(0.11f, 0.09f, 0f), new Vector3(0f, -0.19f, 0f), 0.145f, 0.05f).MirrorX().Paint(Cherry);

    private static Field Lungs()
    {
        var lobe = Limb(new Vector3(0.12f, 0.07f, 0f), new Vector3(0.17f, -0.11f, 0f), 0.09f, 0.125f).Paint(0xC273FF);
        var pipe = Limb(new Vector3(0f, 0.28f, 0f), new Vector3(0f, 0.1f, 0f), 0.05f, 0.055f).Paint(Sugar);
        // The lobes stay 0.06 apart at the top; the pipe's foot overlaps both and holds the piece
        // together.
        return Blend(0.04f, lobe.MirrorX(), pipe);
    }

    private static Field Stomach() => Blend(
        0.08f,
        Limb(new Vector3(0.08f, 0.04f, 0f), new Vector3(-0.05f, -0.08f, 0f), 0.16f, 0.13f).Paint(0x7CE63A),
        Limb(new Vector3(0.08f, 0.12f, 0f), new Vector3(0.02f, 0.28f, 0f), 0.06f, 0.055f).Paint(0xE6FF6A),
        Limb(new Vector3(-0.12f, -0.08f, 0f), new Vector3(-0.26f, 0.02f, 0f), 0.06f, 0.055f).Paint(0xE6FF6A));

    private static Field Steak()
    {
        var cut = Blend(0.1f, Ball(0.22f, 0.085f, 0.2f), Ball(0.15f, 0.085f, 0.13f).At(0.19f, 0f, 0.06f));
        // Later paint covers earlier. The red region is the cut itself, narrower but three times
        // as tall, so it passes through both faces and leaves a pale rim at the side.
        return cut.Paint(Sugar)
            .Paint(cut.Scale(0.8f, 3f, 0.78f), Color.Rgb(0xFF4560), 0.015f)
            .Paint(Ball(0.055f, 0.3f, 0.055f), Color.Rgb(Sugar), 0.015f);
    }

    /// <summary>
    /// Iris and pupil are balls centred on the front of the eye; the smaller must be painted last.
    /// </summary>
    private static Field Eyeball() => Ball(0.15f).Paint(Color.White)
        .Paint(Ball(0.11f).At(0f, 0f, 0.15f), Color.Rgb(0x2EC7FF), 0.012f)
        .Paint(Ball(0.062f).At(0f, 0f, 0.15f), Color.Rgb(Liquorice), 0.012f);

    /// <summary>A gummy worm, ringed in two flavours.</summary>
    private static Field Worm(Func<float, Vector3> path, uint first, uint second)
    {
        const int Rings = 10;
        // Dividing by Rings − 1 makes t reach exactly 1 at the last ball. Colours change every two
        // balls, so balls 0, 1, 4, 5, 8 and 9 get the first.
        return Blend(0.025f, Enumerable.Range(0, Rings).Select(i => Ball(0.085f).At(path(i / (Rings - 1f))).Paint(i / 2 % 2 == 0 ? first : second)));
    }

    /// <summary>
    /// Just over one full turn, as 6.5 exceeds 2π, while rising from −0.13 to 0.13.
    /// </summary>
    private static Vector3 Coil(float t) => new(0.15f * MathF.Cos(t * 6.5f), t * 0.26f - 0.13f, 0.15f * MathF.Sin(t * 6.5f));

    /// <summary>
    /// Half is the distance from the middle to the knobs' centres, so 0.2 gives a length of about 2
    /// × 0.265 = 0.53. Against a width near 0.23 that is long enough for GoreSets to choose a rod.
    /// </summary>
    private static Field Bone(float half)
    {
        var knobs = Blend(0.01f, Ball(0.065f).At(half, 0.048f, 0f), Ball(0.065f).At(half, -0.048f, 0f)).MirrorX();
        return Blend(0.03f, Limb(new Vector3(-half, 0f, 0f), new Vector3(half, 0f, 0f), 0.048f, 0.048f), knobs);
    }

    private static Field MeatyBone() => Blend(
        0.01f,
        Bone(0.29f).Paint(Sugar),
        Box(0.36f, 0.3f, 0.3f, 0.13f).Paint(0xFF8A2E).Paint(Ball(0.1f).At(0.21f, 0f, 0f).Grown(0.02f).MirrorX(), Color.Rgb(Cherry)));

    private static Field Ribcage()
    {
        // Each ring is cut open at its own front before it is moved. The shift of radius − 0.18
        // then brings every back to z = −0.18, on the spine, whatever the radius.
        var ribs = ((float[])[0.17f, 0.2f, 0.16f]).Select((radius, i) =>
            Torus(radius, 0.038f).Cut(Box(0.09f, 1f, 0.2f, 0.01f).At(0f, 0f, radius)).At(0f, 0.13f - 0.13f * i, radius - 0.18f));
        var spine = Limb(new Vector3(0f, -0.25f, -0.18f), new Vector3(0f, 0.23f, -0.18f), 0.05f, 0.05f);
        return Blend(0.03f, [spine, .. ribs]).Paint(Sugar);
    }

    private static Field Skull()
    {
        // Used twice: to carve the eye holes, and, slightly grown so that it reaches the carved
        // surface, to darken them.
        var socket = Ball(0.075f).At(0.095f, 0f, 0.19f).MirrorX();
        var gaps = Box(0.014f, 0.1f, 0.3f, 0.005f).At(0.04f, -0.23f, 0.15f).MirrorX();
        return Blend(0.05f, Ball(0.24f, 0.21f, 0.22f).At(0f, 0.03f, 0f), Box(0.25f, 0.18f, 0.22f, 0.05f).At(0f, -0.16f, 0.06f))
            .Cut(socket)
            .Paint(Sugar)
            .Paint(socket.Grown(0.008f), Color.Rgb(Liquorice), 0.012f)
            .Paint(Ball(0.028f).At(0f, -0.1f, 0.185f), Color.Rgb(Liquorice), 0.012f)
            .Paint(gaps, Color.Rgb(0x9A86C8), 0.012f);
    }

    private static Field Hand()
    {
        // The limbs start off the origin and turn about it, which fans them out; −75 is the thumb.
        var fingers = ((float[])[-75f, -26f, 0f, 26f]).Select(degrees =>
            Limb(new Vector3(0f, 0.05f, 0f), new Vector3(0f, 0.22f, 0f), 0.028f, 0.038f).Turn(0f, 0f, degrees));
        // The bone is turned upright before it is moved down; the other order would swing it out
        // to the side.
        return Blend(0.02f, [Ball(0.09f, 0.09f, 0.05f), Bone(0.1f).Scale(0.8f).Turn(0f, 0f, 90f).At(0f, -0.16f, 0f), .. fingers]).Paint(Sugar);
    }
}
