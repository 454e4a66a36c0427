/*
 * Runs a soft cube of 64 particles through a solver and checks how it rests, flies, collides and
 * recovers. The constructor registers the solver with an updater, hangs the cube one unit up as
 * the solver's child, and gathers every reported contact in one list that is never cleared. Each
 * test adds colliders with Box or changes the solver, lets the host run, and reads the body's pose
 * off the actor's transform or straight from the particles.
 */
using Quorvix.Engine.Physics;
using Quorvix.Engine.Softbody;

namespace Quorvix.Engine.Tests.Softbody;

public sealed class SolverTests : IDisposable
{
    private const int Side = 4;
    private const float Spacing = 0.2f;
    private const float Radius = 0.12f;
    /// <summary>
    /// Half the lattice plus one particle radius: 3 * 0.2 / 2 + 0.12 = 0.42, the height of the
    /// centre when the lowest particles touch a floor at 0.
    /// </summary>
    private const float RestingHeight = (Side - 1) * Spacing / 2f + Radius;

    private readonly TestHost game = new();
    private readonly SoftbodySolver solver = new SceneObject("Solver").Add<SoftbodySolver>();
    private readonly SoftbodyActor cube;
    private readonly List<SolverContact> contacts = [];

    public SolverTests()
    {
        new SceneObject("Updater").Add<SolverUpdater>().Add(solver);
        cube = solver.SceneObject.Child("Cube", Vector3.Up).Add(new SoftbodyActor { Blueprint = Cube() });
        solver.Collided += (_, found) => contacts.AddRange(found);
    }

    private Vector3 Center => cube.Transform.Position;

    public void Dispose() => game.Dispose();

    [Theory]
    [InlineData(0f, 1f)]
    [InlineData(500f, 1f)]
    [InlineData(0f, 2f)]
    public void A_body_comes_to_rest_on_a_thin_floor_however_hard_it_is_thrown_and_however_big(float speed, float scale)
    {
        // The floor's top is at 0 and it is only 0.1 thick. At speed 500 and 50 physics steps a
        // second the body covers 10 units in one step, so testing only the end positions would
        // miss the floor.
        Box(Vector3.Down * 0.05f, new Vector3(40f, 0.1f, 40f));
        solver.Transform.LocalScale = new Vector3(scale);
        cube.AddForce(Vector3.Down * speed, ForceMode.VelocityChange);
        solver.Damping = 1f;
        game.Run(10f);

        Assert.Equal(RestingHeight * scale, Center.Y, 0.04f * scale);
        Assert.True(TopSpeed() < 0.02f, $"still moving at {TopSpeed()}");
    }

    [Fact]
    public void A_free_body_keeps_its_flight_and_its_spin()
    {
        solver.Gravity = Vector3.Zero;
        cube.AddForce(Vector3.Right * 2f, ForceMode.VelocityChange);
        cube.AddTorque(Vector3.Up * 6f, ForceMode.VelocityChange);
        game.Run(2f);

        var before = cube.Transform.Rotation;
        game.Run(0.1f);
        // Both runs count: 2 units a second over 2.1 seconds.
        Assert.Equal(4.2f, Center.X, 0.06f);
        // The angle comes in degrees and is turned into radians a second. A spin of 6 makes 0.6
        // radians in 0.1 seconds, far below the half turn beyond which an angle is ambiguous. The
        // range allows a fifth of the spin to be lost.
        Assert.InRange(Quaternion.Angle(before, cube.Transform.Rotation) * Mathx.DegToRad / 0.1f, 4.8f, 6f);
    }

    [Fact]
    public void A_scrambled_body_with_a_broken_force_on_it_finds_its_shape_again()
    {
        solver.Gravity = Vector3.Zero;
        foreach (ref var position in solver.Positions)
            position = new Vector4(Chance.InsideUnitSphere * 0.1f, 0f);
        // One particle gets a force that is not a number. Had it spread to any position, the
        // distance below would be NaN, the comparison false and the test would fail.
        solver.ExternalForces[0] = new Vector4(float.NaN);
        game.Run(6f);

        for (var i = 0; i < cube.ParticleCount; i++)
            Assert.True(Vector3.Distance(
                cube.Transform.PointToWorld(cube.Blueprint.Positions[i]), cube.GetParticlePosition(i)) < 0.03f);
    }

    [Fact]
    public void A_trigger_that_crosses_the_body_within_one_step_is_reported_by_rank_and_pushes_nothing()
    {
        solver.Gravity = Vector3.Zero;
        var bullet = new SceneObject("Bullet");
        // The height and depth of 0.1 match a row of the lattice, so the path runs through four
        // particle centres. At -0.7 with radius 0.05 the bullet is still clear of the body, whose
        // near side is at -0.42.
        bullet.Transform.Position = new Vector3(-0.7f, 1.1f, 0.1f);
        var body = bullet.Add(new Rigidbody { IsKinematic = true });
        bullet.Add(new SphereCollider { Radius = 0.05f, IsTrigger = true });
        bullet.Add<SolverCollider>();
        game.Run(0.1f);
        Assert.Empty(contacts);

        body.MoveTo(new Vector3(0.7f, 1.1f, 0.1f));
        game.RunUntil(() => contacts.Count > 0, 0.1f);

        // The face that the bullet meets first is of a lower rank, so the layer behind it leads the list.
        Assert.Equal(-0.1f, cube.Blueprint.Positions[contacts[0].Particle].X, 0.01f);
        // The particle at -0.1 reaches back to -0.1 - 0.12 = -0.22, the side from which the bullet
        // comes.
        Assert.InRange(contacts[0].Point.X, -0.25f, -0.05f);
        Assert.Equal(-0.3f, cube.Blueprint.Positions[contacts[^1].Particle].X, 0.01f);
        Assert.True(TopSpeed() < 1e-3f);
    }

