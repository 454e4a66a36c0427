using System.Runtime.InteropServices;
using Quorvix.Engine.Rendering;
using Quorvix.Engine.UI;

namespace Quorvix.Engine.Tests.UI;

public sealed class AtlasTests : IDisposable
{
    private readonly TestHost host = new();

    public void Dispose() => host.Dispose();

    [Fact]
    public void Art_is_packed_with_its_edge_repeated_around_it()
    {
        var atlas = Host.System<Atlas>();
        atlas.Painter = (_, _, _) => MemoryMarshal.AsBytes<uint>([1, 2, 3, 4]).ToArray();
        Sprite art = Sprite.FromSvg("Square", "<svg/>", new Vector2(2));

        AtlasCell cell = atlas.Picture(art, scale: 1);

        // The page is the window's alone, so the cell reaches it as one patch, border and all.
        TexturePatch patch = Assert.Single(cell.Texture.Patches!);
        int stride = cell.Texture.Width;
        Assert.Equal(((int)(cell.BottomLeft.X * stride) - 1, (int)(cell.TopRight.Y * stride) - 1), (patch.X, patch.Y));
        uint[][] rows = [.. Enumerable.Range(0, 4).Select(y => patch.Pixels[(y * 4)..(y * 4 + 4)])];
        Assert.Equal([[1, 1, 2, 2], [1, 1, 2, 2], [3, 3, 4, 4], [3, 3, 4, 4]], rows);
    }

    [Fact]
    public void Art_past_a_frames_painting_time_is_clear_until_a_later_frame_paints_it()
    {
        var atlas = Host.System<Atlas>();
        int painted = 0;
        atlas.Painter = (_, width, height) =>
        {
            painted++;
            return MemoryMarshal.AsBytes(Enumerable.Repeat(uint.MaxValue, width * height).ToArray().AsSpan()).ToArray();
        };
        Sprite first = Sprite.FromSvg("First", "<svg/>", new Vector2(4)), second = Sprite.FromSvg("Second", "<svg/>", new Vector2(4));

        atlas.BeginFrame(TimeSpan.Zero);
        AtlasCell painting = atlas.Picture(first, scale: 1);
        AtlasCell waiting = atlas.Picture(second, scale: 1);

        Assert.Equal(1, painted);
        Assert.Contains(waiting.Texture.Patches!, patch => patch.Width == 3 && patch.Pixels.All(texel => texel == 0));
        atlas.BeginFrame(TimeSpan.Zero);
        Assert.Equal(painting, atlas.Picture(first, scale: 1));
        Assert.NotEqual(waiting, atlas.Picture(second, scale: 1));
        Assert.Equal(2, painted);
        // Without a limit, as a screenshot draws, all is painted at once.
        atlas.BeginFrame(TimeSpan.MaxValue);
        atlas.Picture(Sprite.FromSvg("Third", "<svg/>", new Vector2(4)), scale: 1);
        atlas.Picture(Sprite.FromSvg("Fourth", "<svg/>", new Vector2(4)), scale: 1);
        Assert.Equal(4, painted);
    }

    public static TheoryData<string, int> Pictures => new()
    {
        { "disc", 14 },
        { "texel by the top left", 0 },
        { "texel by the bottom right", 0 },
        { "opaque", 0 },
    };

