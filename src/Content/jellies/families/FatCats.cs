namespace Quorvix.Pelmora.Content;

/// <summary>A pudding of a belly, a wide head with pointed ears, and a tail that curls up behind.</summary>
internal static class FatCats
{
    private static readonly Field Ear = Field.Limb((0f, 0f, 0f), (0f, 0.28f, 0f), 0.125f, 0.06f).Scale(1f, 1f, 0.65f);
    private static readonly Field Belly = Field.Ball(0.33f, 0.3f, 0.3f).At(0f, 0.66f, 0.47f);
    private static readonly Field Muzzle = Field.Ball(0.115f, 0.09f, 0.2f).At(0.085f, 1.47f, 0.38f).MirrorX();

    // Thick where it leaves the back, so that more than one particle holds it there and it does not swing into the body.
    private static readonly Field Tail = Field.Blend(0.03f,
        Field.Limb((0f, 0.52f, -0.36f), (0f, 0.55f, -0.7f), 0.14f, 0.08f),
        Field.Limb((0f, 0.55f, -0.7f), (0f, 0.8f, -0.86f), 0.08f, 0.085f),
        Field.Limb((0f, 0.8f, -0.86f), (0f, 1.08f, -0.8f), 0.085f, 0.1f));

    private static readonly Field Stripes = Field.Blend(0f,
        Field.Ball(0.04f, 0.16f, 0.3f).At(0f, 2f, 0.14f),
        Field.Ball(0.035f, 0.13f, 0.25f).At(0.125f, 1.99f, 0.14f).MirrorX(),
        Field.Ball(0.5f, 0.045f, 0.35f).At(0f, 0.98f, -0.3f),
        Field.Ball(0.6f, 0.05f, 0.38f).At(0f, 0.8f, -0.28f));

    public static Dictionary<Character, Figure> Figures => new()
    {
        [Character.FatCat] = Cat(0xC9A2FF, 0x7238E0, fur: 0xF6EDFF, stripes: 0x5524B8, tie: 0xFFC928),
        [Character.FatCat1] = Cat(0xFFC94A, 0xF2690D, fur: 0xFFF3D1, stripes: 0xD9480A, tie: 0x2EC7FF),
        [Character.FatCat2] = Cat(0xF7D49A, 0xBF7A35, fur: 0xFFF6E3, stripes: 0x7A4220, tie: 0xFF4F6D),
    };

    // Short and pointed, at the corners of the wide head and tipped out, so that a cap comes down over the skull between them:
    // set further in or higher, their wide roots filled all of the top of the skull and every cap and helmet ran through them
    // or perched on it, too small.
    private static Field OnEars(Field shape) => shape.Turn(0f, 10f, -40f).At(0.43f, 1.76f, 0f).MirrorX();

    private static readonly Field Ears = OnEars(Ear);

    private static Figure Cat(uint light, uint dark, uint fur, uint stripes, uint tie) => new(light, dark)
    {
        Head = Field.Ball(0.5f, 0.385f, 0.42f).At(0f, 1.62f, 0f)
            .Blend(Field.Ball(0.27f, 0.18f, 0.24f).At(0.27f, 1.48f, 0.07f).MirrorX(), 0.1f),
        Torso = Field.Ball(0.56f, 0.42f, 0.55f).At(0f, 0.67f, 0.05f)
            .Blend(Field.Ball(0.31f, 0.26f, 0.28f).At(0f, 1.06f, 0f), 0.14f),
        Extras =
        [
            new SoftPart(Ears) { Melt = 0.04f, Firmness = 1.5f },
            new SoftPart(Tail) { Melt = 0.1f, Firmness = 2f },
        ],
        Ears = Ears,
        Paint = body => body
            .Paint(Stripes, Color.Rgb(stripes), 0.015f)
            .Paint(Belly, Color.Rgb(fur), 0.02f)
            .Paint(Muzzle, Color.Rgb(fur), 0.015f)
            .Paint(Field.Ball(0.17f).At(0f, 1.12f, -0.8f), Color.Rgb(fur), 0.02f)
            .Paint(OnEars(Field.Ball(0.075f, 0.12f, 0.07f).At(0f, 0.16f, 0.075f)), Color.Rgb(0xFFA3C2), 0.015f),
        Trim = (Shapes.Cone(0.085f, 0.17f, 0.025f).Turn(0f, 0f, 90f).Scale(1f, 1f, 0.55f).At(0.1f, 0f, 0f).MirrorX()
            + Shapes.Ball(0.048f))
            .Turn(-15f, 0f, 0f).At(0f, 1.15f, 0.35f).Paint(tie),
        FaceMarks = "cat",
        Crown = new Vector3(0f, 2.025f, -0.04f),
        BetweenEarsScale = 0.85f,
        Cheeks = new Vector3(0f, 1.49f, 0.14f),
        HeadbandTilt = 25f,
    };
}
