/*
 * Builds the bullets that grow through five tiers, numbered 0 to 4. A method first picks its
 * colours with ByTier, then joins a base that is always there with ornaments passed through From,
 * which yields an empty shape until their tier is reached. Some sizes grow with the tier as well.
 * Ornaments are built before From decides, so their arithmetic also runs at the lower tiers. The
 * solids, finishes and axes are those of the other bullet models, with Z pointing forwards.
 */
using static Quorvix.Engine.Rendering.Shapes;
using static Quorvix.Pelmora.Content.WeaponPaint;
using static Quorvix.Pelmora.Content.WeaponShapes;

namespace Quorvix.Pelmora.Content;

// The kinds that evolve. Each tier has colours of its own and keeps the ornaments of the tiers below.
public static partial class BulletModels
{
    /// <summary>
    /// The tier is a plain index, so a list needs a colour for each tier from 0 to 4; a shorter one
    /// throws IndexOutOfRangeException only once a high tier is built.
    /// </summary>
    private static uint ByTier(int tier, params uint[] colours) => colours[tier];

    /// <summary>
    /// The first tier counts: From(2, tier) gives nothing at 0 and 1 and the ornament from 2
    /// upwards. The empty shape lets the call stand inside a Join without a branch.
    /// </summary>
    private static Shape From(this Shape ornament, int firstTier, int tier) => tier >= firstTier ? ornament : Shape.Empty;

    /// <summary>
    /// Drawn at a radius of 10 and scaled about the origin at the end, so a radius of 11 enlarges
    /// everything by 1.1. Scale before lifting it into place, or the height is scaled as well.
    /// </summary>
    private static Shape Crown(float radius) => Join(
        Cylinder(10, 5).Plated(Gold),
        Join(Cone(3.6f, 9, sides: 6).Up(6).Plated(Gold), Stud(1.8f).Up(11).Lacquered(Red)).Turn(14, 0, 0).At(0, 0, 7.5f)
            .Around(6))
        .Scale(radius / 10);

    private static Shape Bomb(int tier)
    {
        uint shell = ByTier(tier, Coal, Blue, Violet, Red, Ink), trim = ByTier(tier, Steel, Steel, Gold, Coal, Gold);
        // Built facing +X, as the skull and the star are, so that the same turn can place
        // whichever badge is chosen. The mirror makes two eyes from one, at Z -8 and 8.
        var scowl = Join(Eye(6), Box(4, 3.4f, 13, 1.4f).Turn(24, 0, 0).At(3.5f, 5.5f, 0).Paint(trim)).At(18, 5, -8).MirrorZ()
            + Box(4, 6, 3.6f, 1).Row(4, 0, 0, 4).At(19.6f, -8, 0).Paint(White);
        // Stacked upright on top of the ball and tilted as one piece later, so that the crown of
        // tier 4 stays round the collar.
        var fuse = Join(Cylinder(7.5f, 8).Up(23).Plated(trim), Fuse().Turn(70, 0, 0).Up(26), Crown(11).Up(24).From(4, tier));
        // The badge is replaced, not added to: a skull at tier 0, a star at 1 and 2, the scowl
        // from 3. Band and spikes share its turn of -30, so the spikes stay on the band. The
        // spikes run from 30 to 294 degrees, and the gap they leave is centred on -18, just where
        // the fuse leans.
        return Join(
            Ball(23, sides: 24).Lacquered(shell),
            fuse.Turn(-18, 0, 0),
            (tier >= 3 ? scowl : tier == 0 ? Skull(9).At(20, 2, 0) : StarBadge(10, 5).At(21.4f, 0, 0).Plated(Gold))
                .Turn(0, -30, 0).Around(2),
            Torus(22.6f, 2.2f, sides: 24).AlongX().Turn(0, -30, 0).Plated(trim).From(1, tier),
            Many(7, i => Cone(4.4f, 11, sides: 8).Up(27).Turn(30 + i * 44, -30, 0)).Plated(trim).From(2, tier));
    }

