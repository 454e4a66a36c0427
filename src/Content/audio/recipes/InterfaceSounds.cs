/*
 * Holds the recipes for buttons, jingles, the chest and other rewards. Each one gives its length
 * in seconds, a volume and a delegate that writes layers on a Synth, using its basic strikes and
 * noises together with the instruments of Instruments. Times inside a delegate count from the
 * start of the sound, so moving one layer means checking those timed against it and the recipe's
 * length. Where there is a reverb it is the last call, after all the layers.
 */
namespace Quorvix.Pelmora.Content;

/// <summary>Clicks, jingles and rewards. Whatever has a pitch is in C major, like the music behind it.</summary>
internal static class InterfaceSounds
{
    // A button's click, the play button's, the character swap's and the match's FIGHT button sound at one level, so
    // that none jumps out as a screen follows another; the click also ticks off a count of experience.
    public static SoundRecipe Click { get; } = new(0.11f, 0.27f, takes: 3, write: s =>
    {
        s.Bubble(0, s.Vary(460, 0.06f));
        s.Tick(0, 2600, 0.25f);
    });

    public static SoundRecipe PlayClick { get; } = new(0.65f, 0.27f, s =>
    {
        s.Bubble(0, 260);
        s.Thump(0, 130, 0.14f, 0.7f);
        // The third chime starts at 0.16 and rings for 0.48, ending at 0.64, just inside the
        // recipe's 0.65 seconds.
        s.Chimes(0.04f, 0.06f, [72, 79, 84], 0.5f, 0.48f);
    });

    public static SoundRecipe Swap { get; } = new(0.4f, 0.25f, takes: 2, write: s =>
    {
        s.Whoosh(0, 0.18f, 1600, 0.5f);
        s.Boing(0.08f, 0.3f, s.Vary(340));
    });

    public static SoundRecipe Skip { get; } = new(0.3f, 0.3f, takes: 2, write: s =>
    {
        s.Whoosh(0, 0.2f, s.Vary(2200), 0.7f);
        s.Knock(0.1f, 620, 0.7f);
        s.Knock(0.16f, 830);
    });

    public static SoundRecipe Popup { get; } = new(0.36f, 0.3f, takes: 2, write: s =>
    {
        s.Whoosh(0, 0.16f, 1300, 0.3f);
        s.Bubble(0.04f, 340);
        s.Bubble(0.11f, 510, 0.8f);
    });

    public static SoundRecipe MakerJingle { get; } = new(1.9f, 0.48f, s =>
    {
        int[] notes = [67, 74, 72, 79];
        for (int i = 0; i < notes.Length; i++)
            s.Marimba(i * 0.13f, notes[i]);

        // Bells only 0.02 apart are heard as one spread chord. They enter after the last marimba
        // note, struck at 0.39, and ring until 1.82 of the 1.9 seconds.
        s.Chimes(0.56f, 0.02f, [72, 76, 83, 86], 0.3f, 1.2f);
        s.Reverb(1.2f, 0.35f);
    });

    public static SoundRecipe TitleJingle { get; } = new(2.1f, 0.6f, s =>
    {
        s.Thump(0, 95, 0.3f);
        s.Squelch(0, 0.3f, 0.8f);
        s.Boing(0.1f, 0.45f, 220, 0.5f);
        s.Horn(0.42f, 0.13f, [55, 64, 67], 0.3f);
        s.Horn(0.58f, 0.13f, [57, 65, 69], 0.3f);
        // The two short chords lead into this long one, and the cymbal must share its start to
        // land as one accent.
        s.Horn(0.76f, 0.8f, [48, 64, 67, 72], 0.3f);
        s.Cymbal(0.76f, 1.1f, 0.4f);
        s.Reverb(1, 0.3f);
    });

    public static SoundRecipe Fanfare { get; } = new(2.3f, 0.6f, s =>
    {
        // The short chords start 0.13 apart but last 0.11, so a small gap parts them and the
        // repeated notes are heard afresh.
        s.Horn(0, 0.11f, [64, 67]);
        s.Horn(0.13f, 0.11f, [67, 72]);
        s.Horn(0.26f, 0.11f, [72, 76]);
        // From here the lowest notes, 53, 55 and 48, are the roots of F, G and C major, a closing
        // cadence that ends on the home chord together with the kick and cymbal.
        s.Horn(0.39f, 0.26f, [53, 72, 77]);
        s.Horn(0.68f, 0.12f, [55, 71, 74]);
        s.Horn(0.83f, 0.95f, [48, 67, 76, 79]);
        s.Kick(0.83f, 2);
        s.Cymbal(0.83f, 1.1f, 0.55f);
        s.Sparkle(0.85f, 0.9f, 0.4f);
        s.Reverb(1.1f, 0.3f);
    });

