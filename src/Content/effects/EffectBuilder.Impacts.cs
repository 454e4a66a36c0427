using static Quorvix.Pelmora.Content.EffectArt;

namespace Quorvix.Pelmora.Content;

// Things that happen once in the arena.
public sealed partial class EffectBuilder
{
    // At its peak the jelly thrown over the screen by a burst reaches about this far in from the edges.
    private const float WordMargin = 240f;

    // The health bars stand 180 down from the screen's top, and a word stays under them. It is kept there by its size at
    // rest, but it swells past that as it fades and tilts as it spins, so at a close kill its points reached over the bars
    // and the hearts: the room is kept with a word's swell to spare.
    private const float WordCeiling = 224f;

    /// <summary>
    /// How far the word hangs above the point it is played at, in metres up the picture: seen from above and in front,
    /// the point is drawn low beside the head, and a word centred there would cover the face and its hit look.
    /// </summary>
    private static readonly Vector3 WordLift = new(0f, 0.6f, 0f);

    /// <summary>The tallest a word may stand on the screen, in logical pixels: a blast's stands some 350 at a close hit.</summary>
    private const float WordTallest = 480f;

    /// <summary>
    /// The shortest a word may stand on the screen, in logical pixels, with its rise: its letters stand about as tall as
    /// the digits of the number under it. Smaller, in a wide shot or where the health bars left little room, the number
    /// read as the news and the word as its caption.
    /// </summary>
    private const float WordShortest = 400f;

    // The room between a word and the top of the headshot's number under it, in logical pixels.
    private const float WordOverNumber = 16f;

    // Where a close shot leaves little room over the head under the health bars, a word shrinks to this share of its size.
    private const float WordSmallestOverHead = 0.7f;

    /// <summary>Seconds of its flight that a drop of jelly is drawn long by.</summary>
    private const float DropStretch = 0.035f;

    /// <summary>Small as it leaves the wound and full a tenth of its life out of it, dwindling at the end.</summary>
    private static readonly Curve Thrown = Curve.Straight((0f, 0.3f), (0.1f, 1f), (0.7f, 0.9f), (1f, 0f));

    /// <summary>Small while it leaves the wound, swelling when it is out of it, and dwindling away.</summary>
    private static readonly Curve Bulge = Curve.Smooth((0f, 0.2f), (0.3f, 1f), (0.65f, 0.8f), (1f, 0f));

    /// <summary>Tells the jelly shader that it draws drops, which keep their look whichever jelly's material they are given.</summary>
    private static readonly ShaderProperty IsDrop = "_Drop";

    private void Dust() => Layer("Puffs", Model(Puff, Swell), new()
    {
        Burst = 14,
        Duration = MathF.Max(style.Seconds, 0.25f),
        RatePerSecond = style.Seconds > 0f ? 25f : 0f,
        Shape = EmitterShape.Ring(Vector3.Up, 0.25f, lift: 0.25f),
        Speed = (2.5f, 5.5f),
        Drag = 5f,
        Gravity = -1.2f,
        Lifetime = (0.4f, 0.75f),
        Size = (0.3f, 0.6f),
        Rotation = AnyAngle,
        Spin = (40f, 140f),
        Colors = style.Colors,
    });

    /// <summary>
    /// A broken thing's dust, bits and ring. The dust and the bits dwindle at the lens as a blast's smoke does: the camera
    /// that follows the shot often passes right by what it broke, and the cloud filled a quarter of the picture there.
    /// </summary>
    private void Crumble()
    {
        ParticleRenderer cloud = Model(Puff, Swell);
        cloud.NearFade = SmokeNearFade;
        Layer("Cloud", cloud, new()
        {
            Burst = 16,
            Shape = EmitterShape.Ball(0.4f),
            Speed = (1.5f, 4.5f),
            Drag = 4.5f,
            Gravity = -1.5f,
            Lifetime = (0.5f, 1f),
            Size = (0.4f, 0.85f),
            Rotation = AnyAngle,
            Spin = (30f, 110f),
            Colors = style.Colors,
        });
        Shockwave(3f, Color.White.WithAlpha(0.6f), seconds: 0.25f);
        if (Debris(12, 7f, 0.3f) is { } bits)
            bits.SceneObject.Require<ParticleRenderer>().NearFade = SmokeNearFade;
    }

