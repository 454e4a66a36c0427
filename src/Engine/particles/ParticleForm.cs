namespace Quorvix.Engine.Particles;

/// <summary>What each particle is drawn as.</summary>
public enum ParticleForm
{
    /// <summary>A picture that faces the camera.</summary>
    Billboard,

    /// <summary>A picture that lies square to the system's up axis, as a ripple does.</summary>
    Flat,

    /// <summary>A copy of the renderer's mesh.</summary>
    Mesh,
}
