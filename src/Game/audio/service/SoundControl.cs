/*
 * Turns the ways of playing a sound into one guarded call, PlayInternal, which asks the audio
 * service whether the key can play before it reaches the engine. Stopping has a check of its own.
 * Handles come from a pool owned here, and go back through ReturnSound or through their own
 * Release.
 */
namespace Quorvix.Pelmora.Audio;

/// <summary>Plays and stops sounds by key, and lends out handles. A play answers null when nothing played.</summary>
public sealed class SoundControl(AudioService service)
{
    private readonly SoundPool soundPool = new();

    public Playback? PlaySound(string key, float volumePercentage = 1) =>
        PlayInternal(key, volumePercentage, static (key, volume) => AudioEngine.Current.Play(key, volume));

    public Playback? PlaySoundAtPosition(string key, Vector3 position, float volumePercentage = 1) => PlayInternal(
        key, (position, volumePercentage), static (key, at) => AudioEngine.Current.PlayAt(key, at.position, at.volumePercentage));

    public Playback? PlaySoundFollowTransform(string key, Transform target) =>
        PlayInternal(key, target, static (key, target) => AudioEngine.Current.PlayFollowing(key, target));

    public void StopSound(string key)
    {
        if (service.CanStopSound(key))
            AudioEngine.Current.StopGroup(key);
    }

    public Sound FetchSound() => soundPool.Fetch();

    public void ReturnSound(Sound sound) => soundPool.Return(sound);

    /// <summary>
    /// The argument travels beside the delegate, so the static lambdas capture nothing. A throwing
    /// engine call is logged with its key and answered with null, so callers need no catch for it.
    /// </summary>
    private Playback? PlayInternal<T>(string key, T argument, Func<string, T, Playback?> play)
    {
        if (!service.CanPlaySound(key))
            return null;
        try
        {
            return play(key, argument);
        }
        catch (Exception failure)
        {
            Log.Exception(new AudioException($"Failed to play audio key ({key})\n{failure.Message}", failure));
            return null;
        }
    }
}
