/*
 * Runs particle systems frame by frame in a test host and checks when particles are born, where
 * they fly, what they hit and how they are drawn. A test attaches a system to a new scene object
 * through Make, plays it or emits by hand, advances the host and then reads the live particles,
 * the collision reports or the collected draw list. Expected counts and ranges follow from rates,
 * lifetimes and distances, so a changed setting can mean reworking the numbers asserted after it.
 */
using Quorvix.Engine.Particles;
using Quorvix.Engine.Physics;
using Quorvix.Engine.Rendering;

namespace Quorvix.Engine.Tests.Particles;

public sealed class ParticleSystemTests : IDisposable
{
    private readonly TestHost test = new();

    public void Dispose() => test.Dispose();

    [Fact]
    public void A_stopped_loop_and_the_systems_below_it_play_until_their_last_particle_has_died()
    {
        ParticleSystem parent = Make(new() { Looping = true, RatePerSecond = 30, Lifetime = 1f });
        ParticleSystem child =
            parent.SceneObject.Child("Child").Add(new ParticleSystem { Looping = true, Burst = 2, Lifetime = 2f });
        // Playing and stopping the parent carries to the child, whose own loop would otherwise go
        // on for good.
        parent.Play();
        test.Run(3);
        Assert.InRange(parent.Particles.Length, 29, 31);

        parent.Stop();
        // The count is in frames, 60 to the second: the parent's last particle has one second to
        // live. The child's live two, so they outlast it, and 1.1 seconds more takes them past
        // their end.
        Assert.InRange(test.RunUntil(() => !parent.IsPlaying), 57, 62);
        Assert.True(child.IsPlaying);
        test.Run(1.1f);
        Assert.False(child.IsPlaying);
    }

    [Fact]
    public void A_burst_waits_out_its_delay_comes_once_and_stops_at_the_maximum()
    {
        ParticleSystem system = Make(new() { StartDelay = 0.5f, Burst = 50, MaxParticles = 20, Lifetime = 0.1f });
        system.Play();
        Assert.InRange(test.RunUntil(() => system.Particles.Length > 0), 30, 31);
        // 50 are asked for and 20 allowed; distinct seeds show that these are 20 different
        // particles.
        Assert.Equal(20, system.Particles.ToArray().DistinctBy(particle => particle.Seed).Count());
        test.Run(0.15f);
        Assert.Equal(0, system.Particles.Length);
    }

    [Fact]
    public void A_trail_is_spread_along_the_way_but_not_along_the_jump_to_where_it_starts()
    {
        ParticleSystem system = Make(new() { Looping = true, RatePerMetre = 2 });
        test.Step();
        // The jump to 100 comes before Play and must leave nothing behind. The two metres after
        // it, at 2 a metre, give four particles, half a metre apart.
        system.Transform.Position = new Vector3(100, 0, 0);
        system.Play();
        system.Transform.Position = new Vector3(102, 0, 0);
        test.Step();
        Assert.Equal([100.5f, 101, 101.5f, 102], system.Particles.ToArray().Select(particle => particle.Position.X));
    }

    // Due between two frames, a particle has flown on by the second: the beads of a steady stream keep their spacing.
    [Theory]
    [InlineData(12)]
    [InlineData(25)]
    public void A_steady_stream_is_evenly_spaced_at_a_low_frame_rate(int framesPerSecond)
    {
        // Local space and a cone of 0 degrees put every particle on one line, so Z alone gives its
        // distance. None dies in the second that is run.
        ParticleSystem system = Make(new()
        {
            Looping = true,
            Space = ParticleSpace.Local,
            Shape = EmitterShape.Cone(Vector3.Forward, degrees: 0),
            RatePerSecond = 9.4f,
            Speed = 3.2f,
            Lifetime = 3f,
        });
        system.Play();
        for (int frame = 0; frame < framesPerSecond; frame++)
            test.Host.Step(1.0 / framesPerSecond);

        float[] along = [.. system.Particles.ToArray().Select(particle => particle.Position.Z).Order()];
        float[] gaps = [.. along.Zip(along.Skip(1), (near, far) => far - near)];
        Assert.True(gaps.Length >= 6, $"{gaps.Length + 1} particles.");
        // Neighbours are born 1 / 9.4 s apart at 3.2 m/s, which spaces them about 0.34 m; one
        // second gives some nine particles.
        Assert.All(gaps, gap => Assert.InRange(gap, 3.2f / 9.4f - 0.01f, 3.2f / 9.4f + 0.01f));
    }

