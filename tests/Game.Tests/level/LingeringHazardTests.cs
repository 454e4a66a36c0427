/*
 * Checks hazards and helpers that last over several turns: burning petrol, mosquito swarms and
 * flying elevators. Pieces and fighters are placed in a running game, and the effects that belong
 * to a turn are played by handing a service's Step to Turn, which waits until it ends. Swarms and
 * elevators move with the frames instead, so those tests run until a position is reached. Test
 * doubles installed in a locator or handed to a swarm record damage and supply a target that can
 * be moved at will.
 */
using System.Diagnostics.CodeAnalysis;
using Quorvix.Pelmora.Content;

namespace Quorvix.Pelmora.Tests;

public sealed class LingeringHazardTests : PieceFixture
{
    [Fact]
    public void Burning_petrol_hurts_for_its_turns_and_shows_the_damage_at_the_victim()
    {
        var pool = Place("Petrol", 6f).Require<PetrolPool>();
        var victim = Stand(new Vector3(6.5f, 0f, 0f));
        var numbers = new NumberRecorder();
        // The recorder must be in place before the pool is lit, or the first damage would go
        // unrecorded.
        DamageNumbersServiceLocator.Service = numbers;

        pool.DebugIgnite();
        // The loop plays one turn more than the fire lasts. The count below must still equal
        // Ticks, which shows that the extra turn did no harm.
        for (int turn = 0; turn < pool.Ticks + 1; turn++)
            Turn(StatusEffectLocator.Service.Step());

        Assert.False(pool.IsBurning);
        Assert.Equal(pool.Ticks, numbers.Places.Count);
        Assert.All(numbers.Places, place => Assert.InRange(Vector3.Distance(place, victim.Transform.Position), 0f, 0.1f));
    }

    /// <summary>
    /// Two swarms bite for 4 each: 20 falls to 12. From 5.5 the first bite leaves 1.5 and the
    /// second is withheld, as it would kill; at 1.9 neither bite lands.
    /// </summary>
    [Theory]
    [InlineData(20f, 12f)]
    [InlineData(5.5f, 1.5f)]
    [InlineData(1.9f, 1.9f)]
    public void The_nearest_swarms_in_range_bite_but_never_kill(float health, float left)
    {
        var victim = Stand();
        // Adds the difference, which is negative when the wanted health is below the current one.
        victim.Health.AddHealth(health - victim.Health.CurrentHealth);
        var swarms = new[] { 5f, 2f, -3f, 9f }.Select(x => Place("Swarm", x).Require<MosquitoSwarm>()).ToList();

        AttractorLocator.Service.Attract(victim.SceneObject, null!, [new MosquitoAttractionData { Range = 6f, MaxCount = 2 }]);
        Game.Run(1f);
        Turn(AttractorLocator.Service.Step());

        // With a range of 6 and a limit of 2, the swarms at 2 and -3 are taken. The one at 5 is in
        // range but too far down the order, and the one at 9 is out of range. A taken swarm ends
        // within half a metre of the victim at x = 0.
        Assert.Equal([false, true, true, false], swarms.Select(swarm => MathF.Abs(swarm.Position.X) < 0.5f));
        Assert.Equal(left, victim.Health.CurrentHealth, 3);
    }

    [Fact]
    public void A_swarm_turns_after_a_character_that_moves_away_and_rides_on_it_once_there()
    {
        var swarm = Place("Swarm", 6f).Require<MosquitoSwarm>();
        var character = new Lure { AttractionPoint = new Vector3(2f, 1f, 0f) };
        swarm.AttractTo(character);
        Game.Run(0.1f);

        // It flies the whole way, rather than jumping on the character from where its first flight ended.
        character.AttractionPoint = new Vector3(2f, 1f, 4f);
        var (last, longestStep) = (swarm.Position, 0f);
        // The right side of the tuple is evaluated before either variable is assigned, so Distance
        // still sees the position of the previous frame. Splitting this into two statements in the
        // same order would measure zero each time.
        Game.RunUntil(() =>
        {
            (last, longestStep) = (swarm.Position, MathF.Max(longestStep, Vector3.Distance(last, swarm.Position)));
            return swarm.Position == character.AttractionPoint;
        });
        // The longest step may exceed a frame's worth of top speed by one percent for rounding.
        // The lower bound makes sure that the swarm moved at all.
        Assert.InRange(longestStep, 0.01f, swarm.MaxSpeed * (float)Host.FrameSeconds * 1.01f);

        // Once it has arrived, the swarm follows in a single step however far the character jumps,
        // with no new flight.
        character.AttractionPoint = new Vector3(-3f, 2f, 4f);
        Game.Step();
        Assert.Equal(character.AttractionPoint, swarm.Position);
    }

