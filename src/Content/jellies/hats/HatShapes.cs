using static Quorvix.Engine.Rendering.Shapes;

namespace Quorvix.Pelmora.Content;

/// <summary>Hats that a hatter would recognise. The origin is the top of the skull, and they sink onto it as far as they fit.</summary>
internal static class HatShapes
{
    private const uint Gold = 0xFFC928;
    private const uint Steel = 0xC4D0E3;

    // What a helmet is beaten from: polished steel is as pale as the sky it mirrors, and a whole dome of it under the sun
    // reads as white plastic.
    private const uint Iron = 0x8E9CB4;
    private const int Round = 24;

    public static Shape TopHat(uint felt, uint band) => Join(
        Cylinder(0.33f, 0.045f, sides: 28).Paint(felt),
        Cone(0.19f, 0.42f, top: 0.225f, sides: 28).Up(0.21f).Paint(felt),
        Cylinder(0.207f, 0.1f, sides: 28).Up(0.075f).Paint(band)).Glossy(0.6f).Turn(12f, 0f, 0f).At(0f, -0.035f, 0.09f);

    // A cap is worn pushed back: its brim runs higher over the brow than over the nape. Seen from above as a bowed head gets
    // up, the brim then stays clear of the eyes, and the nape is covered deep enough that the cap never stands off it there.
    private const float PushedBack = 0.12f;

    /// <summary>
    /// The peak is tipped up and curls up further towards its edge, so that a head bowed as it gets up, seen from above, still
    /// shows the eyes under it. <paramref name="turn"/> swivels the cap on the head before it is pushed back.
    /// </summary>
    public static Shape Cap(uint cloth, uint peak, float turn = 0f) => WornBack(CapParts(cloth, peak).Turn(0f, turn, 0f));

    public static Shape WorkCap() => WornBack(CapParts(0x2E8BFF, 0xFFFFFF) + Join(
        Box(0.035f, 0.16f, 0.03f), Torus(0.045f, 0.02f, degrees: 270).Turn(90f, 0f, 0f).Up(0.1f))
        .Turn(-35f, 0f, -35f).At(-0.03f, -0.05f, 0.36f).Paint(Gold).Metal());

    public static Shape PropellerCap() => Join(
        Skullcap().Paint(at => Color.Rgb(at.X * at.Z > 0f ? 0xFF4F6Du : 0xFFE14Du)),
        Cylinder(0.025f, 0.2f).Up(0.2f).Paint(Steel),
        Ball(0.17f, 0.02f, 0.07f).Turn(20f, 0f, 0f).At(0.18f, 0.3f, 0f).Around(3).Paint(0x2EC7FF),
        Ball(0.05f).Up(0.31f).Paint(0x5FD832)).Glossy(0.5f);

    public static Shape Stetson(uint felt, uint band, float size = 1f) => Join(
        Cylinder(0.58f, 0.05f, sides: 32).Warp(at => at.WithY(at.Y + at.X * at.X * 0.55f)).Paint(felt),
        SmoothLathe((0.33f, 0f), (0.31f, 0.16f), (0.27f, 0.34f), (0.12f, 0.34f), (0f, 0.27f)).Paint(felt),
        Cylinder(0.335f, 0.08f, sides: Round).Up(0.08f).Paint(band)).Turn(-6f, 0f, 0f).Up(-0.12f * size * size).Scale(size);

    public static Shape Sombrero() => Join(
        Ball(0.7f, 0.05f, 0.7f, sides: 28).Paint(0xF2C960),
        Torus(0.7f, 0.05f, sides: 28).Up(0.04f).Paint(0xFF4F6D),
        SmoothLathe((0.33f, 0f), (0.27f, 0.2f), (0.16f, 0.5f), (0f, 0.54f)).Paint(0xF2C960).Band(0.06f, 0.17f, 0x1FB88A),
        Ball(0.04f, sides: 8).At(0f, -0.05f, 0.7f).Around(12).Paint(0x2EC7FF)).Turn(-10f, 0f, 0f).Up(-0.1f);

