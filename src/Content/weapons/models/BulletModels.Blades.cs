/*
 * Builds the models of the bladed and pointed bullets, from knives and arrows to a chainsaw and a
 * mouse cursor, by joining simple coloured solids. The long ones lie along Z with the striking end
 * towards +Z, save the axe, whose handle stands along Y; the spinning discs have their axle along
 * X. In the outlines given to Blade, Side and Slab a pair is Z then Y, and the first number is the
 * thickness across X. Steps in a chain apply in order, so moving a turn before a shift puts the
 * part elsewhere. Vanes and Flute also serve the evolving arrow flute.
 */
using static Quorvix.Engine.Rendering.Shapes;
using static Quorvix.Pelmora.Content.WeaponPaint;
using static Quorvix.Pelmora.Content.WeaponShapes;

namespace Quorvix.Pelmora.Content;

// Things with a point or an edge.
public static partial class BulletModels
{
    // Blades are cut from stock as thick as a toy's: a true one was a hairline, edge on, as it spun through the air.
    private static Shape Knife() => Join(
        Blade(5f, (-2, 7), (24, 7), (48, 5), (38, -3), (24, -8), (-2, -9)),
        Slab(5.4f, 0.8f, (2, 4.6f), (30, 4.6f), (34, 3.6f), (30, 2.8f), (2, 2.8f)).Plated(Iron),
        Box(6, 17, 4).At(0, -0.5f, -2).Plated(Gold),
        Slab(7, 4, (-3, 7), (-30, 7), (-32, -7), (-25, -7), (-22, -3), (-3, -4)).Lacquered(Blue),
        Wheel(1.6f, 7.8f, sides: 8).Row(3, 0, 0, 8).At(0, 2, -17).Plated(White));

    /// <summary>
    /// The ink disc passes for the hole in the blade: at 6 thick it stands 0.2 out of either side
    /// of the 5.6 steel, so a thicker blade would swallow it.
    /// </summary>
    private static Shape Cleaver() => Join(
        Side(5.6f, (-2, 9), (40, 12), (42, -14), (-2, -14)).Plated(Steel),
        Blade(5f, (-2, -10), (42, -10), (43, -21), (20, -22), (-2, -20)).Paint(White),
        Wheel(3, 6f).At(0, 4, 33).Paint(Ink),
        Slab(7, 4, (0, 9), (-28, 9), (-30, -4), (-23, -4), (-20, 0), (0, -1)).Lacquered(Red),
        Wheel(1.6f, 7.8f, sides: 8).Row(3, 0, 0, 8).At(0, 4.5f, -14).Plated(Gold));

    /// <summary>
    /// The handle runs up Y, so its dark band from -36 to -16 is measured in height and covers the
    /// lower grip. The cutting edge faces +Z, and its back overlaps the red head so that no gap
    /// shows.
    /// </summary>
    private static Shape Axe() => Join(
        Tube(3.6f, 3.2f, (0, -38, -6), (0, -18, -1), (0, 6, -1), (0, 32, 0)).Paint(Pine).Band(-36, -16, Coal),
        Slab(8, 2.5f, (-12, 28), (-12, 14), (6, 14), (19, 5), (22, 20), (20, 35), (6, 28)).Lacquered(Red),
        Stud(2.4f).At(4, 21, -6).MirrorX().Plated(Steel),
        Ball(4.2f, 2.6f, 4.2f, sides: 10).At(0, 32.5f, 0).Paint(Coal),
        Blade(6, (15, 8), (24, 0), (29, 10), (31, 20), (29, 31), (25, 39), (16, 33)));

    /// <summary>
    /// The grip is striped while it still stands upright and only then laid along Z. Its 28 units
    /// centred on -15 reach from -29 to -1, so both ends are hidden in the gold guard and the gold
    /// pommel.
    /// </summary>
    private static Shape Katana() => Join(
        Blade(4.2f, (0, 5.5f), (30, 6.5f), (55, 9.5f), (80, 16), (72, 4), (55, -2.5f), (30, -5.5f), (0, -6)),
        Pipe(9, -2, 1).Plated(Gold),
        Cylinder(4, 28).Paint(Ink).Stripes(9, Red).AlongZ().At(0, 0, -15),
        Pipe(4.6f, -32, -28).Plated(Gold),
        Tube(0.9f, (0, -3, -30), (0, -8, -31), (0, -11, -34)).Paint(Red),
        Cone(3, 9).Turn(30, 0, 0).At(0, -13, -35).Paint(Red));

