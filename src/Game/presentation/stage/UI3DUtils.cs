namespace Quorvix.Pelmora.Presentation;

/// <summary>The stage's layers in the engine's terms.</summary>
public static class UI3DUtils
{
    public static IReadOnlyDictionary<RenderLayer, int> RenderLayerMap { get; } = new Dictionary<RenderLayer, int>
    {
        [RenderLayer.BehindUi] = GameLayers.UI3D,
        [RenderLayer.InFrontOfUi] = GameLayers.UI3DOverlay,
    };
}
