using Quorvix.Engine.Cameras;
using Quorvix.Engine.Physics;
using Quorvix.Engine.Rendering;

namespace Quorvix.Engine.Tests.Cameras;

public sealed class VirtualCameraTests : IDisposable
{
    private readonly TestHost host = new();
    private readonly CameraBrain brain = Brain("");

    public void Dispose() => host.Dispose();

    [Fact]
    public void Each_brain_shows_the_highest_camera_of_its_own_set()
    {
        CameraBrain other = Brain("Other");
        Fixed(1f);
        VirtualCamera high = Fixed(2f, priority: 1);
        VirtualCamera foreign = Fixed(3f, priority: 5);
        foreign.Set = "Other";
        host.Step();

        Assert.Equal((high, foreign), (brain.Active, other.Active));
        Assert.Equal((2f, 3f), (brain.Transform.Position.X, other.Transform.Position.X));
    }

    [Fact]
    public void A_blend_ends_without_a_jump_although_it_is_interrupted_in_frozen_time_and_loses_a_camera()
    {
        VirtualCamera first = Fixed(0f, priority: 1), second = Fixed(10f), third = Fixed(-10f);
        host.Step();
        Time.Scale = 0f;
        second.Priority = 2;
        host.Run(0.5f);
        third.Priority = 3;
        first.SceneObject.DestroyNow();

        float last = brain.Transform.Position.X;
        int frames = host.RunUntil(() =>
        {
            Assert.InRange(brain.Transform.Position.X - last, -0.7f, 0.7f);
            last = brain.Transform.Position.X;
            return !brain.IsBlending;
        });

        Assert.InRange(frames, 59, 62);
        Assert.Equal(-10f, brain.Transform.Position.X);
    }

    // As the action and projectile cameras are when a shot is fired during the swing to the aim: still fading out, such a
    // camera is pointed at the new shot, or taken again, and frames something else at once.
    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_camera_that_still_fades_out_under_an_interrupted_blend_holds_still_as_its_shot_changes(bool isTakenAgain)
    {
        VirtualCamera first = Fixed(0f, priority: 1), second = Fixed(10f), third = Fixed(-20f);
        host.Step();
        second.Priority = 2;
        host.Run(0.3f);
        (isTakenAgain ? first : third).Priority = 3;
        first.Transform.Position = Vector3.Left * 20f;

        float last = brain.Transform.Position.X;
        host.RunUntil(() =>
        {
            Assert.InRange(brain.Transform.Position.X - last, -1f, 1f);
            last = brain.Transform.Position.X;
            return !brain.IsBlending;
        });
        Assert.Equal(-20f, brain.Transform.Position.X);
    }

    // As the long swing back to aiming is, which would otherwise raise a fence beside its path across the foot of the picture.
    [Fact]
    public void A_rising_blend_lifts_the_camera_most_halfway_keeps_the_subject_in_the_picture_and_lands_on_the_shot()
    {
        brain.DefaultBlend = new CameraBlend(1f, Ease.Linear, Rise: 0.1f);
        Transform near = At(Vector3.Zero).Transform, far = At(Vector3.Right * 12f).Transform;
        Filming(near, new ScreenAim());
        VirtualCamera next = Filming(far, new ScreenAim());
        host.Step();
        next.Priority = 1;
        host.Step();

        var lifts = new List<float>();
        host.RunUntil(() =>
        {
            lifts.Add(brain.Transform.Position.Y);
            Vector3 subject = Vector3.Lerp(near.Position, far.Position, brain.IsBlending ? lifts.Count / 60f : 1f);
            Assert.InRange(brain.Output.WorldToViewport(subject).X, 0.45f, 0.55f);
            return !brain.IsBlending;
        });

        Assert.Equal(1.2f, lifts.Max(), 0.01f);
        Assert.InRange(lifts.IndexOf(lifts.Max()), 27, 31);
        Assert.Equal(Vector3.Right * 12f + Vector3.Back * 10f, brain.Transform.Position);
    }