    /// <summary>
    /// Guard, crossbar, knuckle bow and pommel are joined first, so that one gold finish covers
    /// them all. The bow ends at Z -26, inside the pommel ball.
    /// </summary>
    private static Shape Rapier() => Join(
        Blade(4.4f, (0, 4.6f), (60, 3.5f), (78, 0), (60, -3.5f), (0, -4.6f)),
        Join(Dome(11).Scale(1, 0.7f, 1).AlongZ().At(0, 0, -4), Rod(1.7f, (0, -16, -4), (0, 16, -4)),
            Stud(3).At(0, 16, -4).MirrorY(),
            Tube(1.5f, (0, -9, -4), (0, -13, -14), (0, -9, -23), (0, 0, -26)), Ball(4.6f, sides: 10).At(0, 0, -27)).Plated(Gold),
        Cylinder(3.2f, 22).Paint(Blue).Stripes(7, Ink).AlongZ().At(0, 0, -14));

    /// <summary>
    /// The two feathers hang by their ends: a ball 9 long from its centre is moved back by 9, which
    /// brings its front tip to the origin, and the turn then swings it about that tip before it is
    /// put on the shaft.
    /// </summary>
    private static Shape Spear() => Join(
        Pipe(2.8f, -55, 28).Paint(Oak),
        Blade(6, (26, 3), (35, 10), (62, 0), (35, -10), (26, -3)),
        Ring(3, 1.6f, 24).Row(3, 0, 0, 2.8f).Paint(Red),
        Ring(2.7f, 1.2f, -22).Row(6, 0, 0, 2.4f).Paint(Cream),
        Ball(1.2f, 3.2f, 9, sides: 8).At(0, 0, -9).Turn(-48, 0, 0).At(0, -2, 22).Paint(Teal),
        Ball(1.2f, 3, 8, sides: 8).At(0, 0, -8).Turn(-80, 0, 0).At(0, -2, 23).Paint(Yellow),
        Pipe(3.4f, -57, -51).Plated(Gold));

    /// <summary>
    /// The food is threaded from back to front with hardly a gap: the tomato fills -12.5 to 2.5,
    /// the onion 3 to 7 and the second piece of meat 7.5 to 19.5. Lengthening one piece means
    /// moving its neighbours.
    /// </summary>
    private static Shape Skewer() => Join(
        Join(Pipe(1.4f, -42, 40), Spike(1.8f, 38, 54), Torus(5, 1.4f).AlongX().At(0, 0, -46)).Plated(Steel),
        Pad(14, 15, 12, 4).Turn(0, 0, 20).At(0, 0, -24).Lacquered(0xA9542B),
        Box(15, 17, 4, 1.8f).Turn(8, 0, -15).At(0, 0, -14.5f).Lacquered(Green),
        Ball(7.5f).At(0, 0, -5).Lacquered(Red),
        Pipe(8.5f, 3, 7).Lacquered(0xE9C6F5),
        Pad(14, 15, 12, 4).Turn(0, 0, -25).At(0, 0, 13.5f).Lacquered(0xA9542B),
        Box(14, 16, 5, 2).Turn(-8, 0, 30).At(0, 0, 23).Lacquered(Yellow));

    /// <summary>
    /// The outer prongs start where the curved crossbar ends, at Y 14 and its mirror image, and the
    /// middle one starts at the bar's centre. It reaches 60 against their 56, so it strikes first.
    /// </summary>
    private static Shape Pitchfork() => Join(
        Pipe(2.8f, -56, 14).Paint(Pine),
        Pipe(3.4f, -58, -40).Lacquered(Green),
        Spindle((0, 6), (3.3f, 6), (4.4f, 20), (0, 22)).Lacquered(Red),
        Tube(2.6f, (0, 14, 29), (0, 11, 22), (0, 0, 19), (0, -11, 22), (0, -14, 29)).Lacquered(Red),
        Tube(2.4f, 0.5f, (0, 14, 29), (0, 15, 42), (0, 14, 56)).MirrorY().Plated(Steel),
        Tube(2.4f, 0.5f, (0, 0, 20), (0, 0, 42), (0, 0, 60)).Plated(Steel));