    private void Shatter()
    {
        Bang(1.1f, style.Light);
        Debris(16, 6f, 0.46f);
        Glints(8, 0.8f);
    }

    // A blast's fireball is small while it is thrown out of the middle and at its largest on the way out, before it darkens:
    // swelled at once, the fire stood over its victim, for seconds in a kill's slow motion.
    private static readonly Curve FlyingFire = Curve.Smooth((0f, 0.25f), (0.45f, 1f), (0.7f, 0.75f), (1f, 0f));

    private void Explosion()
    {
        // The fire is gone before the smoke that rises out of it, and the smoke soon rises past the head, so whoever stood in
        // the blast is seen again under it.
        Blast(fireballs: 30, shell: 0.9f, speed: (6f, 13f), lifetime: (0.25f, 0.5f), size: (0.6f, 1.3f));
        BlastSmoke(new()
        {
            StartDelay = 0.18f,
            Burst = 11,
            Shape = EmitterShape.Cone(Vector3.Up, 70f, 0.8f),
            Speed = (1.5f, 4f),
            Drag = 3f,
            Gravity = -6f,
            Lifetime = (0.8f, 1.4f),
            Size = (0.55f, 1.1f),
        });
        ParticleSystem embers = Layer("Embers", Model(Fireball, Shrink, Burn), new()
        {
            Burst = 5,
            Shape = EmitterShape.Cone(Vector3.Up, 70f),
            Speed = (7f, 11f),
            Gravity = 14f,
            Drag = 0.8f,
            Lifetime = (0.5f, 0.8f),
            Size = (0.2f, 0.3f),
        });
        Layer("Ember tails", Model(Drop, Swell, Burn), new()
        {
            TrailOf = embers,
            RatePerMetre = 6f / style.Amount,
            Lifetime = (0.2f, 0.35f),
            Size = (0.14f, 0.24f),
            Speed = 0.3f,
        });
        Sparks(26, 17f);
        Debris(12, 10f, 0.28f);
    }

    /// <summary>
    /// A blast's hot core, its flash, its shockwave, its fire thrown out of the middle and the cinders flung from it. The flash
    /// is small and the halo stays inside the blast: a wider one would white out the close camera that watches the hit, and a
    /// big flash stood as a flat star in a kill's first frame. The core is what blooms white-hot out of the middle in the
    /// slow motion after it, ahead of the fire.
    /// </summary>
    private void Blast(int fireballs, float shell, Spread speed, Spread lifetime, Spread size)
    {
        Bang(1.9f, style.Light, halo: 1.1f, pale: 0.25f);
        Shockwave(6.5f, style.Light.Lighter(0.6f));
        // The first heat is a lump of fat fire at its full size from the first frame, so that a blast lands heavy before its
        // thrown fire has swelled. It keeps real time, as the flash does, and is gone in a blink when a kill slows the game.
        Layer("Heat", Model(BlastFire, Bursting, HeatBurn), new()
        {
            Burst = 8,
            Shape = EmitterShape.Ball(0.6f),
            Speed = (3f, 6f),
            Drag = 8f,
            Lifetime = (0.12f, 0.2f),
            Size = (size.Max, size.Max * 1.5f),
            Rotation = AnyAngle,
            Spin = (60f, 180f),
            Colors = BlastTones,
            UnscaledTime = true,
        });
        Layer("Core", Model(Fireball, Blooming, CoreBurn), new()
        {
            Burst = 5,
            Shape = EmitterShape.Shell(0.3f),
            Speed = (4f, 7f),
            Drag = 9f,
            Lifetime = (0.1f, 0.16f),
            Size = (size.Min * 0.5f, size.Max * 0.4f),
            Rotation = AnyAngle,
            Spin = (30f, 90f),
        });
        // Each puff burns through the colours at its own pace and in a tone of its own, so that the slow motion holds a
        // ball of mixed fire and not a heap of one orange. What flies on the line from the camera to the middle dwindles there:
        // the close camera watches the victim the blast went off on and throws back, and the fire that swelled between them
        // stood over his face and belly as orange lumps, for seconds in a kill's slow motion.
        ParticleRenderer fire = Model(BlastFire, FlyingFire, Burn);
        fire.SightFade = FireSightFade * Reach(shell, speed, size) / Reach(0.9f, (6f, 13f), (0.6f, 1.3f));
        fire.SightFadeReach = FireSightReach;
        Layer("Fire", fire, new()
        {
            Burst = fireballs - 5,
            Shape = EmitterShape.Shell(shell),
            Speed = speed,
            Drag = FireDrag,
            Gravity = -3f,
            Lifetime = (lifetime.Min * 0.8f, lifetime.Max * 1.15f),
            Size = (size.Min * 0.8f, size.Max * 1.05f),
            Rotation = AnyAngle,
            Spin = (40f, 160f),
            Colors = BlastTones,
        });
        Cinders(14, speed.Max * 0.9f);
    }