    // As the swing back to aiming is: it turns a quarter round the fighter, and the far fighter sits at the edge of the aim.
    [Fact]
    public void A_swing_stands_back_most_halfway_and_comes_to_rest_before_it_lands_with_its_subject_held_in_place()
    {
        Shot from = Looking(new Vector3(0f, 0f, -10f), Vector3.Zero, new(0.5f, 0.45f));
        Shot to = Looking(new Vector3(8f, 0f, 1f), Vector3.Forward, new(0.5f, 0.5f));

        Assert.InRange(Vector3.Distance(from.Position, Shot.Blend(from, to, 0f, standBack: 0.3f).Position), 0f, 0.001f);
        Assert.InRange(Vector3.Distance(to.Position, Shot.Blend(from, to, 1f, standBack: 0.3f).Position), 0f, 0.001f);
        for (float t = 0.1f; t < 1f; t += 0.1f)
        {
            Shot shot = Shot.Blend(from, to, t, standBack: 0.3f);
            Vector3 subject = Vector3.Lerp(Vector3.Zero, Vector3.Forward, t);
            Assert.Equal(Mathx.Lerp(0.45f, 0.5f, t), shot.ToViewport(subject).Y, 0.001f);
            float plain = Mathx.Lerp(from.Position.Length(), Vector3.Distance(to.Position, Vector3.Forward), t);
            Assert.Equal(plain * (1f + (0.3f * MathF.Sin(MathF.PI * t))), Vector3.Distance(shot.Position, subject), 0.01f);
        }

        float leftToTurn = Vector3.Angle(Shot.Blend(from, to, 0.9f).Position - Vector3.Lerp(Vector3.Zero, Vector3.Forward, 0.9f),
            to.Position - Vector3.Forward);
        Assert.InRange(leftToTurn, 0f, 1f);
    }

    [Fact]
    public void Switching_a_brain_off_and_on_cuts()
    {
        Fixed(0f);
        host.Step();
        brain.Enabled = false;
        Fixed(10f, priority: 1);
        brain.Enabled = true;
        host.Step();

        Assert.Equal((false, 10f), (brain.IsBlending, brain.Transform.Position.X));
    }

    [Fact]
    public void A_damped_camera_lags_but_holds_its_subject_in_the_soft_zone_and_settles_on_its_place()
    {
        Transform subject = At(Vector3.Zero).Transform;
        Filming(subject, new ScreenAim { Place = new(0.3f, 0.6f), Damping = new(2f), SoftZone = new(0.2f) }).Body!.Damping = new(2f);
        host.Step();
        subject.Position = Vector3.Right * 8f;
        host.Step();
        Assert.Equal(0.4f, brain.Output.WorldToViewport(subject.Position).X, 0.001f);
        Assert.True(brain.Transform.Position.X < 1f);

        host.Run(6f);
        Assert.True(Vector2.Distance(new(0.3f, 0.6f), brain.Output.WorldToViewport(subject.Position).XY) < 0.001f);
        Assert.Equal(8f, brain.Transform.Position.X, 0.01f);
    }

    [Theory]
    [InlineData(FitMethod.Dolly, 100f)]
    [InlineData(FitMethod.DollyThenZoom, 14f)]
    public void A_group_is_fitted_into_the_picture_also_when_its_members_stand_at_different_depths(FitMethod method, float farthest)
    {
        var group = At(Vector3.Zero).Add<TargetGroup>();
        Vector3[] members = [new(-12f, 0f, -4f), new(12f, 3f, 6f)];
        Array.ForEach(members, member => group.Add(At(member).Transform, 1f, 0f));
        Filming(group.Transform, new GroupAim { Fill = 0.8f, Method = method, MaxDistance = farthest });
        host.Step();

        float[] places = Array.ConvertAll(members, member => brain.Output.WorldToViewport(member).X);
        Assert.InRange(places[0], 0.099f, 0.25f);
        Assert.InRange(places[1], 0.75f, 0.901f);
    }

    [Fact]
    public void A_clear_shot_leaves_its_best_camera_while_a_wall_hides_the_subject()
    {
        Transform subject = At(Vector3.Zero).Transform;
        SceneObject chooser = At(Vector3.Zero);
        VirtualCamera front = Filming(subject, new ScreenAim()), back = Filming(subject, new ScreenAim());
        (front.Priority, back.Body!.Offset) = (1, Vector3.Forward * 10f);
        front.Transform.SetParent(chooser.Transform);
        back.Transform.SetParent(chooser.Transform);
        chooser.Add(new SightCheck { Obstacles = LayerMask.All });
        var clearShot = chooser.Add<ClearShotCamera>();
        host.Step();
        Assert.Equal((clearShot, front), (brain.Active, clearShot.LiveChild));

        At(Vector3.Back * 5f).Add(new BoxCollider { Size = new Vector3(4f) });
        host.Step(3);
        Assert.Same(back, clearShot.LiveChild);
    }

