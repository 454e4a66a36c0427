/*
 * Runs whole avatars through the physics of a match: being hit, falling limp, getting up, walking
 * back into the arena, aiming, jumping and sinking. A typical test stands a fighter up, disturbs
 * it, lets the game run or finishes one of the avatar's async passes within a time limit, and then
 * checks the pose with AssertUpright. The fixture's floor is at height 0 and its arena reaches
 * from -8 to 8 along x. Many tests also demand that Warnings stays empty, as a body that had to be
 * rescued leaves a warning there.
 */
using Quorvix.Pelmora.Content;

namespace Quorvix.Pelmora.Tests;

public sealed class AvatarTests : JellyFixture
{
    [Theory]
    [InlineData(ParticleGroupType.Head, true)]
    [InlineData(ParticleGroupType.Leg, false)]
    public void The_hit_that_takes_the_last_health_kills_once_and_the_dead_stay_down(ParticleGroupType zone, bool headShot)
    {
        var avatar = Stand();
        var particle = avatar.SoftbodyEntity.ParticleRegister.GetFirstParticleIndexOfGroupType(zone);
        List<AvatarDeathEvent> deaths = [];
        avatar.OnDeath += deaths.Add;
        // The hits go on after the one that kills, and the list of deaths must still hold a single
        // event, with the head shot flag decided by the zone of the particle hit.
        for (var hit = 0; hit < 3; hit++)
            avatar.Require<IDamageReceiver>().SendDamage(60f, particle, Color.White);
        // Asking the dead to stand must have no effect: 6 s later the body is still limp and its
        // centre is below 0.6, where a standing one has it near 1.15.
        avatar.StandUp();
        Game.Run(6f);

        Assert.Equal([new AvatarDeathEvent(avatar, headShot)], deaths);
        Assert.True(avatar.IsFree() && avatar.CenterOfMass.CenterOfMass.Y < 0.6f);
    }

    [Fact]
    public void A_floored_fighter_leaves_its_root_behind_settles_soon_and_gets_up_by_itself_where_it_fell()
    {
        var avatar = Stand();
        avatar.SetAim(0.5f);
        avatar.SetFightStance();
        Knock(avatar, 110f);
        // Stops at whichever comes first, the end of the limp state or a move of the root. A root
        // dragged along by the flying body would stop it early and miss the lower bound of 2 s.
        // The game runs 60 frames a second, hence the division.
        var frames = Game.RunUntil(() => !avatar.IsFree() || MathF.Abs(avatar.Transform.Position.X) > 0.01f);
        Assert.InRange(frames / 60f, 2f, 4f);

        Game.RunUntil(() => !avatar.Rising);
        // The fighter stands where the blast threw it, not back at x = 0 where it started.
        Assert.InRange(avatar.Transform.Position.X, 2f, 12f);
        AssertUpright(avatar);
    }

    [Fact]
    public void A_body_that_never_lands_is_put_on_the_floor()
    {
        var avatar = Stand();
        // With gravity turned upwards the body cannot come to rest by itself, so the wait has to
        // end it, and the warning proves that it did.
        avatar.Require<GravityController>().SetOverride(true, Vector3.Up);
        avatar.PlayDead(0f);
        Game.Finish(avatar.UntilStableAsync(CancellationToken.None), limitSeconds: 16f);
        Assert.Contains(Warnings, warning => warning.Contains("put on the floor"));

        // Gravity must be normal again before the fighter gets up, or it would rise from the floor
        // once more.
        avatar.Require<GravityController>().SetOverride(false);
        Game.Finish(avatar.RepositionAsync(CancellationToken.None));
        Game.Run(1f);
        AssertUpright(avatar);
    }

