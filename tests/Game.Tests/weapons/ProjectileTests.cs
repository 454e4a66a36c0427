/*
 * Drives ammo prefabs through a stepped simulation and checks their flight, their hits, their
 * reports and what they release. Fire chains Load, which instantiates a bullet, subscribes the
 * shared reports list and runs frames until its data is present, with Launch, which poses,
 * activates and shoots it along +X. A test then advances Game by time, by steps or until a
 * condition holds, and asserts on the bullet, the victim or reports. A bullet needs one Load but
 * can go through Launch again, as the reuse tests do. Two tests integrate the arc themselves to
 * pick an elevation that meets a head.
 */
using Quorvix.Pelmora.Content;
using static Quorvix.Pelmora.Weapons.PropProjectileData;

namespace Quorvix.Pelmora.Tests;

/// <summary>Real bullets in the walled yard: how they fly, what they do to a character, and that every flight ends.</summary>
public sealed class ProjectileTests : JellyFixture
{
    private static readonly Vector3 Muzzle = new(-8f, 1.3f, 0f);

    /// <summary>
    /// Gets one entry per OnDoneWithProjectile call, so its count shows how often the turn was
    /// handed back and its value whether the bullet stays usable. xUnit builds a new instance for
    /// each case, so it starts empty.
    /// </summary>
    private readonly List<bool> reports = [];

    public ProjectileTests() => TimeControlLocator.Set(new SceneObject("Time").Add<TimeController>());

    private static ProjectileDataAssetLibrary DataLibrary => AssetLibraryLocator.Service.Get<ProjectileDataAssetLibrary>();

    [Fact]
    public void A_speed_multiplier_changes_the_pace_and_not_the_arc()
    {
        // The slow brick flies in a lane 3 m to the side, so the two can share the same simulated
        // time without touching.
        var (fast, slow) =
            (Fire(Projectile.Brick, Muzzle, 30f), Fire(Projectile.Brick, Muzzle.WithZ(3f), 30f, speedMultiplier: 0.7f));
        var (fastHeight, fastFrames) = Cross(fast);
        // The fast brick has just covered the 12 m from x = -8 to x = 4. At 0.7 of its pace the
        // slow one has gone about 8.4 m, to x = 0.4, so 2 leaves a margin.
        Assert.True(slow.Transform.Position.X < 2f);
        // The slow brick resumes from where the first crossing left it, so its frame count would
        // cover the remainder alone; the height is the part worth comparing.
        Assert.Equal(fastHeight, Cross(slow).Height, tolerance: 0.1f);
        Assert.InRange(fastFrames, 30, 50);

        (float Height, int Frames) Cross(ProjectileBase bullet)
        {
            // The height is read on the first frame at or beyond x = 4, up to a frame's travel
            // late, which is why the comparison needs a tolerance.
            int frames = Game.RunUntil(() => bullet.Transform.Position.X >= 4f);
            return (bullet.Transform.Position.Y, frames);
        }
    }

    [Theory]
    [InlineData(Projectile.RubberDuck, true)]
    [InlineData(Projectile.Knife, true)]
    [InlineData(Projectile.GreenBottle, false)]
    [InlineData(Projectile.Chair, false)]
    [InlineData(Projectile.Pinata, false)]
    [InlineData(Projectile.Dynamite, false)]
    [InlineData(Projectile.DynamitePack, false)]
    [InlineData(Projectile.Shotgun, true)]
    public void A_miss_is_reported_once_with_whether_the_bullet_is_still_usable(Projectile kind, bool stillUsable)
    {
        Fire(kind, Muzzle, 5f);
        Game.Finish(ActorLocator.Service.WaitUntilLevelActorsEmpty());
        // The extra second gives a second, late report time to show up; comparing the whole list
        // then checks the count as well as the value.
        Game.Run(1f);
        Assert.Equal([stillUsable], reports);
    }

