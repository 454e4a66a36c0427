namespace Quorvix.Engine.Tests;

/// <summary>A fixture that runs frames before the test, as the screen fixtures do.</summary>
public sealed class TestFixtureContextTests : IDisposable
{
    private readonly TestHost host = new();

    public TestFixtureContextTests()
    {
        host.Step();
    }

    public void Dispose() => host.Dispose();

    [Fact]
    public void What_the_test_began_has_gone_on_by_the_end_of_the_frame_its_wait_ends_in()
    {
        bool resumed = false;
        async Task Resume(Task wait)
        {
            await wait;
            resumed = true;
        }

        Task wait = Wait.Seconds(0.05f);
        wait.Forget();
        Resume(wait).Forget();
        host.RunUntil(() => wait.IsCompleted);

        // Left in the host's queue, which no frame turns again, it would keep the test runner waiting for ever.
        Assert.True(resumed);
    }
}
