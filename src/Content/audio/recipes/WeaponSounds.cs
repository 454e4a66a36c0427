/*
 * Holds the recipes for handling and firing the launcher, for bullets in flight and for the ways
 * they end, each a length, a volume and a delegate that writes layers on a Synth. The order of
 * calls matters where Drive is used: it squashes what has been written so far, so layers added
 * later stay clean, and a reverb comes after both. Random draws through Vary and Between make one
 * writing differ from another. The recipes marked as loops are timed so that their rhythm, or the
 * cycles of their drones, fit a whole number of times into their length.
 */
namespace Quorvix.Pelmora.Content;

/// <summary>The launcher, and the launches, flights and endings that the bullets share.</summary>
internal static class WeaponSounds
{
    public static SoundRecipe Thoomp { get; } = new(0.5f, 0.5f, takes: 3, write: s =>
    {
        s.Blast(0, 0.25f, s.Vary(95), 0.8f);
        s.Tone(0, 0.16f, Wave.Sine, (s.Vary(170), 520), 0.8f);
        // Drive comes before the reverb, so the blast and the rising tone are squashed together
        // but their tail is not.
        s.Drive(2);
        s.Reverb(0.4f, 0.2f);
    });

    public static SoundRecipe Cock { get; } = new(0.32f, 0.34f, takes: 3, write: s =>
    {
        s.Clang(0, 0.05f, s.Vary(900, 0.2f), 0.6f);
        s.Noise(0.02f, 0.11f, Filter.Band((s.Vary(1400, 0.2f), s.Vary(2800, 0.2f)), 3), 0.9f, Envelope.Swell(0.07f));
        // Drawn once and used twice, so that the clang and the thump land as one. The slide before
        // it ends at 0.13, the earliest that this can be, so the bolt never strikes home while
        // still sliding.
        float home = s.Between(0.13f, 0.17f);
        s.Clang(home, 0.09f, s.Vary(1250, 0.2f));
        s.Thump(home, s.Vary(210, 0.2f), 0.07f, 0.7f);
    });

    // A bomb's tap sets it off: the click is heard as the blast begins, so it stays small beside it.
    public static SoundRecipe Trigger { get; } = new(0.12f, 0.2f, takes: 2, write: s =>
    {
        s.Clang(0, 0.04f, s.Vary(1100, 0.2f), 0.6f);
        s.Tick(0.01f, s.Vary(2600, 0.2f));
    });

    public static SoundRecipe Clatter { get; } = new(0.55f, 0.36f, takes: 2, write: s =>
    {
        s.Thump(0, 150, 0.1f);
        s.Scatter(0, 0.38f, 4, (at, fade) => s.Clang(at, 0.13f, s.Between(520, 900), fade));
    });

    public static SoundRecipe Plop { get; } = new(0.16f, 0.3f, takes: 3, write: s =>
    {
        s.Bubble(0, s.Vary(250));
        s.Knock(0.05f, s.Vary(520), 0.35f);
    });

    public static SoundRecipe Swish { get; } = new(0.34f, 0.36f, takes: 3, write: s => s.Whoosh(0, 0.32f, s.Vary(1500)));

    // The pieces of a bullet that splits fly off together with its breaking: each rushes off softly and a little late,
    // by a time of its own, so that the break is heard whole and the pieces do not rush as one.
    public static SoundRecipe Flutter { get; } = new(0.42f, 0.16f, takes: 5, write: s =>
        s.Whoosh(s.Between(0.04f, 0.12f), 0.28f, s.Vary(1700)));

    public static SoundRecipe Heave { get; } = new(0.55f, 0.45f, takes: 3, write: s =>
    {
        s.Whoosh(0, 0.52f, s.Vary(520));
        s.Thump(0, 80, 0.2f, 0.25f);
    });

    public static SoundRecipe Unsheathe { get; } = new(0.6f, 0.26f, takes: 3, write: s =>
    {
        s.Noise(0, 0.18f, Filter.Band((3000, 7500), 6), 2.5f, Envelope.Swell(0.1f));
        // The ring starts as the scrape's 0.1 second swell tops out, so the blade seems to come
        // free of it, and it lasts exactly to the end of the recipe.
        s.Ring(0.1f, 0.5f, s.Vary(2500), [1, 1.41f, 2.2f], 0.5f);
    });

