/*
 * Checks tweens and sequences by the values they write and the callbacks they run. To drives the
 * shared value field with a linear ease, so the value expected at any moment can be worked out by
 * hand, and Call gives an action that adds a name to calls, which shows order and repeats. Tweens
 * move on only while the host steps or finishes a task; Seek and Complete move them at once.
 */
using Quorvix.Engine.Tweens;

namespace Quorvix.Engine.Tests;

public sealed class TweenTests : IDisposable
{
    private readonly TestHost host = new();
    private readonly List<string> calls = [];
    private float value;

    public void Dispose() => host.Dispose();

    [Fact]
    public void A_tween_reads_its_start_after_the_delay_and_ends_exactly()
    {
        Tween tween = To(0.7f, 1).WithDelay(0.5f).OnComplete(Call("complete")).OnKill(Call("kill"));
        host.Run(0.25f);
        value = 0.1f;
        host.Run(0.75f);
        // One second has passed, half of it delay. The tween starts from the 0.1 set during the
        // delay, so halfway it is at 0.1 + 0.6 / 2 = 0.4.
        Assert.Equal(0.4f, value, 0.001f);

        host.Finish(tween.Finished);
        Assert.Equal(0.7f, value);
        Assert.Equal(["complete", "kill"], calls);
    }

    [Theory]
    [InlineData(false, 0.5f, "kill")]
    [InlineData(true, 1f, "complete kill")]
    public void Killing_ends_the_wait_and_completes_only_when_asked(bool complete, float end, string expected)
    {
        Tween tween = To(1, 1).OnComplete(Call("complete")).OnKill(Call("kill"));
        Task finished = tween.Finished;
        host.Run(0.5f);
        tween.Kill(complete);
        // The second kill must do nothing, or its callbacks would appear twice.
        tween.Kill(complete);
        host.Run(1);

        Assert.True(finished.IsCompletedSuccessfully);
        Assert.Equal(end, value, 0.001f);
        Assert.Equal(expected, string.Join(' ', calls));
    }

    [Fact]
    public void A_wait_for_several_tweens_goes_on_in_the_host_thread_in_the_frame_after_the_last_ends()
    {
        int hostThread = Environment.CurrentManagedThreadId;
        int? resumedOn = null;
        int? resumedInFrame = null;
        Tween last = To(1, 0.2f);
        // Running synchronously, the continuation stays in the thread and frame that complete the
        // combined task, and these are what it records.
        Task both = Task.WhenAll(To(1, 0.1f).Finished, last.Finished).ContinueWith(
            _ => (resumedOn, resumedInFrame) = (Environment.CurrentManagedThreadId, Time.FrameCount),
            TaskContinuationOptions.ExecuteSynchronously);

        while (last.IsActive)
            host.Step();
        int lastFrame = Time.FrameCount;
        host.Step();

        Assert.True(both.IsCompleted);
        Assert.Equal((hostThread, lastFrame + 1), (resumedOn, resumedInFrame));
    }

    /// <summary>
    /// The check comes a quarter into the second loop: Restart is at 0.25 again, Yoyo comes down
    /// from 1 to 0.75, and Incremental adds to the first loop's end for 1.25. A sequence around the
    /// tween must give the same.
    /// </summary>
    [Theory]
    [InlineData(LoopType.Restart, false, 0.25f, 1f)]
    [InlineData(LoopType.Yoyo, false, 0.75f, 0f)]
    [InlineData(LoopType.Incremental, false, 1.25f, 2f)]
    [InlineData(LoopType.Restart, true, 0.25f, 1f)]
    [InlineData(LoopType.Yoyo, true, 0.75f, 0f)]
    [InlineData(LoopType.Incremental, true, 1.25f, 2f)]
    public void The_second_loop_follows_the_loop_type(LoopType type, bool inSequence, float during, float end)
    {
        Tween tween = (inSequence ? Tween.Sequence().Append(To(1, 1)) : To(1, 1)).WithLoops(2, type);
        host.Run(1.25f);
        Assert.Equal(during, value, 0.001f);
        host.Finish(tween.Finished);
        Assert.Equal(end, value);
    }

    [Fact]
    public void A_sequence_places_its_steps_and_each_starts_from_the_last()
    {
        var (joined, inserted) = (0f, 0f);
        TweenSequence sequence = Tween.Sequence().Append(To(1, 1)).AppendCallback(Call("middle")).Append(To(3, 1));
        host.Step();
        // Join starts with the last appended step, at 1, and the inserted sequence runs from 0.5
        // to 2.5. After 90 frames, or 1.5 seconds, value is halfway from 1 to 3, joined is at 0.5
        // and inserted at 1. Both are added after the sequence has begun.
        sequence.Join(Tween.Value(0, 1, 1, v => joined = v).WithEase(Ease.Linear))
            .Insert(0.5f, Tween.Sequence().Append(Tween.Value(0, 2, 2, v => inserted = v).WithEase(Ease.Linear)));
        host.Step(89);

        Assert.Equal(2, value, 0.001f);
        Assert.Equal(0.5f, joined, 0.001f);
        Assert.Equal(1, inserted, 0.001f);
        Assert.Equal(["middle"], calls);
        Assert.Equal(2.5f, sequence.Duration);
    }

    [Fact]
    public void A_long_frame_skips_no_callback_of_a_loop()
    {
        Tween.Sequence().AppendCallback(Call("a")).AppendInterval(0.02f).AppendCallback(Call("b")).WithLoops(3);
        // The three loops last 0.06 seconds in all, so this one frame of 0.1 passes over every
        // callback.
        host.Host.Step(0.1);
        Assert.Equal("a b a b a b", string.Join(' ', calls));
    }

