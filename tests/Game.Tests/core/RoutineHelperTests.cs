/*
 * Checks the bridge between coroutines, tasks and timed waits. Routines run on a runner component
 * and are mirrored by tasks; other waits are plain tasks, some following scaled time and some not.
 * Nothing advances until the host steps, runs or finishes a task, so each test decides exactly how
 * far a wait has come.
 */
namespace Quorvix.Pelmora.Tests;

public sealed class RoutineHelperTests : IDisposable
{
    private readonly TestHost host = new();
    private readonly CoroutineRunner runner = new SceneObject("Runner").Add<CoroutineRunner>();

    public void Dispose() => host.Dispose();

    [Theory]
    [InlineData(0f)]
    [InlineData(0.5f)]
    public void A_routine_that_throws_still_ends_its_task(float after)
    {
        var task = runner.RunAsync(Yielders.DelayedCallback(() => throw new InvalidOperationException(), after), "tag");
        Assert.False(task.IsCompleted);

        // The exception is logged rather than passed on through the task. Finishing therefore does
        // not throw, and the single error is read from the host.
        host.Finish(task, 1f);

        Assert.Single(host.TakeErrors());
    }

    [Fact]
    public void Stopping_a_tag_ends_its_routines_and_their_tasks_and_no_others()
    {
        var calls = 0;
        Task Start(string tag) => runner.RunAsync(Yielders.DelayedCallback(() => calls++, 1f), tag);
        Task[] tasks = [Start("a"), Start("a"), Start("b")];

        // Stopped routines complete their tasks successfully and not as cancelled, but their
        // callbacks do not run: the final count of one comes from tag b alone.
        runner.StopAllWithTag("a");
        host.Step();
        Assert.Equal([true, true, false], tasks.Select(task => task.IsCompletedSuccessfully));

        host.Finish(tasks[2]);
        Assert.Equal(1, calls);
    }

    [Fact]
    public void Scaled_waits_stand_still_with_time_and_unscaled_ones_do_not()
    {
        // With the scale at zero only the first two waits hang. A scaled delay of zero still ends,
        // and the others follow unscaled time or count frames.
        Time.Scale = 0f;
        Task[] waits =
        [
            Yielders.Delay(0.5f),
            runner.RunAsync(Yielders.NoCachedSeconds(0.5f), "wait"),
            Yielders.Delay(0f),
            Yielders.SkippableWaitAsync(0.5f),
            AwaitableUtils.WaitForSecondsUnscaled(0.5f),
            Yielders.ElapsedFramesAsync(3),
        ];

        host.Run(0.6f);

        Assert.Equal([false, false, true, true, true, true], waits.Select(wait => wait.IsCompleted));
    }

    [Fact]
    public void A_timed_sequence_reports_once_a_frame_up_to_exactly_one()
    {
        List<float> reports = [];

        // The sequence starts when the argument is evaluated, before the first frame is counted.
        // Distinct reports equal to frames mean one new value in each, and the last must be
        // exactly 1 although steps rarely add up to the duration.
        var frames = host.RunUntil(IsDone(Yielders.Sequence(0.31f, reports.Add)));

        Assert.Equal(frames, reports.Distinct().Count());
        Assert.Equal(1f, reports[^1]);
    }

    [Fact]
    public void An_input_that_is_held_from_before_does_not_count_as_a_press()
    {
        // The pointer goes down before either wait begins. Holding it and letting go must both be
        // ignored, and only the later click, a fresh press, ends them.
        host.Input.PressPointer();
        host.Step();
        var skipped = Yielders.SkipResult.Unknown;
        var anyInput = runner.StartRoutine(Yielders.WaitForAnyInput());
        runner.StartRoutine(Yielders.SkippableWait(9f, result => skipped = result));
        host.Step(3);
        host.Input.ReleasePointer();
        host.Step(3);
        Assert.Equal((true, Yielders.SkipResult.Unknown), (anyInput.IsRunning, skipped));

        host.Click(Vector2.One);

        Assert.Equal((false, Yielders.SkipResult.Skip), (anyInput.IsRunning, skipped));
    }

    [Fact]
    public void A_wait_that_is_bound_to_a_component_answers_false_once_that_is_destroyed()
    {
        Assert.True(host.Finish(AwaitableUtils.TryWaitForFixedUpdate(runner)));
        var waiting = AwaitableUtils.TryWaitForFrames(runner, 5);

        runner.SceneObject.Destroy();

        Assert.False(host.Finish(waiting));
        // The runner is already gone, so the answer must come without any frame passing, hence the
        // limit of zero seconds.
        Assert.False(host.Finish(AwaitableUtils.TryWaitForNextFrame(runner), limitSeconds: 0f));
    }

    [Fact]
    public void Failures_and_cancellations_become_results_with_the_fallback()
    {
        var error = new InvalidOperationException();
        // Each case gives the fallback -1 with its error: a throw before any task exists, a
        // cancelled task, and a result that already carries an error, whose own value 7 is
        // discarded.
        Result<int> Try(Func<Task<int>> func) => host.Finish(TaskUtils.TryRunTask(func, -1));

        Assert.Equal((7, null), ((int, Exception?))Try(() => Task.FromResult(7)));
        Assert.Equal((-1, error), ((int, Exception?))Try(() => throw error));
        Assert.IsAssignableFrom<OperationCanceledException>(Try(() => Task.FromCanceled<int>(new CancellationToken(true))).Error);
        Assert.Equal((-1, error), ((int, Exception?))host.Finish(TaskUtils.TryRunTask(() => Task.FromResult(new Result<int>(7, error)), -1)));
    }

    private static Func<bool> IsDone(Task task) => () => task.IsCompleted;
}
