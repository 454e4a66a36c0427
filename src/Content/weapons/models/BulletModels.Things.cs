/*
 * Draws the household, yard and toy bullets that are one thing, by joining painted primitives. The
 * plain table in BulletModels names the method for a kind, and Build calls it, fits the result to
 * the listed size and centres it. Units and origin here are thus free, and only proportions within
 * one model count; a part that sticks out further makes the rest smaller. Direction does count, as
 * nothing turns the model afterwards and +Z is the way it flies. BottleGlass, DynamiteStick and
 * Fuse are building blocks for the other methods.
 */
using static Quorvix.Engine.Rendering.Shapes;
using static Quorvix.Pelmora.Content.WeaponPaint;
using static Quorvix.Pelmora.Content.WeaponShapes;

namespace Quorvix.Pelmora.Content;

// Whatever was lying about the house, the yard and the toy box.
public static partial class BulletModels
{
    /// <summary>
    /// The field is modelled at a hundredth of the size and scaled by 100 afterwards, so its head
    /// centre at (0, 0.22, 0.12) lands at (0, 22, 12), in the units of the wings, beak and eyes.
    /// </summary>
    private static Shape RubberDuck() => Join(
        Field.Blend(0.05f, Field.Ball(0.2f, 0.16f, 0.25f), Field.Ball(0.145f).At(0, 0.22f, 0.12f),
            Field.Ball(0.07f, 0.07f, 0.06f).At(0, 0.11f, -0.24f)).ToShape(0.025f).Scale(100).Paint(Yellow),
        Ball(4, 8, 14).Turn(18, 0, 0).At(18, 2, -3).MirrorX().Paint(0xFFBC1F),
        Ball(9, 3, 9).Turn(-10, 0, 0).At(0, 20, 27).Paint(Orange),
        Ball(7, 2.4f, 7).Turn(12, 0, 0).At(0, 16.5f, 26).Paint(0xF0601A),
        Eye(4.4f).Turn(0, -25, 0).At(8.5f, 26, 20).MirrorX()).Glossy();

    /// <summary>
    /// Slab points are (z, y) pairs and its first number is the width across X. The star, 23.4 deep
    /// on a body 22 wide, therefore shows on both sides, 0.7 proud.
    /// </summary>
    private static Shape Anvil() => Join(
        Slab(22, 2, (-30, 18), (14, 18), (14, 4), (8, -2), (8, -9), (19, -15), (19, -21), (-25, -21), (-25, -15), (-14, -9),
            (-14, -1), (-30, 8)).Plated(Iron),
        Box(24, 4, 46).At(0, 18, -8).Plated(Steel),
        Tube(8, 1.2f, (0, 9, 12), (0, 11, 26), (0, 16, 41)).Plated(0x8791B0),
        Box(28, 5, 48).At(0, -21, -3).Plated(Coal),
        StarBadge(5.5f, 23.4f).At(0, 6, -5).Plated(Gold));

    private static Shape BasketBall()
    {
        // The side curves lie on the same sphere as the main seams: a ring of radius 17.6 set 17.2
        // off centre is 24.6 from the middle. With a tube of 1 on a ball of 25, the seams stand
        // out by about 0.6.
        var (seam, curve) = (Torus(24.6f, 1, sides: 28), Torus(17.6f, 1, sides: 24).AlongX().At(17.2f, 0, 0).MirrorX());
        return (Ball(25, sides: 28).Paint(Orange).Glossy(0.4f) + Join(seam, seam.AlongZ(), curve).Paint(Ink)).Turn(20, -20, 15);
    }

