/*
 * Stands characters beside hazards and machines in a simulated yard and checks who dies, when, and
 * what the cameras show of it. In most hazard tests a character is collapsed on the spot, the
 * clock runs until it lies in the hazard, and the manager built by Watch is then asked to kill in
 * its step after the turn. Machines are tested through whether they report a disruption, which is
 * what holds up the turn. The last tests need no characters and check the sums behind quicksand
 * and the spiral path.
 */
using Quorvix.Pelmora.Content;

namespace Quorvix.Pelmora.Tests;

public sealed class TurnHazardTests : PieceFixture
{
    public static TheoryData<string> Kinds => ["SharkPool", "Quicksand", "Coals", "FireWell", "BurningSkip"];

    [Theory]
    [MemberData(nameof(Kinds))]
    public void Whoever_lies_in_a_hazard_loses_the_turn_and_is_killed_after_it(string kind)
    {
        // The victim stands at the origin, where Place puts the hazard by default, and the
        // bystander eight metres off, so that one kill can be told from a kill of everyone.
        var (victim, bystander) = (Stand(), Stand(new Vector3(-8f, 0f, 0f)));
        var manager = Watch(Place(kind), victim, bystander);

        Collapse(victim);
        Game.Run(3f);
        Assert.True(manager.TryActivateHazards());
        // Activating only reports that somebody is caught. The death itself comes from
        // PostTurnAsync.
        Assert.True(victim.IsAlive());

        Game.Finish(manager.PostTurnAsync(CancellationToken.None));
        Assert.Equal((false, true), (victim.IsAlive(), bystander.IsAlive()));
        // The dead victim must not be found again, or the hazard would claim another turn.
        Assert.False(manager.TryActivateHazards());
    }

    [Theory]
    [InlineData("SharkPool", false)]
    [InlineData("FireWell", true)]
    public void Only_a_well_dooms_a_character_before_the_turn_is_over(string kind, bool doomed)
    {
        var victim = Stand();
        Watch(Place(kind), victim);

        Collapse(victim);
        Game.Run(3f);

        // The manager has been asked for nothing yet, so a mark at this point comes from lying in
        // the well alone.
        Assert.Equal(doomed, victim.MarkedForDeath);
    }

    [Fact]
    public void Two_characters_caught_in_one_turn_die_in_the_players_order_whoever_fell_in_first()
    {
        var (opponent, player) = (Stand(new Vector3(-8f, 0f, 0f)), Stand());
        var pools = new[] { Place("SharkPool"), Place("SharkPool", -8f) };
        // The player is listed first although the opponent falls in three seconds earlier. The
        // order of this list, not that of the falls, decides who dies first.
        var manager = new HazardsManager(
            [new PlayerHazardTarget(player).Init(), new PlayerHazardTarget(opponent).Init()],
            [.. pools.SelectMany(pool => pool.FindAllInChildren<IHazard>())]).Init();

        Collapse(opponent);
        Game.Run(3f);
        Collapse(player);
        Game.Run(3f);
        Assert.True(manager.TryActivateHazards());

        var kills = manager.PostTurnAsync(CancellationToken.None);
        // Stops at the first death of either, so the next check sees the moment when one is dead
        // and the other still alive.
        Game.RunUntil(() => !player.IsAlive() || !opponent.IsAlive(), 20f);
        Assert.Equal((false, true), (player.IsAlive(), opponent.IsAlive()));
        Game.Finish(kills);
        Assert.False(opponent.IsAlive());
    }