    private static Shape Shovel() => Join(
        Pipe(2.8f, -40, 16).Paint(Pine),
        Join(Tube(2.2f, (0, 0, -38), (0, 7, -44), (0, 8, -54)).MirrorY(), Rod(2.8f, (0, -8, -54), (0, 8, -54))).Lacquered(Red),
        Slab(3.5f, 5, (16, 16), (40, 16), (58, 0), (40, -16), (16, -16)).Plated(Steel),
        Spindle((0, 4), (3.4f, 4), (4.2f, 18), (0, 40)).Plated(Iron),
        Rod(2.3f, (0, -14, 16), (0, 14, 16)).Plated(Iron));

    /// <summary>
    /// Fins round the Z axis, with their roots on the axis, where a shaft hides them, and their
    /// tips swept backwards. A length of 22 and a height of 10 put the outer edge between Z -8.8
    /// and -25.3, so the tips trail 3.3 behind the root.
    /// </summary>
    private static Shape Vanes(float length, float height, int count) =>
        Side(1.6f, (0, 0), (-length * 0.4f, height), (-length * 1.15f, height), (-length, 0)).AroundZ(count);

    /// <summary>
    /// The white vanes are a short band laid over the red ones. They are 10.3 high against 10 and
    /// widened across X, so that their faces do not coincide with the red.
    /// </summary>
    private static Shape Arrow() => Join(
        Pipe(2.1f, -48, 32).Paint(Pine),
        Blade(5, (30, 0), (25, 10), (52, 0), (25, -10)),
        Vanes(22, 10, 4).At(0, 0, -24).Paint(Red),
        Vanes(5, 10.3f, 4).Scale(1.15f, 1, 1).At(0, 0, -36).Paint(White),
        Ring(2.1f, 1.1f, 24).Row(2, 0, 0, 2.2f).Paint(Red));

    /// <summary>
    /// The fins are two pairs instead of one ring of four, because the pairs differ in colour: the
    /// blue one is the red one's outline given a quarter turn.
    /// </summary>
    private static Shape Dart() => Join(
        Spike(1.8f, 18, 40).Plated(Steel),
        Capsule(5, 28).Plated(Gold).Stripes(9, Brass).AlongZ().At(0, 0, 8),
        Pipe(2.2f, -28, -2).Lacquered(Ink),
        Slab(1.6f, 3, (-12, 0), (-22, 13), (-34, 13), (-31, 0)).AroundZ(2).Lacquered(Red),
        Slab(1.6f, 3, (-12, 0), (-22, 13), (-34, 13), (-31, 0)).AroundZ(2).Turn(0, 0, 90).Lacquered(Blue));

    /// <summary>
    /// The tuft is seven copies of one strand, which is shifted back almost by its own half length,
    /// tilted about its front end and then repeated round Z.
    /// </summary>
    private static Shape PoisonDart() => Join(
        Spike(1.6f, 16, 38).Plated(Steel),
        Pipe(6, -10, 14).Lit(Lime).Glossy(),
        Join(Pipe(6.8f, -14, -9), Spindle((0, 12), (6.8f, 12), (6.8f, 16), (2, 20), (0, 20))).Plated(Steel),
        Skull(4).At(5.2f, 1, 2).MirrorX(),
        Ball(2.6f, 2.6f, 11, sides: 8).At(0, 0, -10).Turn(26, 0, 0).AroundZ(7).At(0, 0, -12).Paint(Pink));

    /// <summary>
    /// The crook is an arc of radius 12 about Y -12, Z -30. At t = 0 it meets the shaft's end at Z
    /// -30; at t = 1 it has turned 3.7 radians, about 212 degrees, to roughly Y -22, Z -24, where
    /// the gold ball closes it. Change the angle or radius and the ball must move too.
    /// </summary>
    private static Shape Cane() => Join(
        Tube(4.2f, (0, 0, 44), (0, 0, 0), (0, 0, -30)).Lacquered(Wine),
        Pipe(4.6f, 16, 19).Row(2, 0, 0, 6).Plated(Gold),
        Tube(t => new Vector3(0, 12 * MathF.Cos(t * 3.7f) - 12, -30 - 12 * MathF.Sin(t * 3.7f)), _ => 4.6f).Lacquered(Wine),
        Pipe(5.2f, -30, -23).Plated(Gold),
        Ball(5.6f, sides: 10).At(0, -22, -23).Plated(Gold),
        Spindle((0, 38), (5.1f, 38), (5.1f, 46), (0, 54)).Plated(Gold));

