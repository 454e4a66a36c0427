namespace Quorvix.Engine.Particles;

/// <summary>
/// How particles are measured. On the screen, <see cref="ParticleRenderer.ScreenHeight"/> units fill its height.
/// </summary>
public enum ParticleFit
{
    World,

    /// <summary>Sizes are on the screen, whatever the depth and the lens; positions stay in the world.</summary>
    ScreenSize,

    /// <summary>A local-space system is drawn at screen scale around its object.</summary>
    ScreenScale,

    /// <summary>
    /// A local-space system is drawn at screen scale around the middle of the screen, wherever its object is.
    /// </summary>
    WholeScreen,
}