    /// <summary>
    /// Metres aside of the line to a bomb's middle, and behind it, from which its thrown fire is whole. A blast of another
    /// spread fades over a width in step with its own: the smaller blast's fire, all of it within the bomb's width, was
    /// cleared away, and left a shock ring with a few orange lumps round an empty middle.
    /// </summary>
    private const float FireSightFade = 1.5f;

    /// <summary>About how far from its middle a blast's thrown fire reaches: its shell, the flight its drag allows, its rim.</summary>
    private static float Reach(float shell, Spread speed, Spread size) => shell + speed.Max / FireDrag + size.Max / 2f;

    private const float FireDrag = 7f;

    /// <summary>
    /// Metres from a blast's middle within which a camera sees its thrown fire dwindle: the cameras that watch a jelly from
    /// near stand closer, and a wide shot of the match, further off, sees the whole ball of fire.
    /// </summary>
    private const float FireSightReach = 9f;

    private static readonly Color[] BlastTones = [Color.White, Color.Rgb(0xFFF2E6), Color.Rgb(0xFFE0D2)];

    /// <summary>White heat to the style's light colour: the core is over before it would darken.</summary>
    private Gradient CoreBurn => new((0f, Color.White), (0.4f, Color.White), (1f, style.Light.Lighter(0.5f)));

    /// <summary>Hot yellow into the style's fire: white heat is the flash's and the core's.</summary>
    private Gradient HeatBurn => new((0f, style.Light), (0.45f, style.Middle), (1f, style.Dark));

    /// <summary>Whole at once, a little bigger still as it bursts, then gone.</summary>
    private static readonly Curve Bursting = Curve.Smooth((0f, 0.85f), (0.3f, 1f), (1f, 0f));

    /// <summary>The core opens out of the middle and is at its widest in the middle of its short life.</summary>
    private static readonly Curve Blooming = Curve.Smooth((0f, 0.2f), (0.45f, 1f), (0.8f, 0.8f), (1f, 0f));

    /// <summary>Scorched bits thrown out of every blast, whether or not it breaks anything of its own.</summary>
    private void Cinders(int count, float speed) =>
        BouncingBits("Cinders", EffectBits.Rubble, count, speed, 0.14f,
            [style.Smoke, style.Smoke.Darker(0.3f), style.Dark.Darker(0.2f)]);

    // A bottle of fire bursts on whoever it hits: the burning splash flies out and runs down from the middle instead of
    // swelling over it, so the victim is seen catching fire and not a ball of flame where it stood.
    private void Firebomb()
    {
        Bang(2.2f, style.Light, halo: 0.9f);
        Shockwave(3.5f, style.Light.Lighter(0.6f), seconds: 0.3f);
        Layer("Splash", Model(Fireball, Shrink, Burn), new()
        {
            Burst = 22,
            Shape = EmitterShape.Ring(Vector3.Up, 0.35f, lift: 0.9f),
            Speed = (4f, 8f),
            Drag = 2.5f,
            Gravity = 9f,
            Lifetime = (0.35f, 0.65f),
            Size = (0.2f, 0.42f),
            Rotation = AnyAngle,
            Spin = (60f, 200f),
        });
        Layer("Runs", Picture(Flame, Swell, new Gradient((0f, style.Light), (0.4f, style.Middle), (0.9f, style.Dark))), new()
        {
            Burst = 10,
            Shape = EmitterShape.Cone(Vector3.Down, 50f, 0.3f),
            Speed = (1f, 2.5f),
            Gravity = 5f,
            Lifetime = (0.3f, 0.55f),
            Size = (0.3f, 0.55f),
            Rotation = (-12f, 12f),
        });
        BouncingBits("Glass", EffectBits.Shards, 14, 7f, 0.18f, [Color.Rgb(0xF0FCFF), Color.Rgb(0xBFEAFF), Color.Rgb(0x8FD0F0)]);
        BlastSmoke(new()
        {
            StartDelay = 0.3f,
            Burst = 6,
            Shape = EmitterShape.Cone(Vector3.Up, 35f, 0.4f),
            Speed = (1f, 2f),
            Drag = 2f,
            Gravity = -2f,
            Lifetime = (0.7f, 1.1f),
            Size = (0.3f, 0.55f),
        }, Vector3.Up * 0.9f);
        Sparks(18, 12f);
    }