    [Theory]
    [InlineData(0.05f)]
    [InlineData(0.2f)]
    public void A_small_fast_bullet_comes_back_off_a_thin_wall(float thickness)
    {
        Block(new Vector3(4f, 5f, 0f), new Vector3(thickness, 10f, 20f), GameLayers.Default);
        // Starting each shot 6 cm further on shifts where the physics steps fall relative to the
        // wall, so one lucky step cannot hide a bullet that tunnels through.
        for (var i = 0; i < 10; i++)
        {
            var bullet = Fire(Projectile.SteelBullet, Muzzle + Vector3.Right * (i * 0.06f), 20f);
            Game.Run(0.7f);
            // Both halves matter: the position shows that the bullet stayed on the near side, and
            // the negative X velocity that it really bounced instead of stopping there.
            Assert.True(
                bullet.Transform.Position.X < 4f && bullet.Velocity.X < 0f, $"Shot {i} is at {bullet.Transform.Position}.");
            // Removed at once so that the next shot cannot collide with this one.
            bullet.SceneObject.DestroyNow();
        }
    }

    [Fact]
    public void A_puck_with_no_target_comes_back_off_a_thin_wall_in_the_plane_of_its_flight()
    {
        // Tapped from well short of the wall to just after its bounce, as on the shooting range.
        Block(new Vector3(4f, 5f, 0f), new Vector3(0.2f, 10f, 20f), GameLayers.Default);
        for (var i = 0; i < 10; i++)
        {
            var puck = Fire(Projectile.Hockey, Muzzle, 18f);
            // The tap distance grows from 9 m to 12.15 m over the ten shots, while the wall stands
            // 12 m from the muzzle along X.
            float tapAt = 9f + i * 0.35f, widest = 0f, furthest = float.MinValue;
            for (var frame = 0; frame < 90 && puck.IsLive; frame++)
            {
                Game.Step();
                // This is the straight-line distance from the spawn point, not the path flown, so
                // it shrinks again after the bounce. The call repeats on each frame beyond the
                // threshold.
                if (Vector3.Distance(puck.Transform.Position, puck.SpawnPosition) > tapAt)
                    puck.ShootSecondary();
                (widest, furthest) = (MathF.Max(widest, MathF.Abs(puck.Transform.Position.Z)),
                    MathF.Max(furthest, puck.Transform.Position.X));
            }

            // The shot is fired at z = 0, so the largest absolute Z is its drift out of the plane;
            // tracking maxima catches a brief excursion that the final position would miss.
            Assert.True(widest < 0.05f && furthest < 4f, $"Shot {i} went {widest} off its plane and as far as {furthest}.");
            puck.SceneObject.DestroyNow();
        }
    }

    [Fact]
    public void A_bullet_does_not_slip_out_through_a_corner()
    {
        Block(new Vector3(4f, 5f, 0f), new Vector3(0.2f, 10f, 20f), GameLayers.Default);
        for (var i = 0; i < 12; i++)
        {
            // Descending at 24 degrees from 3 m up, a straight path would cover about 6.7 m before
            // y = 0, so starts from x = -2.2 to -0.88 bring the balls down around the foot of the
            // wall at x = 4.
            var ball = Fire(Projectile.GolfBall, new Vector3(-2.2f + i * 0.12f, 3f, 0f), -24f);
            Game.Run(0.6f);
            Assert.True(ball.Transform.Position.X < 4f, $"Shot {i} is at {ball.Transform.Position}.");
            ball.SceneObject.DestroyNow();
        }
    }

    [Fact]
    public void A_bullet_destroyed_in_flight_frees_the_turn_and_gives_back_all_it_held()
    {
        var perfect = AssetLibraryLocator.Service.Get<PerfectExecutionDataLibrary>();
        var gun = Fire(Projectile.Revolver5, Muzzle, 45f, level: 9);
        Game.Run(0.2f);
        Assert.IsType<GunPerfectExecution>(gun.PerfectExecution);
        // Establishes that the flight holds one reference of each kind; without this the zeros
        // checked after the destruction would prove nothing. The counts are kept under Revolver
        // although Revolver5 was fired.
        Assert.Equal((1, 1, 1), Held());

        gun.SceneObject.Destroy();
        // Destroy takes effect with the frame, unlike DestroyNow, so a step has to pass before the
        // report and the released references can be checked.
        Game.Step();
        Assert.Equal([false], reports);
        Assert.Empty(ActorLocator.Service.LevelActors);
        Assert.Equal((0, 0, 0), Held());

        (int, int, int) Held() =>
            (DataLibrary.RefCount(Projectile.Revolver), DataLibrary.RefCount(Projectile.RevolverPartBullet),
                perfect.RefCount(Projectile.Revolver));
    }