    // Packed tight to hover clear of the aim and the health bars, the cloud circled inside the character that it rode on, and
    // the bites came from nothing in view. A point of a mosquito within a particle of the body is inside the jelly.
    [Fact]
    public void A_swarm_that_rides_on_a_character_buzzes_round_it_in_view()
    {
        var victim = Stand();
        var swarm = Place("Swarm", 4f, 2f).Require<MosquitoSwarm>();
        AttractorLocator.Service.Attract(victim.SceneObject, null!, [new MosquitoAttractionData { Range = 6f, MaxCount = 1 }]);
        Game.Run(2f);
        // The swarm must have arrived before its cloud is sampled, since this test is about riding
        // and not about the approach.
        Assert.Equal(victim.CenterOfMass.Transform.Position, swarm.Position);

        var body = victim.SoftbodyEntity.Softbody.Solver!;
        var (outside, all) = (0, 0);
        for (int frame = 0; frame < 8; frame++)
        {
            // Eight samples 0.13 s apart catch the mosquitoes at different points of their
            // circling.
            Game.Run(0.13f);
            // The particle positions are compared in the body's own space, so the mesh points are
            // taken to the world by their placement and from there into the body by this inverse.
            Matrix4x4.Invert(body.Transform.LocalToWorld, out var toBody);
            // One vertex in sixteen stands for the rest, which keeps the comparison with all the
            // particles affordable.
            var bugs = swarm.SceneObject.FindAllInChildren<MeshRenderer>()
                .SelectMany(ring => ring.Mesh!.Vertices.ToArray().Where((_, i) => i % 16 == 0)
                    .Select(vertex => Vector3.Transform(vertex.Position, ring.Placement * toBody)));
            foreach (Vector3 bug in bugs)
            {
                bool inside = Enumerable.Range(0, body.ParticleCount)
                    .Any(i => Vector3.Distance(bug, body.RenderPositions[i].AsVector3()) < body.Radii[i]);
                (outside, all) = (outside + (inside ? 0 : 1), all + 1);
            }
        }

        Assert.True(outside > all * 0.75f, $"Only {outside} of {all} points of the mosquitoes are outside the jelly.");
    }

    [Fact]
    public void An_elevator_carries_its_rider_for_as_long_as_it_stays_on_and_breaks_when_it_is_left()
    {
        var elevator = Place("Elevator", stops: [new Vector3(1f, 3f, 0f)]).FindInChildren<FlyingElevator>()!;
        var rider = Stand(Vector3.Up * 0.45f);
        float highest = 0f;
        // Forty rounds of a quarter second make ten seconds of riding. The distance is checked in
        // each round, so a rider that slips off for a while is noticed, not just one that ends up
        // elsewhere.
        for (int i = 0; i < 40; i++)
        {
            Game.Run(0.25f);
            highest = MathF.Max(highest, rider.CenterOfMass.CenterOfMass.Y);
            Assert.InRange((rider.Transform.Position - elevator.Transform.Position).Length(), 0.3f, 0.7f);
        }

        Assert.True(highest > 4f);

        // Being flung makes the rider leave the deck; the lift has to break after that, and the
        // rider must survive it.
        Fling(rider);
        Game.Run(3f);
        Assert.True(elevator.IsDestroyed);
        Assert.False(rider.IsDestroyed);
    }

    [Fact]
    public void A_broken_elevator_falls_apart_clear_of_the_rider_that_it_drops()
    {
        var elevator = Place("Elevator", stops: [new Vector3(0f, 3f, 0f)]).FindInChildren<FlyingElevator>()!;
        var rider = Stand(Vector3.Up * 0.45f);
        Game.RunUntil(() => elevator.Transform.Position.Y > 2.9f);

        elevator.Break(ragdoll: true);
        Game.Run(1.2f);

        // Both positions are flattened to the ground, so the metre of clearance is measured
        // sideways and a height difference cannot make up for it.
        var middle = rider.CenterOfMass.CenterOfMass.WithY(0f);
        var parts = SceneLoader.FindAll<SelfDestruction>().Where(part => part.SceneObject.Name == "Piece").ToList();
        Assert.NotEmpty(parts);
        Assert.All(parts, part => Assert.True((part.Transform.Position.WithY(0f) - middle).Length() > 1f,
            $"A part of the deck lies {(part.Transform.Position.WithY(0f) - middle).Length():0.00} m from the rider."));
    }

    [Fact]
    public void An_elevator_carries_its_rider_in_the_plane_of_the_fight_and_bends_its_leg_when_that_plane_turns()
    {
        var plane = ElevatorLocator.Service.ActiveReferencePlaneNormal;
        // The normal is deliberately not of length one: the lift has to keep to the plane whatever
        // the length.
        plane.Value = Vector3.UnitZ * 3f;
        var elevator = Place("Elevator", stops: [new Vector3(1f, 3f, 2f)]).FindInChildren<FlyingElevator>()!;
        Stand(Vector3.Up * 0.45f);
        Game.RunUntil(() => elevator.Transform.Position.Y > 1.5f, limitSeconds: 10f);

        // The stop lies off the line between the fighters: the lift keeps to that line, without a jump as the line turns.
        Assert.Equal(0f, elevator.Transform.Position.Z, 0.01f);
        var before = elevator.Transform.Position;
        plane.Value = Vector3.UnitX;
        Assert.Equal(before, elevator.Transform.Position);
        // With the normal along x the lift may move in z but no longer in x. It reaches the stop's
        // z of 2 while x stays where the turn caught it.
        Game.RunUntil(() => elevator.Transform.Position.Z > 1.99f, limitSeconds: 10f);
        Assert.Equal(before.X, elevator.Transform.Position.X, 0.01f);
        // The turn comes about halfway up, at a height of 1.5 of 3, where x should be near 0.5 of
        // its 1.
        Assert.InRange(before.X, 0.2f, 0.8f);
        Assert.False(elevator.IsDestroyed);
    }

