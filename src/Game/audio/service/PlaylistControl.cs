/*
 * Drives the engine's music player, and leaves it alone while the engine is not ready. Fading out
 * and stopping is a sequence on the audio service, held under one key so that a later call can
 * replace or cancel it. PlayPlaylist cancels it before it starts its own song.
 */
namespace Quorvix.Pelmora.Audio;

/// <summary>Runs the music.</summary>
public sealed class PlaylistControl(AudioService service)
{
    public const float DefaultFadeTime = 0.5f;

    private const string SequenceKey = "Playlist";

    private MusicPlayer? Music => service.HasAudioEngine() ? AudioEngine.Current.Music : null;

    /// <summary>With no song playing this starts the main playlist from silence.</summary>
    public void FadePlaylist(float targetVolume, float secondsFadeTime = DefaultFadeTime)
    {
        if (Music is not { } music)
            return;
        if (!music.IsPlaying)
        {
            music.Play(AudioKeys.Playlist.Main);
            music.FadeTo(0, 0);
        }

        music.FadeTo(targetVolume, secondsFadeTime);
    }

    public void PlayPlaylist(string playlist)
    {
        if (Music is not { } music)
            return;
        // Without this, a fade-out still under way would stop the new playlist when its wait ends.
        service.StopSequence(SequenceKey);
        music.Play(playlist);
        // The fade shortens with the volume still to gain: from 0.4 it lasts (1 - 0.4) * 0.5 = 0.3
        // seconds.
        if (music.Volume < 1)
            FadePlaylist(1, (1 - music.Volume) * DefaultFadeTime);
    }

    public void ChangePlaylist(string playlist) => Music?.Play(playlist);

    public void FadeAndStopPlaylist(float secondsFadeTime = DefaultFadeTime) =>
        service.RunSequence(SequenceKey, FadeAndStop(secondsFadeTime));

    public void StopPlaylist() => Music?.Stop();

    private IEnumerator FadeAndStop(float secondsFadeTime)
    {
        FadePlaylist(0, secondsFadeTime);
        yield return RoutineWait.Seconds(secondsFadeTime);
        StopPlaylist();
    }
}