    [Theory]
    [InlineData(0f, 6f, 8f, 1f, -5f)]
    [InlineData(0.8f, 9f, 0.2f, 0.2f, -8.19f)]
    public void Scenery_on_the_line_to_the_subject_or_beside_the_lens_pulls_the_camera_in_until_the_way_is_clear(
        float x, float back, float width, float depth, float pulledTo)
    {
        CameraBrain brain = Brain("", ClearingAllScenery(radius: 0.5f, closest: 2f, recovery: 1f));
        Transform subject = At(Vector3.Zero).Transform;
        Filming(subject, new ScreenAim { Place = new(0.3f, 0.6f) });
        SceneObject wall = At(new Vector3(x, 0f, -back));
        wall.Add(new BoxCollider { Size = new Vector3(width, 8f, depth) });
        host.Step();

        Assert.Equal(pulledTo, brain.Transform.Position.Z, 0.01f);
        Assert.True(Vector2.Distance(new(0.3f, 0.6f), brain.Output.WorldToViewport(subject.Position).XY) < 0.001f);

        wall.DestroyNow();
        float last = brain.Transform.Position.Z;
        int frames = host.RunUntil(() =>
        {
            Assert.InRange(last - brain.Transform.Position.Z, 0f, 0.5f);
            last = brain.Transform.Position.Z;
            return last < -9.9f;
        });
        Assert.InRange(frames, 30, 65);
    }

    // The camera could not come in front of scenery that all but touches the closest it may come, and the line slips in
    // and out of such scenery as it swings.
    [Fact]
    public void Scenery_that_hugs_the_closest_point_to_the_subject_does_not_pull_the_camera()
    {
        CameraBrain brain = Brain("", new ObstacleClearance { Obstacles = LayerMask.All, Radius = 0.5f, Closest = 2f });
        Filming(At(Vector3.Zero).Transform, new ScreenAim());
        At(new Vector3(0f, 0f, -2.6f)).Add(new BoxCollider { Size = new Vector3(8f, 8f, 0.2f) });
        host.Step();

        Assert.Equal(-10f, brain.Transform.Position.Z, 0.01f);
    }

    // A subject is carried sideways past a post that stands on the line to the camera, or past a low one that passes
    // under the lens.
    [Theory]
    [InlineData(0f, -5f, true)]
    [InlineData(-1.2f, -9f, false)]
    public void A_shot_that_sweeps_past_scenery_eases_in_for_it_and_never_looks_from_behind_it(float y, float z, bool onLine)
    {
        CameraBrain brain = Brain("", ClearingAllScenery(radius: 0.4f, closest: 1.5f));
        Transform subject = At(Vector3.Left * 4f).Transform;
        Filming(subject, new ScreenAim());
        At(new Vector3(0f, y, z)).Add(new BoxCollider { Size = new Vector3(0.3f, onLine ? 8f : 0.6f, 0.3f) });
        host.Step();

        float last = brain.Transform.Position.Z, nearest = last;
        host.RunUntil(() =>
        {
            float now = brain.Transform.Position.Z;
            Assert.InRange(now - last, -0.5f, 0.5f);
            if (onLine && MathF.Abs(subject.Position.X) < 0.55f)
                Assert.True(now > z + 0.15f, $"The camera is behind the post at {now}.");
            (last, nearest) = (now, MathF.Max(nearest, now));
            subject.Position += Vector3.Right * 0.08f;
            return subject.Position.X > 4f;
        });
        Assert.True(nearest > z, $"The camera stayed behind the post, at {nearest}.");
    }

    // A post close to the subject that only takes the room round the line, or one that stands on it: the lens keeps its
    // room in front of that one, or it would look into it.
    [Theory]
    [InlineData(0.6f, -6.5f)]
    [InlineData(0f, -2.3f)]
    public void Room_takes_at_most_its_share_of_the_line_but_a_hidden_subject_is_always_cleared(float x, float pulledTo)
    {
        ObstacleClearance clearance = ClearingAllScenery(radius: 0.5f, closest: 1.5f);
        clearance.MostRoomPull = 0.35f;
        CameraBrain brain = Brain("", clearance);
        Filming(At(Vector3.Zero).Transform, new ScreenAim());
        At(new Vector3(x, 0f, -3f)).Add(new BoxCollider { Size = new Vector3(0.4f, 8f, 0.4f) });
        host.Step();

        Assert.Equal(pulledTo, brain.Transform.Position.Z, 0.01f);
    }

