using Quorvix.Pelmora.Content;

namespace Quorvix.Pelmora.Tests.Presentation;

/// <summary>The game's own rig and tuning, filming scripted fighters and shots.</summary>
public sealed class MatchCameraTests : IDisposable
{
    // How far down the health bars reach, about as the match's own do.
    private const float BarsDepth = 0.145f;

    // Where the launcher's muzzle stands on a fighter: at its shoulder, toward the other.
    private static readonly Vector3 Muzzle = new(0.6f, 1.2f, 0f);

    private readonly TestHost host = new(new HostOptions { Catalog = GameContent.CreateCatalog() });
    private readonly CameraController controller;
    private readonly Fighter left;
    private readonly Fighter right;

    public MatchCameraTests()
    {
        ActorLocator.Set(new ActorService());
        ViewLocator.Service.Register(new Bars());
        ViewLocator.Service.Register(new Cards());
        controller = new Template("Rig", () => MatchCamera.Build(host.Catalog).SceneObject).Instantiate<CameraController>();
        (left, right) = (Stand(-10f), Stand(10f));
        host.Step();
    }

    public void Dispose() => host.Dispose();

    [Theory]
    [InlineData(10f, true)]
    [InlineData(20f, true)]
    [InlineData(15f, false)]
    public void While_one_aims_both_fighters_are_in_view_on_their_own_sides(float distance, bool isLocal)
    {
        (left.Transform.Position, right.Transform.Position) = (new(-distance / 2f, 1f, 0f), new(distance / 2f, 1f, 0f));
        Aim(isLocal);

        Assert.InRange(Seen(left).X, 0.05f, 0.45f);
        Assert.InRange(Seen(right).X, 0.55f, 0.95f);
        Assert.InRange(Seen(isLocal ? left : right).Z, 5f, 10f);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_target_on_a_roof_stays_clear_of_the_health_bars_and_the_one_who_aims_clear_of_the_cards(bool isLocal)
    {
        var (below, above) = isLocal ? (left, right) : (right, left);
        (left.Transform.Position, right.Transform.Position) = (new(-6.5f, 1f, 0f), new(6.5f, 1f, 0f));
        above.Transform.Position += Vector3.Up * 3f;
        below.IsAiming = false;
        Aim(isLocal);
        host.Run(2f);

        Assert.InRange(controller.Camera.WorldToViewport(above.Transform.Position + Vector3.Up * 1.5f).Y, 0.5f, 0.82f);
        Assert.InRange(controller.Camera.WorldToViewport(below.Transform.Position + Vector3.Down).Y, 0.18f, 0.3f);
    }

    // Far apart on two roofs, as in the bank arena, with ears that stand well above and beside the body, under the health bars.
    [Theory]
    [InlineData(true, false)]
    [InlineData(true, true)]
    [InlineData(false, false)]
    public void While_one_aims_both_fighters_stay_whole_inside_the_margin_of_the_picture(bool isLocal, bool isDragging)
    {
        (left.Transform.Position, right.Transform.Position) = (new(-9f, 3.8f, 0f), new(9f, 3.8f, 0f));
        MeshRenderer[] ears = [Wear(left), Wear(right), WearHat(right)];
        left.IsAiming = right.IsAiming = isDragging;
        Aim(isLocal);
        host.Run(2f);

        foreach (Bounds bounds in ears.Select(ear => ear.Bounds))
        {
            Vector3[] corners = [bounds.Min, bounds.Max, bounds.Min.WithY(bounds.Max.Y), bounds.Max.WithY(bounds.Min.Y)];
            foreach (Vector3 corner in corners)
            {
                Vector3 seen = controller.Camera.WorldToViewport(corner);
                Assert.True(seen is { X: > 0.035f and < 0.965f, Y: < 1f - BarsDepth }, $"{corner} is seen at {seen}.");
            }
        }
    }

    // Raised on two lifts over a piece that stands on the ground between them, as in the picnic arena.
    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_shooter_raised_above_a_piece_between_the_fighters_sees_it_whole_and_stays_large(bool isLocal)
    {
        (left.Transform.Position, right.Transform.Position) = (new(-4.5f, 3.4f, 0f), new(4.5f, 3.4f, 0f));
        (_, _) = (Wear(left), Wear(right));
        var piece = Piece("Melon", new(0f, 0.4f, 0f), new(2.4f, 0.8f, 1.6f));
        Aim(isLocal);
        host.Run(2f);

        Bounds bounds = piece.Bounds;
        Vector3[] feet = [bounds.Min, bounds.Min.WithX(bounds.Max.X), bounds.Max.WithY(bounds.Min.Y), bounds.Min.WithZ(bounds.Max.Z)];
        foreach (Vector3 foot in feet)
            Assert.True(controller.Camera.WorldToViewport(foot).Y > 0f, $"{foot} is cut by the foot of the picture.");
        Assert.InRange(Seen(isLocal ? left : right).Z, 5f, 11f);
    }

    // A skip just behind the one aimed at, cut by the edge, is shown whole though that takes the camera nearly 4 m back; but
    // where backing off so far would bring in a long wall beside the shooter, cut, the camera stays and leaves the wall out.
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void The_aim_backs_off_for_a_piece_only_as_far_as_brings_nothing_in_cut(bool wall)
    {
        (left.Transform.Position, right.Transform.Position) = (new(-9.5f, 0f, 0f), new(9.5f, 0f, 0f));
        (_, _) = (Wear(left), Wear(right));
        var skip = Piece("Skip", new(14.6f, 0.8f, -1.5f), new(2.4f, 1.6f, 1.6f));
        var side = Piece("Wall", new(wall ? -19f : -100f, 1f, -1f), new(12f, 2f, 1f));
        Aim(isLocal: true);
        host.Run(2f);

        // The wall runs back past the camera: its near end is what the picture would cut.
        Bounds end = side.Bounds with { Min = side.Bounds.Max.WithX(side.Bounds.Max.X - 0.1f) - new Vector3(0f, 2f, 1f) };
        float[] seen = Across(wall ? end : skip.Bounds);
        Assert.True(wall ? seen.All(x => x < 0f) : seen.All(x => x is > 0f and < 1f), $"Seen at {string.Join(", ", seen)}.");
        Assert.Equal(0f, controller.Targets[CameraAngle.Aiming].AuxillaryAngle);
    }

    // Planks stacked just beyond the one aimed at, as in the saloon arena on two hills, at the edge of the picture: the camera
    // backs off a little to show them whole and clear of the edge, from either side, though the opponent's aim stands nearer
    // than the player's; but a long wall there, which backing off cannot bring in, is left as it stands. A cactus just
    // beside the one who aims is shown whole alike. The aim only ever backs off: it never turns the camera for a piece.
    [Theory]
    [InlineData(3f, true, false)]
    [InlineData(3f, false, false)]
    [InlineData(80f, true, false)]
    [InlineData(1f, true, true)]
    [InlineData(1f, false, true)]
    public void Pieces_beside_a_fighter_are_not_cut_by_the_side_of_the_aim_unless_that_would_take_the_camera_far_back(
        float length, bool isLocal, bool besideShooter)
    {
        (left.Transform.Position, right.Transform.Position) = (new(-9.5f, 0f, 0f), new(9.5f, 0f, 0f));
        (_, _) = (Wear(left), Wear(right));
        Vector3 at = besideShooter ? new(isLocal ? -12f : 12.6f, 0.9f, 0.5f) : new(isLocal ? 11.5f : -11.5f, 0.9f, -1.5f);
        var piece = Piece("Planks", at, new(length, 1.8f, 1f));
        Aim(isLocal);
        host.Run(2f);

        Assert.Equal(0f, controller.Targets[CameraAngle.Aiming].AuxillaryAngle);
        float[] seen = Across(piece.Bounds);
        if (length < 10f)
            Assert.True(seen.All(x => x is > 0.01f and < 0.99f), $"The planks are seen at {string.Join(", ", seen)}.");
        else
            Assert.InRange(Seen(left).Z, 5f, 11f);
    }

    // A stack of crates a little over 5 m past the one aimed at, as in the TNT yard, cut at the edge of the picture whether
    // the player's finger is on the aim or not: the camera backs off a little to show it whole, and the shooter stays large.
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_stack_a_little_past_the_one_aimed_at_is_seen_whole(bool isDragging)
    {
        (left.Transform.Position, right.Transform.Position) = (new(-7.5f, 0f, 0f), new(7.5f, 0f, 0f));
        (_, _) = (Wear(left), Wear(right));
        left.IsAiming = isDragging;
        var stack = Piece("Stack", new(13.5f, 1.1f, 0f), new(1.7f, 2.2f, 1.7f));
        Aim(isLocal: true);
        host.Run(2f);

        float[] seen = Across(stack.Bounds);
        Assert.True(seen.All(x => x is > 0f and < 1f), $"The stack is seen at {string.Join(", ", seen)}.");
        Assert.InRange(Seen(left).Z, 5f, 13f);
    }

    // The same stack behind the shooter, which a line dragged up brings in at the edge as the camera backs off for it: the
    // camera moves aside a little to leave it out rather than cut, and the shooter keeps its room from the edge.
    [Theory]
    [InlineData(45f)]
    [InlineData(50f)]
    [InlineData(45f, false)]
    [InlineData(50f, false)]
    public void A_stack_behind_the_shooter_is_not_cut_by_the_edge_as_the_line_climbs(float degrees, bool isLocal = true)
    {
        // The opponent's aim is the player's seen in a mirror: the stack stands behind it, on the right.
        var (shooter, other, away) = isLocal ? (left, right, -1f) : (right, left, 1f);
        (left.Transform.Position, right.Transform.Position) = (new(-7.5f, 0f, 0f), new(7.5f, 0f, 0f));
        MeshRenderer body = Wear(shooter);
        Wear(other);
        var stack = Piece("Stack", new(away * 13.5f, 1.1f, 0f), new(1.7f, 2.2f, 1.7f));
        AimLine(shooter, isLocal ? degrees : 180f - degrees, 0.65f * 15f);
        Aim(isLocal);
        host.Run(2f);

        float[] seen = Across(stack.Bounds), whole = Across(body.Bounds);
        Assert.True(seen.All(x => x is > 0f and < 1f) || seen.All(x => x is < 0f or > 1f),
            $"The stack is seen at {string.Join(", ", seen)}.");
        Assert.True(whole.All(x => x is > 0.03f and < 0.97f), $"The shooter is seen at {string.Join(", ", whole)}.");
    }

    // The player knocked back toward the TNT stack in the TNT yard and aiming low, with the finger on the aim or off it: the
    // stack behind, which the shooter's edge of the picture would cut, is seen whole or not at all. The pots at the
    // shooter's own back, which would take the camera too far aside, are left as they stand, the shooter keeps its room, and
    // the camera does not swing on past the move once it is no longer wanted.
    [Theory]
    [InlineData(2f, 2f)]
    [InlineData(3f, 2f)]
    [InlineData(3.5f, 0f)]
    [InlineData(4.5f, -1f)]
    [InlineData(1f, 2f, true)]
    [InlineData(2f, 2f, true)]
    [InlineData(3f, 2f, true)]
    [InlineData(4f, 2f, true)]
    [InlineData(5f, 3f, true)]
    [InlineData(2f, 0f, true)]
    [InlineData(2f, -2f, true)]
    public void A_stack_behind_a_shooter_knocked_back_is_not_cut_by_the_edge(float knocked, float aside, bool isDragging = false)
    {
        const LevelType Arena = LevelType.TumbleTown_Arena_Potterytnt;
        var layout = Arenas.LayoutOf(Arena, World.World5);
        new Template($"{Arena}", root => new ArenaRecipe(root, layout, WorldScenery.Of(World.World5), host.Catalog).Build())
            .Instantiate();
        float half = layout.Distance / 2f;
        (left.Transform.Position, right.Transform.Position) = (new(-half - knocked, 0f, aside), new(half, 0f, 0f));
        (MeshRenderer body, _) = (Wear(left), Wear(right));
        left.IsAiming = isDragging;
        AimLine(left, 13f, 0.65f * layout.Distance);
        controller.SequenceAsync(new AimingSequence(left.Owner, right.Owner, isLocal: true), default).Forget();
        float most = 0f;
        for (int frame = 0; frame < 4f / Host.FrameSeconds; frame++)
        {
            host.Step();
            most = MathF.Max(most, MathF.Abs(controller.Targets[CameraAngle.Aiming].AuxillaryOffset.X));
        }

        var found = new Collider[1024];
        int count = PhysicsWorld.CollidersNear(new Bounds(new Vector3(-15f, 0f, -2f), new Vector3(-12f, 3f, 2f)), found);
        float[] seen = Across(found.Take(count).Single(piece => piece.SceneObject.FindInParents<DeathTnt>() is not null).Bounds);
        Assert.True(seen.All(x => x is > 0f and < 1f) || seen.All(x => x < 0f), $"The stack is seen at {string.Join(", ", seen)}.");
        float[] whole = Across(body.Bounds);
        Assert.True(whole.All(x => x is > 0.03f and < 0.97f), $"The shooter is seen at {string.Join(", ", whole)}.");
        // No further aside than the finger's own offset and the most that the aim moves aside for a piece.
        Assert.True(most < 3.4f, $"The camera went {most} m aside.");
    }

    // The stack behind the shooter as a line dragged up brings it in, for the player and for the opponent seen in a mirror:
    // the camera hurries aside for it, and when, before it has got there, nothing is cut any more, it eases back from where
    // it has got to rather than running on past it.
    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_move_aside_no_longer_wanted_does_not_run_on_past_where_it_is(bool isLocal)
    {
        var (shooter, other, away) = isLocal ? (left, right, -1f) : (right, left, 1f);
        (left.Transform.Position, right.Transform.Position) = (new(-7.5f, 0f, 0f), new(7.5f, 0f, 0f));
        (_, _) = (Wear(left), Wear(right));
        var stack = Piece("Stack", new(away * 13.5f, 1.1f, 0f), new(1.7f, 2.2f, 1.7f));
        AimLine(shooter, isLocal ? 55f : 125f, 0.65f * 15f);
        controller.SequenceAsync(new AimingSequence(shooter.Owner, other.Owner, isLocal), default).Forget();
        AdaptiveCameraTarget target = controller.Targets[CameraAngle.Aiming];

        // Once the finger's own offset has all but settled, the move aside hurries in at several centimetres a frame.
        (float last, float now) = (0f, 0f);
        for (int frame = 0; frame < 3f / Host.FrameSeconds && !(frame > 0.5f / Host.FrameSeconds && now - last > 0.02f); frame++)
        {
            last = target.AuxillaryOffset.X;
            host.Step();
            now = target.AuxillaryOffset.X;
        }
        Assert.True(now - last > 0.02f, "The camera did not hurry aside for the stack.");

        stack.Transform.Position = new(away * 100f, 1.1f, 0f);
        (float most, float least) = (now, now);
        for (int frame = 0; frame < 4f / Host.FrameSeconds; frame++)
        {
            host.Step();
            (most, least) = (MathF.Max(most, target.AuxillaryOffset.X), MathF.Min(least, target.AuxillaryOffset.X));
        }

        Assert.True(most < now + 0.05f, $"The camera ran on from {now} m to {most} m.");
        Assert.True(least < now - 0.5f, $"The camera came back only to {least} m from {now} m.");
    }

    // The opponent aims in the TNT yard while both jellies sway, so where the fighters have the camera comes and goes a
    // little: a piece beside them just within reach, once seen whole, holds the camera where it stands rather than being let
    // go and fetched back in turn, so the camera does not go in and out with the sway.
    [Theory]
    [InlineData(0.9f)]
    [InlineData(0.93f)]
    public void A_piece_just_within_reach_does_not_draw_the_camera_in_and_out_as_the_fighters_sway(float width)
    {
        const LevelType Arena = LevelType.TumbleTown_Arena_Potterytnt;
        var layout = Arenas.LayoutOf(Arena, World.World5);
        new Template($"{Arena}", root => new ArenaRecipe(root, layout, WorldScenery.Of(World.World5), host.Catalog).Build())
            .Instantiate();
        (left.Transform.Position, right.Transform.Position) = (new(-layout.Distance / 2f, 0f, 0f), new(layout.Distance / 2f, 0f, 0f));
        MeshRenderer[] bodies = [Wear(left), Wear(right)];
        left.IsAiming = false;
        AimLine(right, 167f, 0.65f * layout.Distance);
        controller.SequenceAsync(new AimingSequence(right.Owner, left.Owner, isLocal: false), default).Forget();

        // Each turn of the camera from going out to coming in, or back, by more than a tenth of a metre, once it has settled.
        (int swings, float extreme, float way) = (0, float.NaN, 0f);
        for (int frame = 0; frame < 6f / Host.FrameSeconds; frame++)
        {
            float sway = 0.4f * MathF.Sin(frame * 0.1f);
            foreach (MeshRenderer body in bodies)
                body.Transform.LocalScale = new Vector3(width + sway, width, 1f);
            host.Step();
            float back = controller.Targets[CameraAngle.Aiming].AuxillaryOffset.Z;
            if (frame < 3f / Host.FrameSeconds)
                continue;
            if (float.IsNaN(extreme) || (back - extreme) * way > 0f)
                extreme = back;
            else if (MathF.Abs(back - extreme) > 0.1f)
                (swings, extreme, way) = (swings + (way != 0f ? 1 : 0), back, MathF.Sign(back - extreme));
        }

        Assert.True(swings <= 1, $"The camera swung in and out {swings} times.");
    }

    // The opponent's aim in the living room and along the stores: the sofa behind the opponent and the store front behind it
    // are seen whole rather than cut at the edge.
    [Theory]
    [InlineData(LevelType.GrassLands_Arena_Livingroom, 5.9f)]
    [InlineData(LevelType.GrassLands_Arena_Stores, 7.4f)]
    public void The_opponents_aim_sees_the_sofa_and_the_store_behind_it_whole(LevelType arena, float behind)
    {
        var layout = Arenas.LayoutOf(arena, World.World1);
        new Template($"{arena}", root => new ArenaRecipe(root, layout, WorldScenery.Of(World.World1), host.Catalog).Build())
            .Instantiate();
        (left.Transform.Position, right.Transform.Position) = (new(-layout.Distance / 2f, 0f, 0f), new(layout.Distance / 2f, 0f, 0f));
        (_, _) = (Wear(left), Wear(right));
        Aim(isLocal: false);
        host.Run(2f);

        var found = new Collider[1024];
        int count = PhysicsWorld.CollidersNear(new Bounds(new Vector3(0f, 0f, 2f), new Vector3(12f, 3f, 9f)), found);
        Collider piece = found.Take(count).First(piece =>
            piece.SceneObject.Layer == GameLayers.Default && MathF.Abs(piece.Bounds.Center.X - behind) < 0.8f);
        float[] seen = Across(piece.Bounds);
        Assert.True(seen.All(x => x is > 0f and < 1f), $"{piece.SceneObject.Name} is seen at {string.Join(", ", seen)}.");
    }

    // Every arena's mosquito swarm where its recipe sets it, while either fighter aims and over the whole flight of a flat, a
    // lobbed and a steep shot from either, from the moment it leaves the launcher. The cameras follow a point a metre over
    // each fighter, as they do a jelly's middle, and each shot is gone before the next is fired, so that the camera follows
    // that one. High over the middle of the stones by the river, the flight showed the swarm in the top left corner under
    // the shooter's badge and health bar, where it read as dirt on them; low behind the middle, it sat on the dots of the
    // first, flat aim; beside the fighter shot at, it climbed under the shooter's bar as the flight came down on that one;
    // half a metre lower, a metre or two out from the player's launcher, the beads of a raised aim ran through it.
    // While the player aims it keeps under the help and quit buttons as well. Swept through a bar's corner in a few frames
    // as the camera swings after the shot, the cloud is gone before it is seen there.
    [Theory]
    [MemberData(nameof(SwarmArenas))]
    public void A_swarm_keeps_off_the_health_bars_and_the_first_aim_while_one_aims_and_while_the_shot_flies(World world, LevelType arena)
    {
        const int Glimpse = 5;
        var layout = Arenas.LayoutOf(arena, world);
        var built = new Template($"{arena}", root => new ArenaRecipe(root, layout, WorldScenery.Of(world), host.Catalog).Build())
            .Instantiate();
        float half = layout.Distance / 2f;
        (left.Transform.Position, right.Transform.Position) =
            (new(-half, layout.GroundAt(-half, 0f) + layout.Left, 0f), new(half, layout.GroundAt(half, 0f) + layout.Right, 0f));
        (_, _) = (Wear(left), Wear(right));
        foreach (Fighter fighter in new[] { left, right })
            fighter.Followed = fighter.SceneObject.Child("Camera Target", Vector3.Up).Transform;
        var swarms = built.FindAllInChildren<MosquitoSwarm>().ToList();
        var resting = swarms.Select(Resting).ToList();
        List<string> faults = [];

        foreach (bool isLocal in (bool[])[true, false])
        {
            var (shooter, other) = isLocal ? (left, right) : (right, left);
            Vector3 muzzle = shooter.Transform.Position + (isLocal ? Muzzle : Muzzle with { X = -Muzzle.X });
            Vector3 reach = Vector3.Lerp(muzzle, other.Transform.Position + Vector3.Up * Muzzle.Y, 2f / 3f);
            Aim(isLocal);
            host.Run(1f);
            foreach (Bounds swarm in resting)
            {
                if (Round(swarm).Select(controller.Camera.WorldToViewport).Any(seen => UnderTheBars(seen, isLocal)))
                    faults.Add($"{(isLocal ? "the aim" : "their aim")}: under the bars at {swarm.Center}");
                if (Enumerable.Range(0, 41).Any(i => Covers(swarm, Vector3.Lerp(muzzle, reach, i / 40f))))
                    faults.Add($"{(isLocal ? "the aim" : "their aim")}: on the aim at {swarm.Center}");
            }

            // The player's own line of beads, as long as a beginner's, raised a little, halfway and steeply.
            foreach (float degrees in isLocal ? (float[])[10f, 35f, 60f] : [])
            {
                LineRenderer line = AimLine(shooter, degrees, layout.Distance * 2f / 3f);
                Aim(isLocal);
                host.Run(1f);
                foreach (Bounds swarm in resting)
                {
                    if (Round(swarm).Select(controller.Camera.WorldToViewport).Any(seen => UnderTheBars(seen, buttons: true)))
                        faults.Add($"the {degrees}-degree aim: under the bars at {swarm.Center}");
                    if (line.Points.Prepend(muzzle).Any(point => Covers(swarm, point)))
                        faults.Add($"the {degrees}-degree aim: on the beads at {swarm.Center}");
                }

                line.Transform.Parent!.SceneObject.Destroy();
            }

            foreach (float degrees in (float[])[20f, 45f, 70f])
            {
                var (frame, seenUnder) = (0, 0);
                Lob(degrees, isLocal, layout.Distance, _ =>
                {
                    frame++;
                    seenUnder = swarms.Any(swarm => Mosquitoes(swarm).Any(seen => UnderTheBars(seen, buttons: false))) ? seenUnder + 1 : 0;
                    if (seenUnder > Glimpse)
                        faults.Add($"{(isLocal ? "the" : "their")} {degrees}-degree shot, frame {frame}: under the bars");
                }, muzzle).SceneObject.Destroy();
            }
        }

        // Nor behind the winner's head and face in the shot drawn back for the cheer, where the winner stands or knocked in
        // toward the middle.
        foreach (Fighter winner in new[] { left, right })
        {
            foreach (float knocked in (float[])[0f, layout.RoomAhead])
            {
                Vector3 spot = winner.Transform.Position;
                winner.Transform.Position += Vector3.Right * (winner == left ? knocked : -knocked);
                host.Finish(controller.SequenceAsync(new CelebrationSequence(winner.Owner, () => Wait.Seconds(2f)), default));
                Vector3 feet = controller.Camera.WorldToViewport(winner.Transform.Position);
                Vector3 ears = controller.Camera.WorldToViewport(winner.Transform.Position + Vector3.Up * 2.4f);
                Vector3 side = controller.Camera.WorldToViewport(winner.Transform.Position + Vector3.Right * 0.9f);
                float wide = MathF.Abs(side.X - feet.X) + 0.05f;
                foreach (Bounds swarm in resting.Where(swarm => Round(swarm).Select(controller.Camera.WorldToViewport).Any(seen =>
                    seen.Z > 0f && MathF.Abs(seen.X - feet.X) < wide && seen.Y > feet.Y && seen.Y < ears.Y + 0.1f)))
                    faults.Add($"{(winner == left ? "the" : "their")} cheer, {knocked} m in: behind the head at {swarm.Center}");
                winner.Transform.Position = spot;
            }
        }

        Assert.NotEmpty(swarms);
        Assert.True(faults.Count == 0, string.Join("; ", faults.Distinct().Take(6)));

        // Where the camera sees the mosquitoes, as they circle this frame.
        IEnumerable<Vector3> Mosquitoes(MosquitoSwarm swarm) =>
            swarm.SceneObject.FindAllInChildren<MeshRenderer>().SelectMany(renderer => renderer.Mesh!.Vertices.ToArray()
                .Select(vertex => controller.Camera.WorldToViewport(renderer.Transform.PointToWorld(vertex.Position))));
    }

    public static TheoryData<World, LevelType> SwarmArenas()
    {
        var arenas = new TheoryData<World, LevelType>();
        foreach (var world in Worlds.Themes.Keys.Where(world => world is not World.Tutorial and not World.Hub))
        {
            foreach (var arena in Arenas.Of(world).Where(arena => Arenas.LayoutOf(arena, world).Pieces.Any(piece => piece.Kind == "Swarm")))
                arenas.Add(world, arena);
        }

        return arenas;
    }

    // Where a swarm's mosquitoes circle and bob: as far from its middle as the farthest of them reaches, and the rise of
    // their rings on top of that.
    private static Bounds Resting(MosquitoSwarm swarm)
    {
        const float Bob = 0.18f;
        float reach = swarm.SceneObject.FindAllInChildren<MeshRenderer>()
            .SelectMany(renderer => renderer.Mesh!.Vertices.ToArray().Select(vertex => renderer.Transform.PointToWorld(vertex.Position)))
            .Max(point => Vector3.Distance(point, swarm.Transform.Position)) + Bob;
        return Bounds.Around(swarm.Transform.Position, Vector3.One * 2f * reach);
    }

    // Whether a point seen is under a health bar, or under the help and quit buttons between them while they show.
    private static bool UnderTheBars(Vector3 seen, bool buttons) => seen is { Z: > 0f, X: > 0f and < 1f, Y: < 1f } && (
        seen.X < Bars.Reach || seen.X > 1f - Bars.Reach ? seen.Y > 1f - BarsDepth
        : buttons && MathF.Abs(seen.X - 0.5f) < Bars.MiddleReach && seen.Y > 1f - Bars.MiddleFoot);

    // Whether a round thing stands over a point or behind it as the camera sees them, or within a degree of it.
    private bool Covers(Bounds round, Vector3 point)
    {
        Vector3 eye = controller.Camera.Transform.Position;
        float distance = Vector3.Distance(round.Center, eye);
        float apart = MathF.Acos(Math.Clamp(Vector3.Dot((point - eye).Normalized, (round.Center - eye).Normalized), -1f, 1f));
        return apart * Mathx.RadToDeg < MathF.Asin(MathF.Min(1f, round.Extents.X / distance)) * Mathx.RadToDeg + 1f;
    }

    // The aim line from a launcher raised steeply, as a beginner sees it, two thirds of the way to the opponent, or as a
    // player sees it later, two fifths: its top, high over the shooter, stays under the health bars where it passes below
    // one and inside the top elsewhere, and the shooter stays clear of the bullet cards. A line much steeper than 45 degrees
    // climbs higher than rising and backing off can take in, and the lens widens for the rest.
    [Theory]
    [InlineData(45f, 13f, 0.65f)]
    [InlineData(45f, 19f, 0.65f)]
    [InlineData(30f, 11f, 0.65f)]
    [InlineData(60f, 16f, 0.4f)]
    [InlineData(65f, 20f, 0.4f)]
    [InlineData(70f, 16f, 0.4f)]
    public void A_steep_aim_keeps_its_line_inside_the_picture(float degrees, float distance, float share)
    {
        LineRenderer line = AimAcross(distance, degrees, share * distance);
        float widest = 0f;
        for (int frame = 0; frame < 4f / Host.FrameSeconds; frame++)
        {
            host.Step();
            widest = MathF.Max(widest, controller.Camera.FieldOfView);
        }

        // Where rising and backing off bring the line in, the lens never widens while they catch up.
        if (degrees <= 45f)
            Assert.Equal(40f, widest, 0.1f);
        foreach (Vector3 point in line.Points)
        {
            Vector3 seen = controller.Camera.WorldToViewport(point);
            Assert.True(seen.X is > 0f and < 1f && seen.Y > 0f && seen.Y < Top(seen) && seen.Z > 0f, $"{point} is seen at {seen}.");
        }
        Assert.True(Seen(left) is { Y: > 0.19f, Z: > 5f and < 15.5f }, $"The shooter is seen at {Seen(left)}.");

        // A widened lens tilts up with it, so the feet stay where rising put them, just clear of the cards, and the room
        // that it makes is all above them.
        if (widest > 40.5f)
            Assert.InRange(Seen(left).Y, 0.19f, 0.23f);

        // Once the line is gone the lens is as it was.
        line.Points.Clear();
        host.Run(6f);
        Assert.Equal(40f, controller.Camera.FieldOfView, 0.1f);
    }

    // A long arena's steep line, with the finger on the aim or off it: the lens tilts up for the line's top, which stands
    // much further off than the shooter, rather than the camera rising for it, so the camera backs off and widens less and
    // the shooter, just clear of the bullet cards, stays large enough to read with the line whole in the picture.
    [Theory]
    [InlineData(55f, 0.4f, false, 0.215f)]
    [InlineData(55f, 0.65f, true, 0.2f)]
    [InlineData(60f, 0.4f, true, 0.19f)]
    [InlineData(60f, 0.65f, false, 0.195f)]
    public void A_long_arenas_steep_line_leaves_the_shooter_large(float degrees, float share, bool isDragging, float least)
    {
        (left.Transform.Position, right.Transform.Position) = (new(-9.5f, 0f, 0f), new(9.5f, 0f, 0f));
        (MeshRenderer body, _) = (Wear(left), Wear(right));
        LineRenderer line = AimLine(left, degrees, share * 19f);
        left.IsAiming = isDragging;
        controller.SequenceAsync(new AimingSequence(left.Owner, right.Owner, isLocal: true), default).Forget();
        host.Run(5f);

        foreach (Vector3 point in line.Points)
        {
            Vector3 seen = controller.Camera.WorldToViewport(point);
            Assert.True(seen.X is > 0f and < 1f && seen.Y < Top(seen), $"{point} is seen at {seen}.");
        }
        float feet = Seen(left).Y, head = controller.Camera.WorldToViewport(body.Bounds.Max.WithX(left.Transform.Position.X)).Y;
        Assert.True(feet is > 0.19f and < 0.23f && head - feet > least, $"The shooter stands from {feet} to {head}.");
    }

    // The aim comes back after a turn's aside, such as a bullet's how-to, with the camera still where the aim had it: it
    // carries on from there, rather than backing off once more on top of the back-off that it already stands at.
    [Theory]
    [InlineData(55f, false)]
    [InlineData(55f, true)]
    public void An_aim_taken_up_again_within_the_turn_does_not_back_off_twice(float degrees, bool isDragging)
    {
        (left.Transform.Position, right.Transform.Position) = (new(-9.5f, 0f, 0f), new(9.5f, 0f, 0f));
        (_, _) = (Wear(left), Wear(right));
        AimLine(left, degrees, 0.4f * 19f);
        left.IsAiming = isDragging;
        var aiming = new AimingSequence(left.Owner, right.Owner, isLocal: true);
        controller.SequenceAsync(aiming, default).Forget();
        host.Run(5f);
        float settled = Vector3.Distance(controller.Camera.Transform.Position, left.Target.Position);

        aiming.Cancel();
        host.Step();
        controller.SequenceAsync(aiming, default).Forget();
        float most = 0f;
        for (int frame = 0; frame < 180; frame++)
        {
            host.Step();
            most = MathF.Max(most, Vector3.Distance(controller.Camera.Transform.Position, left.Target.Position));
        }

        Assert.True(most < settled + 0.1f, $"The camera stood {settled} m from the shooter and goes out to {most} m.");
    }

    // A line whose top climbs over the middle of the picture, between the health bars, stays under the help and quit buttons
    // that stand there, rather than passing behind them.
    [Fact]
    public void A_line_over_the_middle_stays_under_the_help_and_quit_buttons()
    {
        (left.Transform.Position, right.Transform.Position) = (new(-5f, 0f, 0f), new(5f, 0f, 0f));
        (_, _) = (Wear(left), Wear(right));
        LineRenderer line = AimLine(left, 50f, 0.4f * 10f);
        controller.SequenceAsync(new AimingSequence(left.Owner, right.Owner, isLocal: true), default).Forget();
        host.Run(4f);

        Vector3[] middle = [.. line.Points.Select(controller.Camera.WorldToViewport)
            .Where(seen => MathF.Abs(seen.X - 0.5f) < Bars.MiddleReach)];
        Assert.Contains(middle, seen => seen.Y > 0.8f);
        Assert.All(middle, seen => Assert.True(seen.Y < 1f - Bars.MiddleFoot, $"A point is seen at {seen}."));
    }

    // A line just past what the camera can take in, its top out at the most that tilting, backing off and the lens do: the
    // camera does not stop half way back, which would leave the line out and the fighters small alike, but has them as at a
    // low aim; a line just within reach stays in.
    [Theory]
    [InlineData(75f, 15f)]
    [InlineData(76f, 15f)]
    [InlineData(77f, 15f)]
    [InlineData(78f, 15f)]
    [InlineData(75f, 19f)]
    [InlineData(76f, 19f)]
    [InlineData(78f, 19f)]
    public void A_line_at_the_edge_of_reach_is_in_or_leaves_the_fighters_as_large_as_at_a_low_aim(float degrees, float distance)
    {
        (left.Transform.Position, right.Transform.Position) = (new(-distance / 2f, 0f, 0f), new(distance / 2f, 0f, 0f));
        (MeshRenderer body, _) = (Wear(left), Wear(right));
        LineRenderer line = AimLine(left, degrees, 0.4f * distance);
        line.Points.Clear();
        controller.SequenceAsync(new AimingSequence(left.Owner, right.Owner, isLocal: true), default).Forget();
        host.Run(5f);
        float low = Tall(body, left);

        Redraw(line, left, degrees, 0.4f * distance);
        host.Run(5f);
        float top = line.Points.Max(point => controller.Camera.WorldToViewport(point).Y), tall = Tall(body, left);
        Assert.True(top < 1f || tall > 0.97f * low, $"The line's top is seen at {top}, the shooter {tall} tall and {low} at a low aim.");
    }

    // A finger resting on the aim just at the edge of reach trembles the line over it and back, frame after frame: once let
    // go, the line is taken up again only when it comes clearly within reach, so the camera does not pump out and in.
    [Fact]
    public void A_finger_resting_at_the_edge_of_reach_does_not_pump_the_camera()
    {
        const float Degrees = 79.7f, Distance = 15f;
        (left.Transform.Position, right.Transform.Position) = (new(-Distance / 2f, 0f, 0f), new(Distance / 2f, 0f, 0f));
        (MeshRenderer body, _) = (Wear(left), Wear(right));
        LineRenderer line = AimLine(left, 60f, 0.4f * Distance);
        line.Points.Clear();
        controller.SequenceAsync(new AimingSequence(left.Owner, right.Owner, isLocal: true), default).Forget();
        host.Run(3f);
        float low = Tall(body, left);

        // Dragged up to the edge, the camera widening after the line, then held there with a tremble.
        for (int i = 0; i <= 240; i++)
        {
            Redraw(line, left, 60f + (Degrees - 60f) * i / 240f, 0.4f * Distance);
            host.Step();
        }
        // Halfway between the widened shot at the edge and the shot at a low aim.
        (float half, var tremble) = ((Tall(body, left) + low) / 2f, new Dice(3));
        (int changes, bool wasLarge) = (0, false);
        for (int i = 0; i < 360; i++)
        {
            Redraw(line, left, Degrees + (tremble.Value - 0.5f) * 0.6f, 0.4f * Distance);
            host.Step();
            bool large = Tall(body, left) > half;
            changes += large != wasLarge ? 1 : 0;
            wasLarge = large;
        }

        Assert.True(changes <= 1, $"The shooter went between large and small {changes} times.");
    }

    // A line dragged slowly up steep and back down, the finger held on the aim: the camera comes back in with the line, so
    // the low aim at the end of the drag is filmed about as a low aim is, not from as far off as the steep one was.
    [Fact]
    public void A_steep_line_dragged_slowly_back_down_leaves_the_shooter_as_large_as_at_a_low_aim()
    {
        const float Distance = 12f, Length = 0.65f * Distance, Seconds = 2.5f;
        (left.Transform.Position, right.Transform.Position) = (new(-Distance / 2f, 0f, 0f), new(Distance / 2f, 0f, 0f));
        (MeshRenderer body, _) = (Wear(left), Wear(right));
        LineRenderer line = AimLine(left, 19f, Length);
        controller.SequenceAsync(new AimingSequence(left.Owner, right.Owner, isLocal: true), default).Forget();
        host.Run(3f);
        float low = Tall(body, left);

        int frames = (int)(Seconds / Host.FrameSeconds);
        foreach ((float from, float to) in new[] { (19f, 64f), (64f, 19f) })
        {
            for (int frame = 0; frame <= frames; frame++)
            {
                Redraw(line, left, from + (to - from) * frame / frames, Length);
                host.Step();
            }
        }

        float tall = Tall(body, left);
        Assert.True(tall > 0.9f * low, $"The shooter is {tall} tall, and {low} at a low aim.");
    }

    // A line too steep to come in, dragged back down, slowly or in a flick: it comes within reach all at once and asks for
    // metres more in one frame. The camera backs off for it smoothly, no more in a tenth of a second than a line dragged up
    // slowly asks, and once the finger rests, the line is in.
    [Theory]
    [InlineData(15f, 0.65f, 3f)]
    [InlineData(19f, 0.4f, 3f)]
    [InlineData(12f, 0.65f, 0.6f)]
    public void A_steep_line_dragged_down_into_reach_is_backed_off_for_without_a_jump(float distance, float share, float seconds)
    {
        const float From = 88f, To = 50f;
        const int Tenth = 6;
        LineRenderer line = AimAcross(distance, From, share * distance);
        host.Run(3f);

        int frames = (int)(seconds * 60f);
        var at = new List<Vector3>();
        for (int frame = 0; frame < frames + 90; frame++)
        {
            Redraw(line, left, Dragged(From, To, frame, frames), share * distance);
            host.Step();
            at.Add(controller.Camera.Transform.Position);
        }

        float most = Enumerable.Range(Tenth, at.Count - Tenth).Max(i => Vector3.Distance(at[i], at[i - Tenth]));
        Assert.True(most < 1.25f, $"The camera moves {most} m in a tenth of a second.");
        foreach (Vector3 point in line.Points)
        {
            Vector3 seen = controller.Camera.WorldToViewport(point);
            Assert.True(seen.Y < Top(seen), $"With the finger at rest, {point} is seen at {seen}.");
        }
    }

    // A long arena's low aim, the finger off: the shot moves toward the one aimed at, which stands far off at the side, so the
    // camera comes in for the room that the shooter's side leaves spare, and both fighters are seen larger.
    [Fact]
    public void A_long_arenas_low_aim_frames_both_fighters_large()
    {
        (left.Transform.Position, right.Transform.Position) = (new(-12f, 0f, 0f), new(12f, 0f, 0f));
        (MeshRenderer body, MeshRenderer other) = (Wear(left), Wear(right));
        AimLine(left, 11f, 0.4f * 24f);
        left.IsAiming = false;
        controller.SequenceAsync(new AimingSequence(left.Owner, right.Owner, isLocal: true), default).Forget();
        host.Run(5f);

        (float shooter, float opponent) = (Tall(body, left), Tall(other, right));
        Assert.True(shooter > 0.27f && opponent > 0.118f, $"The shooter is {shooter} tall and the opponent {opponent}.");
        Assert.InRange(Seen(left).X, 0.05f, 0.45f);
    }

    // A line nearly straight up climbs higher than the picture holds at the most that the camera does for it: the camera
    // comes back in, so the fighters stay large enough to read, stood just clear of the bullet cards, and the line runs out
    // of the top straight up.
    [Theory]
    [InlineData(85f, 16f, 0.4f)]
    [InlineData(82f, 20f, 0.65f)]
    public void A_line_too_steep_to_come_in_leaves_the_fighters_large(float degrees, float distance, float share)
    {
        (left.Transform.Position, right.Transform.Position) = (new(-distance / 2f, 0f, 0f), new(distance / 2f, 0f, 0f));
        (MeshRenderer body, _) = (Wear(left), Wear(right));
        LineRenderer line = AimLine(left, degrees, share * distance);
        controller.SequenceAsync(new AimingSequence(left.Owner, right.Owner, isLocal: true), default).Forget();
        host.Run(5f);

        float feet = Seen(left).Y, head = controller.Camera.WorldToViewport(body.Bounds.Max.WithX(left.Transform.Position.X)).Y;
        Assert.True(feet is > 0.19f and < 0.23f && head - feet > 0.2f, $"The shooter stands from {feet} to {head}.");
        Assert.Contains(line.Points, point => controller.Camera.WorldToViewport(point).Y > 1f);
    }

    // The shot is fired from a steep aim with the lens widened and tilted: the swing to the action starts from the aim as it
    // was shown, without a jump of the lens or the view. The swing itself starts at its quickest, about 3 degrees a frame
    // from a lens tilted up for the line; letting go of the tilt or the widening at once would turn it by 10 or more.
    [Fact]
    public void A_shot_fired_from_a_widened_aim_swings_away_without_a_jump()
    {
        (left.Transform.Position, right.Transform.Position) = (new(-8f, 0f, 0f), new(8f, 0f, 0f));
        (_, _) = (Wear(left), Wear(right));
        AimLine(left, 65f, 6.4f);
        AimingSequence aiming = Aim(isLocal: true);
        host.Run(4f);
        Assert.True(controller.Camera.FieldOfView > 45f, $"The lens is at {controller.Camera.FieldOfView} degrees.");

        aiming.Cancel();
        Bullet bullet = Launch(left.Transform.Position + Vector3.Up);
        bullet.Transform.Forward = new Vector3(0.42f, 0.9f, 0f);
        controller.SequencesAsync(default, new ShootingSequence(true), new ActionSequence(left.Owner, right.Owner)).Forget();
        (float lens, Vector3 view) = (controller.Camera.FieldOfView, controller.Camera.Transform.Forward);
        for (int frame = 0; frame < 20; frame++)
        {
            bullet.Transform.Position += new Vector3(0.1f, 0.2f, 0f);
            host.Step();
            (float nowLens, Vector3 nowView) = (controller.Camera.FieldOfView, controller.Camera.Transform.Forward);
            Assert.True(MathF.Abs(nowLens - lens) < 1.5f && Vector3.Angle(view, nowView) < 3.5f,
                $"Frame {frame}: the lens goes from {lens} to {nowLens}, the view turns {Vector3.Angle(view, nowView)} degrees.");
            (lens, view) = (nowLens, nowView);
        }
    }

    // The turn comes back to the shooter from the fall shot of the one across the arena: as the swing's subject slides back
    // to the shooter, toward the lens, the camera does not come in past where the aim stands and out again as it lands, so
    // the shooter does not swell in under the bullet cards and shrink back once.
    [Theory]
    [InlineData(14f)]
    [InlineData(19f)]
    public void The_swing_back_to_aiming_comes_no_nearer_the_shooter_than_it_lands(float distance)
    {
        (left.Transform.Position, right.Transform.Position) = (new(-distance / 2f, 0f, 0f), new(distance / 2f, 0f, 0f));
        (_, _) = (Wear(left), Wear(right));
        foreach (Fighter fighter in new[] { left, right })
            fighter.Followed = fighter.SceneObject.Child("Camera Target", Vector3.Up).Transform;
        AimLine(left, 11f, 0.5f * distance);
        controller.Film(CameraAngle.Falling, right.Target);
        controller.CutToAngle(CameraAngle.Falling);
        host.Run(1f);
        left.IsAiming = false;
        controller.SequenceAsync(new AimingSequence(left.Owner, right.Owner, isLocal: true), default).Forget();
        List<float> away = [];
        do
        {
            host.Step();
            away.Add(Vector3.Distance(controller.Camera.Transform.Position, left.Target.Position));
        }
        while (controller.Brain.IsBlending || away.Count < 2);
        host.Run(0.5f);

        float landed = Vector3.Distance(controller.Camera.Transform.Position, left.Target.Position);
        Assert.True(away.Min() > 0.99f * landed, $"The swing comes to {away.Min()} m from the shooter and lands at {landed} m.");
    }

    // The lens judges a steep line for itself from the shot it is given: it waits while the followed point is moved, and
    // widens once it is held, whatever holds it.
    [Fact]
    public void The_aiming_lens_widens_for_a_steep_line_once_the_shot_is_held()
    {
        (left.Transform.Position, right.Transform.Position) = (new(-8f, 0f, 0f), new(8f, 0f, 0f));
        (_, _) = (Wear(left), Wear(right));
        AimLine(left, 65f, 6.4f);
        controller.Film(CameraAngle.Aiming, left.Target);
        AdaptiveCameraTarget target = controller.Targets[CameraAngle.Aiming];
        for (int frame = 0; frame < 2f / Host.FrameSeconds; frame++)
        {
            target.AuxillaryOffset = new Vector3(0f, 0f, -0.02f * frame);
            host.Step();
            Assert.Equal(40f, controller.Camera.FieldOfView, 0.1f);
        }

        host.Run(2f);
        Assert.True(controller.Camera.FieldOfView > 45f, $"The lens is at {controller.Camera.FieldOfView} degrees.");
    }

    // A line just within reach has the lens widen by up to the aiming frame's most, and no more; one nearly straight up,
    // whose top would leave the picture at the most, has it widen hardly at all, since that would only shrink the fighters.
    [Theory]
    [InlineData(72f, 55f, 60.05f)]
    [InlineData(84f, 40f, 41f)]
    [InlineData(88f, 40f, 41f)]
    public void The_aiming_lens_widens_by_no_more_than_its_most_and_not_for_a_line_out_of_reach(
        float degrees, float least, float most)
    {
        (left.Transform.Position, right.Transform.Position) = (new(-8f, 0f, 0f), new(8f, 0f, 0f));
        (_, _) = (Wear(left), Wear(right));
        AimLine(left, degrees, 6.4f);
        controller.SequenceAsync(new AimingSequence(left.Owner, right.Owner, isLocal: true), default).Forget();
        float widest = 0f;
        for (int frame = 0; frame < 6f / Host.FrameSeconds; frame++)
        {
            host.Step();
            widest = MathF.Max(widest, controller.Camera.FieldOfView);
        }

        Assert.InRange(widest, least, most);
    }

    [Theory]
    [InlineData(10f, true)]
    [InlineData(35f, false)]
    [InlineData(60f, true)]
    [InlineData(78f, false)]
    public void A_shot_never_leaves_the_picture_and_its_hit_is_seen_close(float degrees, bool isLocal)
    {
        var (_, victim) = isLocal ? (left, right) : (right, left);
        Lob(degrees, isLocal, 20f, bullet =>
            Assert.True(Seen(bullet) is { X: > 0f and < 1f, Y: > 0f and < 1f }, $"{controller.CurrentAngle}: {Seen(bullet)}"));

        Assert.True(Seen(victim) is { X: > 0.2f and < 0.8f, Y: > 0.15f and < 0.8f, Z: < 13f }, $"{Seen(victim)}");
    }

    // A steep lob hangs high over the fight for seconds. Followed level from beside it, the picture showed only the sky and
    // what lies far off beyond the arena, as Beach Party's open sea, for all of that time: looked down on, it hangs over the
    // arena, the ground where the fighters stand in the lower part of the picture. Seen from as far off as the level shot
    // stood, with the swing up to it lingering by the wide action shot, a duck up there read as a speck over the desert:
    // half a metre was 0.078 of the picture's height up there, and 0.036 on the way up. The swing up gathers pace from the
    // action shot's own: one that set off at its fastest turned the picture by 9 degrees in its first frame, where the
    // action shot had turned it by a tenth of one, and the view lurched up off the fight.
    [Theory]
    [InlineData(82f, true)]
    [InlineData(76f, false)]
    public void A_steep_lob_high_over_the_fight_is_seen_over_the_fighters(float degrees, bool isLocal)
    {
        const float Across = 0.5f;
        Piece("Ground", new Vector3(0f, -0.5f, 0f), new Vector3(80f, 1f, 60f)).SceneObject.Layer = GameLayers.Floor;
        (left.Transform.Position, right.Transform.Position) = (new(-7.5f, 1f, 0f), new(7.5f, 1f, 0f));
        host.Step();
        const float Lurch = 3f;
        List<float> held = [];
        float least = float.PositiveInfinity;
        (Vector3 looked, float turned, float lurch) = (controller.Camera.Transform.Forward, 0f, 0f);
        Lob(degrees, isLocal, 15f, bullet =>
        {
            // How much faster the picture turns in this frame than in the one before.
            float turn = Vector3.Angle(looked, controller.Camera.Transform.Forward);
            if (controller.CurrentAngle == CameraAngle.Projectile)
                lurch = MathF.Max(lurch, turn - turned);
            (looked, turned) = (controller.Camera.Transform.Forward, turn);
            if (controller.CurrentAngle != CameraAngle.Projectile)
                return;

            // How tall a thing half a metre across stands in the picture where the bullet is.
            Vector3 up = controller.Camera.Transform.Up * Across / 2f;
            float size = controller.Camera.WorldToViewport(bullet.Transform.Position + up).Y
                - controller.Camera.WorldToViewport(bullet.Transform.Position - up).Y;
            least = MathF.Min(least, size);
            if (controller.Brain.IsBlending)
                return;

            held.Add(size);
            Assert.True(Seen(bullet) is { X: > 0f and < 1f, Y: > 0f and < 1f }, $"{Seen(bullet)}");
            foreach (Fighter fighter in new[] { left, right })
            {
                Vector3 feet = controller.Camera.WorldToViewport(fighter.Transform.Position.WithY(0f));
                Assert.True(feet is { Y: > 0f and < 0.5f, Z: > 0f }, $"{bullet.Transform.Position.Y:0.0} m up: {feet}");
            }
        });

        Assert.True(held.Count > 30, $"The lob was followed high for {held.Count} frames.");
        Assert.True(held.Average() > 0.09f && least > 0.042f,
            $"The bullet is held at {held.Average():0.000} of the picture's height, and shown at {least:0.000} on the way up.");
        Assert.True(lurch < Lurch, $"The swing up turned the picture {lurch:0.0} degrees a frame faster from one frame to the next.");
    }

    // Bank Heist's square has a money bag hovering over the middle, gold under it, lamp posts and patrol cars along the lane
    // and the bank across the back. The flight stood back to see them whole, a third further off than in the open (10.2 m
    // from a 50-degree lob where the open has 7.4, 14.9 where it has 11 from a 65-degree one), and the duck was a speck: what
    // stands beyond the shot and the opponent is what the flight is seen against.
    [Theory]
    [InlineData(30f, 8.5f)]
    [InlineData(50f, 8.7f)]
    [InlineData(65f, 12.5f)]
    public void A_flight_is_not_filmed_from_further_off_for_the_pieces_that_stand_behind_it(float degrees, float most)
    {
        const LevelType Arena = LevelType.BankHeist_Arena_Town;
        var layout = Arenas.LayoutOf(Arena, World.World8);
        new Template($"{Arena}", root => new ArenaRecipe(root, layout, WorldScenery.Of(World.World8), host.Catalog).Build())
            .Instantiate();
        float half = layout.Distance / 2f;
        (left.Transform.Position, right.Transform.Position) = (new(-half, 0f, 0f), new(half, 0f, 0f));
        (_, _) = (Wear(left), Wear(right));
        List<float> apart = [];
        Lob(degrees, isLocal: true, layout.Distance, bullet =>
            apart.Add(Vector3.Distance(controller.Camera.Transform.Position, bullet.Transform.Position)));

        float mean = apart.Skip(20).Take(50).Average();
        Assert.True(mean < most, $"The flight is filmed from {mean:0.00} m.");
    }

    // A shot past the opponent, low or far over the head, which lands a long way behind and rolls on before it goes.
    [Theory]
    [InlineData(20f, true)]
    [InlineData(58f, true)]
    [InlineData(70f, false)]
    public void A_shot_that_sails_far_past_is_let_go_and_the_camera_comes_back_to_the_fight(float degrees, bool isLocal)
    {
        var (shooter, victim) = isLocal ? (left, right) : (right, left);
        Bullet bullet = Lob(degrees, isLocal, 60f);

        host.Run(2f);
        Assert.True(Seen(shooter) is { X: > 0.05f and < 0.95f, Y: > 0.1f and < 0.9f, Z: > 0f }, $"{controller.CurrentAngle}: {Seen(shooter)}");
        Assert.True(Seen(victim) is { X: > 0.05f and < 0.95f, Y: > 0.1f and < 0.9f, Z: > 0f }, $"{controller.CurrentAngle}: {Seen(victim)}");
        Assert.True(Seen(bullet) is not { X: > 0f and < 1f, Y: > 0f and < 1f, Z: > 0f and < 20f }, $"{Seen(bullet)}");
    }

    // A shot that hurts the opponent on its way, or goes through as a poison shot does, whose harm comes later, and flies
    // on far past: the hit is what there is to see.
    [Theory]
    [InlineData(20f, true)]
    [InlineData(4f, false)]
    public void A_shot_that_hit_the_opponent_on_its_way_past_stays_on_the_opponent(float degrees, bool hurts)
    {
        Lob(degrees, isLocal: true, 60f, bullet =>
        {
            if (hurts && bullet.Transform.Position.X > right.Transform.Position.X && right.LastHit.Time == 0f)
                right.TakeHit();
        });

        host.Run(2f);
        Assert.Equal(CameraAngle.Action, controller.CurrentAngle);
        Assert.True(Seen(right) is { X: > 0.1f and < 0.9f, Y: > 0.1f and < 0.9f, Z: > 0f }, $"{Seen(right)}");
    }

    // A crate that comes between the hit shot and the opponent it hit pulls the camera in toward its middle; it stops a
    // metre short of the opponent's body, ears and launcher, and of the shooter's, and holds still there while the struck
    // opponent wobbles instead of pumping in and out with its swelling.
    [Fact]
    public void A_crate_in_front_of_a_hit_does_not_bring_the_camera_into_a_fighter()
    {
        // A round opponent, as deep as it is wide, holds its launcher out toward the shooter as a fighter does while it waits.
        SceneObject held = right.SceneObject.Child("Launcher", new Vector3(-1.3f, 1.3f, 0f));
        held.Layer = GameLayers.Accessory;
        var parts = new[] { Wear(left), Wear(right), held.Add(new MeshRenderer { Mesh = Shapes.Box(1.2f, 0.4f, 0.4f).Mesh }) };
        parts[1].Transform.LocalScale = new Vector3(1f, 1f, 1.8f);
        Lob(18f, isLocal: true, 20f, bullet =>
        {
            if (bullet.IsAlive() && bullet.Transform.Position.X > right.Transform.Position.X - 0.9f)
            {
                right.TakeHit();
                bullet.SceneObject.Destroy();
            }
        });
        host.Run(0.5f);

        Vector3 middle = controller.ActionTargetGroup.Transform.Position;
        Piece("Crate", middle + (controller.Camera.Transform.Position - middle).Normalized * 3.5f, new Vector3(2f));
        Vector3 last = controller.Camera.Transform.Position;
        for (float time = 0f; time < 1.5f; time += (float)Host.FrameSeconds)
        {
            float swell = 1f + 0.12f * MathF.Sin(time * 2f * MathF.PI * 4f);
            parts[1].Transform.LocalScale = new Vector3(swell, 2f - swell, 1.8f * swell);
            host.Step();
            Vector3 camera = controller.Camera.Transform.Position;
            float moved = Vector3.Distance(camera, last);
            Assert.True(time < 0.25f || moved < 0.01f, $"At {time:0.00} s the camera moved {moved} in a frame.");
            last = camera;
            foreach (MeshRenderer body in parts)
            {
                float apart = Vector3.Distance(camera, body.Bounds.ClosestPoint(camera));
                Assert.True(apart > 0.99f, $"At {time:0.00} s the camera at {camera} is {apart} from the part at {body.Bounds.Center}.");
            }
            Assert.True(Seen(right).Z > 0f, $"{Seen(right)}");
        }
    }

    // A hat knocked off by a hit tumbles about loose, and may fly or lie right by the lens of the next shot, as the opponent's
    // cap beside the aiming camera behind the opponent: the camera keeps the room round its lens from it as from a prop, so
    // it never fills a corner of the picture, whether it lies there or flies in.
    [Theory]
    [InlineData(1.5f, 0.7f, 0f)]
    [InlineData(3.5f, 1.1f, 2f)]
    public void A_knocked_off_hat_by_the_lens_does_not_fill_the_picture(float ahead, float aside, float speed)
    {
        (_, _) = (Wear(left), Wear(right));
        Aim(isLocal: false);
        Transform lens = controller.Camera.Transform;
        var hat = new SceneObject("Hat")
        {
            Layer = GameLayers.Accessory,
            Transform = { Position = lens.Position + lens.Forward * ahead - lens.Right * aside },
        };
        hat.Add(new BoxCollider { Size = new Vector3(0.5f, 0.35f, 0.5f) });
        Vector3 toward = -lens.Forward * speed;
        for (float time = 0f; time < 1f; time += (float)Host.FrameSeconds)
        {
            hat.Transform.Position += toward * (float)Host.FrameSeconds;
            host.Step();
            float share = Covers(hat.Require<BoxCollider>());
            Assert.True(time < 0.3f || share < 0.02f, $"At {time:0.00} s the hat covers {share:0.000} of the picture.");
        }
    }

    // A wall that a shot broke right by the lens, as when the flight follows the shot on through where the wall stood, pops
    // its bricks up all round the camera: they shrink away as they come near it, so none fills the picture; the bricks of a
    // wall broken further off keep their size.
    [Theory]
    [InlineData(1.2f, 0.4f, false)]
    [InlineData(1.8f, -0.6f, false)]
    [InlineData(0.6f, 0f, false)]
    [InlineData(7f, 0f, true)]
    public void Bricks_broken_by_the_lens_do_not_fill_the_picture(float ahead, float aside, bool isFar)
    {
        Piece("Ground", new Vector3(0f, -0.5f, 0f), new Vector3(60f, 1f, 60f)).SceneObject.Layer = GameLayers.Floor;
        Aim(isLocal: false);
        Transform lens = controller.Camera.Transform;
        Shape[] wall = [.. Enumerable.Range(0, 24).Select(i => Shapes.Box(0.56f, 0.26f, 0.34f).At(i % 4 * 0.6f - 0.9f, i / 4 * 0.3f, 0f))];
        SceneObject broken = Wreckage.Of("Bricks", wall).Instantiate();
        broken.Transform.Position = lens.Position.WithY(0f) + lens.Forward.WithY(0f).Normalized * ahead + lens.Right * aside;
        broken.Transform.Forward = lens.Forward.WithY(0f);
        MeshRenderer[] bricks = broken.FindAllInChildren<MeshRenderer>();

        float most = 0f;
        // Before any of them begins to shrink away of itself.
        for (float time = 0f; time < 0.9f; time += (float)Host.FrameSeconds)
        {
            host.Step();
            most = MathF.Max(most, Covers(bricks));
        }

        if (isFar)
            Assert.All(bricks, brick => Assert.Equal(Vector3.One, brick.Transform.LocalScale));
        else
            Assert.True(most < 0.05f, $"The bricks cover {most:0.000} of the picture.");
    }

    // A pumpkin's shard is much bigger than a brick, and one tumbling a few metres before the lens, where a brick is whole,
    // filled an eighth of the picture: it shrinks away from as much further off, so that it covers no more than a brick
    // does there; broken far off, they keep their size.
    [Theory]
    [InlineData(2.5f, false)]
    [InlineData(3f, false)]
    [InlineData(3.5f, false)]
    [InlineData(10f, true)]
    public void Big_shards_shrink_away_from_further_off_than_bricks(float ahead, bool isFar)
    {
        Piece("Ground", new Vector3(0f, -0.5f, 0f), new Vector3(60f, 1f, 60f)).SceneObject.Layer = GameLayers.Floor;
        Aim(isLocal: false);
        Transform lens = controller.Camera.Transform;
        SceneObject broken = Wreckage.Of("Pumpkin", Wreckage.Shards(HauntedModels.Pumpkin())).Instantiate();
        broken.Transform.Position = lens.Position.WithY(0f) + lens.Forward.WithY(0f).Normalized * ahead;
        broken.Transform.Forward = lens.Forward.WithY(0f);
        MeshRenderer[] shards = broken.FindAllInChildren<MeshRenderer>();

        float most = 0f;
        for (float time = 0f; time < 0.9f; time += (float)Host.FrameSeconds)
        {
            host.Step();
            most = MathF.Max(most, shards.Max(shard => Covers([shard])));
        }

        if (isFar)
            Assert.All(shards, shard => Assert.Equal(Vector3.One, shard.Transform.LocalScale));
        else
            Assert.True(most < 0.08f, $"A shard covers {most:0.000} of the picture.");
    }

    // The gallows over a well, or on a scaffold, stop no shot and had nothing that the cameras keep clear of, so a camera
    // stood behind them and filmed the fight through a post, or with the beam across the top of the picture. Here a post
    // stands in the middle of the opponent's aiming shot, a few metres from the lens.
    [Theory]
    [InlineData("PoisonWell", 1.5f)]
    [InlineData("PoisonWell", 2.5f)]
    [InlineData("Gallows", 2f)]
    public void A_camera_does_not_look_through_the_post_of_a_gallows(string kind, float ahead)
    {
        (_, _) = (Wear(left), Wear(right));
        Aim(isLocal: false).Cancel();
        Transform lens = controller.Camera.Transform;
        Vector3 post = lens.Position + lens.Forward * ahead;
        // Where the post stands from the middle of the piece: the well's right one, or the gibbet's on its scaffold.
        Bounds standing = kind == "Gallows"
            ? Bounds.Around(new Vector3(1.4f, 3.05f, 1.55f), new Vector3(0.28f, 3.7f, 0.28f))
            : Bounds.Around(new Vector3(1.3f, 1.45f, 1.75f), new Vector3(0.22f, 2.9f, 0.22f));
        Vector3 middle = (post - standing.Center).WithY(0f);
        var layout = new ArenaLayout { Distance = 20f, Pieces = [new ArenaPiece { Kind = kind, X = middle.X, Z = middle.Z }] };
        new Template(kind, root => new ArenaRecipe(root, layout, WorldScenery.Of(World.World4), host.Catalog).Build()).Instantiate();
        var drawn = new Bounds(standing.Min + middle, standing.Max + middle);

        Aim(isLocal: false);
        float reach = Vector3.Distance(lens.Position, right.Transform.Position);
        Assert.False(
            Meets(drawn, lens.Position, lens.Forward, reach),
            $"The camera at {lens.Position} looks through the post at {drawn.Center}.");
    }

    [Fact]
    public void The_action_follows_a_split_and_holds_on_the_place_where_the_shot_was_destroyed()
    {
        Bullet whole = Launch(Vector3.Up);
        Task action = controller.SequenceAsync(new ActionSequence(left.Owner, right.Owner), default);
        Bullet piece = Launch(new Vector3(4f, 2f, 0f));
        whole.Split(piece);
        host.Step();
        Assert.Equal([right.Transform, piece.Transform], controller.ActionTargetGroup.Members.Select(member => member.Target));

        piece.SceneObject.Destroy();
        host.Finish(action);
        Assert.Equal([right.Transform, controller.FallbackTarget], controller.ActionTargetGroup.Members.Select(member => member.Target));
        Assert.Equal(new Vector3(4f, 2f, 0f), controller.FallbackTarget.Position);
    }

    // In the training yard a row of archery targets stands behind the fighters; the winner's drawn-back shot of either of
    // them sees each target whole or not at all, never one cut at the picture's edge beside the winner.
    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_winner_in_the_training_yard_has_no_target_cut_at_the_edge_beside_it(bool leftWins)
    {
        var layout = Arenas.LayoutOf(Arenas.Tutorial, World.Tutorial);
        new Template("Yard", root => new ArenaRecipe(root, layout, WorldScenery.Of(World.Tutorial), host.Catalog).Build()).Instantiate();
        (left.Transform.Position, right.Transform.Position) = (new(-layout.Distance / 2f, 0f, 0f), new(layout.Distance / 2f, 0f, 0f));
        (_, _) = (Wear(left), Wear(right));
        host.Finish(controller.SequenceAsync(new CelebrationSequence((leftWins ? left : right).Owner, () => Wait.Seconds(2f)), default));

        var targets = SceneLoader.FindAll<MeshRenderer>().Where(renderer => renderer.SceneObject.Name == "Target").ToList();
        Assert.NotEmpty(targets);
        foreach (var target in targets)
        {
            float[] seen = Across(target.Bounds);
            Assert.True(seen.All(x => x is > 0f and < 1f) || seen.All(x => x is < 0f or > 1f),
                $"The target at {target.Bounds.Center} is seen at {string.Join(", ", seen)}.");
        }
    }

    // The machine arenas' fans are started by a button on a mast a little in front of them, on the side of the cameras:
    // in the winner's drawn-back shot, of either fighter, no mast stands up behind the winner's head, nor runs out of the
    // top of the picture.
    [Theory]
    [InlineData(World.World4, true)]
    [InlineData(World.World5, true)]
    [InlineData(World.World5, false)]
    [InlineData(World.World9, false)]
    public void A_fans_button_stands_clear_of_the_winner(World world, bool leftWins)
    {
        var arena = Arenas.Of(world).Single(level => $"{level}".EndsWith("_AttackFan"));
        var layout = Arenas.LayoutOf(arena, world);
        new Template($"{arena}", root => new ArenaRecipe(root, layout, WorldScenery.Of(world), host.Catalog).Build()).Instantiate();
        (left.Transform.Position, right.Transform.Position) = (new(-layout.Distance / 2f, 0f, 0f), new(layout.Distance / 2f, 0f, 0f));
        (MeshRenderer leftBody, MeshRenderer rightBody) = (Wear(left), Wear(right));
        host.Finish(controller.SequenceAsync(new CelebrationSequence((leftWins ? left : right).Owner, () => Wait.Seconds(2f)), default));

        float[] winner = Across((leftWins ? leftBody : rightBody).Bounds);
        var buttons = SceneLoader.FindAll<ExternalButton>().ToList();
        Assert.NotEmpty(buttons);
        foreach (MeshRenderer part in buttons.SelectMany(button => button.SceneObject.FindAllInChildren<MeshRenderer>()))
        {
            float[] seen = Across(part.Bounds);
            bool clear = seen.Min() > winner.Max() + 0.08f || seen.Max() < winner.Min() - 0.08f;
            Assert.True(clear, $"The button's {part.SceneObject.Name} is seen at {seen.Min()} to {seen.Max()}, the winner at {winner.Min()} to {winner.Max()}.");
            Assert.True(seen.Min() > 1f || seen.Max() < 0f || controller.Camera.WorldToViewport(part.Bounds.Max).Y < 1f,
                $"The button's {part.SceneObject.Name} runs out of the top.");
        }
    }

    [Fact]
    public void A_winner_cheers_below_the_banner_in_a_shot_drawn_back_from_the_close_up()
    {
        bool cheered = false;
        host.Finish(controller.SequenceAsync(new CelebrationSequence(left.Owner, CheerAsync), default));

        // The banner hangs over the upper half of the screen, to a little above its middle; long ears reach half a metre
        // over the head, and the feet and their shadow stand clear of the picture's foot.
        Vector3 ears = controller.Camera.WorldToViewport(left.Transform.Position + Vector3.Up * 1.5f);
        Vector3 feet = controller.Camera.WorldToViewport(left.Transform.Position - Vector3.Up);
        Assert.True(cheered);
        Assert.Equal(CameraAngle.Observing, controller.CurrentAngle);
        Assert.True(ears.Y < 0.56f && feet.Y > 0.1f, $"The winner stands from {feet.Y} to {ears.Y} up the picture.");

        async Task CheerAsync()
        {
            cheered = true;
            await Wait.Seconds(2f);
        }
    }

    // A winner that hops for joy, with ears that reach well above the head.
    [Fact]
    public void A_winner_close_up_keeps_the_ears_of_a_hopping_winner_in_the_picture()
    {
        Vector3 ground = left.Transform.Position;
        controller.Film(CameraAngle.CloseUp, left.Transform);
        host.Run(1f);

        for (float time = 0f; time < 3f; time += (float)Host.FrameSeconds)
        {
            left.Transform.Position = ground + Vector3.Up * (0.7f * MathF.Abs(MathF.Sin(time * MathF.PI * 1.5f)));
            host.Step();
            Vector3 top = controller.Camera.WorldToViewport(left.Transform.Position + Vector3.Up * 1.6f);
            Vector3 body = Seen(left);
            Assert.True(top.Y < 0.97f && body.Y > 0.2f, $"At {time:0.00} s the ears reach {top.Y} and the body stands at {body.Y}.");
        }
    }

    [Theory]
    [InlineData(0.5f, CameraAngle.Falling, 2.5f)]
    [InlineData(2.5f, CameraAngle.Cut, 0f)]
    public void Only_a_fresh_fall_is_watched_and_only_for_what_is_left_of_it(float since, CameraAngle angle, float seconds)
    {
        right.Fall(default);
        host.Run(since);
        float began = Time.Elapsed;
        host.Finish(controller.SequenceAsync(new PostActionSequence(left.Owner, right.Owner), default));

        Assert.Equal(angle, controller.CurrentAngle);
        Assert.Equal(seconds, Time.Elapsed - began, 0.05f);
    }

    // Cancelled while it waits to see whether the opponent falls, the shot ends quietly; cancelled while it watches the
    // fall, it ends as cancelled, so that the turn which awaits it stops there too.
    [Theory]
    [InlineData(false, false)]
    [InlineData(true, true)]
    public void A_fall_watch_that_is_cancelled_ends_as_cancelled(bool hasFallen, bool isCanceled)
    {
        if (hasFallen)
            right.Fall(default);
        using var cancel = new CancellationTokenSource();
        Task after = controller.SequenceAsync(new PostActionSequence(left.Owner, right.Owner), cancel.Token);
        host.Run(0.2f);
        cancel.Cancel();
        host.Step(2);

        Assert.True(after.IsCompleted);
        Assert.Equal(isCanceled, after.IsCanceled);
        Assert.False(after.IsFaulted);
    }

    // The candy of a burst flies for about a second, at full speed once its slow motion has ended on it: the camera stays
    // on it that long before it cuts to the winner.
    [Fact]
    public void A_burst_is_watched_while_its_candy_flies_and_then_cut_to_the_winner_for_as_long_as_a_fall()
    {
        right.Fall(default);
        float began = Time.Elapsed;
        Task after = controller.SequenceAsync(new PostActionSequence(left.Owner, right.Owner), default);
        host.Run(0.3f);
        right.HasExploded = true;
        host.Run(1.05f);
        Assert.Equal(CameraAngle.Falling, controller.CurrentAngle);
        host.Run(0.3f);
        Assert.Equal(CameraAngle.CloseUp, controller.CurrentAngle);

        // Cut, not swung: the picture never crosses the empty yard between the cloud and the winner.
        Assert.False(controller.Brain.IsBlending);
        Assert.True(Seen(left) is { X: > 0.2f and < 0.8f, Y: > 0.1f and < 0.9f, Z: > 0f and < 10f }, $"{Seen(left)}");

        host.Finish(after);
        Assert.Equal(CameraAngle.CloseUp, controller.CurrentAngle);
        Assert.Equal(3f, Time.Elapsed - began, 0.05f);
        Assert.True(Seen(left) is { X: > 0.2f and < 0.8f, Y: > 0.1f and < 0.9f, Z: > 0f and < 10f }, $"{Seen(left)}");
    }

    // A shot that flies on long after the kill brings the watch to the fall late: the candy of a burst that came down
    // meanwhile is not looked for again on the emptied spot, the hold counts from the burst and the camera is on the winner
    // as soon as it has run out.
    [Theory]
    [InlineData(1.2f)]
    [InlineData(1.9f)]
    public void A_burst_that_the_watch_comes_to_late_is_held_from_the_burst_itself(float watchFrom)
    {
        var burst = right.SceneObject.Add<BurstTime>();
        right.Fall(default);
        float began = Time.Elapsed;
        host.Run(0.25f);
        right.HasExploded = true;
        burst.Note();
        host.Run(watchFrom - 0.25f);
        Task after = controller.SequenceAsync(new PostActionSequence(left.Owner, right.Owner), default);

        float cut = Math.Max(0.25f + 1.2f - watchFrom, 0f);
        if (cut > 0.1f)
        {
            host.Run(cut - 0.1f);
            Assert.Equal(CameraAngle.Falling, controller.CurrentAngle);
        }

        host.Run(Math.Min(cut, 0.1f) + 0.1f);
        Assert.Equal(CameraAngle.CloseUp, controller.CurrentAngle);
        Assert.True(Seen(left) is { X: > 0.2f and < 0.8f, Y: > 0.1f and < 0.9f, Z: > 0f and < 10f }, $"{Seen(left)}");

        host.Finish(after);
        Assert.Equal(3f, Time.Elapsed - began, 0.05f);
    }

    // The numbers go as the rig's wiring hears of the cut; the fall's watch itself, which changes only what the camera films,
    // clears nothing, and so they are not cleared while the cloud is still filmed.
    [Fact]
    public void The_numbers_of_a_burst_go_with_the_cut_to_the_winner_and_not_before()
    {
        var numbers = new ClearWatch(controller);
        DamageNumbersServiceLocator.Service = numbers;
        try
        {
            right.Fall(default);
            Task after = controller.SequenceAsync(new PostActionSequence(left.Owner, right.Owner), default);
            host.Run(0.3f);
            right.HasExploded = true;
            host.Run(1.05f);
            Assert.Empty(numbers.ClearedAt);
            host.Finish(after);
            Assert.Equal(new[] { CameraAngle.CloseUp }, numbers.ClearedAt);
        }
        finally
        {
            DamageNumbersServiceLocator.Unset(numbers);
        }
    }

    [Theory]
    [InlineData(0.05f, false, true)]
    [InlineData(0.2f, false, false)]
    [InlineData(0f, true, false)]
    public void A_fall_shakes_the_camera_only_right_after_a_direct_hit(float afterHit, bool fromExplosion, bool shakes)
    {
        host.Run(1f);
        Vector3 calm = controller.Camera.Transform.Position;
        right.Fall(new UnitActorHitEvent(Time.Elapsed - afterHit, fromExplosion, Killed: false, BigDamage: true, Headshot: false));
        host.Step(3);

        Assert.Equal(shakes, Vector3.Distance(calm, controller.Camera.Transform.Position) > 0.01f);
    }

    [Fact]
    public void The_rig_stays_on_its_side_when_the_fighters_swap_places_and_sequences_end_with_it()
    {
        (left.Transform.Position, right.Transform.Position) = (new(10f, 1f, 0f), new(-10f, 1f, 0f));
        Task aiming = controller.SequenceAsync(new AimingSequence(left.Owner, right.Owner, isLocal: true), default);
        host.Run(3f);
        Assert.True(controller.Camera.Transform.Position is { X: > 10f, Z: < 0f });

        controller.SceneObject.Destroy();
        host.Step(3);
        Assert.True(aiming.IsCanceled);
        Assert.Null(CameraLocator.Service.Controller);
    }

    // The player drags the aim up from a low line in a quarter of a second: the camera backs off and rises for the line as
    // it climbs, so a tenth of a second after the drag the line is wholly under the top and the bars, in a long arena, where
    // the line drawn is longer, as in a short one, and for a beginner's longer line too. A long arena's steeper line needs
    // the lens widened as well, which waits for the camera to stop: it is in soon after that, not a second later.
    [Theory]
    [InlineData(12f, 0.4f, 39f, 0.1f)]
    [InlineData(12f, 0.65f, 45f, 0.2f)]
    [InlineData(19f, 0.4f, 39f, 0.1f)]
    [InlineData(19f, 0.65f, 39f, 0.1f)]
    [InlineData(19f, 0.65f, 55f, 0.8f)]
    [InlineData(19f, 0.4f, 55f, 0.8f)]
    public void A_line_dragged_up_is_in_the_picture_as_soon_as_the_drag_stops(float distance, float share, float degrees, float settled)
    {
        const float From = 10f, DragSeconds = 0.25f;
        LineRenderer line = AimAcross(distance, From, share * distance);
        host.Run(2f);

        int dragFrames = (int)(DragSeconds * 60f);
        for (int frame = 0; frame < 2f * 60f; frame++)
        {
            Redraw(line, left, Dragged(From, degrees, frame, dragFrames), share * distance);
            host.Step();
            if (frame < dragFrames + settled * 60f)
                continue;

            foreach (Vector3 point in line.Points)
            {
                Vector3 seen = controller.Camera.WorldToViewport(point);
                Assert.True(seen.Y < Top(seen), $"{(frame - dragFrames) / 60f:0.00} s after the drag, {point} is seen at {seen}.");
            }
        }

        Assert.True(Seen(left).Y > 0.19f && Seen(right).X < 0.95f, $"The fighters are seen at {Seen(left)} and {Seen(right)}.");
    }

    // A line snapped up and let go while the lens still turns up after it and the camera still backs off, or while the lens
    // widens for it: the view eases back from where it was, rather than running on up into the sky or wider with the speed
    // it had.
    [Theory]
    [InlineData(19f, 0.65f, 45f, 3)]
    [InlineData(15f, 0.4f, 40f, 2)]
    [InlineData(15f, 0.65f, 55f, 4)]
    [InlineData(19f, 0.4f, 60f, 39)]
    [InlineData(16f, 0.4f, 65f, 39)]
    public void A_line_let_go_while_the_lens_follows_it_does_not_carry_the_view_on(float distance, float share, float degrees, int frames)
    {
        LineRenderer line = AimAcross(distance, 10f, share * distance);
        host.Run(2f);

        Redraw(line, left, degrees, share * distance);
        for (int frame = 0; frame < frames; frame++)
            host.Step();
        line.Points.Clear();
        left.IsAiming = false;
        (float shown, float lens) = (Pitch(), controller.Camera.FieldOfView);
        (float highest, float widest) = (shown, lens);
        for (int frame = 0; frame < 2f * 60f; frame++)
        {
            host.Step();
            (highest, widest) = (MathF.Max(highest, Pitch()), MathF.Max(widest, controller.Camera.FieldOfView));
        }

        Assert.True(highest < shown + 0.5f, $"The view turns on up from {shown} to {highest} degrees.");
        Assert.True(widest < lens + 0.5f, $"The lens widens on from {lens} to {widest} degrees.");
        Assert.True(Seen(left).Y > 0.19f, $"The shooter is seen at {Seen(left)}.");
    }

    // A line dragged slowly up past where backing off comes to its end, as the lens takes over from the camera: the view
    // turns on up with the line, rather than nodding down before the widening lifts it again.
    [Theory]
    [InlineData(19f, 0.4f, true)]
    [InlineData(19f, 0.65f, true)]
    [InlineData(16f, 0.4f, false)]
    public void A_line_dragged_slowly_up_is_followed_without_a_nod(float distance, float share, bool isLocal)
    {
        const float From = 20f, To = 65f, DragSeconds = 3f;
        LineRenderer line = AimAcross(distance, From, share * distance, isLocal);
        Fighter shooter = isLocal ? left : right;
        float Toward(float degrees) => isLocal ? degrees : 180f - degrees;
        host.Run(2f);

        float highest = float.NegativeInfinity, over = float.NegativeInfinity;
        for (int frame = 0; frame < DragSeconds * 60f; frame++)
        {
            Redraw(line, shooter, Toward(Dragged(From, To, frame, (int)(DragSeconds * 60f))), share * distance);
            host.Step();
            float pitch = Pitch();
            highest = MathF.Max(highest, pitch);
            Assert.True(pitch > highest - 0.3f, $"At {frame / 60f:0.00} s the view turns down from {highest} to {pitch} degrees.");
            foreach (Vector3 point in line.Points)
            {
                Vector3 seen = controller.Camera.WorldToViewport(point);
                over = MathF.Max(over, seen.Y - Top(seen));
            }
        }

        // The top may run over for the beat before the lens widens, since the lens does not lead so far that the feet go behind
        // the cards, but not as far as it would with the view turned down.
        Assert.True(over < 0.11f, $"The line's top runs {over} over the top of the picture.");
    }

    // The player drags the aim up, in a quarter of a second or over three, while the camera backs off for the line: the lens
    // may lead the camera for it, but never so far that the shooter's feet go down behind the bullet cards.
    [Theory]
    [InlineData(19f, 0.4f, 10f, 55f, 0.25f)]
    [InlineData(19f, 0.65f, 10f, 60f, 0.25f)]
    [InlineData(12f, 0.65f, 10f, 45f, 0.25f)]
    [InlineData(19f, 0.4f, 20f, 65f, 3f)]
    [InlineData(19f, 0.65f, 20f, 65f, 3f)]
    public void A_line_dragged_up_keeps_the_shooters_feet_clear_of_the_cards(float distance, float share, float from, float to, float dragSeconds)
    {
        LineRenderer line = AimAcross(distance, from, share * distance);
        host.Run(2f);

        int dragFrames = (int)(dragSeconds * 60f);
        (float lowest, int when) = (float.PositiveInfinity, 0);
        for (int frame = 0; frame < dragFrames + 2f * 60f; frame++)
        {
            Redraw(line, left, Dragged(from, to, frame, dragFrames), share * distance);
            host.Step();
            if (Seen(left).Y < lowest)
                (lowest, when) = (Seen(left).Y, frame);
        }

        Assert.True(lowest > 0.18f, $"At {when / 60f:0.00} s the shooter's feet are down at {lowest} of the picture's height.");
    }

    // The line's degrees a frame into a drag that takes `frames` frames from one aim to the other, held at the end.
    private static float Dragged(float from, float to, int frame, int frames) => from + (to - from) * MathF.Min(1f, (frame + 1f) / frames);

    // How far the camera looks up, in degrees.
    private float Pitch() => MathF.Asin(controller.Camera.Transform.Forward.Y) * Mathx.RadToDeg;

    // How high in the picture a point of the aim line may be seen where it is: under the health bars at the sides, under the
    // help and quit buttons in the middle, and inside the top between them.
    private static float Top(Vector3 seen) => seen.X switch
    {
        < Bars.Reach or > 1f - Bars.Reach => 1f - BarsDepth,
        > 0.5f - Bars.MiddleReach and < 0.5f + Bars.MiddleReach => 1f - Bars.MiddleFoot,
        _ => 0.93f,
    };

    // The fighters stand the distance apart in their clothes, one aiming at the degrees from its side with a line of the
    // length given, under the aiming sequence of the player's turn or of the opponent's.
    private LineRenderer AimAcross(float distance, float degrees, float length, bool isLocal = true)
    {
        (left.Transform.Position, right.Transform.Position) = (new(-distance / 2f, 0f, 0f), new(distance / 2f, 0f, 0f));
        (_, _) = (Wear(left), Wear(right));
        (Fighter shooter, Fighter other) = isLocal ? (left, right) : (right, left);
        LineRenderer line = AimLine(shooter, isLocal ? degrees : 180f - degrees, length);
        controller.SequenceAsync(new AimingSequence(shooter.Owner, other.Owner, isLocal), default).Forget();
        return line;
    }

    // The path that the launcher draws, from a muzzle at the shooter's shoulder, up to `length` metres out toward the other.
    private static LineRenderer AimLine(Fighter shooter, float degrees, float length)
    {
        // The muzzle stands at the shoulder toward where the line goes.
        float way = MathF.Sign(Mathx.CosDeg(degrees));
        SceneObject muzzle = shooter.SceneObject.Child("Muzzle", new Vector3(way * Muzzle.X, Muzzle.Y, Muzzle.Z));
        var line = muzzle.Child("Aim Line").Add(new LineRenderer());
        muzzle.Add(new ProjectileTrajectory { ProjectileOrigin = muzzle.Transform, LineRenderer = line, GeneralProjectileData = new() });
        Redraw(line, shooter, degrees, length);
        return line;
    }

    // Draws the line again from the shooter's muzzle, at another aim.
    private static void Redraw(LineRenderer line, Fighter shooter, float degrees, float length)
    {
        const float Speed = 22f, Gravity = 15f, Step = 0.02f;
        float way = MathF.Sign(Mathx.CosDeg(degrees));
        Vector3 start = shooter.Transform.Position + new Vector3(way * Muzzle.X, Muzzle.Y, Muzzle.Z), at = start;
        var velocity = new Vector3(Mathx.CosDeg(degrees), Mathx.SinDeg(degrees), 0f) * Speed;
        line.Points.Clear();
        for (float top = at.Y; way * (at.X - start.X) < length && !(at.Y < top && top > start.Y + 2.5f); top = MathF.Max(top, at.Y))
        {
            velocity += Vector3.Down * Gravity * Step;
            at += velocity * Step;
            line.Points.Add(at);
        }
    }

    // The player drags the aim in a real arena, knocked back to the back of its pen, or toward the far side of its lane,
    // where nothing calls the camera back and it films the shooter from near by, or moves aside for a piece behind it as a
    // steep line takes it back: the one the player steers stands clear of the bullet cards and the skip button rather than
    // under them at the side, with the one aimed at in the picture and the whole line under its top.
    [Theory]
    [InlineData(LevelType.DesertDuel_Arena_Fences, World.World3, 3f, 1.2f, 5f)]
    [InlineData(LevelType.DesertDuel_Arena_Fences, World.World3, 1.5f, 0f, 30f)]
    [InlineData(LevelType.GrassLands_Arena_Hoverboxes, World.World1, 0f, 0f, 30f)]
    [InlineData(LevelType.GrassLands_Arena_Livingroom, World.World1, 0f, 1.2f, 55f)]
    public void The_shooter_stands_clear_of_the_bullet_cards_wherever_it_is_knocked(
        LevelType arena, World world, float knocked, float across, float degrees)
    {
        var layout = Arenas.LayoutOf(arena, world);
        new Template($"{arena}", root => new ArenaRecipe(root, layout, WorldScenery.Of(world), host.Catalog).Build()).Instantiate();
        float half = layout.Distance / 2f;
        (left.Transform.Position, right.Transform.Position) =
            (new(-half - knocked, layout.Left, across), new(half, layout.Right, 0f));
        (MeshRenderer body, MeshRenderer other) = (Wear(left), Wear(right));
        // The fighters stand on the ground, and the cameras follow a point a metre over it, as a jelly's.
        foreach (Fighter fighter in new[] { left, right })
            fighter.Followed = fighter.SceneObject.Child("Camera Target", Vector3.Up).Transform;
        LineRenderer line = AimLine(left, degrees, 0.5f * layout.Distance);
        controller.SequenceAsync(new AimingSequence(left.Owner, right.Owner, isLocal: true), default).Forget();
        host.Run(3f);

        // The round body inside the box, since a jelly is round and the corners of its box stand off it.
        foreach (Vector3 seen in Round(body.Bounds).Select(controller.Camera.WorldToViewport))
        {
            foreach (Vector2 card in Cards.Reach)
                Assert.True(seen.X > card.X || seen.Y > card.Y, $"The shooter is seen at {seen}, under a card to {card}.");
        }
        Assert.True(Across(other.Bounds).All(x => x is > 0.5f and < 0.97f), $"The one aimed at is seen at {string.Join(", ", Across(other.Bounds))}.");
        foreach (Vector3 point in line.Points)
        {
            Vector3 at = controller.Camera.WorldToViewport(point);
            Assert.True(at.X is > 0f and < 1f && at.Y < Top(at), $"{point} is seen at {at}.");
        }
    }

    // The player aims low on an open lane, or knocked back and aside in either TNT yard with the finger on the aim, where
    // only the foot of the body's box dips under the top card's corner and the round body stands clear of it: the cards
    // cost the shooter no size, neither by a step back for them nor by the pieces that such a step brings in at the edge.
    [Theory]
    [InlineData(null, 19f, 0f, 0f, 20f)]
    [InlineData(null, 12f, 0f, 0f, 20f)]
    [InlineData(LevelType.TumbleTown_Arena_Potterytnt, 0f, 2f, 2f, 13f)]
    [InlineData(LevelType.GrassLands_Arena_Potterytnt, 0f, 2f, 2f, 13f)]
    [InlineData(LevelType.TumbleTown_Arena_Potterytnt, 0f, 2f, 2f, 45f)]
    public void The_bullet_cards_do_not_shrink_the_shooter(LevelType? arena, float distance, float knocked, float across, float degrees)
    {
        if (arena is { } yard)
        {
            World world = yard == LevelType.TumbleTown_Arena_Potterytnt ? World.World5 : World.World1;
            var layout = Arenas.LayoutOf(yard, world);
            new Template($"{yard}", root => new ArenaRecipe(root, layout, WorldScenery.Of(world), host.Catalog).Build()).Instantiate();
            distance = layout.Distance;
        }
        (left.Transform.Position, right.Transform.Position) = (new(-distance / 2f - knocked, 0f, across), new(distance / 2f, 0f, 0f));
        (MeshRenderer body, _) = (Wear(left), Wear(right));
        AimLine(left, degrees, 0.5f * distance);

        IBulletSlotView cards = ViewLocator.Service.Get<IBulletSlotView>()!;
        ViewLocator.Service.Unregister(cards);
        float withoutCards = Size();
        ViewLocator.Service.Register(cards);
        float withCards = Size();
        Assert.True(withCards > 0.97f * withoutCards, $"The shooter is {withCards} tall with the cards and {withoutCards} without.");

        // Each from the same start: the observing shot, with the aim's offset as it is at the start of a turn.
        float Size()
        {
            controller.CutToAngle(CameraAngle.Still);
            controller.Targets[CameraAngle.Aiming].Restore();
            host.Step();
            var aim = new AimingSequence(left.Owner, right.Owner, isLocal: true);
            controller.SequenceAsync(aim, default).Forget();
            host.Run(3f);
            aim.Cancel();
            host.Step();
            return controller.Camera.WorldToViewport(body.Bounds.Max.WithX(left.Transform.Position.X)).Y - Seen(left).Y;
        }
    }

    // Points of the round body inside a box: its top and foot, and rings between them.
    private static IEnumerable<Vector3> Round(Bounds bounds) =>
        from ring in Enumerable.Range(0, 13)
        from point in Enumerable.Range(0, 24)
        let up = Mathx.CosDeg(ring * 15f)
        let around = Mathx.SinDeg(ring * 15f)
        select bounds.Center + new Vector3(around * Mathx.CosDeg(point * 15f), up, around * Mathx.SinDeg(point * 15f)) * bounds.Extents;

    // A solid piece of the arena, a box of the size given.
    private static BoxCollider Piece(string name, Vector3 at, Vector3 size) =>
        new SceneObject(name) { Transform = { Position = at } }.Add(new BoxCollider { Size = size });

    private static Fighter Stand(float x) => new SceneObject("Fighter") { Transform = { Position = new(x, 1f, 0f) } }.Add<Fighter>();

    // A body with tall ears, which hangs outside the fighter's object as a spawned jelly's does under its solver.
    private static MeshRenderer Wear(Fighter fighter)
    {
        var body = new SceneObject("Body") { Transform = { Position = fighter.Transform.Position + new Vector3(0f, 1.2f, 0f) } };
        var drawn = body.Add(new MeshRenderer { Mesh = Shapes.Box(1.8f, 2.4f, 1f).Mesh });
        fighter.SceneObject.Add(new SoftbodyVisuals { MeshRenderer = drawn }).SetVisibility(true);
        return drawn;
    }

    // A tall hat, worn from its own object as a hat is, on the seat atop the body.
    private static MeshRenderer WearHat(Fighter fighter)
    {
        SceneObject seat = fighter.SceneObject.Child("Crown", new Vector3(0f, 2.6f, 0f));
        var hat = new SceneObject("Hat");
        var drawn = hat.Child("Model", new Vector3(0f, 0.5f, 0f)).Add(new MeshRenderer { Mesh = Shapes.Box(0.8f, 1f, 0.8f).Mesh });
        var worn = hat.Add(new AccessoryEntity { AccessoryType = AccessoryType.BigHat, Rigidbody = hat.Add(new Rigidbody()) });
        fighter.SceneObject.Add(new AccessoryController { Data = [new(AccessoryType.BigHat, seat.Transform)] })
            .TryAttach(worn);
        return drawn;
    }

    // Fires a bullet from the local or the remote fighter, from where it stands or from its muzzle, at `degrees` so that it
    // lands `range` metres away, runs the shooting and action shots over its flight, and steps it frame by frame until it
    // comes down to the ground.
    private Bullet Lob(float degrees, bool isLocal, float range, Action<Bullet>? eachFrame = null, Vector3? muzzle = null)
    {
        const float Gravity = 20f;
        var (shooter, victim) = isLocal ? (left, right) : (right, left);
        Aim(isLocal).Cancel();
        float speed = MathF.Sqrt(range * Gravity / Mathx.SinDeg(2f * degrees));
        var velocity = new Vector3((isLocal ? 1f : -1f) * Mathx.CosDeg(degrees), Mathx.SinDeg(degrees), 0f) * speed;
        Bullet bullet = Launch(muzzle ?? shooter.Transform.Position);
        bullet.Transform.Forward = velocity;
        controller.SequencesAsync(default, new ShootingSequence(isLocal), new ActionSequence(shooter.Owner, victim.Owner)).Forget();

        while (velocity.Y > 0f || bullet.Transform.Position.Y > 1f)
        {
            velocity += Vector3.Down * Gravity * (float)Host.FrameSeconds;
            bullet.Transform.Position += velocity * (float)Host.FrameSeconds;
            host.Step();
            eachFrame?.Invoke(bullet);
        }

        return bullet;
    }

    private static Bullet Launch(Vector3 from) => new SceneObject("Bullet") { Transform = { Position = from } }.Add<Bullet>();

    private float[] Across(Bounds bounds) =>
        [.. Enumerable.Range(0, 8).Select(corner => controller.Camera.WorldToViewport(new(
            (corner & 1) == 0 ? bounds.Min.X : bounds.Max.X,
            (corner & 2) == 0 ? bounds.Min.Y : bounds.Max.Y,
            (corner & 4) == 0 ? bounds.Min.Z : bounds.Max.Z)).X)];

    // The share of the picture in which the lens looks straight at the collider.
    private float Covers(Collider collider) =>
        Covers((lens, toward) => collider.CastSphere(new Ray(lens, toward), 0f, 100f, out _));

    // The share of the picture in which the lens looks straight at one of the models as drawn.
    private float Covers(MeshRenderer[] models)
    {
        return Covers((lens, toward) => models.Any(model => model.IsAlive() && Meets(model.Bounds, lens, toward)));
    }

    // Whether a ray meets a box within the reach given.
    private static bool Meets(Bounds box, Vector3 from, Vector3 toward, float reach = float.PositiveInfinity)
    {
        (float near, float far) = (0f, reach);
        for (int axis = 0; axis < 3; axis++)
        {
            float a = (box.Min[axis] - from[axis]) / toward[axis], b = (box.Max[axis] - from[axis]) / toward[axis];
            (near, far) = (MathF.Max(near, MathF.Min(a, b)), MathF.Min(far, MathF.Max(a, b)));
        }

        return near <= far;
    }

    // The share of the picture whose rays from the lens meet what is asked of, read on a grid of rays.
    private float Covers(Func<Vector3, Vector3, bool> meets)
    {
        const int Across = 32, Up = 18;
        Vector3 lens = controller.Camera.Transform.Position;
        int hits = 0;
        for (int x = 0; x < Across; x++)
        {
            for (int y = 0; y < Up; y++)
            {
                Vector3 at = controller.Camera.ViewportToWorld(new Vector3((x + 0.5f) / Across, (y + 0.5f) / Up, 1f));
                if (meets(lens, (at - lens).Normalized))
                    hits++;
            }
        }

        return hits / (float)(Across * Up);
    }

    // How tall a fighter's body stands in the picture, as a share of its height, from its feet to its top.
    private float Tall(MeshRenderer body, Component fighter) =>
        controller.Camera.WorldToViewport(body.Bounds.Max.WithX(fighter.Transform.Position.X)).Y - Seen(fighter).Y;

    private Vector3 Seen(Component thing) => controller.Camera.WorldToViewport(thing.Transform.Position);

    private AimingSequence Aim(bool isLocal)
    {
        var sequence = isLocal ? new AimingSequence(left.Owner, right.Owner, true) : new AimingSequence(right.Owner, left.Owner, false);
        controller.SequenceAsync(sequence, default).Forget();
        host.Run(2f);
        return sequence;
    }

    private sealed class Fighter : Component, IUnitActor
    {
        public event Action<IUnitActor, UnitActorHitEvent>? Hit { add { } remove { } }
        public event Action<IUnitActor>? ShotFired { add { } remove { } }
        public event Action<IUnitActor, UnitActorSetFreeEvent>? SetFree;

        public SceneObject Owner => SceneObject;
        public Transform Target => Followed ?? Transform;
        public bool HasFiredShot => false;
        public bool HasCollapsed { get; private set; }
        public bool IsAiming { get; set; } = true;
        public bool HasTriggeredExplode => false;
        public bool HasExploded { get; set; }
        public UnitActorHitEvent LastHit { get; private set; }
        public UnitActorSetFreeEvent LastSetFree { get; private set; }
        public Vector3 Velocity => default;

        /// <summary>The point that the cameras follow, where it is not where the fighter stands.</summary>
        public Transform? Followed { get; set; }

        public void Fall(UnitActorHitEvent cause)
        {
            (HasCollapsed, LastHit, LastSetFree) = (true, cause, new(Time.Elapsed, Vector3.Zero));
            SetFree?.Invoke(this, LastSetFree);
        }

        public void TakeHit() => LastHit = new(Time.Elapsed, FromExplosion: false, Killed: false, BigDamage: false, Headshot: false);

        public void OnTurnEnded()
        {
        }

        protected override void OnEnable() => ActorLocator.Service.AddActor(this);

        protected override void OnDisable() => ActorLocator.Service.RemoveActor(this);
    }

    private sealed class Bars() : StillView(typeof(IHealthBarView)), IHealthBarView, IHealthBarsReach
    {
        // How far in from either side the bars reach.
        public const float Reach = 0.41f;

        // How far down and to either side of the middle the help and quit buttons between them reach.
        public const float MiddleFoot = 0.12f;
        public const float MiddleReach = 0.05f;

        public float Depth => BarsDepth;
        public float Width => Reach;
        public float MiddleDepth => MiddleFoot;
        public float MiddleWidth => MiddleReach;

        public void RefreshData(bool healthTextVisibility)
        {
        }
    }

    // The bullet cards and the skip button in the bottom left corner, as far as the match's own reach at 16:9.
    private sealed class Cards() : StillView(typeof(IBulletSlotView)), IBulletSlotView, IBulletCardsReach
    {
        public static readonly Vector2[] Reach = [new(0.149f, 0.414f), new(0.139f, 0.306f), new(0.279f, 0.188f)];

        public event Action<int>? OnBulletClicked { add { } remove { } }
        public event Action? OnSkipClicked { add { } remove { } }

        public int Corners(Span<Vector2> corners)
        {
            Reach.CopyTo(corners);
            return Reach.Length;
        }

        public void HideAllBullets()
        {
        }

        public void AnimatePickup(int index)
        {
        }

        public void SetInfoIconVisible(int index, bool value)
        {
        }

        public Task SetBulletSelectionAsync(BulletSelection selection) => Task.CompletedTask;

        public void ReleaseBulletSelection()
        {
        }

        public void SetOffset(int offset)
        {
        }

        public void SetSkipButtonVisible(bool value)
        {
        }

        public void ArrangeSlots()
        {
        }

        public void RefreshSkipTween()
        {
        }

        public void SetHasSkipped()
        {
        }

        public Task AnimateStepAsync() => Task.CompletedTask;

        public void SetSkipButtonState(SkipBulletPrice state)
        {
        }

        public void SetBulletAvailable(int index, bool value)
        {
        }

        public void PointToCurrentBullet()
        {
        }

        public Vector3[] GetSkipButtonViewportCorners() => [];

        public void ShowSkipTutorialOverlay(string text)
        {
        }

        public void HideSkipTutorialOverlay()
        {
        }
    }

    private sealed class Bullet : Component, IProjectileActor
    {
        public event Action<IProjectileActor>? SecondaryPreShoot { add { } remove { } }
        public event Action<IProjectileActor>? HitEnvironment { add { } remove { } }
        public event Action<IProjectileActor, IProjectileActor?>? SecondaryShoot;
        public event Action<IProjectileActor>? Destroyed;

        public SceneObject Owner => SceneObject;
        public Transform? Target => Transform.IfAlive();
        public bool IsLive => !IsDestroyed;
        public bool CanShootSecondary => false;
        public bool SecondarySlowmo => false;
        public IPerfectExecution PerfectExecution { get; } = new PerfectExecutionStub();

        public void Split(Bullet piece) => SecondaryShoot?.Invoke(this, piece);

        protected override void OnEnable() => ActorLocator.Service.AddActor(this);

        protected override void OnDisable() => ActorLocator.Service.RemoveActor(this);

        protected override void OnDestroy() => Destroyed?.Invoke(this);
    }

    /// <summary>Notes what the camera was filming each time the numbers were cleared.</summary>
    private sealed class ClearWatch(CameraController camera) : IDamageNumbersService
    {
        public List<CameraAngle> ClearedAt { get; } = [];

        public void SetEnabled(bool value)
        {
        }

        public void SetReferenceCamera(Camera? camera)
        {
        }

        public void RegisterDamage(int victimId, Vector3 worldPos, float damage, bool isHeadshot)
        {
        }

        public void ClearAllDamageNumbers() => ClearedAt.Add(camera.CurrentAngle);
    }
}