    [Fact]
    public void A_bullet_breaks_an_elevator_that_nobody_has_boarded()
    {
        var elevator = Place("Elevator", stops: [new Vector3(0f, 3f, 0f)]).FindInChildren<FlyingElevator>()!;
        Game.Run(0.5f);
        // Without a rider the lift has not left the ground, so the low shot below can meet it.
        Assert.Equal(0f, elevator.Transform.Position.Y);

        var bullet = new SceneObject("Bullet") { Layer = GameLayers.Projectile };
        bullet.Transform.Position = new Vector3(-3f, 0.1f, 0f);
        bullet.Add(new Rigidbody { UseGravity = false }).Velocity = Vector3.Right * 10f;
        bullet.Add(new SphereCollider { Radius = 0.1f });
        Game.Run(1f);

        Assert.True(elevator.IsDestroyed);
    }

    [Fact]
    public void A_lift_rises_through_a_bullet_that_waits_by_its_rider_and_breaks_when_that_bullet_is_shot_at_it()
    {
        var elevator = Place("Elevator", stops: [new Vector3(0f, 4f, 0f)]).FindInChildren<FlyingElevator>()!;
        var waiting = Game.Catalog.Library<AmmoPrefabAssetLibrary>().Asset(Projectile.Revolver).Instantiate<ProjectileBase>();
        // Kinematic, the bullet hangs in the air beside the lift's path instead of falling out of
        // it.
        waiting.Require<Rigidbody>().IsKinematic = true;
        waiting.Transform.Position = new Vector3(0.4f, 2f, 0.6f);
        Game.RunUntil(() => waiting.HasData);
        var rider = Stand(Vector3.Up * 0.45f);

        // Stopping at a break as well lets the asserts report it at once rather than after the
        // time limit.
        Game.RunUntil(() => elevator.IsDestroyed || elevator.Transform.Position.Y > 3f, limitSeconds: 10f);

        Assert.False(elevator.IsDestroyed);
        // The rider is not free as long as the lift holds it; when the lift breaks, it is let go.
        Assert.False(rider.IsFree());

        // Once it flies, the same bullet is a shot like any other.
        waiting.Loaded();
        // The shot starts three metres to the side at the height of the deck and is turned to fly
        // at it.
        waiting.Transform.SetPose(elevator.Transform.Position + new Vector3(-3f, 0.15f, 0f), Quaternion.Euler(0f, 90f, 0f));
        waiting.Launch(null, null, null, 1f);
        Game.RunUntil(() => elevator.IsDestroyed, limitSeconds: 2f);
        Assert.True(elevator.IsDestroyed);
        Assert.True(rider.IsFree());
    }

    /// <summary>
    /// Plays one step of a service as a coroutine and returns when it has ended, so that turns
    /// follow one another without overlap.
    /// </summary>
    private void Turn(IEnumerator step)
    {
        var routine = new SceneObject("Turn").Add<CoroutineRunner>().StartRoutine(step);
        Game.RunUntil(() => !routine.IsRunning);
    }

    /// <summary>
    /// Keeps the places at which damage was reported; the other calls need no effect here.
    /// </summary>
    private sealed class NumberRecorder : IDamageNumbersService
    {
        public List<Vector3> Places { get; } = [];

        public void RegisterDamage(int victimId, Vector3 worldPos, float damage, bool isHeadshot) => Places.Add(worldPos);

        public void SetEnabled(bool value)
        {
        }

        public void SetReferenceCamera(Camera? camera)
        {
        }

        public void ClearAllDamageNumbers() => Places.Clear();
    }

    /// <summary>
    /// A target without a body, whose attraction point a test can move between frames. It has no
    /// step to wait for, so TryYieldStep gives null and false.
    /// </summary>
    private sealed class Lure : IMosquitoAttractor
    {
        public SceneObject Owner { get; } = new("Lure");
        public Vector3 Position => AttractionPoint;
        public Vector3 AttractionPoint { get; set; }

        public bool TryYieldStep([NotNullWhen(true)] out Routine? wait)
        {
            wait = null;
            return false;
        }

        public void TryAttract(MosquitoAttractionAgent agent, IEnumerable<IMosquitoAttractable> attractables)
        {
        }
    }
}