    private static Shape Crutch() => Join(
        Join(Tube(2.2f, (0, 11, -44), (0, 10, -15), (0, 6, 8), (0, 2, 22)).MirrorY(), Pipe(2.4f, 12, 46)).Plated(Steel),
        Tube(5, (0, -14, -48), (0, 0, -45), (0, 14, -48)).Lacquered(Sky),
        Rod(3.6f, (0, -7, -13), (0, 7, -13)).Lacquered(Sky),
        Box(6, 11, 7).At(0, 0, 19).Paint(Blue),
        Spindle((0, 42), (3.4f, 42), (5.4f, 53), (0, 53)).Paint(Orange));

    // Stem first: the thorns are the point.
    private static Shape Rose() => Join(
        Tube(2.4f, 1.3f, (0, 0, -22), (0, 2, 0), (0, -1, 22), (0, 0, 46)).Paint(Green),
        Many(4, i => Cone(2, 7, sides: 6).Up(3.5f).Turn(i % 2 * 180 + 15, 0, 0).At(0, 0, 14 + i * 7)).Paint(Lime),
        Ball(1.2f, 5, 10, sides: 10).At(0, 0, 9).Turn(-125, 0, 0).At(0, 2, 2).Paint(Green),
        Ball(1.2f, 4.5f, 9, sides: 10).At(0, 0, 8).Turn(125, 0, 0).At(0, 0, 10).Paint(Green),
        Ball(4, 1.4f, 7, sides: 8).At(0, 0, -5).Turn(65, 0, 0).AroundZ(5).At(0, 0, -19).Paint(Green),
        Ball(8, 3, 11, sides: 10).At(0, 0, -8).Turn(28, 0, 0).At(0, 5, -21).AroundZ(5).Lacquered(Red),
        Ball(6, 3, 11, sides: 10).Turn(6, 0, 0).At(0, 5.5f, -33).AroundZ(4).Turn(0, 0, 30).Lacquered(0xD01F45),
        Ball(4.5f, 4.5f, 11, sides: 10).At(0, 0, -35).Lacquered(Wine));

    /// <summary>
    /// The remainders of i vary the bristles without chance, so the broom is the same at every
    /// build: number 5 spreads to 14, reaches back to -56 and is brass. Eleven is odd, so numbers
    /// 10 and 0 stand side by side in gold.
    /// </summary>
    private static Shape WitchBroom() => Join(
        Tube(3, 2, (0, 0, -22), (0, 2, 5), (0, -2, 25), (0, 3, 42), (0, 2, 54)).Paint(Walnut),
        Many(11, i => Tube(3.2f, 1.4f, (0, 2, -17), (0, 8, -30), (0, 10 + i % 3 * 2, -50 - i % 2 * 6))
            .Turn(0, 0, i * 360f / 11).Paint(i % 2 == 0 ? Gold : Brass)),
        Ball(7, 7, 18, sides: 8).At(0, 0, -36).Paint(Brass),
        Ring(5.6f, 2.1f, -21).Row(2, 0, 0, 3.6f).Lacquered(Violet),
        Rod(0.6f, (0, 2, 40), (0, -7, 39)).Paint(Violet),
        StarBadge(6, 2.4f).At(0, -11, 39).Lit(Lime));

    private static Shape Shuriken() => Join(
        Blade(4.5f, (-9, 2), (-6, 15), (6, 31), (4, 15), (9, 2)).AroundX(4),
        Wheel(11, 5.5f).Lacquered(Violet),
        Torus(6, 1.6f).AlongX().At(2.5f, 0, 0).MirrorX().Plated(Gold),
        Wheel(5, 6).Paint(Ink));

