/*
 * Assembles a gun from a style: a form for the barrel, an ornament on its body and a handle that
 * all forms share. Build chooses the form together with a Room, the size and place of the body,
 * which Decorated uses to seat the ornament on its surface. The paint helpers and the shared
 * parts, such as Funnel, Bore and Stock, are what the form methods are made of. Everything is
 * drawn in centimetres round the barrel's axis and is lifted and scaled only at the end.
 */
using static Quorvix.Engine.Rendering.Shapes;
using static Quorvix.Pelmora.Content.WeaponPaint;
using static Quorvix.Pelmora.Content.WeaponShapes;

namespace Quorvix.Pelmora.Content;

/// <summary>
/// Draws a gun in its style. The grip is at the origin, and every gun ends at the same muzzle, so that none shoots differently.
/// </summary>
internal sealed partial class GunModel(GunStyle style)
{
    // In centimetres: the height of the barrel's axis over the grip, and how far ahead it ends.
    private const float Axis = 17;
    /// <summary>
    /// Funnel and Bore are measured back from this, so they follow a change. Most lengths in the
    /// forms are plain numbers and do not, and would have to be moved by hand.
    /// </summary>
    private const float Mouth = 62;

    /// <summary>
    /// Static, so it is the same point for every style: 17 up and 62 ahead of the grip, scaled as
    /// Build scales the shape.
    /// </summary>
    public static Vector3 Muzzle => new Vector3(0, Axis, Mouth) * Centimetre;

    public Shape Build()
    {
        // Each form is drawn round the barrel's axis, and says where its body has room for an ornament.
        var (barrel, room) = style.Shape switch
        {
            GunStyle.Form.Automatic => (Automatic() + Drum(), new Room(8, 11, 6)),
            GunStyle.Form.Stubby => (Stubby(), new Room(10, 12, 8)),
            GunStyle.Form.Assault => (Assault(), new Room(7, 10, 6)),
            GunStyle.Form.Scrap => (Scrap(), new Room(13, 13, 6)),
            GunStyle.Form.Coil => (Coil(), new Room(12, 12, -2)),
            GunStyle.Form.Bone => (Bone(), new Room(8, 8, 6)),
            GunStyle.Form.Raygun => (Raygun(), new Room(14, 14, 4)),
            GunStyle.Form.Revolver => (Revolver(), new Room(13, 13, 10)),
            GunStyle.Form.Goo => (Goo(), new Room(11, 11, 0)),
            GunStyle.Form.Blaster => (Blaster(), new Room(10, 11, 8)),
            GunStyle.Form.Engine => (Engine(), new Room(10, 11, -8)),
            GunStyle.Form.Bat => (Bat(), new Room(12, 12, 8)),
            GunStyle.Form.Pump => (Pump(), new Room(7.5f, 11, 4)),
            _ => (DoubleBarrel(), new Room(9, 13, 2)),
        };
        // The order matters: the ornament is placed in the barrel's coordinates, so it must be
        // joined before the lift, while the handle is drawn round the grip and must not be lifted.
        // Scaling comes last, over both.
        return Join(Decorated(barrel, room).Up(Axis), Handle()).Scale(Centimetre);
    }

    private Shape Body(Shape part) => style.Plated ? part.Paint(style.Body).Metal(0.4f) : part.Paint(style.Body).Glossy(0.8f);

    private Shape Trim(Shape part) => part.Paint(style.Trim).Metal(0.3f);

    private Shape Grip(Shape part) => part.Paint(style.Grip).Glossy(0.4f);

    private Shape Accent(Shape part) => part.Paint(style.Accent).Glossy().Glow(0.45f);

    /// <summary>
    /// The top of the handle, at 10, runs up into the body so that no seam shows: the Automatic's
    /// underside lies at 17 - 11 = 6.
    /// </summary>
    private Shape Handle() => Join(
        Grip(Slab(10, 4, (5, 10), (-8, 10), (-14, -14), (1, -16))),
        Trim(Join(Pad(11.4f, 4, 17, 1.8f).Turn(7, 0, 0).At(0, -15, -6.5f), Torus(6, 1.4f).AlongX().At(0, 3, 9))));

