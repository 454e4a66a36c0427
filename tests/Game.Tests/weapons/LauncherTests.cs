using System.Reflection;
using System.Text.RegularExpressions;
using Quorvix.Pelmora.Content;
using static Quorvix.Pelmora.Weapons.Projectile;

namespace Quorvix.Pelmora.Tests;

public sealed class LauncherTests : LauncherFixture
{
    private bool IsSucking => Launcher.Require<ParticlesWeaponEffector>().SuctionParticleSystems.Any(system => system.IsRunning);

    private ProjectileTrajectory Trajectory => Launcher.FindInChildren<ProjectileTrajectory>()!;

    [Fact]
    public void A_reload_takes_the_props_in_a_quarter_second_apart_and_a_second_one_waits_for_nothing()
    {
        var props = Ammo(RubberDuck, Knife, Chair).Inventory;
        List<(int Slot, float Time)> loaded = [];

        var reload = Launcher.ReloadAmmoAsync(props, CancellationToken.None, slot => loaded.Add((slot, Time.Elapsed)));
        Assert.True(Launcher.ReloadAmmoAsync(props, CancellationToken.None, null).IsCompletedSuccessfully);
        Assert.True(Launcher.IsReloading && IsSucking);
        Game.Finish(reload, limitSeconds: 1.8f);

        Assert.Equal([0, 1, 2], loaded.Select(entry => entry.Slot));
        Assert.Equal(0.5f, loaded[2].Time - loaded[0].Time, 0.05f);
        Assert.All(props, prop => Assert.False(prop.Projectile.SceneObject.ActiveSelf));
        Assert.False(Launcher.IsReloading || IsSucking);
    }

    [Fact]
    public void A_lifted_prop_stands_nose_up_with_its_top_turned_away_from_the_launcher()
    {
        var props = Ammo(Chair, Chair, Chair, Chair).Inventory;
        var muzzle = Launcher.ProjectileOrigin.Position;
        var away = props.Select(prop => Vector3.Normalize((prop.Position - muzzle) with { Y = 0f })).ToArray();

        var reload = Launcher.ReloadAmmoAsync(props, CancellationToken.None, null);
        Game.Run(0.45f);

        // Upright in the plane of its jump, it shows the cameras its side, and the jump bends it over without a roll.
        Assert.All(props.Zip(away), pair =>
        {
            var bullet = pair.First.Projectile.Transform;
            Assert.InRange(Vector3.Dot(bullet.Forward, Vector3.Up), 0.99f, 1.01f);
            Assert.InRange(Vector3.Dot(bullet.Up, pair.Second), 0.95f, 1.01f);
        });
        Game.Finish(reload, limitSeconds: 2.5f);
    }

    [Theory]
    [InlineData(1f)]
    [InlineData(-1f)]
    public void No_bullet_lies_behind_the_character_on_the_cameras_side(float facing)
    {
        // Lifted there it would hang between the cameras and the character, and jump up across its face to the launcher.
        var spawner = new SceneObject("Other arena").AddAmmoSpawner(Vector3.Zero, facing);

        Assert.All(spawner.SpawnPoints, point =>
            Assert.True(point.LocalPosition.Z > 0f || point.LocalPosition.X * facing > 0f, $"{point.LocalPosition}"));
    }

    [Theory]
    [InlineData(0, 0f)]
    [InlineData(3, 0.2f)]
    [InlineData(3, 0.7f)]
    [InlineData(3, 1.3f)]
    public void A_reload_that_stops_early_leaves_the_launcher_at_rest(int props, float cancelAfter)
    {
        using var quit = new CancellationTokenSource();
        var reload = Launcher.ReloadAmmoAsync(Ammo([.. Enumerable.Repeat(RubberDuck, props)]).Inventory, quit.Token, null);

        Game.Run(cancelAfter);
        quit.Cancel();
        Game.RunUntil(() => reload.IsCompleted, limitSeconds: 1f);

        Assert.False(reload.IsFaulted || Launcher.IsReloading || IsSucking);
        Assert.Equal(Vector3.Zero, Launcher.MeshTransform.LocalPosition);
    }