    /// <summary>
    /// The smaller discs at the centre are thicker than those beneath them (5, 6.4, 9, then 9.6),
    /// so that they show on both faces. The teeth are rooted at 24, inside the steel disc's radius
    /// of 28.
    /// </summary>
    private static Shape BuzzSaw() => Join(
        Blade(4.4f, (-6, 24), (-3, 31), (6, 36), (5, 24)).AroundX(14),
        Wheel(28, 5, sides: 28).Plated(Steel),
        Wheel(19, 6.4f, sides: 28).Lacquered(Orange),
        Wheel(2.6f, 7, sides: 8).Up(13.5f).AroundX(5).Paint(Ink),
        Wheel(7, 9, sides: 6).Plated(Iron),
        Wheel(3, 9.6f).Paint(Ink));

    private static Shape Chainsaw()
    {
        // One tooth serves the whole chain. Seven stand in a centred row from Z 6.8 to 45.2,
        // mirrored below the bar, and four more go round the nose at 30, 70, 110 and 150 degrees
        // about Z 47.
        var tooth = Side(2, (-2.5f, 0), (2.5f, 4), (2.5f, 0));
        return Join(
            Slab(3.5f, 9, (-5, 8), (56, 8), (56, -8), (-5, -8)).Plated(Steel),
            Join(tooth.Row(7, 0, 0, 6.4f).At(0, 7.5f, 26).MirrorY(),
                Many(4, i => tooth.Up(7.5f).Turn(30 + i * 40, 0, 0).At(0, 0, 47)))
                .Plated(Coal),
            Box(4, 3, 34, 1.4f).At(0, 0, 28).Paint(Red),
            Pad(18, 24, 32, 6).At(0, 1, -12).Lacquered(Orange),
            Wheel(8, 20).At(0, 0, -12).Paint(Coal),
            Wheel(4, 21).At(0, 0, -12).Plated(Steel),
            Tube(2.6f, (0, 10, -25), (0, 11, -38), (0, 2, -45), (0, -7, -40), (0, -8, -25)).Paint(Ink),
            Tube(2.2f, (9, -4, 0), (11, 14, -1), (0, 22, -3), (-11, 14, -1), (-9, -4, 0)).Paint(Ink));
    }

    private static Shape MouseCursor()
    {
        var edge = new Outline((34, 0), (-12, 22), (-5, 7), (-28, 7), (-28, -7), (-5, -7), (-12, -22));
        // The face lies inside the ink outline, leaving a rim of 3.4 along the stem, but is 9
        // thick against 7, so it stands 1 proud on either side and the ink reads as a border.
        var face = new Outline((26, 0), (-5, 15), (0, 3.6f), (-24.6f, 3.6f), (-24.6f, -3.6f), (0, -3.6f), (-5, -15));
        return Side(7, edge, 1).Lacquered(Ink) + Side(9, face, 0.6f).Gradient(0xDCD2FF, White).Glossy();
    }

    /// <summary>
    /// The head's profile is drawn up the Y axis and then laid along Z, where it covers the stick
    /// from 20 to its end at 29.
    /// </summary>
    private static Shape Matchstick() => Join(
        Pad(6, 6, 58, 1.2f).Paint(Pine).Mottle(0.08f, 6),
        SmoothLathe((0, 20), (4.4f, 21), (6.4f, 26), (6, 32), (3.6f, 36), (0, 37)).AlongZ().Lacquered(Red),
        Flame(20).Turn(-45, 0, 0).At(0, 2, 28));

    /// <summary>
    /// The finger holes are ink discs 9.5 wide through a tube 9.2 across, so they barely break the
    /// surface on both sides; a fatter tube would hide them.
    /// </summary>
    private static Shape Flute(uint body, uint trim) => Join(
        Spindle((0, -38), (7, -38), (4.6f, -30), (4.6f, 20), (5.8f, 24), (5.8f, 32), (2.6f, 40), (0, 40)).Lacquered(body),
        Join(Ring(4.8f, 1.4f, -28), Ring(5.2f, 1.4f, 20), Ring(6.6f, 1.3f, -38)).Plated(trim),
        Wheel(2, 9.5f, sides: 10).Row(5, 0, 0, 7.5f).At(0, 0, -4).Paint(Ink),
        Box(12, 3, 4).At(0, 0, 28).Paint(Ink));
}