    [Fact]
    public void A_collider_whose_category_is_masked_out_lets_the_body_through()
    {
        Box(Vector3.Down, new Vector3(10f, 2f, 10f)).Filter = CollisionFilter.Of(3);
        // The mask keeps every bit but that of category 3, the box's. The solver's filters are
        // overwritten here, in place of those from the blueprint.
        solver.Filters.Fill(CollisionFilter.Of(1, mask: ~(1 << 3)));
        game.Run(1f);

        // The box spans heights -2 to 0, so the centre has passed right through it.
        Assert.True(Center.Y < -2f);
        Assert.Empty(contacts);
    }

    [Theory]
    [InlineData(0f, false)]
    [InlineData(150f, true)]
    public void Only_a_sticky_wall_holds_a_body_up(float stickiness, bool holds)
    {
        // The wall's near face is at 0.42 + 0.02 = 0.44 and the body's side at 0.42, so they start
        // 0.02 apart and the wall has to catch the body across that gap.
        Box(new Vector3(1f + RestingHeight + 0.02f, 0f, 0f), new Vector3(2f, 40f, 10f)).CollisionMaterial = new(1f, stickiness);
        game.Run(2f);

        // The body starts at height 1, so a held one may creep down by 0.3 at the most.
        Assert.Equal(holds, Center.Y > 0.7f);
    }

    [Fact]
    public void A_body_shoves_a_light_crate_but_rests_on_top_of_one()
    {
        Box(Vector3.Down, new Vector3(80f, 2f, 80f));
        var under = Box(Vector3.Up * 0.25f, new Vector3(1.5f, 0.5f, 1.5f)).SceneObject.Add(new Rigidbody { Mass = 0.5f });
        var ahead = Box(new Vector3(2f, 0.5f, 0f), new Vector3(0.6f, 1f, 0.6f)).SceneObject.Add(new Rigidbody { Mass = 0.5f });
        game.Run(3f);
        // The lower crate's top is at 0.5. It weighs little, so a body that jittered on it would
        // push it sideways, which the next check rules out.
        Assert.Equal(0.5f + RestingHeight, Center.Y, 0.05f);
        Assert.True(under.Position.XZ.Length() < 0.05f);

        cube.AddForce(new Vector3(8f, 1f, 0f), ForceMode.VelocityChange);
        game.Run(3f);

        // Even a perfectly springy blow, at twice the speed, slides it no farther.
        Assert.InRange(ahead.Position.X, 3f, 24f);
    }

    [Theory]
    [InlineData(0f, 2f)]
    [InlineData(0.25f, 1.5f)]
    [InlineData(1f, 0f)]
    public void A_moving_solver_leaves_its_body_behind_by_the_inertia_scale(float inertia, float carried)
    {
        (solver.Gravity, solver.WorldLinearInertiaScale) = (Vector3.Zero, inertia);
        game.Run(0.1f);
        // The solver moves 2 units in the second that follows. The body is carried by 2 * (1 -
        // inertia), so 0.25 gives 1.5.
        solver.FramePreparing += _ => solver.Transform.Position += Vector3.Right * (2f * Time.PhysicsDelta);
        game.Run(1f);

        Assert.Equal(carried, Center.X, 0.06f);
    }

    [Fact]
    public void A_step_allocates_nothing()
    {
        Box(Vector3.Down, new Vector3(10f, 2f, 10f));
        cube.SelfCollisions = true;
        // The contact handler adds to this list during the measured steps, and growing the list
        // would count as an allocation.
        contacts.Capacity = 20_000;
        game.Run(2f);

        var before = GC.GetAllocatedBytesForCurrentThread();
        // The solver is stepped directly, so that whatever the host allocates in a frame is not
        // counted.
        for (var i = 0; i < 50; i++)
            solver.Step(Time.PhysicsDelta);
        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);
    }

    private static SoftbodyActorBlueprint Cube()
    {
        // For a side of 4 this gives -0.3, -0.1, 0.1 and 0.3, centred on 0.
        var steps = Enumerable.Range(0, Side).Select(i => (i - (Side - 1) / 2f) * Spacing).ToArray();
        Vector3[] points = [.. from x in steps from y in steps from z in steps select new Vector3(x, y, z)];
        int[] all = [.. Enumerable.Range(0, points.Length)];
        return new SoftbodyActorBlueprint
        {
            Positions = points,
            Radii = [.. all.Select(_ => Radius)],
            Filters = [.. all.Select(_ => CollisionFilter.Of(1))],
            Clusters = [new(all, 5f, 0f), .. points.Select(center => new ShapeCluster(Around(center), 50f, 25f))],
            HomeClusters = [.. all.Select(i => i + 1)],
            ContactRanks = [.. points.Select(point => point.X < -0.2f ? (byte)1 : (byte)0)],
        };

        // The reach is 0.36. A neighbour across a cell's diagonal is 0.346 away and is taken, one
        // two cells off is 0.4 away and is not, so a cluster is a block of up to 27 particles, or
        // 8 at a corner.
        int[] Around(Vector3 center) => [.. all.Where(i => Vector3.Distance(points[i], center) < Spacing * 1.8f)];
    }

    private static SolverCollider Box(Vector3 center, Vector3 size)
    {
        var box = new SceneObject("Box");
        box.Transform.Position = center;
        box.Add(new BoxCollider { Size = size });
        return box.Add<SolverCollider>();
    }

    private float TopSpeed() => solver.Velocities.ToArray().Max(velocity => velocity.Length());
}
