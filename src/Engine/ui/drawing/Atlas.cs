using System.Diagnostics;
using System.Runtime.InteropServices;
using Quorvix.Engine.Rendering;

namespace Quorvix.Engine.UI;

/// <summary>
/// Packs art and letters into a few large textures as they are first drawn. Art is painted at about the size it has in
/// the window. When the pages are full everything is forgotten, and what is still on screen comes back.
/// </summary>
public sealed class Atlas : HostSystem
{
    private const int PageSize = 2048;
    private const int PageLimit = 4;
    private const int LargestPicture = PageSize - 2;

    // Small art blown up beyond this is a glow or a gradient, which gains nothing from more pixels.
    private const float LargestEnlargement = 768f;

    // How long the window's size holds still before its art is painted at the new size.
    private const double ResizeSettleSeconds = 0.25;

    // How long art is drawn zoomed, without a pause, before it is painted at that zoom: a pop or a punch passes sooner.
    private const double ZoomSettleSeconds = 0.3;

    // A pause this long in asking for a zoom starts its wait again.
    private const double ZoomPauseSeconds = 0.1;

    // How long pages left empty after the atlas filled up are kept in case what is drawn fills them again.
    private const double SparePageSeconds = 2.0;

    // Art this large, a screen's backdrop or wallpaper, takes a tenth of a second and more to paint: what was painted of it
    // last, up to this many bytes, is kept beside the pages, which forget it whenever a scene is set up or left, as the
    // search's backdrop is forgotten as the curtain falls over it. It is let go of once it has not been drawn for a while,
    // so that the hub's art is not held through a match, and so is art painted ahead that has not shown by then.
    private const int LargeArt = 512 * 512;
    private const long KeptBytes = 16L << 20;
    private const double KeptSeconds = 20.0;

    private readonly List<Page> pages = [];
    private readonly Dictionary<(Texture Art, int Width), AtlasCell> pictures = [];
    private readonly Dictionary<int, (AtlasCell Cell, Rect Box)?> glyphs = [];
    private readonly Dictionary<(Texture Art, int Width), (double Since, double Last)> zoomsAsked = [];
    private readonly LinkedList<Painting> kept = [];
    private readonly List<Painting> ahead = [];
    private AtlasCell? solid, blank;
    private int pagesInUse;
    private bool isForgetting;
    private double filledAt = double.NegativeInfinity;

    // The scale that the window's art is painted at, and the one that its size last changed to, and when.
    private float windowPainting, resizedTo;
    private double resizedAt;

    // What is left of this frame for painting art, and whether some has been painted in it already.
    private TimeSpan paintingLeft = TimeSpan.MaxValue;
    private bool paintedThisFrame;

    /// <summary>Paints SVG markup at a width and height as premultiplied RGBA, top row first. The window gives it.</summary>
    public Func<string, int, int, byte[]> Painter { get; set; } =
        (_, width, height) => new byte[width * height * Texture.BytesPerPixel];

    /// <summary>
    /// Paints as <see cref="Painter"/> does, for any thread and reporting nothing: none for markup that cannot be read,
    /// which the frame that shows it then paints with <see cref="Painter"/>, and reports there. Without it, art painted
    /// ahead is painted with <see cref="Painter"/>.
    /// </summary>
    public Func<string, int, int, byte[]?>? PainterAside { get; set; }

    /// <summary>Window pixels to a logical pixel.</summary>
    public float WindowScale { get; private set; } = 1f;

    /// <summary>The pages held, in use or kept spare.</summary>
    public int PageCount => pages.Count;

    /// <summary>A cell that is white all over.</summary>
    public AtlasCell Solid => solid ??= Add([uint.MaxValue], 1, 1);

    /// <summary>
    /// Gives a frame of the window its time for painting art: once one piece has been painted in it and the time is
    /// spent, art not painted yet is clear until a later frame paints it. A screen that opens with much new art, which
    /// takes a good part of a second to paint, fills in over a few frames rather than freezing the one that shows it.
    /// Without a limit, all is painted as it is asked for.
    /// </summary>
    public void BeginFrame(TimeSpan paintingTime)
    {
        (paintingLeft, paintedThisFrame) = (paintingTime, false);
        // In loops, as a frame allocates nothing.
        double now = Time.RealElapsed;
        while (kept.Last is { } oldest && now - oldest.Value.Painted > KeptSeconds)
            kept.RemoveLast();
        for (int i = ahead.Count - 1; i >= 0; i--)
        {
            if (ahead[i].Work.IsCompleted && now - ahead[i].Painted > KeptSeconds)
                ahead.RemoveAt(i);
        }
    }