    private static readonly Color[] FireTones = [Color.White, Color.Rgb(0xFFCFB0), Color.Rgb(0xF2B49A)];

    // Lit from above and shadowed below, as a toy cloud is painted: the top of the cap light, its rolled-under rim darker.
    private static readonly Color[] CapTopTones = [Color.White, Color.Rgb(0xFFF0DC), Color.Rgb(0xFFDCC0)];
    private static readonly Color[] CapRimTones = [Color.Rgb(0xEEC6D0), Color.Rgb(0xE0B2C2), Color.Rgb(0xD0A0B4)];

    /// <summary>
    /// Burns out through a pale glow into a light smoke: gone dark, or straight from orange to smoke, the cap stood as a row
    /// of brown lumps against the sky.
    /// </summary>
    private Gradient CloudBurn => new(
        (0f, style.Light.Lighter(0.6f)), (0.15f, style.Light), (0.4f, style.Middle), (0.6f, style.Light.Lighter(0.5f)),
        (0.85f, style.Smoke.Lighter(0.6f)), (1f, style.Smoke.Lighter(0.75f)));

    /// <summary>A cloud's puffs are thrown out small and swell as they roll, so the cap keeps growing after the flash.</summary>
    private static readonly Curve Billowing = Curve.Smooth((0f, 0.3f), (0.3f, 0.85f), (0.75f, 1f), (1f, 0f));

    /// <summary>
    /// A toy mushroom cloud: a blast at the foot, a churning stem, and a cap that rolls out round it, light on top and dark
    /// under the rim. The blast is smaller than a bomb's, so that the cloud and not a ball of fire is what the close camera
    /// sees; the cloud only starts once the kill's slow motion is over.
    /// </summary>
    private void Mushroom()
    {
        // A kill's burst, and the end of its slow motion, come a quarter second after the blast: a stem started before
        // that stood as one round puff in the middle of the slowed picture.
        const float CloudStart = 0.26f;

        // Seen from a wide shot, only the fire thrown towards the camera or away from it fills a blast's middle: a dozen small
        // puffs, all flung fast, left it to chance and the blast stood as a ring of lumps round a hole. The slower ones stay
        // nearer the middle, and the close camera's sight fade still clears them off its victim.
        Blast(fireballs: 24, shell: 0.7f, speed: (3f, 10f), lifetime: (0.25f, 0.45f), size: (0.5f, 1f));
        Shockwave(9f, style.Light.Lighter(0.4f), ParticleForm.Flat, seconds: 0.7f);
        Sparks(30, 18f);
        Debris(12, 10f, 0.28f);
        Layer("Stem", CloudPuffs(), new()
        {
            StartDelay = CloudStart,
            Duration = 0.8f,
            RatePerSecond = 30f,
            Shape = EmitterShape.Cone(Vector3.Up, 4f, 0.2f),
            Speed = (2.6f, 3.6f),
            Drag = 2.4f,
            Lifetime = (0.9f, 1.2f),
            Size = (0.45f, 0.65f),
            Rotation = AnyAngle,
            Spin = (60f, 140f),
            Swirl = 90f,
            Colors = FireTones,
        });
        MushroomCap("Cap rim", 14, 0.4f, lift: -0.3f, height: 0.95f, (0.5f, 0.7f), CapRimTones, (1.3f, 1.9f), CloudStart + 0.12f);
        MushroomCap("Cap", 16, 0.3f, lift: 0.9f, height: 1.15f, (0.6f, 0.85f), CapTopTones, (1.1f, 1.7f), CloudStart + 0.12f);
        Layer("Cap crown", CloudPuffs(), new()
        {
            StartDelay = CloudStart + 0.16f,
            Burst = 8,
            Shape = EmitterShape.Cone(Vector3.Up, 60f, 0.35f),
            Speed = (0.4f, 1f),
            Drag = 1.5f,
            Gravity = -0.15f,
            Lifetime = (1.7f, 2.1f),
            Size = (0.7f, 0.9f),
            Rotation = AnyAngle,
            Spin = (20f, 60f),
            Colors = CapTopTones,
        }, Vector3.Up * 1.35f);
        // The skirt rolls out low and stays under the fireball: seen from the side, a ring as wide as the blast at its
        // middle draws a grey bar across the victim and the word over it.
        Layer("Skirt", Model(Puff, Swell), new()
        {
            Burst = 22,
            Shape = EmitterShape.Ring(Vector3.Up, 0.6f),
            Speed = (4.5f, 6f),
            Drag = 3f,
            Lifetime = (0.9f, 1.3f),
            Size = (0.4f, 0.65f),
            Rotation = AnyAngle,
            Spin = (40f, 120f),
            Colors = [style.Smoke.Lighter(0.6f)],
        }, Vector3.Down * 0.8f);
    }

