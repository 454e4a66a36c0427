/*
 * Runs animators on a small scene, Root/Body/Arm, and reads the arm's transform to see what clips,
 * states, layers, events and constraints did. Play puts an animator on the root, the host then
 * advances the frames, and the arm's X tells which clips are at work and by how much. Clip moves
 * are offsets from the arm's resting place at (0, 1, 0), which is why Y stays 1 throughout.
 */
using Quorvix.Engine.Animation;

namespace Quorvix.Engine.Tests;

public sealed class AnimatorTests : IDisposable
{
    private readonly TestHost host = new();
    private readonly SceneObject root;
    private readonly Transform arm;

    public AnimatorTests()
    {
        root = new SceneObject("Root");
        arm = root.Child("Body").Child("Arm", new Vector3(0, 1, 0)).Transform;
    }

    public void Dispose() => host.Dispose();

    [Fact]
    public void A_clip_moves_transforms_and_properties_and_skips_missing_parts()
    {
        Lamp lamp = arm.SceneObject.Add<Lamp>();
        // The arm is found by its full path or by its name alone, and "Tail", which nothing here
        // is called, is passed over without an error.
        Play(new AnimationClip("Wave", 1)
            .Move("Body/Arm", (0, 0, 0, 0), (1, 2, 0, 0, Ease.Linear))
            .Turn("Arm", (0, Vector3.Zero), (1, 0, 180, 0))
            .Scale("Tail", (0, 3))
            .Property<Lamp>("Arm", l => l.Tint, (0, Color.Black), (1, Color.White))
            .Property<Lamp>("Arm", l => l.Enabled, (0, true), (0.75f, false)));
        // Halfway through the one-second clip the move, turn and tint are at half their end
        // values, while a bool does not blend: Enabled holds true until its key at 0.75.
        host.Run(0.5f);

        Assert.Equal(0, Vector3.Distance(new Vector3(1, 1, 0), arm.LocalPosition), 0.001f);
        Assert.Equal(90, arm.LocalEuler.Y, 0.1f);
        Assert.Equal(0.5f, lamp.Tint.R, 0.001f);
        Assert.True(lamp.Enabled);
        host.Run(1);
        Assert.False(lamp.Enabled);
    }

    [Fact]
    public void A_trigger_plays_its_state_once_and_the_value_then_rests_and_is_free()
    {
        Animator animator = Play(new AnimatorController().State("Idle").OnTrigger(Hold("Bop", 4), then: "Idle", fade: 0.5f));
        animator.SetTrigger("Bop");
        host.Run(0.25f);
        // A quarter of a second into a fade of half a second, Bop weighs one half: 4 * 0.5 = 2.
        // The state being faded in already counts as the current one.
        Assert.Equal(2, arm.LocalPosition.X, 0.01f);
        Assert.True(animator.IsInTransition());
        Assert.Equal("Bop", animator.GetState().Name);

        host.Run(2);
        Assert.Equal(("Idle", new Vector3(0, 1, 0)), (animator.GetState().Name, arm.LocalPosition));
        // Once the animator rests in a state without a clip it stops writing the arm, so a
        // position set by hand survives the next frame.
        arm.LocalPosition = Vector3.One;
        host.Step();
        Assert.Equal(Vector3.One, arm.LocalPosition);
    }

    [Fact]
    public void Blends_layers_replacements_and_the_mixer_add_up()
    {
        AnimationClip run = Hold("Run", 4);
        Animator animator = Play(new AnimatorController()
            .State("Move", new ClipBlend("Speed", (0, Hold("Stand", 0)), (2, run)))
            .Layer("Lean", additive: true).State(Hold("Lean", 10)));
        animator.SetFloat("Speed", 1);
        // Speed 1 lies midway between Stand at 0 and Run at 2, giving 2, and the additive layer
        // puts its 10 on top.
        Assert.Equal(12, NextX(), 0.001f);

        animator.ReplaceClip(run, Hold("Limp", 2));
        Assert.Equal(11, NextX(), 0.001f);

        animator.OverrideInput.Connect(Hold("Dance", 1));
        // Connecting an input changes nothing until it is given weight; at half each the result is
        // 11 * 0.5 + 1 * 0.5 = 6.
        Assert.Equal(11, NextX(), 0.001f);
        (animator.ControllerWeight, animator.OverrideInput.Weight) = (0.5f, 0.5f);
        Assert.Equal(6, NextX(), 0.001f);
        animator.OverrideInput.Disconnect();
        // With the input gone the controller counts in full again, though its weight is still 0.5.
        Assert.Equal(11, NextX(), 0.001f);
    }

    /// <summary>
    /// In 2.5 seconds a looping one-second clip passes time 0 at 0, 1 and 2, but 0.75 just twice. A
    /// clip that does not loop fires once, even for an event at its very end.
    /// </summary>
    [Theory]
    [InlineData(false, 0f, 1)]
    [InlineData(false, 1f, 1)]
    [InlineData(true, 0f, 3)]
    [InlineData(true, 0.75f, 2)]
    public void An_event_fires_once_in_each_pass(bool loop, float time, int expected)
    {
        int count = 0;
        Play(new AnimationClip("Step", 1, loop).Event(time, _ => count++));
        host.Run(2.5f);
        Assert.Equal(expected, count);
    }

    [Fact]
    public void Deactivating_resets_the_states_and_disabling_freezes_them()
    {
        Animator animator = Play(new AnimatorController().State("Off").State(Hold("On", 1)).FromAny("On", 0, When.True("Power")));
        animator.SetBool("Power", true);
        host.Run(0.5f);
        animator.Enabled = false;
        host.Run(1);
        animator.Enabled = true;
        Assert.Equal(0.5f, animator.GetState().NormalizedTime, 0.001f);

        root.SetActive(false);
        root.SetActive(true);
        // NextX runs a frame before the state is read. Were Power still true after the
        // reactivation, that frame would have moved to On again.
        Assert.Equal((0, "Off"), (NextX(), animator.GetState().Name));
    }

    [Fact]
    public void A_constraint_follows_the_animated_pose_in_the_same_frame()
    {
        Play(Hold("Reach", 3));
        ParentConstraint hat = new SceneObject("Hat").Add(new ParentConstraint { Source = arm });
        host.Step();
        // Destroying the source before the second frame means that the hat can only have reached
        // the arm's pose in the first one, and that it stays there once its source is gone.
        root.DestroyNow();
        host.Step();
        Assert.Equal(new Vector3(3, 1, 0), hat.Transform.Position);
    }

    /// <summary>
    /// Keeps the arm at one offset for a whole second, so an expected X depends on weights alone
    /// and not on the time within the clip.
    /// </summary>
    private static AnimationClip Hold(string name, float x) => new AnimationClip(name, 1).Move("Arm", (0, x, 0, 0));

    private Animator Play(AnimatorController controller) => root.Add(new Animator { Controller = controller });

    private float NextX()
    {
        host.Step();
        return arm.LocalPosition.X;
    }

    private sealed class Lamp : Component
    {
        public Color Tint { get; set; }
    }
}
