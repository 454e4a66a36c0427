/*
 * Exercises a component pool that keeps its free items as inactive children of its own transform
 * and moves them to the caller's parent when fetched. The number of children is therefore the
 * number of free items, which most tests count. Filling can also be spread over frames by a shared
 * object that limits how many items are made in each.
 */
namespace Quorvix.Pelmora.Tests;

public sealed class PoolTests : IDisposable
{
    private readonly TestHost host = new();
    private readonly ItemPool pool = new SceneObject("Pool").Add(new ItemPool { Asset = new Template("Item", root => root.Add<Item>()) });

    public void Dispose() => host.Dispose();

    [Fact]
    public void A_pool_grows_by_two_and_hands_out_its_oldest_free_item()
    {
        var shelf = new SceneObject("Shelf").Transform;

        // The empty pool makes two items and hands out one, so one child is left.
        var first = pool.Fetch(shelf);
        Assert.Equal((true, shelf, 1), (first.SceneObject.ActiveSelf, first.Transform.Parent, pool.Transform.ChildCount));

        pool.Return(first);
        Assert.Equal((false, pool.Transform), (first.SceneObject.ActiveSelf, first.Transform.Parent));
        Assert.Empty(pool.UsedItems);
        // The returned item joins the queue behind the one never used, so it comes out second.
        Assert.NotSame(first, pool.Fetch());
        Assert.Same(first, pool.Fetch());
    }

    [Fact]
    public void Parked_items_that_were_destroyed_are_dropped()
    {
        pool.Prewarm(3);
        // The amount is a target and not an addition: three are already free, so nothing is made.
        pool.Prewarm(1);
        Assert.Equal(3, pool.Transform.ChildCount);
        var survivor = pool.Transform.Children[2].Require<Item>();
        pool.Transform.Children[0].SceneObject.Destroy();
        pool.Transform.Children[1].SceneObject.Destroy();
        // Destruction takes effect during the step. The next fetch has to pass over the two dead
        // items, and the one after it finds nothing free and makes a new item.
        host.Step();

        Assert.Same(survivor, pool.Fetch());
        Assert.True(pool.Fetch().IsAlive());
    }

    [Fact]
    public void Pools_filled_over_frames_share_each_frame_in_the_order_they_asked_and_a_destroyed_one_stops()
    {
        var other = new SceneObject("Other").Add(new ItemPool { Asset = new Template("Item", root => root.Add<Item>()) });
        var gone = new SceneObject("Gone").Add(new ItemPool { Asset = new Template("Item", root => root.Add<Item>()) });
        // Two items a frame are shared by all three pools in the order they asked. Frame one gives
        // the first pool 2, frame two its last 1 and the second pool 1, frame three one each to
        // the second and third.
        var filling = new PoolFilling(itemsPerFrame: 2);
        Task first = pool.PrewarmOverFramesAsync(3, filling);
        Task second = other.PrewarmOverFramesAsync(2, filling);
        Task third = gone.IncreaseOverFramesAsync(20, filling);
        (int, int, int) Made() => (pool.Transform.ChildCount, other.Transform.ChildCount, gone.Transform.ChildCount);

        Assert.Equal((0, 0, 0), Made());
        List<(int, int, int)> frames = [];
        for (int i = 0; i < 3; i++)
        {
            host.Step();
            frames.Add(Made());
        }
        // This pool still lacks 19 items. Its task must end normally, or whoever awaits it would
        // wait for ever.
        gone.SceneObject.Destroy();
        host.Step(3);

        Assert.Equal([(2, 0, 0), (3, 1, 0), (3, 2, 1)], frames);
        Assert.Equal((true, true, true), (first.IsCompletedSuccessfully, second.IsCompletedSuccessfully, third.IsCompletedSuccessfully));
    }

    [Fact]
    public void Items_fetched_while_a_pool_fills_over_frames_count_towards_its_amount()
    {
        var shelf = new SceneObject("Shelf").Transform;
        Task filled = pool.PrewarmOverFramesAsync(5, new PoolFilling(itemsPerFrame: 2));

        // A screen opened in the frame that asked: its cells are made on the spot, two at a time.
        for (int i = 0; i < 3; i++)
            pool.Fetch(shelf);
        // Three fetches at two items a time make four, so the filling adds just one more to reach
        // five: three on the shelf and two free.
        host.Step(4);

        Assert.True(filled.IsCompletedSuccessfully);
        Assert.Equal((3, 2), (shelf.ChildCount, pool.Transform.ChildCount));
    }

    private sealed class Item : Component;

    private sealed class ItemPool : SingleAssetComponentPool<Item>;
}