    [Fact]
    public void A_bullet_launched_without_data_frees_the_turn()
    {
        var bullet = Load(Projectile.Brick);
        // Cleared after Load has waited for the data and before the launch, so the launch itself
        // meets the missing data.
        bullet.Data = null!;
        Launch(bullet, Muzzle, 0f);
        Game.Step(3);
        Assert.Equal([false], reports);
        // The failure is expected among the errors gathered by Game and not as an exception thrown
        // at the caller. Single also rejects a second error.
        Assert.IsType<ProjectileException>(Assert.Single(Game.TakeErrors()).Exception);
    }

    [Theory]
    [InlineData(Projectile.ExplosiveBarrel, false)]
    [InlineData(Projectile.ArmchairPartBack, true)]
    public void A_flight_that_meets_nothing_still_ends(Projectile kind, bool asPiece)
    {
        var bullet = Load(kind);
        var outside = new Vector3(40f, 2f, 0f);
        if (asPiece)
        {
            // A piece goes through HalfLaunch without Loaded or Launch, so this branch does its
            // own activation and placement.
            bullet.SceneObject.SetActive(true);
            bullet.Transform.Position = outside;
            bullet.HalfLaunch(null, null, Vector3.Right);
        }
        else
        {
            Launch(bullet, outside, 0f);
        }

        // Starting at x = 40 there is nothing to hit, so the flight has to end by itself within
        // the 3 seconds.
        Game.RunUntil(() => !bullet.IsLive, 3f);
        Assert.Equal([false], reports);
    }

    [Fact]
    public void A_bullet_picked_up_again_counts_its_travel_from_its_new_launch()
    {
        // The spear gains its damage 14 metres out; a second flight of the same spear must too.
        var spear = Fire(Projectile.Spear, Muzzle, 10f);
        Game.Run(0.8f);
        float firstFlight = spear.GetDamage();
        Game.RunUntil(() => reports.Count > 0, 4f);

        // The same object is launched again without a second Load, which would create another
        // spear and leave this one's travelled distance untested.
        Launch(spear, Muzzle, 10f);
        Game.Run(0.8f);
        // Guards the comparison below: two flights that both lacked the distance gain would also
        // be equal. With a base damage of 20, for example, the first flight must exceed 11.
        Assert.True(firstFlight > spear.Data.GetDamage(0) * 0.5f + 1f, $"The first flight dealt {firstFlight}.");
        Assert.Equal(firstFlight, spear.GetDamage(), tolerance: 0.001f);
    }

    [Fact]
    public void A_ball_that_grew_on_its_bounce_is_back_to_its_size_when_it_is_loaded_again()
    {
        var ball = Fire(Projectile.BasketBall, Muzzle, 0f);
        Game.RunUntil(() => reports.Count > 0, 13f);
        Assert.True(ball.Transform.LocalScale.X > 1.5f, $"The ball grew to {ball.Transform.LocalScale}.");

        Launch(ball, Muzzle, 30f);
        // Checked before any frame runs, so the reset has to happen within Launch and not
        // gradually during the flight.
        Assert.Equal(Vector3.One, ball.Transform.LocalScale);
        Game.RunUntil(() => ball.HaveBounced, 3f);
        // The growth is not complete at the moment of the bounce, so it gets 0.3 seconds before
        // its final size is compared.
        Game.Run(0.3f);
        Assert.Equal(ball.Data.BounceToActivateScaleSize, ball.Transform.LocalScale.X, tolerance: 0.01f);
    }

