/*
 * Draws the bullets that break up, as pieces that pair a Projectile kind with a shape. Assembled
 * runs each method once, on first use, joins the result, moves the centre of the common bounds to
 * the origin and scales by Centimetre. An object's pieces must therefore share one frame, stand in
 * their final places and have their true size, since no Fit follows. Pieces reports each piece's
 * centre as its offset, while Build serves a lone piece from the first entry of its kind, so
 * entries that share a kind must look alike.
 */
using static Quorvix.Engine.Rendering.Shapes;
using static Quorvix.Pelmora.Content.WeaponPaint;
using static Quorvix.Pelmora.Content.WeaponShapes;

namespace Quorvix.Pelmora.Content;

// Things that come apart, drawn piece by piece.
public static partial class BulletModels
{
    /// <summary>
    /// Both leg lengths end on one floor: 34 high around -19 and 80 high around 4 each reach down
    /// to -36. The short leg's top, at -2, sinks into the seat, whose underside is at -3.
    /// </summary>
    private static Piece[] Chair()
    {
        var shortLeg = Box(7, 34, 7).Up(-19).Paint(Oak);
        var longLeg = Box(7, 80, 7).Up(4).Paint(Oak) + Stud(4.6f).Up(46).Paint(Pine);
        return
        [
            new(Projectile.ChairPartSeat, Box(46, 6, 44).Paint(Pine) + Pad(38, 7, 35, 3.5f).At(0, 5, 2).Lacquered(Red)),
            new(Projectile.ChairPartBack,
                Join(Box(34, 11, 5).Up(36), Box(34, 5, 5).Up(14), Box(5, 18, 3).Row(3, 10, 0, 0).Up(24)).At(0, 0, -18)
                    .Paint(Pine)),
            new(Projectile.ChairPartLegShort, shortLeg.At(-18, 0, 17)),
            new(Projectile.ChairPartLegShort, shortLeg.At(18, 0, 17)),
            new(Projectile.ChairPartLegLong, longLeg.At(-19, 0, -18)),
            new(Projectile.ChairPartLegLong, longLeg.At(19, 0, -18)),
        ];
    }

    private static Piece[] Armchair()
    {
        // The arm is already moved out to x = 27, so the X scale of -1 used for the left one both
        // mirrors it and carries it to -27.
        var arm = Join(
            Join(Pad(14, 34, 52, 5), Capsule(10, 58).AlongZ().At(1.5f, 16, 0)).Paint(Teal),
            Stud(3).At(1.5f, 16, 28).Plated(Gold),
            Cone(3, 10, top: 5).At(0, -21, 19).MirrorZ().Paint(Walnut)).At(27, 0, 0);
        var back = Join(
            Join(Pad(50, 64, 17, 8).At(0, 17, -20), Pad(44, 15, 48, 4).Up(-9)).Paint(Teal).Shade(0.88f),
            Stud(2.2f).Row(3, 13, 0, 0).Row(2, 0, 14, 0).At(0, 30, -11.5f).Plated(Gold));
        return
        [
            new(Projectile.ArmchairPartBack, back),
            new(Projectile.ArmchairPartLeft, arm.Scale(-1, 1, 1)),
            new(Projectile.ArmchairPartRight, arm),
            new(Projectile.ArmchairPartPillow, Pad(40, 14, 42, 6.5f).At(0, 5, 7).Paint(Yellow)),
        ];
    }

    private static Piece[] DinnerTable()
    {
        var leg = SmoothLathe((0, -40), (4, -40), (3, -24), (7, -14), (3, -8), (6, -2), (0, -2)).Paint(Walnut);
        // The half covers z from 0 to 44, so a half turn about Y lays its twin against it at z =
        // 0. Integer division splits i into column and row: i = 7 is column 2, row 1, at x = 0, z
        // = -10, and the odd sum 3 makes it white.
        var half = Join(
            Box(56, 6, 44).Paint(Oak),
            Many(20, i => Box(8, 1.2f, 8, 0).At(i % 5 * 8 - 16, 3.4f, i / 5 * 8 - 18)
                .Paint((i % 5 + i / 5) % 2 == 0 ? Red : White)),
            Cone(7, 3, top: 10).At(0, 5.5f, 4).Lacquered(White),
            Dome(5).At(0, 6.5f, 4).Lacquered(Lime)).At(0, 0, 22);
        return
        [
            new(Projectile.DinnerTablePartTopLeft, half),
            new(Projectile.DinnerTablePartTopRight, half.Turn(0, 180, 0)),
            .. Enumerable.Range(0, 4)
                .Select(i => new Piece(Projectile.DinnerTablePartLeg, leg.At(i % 2 * 42 - 21, 0, i / 2 * 72 - 36))),
        ];
    }