    /// <summary>A thick lip round a dark hole.</summary>
    private Shape Bore(float radius) =>
        Trim(Ring(radius, 2.6f, Mouth - 2)) + Pipe(radius - 0.5f, Mouth - 4, Mouth - 1.4f).Paint(Ink);

    /// <summary>
    /// Flares slowly at first and faster at the end. With a neck of 6, a lip of 9 and a start of 48
    /// it is 6.9 wide in radius at 55.7 and reaches 9 at 59, where the rim of Bore takes over.
    /// </summary>
    private Shape Funnel(float neck, float lip, float from) =>
        Body(Spindle((0, from), (neck, from), (float.Lerp(neck, lip, 0.3f), float.Lerp(from, Mouth, 0.55f)), (lip, Mouth - 3),
            (0, Mouth - 3)))
        + Bore(lip);

    private Shape Stock() => Grip(Slab(9, 4, (-10, 6), (-32, 3), (-32, -17), (-24, -15), (-10, -6)))
        + Trim(Pad(10.5f, 22, 4, 1.8f).At(0, -7, -32));

    private Shape Decorated(Shape barrel, Room room)
    {
        uint[] spectrum = [Red, Orange, Yellow, Lime, Sky, Blue, Violet];
        // Draws a badge once, at the body's half width, and mirrors it to the other side, so both
        // flanks match. A HalfWidth that is too small would bury it in the body.
        Shape OnFlanks(Shape badge) => badge.At(room.HalfWidth, 0, room.Z).MirrorX();
        // The switch binds tighter than the plus, so its result is joined to the barrel, and a
        // style without an ornament adds an empty shape. Tape is sized from the room to stand 0.7
        // out at each side. The rainbow ignores the room: its seven rings shrink from 12.5 to 9.5
        // between Z 19 and 46.6.
        return barrel + style.Extra switch
        {
            GunStyle.Ornament.Star => OnFlanks(Accent(StarBadge(7, 3))),
            GunStyle.Ornament.Bolt => OnFlanks(Accent(BoltBadge(15, 3))),
            GunStyle.Ornament.Skull => OnFlanks(Skull(6).Up(1)),
            GunStyle.Ornament.Gem =>
                OnFlanks(Accent(Ball(3.6f, 5.5f, 5.5f, sides: 6).Faceted()) + Trim(Wheel(7, 2.4f, sides: 8))),
            GunStyle.Ornament.Eye => OnFlanks(Eye(7).At(-1, 0, 0))
                + Accent(Many(3, i => Capsule(2, 9 + i % 2 * 6).At(0, -11, 34 + i * 7))),
            GunStyle.Ornament.Spikes => OnFlanks(Skull(5.4f).Up(1))
                + Cone(2.6f, 9, sides: 6).Up(11).AroundZ(6).Row(2, 0, 0, 8).At(0, 0, 41).Plated(Steel),
            GunStyle.Ornament.Tape => Pad(room.HalfWidth * 2 + 1.4f, room.HalfHeight * 2 + 2.4f, 6, 2.9f)
                .Turn(12, 0, 0).Row(2, 0, 0, 8).At(0, 0, room.Z + 2).Paint(style.Accent),
            GunStyle.Ornament.Blotches => OnFlanks(Many(7, i => Ball(0.7f, 2.4f + i % 2, 4.4f, sides: 8).Turn(i * 50, 0, 0)
                .At(0, (i % 2 - 0.5f) * 8, i * 5 - 14).Paint(i % 3 == 0 ? style.Accent : style.Grip))),
            GunStyle.Ornament.Rainbow => Many(spectrum.Length, i => Ring(12.5f - i * 0.5f, 2.5f, 19 + i * 4.6f).Lit(spectrum[i])),
            _ => Shape.Empty,
        };
    }

    /// <summary>The body's cross-section at the place along it where an ornament goes.</summary>
    private readonly record struct Room(float HalfWidth, float HalfHeight, float Z);
}
