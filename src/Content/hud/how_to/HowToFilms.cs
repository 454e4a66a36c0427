/*
 * Builds one looping film template for each overlay key, and the service data that ties bullets to
 * their films. Register gives each template root a HowToFilm, lets Direct script it, and calls
 * Finish last, since that is what hands the collected clip and scenery to the root. Keys in
 * Bullets get a lob from Shot to Press and then their answer to the click; the others show aiming
 * and firing. Sprites are layered in the order they are added, so what is added later covers what
 * came before.
 */
using static Quorvix.Pelmora.Content.HowToFilm;

namespace Quorvix.Pelmora.Content;

/// <summary>The how-to films: one on aiming and firing, and one for each bullet that answers a click in flight.</summary>
internal static class HowToFilms
{
    // The beats of a bullet's film.
    private const float Shot = 0.4f;
    /// <summary>
    /// The click, 1.3 seconds after the shot. Lobs end and answers begin on this beat, and the
    /// mouse pops up 0.7 seconds ahead of it, at 1.0.
    /// </summary>
    private const float Press = 1.7f;

    private const float CardSize = 2f;

    private static readonly Vector2 MouseSpot = new(-4.3f, 1.1f);

    // The film on aiming and firing has the card where the match has it, in the picture's lower left corner, and as large
    // beside the jellies; the player stands further in, clear of it.
    private static readonly Vector2 AimingGrip = new(-2.1f, Grip.Y);
    private static readonly Vector2 Card = new(-4.6f, -1.15f);
    private static readonly Vector2 Head = Opponent + new Vector2(0f, 0.3f);

    /// <summary>The bullet that each film explains, for it and its evolutions.</summary>
    public static Dictionary<OverlayAnimationKey, Projectile> Bullets { get; } = new()
    {
        [OverlayAnimationKey.EnergyDisc] = Projectile.EnergyDisk,
        [OverlayAnimationKey.Flute] = Projectile.ArrowFlute,
        [OverlayAnimationKey.Revolver] = Projectile.Revolver,
        [OverlayAnimationKey.Bomb] = Projectile.Bomb,
        [OverlayAnimationKey.Boomerang] = Projectile.Boomerang,
        [OverlayAnimationKey.Mjolnir] = Projectile.Mjolnir,
        [OverlayAnimationKey.MiniNuke] = Projectile.MiniNuke,
    };

    public static void Register(ContentCatalog catalog) =>
        catalog.Library<OverlayAnimationPrefabLibrary>().AddTemplates(EnumKeys.All<OverlayAnimationKey>(), (key, root) =>
        {
            // The picture lies over the upper part of the panel.
            root.Transform.LocalPosition = new Vector3(0f, 0.96f, 0f);
            // Bullet films have no card to clear, so they keep the usual grip.
            var film = new HowToFilm(root, Bullets.ContainsKey(key) ? Grip : AimingGrip);
            Direct(film, key);
            film.Finish();
        });

    public static OverlayAnimationService Service() => new()
    {
        DataLibrary = new OverlayAnimationLibrary
        {
            Objects = [.. EnumKeys.All<OverlayAnimationKey>().Select(key => new OverlayAnimationData { Id = (ushort)key })],
        },
        OverlayRegistry = new OverlayAnimationRegistry
        {
            ProjectileEntries = [.. Bullets.Select(film => new OverlayAnimationRegistry.ProjectileEntry(film.Key, [film.Value]))],
        },
    };