    /// <summary>
    /// The sine is brought into 0 to 1 and cubed, which keeps pink to narrow streaks: the midpoint
    /// 0.5 falls to 0.125. The finger holes are tilted 17 degrees off the Y axis, repeated around
    /// it, and only then aimed as a group.
    /// </summary>
    private static Shape BowlingBall() => Join(
        Ball(25, sides: 28).Paint(p => Color.Lerp(Color.Rgb(0x5230C9), Color.Rgb(Pink),
            MathF.Pow(0.5f + 0.5f * MathF.Sin(p.Y * 0.2f + 2 * MathF.Sin(p.Z * 0.14f) + p.X * 0.1f), 3))).Glossy(),
        Join(Cylinder(4, 2).Up(24.2f).Paint(Ink), Torus(4, 0.7f).Up(24.8f).Paint(White))
            .Turn(17, 0, 0).Around(3).Along(new Vector3(1, 0.7f, 0.7f)));

    private static Shape GolfBall()
    {
        const int Dimples = 70;
        const float GoldenAngle = 137.5f;
        // A bright yellow ball, as golfers use to find theirs: a white one was lost against the pale sky and its clouds.
        var dimple = Cylinder(2.2f, 0.6f, bevel: 0.2f, sides: 7).Up(17.75f).Paint(0xF0BC2A);
        // Spreads the dimples evenly by equal steps in height, each turned 137.5 degrees on from
        // the last. The half step keeps them off the poles: i = 0 gives acos(1 - 1/70), about 9.7
        // degrees. The tilt must come before the turn about Y.
        return Ball(18, sides: 24).Lacquered(Yellow).Glow(0.2f) + Many(Dimples,
            i => dimple.Turn(float.RadiansToDegrees(MathF.Acos(1 - 2 * (i + 0.5f) / Dimples)), 0, 0).Turn(0, i * GoldenAngle, 0));
    }

    // Worn corners, a fired colour that is darker underneath and mortar still stuck to it: a plain box would read as a
    // block of anything.
    private static Shape Brick() => Join(
        Pad(29, 21, 52, 3.5f).Paint(0xDB5A3C).Mottle(0.2f, 9).ShadeFoot(0.72f),
        Cylinder(5.5f, 1, bevel: 0.2f).Row(3, 0, 0, 15).Up(10.3f).MirrorY().Paint(0x6B2420),
        Ball(12, 3, 13, sides: 10).Lumpy(1.5f, 7).At(3, -10, -12).Paint(0xE6E0D6),
        Ball(8, 2.2f, 10, sides: 10).Lumpy(1.2f, 6).At(-5, 10.2f, 16).Paint(0xE6E0D6),
        Ball(3, 2.6f, 18, sides: 10).Lumpy(1, 5).At(14, 9, -6).Paint(0xE6E0D6));

    /// <summary>
    /// Later bands paint over earlier ones, so the teal has to come before the white lines. The
    /// badge is layered by thickness, 3, 3.4 and 3.8, so that each layer shows above the one
    /// beneath.
    /// </summary>
    private static Shape Can() => Join(
        Lathe((0, -22), (11, -22), (14, -18), (14, 17), (11, 22), (11.5f, 24), (10, 24), (10, 22.5f), (0, 22.5f))
            .Plated(Steel).Band(-18, 17, Teal).Band(-14, -11, White).Band(10, 13, White),
        Join(Wheel(8.5f, 3).Paint(Yellow), Wheel(7, 3.4f).Paint(Cream),
            Side(3.8f, (0, 1), (-2.4f, 6), (2.4f, 6)).AroundX(6).Paint(Orange))
            .At(12.6f, 0, 0).Turn(0, -30, 0).Around(2).Glossy(),
        Torus(3, 0.9f).Turn(-25, 0, 0).At(0, 24.5f, 2).Plated(Steel),
        Cylinder(3, 1).At(0, 22.5f, -5).Paint(Ink));

    /// <summary>
    /// The profile climbs the outer wall and comes back down the inner one, leaving a floor from -4
    /// to -1. The pan is laid out flat with the egg on top, and the closing AlongX turns its open
    /// face sideways.
    /// </summary>
    private static Shape FryingPan() => Join(
        Lathe(new Outline((0, -4), (21, -4), (26, 5), (23.5f, 5), (19.5f, -1), (0, -1)), sides: 28).Plated(Coal),
        Torus(25, 1.5f, sides: 28).Up(5).Lacquered(Red),
        Join(Ball(13, 1.8f, 12), Ball(8, 1.8f, 8).At(6, 0, 7), Ball(7, 1.8f, 8).At(-7, 0, -6)).Lacquered(White),
        Dome(6).Scale(1, 0.8f, 1).Up(1).Lacquered(0xFFB61E),
        Box(6, 2.5f, 14).At(0, 3, -29).Plated(Steel),
        Pad(9, 6, 28, 3).At(0, 3.5f, -46).Lacquered(Red),
        Cylinder(2, 6.3f).At(0, 3.5f, -55).Paint(Ink)).AlongX();