    [Fact]
    public void A_shot_leaves_the_muzzle_along_the_aim_line_and_its_prop_returns_to_the_arena()
    {
        var ammo = Ammo(RubberDuck);
        Game.Finish(Hero.ReloadAmmoAsync(ammo.Inventory, CancellationToken.None, null));
        Hero.SetAim(0.6f);
        Trajectory.DebugTrajectory = true;
        Hero.SetAimAssistVisibility(true);
        Game.Run(2f);
        var (prop, shots) = (ammo.GetCurrentAmmo(), 0);
        Launcher.ShotFired += _ => shots++;

        Hero.Shoot(prop, VibrationIntensity.Medium, speedMultiplier: 1f);
        Assert.InRange(Vector3.Distance(prop.Projectile.CenterOfProjectile.Position, Launcher.ProjectileOrigin.Position), 0f, 0.01f);
        Game.Run(0.5f);

        var predicted = Trajectory.ShadowLineRenderer.Points;
        Assert.InRange(predicted.Min(point => Vector3.Distance(point, prop.Position)), 0f, 0.3f);
        Assert.Equal(1, shots);
        Assert.Empty(PropAmmoLocator.Service.FreeAmmo);
        Game.RunUntil(() => !prop.Projectile.IsLive);
        Assert.Equal([prop], PropAmmoLocator.Service.FreeAmmo);
    }

    [Theory]
    [InlineData(0.5f, "0.0°", false)]
    [InlineData(0.4f, "18.0°", true)]
    [InlineData(0.6f, "18.0°", false)]
    [InlineData(1f, "90.0°", false)]
    public void The_aim_aids_show_the_angle_and_only_the_beginning_of_the_path(float aim, string angle, bool labelAbove)
    {
        Hero.SetAim(aim);
        Game.Run(1f);
        Hero.SetAimAssistVisibility(true);
        Assert.Equal(angle, Launcher.AimNumbers.Numbers.Text);
        Game.Run(1.5f);

        // The label hangs on the side of the muzzle that the line leaves free.
        Assert.Equal(labelAbove, Launcher.AimNumbers.Require<KeptInFrame>().Rest.Y > 0f);

        var (path, muzzle) = (Trajectory.LineRenderer.Points, Launcher.ProjectileOrigin.Position);
        Assert.Equal(angle, Launcher.AimNumbers.Numbers.Text);
        Assert.InRange((path[^2] - muzzle).WithY(0f).Length(), 0f, 2.05f);
        Assert.True(aim < 1f || path[^2].Y == path.Max(point => point.Y), "A lob is drawn up to its top.");

        Hero.SetAimAssistVisibility(false);
        Game.Run(0.1f);
        Assert.Empty(path);
        Assert.Empty(Launcher.AimNumbers.Numbers.Text);
    }

    // At a turn's start the launcher swings round onto the aim from where it hung: the angle is up from the first frame,
    // reads where the launcher points on the way, and settles on the aim's own number.
    [Fact]
    public void The_angle_is_up_from_the_first_frame_and_follows_the_launcher_onto_the_aim()
    {
        Hero.SetAim(1f);
        Game.Run(1f);
        Hero.SetAim(0.4f);
        Hero.SetAimAssistVisibility(true);

        var sign = Launcher.AimNumbers.Require<KeptInFrame>().Sign!.SceneObject;
        List<string> shown = [];
        for (int frame = 0; frame < 90; frame++)
        {
            Game.Step();
            Assert.True(sign.ActiveInHierarchy, $"The angle is hidden in frame {frame}.");
            shown.Add(Launcher.AimNumbers.Numbers.Text);
        }

        Assert.Matches(@"^(8\d|90)\.\d°$", shown[0]);
        Assert.Contains(shown, text => Regex.IsMatch(text, @"^[2-7]\d\.\d°$"));
        Assert.Equal("18.0°", shown[^1]);
    }

    // At a turn's start the launcher leaves the taunt for the aim in a frame: the line starts out along where it points
    // from its first beads, not along where it hung, down past the jelly's feet.
    [Fact]
    public void The_line_leaves_the_muzzle_along_the_launcher_from_its_first_beads()
    {
        Hero.SetAimAssistVisibility(true);
        Game.Run(0.5f);
        Hero.SetAimAssistVisibility(false);
        StandardModePlayer.Taunt(Hero);
        Game.Run(1.5f);
        Hero.SetFightStance();
        Hero.SetAim(0.6f);
        Hero.SetAimAssistVisibility(true);

        var line = Trajectory.LineRenderer.Points;
        List<string> astray = [];
        for (int frame = 0; frame < 30; frame++)
        {
            Game.Step();
            if (line.Count < 2)
                continue;

            var off = Vector3.Angle(line[1] - line[0], Launcher.Transform.Forward);
            if (off > 10f)
                astray.Add($"frame {frame}: {off:0}° off the launcher, aimed {Launcher.AimNumbers.Numbers.Text}");
        }

        Assert.NotEmpty(line);
        Assert.Empty(astray);
    }