    [Fact]
    public void An_empty_sequence_completes_and_an_unscaled_tween_ignores_slow_motion()
    {
        Time.Scale = 0;
        Tween scaled = Tween.Value(0, 1, 0.1f, _ => { });
        // Time stands still, yet the empty sequence ends because it has nothing to wait for.
        host.Finish(Tween.Sequence().Finished, 0.1f);
        host.Finish(To(1, 0.1f).Unscaled().Finished, 0.2f);
        Assert.True(scaled.IsActive);
    }

    [Fact]
    public void Played_backwards_a_sequence_completes_at_its_start()
    {
        Tween sequence = Tween.Sequence().Append(To(1, 0.5f)).Append(To(5, 0.5f)).OnComplete(Call("complete"));
        // Just short of the end, value is about 4.99. A quarter of a second back from there is the
        // middle of the second tween, close to 3, and the tolerance covers the missing thousandth.
        sequence.Seek(0.999f);
        sequence.PlayBackwards();
        host.Run(0.25f);
        Assert.Equal(3, value, 0.02f);

        host.Finish(sequence.Finished);
        Assert.Equal(0, value);
        Assert.Equal(["complete"], calls);
    }

    // A way out that rewinds the way in, put into a longer sequence, used to play the way in once more and stay in. Each
    // loop of the longer one starts it again from where it was turned round.
    [Theory]
    [InlineData(1, "back after")]
    [InlineData(2, "back after back after")]
    public void Turned_round_before_a_sequence_takes_it_a_tween_plays_back_to_its_start_in_it(int loops, string expected)
    {
        TweenSequence wayBack = Tween.Sequence().Append(To(1, 0.5f)).Append(To(5, 0.5f)).OnComplete(Call("back"));
        wayBack.Seek(0.999f);
        wayBack.PlayBackwards();
        TweenSequence outer = Tween.Sequence().AppendInterval(0.25f).Append(wayBack).AppendCallback(Call("after"))
            .WithLoops(loops);

        host.Run(0.5f);
        Assert.Equal(3, value, 0.02f);
        host.Run(1f);
        // One round lasts about 1.25 seconds, the interval and the way back. At 1.5 a single round
        // is over and value is 0, while a second round has just passed its interval and starts
        // from 4.99 again.
        Assert.Equal(loops == 1 ? 0 : 4.99f, value, 0.01f);

        host.Finish(outer.Finished);
        Assert.Equal(0, value);
        Assert.Equal(expected, string.Join(' ', calls));
    }

    [Fact]
    public void Tweens_die_with_their_target_their_link_and_their_id()
    {
        var box = new SceneObject("Box");
        // The first tween has the box as its target, the second is linked to it, and the third
        // only carries an id. The id is a tuple, so an equal one made later finds it.
        Tween[] tweens = [box.Transform.TweenScale(2, 9), To(1, 9).LinkTo(box), To(1, 9).WithId((box, "fade"))];
        host.Step();
        box.DestroyNow();
        // Destroying the box does not end the third tween, so exactly one is left for the id to
        // kill.
        Assert.Equal(1, Tween.KillAll((box, "fade")));
        host.Step();
        Assert.All(tweens, tween => Assert.False(tween.IsActive));
    }

    [Fact]
    public void A_callback_that_throws_or_completes_its_sequence_breaks_nothing()
    {
        TweenSequence sequence = Tween.Sequence();
        // The second callback completes the sequence from inside its own update. The steps after
        // it must still take effect, in order, and each callback must run once.
        sequence.AppendCallback(() => throw new InvalidOperationException()).AppendCallback(() => sequence.Complete())
            .Append(To(1, 1)).AppendCallback(Call("end")).OnComplete(Call("complete"));
        host.Step(2);

        Assert.Single(host.TakeErrors());
        Assert.Equal(1, value);
        Assert.Equal(["end", "complete"], calls);
    }

    [Fact]
    public void Punches_and_shakes_swing_and_return_and_a_jump_arcs_to_its_end()
    {
        Transform box = new SceneObject("Box").Transform;
        box.LocalEuler = new Vector3(0, 170, 0);
        Quaternion rest = box.LocalRotation;
        box.PunchScale(Vector3.One, 1);
        box.ShakeRotation(1, new Vector3(0, 0, 30));
        box.TweenJump(new Vector3(4, 0, 0), height: 2, jumps: 1, duration: 1);
        host.Step();
        Assert.True(box.LocalScale.X > 1.5f);
        Assert.True(Quaternion.Angle(rest, box.LocalRotation) > 5);
        host.Step(29);
        // Thirty frames are half the jump, where the arc is at its full height.
        Assert.Equal(2, box.Position.Y, 0.01f);

        host.Run(1);
        // The comparison has no tolerance, so the punch and the shake must put back the exact
        // starting values.
        Assert.Equal((Vector3.One, rest, new Vector3(4, 0, 0)), (box.LocalScale, box.LocalRotation, box.Position));
    }

    [Fact]
    public void A_move_at_a_speed_keeps_it_when_its_point_changes()
    {
        Transform bee = new SceneObject("Bee").Transform;
        SpeedTween flight = bee.TweenPositionAtSpeed(new Vector3(2, 0, 0), 2);
        host.Run(0.5f);
        flight.Retarget(new Vector3(1, 4, 0));
        // After half a second the bee is at x 1, so the new point is 4 units away: 2 seconds at
        // speed 2, or 120 frames, with one more allowed for rounding.
        Assert.InRange(host.RunUntil(() => !flight.IsActive), 120, 121);
        Assert.Equal(new Vector3(1, 4, 0), bee.Position);
    }

    private Tween To(float end, float seconds) => Tween.To(() => value, v => value = v, end, seconds).WithEase(Ease.Linear);

    private Action Call(string name) => () => calls.Add(name);
}
