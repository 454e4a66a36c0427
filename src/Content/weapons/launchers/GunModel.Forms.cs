/*
 * Draws the barrel part of each gun out of simple solids, in centimetres, round an axis that runs
 * along Z through the origin. Build in the other half of the class calls one of these methods by
 * the style's form, adds the ornament, lifts the result to the barrel's height and scales it.
 * Parts are wrapped in Body, Trim, Grip or Accent to take the style's colours, while Ink, White
 * and Steel stay the same in every style. Most forms finish in Funnel or Bore, which bring them to
 * the common muzzle; Bone ends in its jaws instead.
 */
using static Quorvix.Engine.Rendering.Shapes;
using static Quorvix.Pelmora.Content.WeaponPaint;
using static Quorvix.Pelmora.Content.WeaponShapes;

namespace Quorvix.Pelmora.Content;

// The forms.
internal sealed partial class GunModel
{
    /// <summary>
    /// The magazine is not drawn here: Build joins Drum to this form. The barrel pipe ends at 50
    /// and the funnel starts at 48, so they overlap by 2 and no gap shows.
    /// </summary>
    private Shape Automatic() => Join(
        Body(Pad(16, 22, 44, 4).At(0, 0, 6)),
        Trim(Join(Pipe(7.5f, 26, 50), Box(5, 4, 30).At(0, 12, 5), Side(3, (42, 6), (48, 15), (50, 6)))),
        Wheel(1.9f, 15.4f, sides: 8).Row(3, 0, 0, 6).At(0, 0, 38).Paint(Ink),
        Accent(Box(16.8f, 2.4f, 32, 1).At(0, -7, 6)),
        Funnel(6, 9, 48),
        Stock());

    /// <summary>
    /// Three wheels on one centre, each smaller in radius but thicker than the last: 12, 13 and 15.
    /// Their faces stand 0.5 and then 1 further out on each side, which keeps them from lying in
    /// one plane and flickering.
    /// </summary>
    private Shape Drum() => Join(Grip(Wheel(12, 12)), Trim(Wheel(8, 13)), Accent(Wheel(3.6f, 15))).At(0, -18, 29);

    /// <summary>
    /// The slanted vents are 20.6 wide on a body of 20, so they stand out by 0.3 on each flank. The
    /// rear pipe ends at -14, 2 inside the body, whose back is at -16.
    /// </summary>
    private Shape Stubby() => Join(
        Body(Pad(20, 24, 54, 6).At(0, 0, 11)),
        Trim(Join(Box(13, 5, 34).At(0, 13, 9), Box(3, 6, 4).Row(2, 0, 0, 28).At(0, 17, 9), Pipe(7, -21, -14))),
        Box(20.6f, 12, 1.8f, 0.8f).Turn(15, 0, 0).Row(3, 0, 0, 4).At(0, 0, 27).Paint(Ink),
        Grip(Pad(10, 17, 10, 4).Turn(-12, 0, 0).At(0, -18, 29)),
        Accent(Ring(8.4f, 2.2f, 42)),
        Funnel(8, 11, 36));

    /// <summary>
    /// The sight's profile begins and ends at radius 0, which closes it at both ends. Its lens is
    /// centred on the front end at 26 with a radius of 5.2, so it bulges out inside the 6.4 rim.
    /// </summary>
    private Shape Assault() => Join(
        Body(Join(Pad(14, 20, 46, 3).At(0, 0, 7), Pipe(5.5f, 28, 54))),
        Grip(Join(Pad(15, 15, 20, 5).At(0, -1, 39), Slab(8, 3, (17, -8), (28, -8), (30, -20), (37, -30), (26, -35), (19, -23)))),
        Trim(Join(Box(16, 16, 2).Row(3, 0, 0, 5.5f).At(0, -1, 39), Box(4, 7, 4).Row(2, 0, 0, 12).At(0, 12, 7),
            Spindle((0, -9), (5, -9), (3.6f, -3), (3.6f, 15), (6.4f, 21), (6.4f, 26), (0, 26)).Up(18))),
        Accent(Ball(5.2f, 5.2f, 2.4f).At(0, 18, 26)),
        Funnel(6, 8, 51),
        Stock());

    // A boiler, a length of stovepipe and a gauge.
    private Shape Scrap() => Join(
        Body(Capsule(13, 46).AlongZ().At(0, 0, 6)),
        Trim(Join(Ring(13, 1.8f, 6).Row(2, 0, 0, 20), Pipe(8, 24, 48), Tube(3, (0, 9, -8), (0, 19, -10), (0, 22, -19)))),
        Stud(1.5f).Up(14.4f).AroundZ(8).Row(2, 0, 0, 20).At(0, 0, 6).Plated(Steel),
        Grip(Join(Tube(2.2f, (0, -10, 19), (0, -20, 27), (0, -17, 38), (0, -7, 42)), Pipe(9, 30, 35))),
        Join(Trim(Wheel(7, 6)), Wheel(5.2f, 6.6f).Paint(White), Accent(Box(7.2f, 5, 1.4f).Up(2).Turn(40, 0, 0))).At(0, 19, 9),
        Funnel(8, 13, 44));