    private static void Direct(HowToFilm film, OverlayAnimationKey key)
    {
        // A key without a bullet has no click to show, so it leaves before the mouse is added
        // below.
        if (!Bullets.TryGetValue(key, out Projectile kind))
        {
            AimAndFire(film);
            return;
        }

        Sprite bullet = BulletModels.Icon(kind);
        switch (key)
        {
            // The turn is where the lob ends and the dash begins. The disc's lies at head height,
            // so its dash runs level.
            case OverlayAnimationKey.EnergyDisc:
                Dash(film, bullet, turn: new(-0.2f, Head.Y), height: 1.8f, bend: 0f, spin: 500f);
                break;
            case OverlayAnimationKey.Flute:
                Dash(film, bullet, turn: new(0.6f, 1.1f), height: 0.9f, bend: 0f, spin: 0f);
                break;
            // The turn at 4.8 is beyond the opponent at 3.2, so the dash comes back from behind,
            // and the negative bend makes it sag 0.4 below the straight line at its middle.
            case OverlayAnimationKey.Boomerang:
                Dash(film, bullet, turn: new(4.8f, 0.4f), height: 1.9f, bend: -0.4f, spin: 800f);
                break;
            case OverlayAnimationKey.Mjolnir:
                Dash(film, bullet, turn: new(Opponent.X, 1.4f), height: 0.8f, bend: 0f, spin: 420f);
                film.Flash(Art.Bolt, 1.6f, Press, 0.45f, new Vector2(Opponent.X, 1.2f));
                break;
            case OverlayAnimationKey.Revolver:
                FireInFlight(film, bullet);
                break;
            // Bomb and mini nuke end here, and so would a bullet added to the dictionary without a
            // case of its own.
            default:
                Detonate(film, bullet, blast: key == OverlayAnimationKey.MiniNuke ? 3.8f : 2.8f);
                break;
        }

        film.Click(Press, MouseSpot);
    }

    private static void AimAndFire(HowToFilm film)
    {
        const float grab = 0.35f;
        const float aimed = 1.5f;
        const float fired = 2.1f;
        const float landed = 2.8f;
        const float height = 2.2f;
        Sprite duck = BulletModels.Icon(Projectile.RubberDuck);

        film.Scenery(Art.Card(Palette.Rare), Card, CardSize);
        film.Scenery(duck, Card, CardSize * 0.65f);
        film.Scenery(Art.ArrowUp, new Vector2(4.5f, 1.6f), 0.6f);
        film.Scenery(Art.ArrowDown, new Vector2(4.5f, -1.1f), 0.6f);
        // The barrel reads the same target and height as the dots below, so the two move together
        // while the aim is raised.
        film.Shoot(fired, time => Elevation(film.Gun, Target(time), height * Raised(time)));
        // Each dot keeps its share of the arc, from 2/14 to 13/14, which leaves the muzzle and the
        // head free. Time only reshapes the arc beneath it.
        for (int dot = 2; dot < 14; dot++)
        {
            float share = dot / 14f;
            film.Actor(Art.Badge(Palette.Paper), 0.17f, 0f, fired,
                time => Arc(film.Gun, Target(time), height * Raised(time), 0f, 1f)(share));
        }

        // The aim is fully raised at 1.5, before the shot at 2.1, so the duck flies the very arc
        // that the dots last showed. Its extra 0.15 seconds are the time an actor takes to shrink,
        // so it is still full size on landing.
        film.Turn(film.Actor(duck, 0.8f, fired, landed + 0.15f, Arc(film.Gun, Head, height, fired, landed)), time => -300f * time);
        film.Hit(landed);
        // Starting 0.15 seconds early has the knob at full size just as the drag begins.
        film.Actor(Art.Badge(Palette.Play), 0.45f, grab - 0.15f, aimed + 0.1f, Dragged);
        film.Flash(Art.Ring, CardSize, fired - 0.1f, 0.35f, Card);
        // The hand follows the knob until 1.5, then glides to the card by 1.95, ahead of the ring
        // at 2.0 and the shot at 2.1.
        string hand = film.Actor(Art.Hand, 1.1f, 0f, landed, time =>
            Vector2.Lerp(Dragged(time), Card, Mathx.SmoothStep(0f, 1f, (time - aimed) / 0.45f)) + new Vector2(0.3f, -0.38f));
        film.Turn(hand, _ => 24f);

        static float Raised(float time) => Mathx.SmoothStep(0.15f, 1f, Mathx.InverseLerp(grab, aimed, time));
        static Vector2 Target(float time) => Vector2.Lerp(new Vector2(0.2f, -1.7f), Head, Raised(time));
        static Vector2 Dragged(float time) => new(4.5f, Mathx.Lerp(-0.7f, 1f, Raised(time)));
    }