    // A spent ball rolls about freely and may come straight back at the lens while the camera holds on what it hit: there it
    // shrinks away, as loose bricks do, and from further off for having swelled on its bounce. In flight, with the camera
    // riding close behind it, and once it is loaded again, it keeps its size.
    [Fact]
    public void A_spent_ball_shrinks_away_by_the_lens_and_a_live_one_keeps_its_size()
    {
        var lens = new SceneObject("Lens");
        lens.Add<Camera>();
        lens.Add(new CameraStackSource { StackType = CameraStackType.Base });
        var ball = Fire(Projectile.BasketBall, Muzzle, 20f);
        // The shrinking is looked for on the child that carries the mesh, whose scale is separate
        // from that of the ball's root, which the bounce enlarges.
        Transform model = ball.SceneObject.FindInChildren<MeshRenderer>()!.Transform;

        for (var frame = 0; frame < 20; frame++)
        {
            // The lens is put back 1 m behind the ball before each step, so the live ball is
            // tested at the same distance at which the spent one must all but vanish.
            lens.Transform.SetPose(ball.Transform.Position + Vector3.Left, Quaternion.LookRotation(Vector3.Right));
            Game.Step();
            Assert.Equal(Vector3.One, model.LocalScale);
        }

        Game.RunUntil(() => reports.Count > 0, 13f);
        // Each pair is a lens distance and an upper bound for the scale: below 5% at 1 m, and
        // already below 90% at 5 m.
        foreach (var (back, most) in (ReadOnlySpan<(float, float)>)[(1f, 0.05f), (5f, 0.9f)])
        {
            lens.Transform.SetPose(ball.Transform.Position + Vector3.Left * back, Quaternion.LookRotation(Vector3.Right));
            Game.Step();
            Assert.True(model.LocalScale.X < most, $"The spent ball {back} m before the lens is at {model.LocalScale}.");
        }

        Launch(ball, Muzzle, 30f);
        Assert.Equal(Vector3.One, model.LocalScale);
    }

    [Theory]
    [InlineData(Projectile.Knife)]
    [InlineData(Projectile.BuzzSaw)]
    [InlineData(Projectile.Chainsaw)]
    public void Every_style_of_stab_does_full_damage_and_uses_the_bullet_up(Projectile kind)
    {
        var victim = Stand(new Vector3(-2f, 0f, 0f));
        var blade = Fire(kind, Muzzle, 3f);
        Game.RunUntil(() => reports.Count > 0, 4f);
        Assert.Equal([false], reports);
        // Victims start at 100 health, so the difference is the damage taken. It may fall anywhere
        // between the level 0 base and maximum, with 0.01 for rounding.
        Assert.InRange(
            100f - victim.Health.CurrentHealth.Value, blade.Data.GetDamage(0) - 0.01f, blade.Data.GetMaxDamage(0) + 0.01f);
    }

    // Thrown across a duel's width at the face that looks at it, a heavy thing lands like one: an anvil, a barrel that blows
    // up in the face or a stick of dynamite that goes off at the feet floors the jelly, where a duck or a chair only rocks it.
    [Theory]
    [InlineData(Projectile.ExplosiveBarrel, true)]
    [InlineData(Projectile.Dynamite, true)]
    [InlineData(Projectile.Anvil, true)]
    [InlineData(Projectile.Chair, false)]
    [InlineData(Projectile.RubberDuck, false)]
    public void A_heavy_hit_floors_the_jelly_and_a_light_one_only_rocks_it(Projectile kind, bool floors)
    {
        var victim = Stand(new Vector3(-2f, 0f, 0f));
        var face = HeadOf(victim);
        var bullet = Load(kind);
        var muzzle = new Vector3(15f, 1.5f, 0f);
        // Tries 0 to 39.9 degrees in steps of 0.1 and keeps the one whose predicted height at the
        // face's X is nearest the face. This needs the bullet's data, so it follows Load.
        float elevation = Enumerable.Range(0, 400).Select(i => i * 0.1f).MinBy(degrees => MathF.Abs(HeightAt(degrees) - face.Y));
        bullet.Loaded();
        // The Launch helper faces +X; this shot comes from x = 15 towards the victim at x = -2, so
        // the yaw is -90 and the steps are written out here.
        bullet.Transform.SetPose(muzzle, Quaternion.Euler(-elevation, -90f, 0f));
        bullet.SceneObject.SetActive(true);
        bullet.Launch(null, null, null, 1f);

        var floored = false;
        for (var frame = 0; frame < 200 && !floored; frame++)
        {
            Game.Step();
            floored = victim.IsFree();
        }

        // Without this check the rows that expect no fall would also pass when the bullet missed.
        Assert.True(victim.Health.CurrentHealth.Value < 100f, $"{kind} missed");
        Assert.Equal(floors, floored);

        float HeightAt(float degrees)
        {
            var radians = degrees * MathF.PI / 180f;
            var (position, velocity) = (muzzle, new Vector3(-MathF.Cos(radians), MathF.Sin(radians), 0f) * bullet.Data.LaunchSpeed);
            // A shot that falls short leaves the loop at or below y = 0, far from the height of
            // the face, so MinBy passes it over.
            while (position.X > face.X && position.Y > 0f)
            {
                // Uses the game's own acceleration at a quarter of the physics step, so drag and
                // gravity follow the bullet's data and the predicted arc stays close to the flown
                // one.
                velocity += ProjectileCalculations.GetAcceleration(bullet.Data, velocity, Time.PhysicsDelta / 4f);
                position += velocity * (Time.PhysicsDelta / 4f);
            }

            return position.Y;
        }
    }

