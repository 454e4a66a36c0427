using static Quorvix.Engine.Rendering.Field;

namespace Quorvix.Pelmora.Content;

/// <summary>Ears like sails, and a pair of scalloped wings.</summary>
internal static class Bats
{
    // The arm of a wing is thick where it meets the back, or it hinges there and the sail flaps through the body. The sails
    // hang from the arm no lower than the waist: longer, they folded over the hips and through the thighs of a bat lying down.
    private static readonly Field Wings = Blend(0.05f,
        Tailoring.Strand((0.15f, 1f, -0.28f, 0.13f), (0.62f, 1.42f, -0.48f, 0.075f), (1.02f, 1.2f, -0.56f, 0.055f)),
        Ball(0.2f, 0.26f, 0.06f).At(0.8f, 1.16f, -0.52f),
        Ball(0.22f, 0.27f, 0.06f).At(0.5f, 1.08f, -0.44f)).MirrorX();

    public static Dictionary<Character, Figure> Figures => new()
    {
        [Character.BatBeast] = Bat(0xB58AFF, 0x4A1FB0, skin: 0xFF7FB5, fur: 0xE8D9FF),
        [Character.BatBeastAlt] = Bat(0xFF8A7A, 0xB3122E, skin: 0x85246E, fur: 0xFFD9B0),
        [Character.BatBeastKnight] = Bat(0x9CCBFF, 0x2447A8, skin: 0x2EC7FF, fur: 0xFFE14D),
    };

    // The sails rise from the temples and splay wide, so that a cap comes down over the crown between them instead of being
    // run through by their broad roots.
    private static Field OnEars(Field shape) => shape.Turn(0f, 12f, -48f).At(0.42f, 1.68f, -0.02f).MirrorX();

    // A sail only one particle thick folds flat at its root when the bat gets up, so the root is thickened where it meets the
    // head. The sail is fuller on its outer side, which keeps its inner edge off a hat.
    private static readonly Field Ears = OnEars(Ball(0.22f, 0.3f, 0.08f).At(0.04f, 0.3f, 0f)
        .Blend(Limb((0.04f, 0.4f, 0f), (0.04f, 0.66f, 0f), 0.08f, 0.05f), 0.1f)
        .Blend(Ball(0.15f, 0.16f, 0.13f).At(0f, 0.1f, -0.01f), 0.06f));

    private static Figure Bat(uint light, uint dark, uint skin, uint fur) => new(light, dark)
    {
        Cheer = new(40f, 14f, Hop: 0.07f),
        // Turned to the free side, the head brought the root of the sail on the launcher's side forward into the barrel.
        Stance = new(0f, -20f),
        Torso = Ball(0.37f, 0.37f, 0.36f).At(0f, 0.72f, 0.02f).Blend(Ball(0.33f, 0.25f, 0.32f).At(0f, 1.06f, 0.02f), 0.12f),
        Extras =
        [
            new SoftPart(Ears) { Melt = 0.07f, Firmness = 2.4f },
            new SoftPart(Wings) { Melt = 0.08f, Firmness = 2.2f },
        ],
        Ears = Ears,
        Paint = body => body.Dye(OnEars(Ball(0.14f, 0.22f, 0.09f).At(0.04f, 0.35f, 0.08f)), skin)
            .Dye(Ball(0.44f, 0.26f, 0.14f).Turn(0f, 15f, 0f).At(0.68f, 1.06f, -0.49f).MirrorX(), skin)
            .Dye(Ball(0.22f, 0.24f, 0.25f).At(0f, 0.98f, 0.32f), fur),
        FaceMarks = "fangs",
        Crown = new Vector3(0f, 2.05f, 0f),
        BetweenEarsScale = 0.9f,
        Cheeks = new Vector3(0f, 1.47f, 0.16f),
        HeadbandTilt = 25f,
    };
}
