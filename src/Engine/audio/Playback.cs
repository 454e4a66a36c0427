namespace Quorvix.Engine.Audio;

/// <summary>One started play of a sound. Once the sound is over the handle does nothing, whoever has its voice by then.</summary>
public readonly struct Playback
{
    private readonly Voice? voice;
    private readonly int use;

    internal Playback(Voice voice)
    {
        this.voice = voice;
        use = voice.Use;
    }

    public bool IsPlaying => Live is { IsPaused: false };
    public bool IsPaused => Live is { IsPaused: true };

    /// <summary>The factor on the group's level; 0 once the sound is over.</summary>
    public float Volume => Live?.Volume ?? 0;

    private Voice? Live => voice?.Use == use ? voice : null;

    public void Stop() => Live?.Engine.Stop(voice!);

    public void Pause() => Live?.IsPaused = true;

    public void Resume() => Live?.IsPaused = false;

    public void SetVolume(float factor) => Live?.Volume = factor;

    /// <summary>Sets the speed of the play, with 1 as recorded.</summary>
    public void SetPitch(float pitch) => Live?.Pitch = pitch;
}