    /// <summary>
    /// Has the next <see cref="Prepare"/> forget everything and let go of all pages but one, as a screen whose art will
    /// not be seen for a while leaves: what is drawn next comes back, and the pages it needs are made again.
    /// </summary>
    public void ForgetAll() => isForgetting = true;

    /// <summary>
    /// Cells handed out before this call must not be kept. The window's own picture <paramref name="settles"/>: while its
    /// size is being dragged, the art painted already is drawn stretched, and painted again at the new size only once the
    /// size has held for a moment. Painting a whole screen's art takes a good part of a second, which at every step of
    /// the drag would leave the picture stuck at the size that it had before.
    /// </summary>
    public void Prepare(float windowScale, bool settles = false)
    {
        // In steps, so that sizes close to one another share their art.
        float stepped = MathF.Max(MathF.Round(windowScale * 24f), 4f) / 24f;
        WindowScale = settles ? Settle(stepped) : stepped;
        if (isForgetting)
        {
            isForgetting = false;
            for (int i = pages.Count - 1; i > 0; i--)
            {
                pages[i].Discard();
                pages.RemoveAt(i);
            }
        }
        else if (pagesInUse <= PageLimit)
        {
            LetGoOfSparePages();
            return;
        }
        else
            filledAt = Time.RealElapsed;

        pictures.Clear();
        zoomsAsked.Clear();
        glyphs.Clear();
        (solid, blank) = (null, null);
        pagesInUse = 0;
    }

    // What is painted again after the pages filled up seldom needs them all; those it leaves empty are let go of.
    private void LetGoOfSparePages()
    {
        if (pages.Count <= Math.Max(pagesInUse, 1) || Time.RealElapsed - filledAt < SparePageSeconds)
            return;
        for (int i = pages.Count - 1; i >= Math.Max(pagesInUse, 1); i--)
        {
            pages[i].Discard();
            pages.RemoveAt(i);
        }
    }

    private float Settle(float stepped)
    {
        if (stepped != resizedTo)
            (resizedTo, resizedAt) = (stepped, Time.RealElapsed);
        if (windowPainting == 0f || isForgetting || pictures.Count == 0 || Time.RealElapsed - resizedAt >= ResizeSettleSeconds)
            windowPainting = stepped;
        return windowPainting;
    }

    /// <summary>The cell of a sprite that is drawn at <paramref name="scale"/> times its natural size.</summary>
    public AtlasCell Picture(Sprite sprite, float scale) => Picture(sprite, scale, zoom: 1f);

    /// <summary>
    /// The cell of a sprite drawn at <paramref name="scale"/> times its natural size in its own layout, which is zoomed by
    /// <paramref name="zoom"/> on the way to the window. Art that pops in or is punched passes through other zooms for a
    /// moment: it is drawn scaled from the cell of its own size, and painted at another zoom only once it has stayed there.
    /// </summary>
    public AtlasCell Picture(Sprite sprite, float scale, float zoom)
    {
        if (sprite.Svg is null)
            return new AtlasCell(sprite.Texture, Vector2.UnitY, Vector2.UnitX);

        Vector2 size = SizeOf(sprite, scale * zoom);
        int width = Math.Max(1, Mathx.RoundToInt(size.X));
        if (pictures.TryGetValue((sprite.Texture, width), out AtlasCell cell))
        {
            StillShown(sprite.Texture, width, Math.Max(1, Mathx.RoundToInt(size.Y)));
            return cell;
        }
        if (zoom != 1f)
        {
            Vector2 unzoomed = SizeOf(sprite, scale);
            bool hasUnzoomed = pictures.TryGetValue((sprite.Texture, Math.Max(1, Mathx.RoundToInt(unzoomed.X))), out cell);
            if (!hasUnzoomed || !HasHeld((sprite.Texture, width)))
                return hasUnzoomed ? cell : Paint(sprite, unzoomed);
        }

        return Paint(sprite, size);
    }

    private Vector2 SizeOf(Sprite sprite, float scale)
    {
        float longSide = MathF.Max(sprite.Size.X, sprite.Size.Y);
        float stepped = MathF.Pow(2f, MathF.Ceiling(MathF.Log2(MathF.Max(scale, 0.05f)) * 3f - 0.1f) / 3f);
        stepped = MathF.Min(stepped, MathF.Max(1f, LargestEnlargement / longSide));
        return sprite.Size * MathF.Min(stepped * WindowScale, LargestPicture / longSide);
    }

    // Whether a zoom has been asked for on every frame for long enough to be where the art stays.
    private bool HasHeld((Texture, int) key)
    {
        double now = Time.RealElapsed;
        if (!zoomsAsked.TryGetValue(key, out var asked) || now - asked.Last > ZoomPauseSeconds)
            asked.Since = now;
        zoomsAsked[key] = (asked.Since, now);
        return now - asked.Since >= ZoomSettleSeconds;
    }

