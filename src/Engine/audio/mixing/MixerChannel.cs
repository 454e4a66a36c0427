namespace Quorvix.Engine.Audio;

/// <summary>One clip on its way through the mixer. The default value is a free channel.</summary>
internal struct MixerChannel(int ticket, AudioClip clip, Task<short[]> rendering, float pitch, Vector2 startGain, bool isMusic)
{
    // Gains follow their target over a few milliseconds: a jump would click.
    private const float Smoothing = 1 / (0.004f * AudioClip.SampleRate);
    private const float Silence = 1e-4f;

    // A loop's tape may start anywhere in its wave, so it rises from silence as a stop falls to it; anything else
    // starts at its full gain, or a hit would lose the edge of its attack.
    private Vector2 gain = clip.Loops ? Vector2.Zero : startGain;
    private Vector2 targetGain = startGain;
    private double position;
    private bool isPaused;
    private bool isStopping;

    public int Ticket { get; } = ticket;

    /// <summary>Music is mixed apart from the effects, so that a pile-up of them never turns it down.</summary>
    public bool IsMusic { get; } = isMusic;

    public readonly Task Rendering => rendering;

    public readonly bool IsReady => rendering.IsCompleted;

    public void Steer(float newPitch, Vector2 newGain)
    {
        isPaused = newPitch <= 0;
        targetGain = isPaused ? Vector2.Zero : newGain;
        if (!isPaused)
            pitch = newPitch;
    }

    public void Stop()
    {
        isStopping = true;
        targetGain = Vector2.Zero;
    }

    public void AddTo(Span<float> output)
    {
        if (Ticket == 0)
            return;

        bool isSilent = targetGain == Vector2.Zero && gain.X + gain.Y < Silence;
        bool isReady = rendering.IsCompletedSuccessfully;
        if (rendering.IsFaulted || (isStopping && (isSilent || !isReady)))
        {
            this = default;
            return;
        }

        if (!isReady || (isPaused && isSilent))
            return;

        short[] samples = rendering.Result;
        int frames = samples.Length / clip.Channels;
        if (isSilent)
            position += pitch * (output.Length / 2);
        else
            Resample(samples, frames, output);

        if (clip.Loops)
            position %= frames;
        else if (position >= frames)
            this = default;
    }

    private void Resample(short[] samples, int frames, Span<float> output)
    {
        int stride = clip.Channels;
        int right = stride - 1;
        for (int i = 0; i + 1 < output.Length; i += 2, position += pitch)
        {
            if (position >= frames)
            {
                if (!clip.Loops)
                    return;

                position %= frames;
            }

            int frame = (int)position;
            int from = frame * stride;
            int to = frame + 1 < frames ? from + stride : 0;
            Vector2 sample = Vector2.Lerp(
                new(samples[from], samples[from + right]), new(samples[to], samples[to + right]), (float)(position - frame));
            gain += (targetGain - gain) * Smoothing;
            sample *= gain / short.MaxValue;
            output[i] += sample.X;
            output[i + 1] += sample.Y;
        }
    }
}
