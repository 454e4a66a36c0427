/*
 * Builds the instruments out of the synth's own layers, as extension methods that a recipe calls
 * on its Synth like built-in ones. Each call places its layers from a start time in seconds and
 * keeps nothing between calls, so notes can overlap freely. Tuned instruments turn note numbers
 * into hertz through Synth.Hertz, and the drums and cymbal have fixed pitches or bands.
 */
namespace Quorvix.Pelmora.Content;

/// <summary>The band that plays the music and the jingles. Notes are numbered in semitones, with 60 as middle C.</summary>
internal static class Instruments
{
    extension(Synth s)
    {
        public void Marimba(float at, float note, float level = 1)
        {
            // An octave is twelve semitones, so note 72 has twice the hertz of note 60. The second
            // tone sits two octaves above the first and dies much sooner, which leaves the strike
            // bright and the tail plain.
            float pitch = Synth.Hertz(note);
            s.Tone(at, 0.5f, Wave.Sine, pitch, level, new(0.002f, 3.5f));
            s.Tone(at, 0.14f, Wave.Sine, pitch * 4, level * 0.3f, Envelope.Snap);
            s.Tick(at, pitch * 2, level * 0.12f);
        }

        public void Bell(float at, float note, float level = 1, float length = 0.8f) =>
            s.Ring(at, length, Synth.Hertz(note), [1, 2, 3.01f, 5.43f], level);

        /// <summary>A run of bells, one every <paramref name="gap"/> seconds.</summary>
        public void Chimes(float at, float gap, ReadOnlySpan<int> notes, float level = 1, float length = 0.6f)
        {
            // The last bell starts at + (count - 1) * gap and rings for length, so the recipe
            // needs room for both. An empty run writes nothing.
            for (int i = 0; i < notes.Length; i++)
                s.Bell(at + i * gap, notes[i], level, length);
        }

        public void Sparkle(float at, float length, float level = 1)
        {
            int[] scale = [96, 98, 100, 103, 105, 108];
            // About 22 notes a second, cut down to a whole number: 0.9 seconds gives 19. The upper
            // bound of 5.99 keeps the cast within the six indexes 0 to 5. A note that starts late
            // still rings for its 0.2 seconds beyond the length.
            s.Scatter(at, length, (int)(length * 22), (time, fade) =>
                s.Tone(time, 0.2f, Wave.Sine, Synth.Hertz(scale[(int)s.Between(0, 5.99f)]), level * fade));
        }

        public void Whistle(float at, float length, float note, float level = 1)
        {
            float pitch = Synth.Hertz(note);
            var shape = new Envelope(0.03f, 0.35f, 0.06f);
            // Only a note longer than 0.4 seconds gets vibrato; a short one is over before a 5.5
            // hertz sway is heard.
            var vibrato = new Wobble(5.5f, Pitch: length > 0.4f ? 0.008f : 0);
            s.Tone(at, length, Wave.Triangle, pitch, level, shape, wobble: vibrato);
            s.Noise(at, 0.08f, Filter.Band(pitch * 2, 8), level * 0.8f, Envelope.Soft);
        }

        public void Horn(float at, float length, ReadOnlySpan<int> chord, float level = 1)
        {
            // The level is for each note and is not shared out over the chord, so a fuller chord
            // is louder. Two saws a little apart in pitch and 6 ms in time beat slowly against
            // each other and sound like more than one player.
            foreach (int note in chord)
            {
                float pitch = Synth.Hertz(note);
                var mouth = Filter.Low((pitch * 3, pitch * 6, pitch * 2), 1.1f);
                s.Tone(at, length, Wave.Saw, pitch * 0.997f, level / 2, new(0.02f, 0.5f, 0.05f), mouth);
                s.Tone(at + 0.006f, length, Wave.Saw, pitch * 1.004f, level / 2, new(0.02f, 0.5f, 0.05f), mouth);
            }
        }

        public void Strum(float at, float length, ReadOnlySpan<int> chord, float level = 1)
        {
            // Strings start 8 ms apart in the order given, so the chord's order sets the direction
            // of the strum.
            for (int i = 0; i < chord.Length; i++)
            {
                float pitch = Synth.Hertz(chord[i]);
                s.Tone(at + i * 0.008f, length, Wave.Saw, pitch, level, new(0.003f, 2), Filter.Low((pitch * 9, pitch * 1.6f)));
            }
        }

        public void Bass(float at, float length, float note, float level = 1)
        {
            float pitch = Synth.Hertz(note);
            s.Tone(at, length, Wave.Sine, pitch, level, new(0.005f, 0.7f, 0.03f));
            // The filter's hertz are fixed, unlike the horn's, so high notes lose more of their
            // buzz than low ones.
            s.Tone(at, length, Wave.Saw, pitch, level * 0.5f, new(0.005f, 1.2f, 0.03f), Filter.Low((1100, 300, 200), 2));
        }

        public void Kick(float at, float level = 1)
        {
            s.Tone(at, 0.17f, Wave.Sine, (150, 55, 44), level, new(0.001f, 2));
            s.Tick(at, 1800, level * 0.12f);
        }

        public void Snare(float at, float level = 1)
        {
            s.Noise(at, 0.17f, Filter.Band(3000, 0.6f), level, new(0.001f, 4));
            s.Tone(at, 0.08f, Wave.Triangle, (240, 180), level * 0.5f);
        }

        public void Cymbal(float at, float length, float level = 1) =>
            s.Noise(at, length, Filter.Band(8500, 0.9f), level, new(0.002f, 4));
    }
}