    public static SoundRecipe Skewer { get; } = new(0.36f, 0.36f, takes: 3, write: s =>
    {
        // Three layers within 0.03 seconds: the tip's hiss, the blow, then the wet sound. They are
        // heard as one stab, but in that order.
        s.Noise(0, 0.07f, Filter.Band((6000, 1500), 2), 2.5f);
        s.Thump(0.02f, s.Vary(190), 0.1f, 0.8f);
        s.Squelch(0.03f, 0.2f, 0.7f);
    });

    /// <summary>
    /// Both ends of the glide, the filter's opening and the wobble's rate are drawn separately, so
    /// the width of the bend changes as well as its pitch.
    /// </summary>
    public static SoundRecipe Twang { get; } = new(0.8f, 0.32f, takes: 2, write: s =>
        s.Tone(0, 0.8f, Wave.Saw, (s.Vary(130, 0.2f), s.Vary(170, 0.15f)), 1, new(0.002f, 2),
            Filter.Low((s.Vary(2400, 0.2f), 400), 4), new(s.Between(17, 27), 0.09f, 0.8f)));

    // The kick comes a moment into the rush, so that it does not land on the launcher's own report.
    public static SoundRecipe Boost { get; } = new(0.6f, 0.48f, takes: 2, write: s =>
    {
        s.Blast(0.06f, 0.15f, 130, 0.5f);
        s.Noise(0, 0.55f, Filter.Band((500, 4500), 2), 2.5f, Envelope.Swell(0.08f));
        s.Tone(0, 0.45f, Wave.Triangle, (s.Vary(260), 1400), 0.3f, Envelope.Soft);
    });

    public static SoundRecipe Gunshot { get; } = new(0.7f, 0.56f, takes: 3, write: s =>
    {
        // The crack goes on after the squash: driven, its edges would swing far past full scale.
        s.Blast(0, 0.24f, s.Vary(135));
        s.Drive(3);
        s.Noise(0, 0.05f, Filter.High(1500), 0.7f, Envelope.Snap);
        s.Reverb(0.7f, 0.25f);
    });

    public static SoundRecipe Ricochet { get; } = new(0.45f, 0.28f, takes: 3, write: s =>
    {
        s.Tick(0, 3000);
        s.Tone(0, 0.42f, Wave.Triangle, (s.Vary(3200), 1700, 1100), 0.6f, new(0.01f, 2), wobble: new(60, 0.03f));
    });

    public static SoundRecipe Explosion { get; } = new(1.7f, 0.62f, takes: 3, write: s =>
    {
        s.Blast(0, 1.3f, s.Vary(58));
        s.Drive(3.5f);
        // Added after the drive, the falling debris keeps its separate grains instead of being
        // squashed into the blast.
        s.Crunch(0.12f, 1, 1600, 0.28f);
        s.Reverb(1.1f, 0.25f);
    });

    // The blast comes a moment after the blow of the bullet that sets it off, so the two do not peak together.
    public static SoundRecipe Doomsday { get; } = new(3.2f, 0.62f, takes: 2, lead: 0.06f, write: s =>
    {
        s.Blast(0, 0.5f, 80);
        // The short blast at 80 hertz gives the first crack, and this deeper one takes over 0.14
        // seconds later. The rumble below swells in from 0.3 and runs to 3.1, inside the recipe's
        // 3.2 seconds. All three are driven together, so a change to one level alters how hard the
        // others are squashed.
        s.Blast(0.14f, 2.8f, s.Vary(42));
        s.Noise(0.3f, 2.8f, Filter.Low(170, 2), 5, Envelope.Swell(0.4f), new(9, Level: 0.5f));
        s.Drive(4);
        s.Reverb(1.8f, 0.3f);
    });

    public static SoundRecipe Ignite { get; } = new(0.6f, 0.4f, takes: 2, write: s =>
    {
        s.Crunch(0, 0.1f, 3500, 0.8f);
        // The flame swells up from beneath the spark's crackle, and its filter opens to 2600 hertz
        // and closes again as the first flare settles.
        s.Noise(0.04f, 0.55f, Filter.Low((400, 2600, 600), 1.5f), 2, Envelope.Swell(0.1f));
    });

