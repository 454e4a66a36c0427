namespace Quorvix.Pelmora.Content;

/// <summary>Long floppy ears, chubby cheeks and a powder-puff tail.</summary>
internal static class Bunnies
{
    private static readonly Field Tail = Field.Ball(0.14f).At(0f, 0.56f, -0.45f);
    private static readonly Field Belly = Field.Ball(0.28f, 0.28f, 0.3f).At(0f, 0.72f, 0.38f);
    private static readonly Field Muzzle = Field.Ball(0.2f, 0.125f, 0.2f).At(0f, 1.455f, 0.36f);

    public static Dictionary<Character, Figure> Figures => new()
    {
        [Character.Bunny] = Bunny(0xFF9CC6, 0xF2206F, fur: 0xFFF0F4, ears: 0xFFC9DC),
        [Character.Bunny1] = Bunny(0xEADFF2, 0xB7A3DE, fur: 0xFFDDEA, ears: 0xFF9CC0) with { Candy = JellyCandy.Milky },
        [Character.Bunny2] = Bunny(0x6BF5CF, 0x00A396, fur: 0xF6FFC9, ears: 0xFFF27A),
        [Character.Bunny8] = Dummy(),
    };

    // The ears rise from the sides of the skull, below the rim of a cap, and splay out far enough that a cap or a helmet
    // sits between them and a wide brim passes over their roots instead of being run through.
    private static Field OnEars(Field shape) => shape.Turn(-4f, 12f, -40f).At(0.42f, 1.7f, -0.02f).MirrorX();

    private static readonly Field Ears = OnEars(Field.Limb((0f, 0f, 0f), (0f, 0.3f, 0f), 0.075f, 0.07f)
        .Blend(Field.Ball(0.135f, 0.3f, 0.075f).At(0f, 0.42f, 0f), 0.06f));

    private static Figure Bunny(uint light, uint dark, uint fur, uint ears) => new(light, dark)
    {
        Head = Figure.PlainHead.Blend(Field.Ball(0.2f, 0.17f, 0.2f).At(0.25f, 1.47f, 0.12f).MirrorX(), 0.1f),
        Extras =
        [
            // A stalk one particle thick meets the head at a single particle, a hinge that lets the ear swing right over
            // the face as the bunny gets up. Melted well into the head and firmer, the root is held by several at once; splayed
            // out from the temples, the ears need firmer still, or every hop lays one flat.
            new SoftPart(Ears) { Melt = 0.15f, Firmness = 5.5f },
            new SoftPart(Tail) { Melt = 0.04f },
        ],
        Ears = Ears,
        Paint = body => body
            .Paint(Belly, Color.Rgb(fur), 0.02f)
            .Paint(Muzzle, Color.Rgb(fur), 0.02f)
            .Paint(Tail.Grown(0.02f), Color.Rgb(fur), 0.02f)
            .Paint(OnEars(Field.Ball(0.08f, 0.235f, 0.09f).At(0f, 0.42f, 0.075f)), Color.Rgb(ears), 0.015f),
        FaceMarks = "bunny",
        Cheeks = new Vector3(0f, 1.49f, 0.14f),
        HeadbandTilt = 25f,
    };

    /// <summary>The tutorial's target: a dusty bunny with a bull's-eye on its belly.</summary>
    private static Figure Dummy()
    {
        var bunny = Bunny(0xBFD4FF, 0x6A72D9, fur: 0xFFFFFF, ears: 0xE4DDFF);
        return bunny with
        {
            Paint = body => bunny.Paint(body).Paint(Disc(0.28f), Color.Rgb(0xFF4F6D), 0.012f)
                .Paint(Disc(0.19f), Color.White, 0.012f).Paint(Disc(0.1f), Color.Rgb(0xFF4F6D), 0.012f),
        };

        static Field Disc(float radius) => Field.Limb((0f, 0.73f, 0.34f), (0f, 0.73f, 0.7f), radius, radius);
    }
}