    [Fact]
    public void A_trail_that_faces_its_travel_rings_the_path_however_its_object_turns()
    {
        ParticleSystem system = Make(new()
        {
            Looping = true,
            RatePerMetre = 4,
            FacesTravel = true,
            Shape = EmitterShape.Ring(Vector3.Forward, 0.5f),
            Speed = 1f,
            Lifetime = 9f,
        });
        system.Transform.Position = new Vector3(0, 2, 0);
        system.Play();
        for (int i = 1; i <= 10; i++)
        {
            // The turns differ at each step, so a ring that followed the object's rotation would
            // tilt and give its particles speed along X.
            system.Transform.SetPose(new Vector3(i * 0.5f, 2, 0), Quaternion.Euler(i * 37f, i * 53f, 0f));
            test.Step();
        }

        // Ten moves of 0.5 m at 4 a metre make 20.
        Assert.Equal(20, system.Particles.Length);
        foreach (Particle particle in system.Particles)
        {
            Assert.Equal(0f, particle.Velocity.X, 4);
            // Born 0.5 from the path and moving outward at 1 m/s, the oldest has flown for about
            // 10 / 60 s and is near 0.67.
            Assert.InRange(new Vector2(particle.Position.Y - 2, particle.Position.Z).Length(), 0.5f, 0.75f);
        }

        // Played again where it stands, it has no way of its own yet and faces as its object does.
        system.Stop();
        system.Clear();
        system.Transform.SetPose(system.Transform.Position, Quaternion.Identity);
        system.Play();
        system.Emit(8);
        Assert.All(system.Particles.ToArray(), particle => Assert.Equal(0f, particle.Velocity.Z, 4));
    }

    [Fact]
    public void Drops_die_on_the_floor_and_are_reported_together()
    {
        BoxCollider floor = new SceneObject("Floor").Add(new BoxCollider { Size = new(9, 1, 9) });
        ParticleSystem system = Make(new() { Gravity = 10, Lifetime = 9f, CollidesWith = LayerMask.All });
        Listener listener = system.SceneObject.Add<Listener>();
        system.Transform.Position = new Vector3(1, 3, 0);
        system.Emit(3);
        // The floor's top is at 0.5, so the drops fall 2.5 m; at a gravity of 10 that takes about
        // 0.71 s, within the second that is run.
        test.Run(1);

        (SceneObject other, RayHit[] hits) = Assert.Single(listener.Reports);
        Assert.Same(floor.SceneObject, other);
        Assert.Equal(3, hits.Count(hit => Vector3.Distance(hit.Point, new(1, 0.5f, 0)) < 0.01f));
        Assert.False(system.IsPlaying);
    }

