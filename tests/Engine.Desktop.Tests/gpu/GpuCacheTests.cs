/*
 * Drives a cache of disposable copies through many frames to check which it frees and when. Find
 * marks a copy as used and EndFrame does the freeing, telling the callback each freed key.
 */
namespace Quorvix.Engine.Desktop.Tests.Gpu;

public sealed class GpuCacheTests
{
    [Fact]
    public void A_copy_left_unused_is_freed_unless_it_cannot_be_made_again_and_one_done_with_goes_as_its_frame_ends()
    {
        List<string> freed = [];
        // The first rule spares copies that cannot be made again, the second names those done
        // with, and the second wins for "only copy, done".
        var cache = new GpuCache<string, Copy>(
            framesKept: 600, key => key.StartsWith("only"), key => key.EndsWith("done"), freed.Add);
        Copy held = cache.Add("only copy", new Copy()).Copy, spare = cache.Add("spare", new Copy()).Copy;
        Copy used = cache.Add("used", new Copy()).Copy, done = cache.Add("only copy, done", new Copy()).Copy;
        cache.Find("used");
        cache.Find("only copy, done");
        cache.EndFrame();
        Assert.True(done.IsDisposed);
        // Twice the 600 frames kept, so "spare", never asked for, must go.
        for (int frame = 0; frame < 1200; frame++)
        {
            cache.Find("used");
            cache.EndFrame();
        }

        Assert.Equal(["only copy", "used"], cache.Keys.Order());
        Assert.Equal([false, true, false], [held.IsDisposed, spare.IsDisposed, used.IsDisposed]);
        Assert.Equal(["only copy, done", "spare"], freed);
    }

    private sealed class Copy : IDisposable
    {
        public bool IsDisposed { get; private set; }

        public void Dispose() => IsDisposed = true;
    }
}