    // The bullet would miss; at the click it makes for the opponent.
    private static void Dash(HowToFilm film, Sprite bullet, Vector2 turn, float height, float bend, float spin)
    {
        // The lob and the dash meet in the turn at Press; if either end moved alone, the bullet
        // would jump there.
        const float landed = Press + 0.4f;
        Course lob = Lob(film, turn, height);
        Course dash = Arc(turn, Head, bend, Press, landed);
        film.Trail(dash, Press - 0.1f, landed, Palette.Play);
        Course whole = time => time < Press ? lob(time) : dash(time);
        string actor = film.Actor(bullet, 1.3f, Shot, landed + 0.25f, whole);

        // Long things are pictured on the diagonal.
        const float pictured = 38f;
        // Without spin the bullet points along its flight. The time stops at 2.05 because Heading
        // also samples 0.02 seconds later, and both samples must lie on the moving part of the
        // dash.
        film.Turn(actor, time => spin != 0f ? -spin * time : Heading(whole, MathF.Min(time, landed - 0.05f)) - pictured);
        film.Hit(landed);
    }

    private static void FireInFlight(HowToFilm film, Sprite revolver)
    {
        const float landed = Press + 0.25f;
        Vector2 muzzle = new(0.8f, 0.9f);
        Course lob = Lob(film, muzzle, 0.9f);
        Course recoil = Arc(muzzle, new Vector2(0.9f, -1.6f), 1f, Press, Press + 0.8f);
        Course shot = Arc(muzzle, Head, 0f, Press, landed);
        string actor = film.Actor(revolver, 1.3f, Shot, Length - 0.4f, time => time < Press ? lob(time) : recoil(time));
        // The absolute value brings the turn down to the shot's heading exactly at Press, about
        // -35 degrees, and then lets it grow again, so the revolver seems to kick back. It stops
        // 224 degrees further on, when the recoil ends.
        film.Turn(actor, time => Heading(shot, Press) + 280f * MathF.Abs(MathF.Min(time - Press, 0.8f)));
        film.Trail(shot, Press - 0.1f, landed, Palette.Play);
        film.Flash(Art.Blast, 0.7f, Press, 0.2f, shot(Press + 0.05f));
        // Popping up 0.05 seconds early makes the bullet a third of its size at the click rather
        // than nothing.
        film.Actor(Art.Badge(Palette.Rare), 0.3f, Press - 0.05f, landed + 0.1f, shot);
        film.Hit(landed);
    }

    private static void Detonate(HowToFilm film, Sprite bomb, float blast)
    {
        Vector2 spot = Opponent + new Vector2(-0.5f, 1.3f);
        // The lob is evaluated before the bomb is added, so its trail lies under the bomb. The
        // blast comes later and covers the bomb as it shrinks.
        film.Turn(film.Actor(bomb, 1.2f, Shot, Press + 0.15f, Lob(film, spot, 1.9f)), time => -160f * time);
        film.Flash(Art.Blast, blast, Press, 0.5f, spot);
        film.Hit(Press + 0.15f);
    }

    // The flight from the shot to the click.
    private static Course Lob(HowToFilm film, Vector2 to, float height)
    {
        // Besides returning the course, this fires the blaster and lays the trail, so call it once
        // for each film and before adding the bullet that should cover the dots.
        Course lob = Arc(film.Gun, to, height, Shot, Press);
        film.Shoot(Shot, _ => Elevation(film.Gun, to, height));
        film.Trail(lob, Shot + 0.1f, Press, Color.White);
        return lob;
    }

    /// <summary>
    /// The angle at which an arc leaves, taken over its first fiftieth. The disc's lob, 3.35
    /// across, 0.3 up and 1.8 high, gives about 65 degrees.
    /// </summary>
    private static float Elevation(Vector2 from, Vector2 to, float height) => Heading(Arc(from, to, height, 0f, 1f), 0f);

    private static float Heading(Course course, float time)
    {
        // Degrees counterclockwise from the right, from a short step forward in time. A course
        // that stands still yields 0, whatever way it went before.
        Vector2 step = course(time + 0.02f) - course(time);
        return MathF.Atan2(step.Y, step.X) * Mathx.RadToDeg;
    }
}