    private static Shape MiniNuke(int tier)
    {
        uint shell = ByTier(tier, Yellow, Teal, Orange, Violet, Ink), trim = ByTier(tier, Red, Pink, Blue, Gold, Gold);
        // The ink sign is 4.8 thick on a disc of 4, so it shows on both faces. The disc is white
        // at tier 0, yellow at 1 to 3 and lime at 4.
        var hazard = Join(Wheel(9.5f, 4).Lit(tier == 0 ? White : tier == 4 ? Lime : Yellow),
            Join(Side(4.8f, (0, 2), (-4, 7.4f), (4, 7.4f)).AroundX(3), Wheel(1.5f, 4.8f)).Paint(Ink));
        // The nose band from 22 to 34 is coloured by height, so it must come before AlongZ. The
        // fins are turned by 45 degrees to stand between the signs at the sides and the boosters
        // that tier 3 puts above and below.
        return Join(
            SmoothLathe((0, -28), (7, -28), (10, -16), (20, 0), (20, 20), (8, 33), (0, 33)).Lacquered(shell)
                .Band(22, 34, trim).AlongZ(),
            hazard.At(18, 0, 8).MirrorX(),
            Slab(3, 3, (-8, 8), (-22, 22), (-37, 22), (-30, 4)).AroundZ(4).Turn(0, 0, 45).Lacquered(trim),
            Ring(19, 2, -31).Plated(Steel).From(1, tier),
            Join(Ring(16.6f, 1.8f, -5), Ring(16.4f, 1.8f, 21)).Lit(Lime).From(2, tier),
            Join(Capsule(5, 26).Plated(Steel).Band(-6, 6, Lime).AlongZ(), Spike(4.4f, 11, 19).Lacquered(trim)).At(0, 22, 5)
                .MirrorY().From(3, tier),
            Join(Flame(30).Turn(-90, 0, 0).At(0, 0, -27), Spike(5, 30, 44).Plated(Gold)).From(4, tier));
    }

    private static Shape ArrowFlute(int tier)
    {
        uint body = ByTier(tier, Cream, Sky, Pink, Violet, Gold), trim = ByTier(tier, Gold, White, Gold, Gold, White);
        uint feather = ByTier(tier, Teal, Blue, Yellow, Sky, Red);
        // Drawn once for two ornaments: full size above the flute from tier 1, and at 0.8 below it
        // from tier 2.
        var note = Join(Ball(2, 3, 4, sides: 8), Rod(1, (0, 0, 3), (0, 12, 3)), Tube(1.4f, (0, 12, 3), (0, 10, 7), (0, 7, 8)))
            .Lit(feather);
        // Head and feathers widen by one unit a tier: the head's half width goes from 11 to 15 and
        // the feathers' height from 13 to 17.
        return Join(
            Flute(body, trim),
            Blade(6, (38, 0), (33, 11 + tier), (62, 0), (33, -11 - tier)).Paint(tier < 2 ? Steel : trim),
            Vanes(20, 13 + tier, 4).Turn(0, 0, 8).At(0, 0, -26).Paint(feather),
            note.At(0, 11, 4).From(1, tier),
            note.Scale(0.8f).At(0, -19, 10).From(2, tier),
            Join(Gem(4.4f, feather).At(2, 0, 43).MirrorX(), Spring(5.4f, 0.9f, -26, 18, turns: 3).Plated(trim)).From(3, tier),
            Wing(26).At(0, 3, 28).MirrorY().Paint(White).From(4, tier));
    }

