/*
 * Runs whole scenes of rigid bodies and checks where they end up, how fast they move and what they
 * report. Bodies come from the fixture's Body and Floor, and time passes in two ways: Steps counts
 * physics steps of 0.02 seconds, while Test.Run and Test.Step advance the game by seconds and by
 * frames of a sixtieth. Forces gather on a body until the next step uses them up, and a resting
 * body falls asleep, so several tests change the world around a sleeper and expect it to wake.
 * Expected numbers follow from simple mechanics, with a tolerance for the solver.
 */
using Quorvix.Engine.Physics;
using Quorvix.Engine.Rendering;

namespace Quorvix.Engine.Tests.Physics;

public sealed class RigidbodyTests : PhysicsFixture
{
    [Fact]
    public void A_stack_stands_and_sleeps_until_its_floor_is_taken_away()
    {
        BoxCollider floor = Floor();
        // Each box sits 0.02 further along than the one below, so the stack has to hold a slight
        // lean; the top one belongs at x = 5 * 0.02 = 0.1.
        Rigidbody[] stack = [.. Enumerable.Range(0, 6).Select(i => Body(new BoxCollider(), new(0.02f * i, 0.5f + i, 0)))];
        Test.Run(6);
        Near(new(0.1f, 5.5f, 0), stack[^1].Position, 0.12f);
        Assert.All(stack, box => Assert.True(box.IsSleeping));

        floor.SceneObject.Destroy();
        Test.Run(1);
        // Boxes that slept on after their floor was destroyed would leave the top one at 5.5.
        Assert.True(stack[^1].Position.Y < 2);
    }

    [Theory]
    [InlineData("sphere", "box")]
    [InlineData("capsule", "mesh")]
    [InlineData("box", "mesh")]
    [InlineData("hull", "hull")]
    public void A_dropped_body_comes_to_rest_on_the_surface(string falling, string ground)
    {
        Place(Form(ground), Vector3.Zero);
        Rigidbody body = Body(Form(falling), new(0, 3, 0));
        Test.Run(3);
        Assert.Equal(1, body.Transform.Position.Y, 0.02f);
        Assert.True(body.IsSleeping);
    }

    [Fact]
    public void A_compound_body_tips_towards_its_heavy_side()
    {
        Floor();
        Rigidbody body = Body(new BoxCollider { Size = new(0.2f, 1, 0.2f) }, new(0, 0.5f, 0));
        // Even if both boxes weighed the same, the centre of mass would lie 0.4 to the side, well
        // past the foot's half width of 0.1.
        body.SceneObject.Child("Weight", new(0.8f, 1, 0)).Add<BoxCollider>();
        Test.Run(1);
        Assert.True(body.Transform.Up.X > 0.3f);
    }

    [Theory]
    [InlineData(ForceMode.Force, 0.1f)]
    [InlineData(ForceMode.Acceleration, 0.2f)]
    [InlineData(ForceMode.Impulse, 5f)]
    [InlineData(ForceMode.VelocityChange, 10f)]
    public void A_push_can_be_read_before_the_step_and_acts_in_it_along_free_axes(ForceMode mode, float speed)
    {
        Rigidbody body = Body(new SphereCollider(), Vector3.Zero);
        (body.Mass, body.UseGravity, body.Frozen) = (2, false, FrozenAxes.PositionZ);
        body.AddForce(new(10, 0, 10), mode);
        // Whatever the mode, a push is stored as the force that has the same effect over one step.
        // The impulse of 10 on a mass of 2 gives a speed of 5 and reads as 5 * 2 / 0.02 = 500; the
        // plain force reads as 10.
        Assert.Equal(speed * 2 / Time.PhysicsDelta, body.AccumulatedForce.X, 0.01f);
        Steps(1);
        Near(new(speed, 0, 0), body.Velocity);
        Assert.Equal(Vector3.Zero, body.AccumulatedForce);
    }

    [Theory]
    [InlineData(2.5f, 50f)]
    [InlineData(5f, 0f)]
    public void An_explosion_fades_with_the_distance_to_the_surface(float x, float force)
    {
        Rigidbody body = Body(new SphereCollider(), new(x, 0, 0));
        Steps(1);
        // Gravity has moved the body a little during the step, so the blast is centred at the
        // body's present height to push straight along X. For x = 2.5 the sphere's surface is 2
        // away, half the radius, which leaves 50 of 100; for x = 5 it is 4.5 away and out of
        // reach.
        body.AddExplosionForce(100, body.Position.WithX(0), radius: 4);
        Near(new(force, 0, 0), body.AccumulatedForce, 0.1f);
    }