    [Fact]
    public void A_character_falling_for_ever_outside_its_arena_is_put_back_in()
    {
        var avatar = Stand();
        avatar.Transform.Position = Vector3.Right * 12f;
        Game.Run(0.5f);
        // The pass is started but not awaited, so the game can run on and the fighter can be moved
        // while the pass is under way.
        var pass = avatar.RepositionAsync(CancellationToken.None);
        Game.Run(0.6f);
        // Far outside, the fighter falls without end, so walking cannot finish the pass; the
        // longer limit leaves time for it to be put back.
        avatar.Transform.Position = Vector3.Right * 40f;
        Game.Finish(pass, limitSeconds: 17f);
        Game.Run(2f);

        Assert.InRange(avatar.Transform.Position.X, -8f, 8f);
        AssertUpright(avatar);
    }

    [Theory]
    [InlineData(0f)]
    [InlineData(0.5f)]
    [InlineData(1.1f)]
    public void A_character_outside_its_arena_walks_back_and_jumps_what_is_in_the_way(float hurdle)
    {
        // The hurdle stands on the floor between the start at x = 13 and the arena's edge at 8,
        // its centre at half its height. At 28 m long it bars the straight way. At 0 there is
        // none, which tests the plain walk.
        if (hurdle > 0f)
            Block(new Vector3(9.5f, hurdle / 2f, 0f), new Vector3(0.6f, hurdle, 28f));
        var avatar = Stand(Vector3.Right * 13f);
        Game.Finish(avatar.RepositionAsync(CancellationToken.None), limitSeconds: 14f);
        Game.Run(2f);

        Assert.InRange(avatar.Transform.Position.X, -8f, 8f);
        // Tells a fighter that came back on its own feet from one that had to be put there.
        Assert.Empty(Warnings);
        AssertUpright(avatar);
    }

    [Fact]
    public void A_wall_of_props_is_handed_to_the_match_and_the_wait_for_the_player_is_not_held_against_the_character()
    {
        var stack = new SceneObject("Stack");
        // The stack is switched on only after the wall and its prop hang under it, so the
        // activator starts with its contents complete.
        stack.SetActive(false);
        var wall = Block(new Vector3(9.5f, 1.5f, 0f), new Vector3(0.6f, 3f, 28f)).SceneObject;
        wall.Transform.SetParent(stack.Transform);
        wall.Add(new DestructibleProp { Root = wall });
        var activator = stack.Add<DestructibleActivator>();
        stack.SetActive(true);

        var avatar = Stand(Vector3.Right * 13f);
        List<DestructibleActivator> asked = [];
        Game.Finish(avatar.RepositionAsync(CancellationToken.None, async blocking =>
        {
            asked.Add(blocking);
            // Stands for a player who takes 20 s to clear the way, longer than the 14 s that a
            // walk back gets in the other tests. Were this wait counted against the walk, a
            // warning would show.
            await Wait.Seconds(20f);
            wall.DestroyNow();
        }));

        // The callback gets the activator above the blocking wall, and is asked once, not again on
        // every try.
        Assert.Equal([activator], asked);
        Assert.InRange(avatar.Transform.Position.X, -8f, 8f);
        Assert.Empty(Warnings);
    }