    /// <summary>
    /// Has large art that a screen will surely show painted ahead, on another thread where there is a window, at the size
    /// that it will have there: <paramref name="scale"/> times its natural size, as for <see cref="Picture(Sprite, float)"/>.
    /// The frame that first shows it then only waits for what is left of the painting. Smaller art is painted when shown.
    /// </summary>
    public void PaintAhead(Sprite sprite, float scale)
    {
        if (sprite.Svg is not { } markup || Host.Current.Shell is not { } shell)
            return;
        Vector2 size = SizeOf(sprite, scale);
        int width = Math.Max(1, Mathx.RoundToInt(size.X));
        int height = Math.Max(1, Mathx.RoundToInt(size.Y));
        if (width * height < LargeArt || Find(kept, sprite.Texture, width, height) != null
            || ahead.Exists(painting => painting.Is(sprite.Texture, width, height)))
            return;

        // One painting ahead of each piece of art at most: one at a size that the window has left behind is let go of.
        ahead.RemoveAll(painting => painting.Art == sprite.Texture);
        var painting = new Painting(sprite.Texture, width, height) { Painted = Time.RealElapsed };
        Func<string, int, int, byte[]?> painter = PainterAside ?? Painter;
        painting.Work = shell.Aside(() =>
            painting.Pixels = painter(markup, width, height) is { } bytes ? MemoryMarshal.Cast<byte, uint>(bytes).ToArray() : null);
        ahead.Add(painting);
    }

    private AtlasCell Paint(Sprite sprite, Vector2 size)
    {
        int width = Math.Max(1, Mathx.RoundToInt(size.X));
        int height = Math.Max(1, Mathx.RoundToInt(size.Y));
        uint[]? ready = width * height >= LargeArt ? Painted(sprite.Texture, width, height) : null;
        if (ready == null && paintedThisFrame && paintingLeft <= TimeSpan.Zero)
            return blank ??= Add([0u], 1, 1);
        long start = Stopwatch.GetTimestamp();
        ReadOnlySpan<uint> pixels = ready ?? MemoryMarshal.Cast<byte, uint>(Painter(sprite.Svg!, width, height));
        if (ready == null && width * height >= LargeArt)
            Keep(new Painting(sprite.Texture, width, height) { Pixels = pixels.ToArray() });
        float clear = ClearCorner(pixels, width, height);
        AtlasCell cell = pictures[(sprite.Texture, width)] =
            Add(pixels, width, height) with { Clear = new Vector2(clear / width, clear / height) };
        paintedThisFrame |= ready == null;
        paintingLeft -= Stopwatch.GetElapsedTime(start);
        return cell;
    }

    // Large art kept or painted ahead at that size, which is kept from then on; one still being painted is waited for.
    private uint[]? Painted(Texture art, int width, int height)
    {
        if (Find(kept, art, width, height) is { } known)
        {
            kept.Remove(known);
            Keep(known.Value);
            return known.Value.Pixels;
        }

        int at = ahead.FindIndex(painting => painting.Is(art, width, height));
        if (at < 0)
            return null;
        Painting painted = ahead[at];
        ahead.RemoveAt(at);
        try
        {
            painted.Work.GetAwaiter().GetResult();
        }
        catch (Exception)
        {
            // Only a head start: the art is painted here instead, and fails here if it must.
            return null;
        }

        // Art that could not be read is painted, and reported, here.
        if (painted.Pixels == null)
            return null;
        Keep(painted);
        return painted.Pixels;
    }

    // Large art that is drawn stays kept for as long as it shows, however long that is: what a screen shows on while the
    // pages forget it, as the curtain carries the launch's title over the scene being left, is not painted again.
    private void StillShown(Texture art, int width, int height)
    {
        if (width * height < LargeArt || Find(kept, art, width, height) is not { } known)
            return;
        known.Value.Painted = Time.RealElapsed;
        if (known == kept.First)
            return;
        kept.Remove(known);
        kept.AddFirst(known);
    }

    private void Keep(Painting painting)
    {
        painting.Painted = Time.RealElapsed;
        kept.AddFirst(painting);
        long bytes = kept.Sum(known => (long)known.Pixels!.Length * sizeof(uint));
        while (bytes > KeptBytes && kept.Count > 1)
        {
            bytes -= (long)kept.Last!.Value.Pixels!.Length * sizeof(uint);
            kept.RemoveLast();
        }
    }

    private static LinkedListNode<Painting>? Find(LinkedList<Painting> paintings, Texture art, int width, int height)
    {
        for (var node = paintings.First; node != null; node = node.Next)
        {
            if (node.Value.Is(art, width, height))
                return node;
        }

        return null;
    }

