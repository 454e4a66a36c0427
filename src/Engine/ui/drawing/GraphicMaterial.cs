namespace Quorvix.Engine.UI;

/// <summary>How a graphic's colours reach the screen.</summary>
public enum GraphicMaterial
{
    Default,
    Greyscale,

    /// <summary>Adds light, for glows and shines.</summary>
    Additive,

    /// <summary>The sprite's shape alone, in the graphic's colour: an outline cut from a picture, or a shape that hides it.</summary>
    Silhouette,
}
