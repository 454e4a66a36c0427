using static Quorvix.Engine.Rendering.Shapes;

namespace Quorvix.Pelmora.Content;

/// <summary>Things that were never meant to be worn. The origin is the top of the skull.</summary>
internal static class HatOddities
{
    private const uint Steel = 0xC4D0E3;
    private const uint Wood = 0xB5742E;
    private const uint Leaf = 0x5FD832;

    public static Shape TrafficCone() => Join(
        Box(0.6f, 0.06f, 0.6f).Paint(0xFF6A1E),
        Cone(0.23f, 0.62f, top: 0.05f, sides: 20).Up(0.32f).Paint(0xFF7A2E).Band(0.26f, 0.42f, 0xFFFFFF)).Turn(-6f, 20f, 10f).Up(-0.04f);

    public static Shape TinfoilHat() =>
        SmoothLathe((0.38f, -0.15f), (0.3f, 0.04f), (0.1f, 0.22f), (0.06f, 0.42f), (0f, 0.56f)).Bend(24f).Lumpy(0.035f, 0.08f).Faceted()
            .Paint(0xE3ECFA).Metal();

    // Pushed back on the head and resting on its crown, so that the rim stays off the eyes of a head bowed as it gets up. It
    // does not lean to the side: on a narrow top, and turned three quarters to the camera on the character screen, a lean
    // reads as a bucket about to fall off. The handle lies back along its side and not below the rim, which is what rests
    // on the head.
    public static Shape Bucket() => Join(
        Cone(0.38f, 0.46f, top: 0.28f, sides: 20).Up(0.08f).Paint(Steel).Band(0.1f, 0.15f, 0x8A9AB8),
        Torus(0.38f, 0.028f).Up(-0.15f).Paint(0x8A9AB8),
        Tube(0.016f, (0.38f, -0.1f, 0f), (0.33f, -0.1f, -0.38f), (-0.33f, -0.1f, -0.38f), (-0.38f, -0.1f, 0f)).Paint(0x35275E))
        .Metal().Turn(-9f, 0f, 0f).Up(0.04f);

    public static Shape Antenna() => Join(
        Dome(0.13f).Up(-0.02f).Paint(0x35275E),
        Rod(0.016f, (0.02f, 0.08f, 0f), (0.24f, 0.52f, 0f)).MirrorX().Paint(Steel).Metal(),
        Ball(0.06f).At(0.25f, 0.54f, 0f).MirrorX().Paint(0xFF4F6D).Glow(0.5f));

    public static Shape Sprout() => Join(
        Tube(0.03f, 0.02f, (0f, -0.04f, 0f), (0.02f, 0.14f, 0f), (0f, 0.28f, 0f)).Paint(0x3F9E2A),
        Ball(0.18f, 0.035f, 0.11f).At(0.17f, 0f, 0f).Turn(-30f, 0f, 28f).Up(0.26f).MirrorX().Paint(Leaf).Glossy(0.5f));

    public static Shape Apple() => Join(
        SmoothLathe((0f, 0.02f), (0.12f, -0.02f), (0.22f, 0.16f), (0.17f, 0.34f), (0.05f, 0.34f), (0f, 0.29f)).Gradient(0xD9203F, 0xFF5C4F).Glossy(),
        Rod(0.016f, (0f, 0.29f, 0f), (0.03f, 0.44f, 0f)).Paint(0x6B3418),
        Ball(0.09f, 0.02f, 0.05f).Turn(-30f, 0f, 25f).At(0.11f, 0.43f, 0f).Paint(Leaf));

    public static Shape BananaPeel() => Join(
        Cone(0.1f, 0.28f, top: 0.05f).Up(0.12f),
        Tube(0.06f, 0.025f, (0f, 0.1f, 0.05f), (0f, 0.03f, 0.2f), (0f, -0.1f, 0.36f), (0f, -0.14f, 0.47f)).Scale(1.9f, 1f, 1f).Turn(0f, 45f, 0f).Around(4))
        .Paint(0xFFDD3F) + Cylinder(0.035f, 0.08f).Up(0.29f).Paint(0x6B3418);

    public static Shape IceCream() => Join(
        Ball(0.25f, 0.18f, 0.25f).Up(0.04f).Paint(0xFFB0DB).Glossy(0.6f),
        Ball(0.07f, 0.1f, 0.07f, sides: 8).At(0f, -0.05f, 0.23f).Around(7).Paint(0xFFB0DB).Glossy(0.6f),
        Cone(0.17f, 0.52f).Paint(0xE8B060).Stripes(9, 0xC98A3A).Up(0.4f)).Turn(0f, 0f, -16f);