    public static Shape Bowler() => Join(
        Torus(0.34f, 0.045f, sides: Round), Dome(0.3f, Round).Scale(1f, 1.15f, 1f)).Paint(0x4A3A5E).Band(0.05f, 0.12f, 0xFF9F2E)
        .Glossy(0.5f).Up(-0.08f);

    public static Shape Fez() => Join(
        Cone(0.24f, 0.3f, top: 0.18f, sides: Round).Up(0.1f).Paint(0xD9203F),
        Tube(0.014f, (0f, 0.26f, 0f), (0.19f, 0.27f, 0.05f), (0.27f, 0.14f, 0.07f)).Paint(Gold),
        Cone(0.045f, 0.13f).At(0.275f, 0.08f, 0.07f).Paint(Gold)).Turn(0f, 0f, 8f);

    public static Shape PartyHat(uint paper, uint stripes, uint bobble) => Join(
        Cone(0.21f, 0.55f, sides: 20).Paint(paper).Stripes(7, stripes).Up(0.24f),
        Ball(0.075f).Up(0.53f).Paint(bobble),
        Ball(0.045f, sides: 8).At(0f, -0.03f, 0.21f).Around(14).Paint(bobble)).Turn(0f, 0f, -10f);

    public static Shape DunceCap() => Join(
        Cone(0.27f, 0.9f, sides: 20).Up(0.38f).Paint(0xFFF6E3),
        Extrude(0.03f, Outline.Star(5, 0.11f, 0.05f)).Turn(-17f, 0f, 0f).At(0f, 0.18f, 0.2f).Paint(0xFF4F6D)).Turn(-6f, 0f, 6f);

    public static Shape WitchHat() => Join(
        Ball(0.58f, 0.035f, 0.58f, sides: 28),
        SmoothLathe((0.32f, 0f), (0.22f, 0.25f), (0.12f, 0.52f), (0.02f, 0.8f)).Bend(50f)).Paint(0x4A2A8A).Band(0.05f, 0.15f, 0xFF9F2E)
        .Turn(-8f, 0f, 0f).Up(-0.1f);

    public static Shape ChefsHat() => Join(
        Cylinder(0.27f, 0.3f, sides: Round).Up(0.06f), Ball(0.18f).At(0f, 0.31f, 0.2f).Around(6), Ball(0.24f).Up(0.38f)).Paint(0xFFFFFF);

    public static Shape Crown(float size, uint metal, uint jewel) => Join(
        Cone(0.27f, 0.16f, top: 0.3f, sides: Round).Paint(metal).Metal(),
        Extrude(0.04f, (-0.13f, 0f), (0.13f, 0f), (0f, 0.2f)).Turn(10f, 0f, 0f).At(0f, 0.06f, 0.265f).Around(6).Paint(metal).Metal(),
        Ball(0.04f, sides: 8).At(0f, 0.27f, 0.3f).Around(6).Paint(0xFFFFFF).Glossy(),
        Ball(0.045f, sides: 8).At(0f, 0f, 0.28f).Around(6).Paint(jewel).Glossy()).Scale(size).Turn(0f, 0f, -6f);

    public static Shape SailorHat(uint cloth, uint band) => Join(
        Cylinder(0.31f, 0.13f, sides: Round).Paint(band),
        Ball(0.41f, 0.1f, 0.41f, sides: Round).Up(0.11f).Paint(cloth),
        Ball(0.24f, 0.025f, 0.2f).Turn(14f, 0f, 0f).At(0f, -0.07f, 0.32f).Paint(0x24124D).Glossy(),
        Ball(0.055f, 0.055f, 0.02f).At(0f, 0.01f, 0.32f).Paint(Gold).Metal()).Turn(-6f, 0f, 6f).Up(-0.02f);

