namespace Quorvix.Pelmora.Audio;

/// <summary>
/// The game's way to the audio engine. Without an engine, or with a key that names no sound, nothing plays or fails.
/// </summary>
public interface IAudioService
{
    PlaylistControl Playlist { get; }
    VolumeControl Volume { get; }
    SoundControl Sound { get; }

    SoundGroup? GetSoundGroup(string key);

    bool HasAudioEngine();
}
