namespace Quorvix.Engine.Particles;

public sealed partial class ParticleSystem
{
    public bool PlayOnEnable { get; set; }

    /// <summary>The seconds of one round of emission.</summary>
    public float Duration { get; set; } = 0.25f;

    public bool Looping { get; set; }

    public float StartDelay { get; set; }

    /// <summary>Whether it keeps its pace in slow motion and pauses, as effects of the interface do.</summary>
    public bool UnscaledTime { get; set; }

    public int MaxParticles { get; set; } = 128;

    public ParticleSpace Space { get; set; }

    /// <summary>While off, a running system makes no particles of its own accord.</summary>
    public bool EmissionEnabled { get; set; } = true;

    /// <summary>Particles made at once at the start of every round.</summary>
    public int Burst { get; set; }

    public float RatePerSecond { get; set; }

    /// <summary>Particles left along the way as the system moves, or as the particles of <see cref="TrailOf"/> do.</summary>
    public float RatePerMetre { get; set; }

    /// <summary>A world-space system whose particles this one trails.</summary>
    public ParticleSystem? TrailOf { get; set; }

    public EmitterShape Shape { get; set; } = EmitterShape.Point;

    /// <summary>
    /// Whether a world-space system turns its shape to the way it last moved, rather than to its object: a trail's puffs can
    /// then part around the path of a bullet that spins, and leave it clear to a camera that follows it.
    /// </summary>
    public bool FacesTravel { get; set; }

    public Spread Lifetime { get; set; } = 1f;

    public Spread Speed { get; set; }

    public Spread Size { get; set; } = 1f;

    public Spread Rotation { get; set; }

    /// <summary>Degrees a second, either way round.</summary>
    public Spread Spin { get; set; }

    /// <summary>Each particle takes one of these.</summary>
    public IReadOnlyList<Color> Colors { get; set; } = [Color.White];

    public (Vector4 Min, Vector4 Max) CustomData { get; set; }

    /// <summary>Downward acceleration; smoke and flames have a negative one.</summary>
    public float Gravity { get; set; }

    /// <summary>The rate, for each second, at which speed dies away.</summary>
    public float Drag { get; set; }

    /// <summary>The speed of a wandering motion that is each particle's own.</summary>
    public float Flutter { get; set; }

    /// <summary>Degrees a second at which particles circle the system's up axis.</summary>
    public float Swirl { get; set; }

    /// <summary>Layers whose solid colliders stop the particles of a world-space system.</summary>
    public LayerMask CollidesWith { get; set; }

    /// <summary>The share of its speed that a particle keeps when it strikes. At 0 it dies there.</summary>
    public float Bounce { get; set; }
}
