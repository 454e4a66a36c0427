namespace Quorvix.Pelmora.Tests;

public sealed class SoundPoolTests
{
    // 64 handles fill the pool; those given back after them are dropped, and must still refuse a second release.
    [Theory]
    [InlineData(1)]
    [InlineData(80)]
    public void A_handle_given_back_twice_is_refused_even_once_the_pool_is_full(int handles)
    {
        var pool = new SoundPool();
        List<Sound> fetched = [.. Enumerable.Range(0, handles).Select(_ => pool.Fetch())];
        fetched.ForEach(sound => sound.Release());

        Assert.Throws<InvalidOperationException>(() => fetched[^1].Release());
        Assert.Throws<InvalidOperationException>(() => fetched[0].Release());
    }

    [Fact]
    public void A_handle_fetched_again_can_be_given_back_again()
    {
        var pool = new SoundPool();
        Sound first = pool.Fetch();
        first.Release();
        Sound again = pool.Fetch();
        again.Release();

        Assert.Same(first, again);
    }
}