    // The shooter keeps only the members it was given: the line's wait for the launcher's own frame is kept beside it.
    [Fact]
    public void The_shooter_keeps_no_state_beyond_its_members()
    {
        var fields = typeof(PropShooter).GetFields(BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly)
            .Select(field => Regex.Replace(field.Name, @"^<(\w+)>k__BackingField$", "$1"));
        Assert.Equal(["AimNumbers", "Effects", "MeshTransform", "WeaponAnimations", "launchedAmmo", "projectileTrajectory"], fields.Order(StringComparer.Ordinal));
    }

    // Aimed a little below level: seen from beside, the line falls under the label hung over it; seen from behind and
    // above, as the aiming camera sees a far opponent, it runs away up the picture, and the label hangs under it instead.
    [Theory]
    [InlineData(0f, true)]
    [InlineData(70f, false)]
    public void The_angle_label_hangs_on_the_side_of_the_muzzle_that_the_line_leaves_free_in_the_picture(
        float yaw, bool labelAbove)
    {
        Vector3 target = Hero.Transform.Position + new Vector3(1f, 1f, 0f);
        Vector3 lens = target + (Quaternion.Euler(0f, yaw, 0f) * new Vector3(0f, 1.5f, -6f));
        var camera = new SceneObject("Camera") { Transform = { Position = lens, Rotation = Quaternion.LookRotation(target - lens) } };
        camera.Add<Camera>();
        camera.Add(new CameraStackSource { StackType = CameraStackType.Base });

        Hero.SetAim(0.47f);
        Game.Run(1f);
        Hero.SetAimAssistVisibility(true);
        Game.Run(1f);

        Assert.Equal(labelAbove, Launcher.AimNumbers.Require<KeptInFrame>().Rest.Y > 0f);
    }

    // The aiming camera stands beside the fighter or behind its shoulder, and draws back over a long arena, where the label
    // keeps its height on the screen and so grows against the line; one that looks up an arena to an opponent on a height
    // sets the muzzle down by the bullet cards, under which the label may not go: whichever way the line runs in the
    // picture, the angle covers none of the beads that the player reads to aim.
    [Fact]
    public void The_angle_label_covers_no_bead_of_the_line_from_a_near_or_a_drawn_back_camera()
    {
        var camera = Lens();
        List<string> covered = [];
        foreach (var (yaw, rise, back, over) in new[]
        {
            (0f, 0.25f, 6f, 1f), (45f, 0.4f, 6f, 1f), (30f, 0.3f, 13f, 1f), (55f, 0.5f, 13f, 1f), (55f, 0.2f, 13f, 4f),
        })
        {
            Look(camera, yaw, rise, back, over);
            foreach (var aim in new[] { 0.4f, 0.45f, 0.48f, 0.5f, 0.52f, 0.6f, 0.7f })
            {
                Hero.SetAim(aim);
                Hero.SetAimAssistVisibility(true);
                Game.Run(0.8f);
                if (BeadUnderTheAngle(camera) is { } bead)
                    covered.Add($"from {yaw}° {back} m back, aimed {Launcher.AimNumbers.Numbers.Text}: a bead {bead} px off the angle's middle");
            }
        }

        Assert.Empty(covered);
    }

    // At a turn's start the launcher swings down onto the aim from straight up with its angle already showing, and on the way
    // the label, low in a picture that looks up an arena, crosses the line to keep off the bullet cards; every launcher, at
    // its lowest, level and a steep aim, has the label clear of the line once it is there.
    [Fact]
    public void Every_launcher_has_its_angle_clear_of_the_line_once_it_has_swung_onto_the_aim()
    {
        var camera = Lens();
        Look(camera, yaw: 30f, rise: 0.12f, back: 13f, over: 2.6f);
        List<string> covered = [];
        foreach (var gun in Enum.GetValues<Weapon>().Where(gun => gun != Weapon.None))
        {
            var launcher = Arm(gun);
            Hero.SetAim(1f);
            Game.Run(0.5f);
            Hero.SetAimAssistVisibility(true);
            foreach (var aim in new[] { 0.4f, 0.5f, 0.75f })
            {
                Hero.SetAim(aim);
                Game.Run(1f);
                if (BeadUnderTheAngle(camera, launcher) is { } bead)
                    covered.Add($"{gun} aimed {launcher.AimNumbers.Numbers.Text}: a bead {bead} px off the angle's middle");
            }

            Hero.SetAimAssistVisibility(false);
            launcher.SceneObject.Destroy();
        }

        Assert.Empty(covered);
    }