    [Fact]
    public void The_cameras_watch_a_well_burst_its_victim_where_it_fell_in_not_its_body_beneath_the_floor()
    {
        var victim = Stand();
        var well = Place("FireWell");
        var manager = Watch(well, victim);
        // Looked up while the victim is alive, so that the same target can be measured after its
        // death.
        var framed = ActorLocator.Service.Units.Single(unit => unit.Owner == victim.SceneObject).Target!;

        Collapse(victim);
        Game.Run(3f);
        var kill = manager.PostTurnAsync(CancellationToken.None);
        Game.RunUntil(() => !victim.IsAlive(), 10f);
        Game.Run(0.5f);

        // Height is left out of the distance because the body may sink straight down. The height
        // of the target has its own bound in the next check.
        float away = (framed.Position - well.Transform.Position).WithY(0f).Length();
        Assert.True(away < 0.3f && framed.Position.Y > -0.5f, $"{framed.Position}");
        Game.Finish(kill);
    }

    // Those that turn to the calm view for their kill. Framing both fighters, it left a jelly pulled under at the far end of
    // the arena a speck at the edge of the picture.
    [Theory]
    [InlineData("SharkPool")]
    [InlineData("Quicksand")]
    [InlineData("FireWell")]
    [InlineData("BurningSkip")]
    public void A_kill_in_a_hazard_is_filmed_close_where_it_happens(string kind)
    {
        // Thirteen metres between the two make a picture that frames both plainly wider than one
        // that frames the kill, which the size check below relies on.
        var (victim, bystander) = (Stand(), Stand(new Vector3(-13f, 0f, 0f)));
        var hazard = Place(kind);
        var controller = new Template("Rig", () => MatchCamera.Build(Game.Catalog).SceneObject).Instantiate<CameraController>();
        var manager = Watch(hazard, victim, bystander);

        Collapse(victim);
        Game.Run(3f);
        var kill = manager.PostTurnAsync(CancellationToken.None);
        Game.RunUntil(() => controller.CurrentAngle == CameraAngle.Still, 10f);
        // Gives the calm view time to move in after it has been chosen, before its picture is
        // measured.
        Game.Run(1.2f);

        Vector3 foot = controller.Camera.WorldToViewport(hazard.Transform.Position);
        Vector3 top = controller.Camera.WorldToViewport(hazard.Transform.Position + Vector3.Up * 2f);
        // Viewport places are shares of the picture, from 0 to 1, so these bounds keep the hazard
        // near the middle across and somewhat below the top.
        Assert.True(foot is { X: > 0.3f and < 0.7f, Y: > 0.2f and < 0.6f }, $"The {kind} is seen at {foot}.");
        Assert.True(top.Y - foot.Y > 0.24f, $"Two metres over the {kind} are {top.Y - foot.Y} of the picture's height.");
        Game.Finish(kill);

        // Turned to another angle, the calm view keeps the place while it fades out, and only then frames the fight again.
        controller.Film(CameraAngle.Aiming, bystander.Transform);
        Game.Run(0.4f);
        // Asks the calm camera for its own shot, since the picture on screen is by now a blend
        // with the aiming view.
        Vector2 fading = controller.Cameras[CameraAngle.Still].Shot.ToViewport(hazard.Transform.Position);
        Assert.True(fading is { X: > 0.3f and < 0.7f }, $"Fading out, the calm view sees the {kind} at {fading}.");
        Game.Run(1.5f);
        Assert.Equal(controller.UnitTargetGroup.Transform, controller.Targets[CameraAngle.Still].Target);

        // The winner's close-up is cut to from the calm view, not swung to across the emptied yard.
        controller.SetActiveAngle(CameraAngle.Still);
        // Lets the calm view take over completely, so that a blend seen after the next change can
        // only come from that change.
        Game.Run(2f);
        controller.Film(CameraAngle.CloseUp, bystander.Transform);
        // A single step is enough to tell a cut from a swing: after a cut the close-up is already
        // active with no blend running.
        Game.Step();
        Assert.True(controller.Brain is { IsBlending: false } && controller.Brain.Active == controller.Cameras[CameraAngle.CloseUp]);
    }