    /// <summary>The cloud is smoke to the close camera that stands in it as it drifts, so its puffs dwindle at the lens too.</summary>
    private ParticleRenderer CloudPuffs()
    {
        ParticleRenderer puffs = Model(RoundFire, Billowing, CloudBurn);
        puffs.NearFade = SmokeNearFade;
        return puffs;
    }

    /// <summary>One ring of the cap's puffs, rolling outwards and round the stem as it rises.</summary>
    private void MushroomCap(
        string name, int count, float radius, float lift, float height, Spread size, Color[] tones, Spread speed, float start) =>
        Layer(name, CloudPuffs(), new()
        {
            StartDelay = start,
            Burst = count,
            Shape = EmitterShape.Ring(Vector3.Up, radius, lift),
            Speed = speed,
            Drag = 2.4f,
            Gravity = -0.15f,
            Lifetime = (1.5f, 1.9f),
            Size = size,
            Rotation = AnyAngle,
            Spin = (30f, 90f),
            Swirl = 35f,
            Colors = tones,
        }, Vector3.Up * height);

    private void Geyser()
    {
        Bang(3f, style.Light);
        Shockwave(5f, style.Light, ParticleForm.Flat);
        Layer("Column", Model(Fireball, Swell, Burn), new()
        {
            Burst = 8,
            Duration = 0.8f,
            RatePerSecond = 55f,
            Shape = EmitterShape.Cone(Vector3.Up, 9f, 0.35f),
            Speed = (6f, 13f),
            Drag = 2f,
            Lifetime = (0.5f, 0.95f),
            Size = (0.6f, 1.2f),
            Rotation = AnyAngle,
            Spin = (60f, 200f),
        });
        Sparks(30, 18f, EmitterShape.Cone(Vector3.Up, 35f, 0.4f));
        Debris(8, 11f, 0.35f);
    }

    private void Splash()
    {
        Shockwave(4.5f, style.Light, ParticleForm.Flat, seconds: 0.9f);
        Layer("Crown", Model(Drop, Shrink, stretch: 0.06f), new()
        {
            Burst = 30,
            Shape = EmitterShape.Ring(Vector3.Up, 0.5f, lift: 2.2f),
            Speed = (3.5f, 7f),
            Gravity = 15f,
            Lifetime = (0.5f, 0.85f),
            Size = (0.1f, 0.24f),
            Colors = style.Colors,
        });
        Layer("Spout", Model(Drop, Shrink, stretch: 0.06f), new()
        {
            Burst = 12,
            Shape = EmitterShape.Cone(Vector3.Up, 7f, 0.2f),
            Speed = (3f, 9f),
            Gravity = 15f,
            Lifetime = (0.6f, 1f),
            Size = (0.2f, 0.42f),
            Colors = style.Colors,
        });
        Layer("Foam", Model(Puff, Swell), new()
        {
            Burst = 14,
            Shape = EmitterShape.Ring(Vector3.Up, 0.45f, lift: 0.15f),
            Speed = (1.5f, 2.5f),
            Drag = 3f,
            Lifetime = (0.5f, 0.9f),
            Size = (0.35f, 0.55f),
            Rotation = AnyAngle,
        });
    }