    // A wall that drops onto the line hides all of the subject and is cleared at once; a post that hides only its middle is
    // eased into, unless it stands so near the subject that the camera would be up against it.
    [Theory]
    [InlineData(8f, -5f, 0, 2)]
    [InlineData(0.3f, -5f, 4, 30)]
    [InlineData(8f, -3f, 0, 2)]
    public void Scenery_that_suddenly_hides_the_subject_is_jumped_in_front_of_only_when_none_of_it_is_left_in_sight(
        float width, float z, int fewest, int most)
    {
        ObstacleClearance clearance = ClearingAllScenery(radius: 0.2f, closest: 1.5f);
        clearance.PartlyHiddenClosest = 4f;
        CameraBrain brain = Brain("", clearance);
        Filming(At(Vector3.Zero).Transform, new ScreenAim());
        host.Run(0.5f);
        At(new Vector3(0f, 0f, z)).Add(new BoxCollider { Size = new Vector3(width, 8f, 0.3f) });

        float last = brain.Transform.Position.Z;
        int frames = host.RunUntil(() =>
        {
            float now = brain.Transform.Position.Z;
            Assert.True(fewest == 0 || now - last < 0.6f, $"The camera jumped from {last} to {now}.");
            last = now;
            return now > z + 0.14f;
        });
        Assert.InRange(frames, fewest, most);
        host.Run(0.5f);
        Assert.True(brain.Transform.Position.Z > z + 0.3f, $"The lens is against the scenery at {brain.Transform.Position.Z}.");
    }

    // A hover box passes between the camera and a subject just behind it, as after a shot that bounced off it: only the
    // room round the line brings the camera in, by its share.
    [Fact]
    public void A_post_that_hides_only_the_middle_of_a_subject_close_behind_it_is_let_pass()
    {
        ObstacleClearance clearance = ClearingAllScenery(radius: 0.2f, closest: 1.5f);
        (clearance.PartlyHiddenClosest, clearance.MostRoomPull) = (4f, 0.35f);
        CameraBrain brain = Brain("", clearance);
        Filming(At(Vector3.Zero).Transform, new ScreenAim());
        host.Run(0.5f);
        At(new Vector3(0f, 0f, -3f)).Add(new BoxCollider { Size = new Vector3(0.3f, 8f, 0.3f) });
        host.Run(1.5f);

        Assert.Equal(-6.5f, brain.Transform.Position.Z, 0.05f);
    }

    // A subject eases to a stop short of where the line would meet a post, as a shot coming to rest does: read as running
    // on at its pace, it would dolly the camera in for a post that never comes between.
    [Fact]
    public void A_shot_that_slows_to_a_stop_is_not_read_as_running_on_into_scenery_beyond_it()
    {
        CameraBrain brain = Brain("", ClearingAllScenery(radius: 0.3f, closest: 1.5f));
        Transform subject = At(Vector3.Left * 4f).Transform;
        Filming(subject, new ScreenAim());
        At(new Vector3(2f, 0f, -5f)).Add(new BoxCollider { Size = new Vector3(0.3f, 8f, 0.3f) });
        host.Step();

        host.RunUntil(() =>
        {
            Assert.True(brain.Transform.Position.Z < -9.9f, $"The camera came in to {brain.Transform.Position.Z}.");
            subject.Position += (Vector3.Right * 0.5f - subject.Position) * 0.08f;
            return subject.Position.X > 0.45f;
        });
    }

    // A box flies across the line to a subject that stands still, as scenery knocked about the arena does; or a wing,
    // which only the cameras know of, is carried across it.
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void Scenery_that_flies_at_the_line_is_read_ahead_by_its_motion_and_eased_in_for(bool isCameraCollider)
    {
        CameraBrain brain = Brain("", ClearingAllScenery(radius: 0.3f, closest: 1.5f));
        Filming(At(Vector3.Zero).Transform, new ScreenAim());
        SceneObject box = At(new Vector3(-6f, 0f, -6f));
        Vector3 size = new(3f, 8f, 0.5f);
        Rigidbody? body = null;
        if (isCameraCollider)
        {
            box.Add(new CameraCollider { Size = size });
        }
        else
        {
            box.Add(new BoxCollider { Size = size });
            body = box.Add(new Rigidbody { UseGravity = false });
        }
        host.Step();
        if (body != null)
            body.Velocity = Vector3.Right * 6f;

        float last = brain.Transform.Position.Z;
        host.RunUntil(() =>
        {
            float now = brain.Transform.Position.Z;
            Assert.InRange(now - last, -0.6f, 0.6f);
            if (MathF.Abs(box.Transform.Position.X) < 1.5f)
                Assert.True(now > -5.75f, $"The camera is behind the box at {now}.");
            last = now;
            if (isCameraCollider)
                box.Transform.Position += Vector3.Right * 6f * (float)Host.FrameSeconds;
            return box.Transform.Position.X > 4f;
        });
    }