    private static IEnumerable<Piece> Crate()
    {
        // Planks 13.4 wide at a pitch of 13.8 leave gaps of 0.4. The offset -20.7 is one and a
        // half pitches, which centres the four.
        var lid = Many(4, i => Box(13.4f, 4, 54).At(i * 13.8f - 20.7f, 0, 0).Paint(Pine).Shade(1 - i % 2 * 0.08f));
        var wall = Join(lid.AlongZ(), Box(56, 9, 4).At(0, 23.5f, 3).MirrorY().Paint(Oak),
            Box(8, 62, 3).Turn(0, 0, 47).At(0, 0, 3).Paint(Oak)).At(0, 0, 25);
        var post = (Box(9, 58, 9).Paint(Walnut) + Stud(1.6f).At(4.4f, 23, 0).MirrorY().Around(4).Plated(Steel)).At(27, 0, 27);
        // The order here picks the kinds: 0 and 1 are the lids, then wall and post alternate
        // through the quarter turns, so index 5 is the second post. Ten consecutive enum values
        // from CratePart1 are needed.
        Shape[] parts =
        [
            lid.Up(26), lid.Up(-26),
            .. Enumerable.Range(0, 4).SelectMany(i => (Shape[])[wall.Turn(0, i * 90, 0), post.Turn(0, i * 90, 0)]),
        ];
        return parts.Select((shape, i) => new Piece(Projectile.CratePart1 + i, shape));
    }

    private static IEnumerable<Piece> Barrel()
    {
        const int Staves = 6;
        // Narrows the plank towards its ends and leaves Y alone, so the hoops stay level. At y =
        // 34 the factor is 1 - 1156 / 5200, about 0.78, which brings radius 27 in to 21.
        static Shape Bulging(Shape shape) =>
            shape.Warp(p => new Vector3(p.X, 0, p.Z) * (1 - p.Y * p.Y / 5200) + Vector3.UnitY * p.Y);
        Shape Plank(uint wood) => Bulging(Box(14.6f, 68, 4, 1).At(0, 0, 27).Paint(wood)
            .Band(-27, -21, Iron).Band(-13, -8, Iron).Band(8, 13, Iron).Band(21, 27, Iron));

        // Two staves 30 degrees apart make one piece, so six pieces at 60 degrees close the ring
        // of twelve.
        var pair = Plank(Oak) + Plank(0xB8733A).Turn(0, 30, 0);
        var head = Cylinder(22, 4).Paint(Pine) + Box(1, 4.4f, 36, 0).Row(3, 10, 0, 0).Paint(Walnut);

        // The bottom stays with the first stave.
        return Enumerable.Range(0, Staves)
            .Select(i => new Piece(Projectile.BarrelPart1 + i, i == 0 ? pair + head.Up(-28) : pair.Turn(0, i * 360f / Staves, 0)))
            .Append(new Piece(Projectile.BarrelPart7, (head + Cylinder(3.6f, 4).At(5, 3, 8).Paint(Red)).Up(28)));
    }

