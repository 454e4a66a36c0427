namespace Quorvix.Engine.Rendering;

/// <summary>
/// A picture in premultiplied RGBA bytes, top row first; texture coordinate (0, 0) is its top-left corner.
/// Its pixels are made only when something first looks at them, so a run without a window pays nothing.
/// </summary>
public class Texture(string name, int width, int height)
{
    public const int BytesPerPixel = 4;

    private Func<Vector2, Color>? painter;
    private byte[]? pixels;

    public static Texture White { get; } = Paint("White", 1, 1, _ => Color.White);

    public string Name { get; } = name;
    public int Width { get; } = width;
    public int Height { get; } = height;

    /// <summary>Vector art that the window rasterises in place of <see cref="Pixels"/>.</summary>
    public string? Svg { get; private init; }

    /// <summary>Whether coordinates beyond the edge tile the picture rather than stretch its border.</summary>
    public bool Repeats { get; set; }

    /// <summary>Whether smaller copies are kept, which stops a picture from sparkling when drawn small.</summary>
    public bool HasMipmaps { get; set; } = true;

    /// <summary>Rises with every change, which tells the window to upload the picture again.</summary>
    public int Version { get; private set; }

    /// <summary>The rows changed since <see cref="MarkClean"/>, from the first to just past the last.</summary>
    public (int Start, int End) DirtyRows { get; private set; }

    public Span<byte> Pixels => pixels ??= MakePixels();

    /// <summary>A picture whose colour is a function of the texture coordinate.</summary>
    public static Texture Paint(string name, int width, int height, Func<Vector2, Color> painter) =>
        new(name, width, height) { painter = painter };

    public static Texture FromSvg(string name, string svg, int width, int height) => new(name, width, height) { Svg = svg };

    /// <summary>A colour atlas: what each <see cref="Shape.Slot"/> of a model stands for, from slot 0 up.</summary>
    public static Texture Palette(string name, params Color[] colors)
    {
        Color Swatch(Vector2 uv) => colors[Math.Min((int)(uv.X * colors.Length), colors.Length - 1)];
        return new Texture(name, colors.Length, 1) { painter = Swatch, HasMipmaps = false };
    }

    public void MarkDirty() => MarkDirty(0, Height);

    public void MarkDirty(int firstRow, int rowCount)
    {
        var (start, end) = DirtyRows;
        DirtyRows =
            start == end ? (firstRow, firstRow + rowCount) : (Math.Min(start, firstRow), Math.Max(end, firstRow + rowCount));
        Version++;
    }

    public void MarkClean() => DirtyRows = default;

    public override string ToString() => Name;

    private byte[] MakePixels()
    {
        var bytes = new byte[Width * Height * BytesPerPixel];
        if (painter is null)
            return bytes;

        for (int y = 0, at = 0; y < Height; y++)
        {
            for (int x = 0; x < Width; x++)
            {
                var color = painter(new Vector2((x + 0.5f) / Width, (y + 0.5f) / Height));
                float alpha = Math.Clamp(color.A, 0, 1);
                bytes[at++] = ToByte(color.R * alpha);
                bytes[at++] = ToByte(color.G * alpha);
                bytes[at++] = ToByte(color.B * alpha);
                bytes[at++] = ToByte(alpha);
            }
        }
        return bytes;
    }

    private static byte ToByte(float value) => (byte)(Math.Clamp(value, 0, 1) * 255 + 0.5f);
}
