namespace Quorvix.Engine.Audio;

/// <summary>
/// The root of a scene's sounds. It brings the playlists, and the engine is ready for as long as it is enabled.
/// </summary>
public sealed class SoundBank : Component
{
    public IReadOnlyList<Playlist> Playlists { get; set; } = [];

    protected override void OnEnable()
    {
        foreach (Playlist playlist in Playlists)
            AudioEngine.Current.Music.Add(playlist);
        AudioEngine.Current.IsReady = true;
    }

    protected override void OnDisable()
    {
        AudioEngine.Current.Music.Stop();
        AudioEngine.Current.IsReady = false;
    }

    protected override void OnPauseChanged(bool paused) => AudioEngine.Current.Mixer?.IsPaused = paused;

    protected override void OnQuit() => AudioEngine.Current.IsReady = false;
}
