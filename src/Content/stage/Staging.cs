namespace Quorvix.Pelmora.Content;

/// <summary>One entry of stage/contexts.json.</summary>
internal sealed record Staging(
    Context? Place,
    StageState StageState,
    Vector3? StageScale,
    Staging.Point[] Points,
    BackgroundParticleType Particles,
    Vector3 ParticlesOffset,
    bool RespawnParticles,
    RenderLayer RenderLayer,
    Staging.Framing Camera)
{
    /// <summary>What a spawn point hangs from.</summary>
    public enum Mount
    {
        None,

        /// <summary>The point itself pops in and out.</summary>
        Pop,

        /// <summary>A holder that pops, floats, and can play an evolution.</summary>
        Showcase,

        /// <summary>A showcase that a drag turns.</summary>
        Turntable,
    }

    /// <param name="TurnsWithMount">The game gives the rotation to the turntable, so the point itself stays unturned.</param>
    public sealed record Point(
        string? Name, Vector3 Offset, Vector3 Rotation, ContextAnimation? Animation, bool Weapon, Mount Mount, bool TurnsWithMount,
        float Scale = 1f);

    /// <param name="Orbit">Degrees that a drag turns the camera for each pixel.</param>
    public sealed record Framing(float View, float Pitch, float Focus, Vector2 Screen, float Orbit);
}