    /// <summary>
    /// A fighter knocked limp against the rail of Beach Party's balcony gets up on the planks or on the ground below, and
    /// soon. Over a rail lower than its middle it folded, feet on the deck and head down outside, and stood up hanging there.
    /// </summary>
    [Theory]
    [InlineData(2.2f, -1.7f, 60f)]
    [InlineData(2.2f, -1.7f, 120f)]
    [InlineData(2.2f, -1.2f, 80f)]
    public void A_fighter_knocked_against_a_balcony_rail_gets_up_on_the_deck_or_below_it(float x, float z, float force)
    {
        var layout = Arenas.LayoutOf(LevelType.BeachParty_Arena_Rightbalcony, World.World6);
        new Template("Arena", root => new ArenaRecipe(root, layout, WorldScenery.Of(World.World6), Game.Catalog).Build()).Instantiate();
        var balcony = layout.Pieces.Single(piece => piece.Kind == "Balcony");
        float deck = balcony.Size!.Value.Y;
        var avatar = Stand(new Vector3(balcony.X + x, deck + 0.05f, z));
        avatar.PlayDead(0f);
        // The blast sits half a metre behind the body in -x and +z, so that it pushes towards +x
        // and -z.
        var push = avatar.CenterOfMass.CenterOfMass - new Vector3(0.5f, 0f, -0.5f);
        avatar.Require<IDamageReceiver>().Explosion(
            new ExplosionData(push, 0.8f, force, Vector4.UnitX, UpwardsModifier: 0.3f, CanSetSoftbodyFree: true));
        Game.Finish(avatar.RepositionAsync(CancellationToken.None), limitSeconds: 8f);
        Game.Run(1f);

        // A standing body has its centre 1.15 above its feet, the same figure as in AssertUpright.
        // A fighter left hanging on the rail would have its feet at neither the ground nor the
        // deck.
        float feet = avatar.CenterOfMass.CenterOfMass.Y - 1.15f;
        Assert.True(MathF.Abs(feet) < 0.3f || MathF.Abs(feet - deck) < 0.3f, $"feet at {feet}");
        Assert.True(avatar.IsGrounded && !avatar.IsFree());
        Assert.True(Vector3.Angle(Vector3.Up, avatar.SoftbodyEntity.Softbody.Transform.Up) < 30f);
        Assert.Empty(Warnings);
    }

    /// <summary>
    /// A fighter knocked off the mesa it stands on, towards the cameras, walks back up from the foot of its cliff. Where the
    /// cliff stood higher than the reach of the look ahead at head height, it walked into the rock for 3 s after every turn and
    /// stayed at the foot for the rest of the match.
    /// </summary>
    [Theory]
    [InlineData(LevelType.DryGulch_Arena_Hillsclose, World.World7, 1f)]
    [InlineData(LevelType.BankHeist_Arena_Farhills, World.World8, 1f)]
    [InlineData(LevelType.GrassLands_Arena_MoreMountains, World.World1, 1f)]
    [InlineData(LevelType.GrassLands_Arena_MoreMountains, World.World1, -1f)]
    public void A_fighter_knocked_off_its_mesa_walks_back_up(LevelType arena, World world, float side)
    {
        var layout = Arenas.LayoutOf(arena, world);
        new Template("Arena", root => new ArenaRecipe(root, layout, WorldScenery.Of(world), Game.Catalog).Build()).Instantiate();
        // Picked by name: were the object renamed, the bounds would stay on without any failure at
        // this line.
        foreach (var bounds in SceneLoader.FindAll<CustomBounds>().Where(bounds => bounds.SceneObject.Name == "Yard"))
            bounds.Enabled = false;
        float x = side * layout.Distance / 2f, top = layout.GroundAt(x, 0f);
        // Looks from the middle of the mesa towards negative z in steps of 0.1 for the first spot
        // more than 0.5 below the top, then goes 0.7 further. If the ground drops at 2.0, the
        // fighter starts at z = -2.7. An arena with no such drop within 9.9 m throws here.
        float foot = -Enumerable.Range(0, 100).Select(step => step * 0.1f).First(z => layout.GroundAt(x, -z) < top - 0.5f) - 0.7f;
        var avatar = Stand(new Vector3(x, layout.GroundAt(x, foot) + 0.05f, foot));
        Game.Finish(avatar.RepositionAsync(CancellationToken.None), limitSeconds: 14f);
        Game.Run(1f);

        // Back near z = 0, where the top of the mesa is; at the foot it would be further out.
        Assert.True(MathF.Abs(avatar.Transform.Position.Z) < 1.3f, $"stands at {avatar.Transform.Position}");
        Assert.Empty(Warnings);
        AssertUpright(avatar);
    }

