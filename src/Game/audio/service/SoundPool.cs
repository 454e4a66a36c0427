namespace Quorvix.Pelmora.Audio;

/// <summary>Keeps released sound handles for reuse.</summary>
public sealed class SoundPool
{
    private const int DefaultPoolCapacity = 16;
    private const int MaxPoolSize = 64;

    private readonly Stack<Sound> pool = new(DefaultPoolCapacity);

    public Sound Fetch() => pool.TryPop(out Sound? sound) ? sound : Create();

    /// <exception cref="InvalidOperationException">The handle is in the pool already.</exception>
    public void Return(Sound sound)
    {
        if (pool.Contains(sound))
            throw new InvalidOperationException("This sound has been released already.");
        sound.Clear();
        if (pool.Count < MaxPoolSize)
            pool.Push(sound);
    }

    private Sound Create()
    {
        var sound = new Sound();
        sound.SetReleaseAction(() => Return(sound));
        return sound;
    }
}