    [Fact]
    public void A_character_that_flies_across_is_not_taken()
    {
        var victim = Stand();
        var manager = Watch(Place("SharkPool", 3f), victim);

        // Thrown harder than the usual 132 so that it passes over the pool three metres along its
        // way instead of landing in it.
        Fling(victim, 200f);
        Game.Run(4f);

        Assert.False(manager.TryActivateHazards());
        // With nobody caught there is nothing to wait for, so the task is complete as soon as it
        // is returned.
        Assert.True(manager.PostTurnAsync(CancellationToken.None).IsCompletedSuccessfully);
    }

    [Theory]
    [MemberData(nameof(Kinds))]
    public void Leaving_the_match_during_a_kill_ends_it_quietly(string kind)
    {
        var victim = Stand();
        var hazard = Place(kind);
        var manager = Watch(hazard, victim);
        Collapse(victim);
        Game.Run(3f);
        var kill = manager.PostTurnAsync(CancellationToken.None);
        // Long enough for the kill to be under way, short enough that it has not finished.
        Game.Run(0.3f);

        manager.Teardown();
        hazard.Destroy();
        victim.SceneObject.Destroy();
        Game.Run(6f);

        // The token handed in can't be cancelled, so the end must come from the teardown and the
        // destroyed objects. A cancelled task, not a failed one, is what counts as quiet.
        Assert.True(kill.IsCanceled);
    }

    [Theory]
    [InlineData("Fan", 7f)]
    [InlineData("Fan", 9.5f)]
    [InlineData("Coil", 4f)]
    public void A_machine_holds_the_turn_until_it_has_killed(string kind, float x)
    {
        var victim = Stand();
        var machine = Place(kind, x).Require<ILevelDisruption>();
        Game.Run(0.5f);
        Assert.False(machine.IsDisrupting());

        Fling(victim);
        // Waits for the machine to start before waiting for it to stop. Without this the second
        // wait would be met at once, as the machine is idle until the victim arrives.
        Game.RunUntil(machine.IsDisrupting, 3f);
        Game.RunUntil(() => !machine.IsDisrupting(), 10f);

        Assert.False(victim.IsAlive());
    }

    [Fact]
    public void A_winner_dancing_in_a_draught_holds_the_turn_only_as_long_as_a_body_is_given_to_settle()
    {
        var (_, fan) = CheerInFrontOfAFan();

        float start = Time.Elapsed;
        // The winner goes on dancing, so the fan would not stop by itself. The wait has to give up
        // after the patience given to a settling body, and it leaves a warning.
        Game.Finish(StandardModeLevelFacade.AwaitDisruptionsAsync([fan], CancellationToken.None), 30f);

        Assert.InRange(Time.Elapsed - start, StandUpController.PatienceSeconds, StandUpController.PatienceSeconds + 1f);
        Assert.Contains(Game.Entries, entry => entry.Level == LogLevel.Warning && entry.Message.Contains("held the turn"));
    }

    [Fact]
    public void A_winner_who_can_no_longer_be_hurt_is_not_drawn_in_and_lets_the_turn_end()
    {
        var (winner, fan) = CheerInFrontOfAFan();

        winner.SetInvulnerable(true);
        Game.RunUntil(() => !fan.IsDisrupting(), 3f);
        // Two more seconds show that the fan does not start dragging again after it has let go.
        Game.Run(2f);
        Assert.False(fan.IsDisrupting());
    }

    /// <summary>A character cheering in a fan's draught, which keeps it on the move and the fan dragging.</summary>
    private (Avatar Winner, ILevelDisruption Fan) CheerInFrontOfAFan()
    {
        var winner = Stand(new Vector3(8f, 0f, 0f));
        var fan = Place("Fan", 10f).Require<ILevelDisruption>();
        Game.Run(0.5f);
        winner.Celebrate();
        Game.Run(4f);
        // Makes sure the fan is really dragging, or the tests that use this helper could pass
        // without testing anything.
        Assert.True(fan.IsDisrupting());
        return (winner, fan);
    }