    public static SoundRecipe Lament { get; } = new(2.3f, 0.46f, s =>
    {
        int[] notes = [64, 60, 57];
        // Each note fills 0.27 of its 0.3 second step, while the filter opens to 1500 hertz and
        // shuts again, giving a "wah" on each.
        for (int i = 0; i < notes.Length; i++)
            s.Tone(i * 0.3f, 0.27f, Wave.Saw, Synth.Hertz(notes[i]), 1, Envelope.Held, Filter.Low((450, 1500, 500), 3));

        // The last note is a slide given in hertz, not in note numbers. It begins just after the
        // third step ends at 0.9 and is still sinking when the squelch comes in at 1.8.
        s.Tone(0.92f, 0.95f, Wave.Saw, (208, 196, 120), 1, Envelope.Held, Filter.Low((1400, 300), 3), new(6, 0.03f));
        s.Squelch(1.8f, 0.2f, 0.7f);
        s.Reverb(0.8f, 0.25f);
    });

    public static SoundRecipe CoinLoop { get; } = new(0.96f, 0.28f, loops: true, write: s =>
    {
        // Sixteen steps of 0.06 make exactly the loop's 0.96 seconds, so the beat carries on
        // evenly over the repeat. The small random delay, up to 0.02, keeps it from sounding like
        // a machine; change the count, step or length together.
        for (int i = 0; i < 16; i++)
            s.Clink(i * 0.06f + s.Between(0, 0.02f), 0.2f, s.Between(2300, 3500), s.Between(0.5f, 1));
    });

    public static SoundRecipe CoinsSettle { get; } = new(0.75f, 0.34f, s =>
    {
        s.Scatter(0, 0.12f, 4, (at, fade) => s.Clink(at, 0.15f, s.Between(2400, 3400), fade * 0.5f));
        s.Chimes(0.05f, 0.045f, [91, 96, 100], 0.8f);
    });

    public static SoundRecipe Progress { get; } = new(0.75f, 0.3f, s =>
    {
        int[] notes = [72, 74, 76, 79, 81, 84];
        // The level climbs with the pitch, from 0.6 on the first note to 1 on the sixth.
        for (int i = 0; i < notes.Length; i++)
            s.Marimba(i * 0.06f, notes[i], 0.6f + 0.08f * i);
    });

    public static SoundRecipe Reward { get; } = new(1.7f, 0.52f, s =>
    {
        s.Thump(0, 110, 0.2f);
        s.Horn(0, 0.55f, [60, 67, 76], 0.3f);
        s.Chimes(0, 0.07f, [72, 76, 79, 84, 88, 91], 0.5f, 0.9f);
        s.Sparkle(0.3f, 0.9f, 0.25f);
        s.Reverb(1.1f, 0.35f);
    });

    public static SoundRecipe Unveil { get; } = new(1.2f, 0.38f, s =>
    {
        s.Whoosh(0, 0.55f, 1500);
        s.Chimes(0.16f, 0.04f, [67, 72, 74, 79, 84, 86], 0.3f);
        s.Reverb(0.9f, 0.35f);
    });

    public static SoundRecipe FillUp { get; } = new(0.6f, 0.3f, s =>
    {
        // Bubbles rise from 300 to 660 hertz, the last at 0.18, so the bell at 0.22 falls where
        // the next step would be and finishes the climb.
        for (int i = 0; i < 5; i++)
            s.Bubble(i * 0.045f, 300 + 90 * i, 0.7f);

        s.Bell(0.22f, 91, 0.5f, 0.36f);
    });

    /// <summary>
    /// Falls two octaves, 880 to 220 hertz, with about nine flutters of the wobble on the way.
    /// </summary>
    public static SoundRecipe Drain { get; } = new(0.4f, 0.24f, s =>
        s.Tone(0, 0.38f, Wave.Triangle, (880, 220), 1, Envelope.Soft, wobble: new(24, 0.08f, 0.5f)));

