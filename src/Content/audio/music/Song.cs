namespace Quorvix.Pelmora.Content;

/// <summary>Arranges a lead sheet for the band: a tune over swung off-beat chords, a bouncing bass and drums.</summary>
internal sealed class Song(float beatsPerMinute, params Song.Section[] sections)
{
    private const int StepsPerBar = 8;

    // The second quaver of each beat comes this much of a quaver late.
    private const float Swing = 0.2f;

    private readonly float step = 30 / beatsPerMinute;

    [Flags]
    public enum Players
    {
        Marimba = 1,
        Whistle = 2,
        Bells = 4,
        Horns = 8,
        Backbeat = 16,
    }

    public AudioClip Clip(string name) =>
        new(name, sections.Sum(section => section.Bars.Length) * StepsPerBar * step, Write) { Loops = true, Channels = 2 };

    private static int PitchClass(string name) => "C D EF G A B".IndexOf(name[0]) + (name.Contains('#') ? 1 : 0);

    private static int Note(string name) => PitchClass(name) + 12 * (name[^1] - '0' + 1);

    /// <summary>The pitch class in the octave that starts at <paramref name="lowest"/>.</summary>
    private static int From(int lowest, int pitchClass) => lowest + (pitchClass - lowest % 12 + 12) % 12;

    // Every chord is folded into one octave, so that its voices move as little as they can.
    private static int[] Voicing(string chord)
    {
        int[] intervals = [0, chord.Contains('m') ? 3 : 4, 7, .. chord.EndsWith('7') ? [10] : Array.Empty<int>()];
        return [.. intervals.Select(interval => From(57, PitchClass(chord) + interval)).Order()];
    }

    private float TimeOf(int index) => (index + index % 2 * Swing) * step;

    private void Write(Synth s)
    {
        ForEachBar((section, bar, first) =>
        {
            PlayTune(s, section.Players, section.Bars[bar].Tune.Split(' ', StringSplitOptions.RemoveEmptyEntries), first);
            PlayChords(s, section.Players, section.Bars[bar].Chords.Split(' '), first);
        });
        s.Reverb(1.3f, 0.22f);

        // Bass and drums come after the room and stay dry, or the low end turns to mud.
        ForEachBar((section, bar, first) =>
        {
            PlayBass(s, section.Bars[bar].Chords.Split(' '), first);
            PlayDrums(s, section.Players, first, opens: bar == 0, closes: bar == section.Bars.Length - 1);
        });
        s.Drive(1.2f);
    }

    private void ForEachBar(Action<Section, int, int> play)
    {
        int first = 0;
        foreach (Section section in sections)
        {
            for (int bar = 0; bar < section.Bars.Length; bar++, first += StepsPerBar)
                play(section, bar, first);
        }
    }

    private void PlayTune(Synth s, Players players, string[] tune, int first)
    {
        for (int i = 0; i < tune.Length; i++)
        {
            if (tune[i] is "." or "-")
                continue;

            int note = Note(tune[i]);
            int held = 1 + tune.Skip(i + 1).TakeWhile(next => next == "-").Count();
            float at = TimeOf(first + i);
            float accent = s.Vary(i % 2 == 0 ? 1 : 0.8f, 0.08f);
            s.Pan = -0.15f;
            if (players.HasFlag(Players.Marimba))
                s.Marimba(at, note, 0.5f * accent);

            s.Pan = 0.1f;
            if (players.HasFlag(Players.Whistle))
                s.Whistle(at, TimeOf(first + i + held) - at, note, 0.3f * accent);

            s.Pan = 0.55f;
            if (players.HasFlag(Players.Bells) && i % 2 == 0)
                s.Bell(at, note + 12, 0.1f);
        }
    }

    private void PlayChords(Synth s, Players players, string[] chords, int first)
    {
        for (int i = 1; i < StepsPerBar; i += 2)
        {
            s.Pan = i % 4 == 1 ? 0.45f : 0.3f;
            s.Strum(TimeOf(first + i), step * 0.9f, Voicing(chords[i * chords.Length / StepsPerBar]), s.Vary(0.13f));
        }

        if (!players.HasFlag(Players.Horns))
            return;

        int steps = StepsPerBar / chords.Length;
        s.Pan = -0.55f;
        for (int i = 0; i < chords.Length; i++)
            s.Horn(TimeOf(first + i * steps), steps * step * 0.95f, Voicing(chords[i]), 0.075f);
    }

    private void PlayBass(Synth s, string[] chords, int first)
    {
        s.Pan = 0;
        for (int half = 0; half < 2; half++)
        {
            int root = From(36, PitchClass(chords[half * chords.Length / 2]));
            int fifth = From(36, root + 7);
            bool staysOnChord = half == 1 && chords.Length == 1;
            s.Bass(TimeOf(first + half * 4), step * 1.6f, staysOnChord ? fifth : root, 0.42f);
            s.Bass(TimeOf(first + half * 4 + 3), step * 0.6f, half == 0 ? root + 12 : root, 0.28f);
        }
    }

    private void PlayDrums(Synth s, Players players, int first, bool opens, bool closes)
    {
        for (int i = 0; i < StepsPerBar; i++)
        {
            float at = TimeOf(first + i);
            s.Pan = -0.4f;
            s.Cymbal(at, opens && i == 0 ? 1.4f : 0.07f, s.Vary(i % 2 == 0 ? 0.2f : 0.12f));
            s.Pan = 0;
            if (i % 4 == 0)
                s.Kick(at, 0.55f);
            else if (closes && i > 4)
                s.Bubble(at, 150 + 60 * i, 0.35f);
            else if (i % 4 == 2 && players.HasFlag(Players.Backbeat))
                s.Snare(at, s.Vary(0.36f));
            else if (i % 4 == 2)
                s.Knock(at, i == 2 ? 880 : 740, 0.12f);
        }
    }

    /// <summary>One or two chords, and a tune of eight quavers: a note, "-" to hold the last one or "." to rest.</summary>
    public readonly record struct Bar(string Chords, string Tune);

    /// <summary>Some bars, and who joins the rhythm section for them.</summary>
    public sealed record Section(Bar[] Bars, Players Players);
}