    // Dragged from the lowest aim to the highest, the line swings up through every middle angle, where from a camera that
    // looks up an arena it stands steep in the picture beside a label that the bullet cards hold up by the muzzle. The
    // starter, the revolver, a long and a short launcher, from beside, behind the shoulder and looking up to a height: at
    // each angle it is held at, the angle covers none of the beads.
    [Theory]
    [InlineData(Weapon.WeaponSlimeLauncher)]
    [InlineData(Weapon.WeaponRevolver)]
    [InlineData(Weapon.WeaponAssault)]
    [InlineData(Weapon.WeaponDoubleBarrel)]
    public void The_angle_label_covers_no_bead_of_the_line_at_any_angle_of_a_sweep_up_the_aim(Weapon gun)
    {
        var (camera, launcher) = (Lens(), Arm(gun));
        List<string> covered = [];
        foreach (var (yaw, rise, back, over) in new[]
        {
            (0f, 0.25f, 6f, 1f), (45f, 0.4f, 6f, 1f), (30f, 0.12f, 13f, 2.6f), (55f, 0.2f, 13f, 4f), (-55f, 0.2f, 13f, 4f),
        })
        {
            Look(camera, yaw, rise, back, over);
            Hero.SetAim(0.4f);
            Hero.SetAimAssistVisibility(true);
            Game.Run(1f);
            for (int step = 0; step <= 60; step++)
            {
                Hero.SetAim(0.4f + (step * 0.01f));
                Game.Run(1f / 30f);
                if (step % 4 != 0)
                    continue;

                Game.Run(0.5f);
                if (BeadUnderTheAngle(camera, launcher) is { } bead)
                    covered.Add($"from {yaw}° {back} m back, aimed {launcher.AimNumbers.Numbers.Text}: a bead {bead} px off the angle's middle");
            }

            Hero.SetAimAssistVisibility(false);
            Game.Step();
        }

        Assert.Empty(covered);
    }

    // In the tutorial the guide's rings rise gently from the shoulder over the line, just where the label stands at a
    // shallow aim: dragged from the lowest aim up past the guide, from beside and from behind the shoulder, the angle covers
    // none of the rings, nor any bead of the line.
    [Fact]
    public void The_angle_label_covers_no_ring_of_the_tutorials_guide_while_the_aim_is_dragged_up_to_it()
    {
        // The tutorial's lens, narrower than a duel's.
        var camera = Lens();
        camera.FieldOfView = 40f;
        var guide = new SceneObject("Stage").AddAimGuide(9f);
        guide.SyncWithAim(Hero.Transform, () => Hero.CurrentAimRotation);
        var (from, to, ring) = guide.Row!.Value;
        List<string> covered = [];
        foreach (var (yaw, rise, back, over) in new[]
        {
            (0f, 0.25f, 6f, 1f), (30f, 0.3f, 6f, 1f), (40f, 0.04f, 7.6f, 1.63f), (30f, 0.06f, 7f, 1.5f), (50f, 0.05f, 8f, 1.6f),
        })
        {
            Look(camera, yaw, rise, back, over);
            Hero.SetAim(0.4f);
            Hero.SetAimAssistVisibility(true);
            Game.Run(1f);
            foreach (var aim in new[] { 0.4f, 0.44f, 0.47f, 0.49f, 0.5f, 0.52f, 0.55f })
            {
                Hero.SetAim(aim);
                Game.Run(0.8f);
                var text = Launcher.AimNumbers.Numbers.Text;
                if (CoveredOnTheAngle(camera, Launcher, [from, to], ring) is { } at)
                    covered.Add($"from {yaw}° {back} m back, aimed {text}: a ring {at} px off the angle's middle");
                if (BeadUnderTheAngle(camera) is { } bead)
                    covered.Add($"from {yaw}° {back} m back, aimed {text}: a bead {bead} px off the angle's middle");
            }

            Hero.SetAimAssistVisibility(false);
            Game.Step();
        }

        guide.Stop();
        Assert.Empty(covered);
    }

