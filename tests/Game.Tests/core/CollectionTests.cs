/*
 * Covers the small collection helpers: an observable value, a read-only table, a library looked up
 * by id, a shuffle bag, a weighted pick and a wrapping selector. The tests are independent of each
 * other, and the host is there to catch the warnings and errors that some helpers log instead of
 * throwing.
 */
namespace Quorvix.Pelmora.Tests;

public sealed class CollectionTests : IDisposable
{
    private readonly TestHost host = new();

    public void Dispose() => host.Dispose();

    [Fact]
    public void An_observable_greets_a_new_listener_and_reports_every_assignment()
    {
        List<string> calls = [];
        var health = new Observable<int>(5);
        health.OnFromToValue += (from, to) => calls.Add($"{from}>{to} holding {health.Value}");
        // Subscribing here calls the listener at once with 5, the first entry in the list. The
        // from-to listener above gets no such greeting.
        health.OnValueChanged += value => calls.Add($"{value}");

        // Assigning an equal value still reports. From-to listeners run first, while the old value
        // is still held, which is why the later change reads 3>4 holding 3.
        health.Value = 5;
        health.SilentSetValue(3);
        health.Value = 4;
        // The reset drops both listeners and returns the value to 0, so adding one goes unreported
        // and ends at 1.
        health.Reset();
        health.Value += 1;

        Assert.Equal(["5", "5>5 holding 5", "5", "3>4 holding 3", "4"], calls);
        Assert.Equal(1, health.Value);
    }

    [Fact]
    public void A_designers_table_keeps_the_first_entry_of_a_key_and_warns_of_the_rest()
    {
        var table = new SerializableReadOnlyDictionary<char, int> { ['a'] = 1, ['b'] = 2, ['a'] = 3 };

        Assert.Equal([1, 2], table.Values);
        Assert.EndsWith("Entry(a, 3) skipped", Assert.Single(host.Entries).Message);
    }

    [Fact]
    public void A_data_library_finds_exactly_one_item_or_fails()
    {
        // Id 2 is missing and id 3 occurs twice; both lookups must throw, so a doubled entry is
        // not settled by taking the first.
        var library = new Entries { Objects = [new() { Id = 1 }, new() { Id = 3 }, new() { Id = 3 }] };

        Assert.Same(library.Objects[0], library.Get(Character.Bunny));
        Assert.Throws<InvalidOperationException>(() => library.Get(2));
        Assert.Throws<InvalidOperationException>(() => library.Get(3));
    }

    [Fact]
    public void A_shuffle_bag_gives_forced_picks_first_and_then_every_item_once_a_round()
    {
        var bag = new GenericPrioritizedList<int>([8, 9]);
        bag.AddItems([1, 2, 3], Priority.Random);
        bag.InsertItem(7, Priority.High);
        int[] Draw(int count) => [.. Enumerable.Range(0, count).Select(_ => bag.GetAndComsumeFirst())];

        // The forced 7 goes ahead of the initial 8 and 9, and the random items follow in some
        // order. Once all six are drawn the bag refills with all six, and a cleared bag answers
        // with the default, 0.
        Assert.Equal([7, 8, 9], Draw(3));
        Assert.Equal([1, 2, 3], Draw(3).Order());
        Assert.Equal([1, 2, 3, 7, 8, 9], Draw(6).Order());
        bag.Clear();
        Assert.Equal([0], Draw(1));
    }

    [Fact]
    public void A_weighted_pick_follows_its_weights()
    {
        var picks = Enumerable.Range(0, 4000).Select(_ => RandomUtils.GetWeightedRandom(('x', 0), ('a', 3), ('b', 1))).ToList();

        Assert.Equal("ab", string.Concat(picks.Distinct().Order()));
        // Weights of 3 to 1 make 3000 of the 4000 picks likely. The spread is about 27, so a
        // margin of 100 rarely fails by chance.
        Assert.InRange(picks.Count(pick => pick == 'a'), 2900, 3100);
        Assert.Equal(default, RandomUtils.GetWeightedRandom(('x', 0)));
    }

    [Fact]
    public void A_selector_wraps_around_and_recovers_from_an_item_that_is_not_listed()
    {
        var selector = new ListItemSelector<char>();
        selector.Set(['a', 'b', 'c'], 'c');
        Assert.Equal("ac", $"{selector.SelectNextItem()}{selector.SelectPreviousItem()}");

        // An item that is not listed is logged as an error but stays selected, and the next step
        // lands on the first item.
        selector.Set(['a', 'b', 'c'], 'z');

        Assert.Single(host.TakeErrors());
        Assert.Equal("za", $"{selector.Selected}{selector.SelectNextItem()}");
    }

    private sealed class Entry : LibraribleObject;

    private sealed class Entries : AbstractLibrary<Entry>;
}