    public static Shape FeatherHat() => Join(
        Ball(0.36f, 0.04f, 0.5f, sides: Round).Paint(0x1F8A5A),
        SmoothLathe((0.3f, 0f), (0.24f, 0.16f), (0.1f, 0.3f), (0f, 0.31f)).Scale(1f, 1f, 1.2f).Paint(0x2FB070),
        Cylinder(0.305f, 0.05f, sides: Round).Scale(1f, 1f, 1.2f).Up(0.035f).Paint(0x7A3A1E),
        Feather(0xE0263F, tip: 0xFFB03A).Scale(1.3f).Turn(0f, -20f, 0f).Turn(-22f, 0f, -16f).At(0.27f, 0.05f, -0.06f)).Up(-0.08f);

    // A quill with its barbs laid close along both sides, longest past the middle, two of them parted where the vane has
    // split, and the whole curled back towards its tip: read from the front or the side as a feather, where one flat blade
    // read as a fin.
    private static Shape Feather(uint root, uint tip)
    {
        const int Barbs = 13;
        const float Base = 0.09f, Length = 0.52f;
        var vane = Many(Barbs * 2, i =>
        {
            var (side, at) = (i % 2 == 0 ? 1f : -1f, i / 2);
            var along = (at + 0.5f) / Barbs;
            if ((side > 0f && at == 5) || (side < 0f && at == 9))
                return Shape.Empty;
            var reach = 0.025f + (0.1f * MathF.Sqrt(MathF.Max(MathF.Sin(MathF.PI * MathF.Min(0.18f + (along * 0.9f), 1f)), 0f)));
            return Ball(0.022f, reach / 2f, 0.008f, sides: 8).Up(reach / 2f).Turn(0f, 0f, side * 62f)
                .Up(Base + (along * Length)).Paint(Color.Lerp(Color.Rgb(root), Color.Rgb(tip), along * along));
        });
        var quill = Tube(t => new Vector3(0f, t * (Base + Length + 0.03f), 0f), t => 0.014f - (0.009f * t), steps: 10, sides: 6)
            .Paint(0xFFF3D1);
        return Join(vane, quill).Glossy(0.4f).Warp(at => at.WithZ(at.Z - (0.32f * at.Y * at.Y)));
    }

    // A gathered cap that comes down round the back of the skull, over a pleated frill that frames the face, with a ribbon
    // round it tied in a bow above the brow: a lid on the crown, with a row of beads round it, read as a cake.
    public static Shape Bonnet() => Join(
        Dome(0.47f, 48).Scale(1.04f, 0.86f, 1f).Warp(Gathered).Up(-0.21f).Paint(0xFFA3D4),
        Frill().Warp(Frilled).Up(-0.2f),
        Torus(0.475f, 0.026f, sides: 40).Scale(1.05f, 1f, 1.01f).Up(-0.15f).Paint(0x8A6BFA),
        Bow(0x8A6BFA).Scale(0.55f).Turn(-20f, 0f, 0f).At(0f, -0.13f, 0.5f)).Glossy(0.35f).Turn(-12f, 0f, 0f);

    // Twelve soft pleats run up the cap from its band, fading out towards the top.
    private static Vector3 Gathered(Vector3 at)
    {
        var swell = 1f + (0.035f * MathF.Sin(12f * MathF.Atan2(at.Z, at.X)) * (1f - Mathx.Clamp01(at.Y / 0.34f)));
        return new Vector3(at.X * swell, at.Y, at.Z * swell);
    }

    // The frill is white on top and lined in pink below, thin enough for the sun to come through: its underside, in its own
    // shade whenever the head is bowed or lies back, reads as the lining of the cloth and not as a grey plate behind the head.
    private static Shape Frill()
    {
        var (under, over) = Ball(0.64f, 0.026f, 0.62f, sides: 72).Split(Vector3.UnitY, 0f);
        return Join(under.Paint(0xFFA8D6).Glow(0.3f), over.Paint(0xFFF4FA));
    }