    // How far the head is thrown, at least, and whether the victim goes down: a fireball shoves, a thrown iron revolver
    // rocks the head as a duck does, and a starfighter of bricks knocks a fighter over as a brick does. A steel bullet, the
    // hardest push of all, knocks its victim flat; a flute arrow or an energy disc only rocks it until its tap has boosted it,
    // and then throws it as a boosted hammer or boomerang does.
    [Theory]
    [InlineData(Projectile.MolotovCocktail, false, 0.4f, false)]
    [InlineData(Projectile.Revolver, false, 0.45f, false)]
    [InlineData(Projectile.BrickStarfighter, false, 2f, true)]
    [InlineData(Projectile.SteelBullet, false, 2f, true)]
    [InlineData(Projectile.ArrowFlute, false, 0.15f, false)]
    [InlineData(Projectile.ArrowFlute, true, 2f, true)]
    [InlineData(Projectile.EnergyDisk, true, 2f, true)]
    public void A_hit_throws_its_victim_about_as_far_as_the_bullet_weighs(Projectile kind, bool tapped, float reach, bool floors)
    {
        var victim = Stand(new Vector3(-2f, 0f, 0f));
        Vector3 Head() => HeadOf(victim);
        var start = Head();
        var bullet = Fire(kind, Muzzle, 3f);
        var (farthest, floored) = (0f, false);
        for (var frame = 0; frame < 240; frame++)
        {
            Game.Step();
            // The tap waits until the bullet is within 4 m of the head along X, about 2 m into its
            // flight. Clearing the flag afterwards keeps it to a single tap.
            if (tapped && bullet.IsLive && bullet.Transform.Position.X > start.X - 4f)
            {
                bullet.ShootSecondary();
                tapped = false;
            }

            // Latched, because the victim may get up again before the 240 frames are over; the
            // farthest head position is kept for the same reason.
            floored |= victim.IsFree();
            farthest = MathF.Max(farthest, Vector3.Distance(Head(), start));
        }

        Assert.True(victim.Health.CurrentHealth.Value < 100f, $"The {kind} missed.");
        Assert.Equal(floors, floored);
        Assert.True(farthest >= reach, $"The {kind} moved the head {farthest:F2} m.");
    }

    // A boomerang tapped at the best moment meets the head, and knocks the jelly flat as a sloppier return that catches it
    // from behind does.
    [Fact]
    public void A_perfect_return_knocks_its_victim_flat()
    {
        var victim = Stand(new Vector3(-2f, 0f, 0f));
        // Aiming 0.6 m above the middle of the head lets the outward flight pass over it, leaving
        // the hit to the return.
        var mark = HeadOf(victim) + Vector3.Up * 0.6f;
        var boomerang = Load(Projectile.Boomerang, level: 9);
        var from = new Vector3(-12f, 1.5f, 0f);
        float elevation = Enumerable.Range(0, 400).Select(i => i * 0.1f).MinBy(degrees => MathF.Abs(HeightAt(degrees) - mark.Y));
        Launch(boomerang, from, elevation);
        var (perfect, floored) = (false, false);
        for (var frame = 0; frame < 240; frame++)
        {
            Game.Step();
            // Polled after each step until it first reports true, and the tap follows in that same
            // frame, before the window can close.
            if (!perfect && boomerang.IsLive && boomerang.PerfectExecution.UpdateIsActive())
            {
                boomerang.ShootSecondary();
                perfect = true;
            }

            floored |= victim.IsFree();
        }

        Assert.True(perfect, "The return was never perfect.");
        Assert.True(victim.Health.CurrentHealth.Value < 100f, $"The return missed, {victim.Health.CurrentHealth.Value}.");
        Assert.True(floored, "A perfect return only rocked its victim.");

        float HeightAt(float degrees)
        {
            var (position, velocity) = (from, new Vector3(Mathx.CosDeg(degrees), Mathx.SinDeg(degrees), 0f) * boomerang.Data.LaunchSpeed);
            while (position.X < mark.X && position.Y > 0f)
            {
                velocity += ProjectileCalculations.GetAcceleration(boomerang.Data, velocity, Time.PhysicsDelta / 4f);
                position += velocity * (Time.PhysicsDelta / 4f);
            }

            return position.Y;
        }
    }