    [Fact]
    public void A_time_out_makes_a_fighter_airborne_at_once_and_a_second_one_only_moves_its_end()
    {
        var avatar = Stand();
        List<bool> heard = [];
        avatar.GroundCheck.OnGroundedChanged += heard.Add;
        // The first time-out would end at 1 s; the second, asked for at 0.5 s, moves that to 1.5
        // s. So at 1.3 s the fighter is still airborne, with one change heard, and at 1.7 s it is
        // grounded with two.
        avatar.GroundCheck.Timeout(1f);
        Game.Run(0.5f);
        avatar.GroundCheck.Timeout(1f);
        Game.Run(0.8f);
        Assert.Equal([false], heard);
        // The feet touch the floor the whole time: the raw state stays true, and the time-out
        // merely hides it from IsGrounded.
        Assert.True(avatar.GroundCheck.RawIsGrounded && !avatar.IsGrounded);

        Game.Run(0.4f);
        Assert.Equal([false, true], heard);
        Assert.True(avatar.IsGrounded);
    }

    [Fact]
    public void Feet_that_grew_to_find_the_floor_shrink_again_also_when_they_found_it_during_a_time_out()
    {
        // A platform with its top at 0.5, where the avatar stands, on the Default layer.
        Block(Vector3.Up * 0.25f, new Vector3(4f, 0.5f, 4f), GameLayers.Default);
        var avatar = Stand(Vector3.Up * 0.5f);
        var foot = avatar.GroundCheck.Colliders[0];
        avatar.DisableGroundCheck(12f);
        Game.RunUntil(() => avatar.GroundCheck.RawIsGrounded, 10f);
        // The feet have grown and found the floor, yet IsGrounded is still false, which shows that
        // this happened inside the time-out.
        Assert.True(foot.Radius > GroundCheck.ColliderBaseSize && !avatar.IsGrounded);

        Game.Run(7f);
        Assert.Equal(GroundCheck.ColliderBaseSize, foot.Radius);
    }

    /// <summary>
    /// Looking along +x, the left hand is at positive z and the right at negative z; multiplied by
    /// side, both must lie in the same positive range.
    /// </summary>
    [Theory]
    [InlineData(Handedness.LeftHanded, 1f)]
    [InlineData(Handedness.RightHanded, -1f)]
    public void Either_hand_points_the_weapon_straight_at_the_opponent(Handedness hand, float side)
    {
        var avatar = Stand(hand: hand);
        var opponent = Stand(Vector3.Right * 7f);
        avatar.EnableAim();
        avatar.SetAim(0.75f);
        Game.Run(2f);

        var socket = avatar.Transform.FindChild(Characters.WeaponSocket)!;
        Assert.InRange(socket.Position.Z * side, 0.3f, 0.6f);
        // An aim of 0.75 is 45 degrees from straight up. The height is checked here, and the
        // heading by itself two lines below, with y taken out of both directions.
        Assert.Equal(45f, Vector3.Angle(Vector3.Up, socket.Forward), 0.1f);
        Assert.True(Quaternion.Angle(socket.Rotation, avatar.CurrentAimRotation) < 0.5f);
        Assert.True(Vector3.Angle(socket.Forward.WithY(0f), (opponent.Transform.Position - socket.Position).WithY(0f)) < 1f);
        AssertUpright(avatar);
    }

