namespace Quorvix.Engine.Audio;

/// <summary>
/// The blank tape that a clip's recipe lays notes on. It may be on any thread, so a recipe takes its chance from here.
/// On a looping tape whatever runs over the end comes back in at the start.
/// </summary>
public sealed class Synth
{
    /// <summary>Every finished clip peaks here, a decibel under full scale, between its samples as well as on them.</summary>
    public const float Peak = 0.89f;

    private const int Rate = AudioClip.SampleRate;

    // Sweeps and envelopes are worked out once a block, which is far cheaper and cannot be heard.
    private const int Block = 16;

    private readonly float[][] channels;
    private readonly bool loops;
    private uint noise;

    internal Synth(float seconds, int channelCount, bool loops, uint seed)
    {
        Seconds = seconds;
        this.loops = loops;
        noise = seed | 1;
        channels = [.. Enumerable.Range(0, channelCount).Select(_ => new float[(int)(seconds * Rate)])];
    }

    public float Seconds { get; }

    /// <summary>Where the following notes sit on a stereo tape, from -1 (left) to 1 (right).</summary>
    public float Pan { get; set; }

    /// <summary>The second of the tape that the following notes count their start from.</summary>
    public float Origin { get; set; }

    /// <summary>The frequency of a note numbered in semitones, with 60 as middle C.</summary>
    public static float Hertz(float note) => 440 * MathF.Pow(2, (note - 69) / 12);

    public float Between(float least, float most) => least + (most - least) * (NextNoise() + 1) / 2;

    /// <summary>The value, off by up to the share <paramref name="spread"/>. It is what tells takes apart.</summary>
    public float Vary(float value, float spread = 0.1f) => value * (1 + spread * NextNoise());

    public void Tone(float at, float length, Wave wave, Sweep pitch, float level = 1, Envelope? shape = null,
        Filter filter = default, Wobble wobble = default)
    {
        Envelope envelope = shape ?? Envelope.Pluck;
        float[] first = channels[0];
        float[]? second = channels.Length > 1 ? channels[1] : null;
        float firstGain = second == null ? level : level * MathF.Sqrt((1 - Pan) / 2);
        float secondGain = level * MathF.Sqrt((1 + Pan) / 2);
        int index = (int)((Origin + at) * Rate);
        int count = loops ? (int)(length * Rate) : Math.Min((int)(length * Rate), first.Length - index);
        float phase = 0;
        float gain = 0;
        for (int done = 0; done < count; done += Block)
        {
            int samples = Math.Min(Block, count - done);
            float time = (done + samples) / (float)Rate;
            float swing = MathF.Sin(MathF.Tau * wobble.Hertz * time);
            float step = Math.Min(pitch.At(time / length) * (1 + wobble.Pitch * swing) / Rate, 0.49f);
            float gainStep = (envelope.At(time, length) * (1 - wobble.Level * (1 + swing) / 2) - gain) / samples;
            filter.Tune(time / length);
            for (int i = 0; i < samples; i++, index++)
            {
                if (index >= first.Length)
                    index %= first.Length;

                gain += gainStep;
                float sample = filter.Process(Oscillate(wave, phase, step)) * gain;
                phase += step;
                if (phase >= 1)
                    phase -= 1;

                first[index] += sample * firstGain;
                second?[index] += sample * secondGain;
            }
        }
    }

    public void Noise(float at, float length, Filter filter, float level = 1, Envelope? shape = null,
        Wobble wobble = default) => Tone(at, length, Wave.Noise, 1, level, shape, filter, wobble);

    /// <summary>A struck thing: overtones at the given multiples of its pitch, the higher ones weaker and shorter.</summary>
    public void Ring(float at, float length, float pitch, ReadOnlySpan<float> overtones, float level = 1)
    {
        for (int i = 0; i < overtones.Length; i++)
        {
            if (pitch * overtones[i] < Rate * 0.4f)
                Tone(at, length / (1 + 0.45f * i), Wave.Sine, pitch * overtones[i], level / (1 + i), new(0.001f, 4));
        }
    }

    /// <summary>Squashes the peaks of what is on the tape so far, for weight and grit.</summary>
    public void Drive(float amount)
    {
        float gain = amount / Loudest();
        foreach (float[] channel in channels)
        {
            for (int i = 0; i < channel.Length; i++)
                channel[i] = MathF.Tanh(channel[i] * gain);
        }
    }