    private static Piece[] ToySpaceship()
    {
        // One cell is 9 units, with a stud on each. The studs are 3 high and sink 0.5 into the
        // top, so they stand out by 2.5.
        static Shape Block(int across, int along, uint rgb, float height = 8) => Join(
            Box(across * 9, height, along * 9, 0.9f),
            Cylinder(2.8f, 3, sides: 6).Row(across, 9, 0, 0).Row(along, 0, 0, 9).Up(height / 2 + 1)).Lacquered(rgb);
        // The blocks continue from the cabin's side at x = 9, one cell each. Their z offsets keep
        // the rear edges level at -27 while the front edges step back from 9 to 0 to -9.
        var wing = Join(
            Block(1, 4, Yellow, 5).At(13.5f, 0, -9),
            Block(1, 3, Green, 5).At(22.5f, 0, -13.5f),
            Block(1, 2, Yellow, 5).At(31.5f, 0, -18),
            Pipe(4.4f, -28, -4).At(38, 0, 0).Lacquered(Red),
            Spike(4, -4, 7).At(38, 0, 0).Lacquered(White));
        var cabin = Join(
            Block(2, 6, Blue, 11),
            Spike(8.5f, 27, 46, sides: 4).Scale(1.1f, 0.75f, 1).Lacquered(Red),
            Ball(8, 10, 13).At(0, 6, 9).Lacquered(Sky).Glow(0.3f),
            Block(2, 2, White).At(0, 9.5f, -18),
            Side(3, (-10, 13), (-23, 29), (-30, 29), (-26, 13)).Lacquered(Red),
            Pipe(6, -33, -26).Plated(Iron),
            Flame(15).Turn(-90, 0, 0).At(0, 0, -31));
        return
        [
            new(Projectile.BrickStarfighterPartCabin, cabin),
            new(Projectile.BrickStarfighterPartWing, wing),
            new(Projectile.BrickStarfighterPartWingReverse, wing.Scale(-1, 1, 1)),
        ];
    }

    private static Piece[] Toaster()
    {
        var slice = new Outline((-13, -14), (13, -14), (13, 5), (18, 10), (11, 17), (-11, 17), (-18, 10), (-13, 5)).Rounded(4);
        // The crumb is thicker than the crust but smaller, so it stands out 0.3 on both faces and
        // leaves a brown rim. It is scaled before the lift, which keeps it centred in the slice.
        var toast = (Side(5, slice).Paint(0xB96A2C) + Side(5.6f, slice).Scale(1, 0.82f, 0.82f).Paint(0xFFDF9A)).Up(20);
        var toaster = Join(
            Pad(32, 34, 52, 9).Lacquered(Sky),
            Box(33, 5, 53, 2).Up(-15).Plated(Steel),
            Box(22, 2, 38, 1).Up(16.6f).Plated(Steel),
            Box(6.5f, 2, 32).At(5.5f, 17, 0).MirrorX().Paint(Ink),
            Box(3, 18, 2).At(0, 1, 25.6f).Paint(Ink),
            Pad(11, 4, 7, 2).At(0, 6, 28).Lacquered(Red),
            Wheel(6, 34).At(0, -2, 0).Plated(White),
            Box(36, 9, 2.4f).Turn(30, 0, 0).At(0, -2, 0).Paint(Red));
        return
        [
            new(Projectile.ToasterAndBreadPartToaster, toaster),
            new(Projectile.ToasterAndBreadPartBread, toast.At(5.5f, 0, 0)),
            new(Projectile.ToasterAndBreadPartBread, toast.At(-5.5f, 4, 0)),
        ];
    }

    private static Piece[] ChampagneBottle()
    {
        // Bands are given as heights along Y, so they must be painted while the bottle stands,
        // before AlongZ points its neck along +Z.
        var bottle = Lathe(new Outline((0, -34), (13, -34), (13, 2), (5, 20), (4.8f, 33), (0, 33)).Rounded(6, closed: false))
            .Lacquered(0x1C7A55).Band(11, 34, Gold).Band(7, 11, Pink).Band(-24, -6, Cream) + StarBadge(6, 27).Up(-15).Paint(Pink);
        var cork = Join(Cylinder(4, 9).Up(34), Ball(6.4f, 5, 6.4f).Up(40)).Paint(Pine)
            + Torus(4.6f, 0.8f).Up(35.5f).Plated(Steel);
        return
        [
            new(Projectile.ChampagneBottlePartBottle, bottle.AlongZ()),
            new(Projectile.ChampagneBottlePartCork, cork.AlongZ()),
        ];
    }
}
