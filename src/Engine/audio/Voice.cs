namespace Quorvix.Engine.Audio;

/// <summary>One clip being played, as the game's thread sees it. Voices are reused; each use has a number of its own.</summary>
internal sealed class Voice(AudioEngine engine)
{
    private float elapsed;

    public AudioEngine Engine { get; } = engine;
    public int Use { get; private set; }
    public SoundGroup Group { get; private set; } = null!;
    public AudioClip Clip { get; private set; } = null!;
    public Placement Placement { get; private set; }
    public float Volume { get; set; }
    public float Pitch { get; set; }
    public bool IsPaused { get; set; }

    /// <summary>The voice's channel in the mixer, when there is one.</summary>
    public int Ticket { get; set; }

    /// <summary>How far into its clip the voice is.</summary>
    public float Elapsed => elapsed;

    public float Speed => IsPaused || !(Pitch > 0) ? 0 : Pitch;

    public void Begin(SoundGroup group, AudioClip clip, float volume, float pitch, Placement placement)
    {
        (Group, Clip, Volume, Pitch, Placement) = (group, clip, volume, pitch, placement);
        elapsed = 0;
        IsPaused = false;
    }

    public void End()
    {
        Use++;
        Placement = default;
    }

    /// <summary>Moves to the target, if it has one. False when the target is gone.</summary>
    public bool Follow()
    {
        if (Placement.Target is not { } target)
            return true;
        if (target.IsDestroyed || !target.SceneObject.ActiveInHierarchy)
            return false;
        Placement = Placement with { Position = target.Position };
        return true;
    }

    /// <summary>False once the clip has run out.</summary>
    public bool Advance(float seconds)
    {
        elapsed += seconds * Speed;
        return Clip.Loops || elapsed < Clip.Seconds;
    }
}