    // Out past the cap the frill falls a little and ripples in pleats.
    private static Vector3 Frilled(Vector3 at)
    {
        var past = Mathx.Clamp01((new Vector2(at.X, at.Z).Length() - 0.44f) / 0.2f);
        var pleat = MathF.Sin(14f * MathF.Atan2(at.Z, at.X));
        return at.WithY(at.Y + (past * ((0.035f * pleat) - 0.07f)));
    }

    // Two loops that flare from the knot and two short tails under it, which tuck into the hair when it is worn: on its own,
    // as a prize, it reads as a bow and not as a bow tie.
    public static Shape Bow(uint ribbon) => Join(
            Cone(0.2f, 0.36f, top: 0.05f, bevel: 0.07f).Turn(0f, 0f, 90f).Scale(1f, 1f, 0.5f).At(0.21f, 0.02f, 0f).MirrorX(),
            Box(0.1f, 0.26f, 0.04f, bevel: 0.018f).At(0f, -0.13f, -0.01f).Turn(0f, 0f, 40f).MirrorX(),
            Ball(0.085f, 0.095f, 0.08f))
        .Paint(ribbon).Glossy(0.6f).At(0f, 0.03f, 0.12f);

    // Iron with a bronze ridge from brow to nape, which keeps the dome apart from a pale jelly's own head.
    public static Shape VikingHelmet() => Join(
        Skullcap().Paint(Iron).Metal(),
        Torus(0.41f, 0.045f, sides: Round).Up(-0.16f).Paint(0xB5742E),
        Torus(0.42f, 0.035f, sides: Round).Turn(0f, 0f, 90f).Scale(1f, 0.72f, 1f).Up(-0.17f).Paint(0xB5742E),
        Tube(0.09f, 0.015f, (0.32f, -0.05f, 0f), (0.58f, 0.04f, 0f), (0.62f, 0.36f, 0f)).MirrorX().Paint(0xFFF3D1));

    // Round the skull no wider than a cap is, with only its lip standing off: any wider, and it runs into the ears that stand
    // beside a cap.
    public static Shape ArmyHelmet() => Join(
        Dome(0.43f, Round).Scale(1f, 0.82f, 1f).Up(-0.17f), Torus(0.415f, 0.03f, sides: Round).Up(-0.165f)).Paint(0x6B8A3A).Mottle(0.25f, 0.15f)
        + Extrude(0.03f, Outline.Star(5, 0.1f, 0.045f)).Turn(-30f, 0f, 0f).At(0f, -0.02f, 0.41f).Paint(0xFFFFFF);

    public static Shape KnightHelmet() => Join(
        SmoothLathe((0.42f, -0.18f), (0.36f, 0.04f), (0.16f, 0.2f), (0f, 0.3f)).Paint(Iron).Metal(),
        Ball(0.38f, 0.1f, 0.26f).Turn(-22f, 0f, 0f).At(0f, -0.06f, 0.28f).Paint(0x5E6C8E).Metal(),
        Box(0.025f, 0.08f, 0.04f).Row(5, 0.08f, 0f, 0f).At(0f, 0.02f, 0.48f).Paint(0x24124D),
        Tube(0.05f, 0.11f, (0f, 0.28f, 0f), (0f, 0.48f, -0.14f), (0f, 0.36f, -0.42f)).Paint(0xFF4F6D));

    public static Shape CrestedHelmet() => Join(
        Skullcap().Paint(Gold).Metal(),
        Fan(9, i => Box(0.1f, 0.26f, 0.14f).Up(0.12f), spread: 13f).Up(0.06f).Paint(0xE0263F));

    public static Shape Mohawk() => Fan(6, i => Cone(0.1f, 0.44f, sides: 10).Scale(0.6f, 1f, 1f).Up(0.19f), spread: 20f).Gradient(0xFF3F8F, 0xFFE14D);

    public static Shape Cockscomb() => Fan(4, i => Ball(0.06f, 0.22f - i * 0.015f, 0.11f).Up(0.12f), spread: 19f).Paint(0xFF2E3F).Glossy();