    /// <summary>
    /// The bands are painted while the shaft is upright. The turn and shift then bring its lower
    /// end almost to the origin, where the blade begins.
    /// </summary>
    private static Shape HockeyStick() => Join(
        Box(6, 72, 8).Lacquered(Blue).Band(24, 36, White).Band(-6, -1, Yellow).Band(-14, -9, Yellow).Turn(-52, 0, 0)
            .At(0, 22, -28),
        Slab(5, 5, (-5, 7), (4, 3), (29, 9), (31, -4), (2, -8), (-7, 0)).Paint(Pine),
        Box(5.8f, 12, 3.4f).Turn(-10, 0, 0).Row(3, 0, 0.9f, 4.4f).At(0, 0, 16).Paint(White),
        Cylinder(9, 7).Turn(20, 0, -30).At(0, 17, 21).Paint(Coal).Glossy(0.2f));

    /// <summary>
    /// Stacked upright, with the cone below 0 and the cherry at 37, then tipped so that the cherry
    /// leads.
    /// </summary>
    private static Shape Icecream() => Join(
        Cone(1, 36, top: 12).Up(-18).Paint(Pine).Stripes(9, Oak),
        Join(Ball(13).Up(7), Stud(4.6f).At(10.5f, 0, 0).Around(9)).Paint(0x8CF0C4),
        Join(Ball(12).Up(21), Stud(4.2f).At(9.8f, 15, 0).Around(8)).Paint(0xFF9CC9),
        Join(Dome(9.5f).Up(25), Capsule(2.4f, 9).At(9, 25, 0).Around(5)).Lacquered(0x7A4026),
        Ball(4.4f, sides: 12).Up(37).Lacquered(Red),
        Tube(0.7f, (0, 40, 0), (0, 44, -1), (0, 46, -4)).Paint(Green)).Glossy(0.5f).AlongZ();

    /// <summary>
    /// The face is built on the +X side only and MirrorX copies it to the other. Each layer reaches
    /// further out than the last: body 6, screen frame 6.4, lit screen 6.8.
    /// </summary>
    private static Shape Phone() => Join(
        Pad(12, 44, 24, 5).Lacquered(Teal),
        Capsule(2.4f, 16).At(0, 26, -6).Paint(Ink),
        Join(
            Box(2, 16, 19, 1).At(5.4f, 9, 0).Paint(Ink),
            Box(2, 13, 16, 1).At(5.8f, 9, 0).Lit(Lime),
            Box(1, 3, 2).At(6.7f, 11, 3).MirrorZ().Paint(Ink),
            Tube(0.7f, (6.8f, 7, -4), (6.8f, 5, 0), (6.8f, 7, 4)).Paint(Ink),
            Box(2.4f, 3.6f, 4.8f, 1).Row(3, 0, 0, 6).Row(3, 0, 5, 0).At(5.8f, -11.5f, 0).Lacquered(White),
            Box(2.4f, 2, 7, 1).At(5.8f, -2, 4.8f).Paint(Green),
            Box(2.4f, 2, 7, 1).At(5.8f, -2, -4.8f).Paint(Red)).MirrorX());