    [Fact]
    public void A_teleport_brings_the_root_under_the_limp_body_which_stays_and_snaps_the_feet_to_it_and_keeps_the_hat_on()
    {
        var avatar = Stand();
        avatar.PlayDead(0f);
        avatar.SoftbodyEntity.Softbody.AddForce(Vector3.Right * 3f, ForceMode.VelocityChange);
        Game.Run(1f);
        var (body, feet) = (avatar.SoftbodyEntity.Softbody.Transform, avatar.Transform.FindChild("Feet")!);
        var (root, center) = (avatar.Transform.Position, avatar.CenterOfMass.CenterOfMass);
        // Unless the body has slid away from its root, the teleport has nothing to bring together
        // and the checks below would pass without proving anything.
        Assert.True(body.Position.X - root.X > 0.5f, $"the body only slid to {body.Position.X}");

        // The hat's seat hangs from the root but is posed from the head: until the next frame it would be off by the root's move.
        var crown = avatar.Transform.FindChild("Crown")!;
        // Taken before the teleport and compared before the next step, so the seat has to be right
        // within the same frame.
        var seat = crown.Position;
        var under = body.Position.WithY(0f);
        avatar.StandUpTeleport();
        Assert.Equal(0f, Vector3.Distance(under, avatar.Transform.Position), 1e-4f);
        Assert.Equal(0f, Vector3.Distance(feet.Position, avatar.CenterOfMass.Transform.Position), 1e-4f);
        Assert.Equal(0f, Vector3.Distance(seat, crown.Position), 1e-4f);
        Game.Step();

        Assert.True(Vector3.Distance(center, avatar.CenterOfMass.CenterOfMass) < 0.1f, "the body jumped with its root");
        // The search for ground reaches down just so far: from 4.7 the floor at 0 is found, from
        // 4.8 it is not and the point's own height comes back.
        Assert.Equal(0f, avatar.Teleport.GetGroundY(new Vector3(0f, 4.7f, 0f)));
        Assert.Equal(4.8f, avatar.Teleport.GetGroundY(new Vector3(0f, 4.8f, 0f)));
    }

    [Fact]
    public void A_hand_crushed_into_a_point_keeps_the_weapon_turned_as_it_was()
    {
        var avatar = Stand();
        var direction = avatar.WeaponHandController.IdleWeaponRotation;
        var (before, body) = (direction.Transform.Rotation, avatar.SoftbodyEntity.Softbody);
        // At a scale of zero all particles fall on one point, so no direction can be drawn from
        // them, and the last rotation has to stay.
        body.Solver!.Transform.LocalScale = Vector3.Zero;
        direction.UpdatePositionAndRotation(body);

        Assert.True(Quaternion.Angle(before, direction.Transform.Rotation) < 0.1f);
    }

