namespace Quorvix.Engine.Audio;

/// <summary>
/// Sums the sounding clips into one stereo stream. The game's thread steers the channels and the device's thread
/// calls <see cref="Mix"/>, so a slow frame never makes the sound stutter.
/// </summary>
public sealed class AudioMixer
{
    private const int ChannelCount = 64;
    private const float Ceiling = 0.95f;

    // The mix is heard two milliseconds late, so that the limiter can ease its gain down before a peak instead of
    // flattening the peak itself, which is heard as a crackle.
    private const int LookaheadFrames = AudioClip.SampleRate / 500;
    private const float LimiterRecovery = 1 / (0.2f * AudioClip.SampleRate);

    private readonly MixerChannel[] channels = new MixerChannel[ChannelCount];
    private readonly Lock gate = new();
    private readonly float[] lookahead = new float[LookaheadFrames * 2];
    private int lookaheadAt;
    private int lastTicket;
    private float limiterGain = 1;
    private float limiterFloor = 1;
    private float limiterStep;
    private int limiterHold;

    /// <summary>Holds every channel where it is and puts out silence.</summary>
    public bool IsPaused { get; set; }

    /// <summary>Fills <paramref name="output"/> with the next interleaved left and right samples.</summary>
    public void Mix(Span<float> output)
    {
        output.Clear();
        if (IsPaused)
            return;

        lock (gate)
        {
            foreach (ref MixerChannel channel in channels.AsSpan())
                channel.AddTo(output);
        }

        Limit(output);
    }

    /// <summary>Starts a clip and answers the ticket that steers it. With every channel busy the clip is not heard.</summary>
    internal int Start(AudioClip clip, float pitch, Vector2 gain)
    {
        Task<short[]> samples = clip.Prepare();
        lock (gate)
        {
            int free = Find(ticket: 0);
            lastTicket++;
            if (free >= 0)
                channels[free] = new MixerChannel(lastTicket, clip, samples, pitch, gain);

            return lastTicket;
        }
    }

    /// <summary>Sets the speed and the left and right gain of a channel. A pitch of 0 pauses it.</summary>
    internal void Steer(int ticket, float pitch, Vector2 gain)
    {
        lock (gate)
        {
            if (Find(ticket) is >= 0 and int index)
                channels[index].Steer(pitch, gain);
        }
    }

    internal void Stop(int ticket)
    {
        lock (gate)
        {
            if (Find(ticket) is >= 0 and int index)
                channels[index].Stop();
        }
    }

    private int Find(int ticket)
    {
        for (int i = 0; i < channels.Length; i++)
        {
            if (channels[i].Ticket == ticket)
                return i;
        }

        return -1;
    }

    // A pile-up of sounds ducks the whole mix and lets it back up slowly, instead of clipping. Each frame that would
    // pass the ceiling sets a floor that the gain glides down to by the time the frame comes out of the delay, and
    // the gain stays there until every such frame is out.
    private void Limit(Span<float> output)
    {
        for (int i = 0; i + 1 < output.Length; i += 2)
        {
            float peak = Math.Max(Math.Abs(output[i]), Math.Abs(output[i + 1]));
            if (peak * limiterFloor > Ceiling)
            {
                limiterFloor = Ceiling / peak;
                limiterStep = Math.Min(limiterStep, (limiterFloor - limiterGain) / LookaheadFrames);
            }

            // Held for the frame's whole way through the delay, the frame that it comes out on included.
            if (peak > Ceiling)
                limiterHold = LookaheadFrames + 1;

            if (limiterGain > limiterFloor)
            {
                limiterGain = Math.Max(limiterFloor, limiterGain + limiterStep);
            }
            else if (limiterHold > 0)
            {
                limiterHold--;
            }
            else
            {
                limiterGain += (1 - limiterGain) * LimiterRecovery;
                limiterFloor = limiterGain;
            }

            if (limiterGain <= limiterFloor)
                limiterStep = 0;

            (lookahead[lookaheadAt], output[i]) = (output[i], lookahead[lookaheadAt] * limiterGain);
            (lookahead[lookaheadAt + 1], output[i + 1]) = (output[i + 1], lookahead[lookaheadAt + 1] * limiterGain);
            lookaheadAt = (lookaheadAt + 2) % lookahead.Length;
        }
    }
}