    // A finger drags the aim from low to straight up and back, in a third of a second or in two, from beside, behind the
    // shoulder and up an arena, with and without the tutorial's guide: where the bullet cards or the guide's rings hold the
    // label up by the muzzle, the line swings through there, and in no frame of the swing do its beads cover the digits.
    [Theory]
    [InlineData(0.3f, false)]
    [InlineData(2f, false)]
    [InlineData(0.3f, true)]
    [InlineData(2f, true)]
    public void The_angle_label_covers_no_bead_in_any_frame_of_a_swing_up_to_straight_and_back(float seconds, bool guided)
    {
        var camera = Lens();
        var guide = guided ? new SceneObject("Stage").AddAimGuide(9f) : null;
        guide?.SyncWithAim(Hero.Transform, () => Hero.CurrentAimRotation);
        camera.FieldOfView = guided ? 40f : camera.FieldOfView;
        List<string> covered = [];
        var looks = guided
            ? new[] { (0f, 0.25f, 6f, 1f), (30f, 0.3f, 6f, 1f), (40f, 0.04f, 7.6f, 1.63f), (50f, 0.05f, 8f, 1.6f) }
            : new[] { (0f, 0.25f, 6f, 1f), (45f, 0.4f, 6f, 1f), (30f, 0.12f, 13f, 2.6f), (55f, 0.2f, 13f, 4f), (-55f, 0.2f, 13f, 4f) };
        foreach (var (yaw, rise, back, over) in looks)
        {
            const float Low = 0.5f + (10f / 180f);
            Look(camera, yaw, rise, back, over);
            Hero.SetAim(Low);
            Hero.SetAimAssistVisibility(true);
            Game.Run(1f);
            int frames = (int)(seconds * 60f), run = 0;
            foreach (var (from, to) in new[] { (Low, 1f), (1f, Low) })
            {
                for (int frame = 0; frame <= frames + 30; frame++)
                {
                    Hero.SetAim(from + ((to - from) * MathF.Min(1f, (float)frame / frames)));
                    Game.Step();
                    run = BeadUnderTheAngle(camera) is null ? 0 : run + 1;
                    if (run == 1)
                        covered.Add($"from {yaw}° {back} m back, aimed {Launcher.AimNumbers.Numbers.Text}");
                }
            }

            Hero.SetAimAssistVisibility(false);
            Game.Step();
        }

        guide?.Stop();
        Assert.Empty(covered);
    }

    // At a turn's start the launcher swings down from straight up onto the aim, and its line sweeps past the label on the
    // way: once it has settled, the label stands just where it stands for that aim held still, not on the muzzle's far side.
    [Fact]
    public void The_swing_onto_the_aim_at_a_turns_start_leaves_the_angle_label_where_that_aim_holds_it()
    {
        var camera = Lens();
        List<string> moved = [];
        var looks = new[]
        {
            (0f, 0.25f, 6f, 1f), (45f, 0.4f, 6f, 1f), (30f, 0.12f, 13f, 2.6f), (55f, 0.2f, 13f, 4f), (-55f, 0.2f, 13f, 4f),
        };
        foreach (var (yaw, rise, back, over) in looks)
        {
            Look(camera, yaw, rise, back, over);
            foreach (var aim in new[] { 0.4f, 0.5f, 0.5f + (10f / 180f) })
            {
                Vector3 Settled(float from)
                {
                    Hero.SetAim(from);
                    Game.Run(1f);
                    Hero.SetAim(aim);
                    Hero.SetAimAssistVisibility(true);
                    Game.Run(1.5f);
                    var rest = Launcher.AimNumbers.Require<KeptInFrame>().Rest;
                    Hero.SetAimAssistVisibility(false);
                    Game.Step();
                    return rest;
                }

                var (still, swung) = (Settled(aim), Settled(1f));
                if (Vector3.Distance(still, swung) > 0.01f)
                    moved.Add($"from {yaw}° {back} m back, aimed {aim}: {swung} rather than {still}");
            }
        }

        Assert.Empty(moved);
    }