    // Thrown at the belly by a blast, an arm bounces off it. One that went in would be held there by the belly's own
    // skin, bent into the hip and denting the side, for as long as the character stands.
    [Theory]
    [InlineData(30f, -0.3f, 0.3f)]
    [InlineData(20f, -0.6f, -0.2f)]
    [InlineData(40f, -0.3f, 0.3f)]
    public void An_arm_flung_at_the_belly_bounces_off_and_goes_back_to_its_place(float speed, float down, float forward)
    {
        var avatar = Stand();
        var (body, zones) = (avatar.SoftbodyEntity.Softbody, avatar.SoftbodyEntity.ParticleRegister);
        var solver = body.Solver!;
        // The group holds both arms; the rest position at x below -0.3 picks out one. It is thrown
        // towards +x, across the body.
        int[] arm = [.. zones.GetIndicesOfGroup(ParticleGroupType.Arm).Where(i => body.Blueprint.Positions[i].X < -0.3f)];
        var inwards = new Vector3(1f, down, forward).Normalized;

        // The moment of the throw within a step decides how far the arm gets before the belly is looked for.
        for (var frame = 0; frame < 8; frame++)
        {
            Game.Step(frame);
            // The direction is given in the character's own space and has to pass through world
            // space into the solver's, where the particle velocities live.
            var velocity = solver.Transform.VectorToLocal(avatar.NodesTransform.VectorToWorld(inwards)) * speed;
            foreach (var i in arm)
                solver.Velocities[i] = new Vector4(velocity, 0f);
            Game.Run(2f);

            Assert.True(OutOfPlace(arm) < 0.35f, $"after {frame} frames the arm is {OutOfPlace(arm)} m out of place");
            Assert.True(OutOfPlace(zones.GetIndicesOfGroup(ParticleGroupType.Chest)) < 0.1f, $"after {frame} frames the belly is dented");
        }

        // The largest distance of any particle from its rest place, as carried along by the
        // avatar's nodes, so one stuck particle is enough to fail. The same avatar is thrown eight
        // times, so an arm that stays bent also spoils the rounds after it.
        float OutOfPlace(IEnumerable<int> particles) => particles.Max(i =>
            Vector3.Distance(body.GetParticlePosition(i), avatar.NodesTransform.PointToWorld(body.Blueprint.Positions[i])));
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_shake_or_a_jolt_leaves_the_character_limp_and_able_to_get_up(bool jolt)
    {
        var avatar = Stand();
        var (effect, solver) = (avatar.SoftbodyEntity.EntityFacade.SoftbodyShakeEffect, avatar.SoftbodyEntity.Softbody.Solver!);
        var spear = new SceneObject("Spear").Transform;
        var touch = new SoftbodyCollisionData(solver.IdentityHash(), default, null!);
        Game.Finish(jolt
            ? effect.DoJolt(avatar, CancellationToken.None)
            : effect.DoShake(touch, spear, spear, Vector3.Left, new(), null, null));
        Assert.True(avatar.IsFree() && solver.Require<SolverPositionConstraint>().IsActive);

        Game.Run(3f);
        // Limp is not enough: a body still held up by the effect would keep its centre high after
        // 3 s.
        Assert.True(avatar.CenterOfMass.CenterOfMass.Y < 0.7f, $"it hangs at {avatar.CenterOfMass.CenterOfMass}");
        Game.Finish(avatar.RepositionAsync(CancellationToken.None), limitSeconds: 14f);
        Game.Run(1f);
        AssertUpright(avatar);
    }

    /// <summary>
    /// On an upright landing the waiting jump is made and the next ask adds a second. On a limp one
    /// the waiting jump is lost, and the next ask makes the only one.
    /// </summary>
    [Theory]
    [InlineData(false, "jump jump")]
    [InlineData(true, "jump")]
    public void A_jump_asked_for_with_both_used_up_just_above_the_ground_is_made_on_landing_unless_the_body_lands_limp(
        bool limp, string afterLanding)
    {
        var avatar = Stand();
        var feet = new SceneObject("Feet").Transform;
        // Half a metre up is near enough to the ground for the third ask to be remembered.
        feet.Position = avatar.Transform.Position + Vector3.Up * 0.5f;
        List<string> made = [];
        var gate = new SoftbodyJump(feet, avatar.MagnetController, avatar.Animations, avatar.GroundCheck, new JumpRecorder(made));

        // Timed out, the ground check counts both jumps and lets neither push; the third waits for the ground.
        avatar.DisableGroundCheck(0.5f);
        for (var ask = 0; ask < 3; ask++)
            gate.ReleaseJump(Vector3.Up);
        Assert.Empty(made);

        Game.Run(1f);
        if (limp)
            avatar.SetMagnetState(MagnetCollectionType.Free);
        // Plays the landing: this is where a waiting jump is let go, so the limp state has to be
        // set before it.
        gate.ResetJumpCount();
        gate.ReleaseJump(Vector3.Up);
        Assert.Equal(afterLanding, string.Join(' ', made));
    }

    [Theory]
    [InlineData(MagnetCollectionType.OnPlatform)]
    [InlineData(MagnetCollectionType.Sinking)]
    [InlineData(MagnetCollectionType.Drowning)]
    public void A_hazard_carries_the_body_down_through_the_ground_by_its_root(MagnetCollectionType state)
    {
        var avatar = Stand();
        // With the ground taken out of its collisions the body can follow the root through the
        // floor.
        avatar.SoftbodyEntity.Softbody.ClearLayer(SoftbodyCategory.Ground);
        avatar.SetMagnetState(state);
        avatar.Transform.TweenPosition(Vector3.Down * 3f, 2f);
        Game.Run(3f);

        // A centre at about 1.15, lowered by 3, ends near -1.85, within the 0.4 allowed round -2.
        Assert.Equal(-2f, avatar.CenterOfMass.CenterOfMass.Y, 0.4f);
    }

    [Fact]
    public void A_limp_creature_falls_heavier_whatever_its_height()
    {
        // Starts 20 m up with the limp state as its default, so after 0.2 s it is still in the air
        // and the heavier gravity cannot depend on the ground being near.
        var creature = SpawnBlob(Vector3.Up * 20f, root => root.Add(new CreatureGravityController
        {
            SoftbodyCenterOfMass = root.FindInChildren<SoftbodyCenterOfMass>(includeInactive: true)!,
            MagnetController = root.Add(new SoftbodyParticleMagnetController
            {
                DefaultMagnetState = MagnetCollectionType.Free,
                ConfigCollections = [new() { CollectionType = MagnetCollectionType.Free }],
            }),
            MovementData = new MovementData(),
        }));
        Game.Run(0.2f);

        Assert.Equal(GravityController.Gravity * 1.5f, creature.Softbody.Solver!.Gravity);
    }

    [Fact]
    public void A_coat_of_soot_washes_off_over_the_time_it_is_given()
    {
        var visuals = Stand().SoftbodyEntity.Visuals;
        visuals.SetMaterialColorEffect(SoftbodyEffectColors.EffectColors.Soot);
        Task wash = visuals.WashOffAsync(1f);
        Game.Run(0.5f);
        // Halfway through the wash about half of the coat is left.
        Assert.InRange(Coat(), 0.3f, 0.7f);

        // A second wash over the first goes on from where the coat is and never darkens it again.
        Task again = visuals.WashOffAsync(1f);
        Game.Run(0.4f);
        // At 0.9 s the first wash would leave about 0.1. A second one that began again from a full
        // coat would show about 0.6.
        Assert.InRange(Coat(), 0f, 0.15f);

        Game.Finish(wash);
        Game.Finish(again);
        Assert.Equal(0f, Coat());

        float Coat() => visuals.MeshRenderer.Overrides.GetFloat("_Effect_Visibility");
    }

    /// <summary>
    /// Sets the blast off at the body's own centre and allows it to make the fighter limp, which a
    /// test of falling needs.
    /// </summary>
    private static void Knock(Avatar avatar, float force) => avatar.Require<IDamageReceiver>().Explosion(
        new ExplosionData(
            avatar.CenterOfMass.CenterOfMass, 0.8f, force, Vector4.UnitX, UpwardsModifier: 0.6f, CanSetSoftbodyFree: true));

    /// <summary>
    /// Upright means standing over its own root: grounded and not limp, the centre within 0.25 of
    /// 1.15 above the root, and the body tilted by less than 15 degrees. Call it after a short run,
    /// as a fighter that has just got up may still sway.
    /// </summary>
    private static void AssertUpright(Avatar avatar)
    {
        Assert.True(avatar.IsGrounded && !avatar.IsFree());
        Assert.True(Vector3.Distance(avatar.Transform.Position + Vector3.Up * 1.15f, avatar.CenterOfMass.CenterOfMass) < 0.25f);
        Assert.True(Vector3.Angle(Vector3.Up, avatar.SoftbodyEntity.Softbody.Transform.Up) < 15f);
    }

    /// <summary>
    /// Writes the kind of jump into the caller's list, in the order made, so a double jump or a
    /// skip in place of a plain jump would show in the joined text.
    /// </summary>
    private sealed class JumpRecorder(List<string> made) : IJump
    {
        public void Skip(Vector2 heading) => made.Add("skip");

        public void Jump(Vector3 heading) => made.Add("jump");

        public void DoubleJump(Vector2 input) => made.Add("double jump");

        public void DoubleSkip(Vector2 input) => made.Add("double skip");
    }
}