    // A post near the lens at the left of the picture, as a prop that a sweep passes; the same post beside the subject,
    // past the reach; and the ground under the lens, which faces up.
    [Theory]
    [InlineData(-2f, 0f, -6f, 0.3f, true)]
    [InlineData(-2.5f, 0f, -1f, 0.3f, false)]
    [InlineData(0f, -1.5f, -4f, 30f, false)]
    public void Scenery_near_the_lens_at_the_edge_of_the_picture_is_dollied_past_but_not_the_ground_nor_what_stands_by_the_subject(
        float x, float y, float z, float width, bool isPassed)
    {
        Transform subject = Cleared(new ForegroundClearance { Obstacles = LayerMask.All, Reach = 0.8f, MostPull = 0.3f });
        SceneObject post = At(new Vector3(x, y, z));
        post.Add(new BoxCollider { Size = new Vector3(width, width > 1f ? 1f : 8f, width) });
        host.Run(1f);

        Vector3 seen = brain.Output.WorldToViewport(post.Transform.Position);
        Assert.True(isPassed ? seen.X < 0f : brain.Transform.Position.Z < -9.99f, $"{brain.Transform.Position}, {seen}");
        Assert.True(Vector2.Distance(new(0.5f, 0.5f), brain.Output.WorldToViewport(subject.Position).XY) < 0.001f);

        // Once the way is clear the shot goes back out, without a jump.
        post.DestroyNow();
        float last = brain.Transform.Position.Z;
        host.RunUntil(() =>
        {
            Assert.InRange(last - brain.Transform.Position.Z, 0f, 0.2f);
            last = brain.Transform.Position.Z;
            return last < -9.99f;
        }, limitSeconds: 3f);
    }

    // The opponent stands near the right of an action shot while it passes a post at the left, or stands high, with ears
    // above: it dollies in no further than keeps the opponent whole. Let it stand back, it does so rather than come in
    // part of the way, and the opponent stays whole; with a wall behind the lens, it stands back only as far as is clear.
    [Theory]
    [InlineData(5.2f, 0f, 0f, 0f, 0f)]
    [InlineData(0f, 2.2f, 1f, 0f, 0f)]
    [InlineData(5.2f, 0f, 0f, 0.3f, 0f)]
    [InlineData(5.2f, 0f, 0f, 0.3f, -11.2f)]
    public void A_dolly_past_scenery_stops_where_what_it_keeps_would_leave_the_picture(
        float x, float y, float headroom, float mostBack, float wallBehind)
    {
        Transform subject = At(Vector3.Zero).Transform;
        Transform opponent = At(new Vector3(x, y, 0f)).Transform;
        TargetGroup kept = At(Vector3.Zero).Add<TargetGroup>();
        kept.Add(opponent, weight: 1f, radius: 0.5f);
        Film(subject, new ForegroundClearance
        {
            Obstacles = LayerMask.All,
            Reach = 0.8f,
            MostPull = 0.3f,
            Keep = kept,
            KeepHeadroom = headroom,
            MostBack = mostBack,
        });
        At(new Vector3(-2f, 0f, -6f)).Add(new BoxCollider { Size = new Vector3(0.3f, 8f, 0.3f) });
        if (wallBehind < 0f)
            At(new Vector3(0f, 0f, wallBehind)).Add(new BoxCollider { Size = new Vector3(20f, 20f, 0.2f) });
        host.Run(1f);

        if (wallBehind < 0f)
            Assert.InRange(brain.Transform.Position.Z, wallBehind + 0.1f + 0.2f, -10.2f);
        else if (mostBack > 0f)
            Assert.InRange(brain.Transform.Position.Z, -10f - mostBack * 10f - 0.01f, -10.2f);
        else
            Assert.InRange(brain.Transform.Position.Z, -9.5f, -9f);
        Vector3 edge = opponent.Position + (headroom > 0f ? Vector3.Up * 0.5f * (1f + headroom) : Vector3.Right * 0.5f);
        float seen = headroom > 0f ? brain.Output.WorldToViewport(edge).Y : brain.Output.WorldToViewport(edge).X;
        Assert.InRange(seen, mostBack > 0f ? 0.5f : 0.9f, 1f);
    }

    // A wagon low at the left near the lens is wider than the point met at the edge: it passes out whole, not just that
    // point. A shed there is too large to pass within the most pull: the shot stands back until it is seen whole.
    [Theory]
    [InlineData(-2.4f, 2.4f, 1.2f, true)]
    [InlineData(-2.6f, 2.6f, 2.4f, false)]
    public void A_piece_at_the_edge_of_the_picture_passes_out_of_it_whole_or_is_seen_whole(
        float x, float width, float length, bool isPassed)
    {
        Transform subject = Cleared(new ForegroundClearance { Obstacles = LayerMask.All, Reach = 0.8f, MostPull = 0.3f, MostBack = 0.5f });
        At(new Vector3(x, -1f, -6.6f + length / 2f)).Add(new BoxCollider { Size = new Vector3(width, 1.6f, length) });
        host.Run(1f);

        Vector3 innermost = brain.Output.WorldToViewport(new Vector3(x + width / 2f, -0.2f, -6.6f + length));
        Vector3 outermost = brain.Output.WorldToViewport(new Vector3(x - width / 2f, -1.8f, -6.6f));
        if (isPassed)
            Assert.True(innermost.X < 0f && brain.Transform.Position.Z > -10f, $"{brain.Transform.Position}, {innermost}");
        else
            Assert.True(outermost is { X: > 0f, Y: > 0f } && brain.Transform.Position.Z < -10f, $"{brain.Transform.Position}, {outermost}");
    }