    /// <summary>
    /// The laces follow the front edge of the upper, steep for the first two and shallow after
    /// that: their (z, y) centres are (-4, 18.5), (-1.3, 13.5), (2.8, 8.5) and (8.3, 6.5).
    /// </summary>
    private static Shape Shoe() => Join(
        Pad(22, 7, 58, 3.4f).Up(-12).Paint(White),
        Box(22.5f, 1.4f, 52, 0.7f).Up(-12).Paint(Blue),
        Slab(19, 8, (-27, -11), (-26, 21), (-6, 22), (0, 8), (22, 0), (24, -11)).Paint(Red),
        Ball(10.4f, 9, 12).At(0, -8, 17).Paint(White),
        Torus(7, 2.4f).Scale(1, 1, 1.2f).At(0, 21, -16).Paint(White),
        Ball(7, 1.5f, 8).At(0, 21.5f, -16).Paint(Ink),
        Many(4, i => Rod(1.3f, (-7, 0, 0), (7, 0, 0))
            .At(0, (i < 2 ? 18 - i * 5 : 12 - i * 2) + 0.5f, i * i * 0.7f + i * 2 - 4)).Paint(Cream),
        BoltBadge(15, 20).At(0, 3, -14).Paint(Yellow)).Glossy(0.4f);

    /// <summary>
    /// The twelve small discs reach radius 28, past the cloth's 24, and so give it a scalloped
    /// edge.
    /// </summary>
    private static Shape Table() => Join(
        Cylinder(36, 6, sides: 28).Up(24).Paint(Oak),
        Cylinder(24, 1, bevel: 0.3f, sides: 24).Up(27.3f).Paint(White),
        Cylinder(6, 1.5f).At(22, 27.5f, 0).Around(12).Paint(White),
        SmoothLathe((0, -16), (8, -16), (3, -6), (9, 4), (3, 14), (8, 22), (0, 22)).Paint(Walnut),
        Tube(4, 3, (0, -12, 2), (0, -15, 14), (0, -26, 22)).Around(3).Paint(Walnut)).Glossy(0.4f);

    /// <summary>
    /// Returned upright and without a label, because callers add bands by height before they tip
    /// it. The profile starts and ends on the axis, hence the open outline.
    /// </summary>
    private static Shape BottleGlass(uint glass) =>
        Lathe(new Outline((0, -30), (11, -30), (11, 6), (4.4f, 15), (4.2f, 32), (0, 32)).Rounded(4, closed: false))
            .Lacquered(glass);

    /// <summary>
    /// The thin seal lines go over the cream label, so they must follow it. AlongZ comes last and
    /// points the neck forward.
    /// </summary>
    private static Shape Bottle(uint glass, uint seal) => Join(
        BottleGlass(glass).Band(-20, -2, Cream).Band(-18.5f, -17, seal).Band(-5, -3.5f, seal).Band(19, 24, Cream),
        (Wheel(4.4f, 22.6f).Paint(seal) + Ball(11.4f, 1.4f, 2.6f, sides: 8).At(0, 4, 2).Paint(Green)).Up(-11.5f),
        Cylinder(5.4f, 4.5f, sides: 10).Up(31.5f).Plated(seal)).AlongZ();

    // Bottom first, with the burning rag trailing.
    private static Shape HotSauce() => Join(
        BottleGlass(0xE8401F).Band(-22, -1, Yellow).Band(19, 25, Green),
        Join(Tube(3.2f, 0.6f, (10, -8, -2), (10.4f, -13, 1), (10, -19, -2)).Lacquered(Red),
            Stud(2.2f).At(10.4f, -4.6f, -3).Paint(Green))
            .MirrorX(),
        Tube(3.6f, 4.6f, (0, 30, 0), (0, 36, 1), (0, 40, 4)).Lumpy(0.8f, 5).Paint(Cream),
        Flame(26).Turn(30, 0, 0).At(0, 37, 3)).Turn(-70, 0, 0);

    /// <summary>
    /// Runs from -23 to 23 along Z; the fuses placed at z = -22 rely on that to start just inside
    /// the rear end.
    /// </summary>
    private static Shape DynamiteStick() =>
        Cylinder(8, 46).Paint(Red).Band(12, 16, Cream).Band(-16, -12, Cream).Glossy(0.5f).AlongZ();