    // Hits and bursts are given the victim's material, so they are made of drops alone. The splat is turned to look back along
    // the shot, and the camera that watches a hit stands off that line behind the shot: what it throws back out of the wound
    // comes at the lens and hangs over the struck face, which is the moment of the hit worth seeing. So a splat throws its
    // jelly up and out to the sides of the wound, across the picture, where it is seen as big and the hurt face between it.
    private void Splat()
    {
        bool flows = style.Seconds > 0f;
        EmitterShape spray = flows
            ? EmitterShape.Cone(new Vector3(0f, 1f, 0.3f), 22f, 0.08f)
            : EmitterShape.Arc(Vector3.Forward, Vector3.Up, 80f, 0.08f, 0.3f);
        Spray(14, spray, (3.5f, 7f), (0.09f, 0.24f), MathF.Max(style.Seconds, 0.1f), flows ? 40f : 0f);
        Crown(12, 0.1f, 0.2f, (4f, 7f), 7f, (0.08f, 0.17f), (0.2f, 0.35f));
        if (flows)
            return;
        // A blow knocks a few fat gobs out of the dent, so that a blunt hit reads heavy at a glance and not only as a spray.
        Gobs(4, 0.25f, (3.5f, 5.5f), 2.5f, (0.24f, 0.4f), (0.45f, 0.7f));
    }

    // A blade's chop throws the jelly out wide and heavy: a fan of big drops and a few gobs that bulge out of the cut and
    // hang by it. A kill's slow motion holds the chop for a second before the burst, and a jet of small drops read there as a
    // thin spray rather than a blow.
    private void Slash()
    {
        Spray(28, EmitterShape.Arc(Vector3.Forward, Vector3.Up, 80f, 0.12f, 0.3f), (4f, 8.5f), (0.12f, 0.32f));
        Gobs(6, 0.1f, (4f, 6.5f), 3.5f, (0.32f, 0.55f), (0.5f, 0.75f));
        Crown(16, 0.12f, 0.2f, (5f, 8f), 6f, (0.12f, 0.24f), (0.3f, 0.45f));
    }

    /// <summary>The drops a hit throws out of the wound, which land on the scenery; a wound that bleeds on keeps them coming.</summary>
    private void Spray(
        int burst, EmitterShape shape, (float, float) speed, (float, float) size, float seconds = 0.25f, float perSecond = 0f) =>
        Drops("Drops", new()
        {
            Burst = burst,
            Duration = seconds,
            RatePerSecond = perSecond,
            Shape = shape,
            Speed = speed,
            Size = size,
            Lifetime = (0.9f, 1.3f),
            CollidesWith = GameLayers.Scenery,
        }, Thrown);

    /// <summary>The ring of small drops that a hit flings out round the wound, quickly slowed.</summary>
    private void Crown(
        int burst, float radius, float lift, (float, float) speed, float drag, (float, float) size, (float, float) lifetime) =>
        Drops("Crown", new()
        {
            Burst = burst,
            Shape = EmitterShape.Ring(Vector3.Forward, radius, lift),
            Speed = speed,
            Drag = drag,
            Size = size,
            Lifetime = lifetime,
        }, Thrown);

    /// <summary>
    /// A few fat drops flung out of the wound to its sides and up, tilted back toward the shot by <paramref name="lift"/>, that
    /// bulge only once they are out of it, so that a heavy blow reads at a glance.
    /// </summary>
    private void Gobs(
        int burst, float lift, (float, float) speed, float drag, (float, float) size, (float, float) lifetime) =>
        Drops("Gobs", new()
        {
            Burst = burst,
            Shape = EmitterShape.Arc(Vector3.Forward, Vector3.Up, 80f, 0.15f, lift),
            Speed = speed,
            Drag = drag,
            Size = size,
            Lifetime = lifetime,
        }, Bulge);

