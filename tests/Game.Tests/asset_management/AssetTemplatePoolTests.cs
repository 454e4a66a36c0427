/*
 * Exercises a pool that hands out instances of one library template and parks released ones,
 * inactive, under a given parent. The pool takes one library reference however many instances it
 * has out, so the tests watch the reference count as well as the objects. Fetches and prewarms are
 * asynchronous and progress as the test host is stepped or asked to finish a task.
 */
namespace Quorvix.Pelmora.Tests;

public sealed class AssetTemplatePoolTests : IDisposable
{
    private const Character Key = Character.Bunny;

    private readonly TestHost host = new();
    private readonly CharacterPrefabLibrary library = new();
    private readonly Transform parent = new SceneObject("Parked").Transform;
    private readonly AssetTemplatePool pool;

    public AssetTemplatePoolTests()
    {
        library.Add(Key, host.Catalog.AddTemplate("bunny", _ => { }));
        pool = AssetTemplatePool.CreateFromLibrary(library, Key, parent);
    }

    public void Dispose() => host.Dispose();

    [Fact]
    public void Fetches_share_one_reference_and_a_released_instance_is_used_again()
    {
        var instances = host.Finish(Task.WhenAll(pool.FetchAsync(), pool.FetchAsync()));
        var first = instances[0]!;
        Assert.Equal((2, 1), (instances.Distinct().Count(), library.RefCount(Key)));

        pool.Release(first);
        Assert.Equal((false, parent), (first.ActiveSelf, first.Transform.Parent));
        // Releasing a parked instance again must throw, or the same object could be handed to two
        // callers.
        Assert.Throws<InvalidOperationException>(() => pool.Release(first));

        Assert.Same(first, host.Finish(pool.FetchAsync()));
        Assert.Equal((true, null), (first.ActiveSelf, first.Transform.Parent));
    }

    [Fact]
    public void A_cancelled_first_fetch_does_not_spoil_the_pool()
    {
        // The token is cancelled before the fetch begins. The second fetch is asked for before the
        // first is finished, and must still get an instance.
        var cancelled = pool.FetchAsync(new CancellationToken(true));
        var waiting = pool.FetchAsync();

        Assert.Null(host.Finish(cancelled));
        Assert.NotNull(host.Finish(waiting));
        Assert.NotNull(host.Finish(pool.FetchAsync()));
    }

    [Theory]
    [InlineData(false, 0)]
    [InlineData(true, 0)]
    [InlineData(true, 2)]
    public void A_teardown_gives_back_only_what_the_pool_took(bool prewarmed, int framesLater)
    {
        // This holder takes its own reference past the pool. The count must therefore end at one,
        // not zero, even after a second teardown and whether or not a prewarm was under way.
        var otherHolder = library.LoadAssetAsync(Key);
        pool.Prewarm(prewarmed ? 2 : 0);
        host.Step(framesLater);

        pool.Teardown();
        host.Finish(otherHolder);
        host.Step(2);
        Assert.Equal(0, parent.ChildCount);
        pool.Teardown();

        Assert.Equal(1, library.RefCount(Key));
        Assert.NotNull(host.Finish(pool.FetchAsync()));
    }

    [Theory]
    [InlineData(false, 3)]
    [InlineData(true, 0)]
    public void A_prewarm_leaves_nothing_but_parked_instances(bool cancelled, int parked)
    {
        using var source = new CancellationTokenSource();
        pool.Prewarm(3, source.Token);
        if (cancelled)
        {
            source.Cancel();
        }

        host.Step(2);

        // The one object beyond the parked instances is the parent itself, so a half-made or stray
        // instance would raise the count.
        Assert.Equal((parked, parked + 1), (parent.ChildCount, SceneLoader.CountObjects()));
        Assert.All(parent.Children.ToArray(), child => Assert.False(child.SceneObject.ActiveSelf));
    }
}
