/*
 * Checks how figures choose a target and turn their weapon node to it, and how a wall pushes a
 * weapon hand back. Fighter makes a figure that is both seeker and target, and the work happens as
 * the game steps, once a PoseTargetProjector is in the scene. The pose service is set anew for
 * each test, after the host is made.
 */
namespace Quorvix.Pelmora.Tests;

public sealed class PoseTests : IDisposable
{
    private readonly TestHost game = new();

    public PoseTests() =>
        PoseTargetLocator.Set(new SceneObject("Poses").Add<PoseTargetService>()).SetController(new PoseController());

    public void Dispose() => game.Dispose();

    [Fact]
    public void A_character_faces_the_best_target_but_only_while_there_is_a_projector()
    {
        PoseTargetSource hero = Fighter(0);
        game.Step();
        Assert.Null(hero.CurrentTarget);

        new SceneObject("Projector").Add<PoseTargetProjector>();
        game.Step();
        Assert.IsType<PoseControllableStub>(hero.CurrentTarget);

        // This one is much nearer but behind the hero, who faces positive X, so the one 20 ahead
        // must win.
        Fighter(-1);
        PoseTargetSource ahead = Fighter(20);
        game.Step();
        Assert.Same(ahead.Find<PoseTarget>(), hero.CurrentTarget);
    }

    [Theory]
    [InlineData(0, 4, 0)]
    [InlineData(0, 1, 45)]
    [InlineData(5, 0, 90)]
    public void A_node_turns_faster_toward_a_farther_target_and_an_override_holds(float y, float z, float yaw)
    {
        new SceneObject("Projector").Add<PoseTargetProjector>();
        PoseTargetSource hero = Fighter(0);
        Fighter(20);
        // The node starts at yaw 90 and the target lies at yaw 0. In a single step a distance of 4
        // turns it all the way and 1 only half, to 45; a target straight above leaves it at 90.
        hero.SetTargetOverride(new VirtualPoseControllable { Position = new Vector3(0, y, z) });
        game.Step();
        Assert.Equal(0, Quaternion.Angle(Quaternion.Euler(0, yaw, 0), hero.WeaponPoseControllable.Rotation), 0.1f);
    }

    [Fact]
    public void A_destroyed_node_is_reported_at_its_first_failure_and_with_its_total_at_the_clear()
    {
        new SceneObject("Projector").Add<PoseTargetProjector>();
        Fighter(0).WeaponPoseControllable.SceneObject.DestroyNow();
        game.Step(3);
        // Three frames fail, yet two errors are logged: repeats are only counted, and the 3 comes
        // out with Clear.
        Assert.Equal(2, game.TakeErrors().Count);

        PoseTargetLocator.Service.Clear();
        Assert.Contains(game.TakeErrors(), entry => entry.Message.StartsWith("'Weapon' failed transform.set_rotation 3 times."));
    }

    [Fact]
    public void A_wall_draws_the_hand_back_and_changing_hands_does_not_make_that_its_rest()
    {
        var rig = new SceneObject("Rig");
        Transform hand = rig.Child("Hand").Transform;
        Transform elbow = rig.Child("Elbow").Transform;
        // The wall's near face is at 0.8 - 0.5 = 0.3. The 1 given to OnWeaponAttached reaches 0.7
        // past that, so the hand goes back 0.7 and the elbow half as far.
        rig.Child("Wall", new Vector3(0, 0, 0.8f)).Add(new BoxCollider { Size = Vector3.One });
        WeaponPositionAdjustment adjustment = rig.Add(
            new WeaponPositionAdjustment { HandTransform = hand, ElbowTransform = elbow, CollisionMask = LayerMask.All });
        game.Step(3);
        adjustment.OnWeaponAttached(1);
        adjustment.SetOperating(true);
        game.Step();
        Assert.Equal(-0.7f, hand.LocalPosition.Z, 0.01f);
        Assert.Equal(-0.35f, elbow.LocalPosition.Z, 0.01f);

        // Called while the hand is drawn back: it must return to zero and not take -0.7 as its
        // rest.
        adjustment.SetTargets(hand, elbow);
        Assert.Equal(Vector3.Zero, hand.LocalPosition);
    }

    /// <summary>
    /// The weapon node is made first because both the constraint group and the target source refer
    /// to it.
    /// </summary>
    private static PoseTargetSource Fighter(float x) => new Template("Fighter", root =>
    {
        root.Transform.SetPose(new Vector3(x, 0, 0), Quaternion.LookRotation(Vector3.Right));
        PoseControllable weapon = root.Child("Weapon").Add<PoseControllable>();
        PoseConstraintGroup group = root.Add(
            new PoseConstraintGroup { PoseConstraints = [new(weapon, null, PoseInterpolation.ByDistanceToTarget, 0.5f)] });
        root.Add<PoseTarget>();
        root.Add(
            new PoseTargetSource { PoseId = root.Add<PoseId>(), PoseConstrantGroup = group, WeaponPoseControllable = weapon });
    }).Instantiate<PoseTargetSource>();
}
