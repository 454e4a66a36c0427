namespace Quorvix.Pelmora.Audio;

/// <summary>A sound handle. With nothing to play, every operation does nothing.</summary>
public sealed class Sound : ISound
{
    private Func<Playback?>? play;
    private Action? release;
    private Playback? result;

    /// <summary>Given back to its pool and not fetched since. A handle that the full pool dropped stays so.</summary>
    internal bool IsReleased { get; set; }

    public void SetPlayFunc(Func<Playback?>? playFunc) => play = playFunc;

    public void SetReleaseAction(Action? releaseAction) => release = releaseAction;

    public void Play() => result = play?.Invoke();

    public void Stop() => result?.Stop();

    public void Pause() => result?.Pause();

    public void Unpause() => result?.Resume();

    public void Release() => release?.Invoke();

    public void ChangePitch(float pitch) => result?.SetPitch(pitch);

    public void Clear()
    {
        Stop();
        play = null;
        result = null;
    }

    public override string ToString() => $"{nameof(Sound)}. Has Play {play != null}. Has Result {result != null}";
}