    [Theory]
    [MemberData(nameof(Pictures))]
    public void The_corners_cut_off_a_picture_hold_no_texel_that_a_filtered_sample_could_read(string picture, int leastCut)
    {
        const int size = 64;
        var pixels = new uint[size * size];
        for (int y = 0; y < size; y++)
        {
            for (int x = 0; x < size; x++)
            {
                float fromMiddle = new Vector2(x + 0.5f - size / 2f, y + 0.5f - size / 2f).Length();
                pixels[y * size + x] = picture switch
                {
                    "disc" => fromMiddle < size / 2f ? 0x01000000u : 0u,
                    "texel by the top left" => (x, y) == (5, 3) ? 1u : 0u,
                    "texel by the bottom right" => (x, y) == (size - 2, size - 7) ? 1u : 0u,
                    _ => uint.MaxValue,
                };
            }
        }

        float cut = Atlas.ClearCorner(pixels, size, size);

        Assert.InRange(cut, leastCut, size / 2f);
        // Samples a fine grid over the cut corners as bilinear filtering over the repeated edge would read them.
        for (float y = 0.05f; y < size; y += 0.1f)
        {
            for (float x = 0.05f; x < size; x += 0.1f)
            {
                if (Math.Min(x, size - x) + Math.Min(y, size - y) >= cut)
                    continue;
                int left = (int)MathF.Floor(x - 0.5f), below = (int)MathF.Floor(y - 0.5f);
                for (int row = below; row <= below + 1; row++)
                {
                    for (int column = left; column <= left + 1; column++)
                        Assert.Equal(0u, pixels[Math.Clamp(row, 0, size - 1) * size + Math.Clamp(column, 0, size - 1)]);
                }
            }
        }
    }

    [Fact]
    public void Forgetting_everything_keeps_one_page_and_discards_the_rest_at_the_next_prepare()
    {
        var atlas = Host.System<Atlas>();
        atlas.Painter = (_, width, height) => new byte[width * height * Texture.BytesPerPixel];
        Sprite[] large = [Sprite.FromSvg("A", "<svg/>", new Vector2(1500)), Sprite.FromSvg("B", "<svg/>", new Vector2(1500))];
        atlas.Prepare(1);
        Texture first = atlas.Picture(large[0], scale: 1).Texture, second = atlas.Picture(large[1], scale: 1).Texture;
        Assert.NotSame(first, second);

        atlas.ForgetAll();
        Assert.False(second.IsDiscarded);
        atlas.Prepare(1);

        Assert.True(second.IsDiscarded);
        Assert.False(first.IsDiscarded);
        Assert.Same(first, atlas.Picture(large[1], scale: 1).Texture);
        Texture remade = atlas.Picture(large[0], scale: 1).Texture;
        Assert.NotSame(second, remade);
        Assert.False(remade.IsDiscarded);
    }

    [Fact]
    public void The_window_keeps_its_art_while_its_size_is_dragged_and_paints_it_anew_once_the_size_holds()
    {
        var (atlas, painted, art) = BadgeCountingPaints();
        atlas.Prepare(1, settles: true);
        atlas.Picture(art, scale: 1);

        // A drag through a dozen sizes paints nothing.
        for (int step = 1; step <= 12; step++)
        {
            atlas.Prepare(1 + step / 12f, settles: true);
            Assert.Equal(1f, atlas.WindowScale);
            atlas.Picture(art, scale: 1);
            host.Step();
        }
        Assert.Equal([100], painted);

        host.Run(0.3f);
        atlas.Prepare(2, settles: true);
        atlas.Picture(art, scale: 1);
        Assert.Equal([100, 200], painted);

        // A picture taken at another size is painted at its own size at once, and the window's art is left as it was.
        atlas.Prepare(0.5f);
        atlas.Picture(art, scale: 1);
        atlas.Prepare(2, settles: true);
        Assert.Equal(2f, atlas.WindowScale);
        Assert.Equal([100, 200, 50], painted);
    }

    [Fact]
    public void Art_that_pops_in_or_is_punched_is_drawn_from_the_cell_of_its_own_size_and_repainted_only_where_it_stays()
    {
        var (atlas, painted, art) = BadgeCountingPaints();
        atlas.Prepare(1);

        // A pop from half size through an overshoot and back, in a quarter of a second.
        AtlasCell own = atlas.Picture(art, scale: 1, zoom: 0.5f);
        foreach (float zoom in (ReadOnlySpan<float>)[0.5f, 1f, 2f, 2f, 2f, 1f])
        {
            host.Run(0.04f);
            Assert.Equal(own, atlas.Picture(art, scale: 1, zoom));
        }
        Assert.Equal([100], painted);

        // Held zoomed in, it is painted at that size, and a pause in between starts the wait again.
        host.Run(0.5f);
        for (int frame = 0; frame < 5; frame++)
        {
            host.Run(0.05f);
            atlas.Picture(art, scale: 1, zoom: 2f);
        }
        Assert.Equal([100], painted);
        host.Run(0.2f);
        for (int frame = 0; frame < 8; frame++)
        {
            host.Run(0.05f);
            atlas.Picture(art, scale: 1, zoom: 2f);
        }
        Assert.Equal([100, 200], painted);
    }