    // A broken prop's piece tumbles at the left near the lens, met now as a shed, too large to pass, and now as a wagon,
    // which could be passed: the shot stands back from it and stays back, rather than dollying toward it and away again.
    [Fact]
    public void A_shot_that_stands_back_from_a_tumbling_piece_does_not_turn_to_come_in_past_it()
    {
        Transform subject = Cleared(new ForegroundClearance { Obstacles = LayerMask.All, Reach = 0.8f, MostPull = 0.3f, MostBack = 0.5f });
        SceneObject piece = At(new Vector3(-2.6f, -1f, -5.4f));
        var box = piece.Add(new BoxCollider { Size = new Vector3(2.6f, 1.6f, 2.4f) });
        host.Run(0.5f);

        float farthestIn = float.NegativeInfinity;
        for (int frame = 0; frame < 40; frame++)
        {
            bool isWagon = frame % 6 < 3;
            box.Size = isWagon ? new Vector3(2.4f, 1.6f, 1.2f) : new Vector3(2.6f, 1.6f, 2.4f);
            piece.Transform.Position = isWagon ? new Vector3(-2.4f, -1f, -6f) : new Vector3(-2.6f, -1f, -5.4f);
            host.Step();
            farthestIn = MathF.Max(farthestIn, brain.Transform.Position.Z);
        }

        Assert.True(farthestIn < -10.2f, $"came in to {farthestIn}");
    }

    // The shed stands at the left again, and at the right a cliff, too tall to be seen whole from as far back as the shot
    // may go and too deep to pass: standing back would only hold the cliff cut, so the shot makes the choice it makes for
    // any piece that it cannot clear: it comes in, or where the opponent at the right stops it, stands back as far as it
    // would have come in, never its whole limit for the shed.
    [Theory]
    [InlineData(0f)]
    [InlineData(5.2f)]
    public void A_piece_that_could_be_seen_whole_beside_one_that_never_can_does_not_send_the_shot_back_its_limit(float kept)
    {
        TargetGroup? group = null;
        if (kept > 0f)
        {
            group = At(Vector3.Zero).Add<TargetGroup>();
            group.Add(At(new Vector3(kept, 0f, 0f)).Transform, weight: 1f, radius: 0.5f);
        }
        Film(At(Vector3.Zero).Transform, new ForegroundClearance
        {
            Obstacles = LayerMask.All,
            Reach = 0.8f,
            MostPull = 0.3f,
            MostBack = 0.5f,
            Keep = group,
        });
        At(new Vector3(-2.6f, -1f, -5.4f)).Add(new BoxCollider { Size = new Vector3(2.6f, 1.6f, 2.4f) });
        At(new Vector3(3f, 0f, -5.5f)).Add(new BoxCollider { Size = new Vector3(2f, 40f, 7f) });
        host.Run(1f);

        float moved = brain.Transform.Position.Z + 10f;
        Assert.InRange(kept > 0f ? -moved : moved, 1f, 3.01f);
    }

    // A skip's solid walls are low, below the edges looked into, but its lid stands open above them, drawn and not solid:
    // a camera collider stands for the lid, and the skip passes out whole, as drawn.
    [Fact]
    public void A_piece_that_is_drawn_above_its_solid_part_passes_out_of_the_picture_whole_by_its_camera_collider()
    {
        Transform subject = Cleared(new ForegroundClearance { Obstacles = LayerMask.All, Reach = 0.8f, MostPull = 0.3f, MostBack = 0.5f });
        SceneObject skip = At(new Vector3(-2.4f, -1f, -6f));
        skip.AddModel(Shapes.Box(2.4f, 1.6f, 1.2f));
        skip.Add(new CameraCollider { Center = Vector3.Up * 0.4f, Size = new Vector3(2.4f, 0.8f, 1.2f) });
        var walls = new SceneObject("Walls", skip.Transform) { Transform = { LocalPosition = Vector3.Down * 0.6f } };
        walls.Add(new BoxCollider { Size = new Vector3(2.4f, 0.4f, 1.2f) });
        host.Run(1f);

        Vector3 innermost = brain.Output.WorldToViewport(new Vector3(-1.2f, -1.8f, -5.4f));
        Assert.True(innermost.X < 0f, $"{brain.Transform.Position}, {innermost}");
    }

