namespace Quorvix.Engine.Rendering;

/// <summary>How the flavour of a <see cref="Materials.Jelly"/> takes the light, whatever its colours.</summary>
public enum JellyCandy
{
    /// <summary>Fruit gummy: the light colour glows through the edges and the lower right, the dark one fills the core.</summary>
    Gummy,

    /// <summary>
    /// Milky candy, for a flavour near white, which has no room to glow in: its light colour where the sun falls, its dark
    /// one on the far side and in a rim round the edge. The nearer white the colour, the more of this look it takes.
    /// </summary>
    Milky,

    /// <summary>
    /// Glossy black candy, for a flavour near black: its dark colour all over and its light one glowing in a rim round the
    /// edge and through the lower right, so that its face and outline are not lost in it.
    /// </summary>
    Liquorice,
}