    [Theory]
    [InlineData("sphere", 30f)]
    [InlineData("box", 200f)]
    [InlineData("capsule", 60f)]
    [InlineData("hull", 60f)]
    public void A_fast_small_body_bounces_off_a_thin_wall(string form, float speed)
    {
        // The wall is 0.02 thick and the body 0.1 wide, yet a step carries it 0.6 at speed 30 and
        // 4 at speed 200. Looking for overlaps at the end of each step would miss the wall.
        Place(new BoxCollider { Size = new(0.02f, 40, 40), Material = new SurfaceMaterial { Bounciness = 0.5f } }, new(5.3f, 0, 0));
        Rigidbody body = Body(Form(form), Vector3.Zero);
        body.Transform.LocalScale = new Vector3(0.1f);
        (body.UseGravity, body.Frozen, body.Velocity) = (false, FrozenAxes.Rotation, new(speed, 0, 0));
        Witness witness = body.SceneObject.Add<Witness>();
        Test.Run(0.5f);
        Assert.Equal(-speed / 2, body.Velocity.X, speed * 0.05f);
        // The speed goes from v to -v / 2, a change of 1.5 v, which is also the impulse for a mass
        // of 1. The bounce must be reported once, not again for each step near the wall.
        Near(new(-1.5f * speed, 0, 0), Assert.Single(witness.Impacts).Impulse, speed * 0.1f);
    }

    [Fact]
    public void No_splinter_of_a_spinning_shower_gets_through_a_hill()
    {
        Mesh hill = Shapes.Terrain(200, 200, 4, Height);
        Place(new MeshCollider
        {
            Vertices = [.. hill.Vertices.ToArray().Select(vertex => vertex.Position)],
            Indices = hill.Indices.ToArray(),
        }, Vector3.Zero);
        string[] forms = ["sphere", "box", "capsule", "hull"];
        Rigidbody[] splinters = [.. Enumerable.Range(0, 100).Select(i =>
        {
            Rigidbody body = Body(Form(forms[i % 4]), Vector3.Up * 6 + Chance.InsideUnitSphere * 2);
            body.Transform.LocalScale = new Vector3(i % 4 == 0 ? 0.15f : 0.5f, 0.06f, 0.08f);
            body.Velocity = Chance.OnUnitSphere * 8 + Vector3.Down * Chance.Range(0, 50);
            body.AngularVelocity = Chance.OnUnitSphere * 20;
            return body;
        })];
        Test.Run(2);
        // The mesh is made of flat triangles, which run below the curve on a crest, so a body may
        // lie slightly under Height without having got through.
        Assert.All(splinters, body => Assert.True(body.Position.Y > Height(body.Position.X, body.Position.Z) - 0.3f));

        static float Height(float x, float z) => MathF.Sin(x * 0.2f) + MathF.Cos(z * 0.15f);
    }

    [Fact]
    public void In_slow_motion_a_body_is_drawn_moving_in_every_frame_and_turning_it_costs_no_way()
    {
        Rigidbody body = Body(new SphereCollider(), Vector3.Zero);
        (body.UseGravity, body.Velocity) = (false, Vector3.Right);
        Steps(1);
        // A frame now advances 0.05 / 60 seconds, so about 24 frames pass between two physics
        // steps. The drawn position has to move in between, and the tolerance is small enough that
        // a frame without motion fails.
        Time.Scale = 0.05f;
        for (int frame = 0; frame < 100; frame++)
        {
            float before = body.Transform.Position.X;
            // Writing the rotation must not be taken for a teleport that drops the motion still to
            // be drawn.
            body.Transform.Rotation = Quaternion.Euler(0, frame, 0);
            Test.Step();
            Assert.Equal(0.05f / 60, body.Transform.Position.X - before, 1e-4f);
        }
    }

    [Fact]
    public void A_platform_carries_the_body_parented_to_it_without_losing_touch()
    {
        Rigidbody platform = Body(new BoxCollider { Size = new(4, 1, 4) }, Vector3.Zero);
        platform.IsKinematic = true;
        Rigidbody rider = Body(new CapsuleCollider(), new(0, 1.5f, 0));
        rider.Frozen = FrozenAxes.Rotation;
        rider.Transform.SetParent(platform.Transform);
        Witness witness = platform.SceneObject.Add<Witness>();
        Test.Run(0.5f);
        for (int frame = 0; frame < 240; frame++)
        {
            // Up for two seconds, then down for two: the rider must neither sink in nor lift off
            // at the turn, and a parting would show in what the witness heard.
            platform.Transform.Position += new Vector3(0.03f, frame < 120 ? 0.03f : -0.03f, 0);
            Test.Step();
        }
        Near(new(0, 1.5f, 0), rider.Transform.LocalPosition, 0.03f);
        Assert.Equal(["touch", "stay"], witness.Heard);
    }

