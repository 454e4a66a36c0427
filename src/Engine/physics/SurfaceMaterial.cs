namespace Quorvix.Engine.Physics;

/// <summary>
/// How a surface grips and bounces. Two that meet use the mean of their frictions and the greater bounciness.
/// </summary>
public sealed class SurfaceMaterial
{
    public const float DefaultFriction = 0.6f;

    public float Friction { get; set; } = DefaultFriction;

    public float Bounciness { get; set; }

    /// <summary>How hard soft bodies cling to the surface. Rigid bodies ignore it.</summary>
    public float Stickiness { get; set; }
}