    private void JellyBurst()
    {
        // Thrown no faster than comes down within a drop's life: faster ones hung about the top of their climb and shrank away
        // there, which on the result's stage left gummy drops standing in the air over the cake. A kill's drops are fewer and
        // smaller than a banner's: as many, they stood as one pink cloud where the body had been and hid the organs in it.
        bool isKill = !style.Overlay;
        Drops("Drops", new()
        {
            Burst = isKill ? 44 : 60,
            Shape = EmitterShape.Cone(Vector3.Up, 95f, 0.6f),
            Speed = (3f, 8.5f),
            Size = isKill ? (0.1f, 0.3f) : (0.12f, 0.38f),
            Lifetime = (1.2f, 1.8f),
            CollidesWith = GameLayers.Scenery,
        });

        // Few and flung well out, so that they hide neither the sweets nor the organs.
        Drops("Lumps", new()
        {
            Burst = 10,
            Shape = EmitterShape.Ball(0.35f),
            Speed = (5f, 10f),
            Drag = 3.5f,
            Size = isKill ? (0.24f, 0.46f) : (0.28f, 0.55f),
            Lifetime = (0.25f, 0.45f),
        });

        // Painted, so they keep their colours in any jelly.
        Debris(36, 11f, 0.36f);
        if (isKill)
            root.Add(new JellySplatParticlesAudio { Cycles = [1, 6], Intervals = [0.45f, 0.11f], FadeVolumeOverTime = true, SecondsVolumeFade = 1.6f });
    }

    // Drawn as long as their speed, so that a splat or a burst reads as flying out even in its first frames, which the slow
    // motion of a hit or a kill holds: as round drops, they stood by the wound as a bunch of balloons.
    private void Drops(string name, ParticleSystem system, Curve? size = null)
    {
        ParticleRenderer drops = Model(Drop, size ?? Shrink, stretch: DropStretch);
        drops.Material = Materials.Jelly("Drops", style.Light, style.Dark);
        drops.Overrides.SetFloat(IsDrop, 1f);
        system.Gravity = 13f;
        Layer(name, drops, system);
        if (system.CollidesWith != LayerMask.None && !style.Overlay)
            system.SceneObject.Add<ParticleDecalCollisionTracker>();
    }

    private void Muzzle()
    {
        Bang(1.2f, style.Light);

        // A hot star behind the pale one, so that the flash reads as fire and not as a paper cut-out against the sky.
        ParticleRenderer fire = Picture(Flash, Swell).InFront();
        fire.SortingOrder = -1;
        Layer("Fire Star", fire, new()
        {
            Burst = 1,
            Lifetime = 0.15f,
            Size = 1.8f,
            Rotation = AnyAngle,
            Colors = [style.Middle],
            UnscaledTime = true,
        });
        Layer("Tongues", Picture(Flame, Shrink, Burn, stretch: 0.04f), new()
        {
            Burst = 7,
            Shape = EmitterShape.Cone(Vector3.Forward, 16f),
            Speed = (5f, 14f),
            Drag = 9f,
            Lifetime = (0.12f, 0.24f),
            Size = (0.3f, 0.55f),
        });
        Layer("Smoke", Model(Puff, Swell), new()
        {
            Burst = 7,
            Shape = EmitterShape.Cone(Vector3.Forward, 40f),
            Speed = (1f, 4f),
            Drag = 5f,
            Gravity = -1.5f,
            Lifetime = (0.35f, 0.7f),
            Size = (0.16f, 0.34f),
            Rotation = AnyAngle,
            Colors = [Color.Rgb(0xECE8F2)],
        });
        Sparks(8, 12f, EmitterShape.Cone(Vector3.Forward, 30f));
    }

    private void Shock()
    {
        Bang(2.4f, style.Middle);
        Layer("Ripples", Picture(Ring, Expand, Fade).InFront(), new()
        {
            Burst = 1,
            Duration = MathF.Max(style.Seconds, 0.2f),
            RatePerSecond = 7f,
            Lifetime = 0.45f,
            Size = (2.8f, 3.6f),
            Colors = style.Colors,
        });
        Arcs(36f, 0.7f).Duration = MathF.Max(style.Seconds, 0.2f);
        Sparks(20, 11f);
    }

