namespace Quorvix.Pelmora.Rewards;

/// <summary>Swaps a chest's colour atlas from hit to hit.</summary>
public sealed class ChestVisuals
{
    public static ShaderProperty ColorTextureId { get; } = "_Color_Atlas_Texture";

    public MeshRenderer MeshRenderer { get; set; } = null!;

    /// <summary>By the number of hits, from none.</summary>
    public Texture[] ColorTextures { get; set; } = [];

    public void SetColorTexture(int hits)
    {
        if (ColorTextures.Length > 0)
            MeshRenderer.Overrides.SetTexture(ColorTextureId, ColorTextures[Math.Clamp(hits, 0, ColorTextures.Length - 1)]);
    }

    public Texture? GetColorTexture(int hits) => ColorTextures.ElementAtOrDefault(hits);
}