    public static SoundRecipe Firebomb { get; } = new(1.2f, 0.75f, takes: 2, write: s =>
    {
        // The glass is heard first, then the fire at 0.03 and the thump at 0.05, all overlapping,
        // so the bottle seems to break before it burns.
        s.Scatter(0, 0.3f, 14, (at, fade) => s.Clink(at, 0.2f, s.Between(2200, 5200), fade * 0.4f));
        s.Noise(0.03f, 1.1f, Filter.Low((2600, 900, 250), 1.5f), 3, Envelope.Swell(0.08f));
        s.Thump(0.05f, 65, 0.5f);
    });

    public static SoundRecipe Zap { get; } = new(0.42f, 0.3f, takes: 3, write: s =>
    {
        s.Tone(0, 0.38f, Wave.Saw, (s.Vary(2400), 420, 160), 1, new(0.002f, 2), Filter.Low(5000), new(70, 0.25f));
        s.Crunch(0, 0.25f, 5000, 0.5f);
    });

    // A diving hammer lands a few frames after its thunder: the rumble falls away from the crack, so the landing is heard.
    public static SoundRecipe Thunder { get; } = new(1.4f, 0.46f, takes: 2, write: s =>
    {
        s.Crunch(0, 0.2f, 3800, 1.6f);
        s.Clang(0, 0.7f, s.Vary(240), 0.6f);
        s.Noise(0.03f, 1.3f, Filter.Low((1800, 260, 110), 1.5f), 2, new(0.02f, 1.8f), new(11, Level: 0.6f));
        s.Drive(2);
    });

    public static SoundRecipe Squeak { get; } = new(0.38f, 0.32f, takes: 3, write: s =>
    {
        float first = s.Between(0.12f, 0.18f);
        // One random factor scales all three points, so the squeak moves up or down without
        // changing the shape of its rise. The cast is needed because a bare tuple cannot be
        // multiplied.
        s.Tone(0, first, Wave.Saw, (Sweep)(900, 1500, 1350) * s.Vary(1, 0.15f), 1, Envelope.Held, Filter.Band(s.Vary(2400), 2));
        // Counted from the end of the first squeak, so there is a gap whatever its length. At the
        // longest, 0.18 + 0.05 + 0.14 gives 0.37, still inside the recipe's 0.38 seconds.
        float second = first + s.Between(0.02f, 0.05f);
        s.Tone(second, s.Between(0.1f, 0.14f), Wave.Saw, (s.Vary(1300, 0.15f), s.Vary(850, 0.15f)), 0.6f, Envelope.Held,
            Filter.Band(2000, 2));
    });

    public static SoundRecipe Ringtone { get; } = new(0.55f, 0.24f, s =>
    {
        // Each tone fills its 0.06 second step, so the two notes alternate without a break; eight
        // steps end at 0.48.
        for (int i = 0; i < 8; i++)
            s.Tone(i * 0.06f, 0.06f, Wave.Square, Synth.Hertz(i % 2 == 0 ? 88 : 84), 1, new(0.003f, 0.3f), Filter.Low(4000));
    });

    public static SoundRecipe Trill { get; } = new(0.6f, 0.28f, s =>
    {
        int[] notes = [79, 81, 84, 88];
        // The first three notes overlap the next by 0.02 and run together. The last is held, but
        // at 0.36 seconds it stays under the whistle's limit for vibrato.
        for (int i = 0; i < notes.Length; i++)
            s.Whistle(i * 0.07f, i == notes.Length - 1 ? 0.36f : 0.09f, notes[i]);
    });

    public static SoundRecipe Cork { get; } = new(0.6f, 0.5f, takes: 2, write: s =>
    {
        s.Tick(0, 1400);
        s.Tone(0, 0.09f, Wave.Sine, (s.Vary(330), 900));
        // The fizz starts while the pop is still rising, so the two are joined.
        s.Noise(0.05f, 0.5f, Filter.High(5500), 0.16f, Envelope.Soft);
    });