    // A skip drawn 2.4 m long whose camera box stands for its lid alone, at its far end: an area that meets the skip but
    // not the lid still finds the skip, whole as drawn; one clear of the skip finds nothing.
    [Fact]
    public void A_camera_box_is_found_near_an_area_by_the_whole_piece_that_it_stands_for()
    {
        SceneObject skip = At(new Vector3(10f, 0f, 0f));
        skip.AddModel(Shapes.Box(2.4f, 1.6f, 1.2f));
        skip.Add(new CameraCollider { Center = Vector3.Right * 1f, Size = new Vector3(0.4f, 1.6f, 1.2f) });
        host.Step();

        var found = new Bounds[4];
        Assert.Equal(1, CameraCollider.PiecesNear(new Bounds(new Vector3(8f, -1f, -1f), new Vector3(9f, 1f, 1f)), found));
        Assert.Equal(8.8f, found[0].Min.X, 0.01f);
        Assert.Equal(11.2f, found[0].Max.X, 0.01f);
        Assert.Equal(0, CameraCollider.PiecesNear(new Bounds(new Vector3(4f, -1f, -1f), new Vector3(8.7f, 1f, 1f)), found));

        // A tree's box keeps the clearances from looking through it, but the aim does not frame the tree.
        At(new Vector3(8.5f, 0f, 0f)).Add(new CameraCollider { Size = new Vector3(1f, 4f, 1f), IsFramed = false });
        host.Step();
        Assert.Equal(1, CameraCollider.PiecesNear(new Bounds(new Vector3(8f, -1f, -1f), new Vector3(9f, 1f, 1f)), found));
    }

    // A low kerb at the bottom-left corner of the picture passes below every edge looked into, but the edges cut it: it is
    // dealt with by its box, and is left either out of the picture or whole inside it, never cut.
    [Fact]
    public void A_piece_that_the_edges_cut_below_every_edge_looked_into_is_passed_out_or_seen_whole()
    {
        Transform subject = Cleared(new ForegroundClearance
        {
            Obstacles = LayerMask.All,
            Pieces = LayerMask.All,
            Reach = 0.8f,
            MostPull = 0.3f,
            MostBack = 0.5f,
        });
        var kerb = new Bounds(new Vector3(-3.6f, -1.8f, -6.6f), new Vector3(-1.2f, -1.5f, -5.4f));
        At(kerb.Center).Add(new BoxCollider { Size = kerb.Size });
        host.Run(1f);

        int inside = 0;
        for (int corner = 0; corner < 8; corner++)
        {
            Vector3 seen = brain.Output.WorldToViewport(new Vector3(
                (corner & 1) == 0 ? kerb.Min.X : kerb.Max.X,
                (corner & 2) == 0 ? kerb.Min.Y : kerb.Max.Y,
                (corner & 4) == 0 ? kerb.Min.Z : kerb.Max.Z));
            inside += seen is { X: >= 0f and <= 1f, Y: >= 0f and <= 1f } ? 1 : 0;
        }
        Assert.True(inside is 0 or 8, $"{inside} corners in sight from {brain.Transform.Position}.");
    }

    // On a brain it only clears the swing: the shot that it lands on keeps its own framing, although a post stands at its
    // edge, while the blend to it stands back from the post as the shot alone would, most in the middle of the swing.
    [Fact]
    public void A_clearance_of_blends_only_leaves_the_shots_alone_and_clears_the_swing_between_them()
    {
        CameraBrain swinging = Brain("", new ForegroundClearance
        {
            Obstacles = LayerMask.All,
            Reach = 0.8f,
            MostPull = 0.3f,
            MostBack = 0.5f,
            BlendsOnly = true,
        });
        Transform subject = At(Vector3.Zero).Transform;
        VirtualCamera side = Filming(subject, new ScreenAim());
        side.Body!.Offset = Vector3.Left * 10f;
        VirtualCamera back = Filming(subject, new ScreenAim());
        At(new Vector3(-2.6f, -1f, -5.4f)).Add(new BoxCollider { Size = new Vector3(2.6f, 1.6f, 2.4f) });
        host.Step();
        back.Priority = 1;
        host.Step();

        var backs = new List<float>();
        host.RunUntil(() =>
        {
            backs.Add(Vector3.Distance(swinging.Transform.Position, brain.Transform.Position));
            return !brain.IsBlending;
        });
        host.Run(1f);

        // It swells with the blend rather than breathing out at its start, and has died away as the swing lands.
        float most = backs.Max();
        Assert.True(most > 0.5f, $"The swing stood back {most} m.");
        Assert.True(backs.Take(backs.Count / 10).All(back => back < 0.25f * most), string.Join(", ", backs));
        Assert.True(backs[^2] < 0.1f * most, string.Join(", ", backs));
        Assert.Equal(brain.Transform.Position, swinging.Transform.Position);
    }

