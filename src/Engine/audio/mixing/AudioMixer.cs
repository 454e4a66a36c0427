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
    private const float MusicRelease = 1 / (0.1f * AudioClip.SampleRate);

    private readonly MixerChannel[] channels = new MixerChannel[ChannelCount];
    private readonly Lock gate = new();
    private readonly float[] effectsDelay = new float[LookaheadFrames * 2];
    private readonly float[] musicDelay = new float[LookaheadFrames * 2];
    private float[] musicMix = [];
    private float musicRoom;
    private int lookaheadAt;
    private int lastTicket;
    private float limiterGain = 1;
    private float limiterFloor = 1;
    private float limiterStep;
    private int limiterHold;
    private float leastGain = 1;

    /// <summary>The lowest gain that the limiter has put on the effects since this was last read.</summary>
    internal float Ducked
    {
        get
        {
            float least = leastGain;
            leastGain = limiterGain;
            return least;
        }
    }

    /// <summary>Holds every channel where it is and puts out silence.</summary>
    public bool IsPaused { get; set; }

    /// <summary>Fills <paramref name="output"/> with the next interleaved left and right samples.</summary>
    public void Mix(Span<float> output)
    {
        output.Clear();
        if (IsPaused)
            return;

        // The device asks for blocks of much the same size, so this grows once or twice and then stays.
        if (musicMix.Length < output.Length)
            musicMix = new float[output.Length];
        Span<float> music = musicMix.AsSpan(0, output.Length);
        music.Clear();
        lock (gate)
        {
            foreach (ref MixerChannel channel in channels.AsSpan())
                channel.AddTo(channel.IsMusic ? music : output);
        }

        Limit(output, music);
    }

    /// <summary>Starts a clip and answers the ticket that steers it. With every channel busy the clip is not heard.</summary>
    internal int Start(AudioClip clip, float pitch, Vector2 gain, bool isMusic = false)
    {
        Task<short[]> samples = clip.Prepare();
        lock (gate)
        {
            int free = Find(ticket: 0);
            lastTicket++;
            if (free >= 0)
                channels[free] = new MixerChannel(lastTicket, clip, samples, pitch, gain, isMusic);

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

    /// <summary>Waits until every sounding clip has its samples, as a recording does before it takes the next block.</summary>
    internal void WaitForClips()
    {
        Task[] pending;
        lock (gate)
            pending = [.. channels.Where(channel => channel.Ticket != 0 && !channel.IsReady).Select(channel => channel.Rendering)];
        if (pending.Length > 0)
            Task.WaitAny(Task.WhenAll(pending));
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

    // A pile-up of effects is turned down and let back up slowly, instead of clipping, and the music is left alone:
    // the effects get whatever room the music leaves under the ceiling. Each frame that would pass it sets a floor
    // that the gain glides down to by the time the frame comes out of the delay, and the gain stays there until every
    // such frame is out.
    private void Limit(Span<float> effects, ReadOnlySpan<float> music)
    {
        for (int i = 0; i + 1 < effects.Length; i += 2)
        {
            // The music's room rises at once with a loud note and falls back slowly, so it never shrinks under the
            // music's own wave and the effects' ceiling moves no faster than the limiter eases.
            float musicPeak = Math.Max(Math.Abs(music[i]), Math.Abs(music[i + 1]));
            musicRoom = Math.Max(musicPeak, musicRoom - musicRoom * MusicRelease);
            float ceiling = Math.Max(0, Ceiling - musicRoom);

            float peak = Math.Max(Math.Abs(effects[i]), Math.Abs(effects[i + 1]));
            if (peak * limiterFloor > ceiling)
            {
                limiterFloor = ceiling / peak;
                limiterStep = Math.Min(limiterStep, (limiterFloor - limiterGain) / LookaheadFrames);
            }

            // Held for the frame's whole way through the delay, the frame that it comes out on included.
            if (peak > ceiling)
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

            leastGain = Math.Min(leastGain, limiterGain);
            for (int side = i; side < i + 2; side++)
            {
                int at = lookaheadAt + side - i;
                (effectsDelay[at], effects[side]) = (effects[side], effectsDelay[at] * limiterGain + musicDelay[at]);
                musicDelay[at] = music[side];
            }

            lookaheadAt = (lookaheadAt + 2) % effectsDelay.Length;
        }
    }
}