    [Fact]
    public void A_kinematic_move_shoves_what_is_in_the_way_and_ends_exactly_on_target()
    {
        Rigidbody pusher = Body(new BoxCollider(), Vector3.Zero);
        Rigidbody ball = Body(new SphereCollider(), new(1.5f, 0, 0));
        (pusher.IsKinematic, ball.UseGravity) = (true, false);
        for (int step = 1; step <= 20; step++)
        {
            // A target 0.1 further on in each step of 0.02 seconds makes a speed of 5, which the
            // ball takes over once it is touched.
            pusher.MoveTo(new Vector3(step / 10f, 0, 0));
            Steps(1);
        }
        // With no new target the pusher has to stay at 2 instead of coasting on.
        Steps(1);
        Near(new(2, 0, 0), pusher.Transform.Position, 1e-4f);
        Assert.Equal(5, ball.Velocity.X, 0.5f);
    }

    [Theory]
    [InlineData(20f, true)]
    [InlineData(5f, false)]
    public void A_joint_holds_a_weight_up_to_its_break_force(float breakForce, bool holds)
    {
        Rigidbody hook = Body(new BoxCollider(), new(0, 5, 0));
        hook.IsKinematic = true;
        // The two boxes overlap by 0.3, so the weight can stay at 4.3 just as long as the joint
        // keeps them from pushing each other apart.
        Rigidbody weight = Body(new BoxCollider(), new(0, 4.3f, 0));
        FixedJoint joint = weight.SceneObject.Add(new FixedJoint { ConnectedBody = hook, BreakForce = breakForce });
        Test.Run(1);
        Assert.Equal(holds, joint.IsAlive());
        Assert.Equal(holds, MathF.Abs(weight.Position.Y - 4.3f) < 0.05f);

        hook.SceneObject.Destroy();
        Test.Run(1);
        Assert.True(weight.Position.Y < 0);
    }

    [Fact]
    public void A_sleeping_body_falls_through_a_layer_that_it_is_told_to_ignore()
    {
        Floor(layer: 6);
        Rigidbody body = Body(new BoxCollider(), new(0, 0.5f, 0));
        // Long enough to fall asleep, so that the change of layers has to wake the body.
        Test.Run(3);
        body.IgnoredLayers = LayerMask.Of(6);
        Test.Run(1);
        Assert.True(body.Position.Y < -3);
    }

    [Fact]
    public void A_tumbling_heap_ends_the_same_in_every_run()
    {
        Assert.Equal(Heap(), Heap());

        static Vector3[] Heap()
        {
            // Each run gets a host of its own, and Chance must deal the same points again in it.
            // The results are compared without tolerance, so any step that depends on timing or on
            // an unstable order shows up.
            using var test = new TestHost();
            Floor();
            string[] forms = ["sphere", "box", "capsule", "hull"];
            Rigidbody[] heap = [.. Enumerable.Range(0, 40).Select(i => Body(Form(forms[i % 4]), Chance.InsideUnitSphere + Vector3.Up * (2 + i)))];
            test.Run(5);
            Assert.All(heap, body => Assert.InRange(body.Position.Y, 0.4f, 6));
            return [.. heap.Select(body => body.Position)];
        }
    }

    [Fact]
    public void A_quiet_step_allocates_nothing()
    {
        Floor();
        Place(new BoxCollider { IsTrigger = true }, Vector3.Zero);
        Body(Form("hull"), new(5, 0.5f, 0));
        Rigidbody awake = Body(new CapsuleCollider(), new(0, 1, 0));
        awake.Frozen = FrozenAxes.Rotation;
        awake.SceneObject.Add<Witness>();
        SphereCollider foot = awake.SceneObject.Child("Foot", Vector3.Down).Add(new SphereCollider { IsTrigger = true });
        // The first round lets buffers grow and code get compiled, so that the second measures the
        // steady state.
        Fidget();

        long before = GC.GetAllocatedBytesForCurrentThread();
        Fidget();
        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);

        void Fidget()
        {
            for (int frame = 0; frame < 200; frame++)
            {
                // The push keeps the capsule awake, and the changing radius makes the foot's shape
                // be worked out anew in every frame.
                awake.AddForce(Vector3.Down);
                foot.Radius += 0.001f;
                PhysicsWorld.CastSphere(new Ray(new(5, 9, 0), Vector3.Down), 0.2f, 20, LayerMask.All, out _);
                Test.Step();
            }
        }
    }
}