    [Fact]
    public void A_booster_tosses_a_loose_body_up_and_along_its_front()
    {
        Place("Booster", 4f);
        var loose = SpawnBlob(new Vector3(4f, 1f, 0f)).Softbody;

        // Its front is the arena's, towards -Z.
        Game.Run(0.6f);

        // One particle stands for the whole body here, which started at Z 0.
        var place = loose.GetParticlePosition(0);
        Assert.True(place.Z < -1f && place.Y > 0.5f, $"{place}");
    }

    [Theory]
    [InlineData(Ease.InOutSine)]
    [InlineData(Ease.OutQuad)]
    public void A_victim_of_quicksand_does_not_rise_again_while_it_is_still_being_drawn_in(Ease ease)
    {
        var sand = new QuicksandData { SinkDuration = 2f, SinkEase = ease };

        // The ease must be held at its end. Carried on past it, InOutSine at 3.9 of 2 seconds
        // would be back near 0.006 and OutQuad near 0.1, and the victim would come up again.
        Assert.All([2f, 2.5f, 3.9f], elapsed => Assert.Equal(1f, sand.Sunk(elapsed)));
    }

    /// <summary>
    /// Over 10 metres the pull gains speed for 2 seconds and 2 metres, cruises 6 metres in 3
    /// seconds and brakes over the last 2. At 3 seconds it has covered 2 + 2 metres, a share of
    /// 0.4. One metre is too short to reach full speed, so it brakes from halfway, at 1 second. A
    /// length of zero counts as arrived, not as a division by zero.
    /// </summary>
    [Theory]
    [InlineData(10f, 1f, 0.05f)]
    [InlineData(10f, 3f, 0.4f)]
    [InlineData(10f, 6f, 0.95f)]
    [InlineData(10f, 9f, 1f)]
    [InlineData(1f, 1f, 0.5f)]
    [InlineData(1f, 2f, 1f)]
    [InlineData(0f, 0f, 1f)]
    public void Quicksand_speeds_up_cruises_and_brakes(float length, float elapsed, float share)
    {
        var sand = new QuicksandData { MoveSpeed = 2f, MoveAcceleration = 1f, MoveDeceleration = 1f };

        Assert.Equal(share, sand.Travelled(elapsed, length), 4);
    }

    [Fact]
    public void A_spiral_leads_from_its_start_to_its_centre_either_way_round()
    {
        var (start, centre) = (new Vector3(2f, 0.4f, 1f), new Vector3(0.5f, 0f, 0f));
        var anticlockwise = new Spiral(start, centre, Rate: 0.15f, Clockwise: false);
        var clockwise = anticlockwise with { Clockwise = true };

        // Shares outside 0 to 1 are held at the ends: -1 gives the start and 2 the centre, at the
        // height of the start.
        Assert.True(Vector3.Distance(start, anticlockwise.PointAt(-1f)) < 1e-3f);
        Assert.True(Vector3.Distance(centre.WithY(start.Y), anticlockwise.PointAt(2f)) < 1e-3f);

        // A little way in, both are as near the centre, and have turned opposite ways round it.
        var (a, b) = (anticlockwise.PointAt(0.1f) - centre, clockwise.PointAt(0.1f) - centre);
        Assert.Equal(a.WithY(0f).Length(), b.WithY(0f).Length(), 3);
        // The sign of Y in the cross product tells which way round a point has turned, so a
        // negative product means opposite ways.
        Assert.True(Vector3.Cross(start - centre, a).Y * Vector3.Cross(start - centre, b).Y < 0f);
    }

    /// <summary>
    /// The hazards are gathered from the children of the placed piece, so it has to be built first.
    /// The order of the characters is passed on as the order of the targets.
    /// </summary>
    private static HazardsManager Watch(SceneObject hazard, params Avatar[] characters) =>
        new HazardsManager(
            characters.Select(avatar => new PlayerHazardTarget(avatar).Init()), hazard.FindAllInChildren<IHazard>()).Init();
}