    [Fact]
    public void Pages_left_empty_after_the_atlas_fills_up_are_let_go_of_once_it_has_settled()
    {
        var atlas = Host.System<Atlas>();
        atlas.Painter = (_, width, height) => new byte[width * height * Texture.BytesPerPixel];
        Sprite[] large = [.. Enumerable.Range(0, 6).Select(i => Sprite.FromSvg($"Large {i}", "<svg/>", new Vector2(1500)))];
        atlas.Prepare(1);
        Texture[] pages = [.. large.Select(art => atlas.Picture(art, scale: 1).Texture)];
        Assert.Equal(6, atlas.PageCount);

        // Full: everything is painted again as it is drawn, here into one page.
        atlas.Prepare(1);
        Assert.Same(pages[0], atlas.Picture(large[5], scale: 1).Texture);
        host.Run(1f);
        atlas.Prepare(1);
        Assert.Equal(6, atlas.PageCount);

        host.Run(1.5f);
        atlas.Prepare(1);
        Assert.Equal(1, atlas.PageCount);
        Assert.All(pages[1..], page => Assert.True(page.IsDiscarded));
        Assert.False(pages[0].IsDiscarded);
        Assert.NotSame(pages[1], atlas.Picture(large[4], scale: 1).Texture);
    }

    [Fact]
    public void A_texture_that_keeps_no_pixels_hands_every_write_over_as_a_patch()
    {
        var kept = new Texture("Kept", 3, 2);
        var held = new Texture("Held", 3, 2) { KeepsPixels = false };
        foreach (Texture texture in (Texture[])[kept, held])
        {
            texture.Write(1, 1, 2, 1, [1, 2]);
            texture.Write(0, 0, 1, 1, [3]);
        }

        Assert.Equal([3u, 0, 0, 0, 1, 2], MemoryMarshal.Cast<byte, uint>(kept.Pixels).ToArray());
        Assert.Null(kept.Patches);
        Assert.Throws<InvalidOperationException>(() => held.Pixels.Length);
        Assert.Equal([(1, 1, 2, 1, 1u), (0, 0, 1, 1, 3u)],
            held.Patches!.Select(patch => (patch.X, patch.Y, patch.Width, patch.Height, patch.Pixels[0])));
        Assert.Throws<ArgumentOutOfRangeException>(() => kept.Write(2, 0, 2, 1, [1, 2]));
    }

    // A backdrop takes a tenth of a second and more to paint. One that a screen will show next is painted on another thread
    // ahead of the frame that shows it, and large art once painted is not painted again when the pages forget it, as they
    // do whenever a scene is set up or left, until it has not been painted for a while. Small art is painted when shown,
    // and again after the pages forget it.
    [Fact]
    public void Large_art_painted_ahead_or_once_before_is_not_painted_in_the_frame_that_shows_it()
    {
        var (atlas, painted, badge) = BadgeCountingPaints();
        var window = DeferringShell.On(host.Host);
        Sprite backdrop = Sprite.FromSvg("Backdrop", "<svg/>", new Vector2(1920, 1080));
        Sprite wallpaper = Sprite.FromSvg("Wallpaper", "<svg/>", new Vector2(1024));
        atlas.Prepare(1);

        atlas.PaintAhead(backdrop, scale: 1);
        atlas.PaintAhead(badge, scale: 1);
        Assert.Empty(painted);
        window.RunAside();
        Assert.Equal([1920], painted);

        atlas.BeginFrame(TimeSpan.Zero);
        atlas.Picture(backdrop, scale: 1);
        atlas.Picture(wallpaper, scale: 1);
        atlas.BeginFrame(TimeSpan.Zero);
        atlas.Picture(badge, scale: 1);
        Assert.Equal([1920, 1024, 100], painted);

        atlas.ForgetAll();
        atlas.Prepare(1);
        atlas.BeginFrame(TimeSpan.Zero);
        atlas.Picture(backdrop, scale: 1);
        atlas.Picture(wallpaper, scale: 1);
        atlas.Picture(badge, scale: 1);
        Assert.Equal([1920, 1024, 100, 100], painted);

        // Art not painted for a while is let go of, and painted again when it shows.
        host.Run(21f);
        atlas.BeginFrame(TimeSpan.Zero);
        atlas.ForgetAll();
        atlas.Prepare(1);
        atlas.Picture(backdrop, scale: 1);
        Assert.Equal([1920, 1024, 100, 100, 1920], painted);

        // Painted ahead at a size that the window then leaves, the art is let go of rather than held for good.
        Sprite next = Sprite.FromSvg("Next", "<svg/>", new Vector2(1024));
        atlas.PaintAhead(next, scale: 1);
        atlas.PaintAhead(next, scale: 0.75f);
        window.RunAside();
        atlas.BeginFrame(TimeSpan.Zero);
        atlas.Picture(next, scale: 1);
        Assert.Equal(8, painted.Count);
    }