    // A wing is kept clear of as scenery is, turned and scaled with its piece, but nothing in physics meets it.
    [Fact]
    public void A_camera_collider_is_kept_clear_of_and_is_nothing_to_physics()
    {
        CameraBrain brain = Brain("", ClearingAllScenery(radius: 0.2f, closest: 1.5f));
        Filming(At(Vector3.Zero).Transform, new ScreenAim());
        SceneObject piece = At(new Vector3(0f, -1f, -5f));
        piece.Transform.LocalScale = new Vector3(2f);
        piece.Transform.LocalEuler = new Vector3(0f, 90f, 0f);
        piece.Add(new CameraCollider { Center = new Vector3(0f, 0.5f, 0f), Size = new Vector3(0.15f, 4f, 4f) });
        host.Step();

        Assert.Equal(-4.65f, brain.Transform.Position.Z, 0.01f);
        Assert.False(PhysicsWorld.CastRay(new Ray(new Vector3(0f, 0f, -10f), Vector3.Forward), 10f, LayerMask.All, out _));
    }

    [Fact]
    public void An_impulse_shakes_only_the_brains_that_feel_it_and_dies_away()
    {
        CameraBrain numb = Brain("");
        brain.FeelsImpulses = true;
        Fixed(0f);
        At(Vector3.Zero).Add(new ImpulseSource { Kick = Vector3.Up, Duration = 0.5f }).Emit();
        host.Run(0.1f);
        Assert.True(brain.Transform.Position.Y > 0.5f);
        Assert.Equal(Vector3.Zero, numb.Transform.Position);

        host.Run(0.5f);
        Assert.Equal(Vector3.Zero, brain.Transform.Position);
    }

    [Fact]
    public void An_orbit_turns_with_a_drag_unless_the_game_filters_the_axis()
    {
        Filming(At(Vector3.Zero).Transform, new ScreenAim()).Body = new OrbitBody { Offset = Vector3.Back * 10f, Gain = 0.3f };
        host.Drag(new(500f, 500f), new(800f, 500f));
        Assert.Equal(-10f, brain.Transform.Position.X, 0.01f);

        CameraSystem.Current.AxisProvider = _ => 0f;
        host.Drag(new(500f, 500f), new(800f, 500f));
        Assert.Equal(-10f, brain.Transform.Position.X, 0.01f);
    }

    /// <summary>A clearance that every collider stops, on the line and round a lens a metre wide.</summary>
    private static ObstacleClearance ClearingAllScenery(float radius, float closest, float recovery = 0.6f) => new()
    {
        Obstacles = LayerMask.All,
        LensObstacles = LayerMask.All,
        Radius = radius,
        LensRadius = 1f,
        Closest = closest,
        Recovery = recovery,
    };

    private static Shot Looking(Vector3 position, Vector3 subject, Vector2 place)
    {
        var shot = new Shot(position, Quaternion.Identity, new Lens(40f), subject);
        shot.TurnToShow(subject, place);
        return shot;
    }

    private static SceneObject At(Vector3 position) => new("Object") { Transform = { Position = position } };

    private static CameraBrain Brain(string set, CameraExtension? extension = null)
    {
        SceneObject owner = At(Vector3.Zero);
        owner.Add<Camera>();
        if (extension != null)
            owner.Add(extension);
        return owner.Add(new CameraBrain { Set = set, DefaultBlend = new CameraBlend(1f) });
    }

    private static VirtualCamera Fixed(float x, int priority = 0) => At(Vector3.Right * x).Add(new VirtualCamera { Priority = priority });

    private static VirtualCamera Filming(Transform subject, ScreenAim aim) => At(Vector3.Zero).Add(TenBack(subject, aim));

    private static VirtualCamera TenBack(Transform subject, ScreenAim aim) =>
        new() { Follow = subject, LookAt = subject, Body = new FollowBody { Offset = Vector3.Back * 10f }, Aim = aim };

    /// <summary>Films <paramref name="subject"/> from 10 m back, clearing the way with <paramref name="clearance"/>.</summary>
    private static void Film(Transform subject, ForegroundClearance clearance)
    {
        SceneObject owner = At(Vector3.Zero);
        owner.Add(clearance);
        owner.Add(TenBack(subject, new ScreenAim()));
    }

    /// <summary>A subject at the origin, filmed as <see cref="Film"/> does.</summary>
    private static Transform Cleared(ForegroundClearance clearance)
    {
        Transform subject = At(Vector3.Zero).Transform;
        Film(subject, clearance);
        return subject;
    }
}
