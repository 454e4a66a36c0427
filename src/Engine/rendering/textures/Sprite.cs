namespace Quorvix.Engine.Rendering;

/// <summary>
/// A picture with a natural size, a pivot and a nine-slice border, for the interface or a <see cref="SpriteRenderer"/>.
/// </summary>
public sealed class Sprite(Texture texture, Vector2 size)
{
    /// <summary>Vector art used in the world is rasterised once, at this many pixels along its longer side.</summary>
    private const int SvgResolution = 512;

    public Sprite(Texture texture) : this(texture, new Vector2(texture.Width, texture.Height))
    {
    }

    public Texture Texture { get; private set; } = texture;
    public string Name => Texture.Name;

    /// <summary>The markup of vector art, which the interface rasterises at the size that it is drawn.</summary>
    public string? Svg => Texture.Svg;

    /// <summary>The natural size in logical pixels.</summary>
    public Vector2 Size { get; } = size;

    /// <summary>The edges that do not stretch (left, bottom, right, top), in logical pixels.</summary>
    public Vector4 Border { get; init; }

    /// <summary>The point that sits at the object's position, from (0, 0) bottom-left to (1, 1) top-right.</summary>
    public Vector2 Pivot { get; init; } = new(0.5f);

    public static Sprite FromSvg(string name, string svg, Vector2 size, Vector4 border = default)
    {
        var pixels = Vector2.Max(Vector2.One, size * (SvgResolution / MathF.Max(size.X, size.Y)));
        var texture = Texture.FromSvg(name, svg, (int)MathF.Round(pixels.X), (int)MathF.Round(pixels.Y));
        return new Sprite(texture, size) { Border = border };
    }

    /// <summary>Puts a sharper copy of the same picture in its place, for everything that draws this sprite.</summary>
    internal void Retexture(Texture sharper) => Texture = sharper;

    public override string ToString() => Name;
}
