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
}