    private static Shape Fuse() =>
        Tube(1.4f, (0, 0, 0), (0, 1, -7), (0, 7, -12), (0, 12, -11)).Paint(Cream) + Spark(8).At(0, 14, -11);

    private static Shape Dynamite() =>
        Join(DynamiteStick(), BoltBadge(14, 16.4f).Turn(90, 0, 0).Paint(Yellow), Fuse().At(0, 0, -22));

    /// <summary>
    /// Sticks of radius 8 set 8.8 from the middle have centres about 15.2 apart, so they press into
    /// each other and leave no gaps. The tape repeats the same lift and AroundZ to stay on them.
    /// </summary>
    private static Shape DynamitePack() => Join(
        DynamiteStick().Up(8.8f).AroundZ(3),
        Pipe(8.7f, -6, 6).Up(8.8f).AroundZ(3).Paint(Ink),
        Join(Wheel(9, 5).Plated(Gold), Wheel(7.2f, 5.6f).Paint(White), Box(6.2f, 6, 1.2f).Up(2.5f).Paint(Ink),
            Box(6.2f, 1.2f, 4.4f).At(0, 0, 2).Paint(Red)).At(15, 1, 0).MirrorX(),
        Fuse().At(0, 9, -22));

    /// <summary>
    /// The bolt is 5.8 thick against the diamond's 5, so it shows on the outer face. Around(2) puts
    /// the sign on opposite sides.
    /// </summary>
    private static Shape ExplosiveBarrel() => Join(
        Cylinder(24, 62, sides: 24).Lacquered(Red),
        Torus(24, 1.8f, sides: 24).Up(30).MirrorY().Plated(Coal),
        Torus(24, 1.4f, sides: 24).Up(17).MirrorY().Lacquered(Wine),
        Cylinder(4.4f, 4).At(10, 32, 8).Plated(Steel),
        Join(Side(5, Outline.Circle(14, sides: 4)).Paint(Yellow),
            Slab(5.8f, 2, (0, -8), (6, -4), (4, 4), (2, 1), (-1, 9), (-6, -3)).Paint(Ink)).At(22, 0, 0).Turn(0, -35, 0)
                .Around(2));

    /// <summary>
    /// One diagonal rib becomes a cross through MirrorZ, and MirrorX repeats it on the other face.
    /// The cap and the spout start at the sloped corner of the body.
    /// </summary>
    private static Shape FuelCan() => Join(
        Slab(19, 6, (-21, -25), (21, -25), (21, 10), (9, 21), (-21, 21)).Lacquered(Red),
        Rod(1.8f, (9.2f, -17, -13), (9.2f, 9, 13)).MirrorZ().MirrorX().Lacquered(Wine),
        Tube(2.8f, (0, 19, -17), (0, 29, -14), (0, 29, 0), (0, 19, 4)).Lacquered(Red),
        Cylinder(6, 6).Turn(45, 0, 0).At(0, 17, 16).Paint(Ink),
        Tube(3.4f, 2.6f, (0, 17, 16), (0, 26, 23), (0, 29, 33)).Lacquered(Yellow));

    /// <summary>
    /// The spike rows tilt from 30 to 150 degrees off the axis, with five spikes in the end rows
    /// and eight in the others, 34 in all. Both poles stay bare, and AlongZ turns them to face
    /// front and back, clear of the mouth and tail.
    /// </summary>
    private static Shape PufferFish() => Join(
        Ball(21, sides: 20).Paint(0xFFB93B).Band(-22, -6, Cream),
        Many(5, row => Cone(2.8f, 9, sides: 6).Up(23).Turn(30 + row * 30, 0, 0).Around(row is 0 or 4 ? 5 : 8)
            .Turn(0, row * 22, 0))
            .AlongZ().Turn(0, 180, 0).At(0, 0, -1).Paint(Orange),
        Eye(6.4f).Turn(0, -30, 0).At(11, 7, 14).MirrorX(),
        Ring(3, 2.2f, 21).Up(-3).Paint(Pink),
        Slab(3, 4, (-18, 0), (-35, 13), (-31, 0), (-35, -13)).Paint(Teal),
        Ball(7, 5, 1.5f, sides: 10).Turn(0, 40, 0).At(23, -3, 0).MirrorX().Paint(Teal)).Glossy();

