namespace Quorvix.Testing;

/// <summary>A host without a window for one test. Disposing of it fails the test if an error was logged and not taken.</summary>
public sealed class TestHost : IDisposable
{
    private readonly Relay? relay;

    public TestHost(HostOptions? options = null)
    {
        Log.Written += Entries.Add;
        bool insideTestMethod = SynchronizationContext.Current?.GetType().Name == "AsyncTestSyncContext";
        Host = new Host(options ?? new HostOptions());
        if (!insideTestMethod)
        {
            relay = new Relay(SynchronizationContext.Current!);
            SynchronizationContext.SetSynchronizationContext(relay);
        }
    }

    public Host Host { get; }
    public ContentCatalog Catalog => Host.Catalog;
    public InputFeed Input => Host.Input;
    public List<LogEntry> Entries { get; } = [];

    public void Step(int frames = 1)
    {
        for (int i = 0; i < frames; i++)
            StepOnce();
    }

    public void Run(float seconds) => Step((int)Math.Round(seconds / Host.FrameSeconds));

    /// <summary>Steps until the condition holds, and answers how many frames that took.</summary>
    public int RunUntil(Func<bool> condition, float limitSeconds = 30f)
    {
        int frames = 0;
        for (; !condition(); frames++)
        {
            if (frames * Host.FrameSeconds > limitSeconds)
                throw new TimeoutException($"Still waiting after {limitSeconds} s.\n{string.Join('\n', TakeErrors())}");
            StepOnce();
        }

        return frames;
    }

    /// <summary>Steps until the task has ended, and throws what it threw.</summary>
    public void Finish(Task task, float limitSeconds = 30f)
    {
        RunUntil(() => task.IsCompleted, limitSeconds);
        task.GetAwaiter().GetResult();
    }

    public T Finish<T>(Task<T> task, float limitSeconds = 30f)
    {
        Finish((Task)task, limitSeconds);
        return task.Result;
    }

    public void Click(Vector2 position)
    {
        Input.MovePointer(position);
        Input.PressPointer();
        Input.ReleasePointer();
        Step(2);
    }

    public void Drag(Vector2 from, Vector2 to, int frames = 10)
    {
        Input.MovePointer(from);
        Input.PressPointer();
        for (int i = 0; i <= frames; i++)
        {
            Input.MovePointer(Vector2.Lerp(from, to, i / (float)frames));
            Step();
        }

        Input.ReleasePointer();
        Step();
    }

    public void Press(Key key)
    {
        Input.PressKey(key);
        Input.ReleaseKey(key);
        Step();
    }

    /// <summary>The errors and exceptions logged so far, which then no longer fail the test.</summary>
    public List<LogEntry> TakeErrors()
    {
        List<LogEntry> errors = Entries.FindAll(entry => entry.IsFault);
        Entries.RemoveAll(entry => entry.IsFault);
        return errors;
    }

    public void Dispose()
    {
        List<LogEntry> errors = TakeErrors();
        Host.DestroyAllObjects();
        Host.Dispose();
        Log.Written -= Entries.Add;
        if (errors.Count > 0)
            throw new InvalidOperationException($"The test logged errors:\n{string.Join('\n', errors)}");
    }

    /// <summary>
    /// A frame leaves the host's own queue as the thread's context. A fixture that runs frames in its constructor would so
    /// hand the queue itself to the test runner, which then waits for whatever the test's last frame posted there, and
    /// nothing turns the queue again. Frames run from the fixture leave the relay in place; the test's own leave the queue.
    /// </summary>
    private void StepOnce()
    {
        bool fromFixture = relay != null && SynchronizationContext.Current == relay;
        Host.Step();
        if (fromFixture)
            SynchronizationContext.SetSynchronizationContext(relay);
    }

    /// <summary>
    /// The test runner wraps the context that a fixture leaves, and does not end a test while anything posted through its
    /// wrapper is still queued. This runs such continuations at once, as they would run on the host's own context.
    /// </summary>
    private sealed class Relay(SynchronizationContext queue) : SynchronizationContext
    {
        public override void Post(SendOrPostCallback d, object? state)
        {
            if (Current == queue)
                d(state);
            else
                queue.Post(d, state);
        }
    }
}
