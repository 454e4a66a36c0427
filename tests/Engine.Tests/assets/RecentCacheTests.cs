/*
 * Checks a cache that keeps its most recently asked values alive, finds older ones again for as
 * long as something else holds them, and makes each value once under contention. The count of
 * makes shows whether a value was found or built anew.
 */
using System.Runtime.CompilerServices;

namespace Quorvix.Engine.Tests;

public sealed class RecentCacheTests
{
    [Fact]
    public void It_keeps_the_last_asked_and_what_is_held_and_lets_the_rest_go()
    {
        var makes = 0;
        var cache = new RecentCache<int, object>(kept: 2, key => new Box(key, ++makes));
        object held = cache[1];
        // With two kept, 3 and 4 remain; 2 is free to be collected, and 1 lives on through the
        // local variable.
        AskFor(cache, 2, 3, 4);
        GC.Collect();
        GC.WaitForPendingFinalizers();

        Assert.True(cache.Holds(1));
        Assert.False(cache.Holds(2));
        Assert.True(cache.Holds(3));
        Assert.True(cache.Holds(4));
        // Using the variable here also keeps it alive through the collection above.
        Assert.Same(held, cache[1]);
        Assert.Equal(4, makes);
        Assert.Equal(new Box(2, 5), cache[2]);
    }

    [Fact]
    public void A_key_is_made_once_however_many_threads_ask()
    {
        var makes = 0;
        var cache = new RecentCache<int, object>(kept: 1, key =>
        {
            Interlocked.Increment(ref makes);
            // Keeps the first make unfinished long enough for other threads to ask for the same
            // key meanwhile.
            Thread.Sleep(20);
            return new Box(key, 0);
        });

        object[] got = [.. Enumerable.Range(0, 8).AsParallel().WithDegreeOfParallelism(8).Select(_ => cache[7])];

        Assert.Equal(1, makes);
        Assert.All(got, value => Assert.Same(got[0], value));
    }

    // Out of line, so that nothing of the caller's frame still holds what it asked for.
    [MethodImpl(MethodImplOptions.NoInlining)]
    private static void AskFor(RecentCache<int, object> cache, params int[] keys)
    {
        foreach (int key in keys)
            _ = cache[key];
    }

    private sealed record Box(int Key, int Made);
}
