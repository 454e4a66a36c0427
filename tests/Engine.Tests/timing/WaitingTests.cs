/*
 * Checks routines, timed waits, the physics clock and the host's task queue by counting frames.
 * Mark notes the current frame number, so the list of frames says exactly when each piece of code
 * went on. The test host runs 60 frames a second, and physics takes 50 steps in a second of scaled
 * time. Field initialisers run in textual order, so the host exists before the owner is made.
 */
namespace Quorvix.Engine.Tests;

public sealed class WaitingTests : IDisposable
{
    private readonly TestHost host = new();
    private readonly Owner owner = new SceneObject("Owner").Add<Owner>();
    private readonly List<int> frames = [];

    public void Dispose() => host.Dispose();

    [Fact]
    public void A_routine_starts_in_the_call_and_nests_at_no_cost()
    {
        IEnumerator Inner()
        {
            Mark();
            yield return RoutineWait.Seconds(0f);
        }

        IEnumerator Outer()
        {
            yield return Inner();
            yield return owner.StartRoutine(Inner());
            Mark();
            yield return RoutineWait.Seconds(0.5f);
            Mark();
        }

        Routine routine = owner.StartRoutine(Outer());
        host.Run(1f);

        // The first Inner marks frame 0 inside the call and its zero wait ends in frame 1, where
        // Outer goes straight on to the second Inner. That one ends in frame 2, and half a second
        // more is 30 frames.
        Assert.Equal([0, 1, 2, 32], frames);
        Assert.False(routine.IsRunning);
    }

    [Fact]
    public void A_routine_may_stop_its_parent_mid_step()
    {
        Routine? parent = null;

        IEnumerator Child()
        {
            parent!.Stop();
            yield return null;
            Mark();
        }

        IEnumerator Parent()
        {
            // StartRoutine runs the first step at once, so without this pause Child would run
            // before parent is assigned.
            yield return null;
            yield return owner.StartRoutine(Child());
            frames.Add(-1);
        }

        parent = owner.StartRoutine(Parent());
        host.Step(5);

        Assert.Equal([2], frames);
    }

    [Fact]
    public void Deactivating_stops_routines_but_not_tasks()
    {
        Routine routine = owner.StartRoutine(RoutineWait.Until(() => false));
        Task task = Wait.Seconds(0.1f, owner.DestroyToken);
        owner.Enabled = false;
        Assert.True(routine.IsRunning);

        // Disabling the component left the routine running; only deactivating the object stops it.
        // The task hangs on the destroy token alone and still completes.
        owner.SceneObject.SetActive(false);

        Assert.False(routine.IsRunning);
        host.Finish(task);
    }

    /// <summary>
    /// A tenth of the speed makes 0.1 scaled seconds in one real second, hence 5 physics steps.
    /// </summary>
    [Theory]
    [InlineData(1f, 50, true)]
    [InlineData(0.1f, 5, false)]
    [InlineData(0f, 0, false)]
    public void The_time_scale_slows_physics_and_scaled_waits_only(float scale, int steps, bool scaledEnds)
    {
        Time.Scale = scale;
        Task scaled = Wait.Seconds(1f);
        Task real = Wait.RealSeconds(1f);

        host.Run(1f);

        Assert.Equal((steps, scaledEnds, true), (Time.PhysicsStepCount, scaled.IsCompleted, real.IsCompleted));
    }

    [Fact]
    public void A_stall_is_not_caught_up()
    {
        host.Host.Step(30.0);

        // Thirty seconds would be 1500 physics steps, but one frame runs 5 at the most here, while
        // the real clock takes the whole stall.
        Assert.Equal((5, 30.0), (Time.PhysicsStepCount, Time.RealElapsed));
    }

    [Fact]
    public void A_cancelled_wait_does_not_wake_the_next_user_of_its_source()
    {
        using var source = new CancellationTokenSource();
        Task cancelled = Wait.Seconds(0.1f, source.Token);
        source.Cancel();
        Task later = Wait.Seconds(1f);

        Assert.True(cancelled.IsCanceled);
        // Had the cancelled wait left its timer behind, the later one could end after 0.1 seconds
        // instead of its full 60 frames.
        Assert.Equal(60, host.RunUntil(() => later.IsCompleted));
    }

    [Fact]
    public void The_queue_turns_once_a_frame_and_logs_failures_nobody_awaits()
    {
        async Task Work()
        {
            await Task.Yield();
            Mark();
            await Task.Yield();
            Mark();
            throw new InvalidOperationException("lost?");
        }

        Work().Forget();
        Task.FromCanceled(new CancellationToken(true)).Forget();
        host.Step(4);

        // Work posted while the queue is turning waits for the next frame, so the two yields end
        // in frames 1 and 2. The cancelled task is not logged as a failure.
        Assert.Equal([1, 2], frames);
        Assert.Equal("lost?", Assert.Single(host.TakeErrors()).Message);
    }

    private void Mark() => frames.Add(Time.FrameCount);

    private sealed class Owner : Component;
}