    public static Shape Horns() =>
        Tube(0.1f, 0.012f, (0.2f, -0.1f, 0.16f), (0.32f, 0.08f, 0.2f), (0.24f, 0.3f, 0.2f)).MirrorX().Gradient(0xC21F4B, 0xFF7A2E).Glossy();

    /// <summary>Round the middle of the head, like the goggles below.</summary>
    public static Shape Headphones(uint shell, uint pad) => Join(
        Tube(t => new Vector3(0.52f * MathF.Cos(t * MathF.PI), 0.5f * MathF.Sin(t * MathF.PI), 0f), _ => 0.04f).Paint(shell),
        (Cylinder(0.17f, 0.1f).Paint(pad) + Dome(0.145f).Scale(1f, 0.6f, 1f).Up(0.04f).Paint(shell))
            .Turn(0f, 0f, -90f).At(0.5f, 0f, 0f).MirrorX()).Glossy(0.7f);

    public static Shape Sunglasses() => Join(
        Box(0.3f, 0.22f, 0.05f, bevel: 0.024f).Turn(0f, 18f, 0f).At(0.18f, 0f, 0.45f).MirrorX().Gradient(0xFF3F8F, 0x24124D).Glossy(),
        Tube(0.02f, (0f, 0.09f, 0.5f), (0.33f, 0.09f, 0.41f), (0.48f, 0.07f, 0f)).MirrorX().Paint(Gold).Metal());

    // The frame rides above the strap, as goggles do when pushed up: its lower edge stays off the eyes of a bowed head.
    private const float FrameRide = 0.07f;

    /// <summary>Worn pushed up, the strap runs over the brow, where a dark one would read as a fringe of hair.</summary>
    public static Shape Goggles(uint frame, uint lens, uint strap, float depth) => Join(
        Torus(0.47f, 0.035f, sides: Round).Scale(1f, 1.8f, 0.95f).Paint(strap),
        Curved(Box(depth, 0.68f, 0.27f, bevel: 0.08f, steps: 2), FrameWrap).At(0f, FrameRide, 0.36f + depth / 4f).Paint(frame),
        Curved(Box(0.06f, 0.56f, 0.17f, bevel: 0.028f), FrameWrap * 0.82f).At(0f, FrameRide, 0.35f + depth * 0.75f)
            .Paint(lens).Glow(0.4f)).Glossy();

    // A straight frame reads as a box laid on the head: it wraps round the brow, its ends drawn back along the strap.
    private const float FrameWrap = -64f;

    /// <summary>Made with its width along Y and its front along +X, bent so that its ends go back, and turned to face +Z.</summary>
    private static Shape Curved(Shape piece, float degrees) => piece.Bend(degrees).Turn(0f, 0f, -90f).Turn(-90f, 0f, 0f);

    private static Shape CapParts(uint cloth, uint peak) => Join(
        Skullcap().Paint(cloth),
        Ball(0.3f, 0.03f, 0.18f).Warp(at => at.WithY(at.Y + MathF.Max(at.Z, 0f) * MathF.Max(at.Z, 0f) * 2.4f))
            .Turn(-32f, 0f, 0f).At(0f, -0.075f, 0.37f).Paint(peak),
        Ball(0.045f, sides: 10).Up(0.13f).Paint(peak));

    private static Shape WornBack(Shape cap) => cap.Warp(at => at.WithY(at.Y + at.Z * PushedBack));

    // A head is a little shallower from brow to nape than it is wide: a round cap would stand off its back, and show its
    // underside there whenever the head bows.
    private static Shape Skullcap() => Dome(0.42f, Round).Scale(1f, 0.72f, 0.92f).Up(-0.17f);

    /// <summary>A row along the parting, each piece standing straight out of the skull.</summary>
    private static Shape Fan(int count, Func<int, Shape> piece, float spread) =>
        Many(count, i => piece(i).Up(0.42f).Turn(((count - 1) / 2f - i) * spread - 6f, 0f, 0f).Up(-0.42f));
}