    /// <summary>
    /// The spring has a radius of 9.5 round a pipe of 6, which leaves the glowing core visible
    /// between its turns. The three prongs stand 120 degrees apart and reach 63, just past the
    /// muzzle at 62, so they frame the hole without closing it.
    /// </summary>
    private Shape Coil() => Join(
        Body(Pad(24, 24, 30, 8).At(0, 0, -2)),
        Accent(Join(Pipe(6, 10, 52), Ball(4.4f).Row(2, 0, 0, 13).At(0, 22, -2))),
        Trim(Join(Spring(9.5f, 1.9f, 14, 48, turns: 6), Cylinder(4, 2.4f).Row(3, 0, 3, 0).Row(2, 0, 0, 13).At(0, 15, -2))),
        Body(Tube(2.2f, 1.4f, (0, 8, 50), (0, 16, 54), (0, 15, 63)).AroundZ(3)),
        Funnel(8, 9, 48));

    // A thigh bone that ends in a beast's open jaws.
    private Shape Bone() => Join(
        Body(Join(Pipe(7.5f, -14, 38), Ball(8.5f).At(0, 6, -17).MirrorY(), Ball(13, 10, 21).At(0, 7, 43),
            Ball(10, 4.5f, 19).Turn(16, 0, 0).At(0, -11, 43),
            Torus(11, 2).AlongZ().Row(3, 0, 0, 6).At(0, 0, 19),
            Cone(3, 10, sides: 6).Turn(-25, 0, 0).Row(4, 0, 0, 8).At(0, 11, 10))),
        Ball(8, 8, 16).At(0, -3, 42).Paint(Ink),
        Join(Stud(4.6f).Paint(Ink), Accent(Stud(2.2f).At(3, 0, 1))).At(9.4f, 10, 40).MirrorX(),
        Cone(2, 8, sides: 6).Turn(180, 0, 0).Row(3, 0, 0, 5.5f).At(7.4f, -2, 51).MirrorX().Lacquered(White),
        Trim(Tube(3.4f, 0.6f, (7, 13, 32), (11, 21, 26), (10, 29, 29)).MirrorX()),
        Grip(Ring(7.6f, 1.8f, 0).Row(3, 0, 0, 3.4f)));

    /// <summary>
    /// The discs shrink towards the muzzle: radii 12, 10.4 and 8.8 at Z 29, 36.5 and 44. All are
    /// wider than the body there, which narrows to 5. The lathe's profile starts and ends at radius
    /// 0, so the body is closed.
    /// </summary>
    private Shape Raygun() => Join(
        Body(SmoothLathe((0, -22), (8, -19), (18, 3), (9, 24), (5, 32), (5, 50), (0, 50)).AlongZ()),
        Trim(Join(Slab(3, 3, (14, 10), (-8, 27), (-20, 27), (-11, 8)), Ball(4).At(0, 0, -23), Ring(13, 1.4f, -5))),
        Accent(Many(3, i => Ball(12 - i * 1.6f, 12 - i * 1.6f, 2.2f).At(0, 0, 29 + i * 7.5f))),
        Funnel(5, 10, 48));

    /// <summary>
    /// Has no funnel: the barrel keeps its radius of 8 up to 59, and a Bore of the same radius
    /// finishes it. The six dark chambers lie 11.8 from the axis with a radius of 2.6, so they
    /// reach 14.4 and stand 0.9 out of the cylinder's 13.5.
    /// </summary>
    private Shape Revolver() => Join(
        Body(Join(Pad(12, 29, 38, 3).At(0, -1, 7), Pipe(8, 24, 59), Side(3, (46, 7), (54, 16), (57, 7)))),
        Trim(Join(Pipe(13.5f, -2, 21), Pipe(3.4f, 24, 48).Up(-10), Slab(4, 2, (-10, 6), (-22, 17), (-16, 20), (-6, 12)))),
        Capsule(2.6f, 16, sides: 8).AlongZ().At(0, 11.8f, 10).AroundZ(6).Paint(Ink),
        Accent(Ring(8, 1.4f, 30).Row(2, 0, 0, 4)),
        Bore(8));

    // The launcher that everybody starts with: a jar of goo on a trumpet.
    private Shape Goo() => Join(
        Body(Capsule(11, 58).AlongZ().At(0, 0, 10)),
        Trim(Join(Ring(11, 2.2f, 27), Ring(10.4f, 2.2f, -10), Cylinder(8, 6).At(0, 11, 9), Cylinder(5, 4).At(0, 32.5f, 9))),
        Accent(Join(Ball(11).At(0, 22, 9), Tube(2.2f, (0, 20, 1), (0, 20, -11), (0, 11, -21), (0, 2, -18)),
            Capsule(2.8f, 13).At(2, -18, 60), Stud(2.4f).At(-4, -16, 60),
            Wheel(2.2f, 22.6f, sides: 8).Row(3, 0, 0, 5.6f).At(0, 0, 16))),
        Many(3, i => Stud(2.4f - i * 0.5f).At(9.4f - i * 0.2f, 19 + i * 3.6f, 6 + i % 2 * 6)).MirrorX().Lacquered(White),
        Funnel(9, 14, 30));