    // A fairground mallet with a thundercloud caught in it.
    private static Shape StormMallet(int tier)
    {
        uint drum = ByTier(tier, Blue, Teal, Violet, Ink, White), trim = ByTier(tier, Steel, Steel, Gold, Gold, Gold);
        uint charge = ByTier(tier, Yellow, Yellow, Sky, Sky, Orange);
        // Centred on the origin with its drum along Y, so that MirrorY can finish both ends alike.
        // It is moved onto the handle only afterwards; shifts along Z in here are measured from
        // the drum's centre.
        var head = Join(
            SmoothLathe((0, -21), (13, -21), (17, 0), (13, 21), (0, 21)).Lacquered(drum),
            Cylinder(15.5f, 7).Up(19).MirrorY().Plated(trim),
            BoltBadge(24, 6).At(14, 0, 0).MirrorX().Lit(charge),
            Torus(15.4f, 1.4f).Up(13).MirrorY().Lit(charge).From(1, tier),
            Cone(7, 12).Up(28).MirrorY().Plated(trim).From(2, tier),
            Join(Stud(7), Stud(5.4f).At(0, 8, -1).MirrorY(), Stud(5).At(6, 2, -2).MirrorX()).At(0, 0, -17).Paint(0xDDE4FF)
                .From(3, tier),
            Join(BoltBadge(22, 3).Turn(-45, 0, 0).At(0, 27, -24).MirrorY(), Spike(5, 14, 28)).Lit(charge).From(4, tier));
        // The handle ends at Z 9, inside the drum, whose back is at 3. Its stripes take the drum's
        // colour except at tier 4, where the drum is white like the handle and the stripes would
        // vanish, so they are red.
        return Join(
            head.At(0, 0, 20),
            Cylinder(3.8f, 46).Paint(White).Stripes(9, tier == 4 ? Red : drum).Glossy().AlongZ().At(0, 0, -14),
            Gem(6.4f, charge).At(0, 0, -39));
    }

    // A flying saucer of a toy, with a battery for a heart.
    private static Shape EnergyDisk(int tier)
    {
        uint shell = ByTier(tier, Pink, Orange, Blue, Violet, Gold), charge = ByTier(tier, Yellow, Sky, Lime, Pink, White);
        // The layers at the hub thicken towards the middle, 10.4, 11 and 12, to show on both
        // faces. The blades number twice the tier, so 4, 6 and 8 from tier 2 on; at tier 0 AroundX
        // is still called, with a count of 0, and From drops the result.
        return Join(
            Ball(5, 27, 27, sides: 24).Lacquered(shell),
            Torus(26, 2.8f, sides: 28).AlongX().Lit(charge),
            Wheel(13, 10.4f).Plated(White),
            Wheel(11, 11).Paint(Ink),
            BoltBadge(18, 12).Lit(charge),
            Stud(2.2f).At(3.4f, 19, 0).MirrorX().AroundX(8).Lit(charge).From(1, tier),
            Blade(3.6f, (-7, 25), (8, 36 + tier), (6, 25)).AroundX(2 * tier).Paint(tier == 4 ? Red : Steel).From(2, tier),
            Box(9, 12, 3, 1.2f).Up(20).AroundX(4).Turn(22.5f, 0, 0).Plated(Gold).From(3, tier),
            StarBadge(20, 9.6f, points: 8).Lit(Orange).From(4, tier));
    }

    private static Shape Boomerang(int tier)
    {
        uint wood = ByTier(tier, Orange, Sky, 0x5A3AA8, Red, Gold), trim = ByTier(tier, Blue, Yellow, Lime, Ink, Red);
        // Roughly the slant of the arm's leading edge, which falls back 29 in Z over a rise of 38
        // in Y, or about 37 degrees.
        var along = Quaternion.Euler(-38, 0, 0);
        // Takes a shape placed as if the arm stood straight up Y, leans it with the arm, moves it
        // to the elbow and copies it to the lower arm. A height of 23 lands near Y 18, Z -1. The
        // mirror has to come last, or both copies would lean the same way.
        Shape OnArms(Shape shape) => shape.Turn(along).At(0, 0, 13).MirrorY();
        return Join(
            Slab(6, 9, (25, 0), (-4, 38), (-15, 32), (3, 0), (-15, -32), (-4, -38)).Lacquered(wood),
            OnArms(Box(6.6f, 3, 12.6f, 1).Row(2, 0, 9, 0).Up(23)).Paint(trim),
            OnArms(Box(6.6f, 2.4f, 12.6f, 1).Up(23)).Paint(White),
            tier < 2 ? StarBadge(6, 7.4f).At(0, 0, 12).Paint(trim) : Gem(6.4f, trim).At(0, 0, 12),
            OnArms(Side(2.4f, (-5, 26), (-17, 36), (-4, 36))).Lacquered(trim).From(1, tier),
            OnArms(Blade(3, (4, 0), (13, 9), (6, 8)).Row(3, 0, 10, 0).Up(15)).From(2, tier),
            Skull(7.5f).At(2.6f, 1, 12).MirrorX().From(3, tier),
            Flame(20).Turn(-70, 0, 0).At(0, 34, -9).MirrorY().From(4, tier));
    }

