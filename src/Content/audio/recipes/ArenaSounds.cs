/*
 * Holds the recipes for hazards, aiming and match drama, each a length in seconds, a mix volume
 * and a callback that layers sounds on a Synth, largely through Foley's helpers. SoundRecipe wraps
 * the callback in one clip per take. In the loops, events are spaced so that the rhythm carries on
 * across the seam.
 */
namespace Quorvix.Pelmora.Content;

/// <summary>Hazards, aiming and the dramatic moments of a match.</summary>
internal static class ArenaSounds
{
    public static SoundRecipe FireLoop { get; } = new(2.4f, 0.3f, loops: true, write: s =>
    {
        s.Bed(Filter.Low(380, 1.2f), 2.2f);
        s.Bed(Filter.Band(2600, 0.8f), 0.1f);
        // Cubing the level makes most crackles faint and a few loud: 0.3 becomes 0.027, 0.65 about
        // 0.27, and 1 stays 1.
        for (int i = 0; i < 46; i++)
            s.Tick(s.Between(0, s.Seconds), s.Between(1200, 5000), MathF.Pow(s.Between(0.3f, 1), 3));
    });

    public static SoundRecipe MudLoop { get; } = new(2.4f, 0.38f, loops: true, write: s =>
    {
        s.Bed(Filter.Low(240, 2), 2);
        for (int i = 0; i < 14; i++)
            s.Bubble(s.Between(0, s.Seconds), s.Between(95, 260), s.Between(0.3f, 0.9f));

        // They start at 0, 0.6, 1.2 and 1.8, so the last is over by 2.2 and the same gap of 0.6
        // leads into the next round.
        for (int i = 0; i < 4; i++)
            s.Squelch(i * 0.6f, 0.4f, 0.25f);
    });

    public static SoundRecipe MudExit { get; } = new(0.6f, 0.55f, takes: 2, write: s =>
    {
        s.Noise(0, 0.32f, Filter.Band((250, 1700), 7), 5, Envelope.Swell(0.24f), new(30, Level: 0.7f));
        s.Bubble(0.28f, s.Vary(210));
        s.Squelch(0.3f, 0.2f, 0.4f);
    });

    public static SoundRecipe ShockLoop { get; } = new(1, 0.32f, loops: true, write: s =>
    {
        // Drone rounds the pitch to whole cycles, here 100 in one second, but passes the wobble on
        // as it is, so a new length means checking the wobble too.
        s.Drone(Wave.Saw, 100, 0.6f, Filter.Low(3600, 2), new(13, 0.04f, 0.6f));
        for (int i = 0; i < 40; i++)
            s.Tick(s.Between(0, s.Seconds), s.Between(2500, 7000), s.Between(0.2f, 0.8f));
    });

    public static SoundRecipe ShockExit { get; } = new(0.7f, 0.5f, takes: 2, write: s =>
    {
        s.Tone(0, 0.55f, Wave.Saw, (s.Vary(1500), 70), 0.7f, new(0.002f, 2), Filter.Low((6000, 500), 3), new(45, 0.15f));
        s.Thump(0, 110);
        s.Crunch(0, 0.3f, 4500, 0.5f);
    });

    public static SoundRecipe BuildUp { get; } = new(1.2f, 0.45f, s =>
    {
        // Tone and noise share this envelope, so they swell together.
        var rise = new Envelope(0.95f, 0.6f, 0.05f);
        s.Tone(0, 1.1f, Wave.Saw, (130, 1046), 0.5f, rise, Filter.Low((500, 6000), 3), new(16, Level: 0.5f));
        s.Noise(0, 1.1f, Filter.Band((500, 7000), 2), 1.2f, rise);
        s.Chimes(0, 0.13f, [67, 72, 76, 79, 84, 88, 91, 96], 0.2f, 0.28f);
    });

    // The match's closing sting: as heavy as it is, it stays under the blast of a bomb.
    public static SoundRecipe Knockout { get; } = new(2.2f, 0.66f, s =>
    {
        s.Blast(0, 1.1f, 52);
        // Effects act on what is already written, so this distorts the blast and leaves the clangs
        // below clean; the reverb at the end covers both.
        s.Drive(2.5f);
        for (int i = 0; i < 3; i++)
            s.Clang(0.12f + i * 0.2f, 1.3f, 880, 0.3f);

        s.Reverb(1.4f, 0.35f);
    });

    public static SoundRecipe DrumFill { get; } = new(0.8f, 0.36f, s =>
    {
        s.Thump(0, 72, 0.6f);
        // Sixteen strokes fill the 0.8 seconds and climb from 0.08 to 0.41, close to the level at
        // which DrumRoll's strokes start, at the same spacing.
        for (int i = 0; i < 16; i++)
            s.Snare(i * 0.05f, 0.08f + 0.022f * i);
    });

    public static SoundRecipe DrumRoll { get; } = new(3.2f, 0.26f, loops: true, write: s =>
    {
        // 64 strokes at 0.05 make exactly 3.2 seconds, as do the four beats of 0.8 below. Change
        // the length and both counts must follow.
        for (int i = 0; i < 64; i++)
            s.Snare(i * 0.05f, s.Vary(i % 2 == 0 ? 0.42f : 0.33f, 0.15f));

        for (int beat = 0; beat < 4; beat++)
        {
            s.Thump(beat * 0.8f, 62, 0.22f);
            s.Thump(beat * 0.8f + 0.22f, 55, 0.22f, 0.7f);
        }
    });

    // Dragging plays this up to ten times as fast, so it starts as slow, low clicks.
    public static SoundRecipe Ratchet { get; } = new(0.5f, 0.16f, loops: true, write: s =>
    {
        // An even number of clicks keeps high and low alternating over the seam.
        for (int i = 0; i < 4; i++)
            s.Ring(i * 0.125f, 0.06f, i % 2 == 0 ? 300 : 270, [1, 2.3f]);
    });

    public static SoundRecipe AimStart { get; } = new(0.14f, 0.2f, takes: 2, write: s =>
    {
        s.Tick(0, 2400, 0.6f);
        s.Tone(0, 0.12f, Wave.Triangle, (s.Vary(380, 0.04f), 640));
    });

    public static SoundRecipe AimStop { get; } = new(0.14f, 0.18f, takes: 2, write: s =>
    {
        s.Tick(0, 1700, 0.6f);
        // Falls from about 560 to 330, the reverse of AimStart's rise from 380 to 640.
        s.Tone(0, 0.12f, Wave.Triangle, (s.Vary(560, 0.04f), 330));
    });
}