    /// <summary>
    /// How many texels along each side from every corner of a picture can be cut off at 45 degrees: none that is not
    /// empty lies within the cut, nor within reach of a filtered sample inside the rest.
    /// </summary>
    public static float ClearCorner(ReadOnlySpan<uint> pixels, int width, int height)
    {
        // The nearest texel to a corner that is not empty, counted in steps across and up from the corner.
        int nearest = int.MaxValue;
        for (int row = 0; row < height; row++)
        {
            ReadOnlySpan<uint> line = pixels.Slice(row * width, width);
            int first = line.IndexOfAnyExcept(0u);
            if (first < 0)
                continue;
            int last = line.LastIndexOfAnyExcept(0u);
            nearest = Math.Min(nearest, Math.Min(first, width - 1 - last) + Math.Min(row, height - 1 - row));
        }

        // A bilinear sample reads texels up to one texel away on each axis; one more keeps clear of rounding.
        return nearest == int.MaxValue ? 0f : Math.Clamp(nearest - 2, 0, Math.Min(width, height) / 2);
    }

    /// <summary>A letter's cell and the area that it covers in ems; none for a letter without ink.</summary>
    public (AtlasCell Cell, Rect Box)? Glyph(int codePoint)
    {
        if (glyphs.TryGetValue(codePoint, out (AtlasCell, Rect)? glyph))
            return glyph;
        if (Typeface.Current.Draw(codePoint) is { } field)
            glyph = (Add(Array.ConvertAll(field.Distances, level => level * 0x01010101u), field.Width, field.Height), field.Box);
        return glyphs[codePoint] = glyph;
    }

    private AtlasCell Add(ReadOnlySpan<uint> pixels, int width, int height)
    {
        for (int i = 0; ; i++)
        {
            if (i == pages.Count)
                pages.Add(new Page(i));
            if (i == pagesInUse)
                pages[pagesInUse++].Clear();
            if (pages[i].TryReserve(width + 2, height + 2, out int x, out int y))
                return pages[i].Write(pixels, x + 1, y + 1, width, height);
        }
    }

    /// <summary>Art painted at one size, or being painted there on another thread until its work is done.</summary>
    private sealed class Painting(Texture art, int width, int height)
    {
        public Texture Art => art;

        public Task Work { get; set; } = Task.CompletedTask;

        public uint[]? Pixels { get; set; }

        /// <summary>When it was last painted into the pages or drawn from them, or asked for ahead.</summary>
        public double Painted { get; set; }

        public bool Is(Texture other, int otherWidth, int otherHeight) =>
            other == art && otherWidth == width && otherHeight == height;
    }

    private sealed class Page(int number)
    {
        // A page is large, and only ever written a cell at a time, so the window's copy is the only one.
        private readonly Texture texture =
            new($"Interface atlas {number}", PageSize, PageSize) { HasMipmaps = false, KeepsPixels = false };
        private readonly List<(int Y, int Height, int Used)> shelves = [];

        public void Clear() => shelves.Clear();

        public void Discard() => texture.Discard();

        public bool TryReserve(int width, int height, out int x, out int y)
        {
            int top = 0;
            foreach (ref (int Y, int Height, int Used) shelf in CollectionsMarshal.AsSpan(shelves))
            {
                top += shelf.Height;
                if (height > shelf.Height || height < shelf.Height * 0.6f || shelf.Used + width > PageSize)
                    continue;
                (x, y) = (shelf.Used, shelf.Y);
                shelf.Used += width;
                return true;
            }

            (x, y) = (0, top);
            if (top + height > PageSize)
                return false;
            shelves.Add((top, Math.Min(height + height / 8, PageSize - top), width));
            return true;
        }

        /// <summary>
        /// Copies a picture and repeats its edge one pixel outwards, so that filtering never reads a neighbour.
        /// </summary>
        public AtlasCell Write(ReadOnlySpan<uint> pixels, int x, int y, int width, int height)
        {
            var (across, down) = (width + 2, height + 2);
            var bordered = new uint[across * down];
            for (int row = -1; row <= height; row++)
            {
                ReadOnlySpan<uint> source = pixels.Slice(Math.Clamp(row, 0, height - 1) * width, width);
                Span<uint> target = bordered.AsSpan((row + 1) * across, across);
                source.CopyTo(target[1..]);
                target[0] = source[0];
                target[^1] = source[^1];
            }

            texture.Write(x - 1, y - 1, across, down, bordered);
            return new AtlasCell(texture, new Vector2(x, y + height) / PageSize, new Vector2(x + width, y) / PageSize);
        }
    }
}