    /// <summary>Puts what is on the tape so far in a room that rings for <paramref name="seconds"/>.</summary>
    public void Reverb(float seconds, float level)
    {
        for (int i = 0; i < channels.Length; i++)
        {
            float[] channel = channels[i];
            var room = new Room(seconds, spread: 37 * i);
            if (loops)
            {
                // The start of a loop is heard with the echoes of its end.
                foreach (float sample in channel.AsSpan(Math.Max(0, channel.Length - (int)(seconds * Rate))))
                    room.Process(sample);
            }

            for (int j = 0; j < channel.Length; j++)
                channel[j] += level * room.Process(channel[j]);
        }
    }

    /// <summary>
    /// The tape as interleaved samples, centred on zero, brought to <see cref="Peak"/> and, unless it loops, faded at
    /// its end.
    /// </summary>
    internal short[] Finish()
    {
        Centre();
        int frames = channels[0].Length;
        float gain = Peak * short.MaxValue / Loudest();
        float fadeFrames = Math.Min(0.05f, Seconds / 8) * Rate;
        var samples = new short[frames * channels.Length];
        for (int frame = 0; frame < frames; frame++)
        {
            float fade = loops ? 1 : Math.Min(1, (frames - 1 - frame) / fadeFrames);
            for (int i = 0; i < channels.Length; i++)
                samples[frame * channels.Length + i] = (short)(channels[i][frame] * gain * fade);
        }

        return samples;
    }

    // A thump that falls to a few hertz, or a lopsided wave squashed by Drive, leaves the tape off centre: headroom
    // spent on nothing that can be heard. A filter far below the lowest note takes the offset out. A loop goes round
    // once first, so that its seam is filtered as the middle is.
    private void Centre()
    {
        const float Pole = 1 - MathF.Tau * 12 / Rate;
        foreach (float[] channel in channels)
        {
            float input = 0;
            float output = 0;
            for (int lap = loops ? 0 : 1; lap < 2; lap++)
            {
                for (int i = 0; i < channel.Length; i++)
                {
                    output = channel[i] - input + Pole * output;
                    input = channel[i];

                    // A silent stretch would otherwise leave the filter ringing down into the slow denormal range.
                    if (Math.Abs(output) < 1e-20f)
                        output = 0;
                    if (lap == 1)
                        channel[i] = output;
                }
            }
        }
    }

    // Rounds off a jump in a wave, which would otherwise fold back as a harsh whistle.
    private static float Edge(float phase, float step)
    {
        if (phase < step)
            return -(phase / step - 1) * (phase / step - 1);

        float before = (phase - 1) / step + 1;
        return before > 0 ? before * before : 0;
    }

    private float Oscillate(Wave wave, float phase, float step) => wave switch
    {
        Wave.Sine => MathF.Sin(MathF.Tau * phase),
        Wave.Triangle => 4 * Math.Abs(phase - 0.5f) - 1,
        Wave.Saw => 2 * phase - 1 - Edge(phase, step),
        Wave.Square => (phase < 0.5f ? 1 : -1) + Edge(phase, step) - Edge(phase < 0.5f ? phase + 0.5f : phase - 0.5f, step),
        _ => NextNoise(),
    };

    private float NextNoise()
    {
        noise ^= noise << 13;
        noise ^= noise >> 17;
        noise ^= noise << 5;
        return (int)noise / (float)int.MaxValue;
    }

    // Between two samples the wave may swing higher than either, most of all after Drive has squared it off; the
    // sound device rebuilds those swings, so the midpoints are measured too.
    private float Loudest()
    {
        float loudest = 1e-6f;
        foreach (float[] channel in channels)
        {
            foreach (float sample in channel)
                loudest = Math.Max(loudest, Math.Abs(sample));
        }

        // The outer six of the eight samples add at most this much to a midpoint, so only where the inner two are
        // large can it pass the loudest sample, and only there is it worked out.
        float outer = 0.292f * loudest;
        foreach (float[] channel in channels)
        {
            for (int i = 3; i + 4 < channel.Length; i++)
            {
                if (0.6f * (Math.Abs(channel[i]) + Math.Abs(channel[i + 1])) + outer > loudest)
                    loudest = Math.Max(loudest, Math.Abs(Midpoint(channel, i)));
            }
        }

        return loudest;
    }

    /// <summary>The wave halfway between samples <paramref name="at"/> and the next, by the curve through eight.</summary>
    private static float Midpoint(float[] channel, int at) =>
        (1225 * (channel[at] + channel[at + 1]) - 245 * (channel[at - 1] + channel[at + 2])
            + 49 * (channel[at - 2] + channel[at + 3]) - 5 * (channel[at - 3] + channel[at + 4])) / 2048;
}
