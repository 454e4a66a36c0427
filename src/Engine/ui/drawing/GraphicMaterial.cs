namespace Quorvix.Engine.UI;

/// <summary>How a graphic's colours reach the screen.</summary>
public enum GraphicMaterial
{
    Default,
    Greyscale,

    /// <summary>Adds light, for glows and shines.</summary>
    Additive,
}
