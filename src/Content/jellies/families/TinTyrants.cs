using static Quorvix.Engine.Rendering.Field;

namespace Quorvix.Pelmora.Content;

/// <summary>A small conqueror with a kettle for a helmet, spout and handle included, and far too much shoulder.</summary>
internal static class TinTyrants
{
    // Straight out at the sides, the spout and the handle came out of the head just where the cups of headphones go, and
    // ran through them: both are turned off the sides, clear of the cups, the spout back and the handle forward, across the
    // head from each other as on a kettle. Swept back as well, a handle the size of a cup hid behind the head from the
    // front, where a fighter is seen most: it is a wide loop that stands well out beside the cheek, its inner half in the
    // head and its top and bottom passing above and below the cups.
    private const float SpoutBack = 35f;
    private const float HandleAhead = 25f;

    private static readonly Field Spout =
        Tailoring.Strand((0.4f, 1.56f, 0f, 0.14f), (0.66f, 1.68f, 0f, 0.09f), (0.78f, 1.9f, 0f, 0.07f)).Turn(0f, SpoutBack, 0f);

    private static readonly Field Handle = Torus(0.26f, 0.075f).Turn(90f, 0f, 0f).At(-0.64f, 1.62f, 0f).Turn(0f, HandleAhead, 0f);
    private static readonly Field Pauldrons = Ball(0.2f, 0.13f, 0.22f).At(0.38f, 1.17f, 0f).MirrorX();

    public static Dictionary<Character, Figure> Figures => new()
    {
        [Character.DarkHelmLord] = Tyrant(0xB07AE8, 0x3A1470, tin: 0xFFC928, face: 0xFFB0C9),
        [Character.DarkHelmLordTrooper] = Tyrant(0xFFB88A, 0xC2521F, tin: 0xE8F0FF, face: 0xFFF0D1),
        [Character.DarkHelmLordBeetle] = Tyrant(0x5CF0B0, 0x0A6B7A, tin: 0xFF62B0, face: 0xE8FFB0),
    };

    private static Figure Tyrant(uint light, uint dark, uint tin, uint face) => new(light, dark)
    {
        Cheer = new(32f, 14f, ForearmBack: 15f),
        // The handle stands across the launcher's path: turned to the free side, as most stand to aim, the head brought it
        // forward round the barrel at every aim. Looking along the launcher keeps it behind, and in the taunt the launcher
        // hangs low enough that its back does not rest against the loop's foot.
        Stance = new(-10f, -30f, -8f, TauntRaise: -26f),
        Head = Ball(0.5f, 0.42f, 0.46f).At(0f, 1.63f, 0f).Blend(Torus(0.24f, 0.05f).At(0f, 1.99f, 0f), 0.02f),
        Torso = Figure.PlainTorso.Scale(0.88f, 1f, 0.88f).Blend(Pauldrons, 0.02f),
        // Tin does not flop: a spout as soft as an ear hung out sideways and was swung about by every fall and rise.
        Extras = [new SoftPart(Spout) { Melt = 0.05f, Firmness = 6f }, new SoftPart(Handle) { Melt = 0.03f, Firmness = 2f }],
        Paint = body => body.Dye(Box(0.72f, 0.58f, 0.6f, 0.2f).At(0f, 1.6f, 0.42f), face).Dye(Tailoring.Slice(1.96f, 2.2f, 0.66f), tin)
            .Dye(Ball(0.13f).At(0.78f, 1.92f, 0f).Turn(0f, SpoutBack, 0f), tin).Dye(Pauldrons.Grown(0.012f), tin)
            .Dye(Tailoring.Slice(0.56f, 0.66f), tin)
            .Dye(Tailoring.Feet, 0x24124D),
        Trim = Shapes.Ball(0.07f).Up(2.1f).Paint(tin).Metal()
            + Shapes.Extrude(0.04f, Outline.Star(8, 0.13f, 0.08f)).Turn(-16f, 0f, 0f).At(0f, 0.9f, 0.385f).Paint(tin).Metal(),
        FaceMarks = "twirl",
        FaceSize = 0.8f,
        Crown = new Vector3(0f, 2.06f, 0f),
    };
}
