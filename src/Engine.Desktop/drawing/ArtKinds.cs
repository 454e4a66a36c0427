using Quorvix.Engine.Rendering;

namespace Quorvix.Engine.Desktop;

/// <summary>
/// One small clear picture of each kind that the game's art has. The software renderer builds a draw's code anew for each
/// kind of picture that it samples: whether each side is a power of two, whether it has smaller copies (one of a single
/// pixel has none) and whether it tiles. Drawing with these before the art first shows builds that code ahead.
/// </summary>
internal static class ArtKinds
{
    /// <summary>Sides that are powers of two, with smaller copies: faces, the worlds' matcaps, particles and most icons.</summary>
    public static readonly Texture Even = Texture.Paint("Even", 4, 4, _ => Color.Clear);

    /// <summary>A height that is not a power of two: a hit's word bursts.</summary>
    public static readonly Texture Uneven = Texture.Paint("Uneven", 4, 3, _ => Color.Clear);

    /// <summary>A width that is not a power of two: the interface's cards, 400 x 512, where the world shows them.</summary>
    public static readonly Texture Narrow = Texture.Paint("Narrow", 3, 4, _ => Color.Clear);

    /// <summary>Neither side a power of two: the pictures of models whose framing asks for such a side, as 384.</summary>
    public static readonly Texture Odd = Texture.Paint("Odd", 3, 3, _ => Color.Clear);

    /// <summary>Sides that are powers of two without smaller copies: the interface's atlas pages.</summary>
    public static readonly Texture Flat = Flatten(Texture.Paint("Flat", 4, 4, _ => Color.Clear));

    /// <summary>A row of colours whose length is not a power of two, without smaller copies: a model's colour swatch.</summary>
    public static readonly Texture Swatch = Texture.Palette("Swatch", Color.Clear, Color.Clear, Color.Clear);

    /// <summary>Every kind that a picture drawn on a model or on the interface may be of.</summary>
    public static IReadOnlyList<Texture> Pictures { get; } = [Even, Uneven, Narrow, Odd, Flat];

    /// <summary>
    /// Every kind that the colour swatch of a model photographed for the interface may be of: a chest's single colour is
    /// of the kind of an atlas page, and a row of five of its own kind.
    /// </summary>
    public static IReadOnlyList<Texture> Swatches { get; } = [Flat, Swatch];

    private static Texture Flatten(Texture picture)
    {
        picture.HasMipmaps = false;
        return picture;
    }
}