    // The launch's title stays on screen from the loading bar through the welcome, and the curtain carries it on over the
    // launch's scene as that is left, which has the pages forget it. Read at length, the welcome outlasted the while that
    // keeps large art, and the title and its sunburst were gone from the curtain for the frames that painted them again.
    [Fact]
    public void Large_art_that_stays_on_screen_is_kept_however_long_it_shows()
    {
        var (atlas, painted, _) = BadgeCountingPaints();
        Sprite title = Sprite.FromSvg("Title", "<svg/>", new Vector2(1320, 750));
        atlas.Prepare(1);
        for (int second = 0; second < 25; second++)
        {
            atlas.BeginFrame(TimeSpan.Zero);
            atlas.Picture(title, scale: 1);
            host.Run(1f);
        }

        atlas.ForgetAll();
        atlas.Prepare(1);
        atlas.BeginFrame(TimeSpan.Zero);
        atlas.Picture(title, scale: 1);
        Assert.Equal([1320], painted);
    }

    // Markup that cannot be read is reported by the painter of the frame that shows it, never from the thread that paints
    // ahead, where the log's listeners are not to be called; art that can be read is painted only there.
    [Fact]
    public void Art_painted_ahead_that_cannot_be_read_is_painted_and_reported_in_the_frame_that_shows_it()
    {
        var (atlas, painted, _) = BadgeCountingPaints();
        var aside = new List<int>();
        atlas.PainterAside = (markup, width, height) =>
        {
            aside.Add(width);
            return markup == "<svg/>" ? new byte[width * height * Texture.BytesPerPixel] : null;
        };
        var window = DeferringShell.On(host.Host);
        Sprite broken = Sprite.FromSvg("Broken", "<svg", new Vector2(1920, 1080));
        Sprite backdrop = Sprite.FromSvg("Backdrop", "<svg/>", new Vector2(1024));
        atlas.Prepare(1);

        atlas.PaintAhead(broken, scale: 1);
        atlas.PaintAhead(backdrop, scale: 1);
        window.RunAside();
        Assert.Equal([1920, 1024], aside);
        Assert.Empty(painted);

        atlas.BeginFrame(TimeSpan.MaxValue);
        atlas.Picture(broken, scale: 1);
        atlas.Picture(backdrop, scale: 1);
        Assert.Equal([1920], painted);
    }

    /// <summary>An atlas that notes the width of each cell it paints, and a 100 px badge to paint.</summary>
    private static (Atlas Atlas, List<int> Painted, Sprite Art) BadgeCountingPaints()
    {
        var atlas = Host.System<Atlas>();
        var painted = new List<int>();
        atlas.Painter = (_, width, height) =>
        {
            painted.Add(width);
            return new byte[width * height * Texture.BytesPerPixel];
        };
        return (atlas, painted, Sprite.FromSvg("Badge", "<svg/>", new Vector2(100)));
    }
}
