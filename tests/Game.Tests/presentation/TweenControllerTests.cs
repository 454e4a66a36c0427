/*
 * Plays a one second move of a box from zero to one along X and reads the box's position to check
 * direction, easing, interruption and cancellation. The constructor builds the box and its
 * controller on a new TestHost for each case, and Dispose shuts that host down. Time advances
 * through the host, so a test can stop halfway and look.
 */
namespace Quorvix.Pelmora.Tests;

public sealed class TweenControllerTests : IDisposable
{
    private readonly TestHost game = new();
    private readonly SceneObject box;
    private readonly TweenController controller;

    public TweenControllerTests()
    {
        box = new SceneObject("Box");
        controller = box.Add(new TweenController
        {
            Sequence =
                [new TransformTweener { Target = box.Transform, To = Vector3.Right, SecondsDuration = 1, Ease = Ease.InQuad }],
        });
    }

    private float X => box.Transform.LocalPosition.X;

    public void Dispose() => game.Dispose();

    /// <summary>
    /// InQuad squares the time, so halfway in gives 0.5 * 0.5 = 0.25. Reverse eases the way out
    /// afresh and has covered 0.25 of it, leaving 0.75; Rewind runs the way in backwards and passes
    /// 0.25 again.
    /// </summary>
    [Theory]
    [InlineData(TransitionBehaviour.Reverse, Transition.TransitionIn, 0.25f, 1f)]
    [InlineData(TransitionBehaviour.Reverse, Transition.TransitionOut, 0.75f, 0f)]
    [InlineData(TransitionBehaviour.Rewind, Transition.TransitionIn, 0.25f, 1f)]
    [InlineData(TransitionBehaviour.Rewind, Transition.TransitionOut, 0.25f, 0f)]
    public void Reversing_keeps_the_ease_and_rewinding_mirrors_it(
        TransitionBehaviour behaviour, Transition transition, float halfway, float end)
    {
        List<Transition> called = [];
        // Each direction gets a callback at 0.2 seconds, and only the one whose restriction
        // matches may fire, once.
        foreach (Transition only in new[] { Transition.TransitionIn, Transition.TransitionOut })
        {
            controller.Sequence.Add(new CallbackTweener
            {
                Callback = () => called.Add(only),
                Restriction = only,
                Sequencing = SequencingType.Insert,
                SecondsAtPosition = 0.2f,
            });
        }

        controller.TransitionBehaviour = behaviour;
        Tween playing = controller.Play(transition);
        game.Run(0.5f);
        Assert.Equal(halfway, X, 0.01f);

        game.Finish(playing.Finished);
        Assert.Equal(end, X);
        Assert.Equal([transition], called);
    }

    [Fact]
    public void An_instant_transition_is_not_undone_by_the_sequence_that_it_overtakes()
    {
        box.Add(new TweenTransition { TweenControllers = [controller] });
        TransitionController transitions = box.Add<TransitionController>();
        transitions.SequenceAndForget(Transition.TransitionIn);
        game.Run(0.5f);
        Assert.True(X > 0);

        transitions.Instant(Transition.TransitionOut);
        // Long enough for the overtaken sequence to have reached its end, had it gone on moving
        // the box.
        game.Run(1);
        Assert.Equal(0, X);
    }

    [Fact]
    public void A_cancelled_token_leaves_the_target_where_it_is()
    {
        using var source = new CancellationTokenSource();
        controller.Play(Transition.TransitionIn).WithCancellationToken(source.Token);
        game.Run(0.5f);
        source.Cancel();
        game.Run(1);
        // Halfway in is 0.25; the box neither runs on to the end nor springs back.
        Assert.Equal(0.25f, X, 0.01f);
    }

    [Fact]
    public void A_rotation_cannot_jump()
    {
        controller.Sequence =
            [new TransformTweener { Target = box.Transform, Type = TweenTransformType.Rotation, Mode = TweenTransformMode.Jump }];
        // The exception comes from Play itself, before any time has passed.
        var failure = Assert.Throws<TweenComponentException>(() => controller.Play(Transition.TransitionIn));
        Assert.Equal("The combination of Rotation and Jump is invalid for this component.", failure.Message);
    }
}