    private static Shape Pinata()
    {
        uint[] paper = [Violet, Sky, Lime, Yellow, Orange, Pink];
        // Layers rise by 6 but are 7.4 tall, so they overlap. Colours wrap round the palette: the
        // legs start at 3 and end on pink, and the body above starts again at violet.
        Shape Frills(float width, float depth, int layers, int first) =>
            Many(layers, i => Box(width, 7.4f, depth, 2.4f).Taper(0.9f).Up(i * 6).Paint(paper[(first + i) % paper.Length]));
        return Join(
            Frills(8, 9, 3, 3).At(6.5f, -18, 13).MirrorX().MirrorZ(),
            Frills(23, 42, 3, 0),
            Frills(15, 15, 3, 3).At(0, 18, 13),
            Frills(16, 27, 2, 0).At(0, 33, 18),
            Pad(14, 10, 9, 4).At(0, 35, 32).Paint(Cream),
            Ball(2.6f, 8, 3.4f, sides: 8).Turn(-12, 0, -12).At(5, 48, 10).MirrorX().Paint(Pink),
            Eye(3.8f).At(7, 38, 20).MirrorX(),
            Many(3, i => Tube(1.8f, (0, 12, -19), (i * 3 - 3, 13, -27), (i * 4 - 4, 1 + i * 2, -31)).Paint(paper[i * 2 + 1])));
    }

    /// <summary>
    /// Only the tip needs AlongZ, since the jacket is already given along Z. It starts at 5, one
    /// unit inside the jacket's end at 6, and the red ring covers the joint.
    /// </summary>
    private static Shape Slug(uint jacket, uint tip) => Join(
        Spindle((0, -24), (12, -24), (12, -21), (9.5f, -20), (9.5f, -18), (11.5f, -16), (11.5f, 6), (0, 6)).Plated(jacket),
        SmoothLathe((10.5f, 5), (10.5f, 17), (3, 29), (0, 29.5f)).AlongZ().Plated(tip),
        Pipe(11.9f, 0, 3.5f, sides: 18).Lacquered(Red));

    /// <summary>
    /// The barrels are mirrored about y = 0 first and raised by 3 together afterwards, which puts
    /// them at 6.6 and -0.6. The dark bores end 0.4 beyond the muzzle so that they stay visible.
    /// </summary>
    private static Shape Shotgun() => Join(
        Join(Pipe(3.8f, -4, 50).Up(3.6f).MirrorY(), Ring(3.6f, 1.2f, 49).Up(3.6f).MirrorY()).Up(3).Plated(Iron),
        Pipe(2.6f, 49, 50.4f).Up(3.6f).MirrorY().Up(3).Paint(Ink),
        Pad(11, 9, 24, 4).At(0, -3, 18).Lacquered(Oak),
        Box(10, 16, 18).At(0, 2.5f, -8).Plated(Gold),
        Slab(9, 4, (-14, 8), (-26, 2), (-48, 2), (-48, -18), (-25, -7), (-14, -5)).Lacquered(Oak),
        Box(10, 21, 4).At(0, -8, -48).Paint(Red),
        Torus(5, 1.2f).AlongX().At(0, -7, -10).Plated(Gold));

    /// <summary>
    /// The fist points along +Z and the cuff trails. The thumb is on +X alone, so mirroring the
    /// model would make it a glove for the other hand.
    /// </summary>
    private static Shape BoxingGlove() => Join(
        Join(Ball(16, 19, 21).At(0, 2, 10), Ball(13, 11, 12).At(0, -8, 17),
            Tube(7, 6, (9, -5, -2), (15, -7, 6), (14, -9, 14))).Lacquered(Red),
        Pipe(12.5f, -22, -5).Lacquered(White),
        Ring(12.4f, 1.6f, -13).Row(2, 0, 0, 6).Paint(Blue));
}