    private static Shape Revolver(int tier)
    {
        uint metal = ByTier(tier, Red, Blue, Copper, White, Gold), grip = ByTier(tier, Walnut, Cream, Teal, Red, Violet);
        uint trim = ByTier(tier, Gold, Steel, Gold, Gold, Red);
        // The barrel grows from 36 to 44. The sight, muzzle ring, bore, lower rod and bayonet tip
        // are measured from this, so they follow it.
        float muzzle = 36 + tier * 2;
        // The bore is a black disc 0.6 in front of the barrel, not a real hole. At tier 4 the
        // metal is gold and the trim red, so the two stay distinct.
        return Join(
            Join(Pipe(4.6f, 4, muzzle).Up(4), Box(8, 21, 24, 2).At(0, 0, -3),
                Side(2, (muzzle - 9, 8), (muzzle - 3, 13), (muzzle - 2, 8)))
                .Plated(metal),
            Join(Pipe(8.4f, -9, 6), Ring(4.6f, 1.4f, muzzle).Up(4), Torus(5.4f, 1.3f).AlongX().At(0, -12, -3),
                Side(3, (-13, 6), (-20, 15), (-16, 15), (-10, 9))).Plated(trim),
            Capsule(1.8f, 11, sides: 8).AlongZ().At(0, 7.4f, -1).AroundZ(6).Paint(Ink),
            Pipe(3.2f, muzzle, muzzle + 0.6f).Up(4).Paint(Ink),
            Slab(9, 5, (-10, 2), (-20, 2), (-29, -26), (-15, -28), (-10, -10)).Lacquered(grip),
            Pipe(2.6f, 6, muzzle - 6).Up(-2.6f).Plated(trim).From(1, tier),
            StarBadge(5, 10.4f).At(0, -15, -18).Plated(Gold).From(2, tier),
            Join(Pipe(3, -8, 16).Plated(trim), Pipe(4.2f, 14, 19).Lit(Sky), Box(2, 5, 12).At(0, -3, 2).Plated(trim)).Up(16)
                .From(3, tier),
            Join(Wing(22).At(5.5f, 3, -10).MirrorX().Paint(White),
                Blade(2.4f, (20, -4), (muzzle + 6, -4), (34, -12), (20, -10))).From(4, tier));
    }

    // Tipped back, so that the heel leads.
    private static Shape Stiletto(int tier)
    {
        uint leather = ByTier(tier, Red, Pink, Teal, Violet, Ink), trim = ByTier(tier, Ink, White, Gold, Gold, Gold);
        // The sole thickens downwards only: its centre drops half a unit a tier, which keeps its
        // top at -14.7 while the bottom goes from -17.3 to -21.3. The heel lengthens by the same
        // one unit a tier. Ornaments are placed on the level shoe, since the tilt is applied to
        // the whole at the end.
        return Join(
            Slab(14, 5, (-22, 10), (-24, 28), (-14, 27), (-8, 14), (4, -2), (12, -2), (32, -13), (32, -16), (4, -16), (-8, 2))
                .Lacquered(leather),
            Tube(5, (0, 21, -15), (0, 9, -7), (0, -3, 4)).Scale(1.05f, 1, 1).At(0, 1.5f, 1).Paint(Cream),
            Box(14.6f, 2.6f + tier, 28, 1).At(0, -16 - tier * 0.5f, 17).Plated(trim),
            Lathe((0, -19 - tier), (1.5f, -19 - tier), (2.2f, 0), (6, 13), (0, 13)).At(0, 0, -18).Plated(trim),
            Join(Ball(5, 3.4f, 3, sides: 8).At(5, 0, 0).MirrorX(), Stud(2.6f)).At(0, -1, 15).Lacquered(trim).From(1, tier),
            Torus(8, 1.6f).Turn(15, 0, 0).At(0, 31, -15).Plated(trim).From(2, tier),
            Many(3, i => Gem(2.6f, Sky).At(7, 15 - i * 9, -16 + i * 8)).MirrorX().From(3, tier),
            Wing(22).At(6, 20, -19).MirrorX().Plated(Gold).From(4, tier)).Turn(-35, 0, 0);
    }
}
