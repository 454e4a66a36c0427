namespace Quorvix.Pelmora.Audio;

/// <summary>Keeps released sound handles for reuse.</summary>
public sealed class SoundPool
{
    private const int DefaultPoolCapacity = 16;
    private const int MaxPoolSize = 64;

    private readonly Stack<Sound> pool = new(DefaultPoolCapacity);

    public Sound Fetch()
    {
        Sound sound = pool.TryPop(out Sound? pooled) ? pooled : Create();
        sound.IsReleased = false;
        return sound;
    }

    /// <exception cref="InvalidOperationException">The handle has been given back already, whether it was kept or not.</exception>
    public void Return(Sound sound)
    {
        if (sound.IsReleased)
            throw new InvalidOperationException("This sound has been released already.");
        sound.IsReleased = true;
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