    // A toy rocket with a ringed planet for a sight.
    private Shape Blaster() => Join(
        Body(Slab(20, 9, (-20, -9), (-14, 12), (26, 12), (46, 6), (46, -8), (20, -11))),
        Trim(Join(Slab(3, 2, (2, 8), (-14, 20), (-26, 20), (-17, 2)).Turn(0, 0, 40).MirrorX(), Pipe(6, -25, -16),
            Rod(1.6f, (0, 10, 18), (0, 17, 18)),
            Torus(9, 1.1f).Turn(-20, 0, 15).At(0, 21, 18))),
        Accent(Join(Ball(5.8f).At(0, 21, 18), Box(20.8f, 3, 16, 1.4f).Row(2, 0, 5.5f, 0).At(0, 0, 29), Ring(8, 2, 49))),
        Funnel(7, 10, 42));

    /// <summary>
    /// The two slim blocks lean 35 degrees to either side and make a V. Exhausts are drawn for one
    /// flank in a row of four and then mirrored. The flame is turned to point backwards from -18,
    /// which is 1 inside the body's rear at -19, so its root is hidden.
    /// </summary>
    private Shape Engine() => Join(
        Body(Join(Pad(20, 22, 56, 4).At(0, 0, 9), Pad(9, 9, 36, 3).Turn(0, 0, -35).At(8, 11, 14).MirrorX())),
        Trim(Join(Tube(2.8f, 3.4f, (8, 5, 3), (14, 2, 1), (15, -7, -4)).Row(4, 0, 0, 8).At(0, 0, 16).MirrorX(),
            Pad(14, 12, 24, 4).At(0, 20, 12),
            Wheel(5, 6).At(0, 13, -10))),
        Accent(Pipe(3, 22, 25).Row(2, 6.4f, 0, 0).Up(21)),
        Flame(15).Turn(-80, 0, 0).At(0, 0, -18),
        Grip(Pipe(9.5f, 36, 42)),
        Funnel(8, 11, 40));

    // A plump bat that spits.
    private Shape Bat() => Join(
        Body(Join(Ball(12, 12, 28).At(0, 0, 10), Ball(15).At(0, 2, 41),
            Cone(6, 17).Scale(1, 1, 0.6f).Turn(-12, 0, -18).At(9, 20, 37).MirrorX(),
            Tube(4, 1, (0, 0, -14), (0, 2, -24), (0, 10, -27)))),
        Trim(Side(2.4f, (24, 0), (16, 24), (-18, 30), (-9, 20), (-16, 12), (-5, 9), (-7, 0)).Turn(0, 0, -32).At(6, 5, 0)
            .MirrorX()),
        Join(Accent(Ball(4.6f)), Ball(1.6f, 3, 1.4f, sides: 8).At(3, 0, 1.8f).Paint(Ink)).At(10.5f, 8, 46).MirrorX(),
        Cone(2.2f, 9, sides: 6).Turn(180, 0, 0).At(4.4f, 3, Mouth + 1).MirrorX().Lacquered(White),
        Funnel(9, 9, 48));

    /// <summary>
    /// The sliding grip, of radius 7.4, encloses the thinner tube of 4.4 below the barrel. It runs
    /// from 26 to 45, and its ridges are placed at 35.5, the middle of that length; move one and
    /// the other has to move with it.
    /// </summary>
    private Shape Pump() => Join(
        Body(Join(Pad(15, 22, 34, 4).At(0, -1, 4), Pipe(7.5f, 18, 59))),
        Trim(Join(Pipe(4.4f, 18, 55).Up(-10), Box(3, 3, 56).At(0, 9.6f, 22), Pad(17, 25, 4, 1.9f).At(0, -3, 52))),
        Grip(Pipe(7.4f, 26, 45).Up(-11) + Ring(7.2f, 1.2f).Row(4, 0, 0, 4.4f).At(0, -11, 35.5f)),
        Accent(Stud(2.4f).At(0, 12, 48) + Box(15.8f, 2.4f, 22, 1).At(0, -8.5f, 4)),
        Bore(8),
        Stock());

    /// <summary>
    /// One barrel is drawn 7 above the axis and mirrored below it. At a radius of 6.5 they leave a
    /// gap of 1, and at 8 they merge at the mouth. The muzzle point stays on the axis, between the
    /// two holes.
    /// </summary>
    private Shape DoubleBarrel() => Join(
        Body(Spindle((0, 10), (6.5f, 10), (6.5f, 46), (8, Mouth - 3), (0, Mouth - 3)).Up(7).MirrorY()),
        Bore(6.4f).Up(7.6f).MirrorY(),
        Trim(Join(Pad(18, 28, 26, 5).At(0, 0, 2), Pad(15, 29, 4, 1.9f).At(0, 0, 44),
            Slab(3, 2, (-6, 12), (-17, 21), (-12, 23), (-1, 14)).At(4, 0, 0).MirrorX())),
        Grip(Pad(15, 11, 25, 5).At(0, -12, 27)),
        Stock());
}
