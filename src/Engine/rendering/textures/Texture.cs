using System.Runtime.InteropServices;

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

    // For a picture that only the window holds, the rectangles written since it last looked; none for one that keeps its
    // pixels.
    private List<TexturePatch>? patches;

    public static Texture White { get; } = Paint("White", 1, 1, _ => Color.White);

    public string Name { get; } = name;
    public int Width { get; private protected set; } = width;
    public int Height { get; private protected set; } = height;

    /// <summary>Vector art that the window rasterises in place of <see cref="Pixels"/>.</summary>
    public string? Svg { get; private init; }

    /// <summary>
    /// Whether vector art may show clear for a frame or two, while it is painted on another thread, rather than hold up
    /// the frame that first shows it: for art that pops in anyway.
    /// </summary>
    public bool MayArriveLate { get; set; }

    /// <summary>Whether coordinates beyond the edge tile the picture rather than stretch its border.</summary>
    public bool Repeats { get; set; }

    /// <summary>Whether smaller copies are kept, which stops a picture from sparkling when drawn small.</summary>
    public bool HasMipmaps { get; set; } = true;

    /// <summary>
    /// Whether the pixels are kept in memory beside the window's copy. A large picture that is only ever changed through
    /// <see cref="Write"/>, and never read where nothing was written, can do without: its writes then reach the window as
    /// patches from the first on, and the window keeps its copy for as long as it is open.
    /// </summary>
    public bool KeepsPixels
    {
        get => patches is null;
        init => patches = value ? null : [];
    }

    /// <summary>Whether the picture will not be drawn again, which lets the window free its copy at once.</summary>
    public bool IsDiscarded { get; private set; }

    /// <summary>Rises with every change, which tells the window to upload the picture again.</summary>
    public int Version { get; private set; }

    /// <summary>The rows changed since <see cref="MarkClean"/>, from the first to just past the last.</summary>
    public (int Start, int End) DirtyRows { get; private set; }

    public Span<byte> Pixels => patches is null
        ? pixels ??= MakePixels()
        : throw new InvalidOperationException($"The pixels of {Name} are held by the window alone.");

    /// <summary>What was written since the window last took the patches; none while the picture keeps its pixels.</summary>
    public List<TexturePatch>? Patches => patches;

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

    /// <summary>
    /// Replaces a rectangle with tightly packed pixels, each four bytes in memory order. The array may be kept until the
    /// window has taken it, so it must not be changed afterwards.
    /// </summary>
    public void Write(int x, int y, int width, int height, uint[] source)
    {
        ArgumentOutOfRangeException.ThrowIfLessThan(source.Length, width * height);
        if (x < 0 || y < 0 || width < 0 || height < 0 || x + width > Width || y + height > Height)
            throw new ArgumentOutOfRangeException(nameof(x), $"{width} x {height} at ({x}, {y}) is not inside {Name}.");
        if (patches is not null)
        {
            patches.Add(new TexturePatch(x, y, width, height, source));
            Version++;
            return;
        }

        Span<uint> target = MemoryMarshal.Cast<byte, uint>(Pixels);
        for (int row = 0; row < height; row++)
            source.AsSpan(row * width, width).CopyTo(target.Slice((y + row) * Width + x, width));
        MarkDirty(y, height);
    }

    /// <summary>Says that the picture will not be drawn again.</summary>
    public void Discard() => IsDiscarded = true;

    /// <summary>Back to a picture that was never changed, with nothing waiting for the window.</summary>
    protected void ResetVersion()
    {
        Version = 0;
        DirtyRows = default;
        patches?.Clear();
    }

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

/// <summary>A rectangle of pixels written to a texture whose only copy is the window's.</summary>
public readonly record struct TexturePatch(int X, int Y, int Width, int Height, uint[] Pixels);