    [Fact]
    public void A_blade_rides_its_victim_and_drops_when_the_body_is_gone()
    {
        var victim = Stand(new Vector3(-2f, 0f, 0f));
        var spear = Fire(Projectile.Spear, Muzzle, 3f);
        Game.Run(2.5f);
        // The victim stood at x = -2, so its centre has been carried more than 2 m; the spear must
        // have travelled with it to be within 1.5 m.
        Assert.True(victim.CenterOfMass.CenterOfMass.X > 0f);
        Assert.InRange(Vector3.Distance(spear.Transform.Position, victim.CenterOfMass.CenterOfMass), 0f, 1.5f);

        victim.SceneObject.Destroy();
        Game.Step(3);
        Assert.False(spear.Require<Rigidbody>().IsKinematic);
    }

    [Fact]
    public void A_bullet_spares_its_shooter()
    {
        var shooter = Stand(new Vector3(-2f, 0f, 0f));
        var duck = Fire(Projectile.RubberDuck, Muzzle, 3f);
        // Set after the launch but before any frame runs, so the duck has its owner before it can
        // touch anything.
        duck.Owner = shooter.SoftbodyEntity.Softbody.Solver;
        Game.Run(0.5f);
        Assert.True(duck.IsActive);
        Assert.Equal(100f, shooter.Health.CurrentHealth.Value);
    }

    [Theory]
    [InlineData(Projectile.Revolver, false, 0)]
    [InlineData(Projectile.Revolver, true, 3)]
    [InlineData(Projectile.Shotgun, true, 6)]
    public void A_gun_slows_time_on_its_rebound_and_restores_it_when_it_is_done(Projectile kind, bool tapped, int slugs)
    {
        Stand(new Vector3(-2f, 0f, 0f));
        var gun = Fire(kind, Muzzle, 3f);
        Game.RunUntil(() => Time.Scale < 0.5f, 2f);
        if (tapped)
            gun.ShootSecondary();
        Game.RunUntil(() => !gun.IsLive, 8f);
        // The gun is still registered when it stops being live, so a tapped revolver gives 1 + 3 =
        // 4 and an untapped one 1.
        Assert.Equal(1 + slugs, ActorLocator.Service.Projectiles.Count);
        Game.Run(0.5f);
        Assert.Equal(1f, Time.Scale);
    }

    [Theory]
    [InlineData(0, 0f, false)]
    [InlineData(1, 0f, true)]
    [InlineData(1, 0.9f, false)]
    public void A_dive_is_perfect_when_the_level_allows_it_and_it_meets_the_middle_of_the_head(
        int level, float aside, bool isPerfect)
    {
        var victim = Stand();
        // An elevation of 90 sends the hammer straight up from 4 m; the tap five steps later turns
        // it into a dive. An aside of 0.9 brings it down beside the middle of the head.
        var hammer = Fire(Projectile.Mjolnir, new Vector3(aside, 4f, 0f), 90f, level);
        Game.Step(5);
        hammer.ShootSecondary();
        Assert.Equal(isPerfect, hammer.PerfectExecution.IsActive);
        if (!isPerfect)
            return;
        Game.RunUntil(() => reports.Count > 0, 5f);
        // A perfect dive deals 1.2 times the maximum damage for the level: a maximum of 50 would
        // cost 60 health.
        Assert.Equal(hammer.Data.GetMaxDamage(level) * 1.2f, 100f - victim.Health.CurrentHealth.Value, tolerance: 0.01f);
    }

