namespace Quorvix.Engine.Audio;

/// <summary>Plays one playlist at a time, with a volume that fades in unscaled time.</summary>
public sealed class MusicPlayer
{
    private readonly AudioEngine engine;
    private readonly Dictionary<string, SoundGroup> playlists = [];
    private SoundGroup? current;
    private Playback song;
    private int songIndex;
    private float targetVolume = 1;
    private float fadeSpeed;

    internal MusicPlayer(AudioEngine engine) => this.engine = engine;

    public bool IsPlaying => current != null;

    public bool IsMuted { get; set; }

    public float Volume { get; private set; } = 1;

    /// <summary>Starts the playlist from its first song. An unknown name changes nothing.</summary>
    public void Play(string playlist)
    {
        if (!playlists.TryGetValue(playlist, out SoundGroup? songs))
            return;
        Stop();
        current = songs;
        StartSong(0);
    }

    public void Stop()
    {
        song.Stop();
        current = null;
    }

    public void FadeTo(float volume, float seconds)
    {
        targetVolume = Math.Clamp(volume, 0, 1);
        if (seconds > 0)
            fadeSpeed = Math.Abs(targetVolume - Volume) / seconds;
        else
            Volume = targetVolume;
    }

    internal void Add(Playlist playlist)
    {
        playlists[playlist.Name] = new(playlist.Name, AudioEngine.PlaylistBus, playlist.Songs) { Volume = playlist.Level };

        // A song takes a second or two to synthesise, so a worker gets on with it before it is wanted.
        if (engine.IsHeard)
            playlist.Songs[0].Prepare();
    }

    internal void Advance(float seconds)
    {
        Volume += Math.Clamp(targetVolume - Volume, -fadeSpeed * seconds, fadeSpeed * seconds);
        if (current != null && !song.IsPlaying)
            StartSong((songIndex + 1) % current.Variations.Count);
        song.SetVolume(IsMuted ? 0 : Volume);
    }

    // It starts silent and gets its volume at the frame's end, after any fade that goes with the start.
    private void StartSong(int index)
    {
        songIndex = index;
        song = engine.Start(current!, current!.Variations[index], volume: 0, placement: default);
    }
}