    // At a low frame rate a drop born early in the frame has flown on a long way by its end: it must still land on the floor.
    [Fact]
    public void A_stream_of_drops_lands_on_the_floor_at_a_low_frame_rate()
    {
        new SceneObject("Floor").Add(new BoxCollider { Size = new(9, 1, 9) });
        ParticleSystem system = Make(new()
        {
            Looping = true,
            Shape = EmitterShape.Cone(Vector3.Down, degrees: 0),
            RatePerSecond = 20,
            Speed = 10,
            Lifetime = 9f,
            CollidesWith = LayerMask.All,
        });
        Listener listener = system.SceneObject.Add<Listener>();
        // This is only 0.3 m above the floor's top, while a frame of 0.1 s carries a drop up to 1
        // m: a move left unchecked would end below it.
        system.Transform.Position = new Vector3(1, 0.8f, 0);
        system.Play();

        HashSet<uint> born = [];
        for (int frame = 0; frame < 20 && system.IsPlaying; frame++)
        {
            // The first ten frames emit about 20 drops, and the rest let the last ones land, so
            // births and landings can be compared.
            if (frame == 10)
                system.Stop();
            test.Host.Step(1.0 / 10);
            foreach (Particle drop in system.Particles)
                born.Add(drop.Seed);
            Assert.All(system.Particles.ToArray(), drop => Assert.True(drop.Position.Y > 0.49f, $"A drop at {drop.Position} is in the floor."));
        }

        RayHit[] landed = [.. listener.Reports.SelectMany(report => report.Item2)];
        Assert.True(born.Count >= 15, $"{born.Count} drops.");
        Assert.Equal(born.Count, landed.Length);
    }

    [Fact]
    public void Near_the_camera_a_trail_dwindles_and_further_off_it_keeps_its_size()
    {
        var view = CameraView.Perspective(Vector3.Zero, Quaternion.Identity, 45, 1, 0.1f, 100);
        var list = new DrawList();

        float Width(float depth, float nearFade)
        {
            ParticleSystem system = Make(new() { Lifetime = 9f, Size = 0.5f });
            system.SceneObject.Add(new ParticleRenderer { NearFade = nearFade });
            system.Transform.Position = new Vector3(0, 0, depth);
            system.Emit(1);
            list.Clear();
            RenderWorld.Current.Collect(LayerMask.All, view, list);
            float width = list.Items.ToArray().Select(item => item.Bounds.Size.X).DefaultIfEmpty().Max();
            // Removed at once, since no frame runs between measurements and the next would collect
            // this particle too.
            system.SceneObject.DestroyNow();
            return width;
        }

        Assert.Equal(0f, Width(0.9f, 3), 3);
        Assert.InRange(Width(2, 3), 0.05f, Width(2, 0) * 0.8f);
        Assert.Equal(Width(5, 0), Width(5, 3), 3);
    }

    [Fact]
    public void A_picture_that_stays_fades_in_over_its_first_moment_and_then_holds()
    {
        var view = CameraView.Perspective(Vector3.Zero, Quaternion.Identity, 45, 1, 0.1f, 100);
        var list = new DrawList();
        // The long lifetime keeps the one particle alive throughout and its age a negligible part
        // of it.
        ParticleSystem system = Make(new() { Burst = 1, Lifetime = 1e6f });
        system.SceneObject.Add(new ParticleRenderer { FadeInSeconds = 0.25f });
        system.Transform.Position = new Vector3(0, 0, 5);
        system.Play();

        float Alpha()
        {
            list.Clear();
            RenderWorld.Current.Collect(LayerMask.All, view, list);
            return list.Items.ToArray().Single().Mesh.Vertices[0].Color.A;
        }

        test.Step();
        // One frame is about 0.017 s of the 0.25 s fade, near 0.07; 0.1 s later it is near 0.47 if
        // the rise is even.
        Assert.InRange(Alpha(), 0f, 0.2f);
        test.Run(0.1f);
        Assert.InRange(Alpha(), 0.3f, 0.7f);
        test.Run(2f);
        Assert.Equal(1f, Alpha(), 3);
    }

    private static ParticleSystem Make(ParticleSystem system) => new SceneObject("Effect").Add(system);

    private sealed class Listener : Component, IParticleCollisionListener
    {
        public List<(SceneObject, RayHit[])> Reports { get; } = [];

        /// <summary>
        /// A span can't be kept in a list, so the hits are copied out.
        /// </summary>
        public void OnParticlesCollided(SceneObject other, ReadOnlySpan<RayHit> hits) => Reports.Add((other, hits.ToArray()));
    }
}