    // Moving off the line, the label rises and falls with it; it only leaves for the other side of the muzzle, once.
    [Theory]
    [InlineData(0f, 0.25f, 6f)]
    [InlineData(30f, 0.3f, 13f)]
    public void The_angle_label_moves_smoothly_while_the_aim_moves_slowly(float yaw, float rise, float back)
    {
        var camera = Lens();
        Look(camera, yaw, rise, back);
        var frame = Launcher.AimNumbers.Require<KeptInFrame>();
        Hero.SetAim(0.62f);
        Hero.SetAimAssistVisibility(true);
        Game.Run(1f);

        var (was, wasAbove, flips, largest) = (camera.WorldToScreen(frame.Sign!.Position), false, 0, 0f);
        for (float aim = 0.62f; aim >= 0.38f; aim -= 0.004f)
        {
            Hero.SetAim(aim);
            Game.Run(0.05f);
            var (now, above) = (camera.WorldToScreen(frame.Sign.Position), frame.Rest.Y > 0f);
            if (above != wasAbove)
                flips++;
            else
                largest = MathF.Max(largest, Vector2.Distance(new(now.X, now.Y), new(was.X, was.Y)));
            (was, wasAbove) = (now, above);
        }

        Assert.Equal(1, flips);
        Assert.InRange(largest, 0f, 6f);
    }

    // Looking up an arena at a height, the line stands nearly upright in the picture: the label keeps near where it rests
    // rather than climbing the line to the edge of the screen and falling back onto it. Swept up and back down, it steps
    // more than a few pixels only where it changes sides, and crosses the line at most once each way besides.
    [Theory]
    [InlineData(55f, 0.2f, 13f, 4f)]
    [InlineData(-55f, 0.2f, 13f, 4f)]
    [InlineData(0f, 0.25f, 6f, 1f)]
    public void The_angle_label_keeps_near_its_place_under_a_line_that_stands_steep(float yaw, float rise, float back, float over)
    {
        var camera = Lens();
        Look(camera, yaw, rise, back, over);
        var frame = Launcher.AimNumbers.Require<KeptInFrame>();
        Hero.SetAim(0.4f);
        Hero.SetAimAssistVisibility(true);
        Game.Run(1f);

        List<string> leaps = [];
        var (was, wasAbove) = (camera.WorldToScreen(frame.Sign!.Position).Y, frame.Rest.Y > 0f);
        foreach (var (from, to) in new[] { (0.4f, 1f), (1f, 0.4f) })
        {
            var (crossings, sign) = (0, MathF.Sign(to - from));
            for (float aim = from; sign * (to - aim) > 1e-4f; aim += sign * 0.002f)
            {
                Hero.SetAim(aim);
                Game.Run(1f / 30f);
                var (now, above) = (camera.WorldToScreen(frame.Sign.Position).Y, frame.Rest.Y > 0f);
                if (above == wasAbove && MathF.Abs(now - was) > 8f && ++crossings > 1)
                    leaps.Add($"aimed {Launcher.AimNumbers.Numbers.Text}: {now - was:0.0} px to {now:0}");
                (was, wasAbove) = (now, above);
            }
        }

        Assert.Empty(leaps);
    }

    // The aiming camera stands a few metres behind the shoulder, and draws back to twice that over a long arena.
    [Fact]
    public void The_angle_label_stands_nearly_as_tall_on_the_screen_from_a_far_camera_as_from_a_near_one()
    {
        Vector3 target = Hero.Transform.Position + new Vector3(1f, 1f, 0f);
        var camera = new SceneObject("Camera").Add<Camera>();
        camera.SceneObject.Add(new CameraStackSource { StackType = CameraStackType.Base });
        Hero.SetAim(0.55f);
        Game.Run(1f);
        Hero.SetAimAssistVisibility(true);

        float Tall(float back)
        {
            Vector3 lens = target + (new Vector3(0f, 0.25f, -1f) * back);
            camera.Transform.Position = lens;
            camera.Transform.Rotation = Quaternion.LookRotation(target - lens);
            Game.Run(0.5f);
            var sign = Launcher.AimNumbers.Require<KeptInFrame>().Sign!;
            var top = sign.Position + (camera.Transform.Up * sign.WorldScale.Y);
            return MathF.Abs(camera.WorldToScreen(top).Y - camera.WorldToScreen(sign.Position).Y);
        }

        var near = Tall(6f);
        Assert.InRange(Tall(13f), near * 0.75f, near * 1.05f);
    }