    /// <summary>Air that rushes into a launcher.</summary>
    private void Suction()
    {
        Layer("Draught", Picture(Streak, Blink, stretch: 0.12f), new()
        {
            RatePerSecond = 70f,
            Shape = EmitterShape.Shell(1.3f),
            Speed = -4f,
            Lifetime = 0.3f,
            Size = (0.05f, 0.09f),
            Colors = style.Colors,
            Space = ParticleSpace.Local,
        });
        Layer("Rings", Picture(Ring, Curve.Linear(0f, 1f, 1f, 0f), new Gradient(Color.White.WithAlpha(0f), Color.White)), new()
        {
            RatePerSecond = 5f,
            Lifetime = 0.45f,
            Size = 1.8f,
            Colors = [style.Dark],
            Space = ParticleSpace.Local,
        });
    }

    /// <summary>Light drawn into a point. It plays while the game all but stands still, so it keeps real time.</summary>
    private void Charge()
    {
        Layer("Intake", Picture(Streak, Blink, stretch: 0.1f), new()
        {
            Duration = style.Seconds,
            RatePerSecond = 60f,
            Shape = EmitterShape.Shell(1.5f),
            Speed = -4f,
            Lifetime = 0.36f,
            Size = (0.05f, 0.1f),
            Colors = style.Colors,
            Space = ParticleSpace.Local,
            UnscaledTime = true,
        });
        Layer("Rings", Picture(Ring, Curve.Linear(0f, 1f, 1f, 0f), new Gradient(Color.White.WithAlpha(0f), Color.White)), new()
        {
            Duration = style.Seconds,
            RatePerSecond = 5f,
            Lifetime = 0.4f,
            Size = 2.6f,
            Colors = [style.Light],
            Space = ParticleSpace.Local,
            UnscaledTime = true,
        });
        Layer("Core", Halo(Expand), new()
        {
            Duration = style.Seconds,
            RatePerSecond = 8f,
            Lifetime = 0.35f,
            Size = 1.6f,
            Colors = [style.Middle],
            Space = ParticleSpace.Local,
            UnscaledTime = true,
        });
    }

    /// <summary>
    /// The kick of a bullet's second action, with a wake that ends by itself whether or not it follows the bullet.
    /// </summary>
    private void Boost()
    {
        Bang(2f, style.Middle);
        Shockwave(3.4f, style.Light);
        Sparks(18, 12f);
        Ribbon(0.55f, 0.3f, style.Light, style.Dark);
        WakeLayer("Wake", Picture(style.Picture ?? Sparkle, Swell), 0.3f, new()
        {
            Duration = 1.2f,
            RatePerMetre = 4f,
            Speed = (0.8f, 2f),
            Drag = 2f,
            Lifetime = (0.3f, 0.6f),
            Size = (0.3f, 0.65f),
            Rotation = (-40f, 40f),
            Colors = Bright,
        });
    }

    private void Word()
    {
        var word = Layer("Word", Shout(style.Word!, style.Light, style.Dark), new()
        {
            Burst = 1,
            Lifetime = 0.9f,
            Size = 1.05f,
            Rotation = (-12f, 12f),
            Spin = (2f, 8f),
            Shape = EmitterShape.Cone(Vector3.Up, 15f),
            Speed = 0.8f,
            Drag = 3f,
            Space = ParticleSpace.Local,
        });

        // The camera swings on to a hit after its word has burst there, and in slow motion the word lasts the swing: it
        // slides back inside the picture, clear of the jelly that a burst throws over the screen's edges. A camera that
        // cuts to a fall close by the word would have it fill the screen: it shrinks instead. It goes down with a jelly
        // knocked over, and keeps over the head and over the number that comes up from the hit, a metre under it; where the
        // health bars leave no room over the number, it stands beside it.
        word.SceneObject.Add(new KeptInFrame
        {
            Rest = WordLift,
            HalfSize = HitTextEffectPlayer.WordHalfSize,
            Margin = WordMargin,
            CeilingMargin = WordCeiling,
            Sign = word.Transform,
            MaxHeight = WordTallest,
            MinHeight = WordShortest,
            FollowsHead = true,
            Under = Vector3.Down,
            UnderClearance = HitFeedback.HeadshotNumberTop + WordOverNumber,
            UnderHalfWidth = HitFeedback.HeadshotNumberHalfWidth,
            UnderSettlesAfter = DamageNumbersService.CombineReportTimeWindow + (DamageNumbersService.UpdateInterval / 2f),
            SmallestOverHead = WordSmallestOverHead,
        });
    }
}