    public static SoundRecipe ChestHit { get; } = new(0.45f, 0.58f, takes: 4, write: s =>
    {
        s.Thump(0, s.Vary(115));
        s.Knock(0, s.Vary(290), 0.8f);
        s.Squelch(0, 0.12f, 0.5f);
        s.Scatter(0.04f, 0.22f, 5, (at, fade) => s.Clink(at, 0.14f, s.Between(2300, 3400), fade * 0.25f));
    });

    public static SoundRecipe ChestBoost { get; } = new(1.2f, 0.5f, s =>
    {
        s.Tone(0, 0.42f, Wave.Square, (196, 784), 0.3f, Envelope.Held, Filter.Low(2600), new(18, 0.05f));
        // The sweep ends at 784 hertz, which is note 79, so the first chime picks up the very
        // pitch that the sweep arrives at. They overlap by 0.06 seconds, which hides the join.
        s.Chimes(0.36f, 0.05f, [79, 84, 88, 91], 0.5f);
        s.Reverb(0.8f, 0.3f);
    });

    // The last tap strikes the chest and bursts it: the burst follows the strike's knock, and fits over the hub's music.
    public static SoundRecipe ChestBurst { get; } = new(1.6f, 0.6f, lead: 0.06f, write: s =>
    {
        s.Blast(0, 0.4f, 85);
        s.Squelch(0, 0.25f, 0.7f);
        s.Scatter(0.05f, 0.9f, 22, (at, fade) => s.Clink(at, 0.2f, s.Between(2200, 3800), fade * 0.3f));
        s.Chimes(0.1f, 0.05f, [72, 79, 84, 88], 0.35f, 1);
        s.Reverb(0.9f, 0.25f);
    });

    // A reward turns the card over at half this level, over the hub's music.
    public static SoundRecipe CardFlip { get; } = new(0.3f, 0.6f, takes: 3, write: s =>
    {
        // The rush swells for 0.09 seconds and the knock follows at 0.11, so the card is heard to
        // turn first and land after.
        s.Noise(0, 0.13f, Filter.Band((1500, s.Vary(5200)), 1.5f), 1.5f, Envelope.Swell(0.09f));
        s.Knock(0.11f, s.Vary(900), 0.6f);
    });

    public static SoundRecipe Evolve { get; } = new(1.9f, 0.55f, s =>
    {
        // The noise swells for half a second and the eight chimes all start by 0.42, so both lead
        // up to the thump and horn at 0.52. Those two times must move together with the swell.
        s.Noise(0, 0.6f, Filter.Band((400, 6000), 3), 1.6f, Envelope.Swell(0.5f));
        s.Chimes(0, 0.06f, [60, 64, 67, 72, 76, 79, 84, 88], 0.3f, 0.3f);
        s.Thump(0.52f, 85, 0.4f);
        s.Horn(0.52f, 0.75f, [60, 67, 72, 76], 0.3f);
        s.Sparkle(0.55f, 0.9f, 0.25f);
        s.Reverb(1.1f, 0.3f);
    });

    public static SoundRecipe Star { get; } = new(0.8f, 0.42f, s =>
    {
        s.Thump(0, 170, 0.1f, 0.8f);
        s.Chimes(0, 0.07f, [84, 91], 0.7f, 0.7f);
    });

    public static SoundRecipe SpecialStar { get; } = new(1.3f, 0.48f, s =>
    {
        s.Thump(0, 130, 0.16f);
        // Keeps the plain star's notes 84 and 91 and adds 88 and 96, so it is heard as a richer
        // form of the same reward.
        s.Chimes(0, 0.06f, [84, 88, 91, 96], 0.6f, 0.9f);
        s.Sparkle(0.2f, 0.7f, 0.25f);
        s.Reverb(0.9f, 0.3f);
    });

    public static SoundRecipe Streak { get; } = new(2, 0.56f, s =>
    {
        // The first two chords, A flat and B flat major, lie outside C major and climb by whole
        // tones into the C major chord at 0.4, where the cymbal and chimes join.
        s.Horn(0, 0.16f, [56, 63, 72]);
        s.Horn(0.2f, 0.16f, [58, 65, 74]);
        s.Horn(0.4f, 0.9f, [48, 67, 72, 76]);
        s.Cymbal(0.4f, 1.1f, 0.5f);
        s.Chimes(0.4f, 0.07f, [84, 88, 91, 96, 100], 0.7f);
        s.Reverb(1.1f, 0.3f);
    });
}