    [Fact]
    public void The_pieces_of_a_split_take_over_the_turn_and_the_level_once()
    {
        var chair = Fire(Projectile.Chair, Muzzle, 30f, level: 4);
        Game.Run(0.3f);
        chair.ShootSecondary();
        // The second tap must do nothing: another split would add a report and raise the number of
        // level actors above NumberOfSplits.
        chair.ShootSecondary();
        Assert.Equal([false], reports);
        Assert.Equal(chair.Data.NumberOfSplits, ActorLocator.Service.LevelActors.Count);
        Assert.All(ActiveProjectiles.All, piece => Assert.True(piece is { HasData: true, Level: 4, IsActive: true }));
    }

    [Fact]
    public void Overlapping_switch_offs_leave_the_collider_with_its_own_filter()
    {
        var slip = Fire(Projectile.Brick, Muzzle, 0f).FindInChildren<HandleSoftbodyCollider>()!;
        Game.RunUntil(() => reports.Count > 0);
        Game.Run(1f);
        Assert.Equal(slip.DisableFilter, slip.Target.Filter);
        // Switches the collider off while the first switch-off still holds. If the filter in force
        // were remembered at this point, the disabled one would be restored and the last assertion
        // would fail.
        slip.OnCollisionEnableChanged(false);
        Game.Run(4f);
        Assert.Equal(CollisionFilter.Of(SoftbodyCategory.Ammo), slip.Target.Filter);
    }

    /// <summary>
    /// The transform is unrotated, so the results are plain axes. ForwardDown keeps a length of
    /// about 1.41, and normalising it would turn each component into about 0.71.
    /// </summary>
    [Theory]
    [InlineData(ProjectileDirection.Backward, 0f, -1f)]
    [InlineData(ProjectileDirection.ForwardDown, -1f, 1f)]
    [InlineData(ProjectileDirection.Custom, 0f, 1f)]
    public void A_launch_style_is_not_normalised(ProjectileDirection style, float y, float z) =>
        Assert.Equal(
            new Vector3(0f, y, z), ProjectileCalculations.SetLaunchDirection(new SceneObject("Muzzle").Transform, style));

    private ProjectileBase Fire(Projectile kind, Vector3 from, float elevation, int level = 0, float speedMultiplier = 1f) =>
        Launch(Load(kind, level), from, elevation, speedMultiplier);

    /// <summary>
    /// Also serves to relaunch a spent bullet. Loaded comes first, then the pose is set while the
    /// object may still be inactive, and Launch runs once it is active. Elevation is negated
    /// because a positive pitch points the nose down.
    /// </summary>
    private static ProjectileBase Launch(ProjectileBase bullet, Vector3 from, float elevation, float speedMultiplier = 1f)
    {
        bullet.Loaded();
        bullet.Transform.SetPose(from, Quaternion.Euler(-elevation, 90f, 0f));
        bullet.SceneObject.SetActive(true);
        bullet.Launch(null, null, null, speedMultiplier);
        return bullet;
    }

    /// <summary>
    /// Sets the level and subscribes before any frame runs, then waits for the data with the bullet
    /// inactive so that it cannot take part in the scene. Calling this once per bullet keeps it to
    /// one subscription.
    /// </summary>
    private ProjectileBase Load(Projectile kind, int level = 0)
    {
        var bullet = Game.Catalog.Library<AmmoPrefabAssetLibrary>().Asset(kind).Instantiate<ProjectileBase>();
        bullet.Level = level;
        bullet.OnDoneWithProjectile += reports.Add;
        bullet.SceneObject.SetActive(false);
        Game.RunUntil(() => bullet.HasData);
        return bullet;
    }

    // Where a jelly's head is: the middle of its head's particles.
    private static Vector3 HeadOf(Avatar jelly)
    {
        var solver = jelly.SoftbodyEntity.Softbody.Solver!;
        int[] head = [.. jelly.SoftbodyEntity.ParticleRegister.GetIndicesOfGroup(ParticleGroupType.Head)];
        // The particles move with the body, so the mean is taken afresh on each call. The group
        // must hold at least one particle, as its length is the divisor.
        return head.Aggregate(Vector3.Zero, (sum, i) => sum + solver.GetParticleWorldPosition(i)) / head.Length;
    }
}