    public static SoundRecipe ToastUp { get; } = new(0.8f, 0.4f, s =>
    {
        s.Clang(0, 0.08f, 700);
        s.Boing(0.01f, 0.3f, 300, 0.6f);
        s.Bell(0.06f, 96, 0.7f);
    });

    public static SoundRecipe Confetti { get; } = new(0.9f, 0.55f, takes: 2, write: s =>
    {
        s.Blast(0, 0.14f, 170);
        s.Tone(0.06f, 0.4f, Wave.Saw, (420, 560, 540), 0.5f, Envelope.Held, Filter.Band(1700), new(28, 0.03f));
        s.Sparkle(0.05f, 0.6f, 0.25f);
    });

    public static SoundRecipe Rev { get; } = new(0.6f, 0.34f, takes: 2, write: s =>
    {
        // The engine climbs from 55 hertz to about 170, then settles at 110, and the drive
        // roughens it.
        s.Tone(0, 0.58f, Wave.Saw, (55, s.Vary(170), 110), 1, Envelope.Held, Filter.Low(2600, 3), new(30, 0.08f, 0.4f));
        s.Drive(3);
    });

    public static SoundRecipe WindLoop { get; } = new(1.2f, 0.14f, loops: true, write: s => s.Bed(Filter.Band(900, 2.5f)));

    public static SoundRecipe SpinLoop { get; } = new(0.72f, 0.22f, loops: true, write: s =>
    {
        // Six steps of 0.12 fill the loop's 0.72 seconds exactly. Each whoosh lasts 0.17 and so
        // runs into the next, which keeps the spin from falling silent between turns.
        for (int i = 0; i < 6; i++)
            s.Whoosh(i * 0.12f, 0.17f, s.Vary(1100));
    });

    public static SoundRecipe FuseLoop { get; } = new(1.2f, 0.26f, loops: true, write: s =>
    {
        s.Bed(Filter.Band(6000, 1.5f), 0.5f);
        // Sparks are drawn over the whole of s.Seconds, so they stay spread out if the length
        // changes, but the count is fixed: 50 in 1.2 seconds is about 42 a second, and a longer
        // loop would crackle more thinly.
        for (int i = 0; i < 50; i++)
            s.Tick(s.Between(0, s.Seconds), s.Between(2500, 7000), s.Between(0.1f, 0.7f));
    });

    public static SoundRecipe RocketLoop { get; } = new(1, 0.24f, loops: true, write: s =>
    {
        s.Bed(Filter.Low(520, 1.5f), 3);
        // In a loop of one second, any whole number of hertz ends on a complete cycle. The 1320
        // hertz tone and its 6 hertz wobble both do, so the end meets the start; a fraction in
        // either, or another length, could bring a click.
        s.Drone(Wave.Sine, 1320, 0.1f, wobble: new(6, 0.015f));
    });

    public static SoundRecipe HumLoop { get; } = new(1, 0.16f, loops: true, write: s =>
    {
        s.Drone(Wave.Saw, 110, 1, Filter.Low(1300, 4), new(9, Level: 0.6f));
        // At 222 hertz this is just off the octave of the 110 hertz saw, whose second harmonic is
        // 220, so the two beat twice a second, again a whole number in the loop.
        s.Drone(Wave.Square, 222, 0.3f, Filter.Low(2000));
    });

    public static SoundRecipe MotorLoop { get; } = new(1, 0.18f, loops: true, write: s =>
    {
        // The 27 hertz wobble is a fifth of the 135 hertz pitch, so the chug locks to the tone,
        // and both complete whole cycles in the second.
        s.Drone(Wave.Saw, 135, 1, Filter.Low(2800, 3), new(27, 0.07f, 0.4f));
        s.Bed(Filter.Band(3200), 0.5f);
    });

    public static SoundRecipe FluteLoop { get; } = new(0.96f, 0.14f, loops: true, write: s =>
    {
        // Eight notes at 0.12 make the loop's 0.96 seconds, so adding or dropping a note means
        // changing the length too. Each lasts 0.15 and slurs into the next.
        int[] notes = [84, 88, 91, 88, 86, 91, 93, 88];
        for (int i = 0; i < notes.Length; i++)
            s.Whistle(i * 0.12f, 0.15f, notes[i]);
    });
}
