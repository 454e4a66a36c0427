namespace Quorvix.Pelmora.Content;

/// <summary>The small noises that the effects are layered from.</summary>
internal static class Foley
{
    extension(Synth s)
    {
        /// <summary>The weight of a blow: a low tone that drops as it dies.</summary>
        public void Thump(float at, float pitch, float length = 0.18f, float level = 1) =>
            s.Tone(at, length, Wave.Sine, (pitch * 1.9f, pitch * 0.8f, pitch * 0.55f), level);

        public void Tick(float at, float pitch, float level = 1) =>
            s.Noise(at, 0.03f, Filter.Band(pitch, 2.5f), level * 2, Envelope.Snap);

        /// <summary>A bursting bubble rises in pitch.</summary>
        public void Bubble(float at, float pitch, float level = 1) =>
            s.Tone(at, 0.035f + 14 / pitch, Wave.Sine, (pitch, pitch * 2.3f), level, new(0.003f, 2));

        /// <summary>
        /// Something wet giving way: a sloppy gulp that falls in pitch, the suck of it closing and bursting bubbles.
        /// The noise is low-passed, not band-passed, so that it stays thick and never hisses.
        /// </summary>
        public void Squelch(float at, float length, float level = 1)
        {
            var smack = new Wobble(s.Between(28, 45), Level: 0.85f);
            s.Noise(at, length, Filter.Low((s.Vary(2400), s.Vary(520)), 5), level * 0.7f, new(0.004f, 1.6f), smack);
            s.Tone(at, length * 0.7f, Wave.Sine, (s.Vary(560), s.Vary(170)), level * 0.45f, new(0.003f, 1.8f), wobble: smack);
            s.Noise(at, length * 0.8f, Filter.Band((s.Vary(380), s.Vary(1500)), 7), level * 2.5f, Envelope.Soft);
            s.Scatter(at, length, 2 + (int)(length * 18), (time, fade) => s.Bubble(time, s.Between(260, 900), level * fade * 0.4f));
        }

        public void Whoosh(float at, float length, float pitch, float level = 1) => s.Noise(
            at, length, Filter.Band((pitch * 0.4f, pitch * 1.5f, pitch * 0.6f), 2.2f), level * 3, Envelope.Swell(length * 0.38f));

        public void Knock(float at, float pitch, float level = 1)
        {
            s.Ring(at, 0.16f, pitch, [1, 1.58f, 2.57f, 4.1f], level);
            s.Tick(at, pitch * 4, level * 0.7f);
        }

        public void Clang(float at, float length, float pitch, float level = 1)
        {
            s.Ring(at, length, pitch, [1, 1.51f, 2.32f, 2.76f, 4.25f, 5.4f, 6.63f], level);
            s.Ring(at, length, pitch * 1.013f, [1, 2.32f], level * 0.5f);
            s.Tick(at, 4200, level);
        }

        public void Clink(float at, float length, float pitch, float level = 1)
        {
            s.Ring(at, length, pitch, [1, 2.14f, 3.53f], level);
            s.Tick(at, 6500, level * 0.4f);
        }

        public void Boing(float at, float length, float pitch, float level = 1) => s.Tone(
            at, length, Wave.Triangle, (pitch * 0.7f, pitch * 1.3f, pitch * 1.5f), level, new(0.004f, 2),
            wobble: new(s.Vary(17), Pitch: 0.16f));

        public void Crunch(float at, float length, float pitch, float level = 1) =>
            s.Scatter(at, length, (int)(length * 90), (time, fade) => s.Tick(time, s.Vary(pitch, 0.6f), level * fade));

        public void Blast(float at, float length, float pitch, float level = 1)
        {
            s.Noise(at, length, Filter.Low((pitch * 90, pitch * 9, pitch * 2)), level * 2.2f, new(0.002f, 2.2f));
            s.Thump(at, pitch, length * 0.6f, level);
        }

        /// <summary>Spreads small events over a stretch, thick at first and then thinning out and fading.</summary>
        public void Scatter(float at, float length, int count, Action<float, float> play)
        {
            for (int i = 0; i < count; i++)
            {
                float along = MathF.Pow((i + s.Between(0, 1)) / count, 1.6f);
                play(at + along * length, (1 - 0.85f * along) * s.Between(0.5f, 1));
            }
        }

        /// <summary>A bed of noise with no seam, for a looping tape: overlapping gusts all the way round.</summary>
        public void Bed(Filter filter, float level = 1)
        {
            float quarter = s.Seconds / 4;
            for (int i = 0; i < 4; i++)
                s.Noise(i * quarter, quarter * 2, filter, level, new(quarter / 2, 0, quarter));
        }

        /// <summary>A steady tone for a looping tape. It is tuned to a whole number of cycles, or the seam would beat.</summary>
        public void Drone(Wave wave, float pitch, float level = 1, Filter filter = default, Wobble wobble = default) => s.Tone(
            0, s.Seconds + 0.01f, wave, MathF.Round(pitch * s.Seconds) / s.Seconds, level, new(0.007f, 0, 0.01f), filter, wobble);
    }
}
