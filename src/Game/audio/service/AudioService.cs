/*
 * Creates the controls for music, volume and sounds, and answers their questions about engine
 * readiness and valid keys. It also runs named routines, of which a key holds one at a time.
 * RunSequence stops the old routine and starts a watcher, which starts the steps, waits for their
 * end and clears the entry.
 */
namespace Quorvix.Pelmora.Audio;

/// <summary>The audio service, which lives in the scene "Audio" and registers itself when it wakes.</summary>
public sealed class AudioService : Component, IAudioService
{
    private readonly Dictionary<string, Routine> sequences = [];

    public PlaylistControl Playlist { get; private set; } = null!;
    public VolumeControl Volume { get; private set; } = null!;
    public SoundControl Sound { get; private set; } = null!;

    public bool HasAudioEngine() => AudioEngine.Current.IsReady;

    public bool IsValidKey(string key) => GetSoundGroup(key) != null;

    public bool CanPlaySound(string key) => HasAudioEngine() && IsValidKey(key);

    public bool CanStopSound(string key) => CanPlaySound(key);

    public SoundGroup? GetSoundGroup(string key) => AudioEngine.Current.FindGroup(key);

    /// <summary>Runs the routine under the key, in place of one that still runs there.</summary>
    public void RunSequence(string key, IEnumerator routine)
    {
        StopSequence(key);
        StartRoutine(Sequence(key, routine));
    }

    public void StopSequence(string key)
    {
        if (sequences.Remove(key, out Routine? routine))
            routine.Stop();
    }

    protected override void OnCreate()
    {
        Playlist = new PlaylistControl(this);
        Volume = new VolumeControl(this);
        Sound = new SoundControl(this);
        // Registered last, so that whoever finds the service also finds its controls set.
        AudioLocator.SetService(this);
    }

    private IEnumerator Sequence(string key, IEnumerator steps)
    {
        Routine routine = sequences[key] = StartRoutine(steps);
        while (routine.IsRunning)
            yield return null;
        // A replacement may hold the key by now, and its entry must stay for StopSequence to find
        // it.
        if (sequences.GetValueOrDefault(key) == routine)
            sequences.Remove(key);
    }
}
