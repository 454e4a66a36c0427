/*
 * Builds the looks of the cowboy characters from one shared recipe, in which the skins differ only
 * in four colours: the jelly's light and dark, the vest and the scarf. Arms, face placement and
 * whatever else the recipe leaves unset come from the defaults of Figure.
 */
using static Quorvix.Engine.Rendering.Field;

namespace Quorvix.Pelmora.Content;

/// <summary>A lantern jaw, a chest like a barrel over narrow hips, and boots.</summary>
internal static class Cowboys
{
    /// <summary>
    /// Every read builds the dictionary and its figures anew. A key entered twice would silently
    /// keep the later figure.
    /// </summary>
    public static Dictionary<Character, Figure> Figures => new()
    {
        [Character.Cowboy] = Cowboy(0xFFC95C, 0xF07A12, vest: 0x8A4420, scarf: 0xFF4F6D),
        [Character.Cowboy1] = Cowboy(0xFFE98A, 0xC9A11A, vest: 0x1F9C8B, scarf: 0xFF7A2E),
        [Character.CowboyCola] = Cowboy(0xD9803F, 0x6B2410, vest: 0xE0263F, scarf: 0xFFFFFF),
    };

    /// <summary>
    /// The dyed bands are heights that must agree with the trim: the belt runs from 0.56 to 0.67,
    /// so the buckle sits at its middle, 0.615. The box cut from the vest lies towards +Z, the
    /// front, and leaves the chest bare there.
    /// </summary>
    private static Figure Cowboy(uint light, uint dark, uint vest, uint scarf) => new(light, dark)
    {
        Head = Ball(0.41f, 0.42f, 0.41f).At(0f, 1.63f, 0f).Blend(Box(0.66f, 0.3f, 0.56f, 0.14f).At(0f, 1.39f, 0.12f), 0.1f)
            .Blend(Ball(0.06f, 0.1f, 0.07f).At(0.42f, 1.6f, 0f).MirrorX(), 0.03f),
        Torso = Ball(0.47f, 0.31f, 0.38f).At(0f, 0.95f, 0.02f).Blend(Ball(0.34f, 0.28f, 0.32f).At(0f, 0.6f, 0f), 0.14f),
        Leg = Figure.PlainLeg.Blend(Ball(0.11f, 0.09f, 0.16f).At(0.25f, 0.11f, 0.27f), 0.05f)
            .Blend(Torus(0.14f, 0.05f).At(0.22f, 0.3f, 0f), 0.03f),
        Paint = body => body
            .Dye(Tailoring.Slice(0.7f, 1.2f, 0.94f).Cut(Box(0.26f, 1f, 0.8f, 0.01f).At(0f, 1f, 0.45f)), vest)
            .Dye(Tailoring.Slice(0.56f, 0.67f), 0x4A2414)
            .Dye(Tailoring.Slice(-0.1f, 0.35f), 0x6B3418),
        Trim = Tailoring.Neckerchief(scarf).At(0f, -0.03f, 0.06f) + Tailoring.Buckle(0.615f, 0.34f)
            + Shapes.Extrude(0.03f, Outline.Star(5, 0.09f, 0.045f)).Turn(0f, 30f, 0f).At(0.26f, 0.98f, 0.35f).Paint(0xFFE14D).Metal(),
        FaceMarks = "moustache",
        Crown = new Vector3(0f, 2.04f, 0f),
        HatScale = 0.92f,
    };
}
