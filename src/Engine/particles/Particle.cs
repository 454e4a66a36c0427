namespace Quorvix.Engine.Particles;

/// <summary>One living particle. Position and velocity are in its system's <see cref="ParticleSystem.Space"/>.</summary>
public struct Particle
{
    public Vector3 Position;
    public Vector3 Velocity;
    public float StartLifetime;
    public float RemainingLifetime;

    /// <summary>Seconds since birth, counted on their own: a frame no longer shortens a lifetime as long as a picture's that stays.</summary>
    public float SecondsLived;
    public float Size;

    /// <summary>In degrees, about the line of sight for a picture and about <see cref="Axis"/> for a mesh.</summary>
    public float Rotation;

    public float Spin;
    public Vector3 Axis;
    public Color Color;

    /// <summary>Tells it from the other particles of its system for as long as it lives.</summary>
    public uint Seed;

    /// <summary>Drawn at birth from <see cref="ParticleSystem.CustomData"/>, for code that moves particles itself.</summary>
    public Vector4 CustomData;

    /// <summary>From 0 at birth to 1 at death.</summary>
    public readonly float Age => StartLifetime > 0f ? Mathx.Clamp01(1f - RemainingLifetime / StartLifetime) : 1f;
}
