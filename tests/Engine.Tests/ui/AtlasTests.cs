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

        uint[] page = MemoryMarshal.Cast<byte, uint>(cell.Texture.Pixels).ToArray();
        int stride = cell.Texture.Width, left = (int)(cell.BottomLeft.X * stride) - 1, top = (int)(cell.TopRight.Y * stride) - 1;
        uint[][] rows = [.. Enumerable.Range(top, 4).Select(y => page[(y * stride + left)..(y * stride + left + 4)])];
        Assert.Equal([[1, 1, 2, 2], [1, 1, 2, 2], [3, 3, 4, 4], [3, 3, 4, 4]], rows);
    }

    [Fact]
    public void A_texture_that_keeps_no_pixels_hands_writes_after_its_upload_over_as_patches()
    {
        var kept = new Texture("Kept", 3, 2);
        var held = new Texture("Held", 3, 2) { KeepsPixels = false };
        foreach (Texture texture in (Texture[])[kept, held])
        {
            texture.Write(1, 1, 2, 1, [1, 2]);
            texture.MarkUploaded();
            texture.Write(0, 0, 1, 1, [3]);
        }

        Assert.Equal([3u, 0, 0, 0, 1, 2], MemoryMarshal.Cast<byte, uint>(kept.Pixels).ToArray());
        Assert.Null(kept.Patches);
        Assert.Throws<InvalidOperationException>(() => held.Pixels.Length);
        TexturePatch patch = Assert.Single(held.Patches!);
        Assert.Equal((0, 0, 1, 1, 3u), (patch.X, patch.Y, patch.Width, patch.Height, patch.Pixels[0]));
        Assert.Throws<ArgumentOutOfRangeException>(() => kept.Write(2, 0, 2, 1, [1, 2]));
    }
}