    public static Shape Fish(uint scales, uint fins, float size) => Join(
        Ball(0.36f, 0.17f, 0.11f).Gradient(0xFFFFFF, scales),
        Extrude(0.04f, (0f, 0f), (-0.24f, 0.18f), (-0.17f, 0f), (-0.24f, -0.18f)).At(-0.3f, 0f, 0f).Paint(fins),
        Extrude(0.03f, (-0.16f, 0f), (0.1f, 0f), (-0.08f, 0.13f)).Up(0.14f).Paint(fins),
        (Ball(0.05f).Paint(0xFFFFFF) + Ball(0.028f).At(0.005f, 0f, 0.032f).Paint(0x24124D)).At(0.22f, 0.04f, 0.06f).MirrorZ())
        .Warp(at => at.WithY(at.Y - at.X * at.X * 0.5f)).Glossy().Up(0.13f).Scale(size);

    public static Shape HoneyBear() => Join(
        Ball(0.17f, 0.18f, 0.15f).Up(0.14f), Ball(0.135f).Up(0.38f), Ball(0.055f).At(0.11f, 0.48f, 0f).MirrorX(),
        Ball(0.07f).At(0.13f, 0.03f, 0.1f).MirrorX(), Ball(0.055f).At(0.15f, 0.22f, 0.07f).MirrorX()).Paint(0xFFA81E).Glossy()
        + Ball(0.06f, 0.045f, 0.04f).At(0f, 0.35f, 0.12f).Paint(0xFFF0C9) + Cone(0.05f, 0.14f, top: 0.02f).Up(0.56f).Paint(0xFF4F6D)
        + (Ball(0.018f).At(0.05f, 0.41f, 0.122f).MirrorX() + Ball(0.02f).At(0f, 0.365f, 0.155f)).Paint(0x24124D);

    // Only the edge is in the skull: with the broad blade out of sight, the handle would look like a stick floating over the head.
    public static Shape Axe() => Join(
        Extrude(0.05f, (-0.2f, -0.12f), (0.2f, -0.12f), (0.08f, 0.16f), (0.08f, 0.32f), (-0.08f, 0.32f), (-0.08f, 0.16f)).Paint(Steel).Metal(),
        Extrude(0.056f, (-0.19f, -0.1f), (0.19f, -0.1f), (0.15f, -0.04f), (-0.15f, -0.04f)).Paint(0xF4F8FF).Metal(),
        Rod(0.038f, (0.14f, 0.24f, 0f), (-0.62f, 0.24f, 0f)).Paint(Wood)).Up(0.12f).Turn(0f, 20f, -18f);

    public static Shape Cleaver() => Join(
        Box(0.48f, 0.32f, 0.035f).Up(0.08f).Paint(Steel).Metal(),
        Cylinder(0.03f, 0.045f).AlongZ().At(-0.16f, 0.17f, 0f).Paint(0x35275E),
        Box(0.3f, 0.085f, 0.07f).At(0.38f, 0.19f, 0f).Paint(0x8A4420)).Turn(0f, -20f, 14f);

    // Most of the needle is in the skull: a long bare one reads against the sky as a gap, with the barrel floating over the head.
    public static Shape Syringe() => Join(
        Rod(0.018f, (0f, -0.2f, 0f), (0f, 0.14f, 0f)).Paint(Steel),
        Cylinder(0.08f, 0.34f).Up(0.3f).Paint(0xEAF6FF).Band(0.14f, 0.36f, 0x7AFF3F).Glossy(),
        Box(0.26f, 0.03f, 0.12f).Up(0.47f).Paint(0xFFFFFF),
        Cylinder(0.025f, 0.16f).Up(0.55f).Paint(0xFF62B0), Cylinder(0.08f, 0.03f).Up(0.63f).Paint(0xFF62B0)).Up(-0.07f).Turn(0f, 0f, -22f);

    public static Shape Arrows() => Many(3, i => Join(
        Rod(0.018f, (0f, 0.3f, 0f), (0f, 0.92f, 0f)).Paint(Wood),
        Extrude(0.015f, (0f, 0.68f), (0.08f, 0.78f), (0.08f, 0.94f), (0f, 0.86f)).Around(3).Paint(i == 1 ? 0x2EC7FFu : 0xFF4F6Du))
        .Turn(i == 1 ? -14f : 8f, 0f, (i - 1) * 30f + 4f).Up(-0.42f));
}