    [Fact]
    public void A_path_aimed_down_ends_at_the_floor_and_does_not_run_on_beneath_it()
    {
        Hero.SetAim(0.4f);
        Trajectory.DebugTrajectory = true;
        Hero.SetAimAssistVisibility(true);
        Game.Run(1.5f);

        var path = Trajectory.LineRenderer.Points;
        Assert.InRange(path.Count, 2, 100);
        Assert.InRange(path.Min(point => point.Y), -0.5f, 0.5f);
    }

    [Fact]
    public void A_character_that_is_knocked_over_throws_its_launcher_away_and_has_it_back_once_it_stands()
    {
        Hero.Require<IDamageReceiver>().Explosion(
            new ExplosionData(Vector3.Up * 1.3f, Radius: 1f, Force: 150f, -Vector4.UnitX, CanSetSoftbodyFree: true));
        Game.Run(0.3f);
        Assert.Null(Launcher.Transform.Parent);
        Assert.True(Launcher.Rigidbody.Velocity.X < -1f);

        Game.RunUntil(() => Launcher.Transform.Parent == Hero.WeaponController.WeaponParent);
        Game.Run(1f);
        Assert.InRange(Launcher.Transform.LocalPosition.Length(), 0f, 0.001f);
    }

    [Fact]
    public void The_launcher_of_the_dead_falls_where_it_is_and_goes_with_its_owner()
    {
        var held = Launcher.Transform.Position;
        Hero.Require<IDamageReceiver>().SendDamage(1000f, 0, Color.White);
        Game.Step();
        Assert.Null(Launcher.Transform.Parent);
        Game.Run(1.5f);
        Assert.InRange(Launcher.Transform.Position.Y, -0.1f, held.Y - 0.3f);

        Hero.SceneObject.Destroy();
        Game.Step(2);
        Assert.False(Launcher.IsAlive());
    }

    private static Camera Lens()
    {
        var camera = new SceneObject("Camera").Add<Camera>();
        camera.SceneObject.Add(new CameraStackSource { StackType = CameraStackType.Base });
        return camera;
    }

    /// <summary>
    /// Stands the camera behind the fighter's shoulder, turned about it by the yaw from a side view, looking at a point the
    /// given metres over its feet.
    /// </summary>
    private void Look(Camera camera, float yaw, float rise, float back, float over = 1f)
    {
        Vector3 target = Hero.Transform.Position + new Vector3(1f, over, 0f);
        Vector3 lens = target + (Quaternion.Euler(0f, yaw, 0f) * (new Vector3(0f, rise, -1f) * back));
        camera.Transform.Position = lens;
        camera.Transform.Rotation = Quaternion.LookRotation(target - lens);
    }

    /// <summary>Where a bead, with its ring, comes over the angle's letters on the screen, from their middle; none if none does.</summary>
    private Vector2? BeadUnderTheAngle(Camera camera, PropShooter? launcher = null)
    {
        launcher ??= Launcher;
        var line = launcher.FindInChildren<ProjectileTrajectory>()!.LineRenderer;
        return CoveredOnTheAngle(camera, launcher, line.Points, line.StartWidth / 2f * LineRenderer.DotRing);
    }

    /// <summary>Where a bead of the given half width along the path comes over the angle's letters, from their middle.</summary>
    private static Vector2? CoveredOnTheAngle(Camera camera, PropShooter launcher, IReadOnlyList<Vector3> path, float ring)
    {
        var (sign, view) = (launcher.AimNumbers.Require<KeptInFrame>().Sign!, camera.Transform);
        var half = launcher.AimNumbers.Numbers.TextFields[0].TextSize / 2f * sign.WorldScale.X;
        var middle = camera.WorldToScreen(sign.Position);
        var corner = camera.WorldToScreen(sign.Position + (view.Right * half.X) + (view.Up * half.Y));
        var (halfX, halfY) = (MathF.Abs(corner.X - middle.X), MathF.Abs(corner.Y - middle.Y));
        for (int i = 1; i < path.Count; i++)
        {
            for (float t = 0f; t <= 1f; t += 0.05f)
            {
                var point = Vector3.Lerp(path[i - 1], path[i], t);
                var seen = camera.WorldToScreen(point);
                var radius = MathF.Abs(camera.WorldToScreen(point + (view.Right * ring)).X - seen.X);
                var off = new Vector2(seen.X - middle.X, seen.Y - middle.Y);
                if (MathF.Abs(off.X) < halfX + radius && MathF.Abs(off.Y) < halfY + radius)
                    return off;
            }
        }

        return null;
    }
}
