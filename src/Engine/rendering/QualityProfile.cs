namespace Quorvix.Engine.Rendering;

/// <summary>What one quality level asks of the renderer. A software renderer may give less, to keep the game playable.</summary>
/// <param name="Samples">Anti-aliasing samples for each pixel; with 1, edges are only filtered.</param>
public sealed record QualityProfile(string Name, int ShadowMapSize, bool SoftShadows, int Samples)
{
    /// <summary>How far from the camera shadows reach, in metres.</summary>
    public float ShadowDistance { get; set; } = 45;

    /// <summary>The world's resolution as a share of the window's. Menus are always drawn at full resolution.</summary>
    public float RenderScale { get; set; } = 1;
}
