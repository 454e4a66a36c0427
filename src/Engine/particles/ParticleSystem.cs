using System.Runtime.InteropServices;
using Quorvix.Engine.Physics;

namespace Quorvix.Engine.Particles;

/// <summary>
/// Makes and moves particles; a <see cref="ParticleRenderer"/> beside it draws them. Playing, stopping and clearing also reach
/// the systems below it. Sizes, speeds and gravity go with the object's scale.
/// </summary>
public sealed partial class ParticleSystem : Component
{
    private readonly List<Particle> particles = [];
    private readonly List<RayHit> hits = [];
    private readonly List<RayHit> hitsOnOneObject = [];
    private Dice? dice;
    private uint lastSeed;
    private float clock;
    private bool burstDue;
    private float owedByTime;
    private float owedByDistance;
    private Vector3 lastPosition;
    private Quaternion travel = Quaternion.Identity;

    /// <summary>Whether it is in a round of emission, or waiting out its start delay.</summary>
    public bool IsRunning { get; private set; }

    /// <summary>A stopped system still plays until its last particle has died.</summary>
    public bool IsPlaying => IsRunning || particles.Count > 0;

    /// <summary>The living particles, oldest first. They may be changed in place.</summary>
    public Span<Particle> Particles => CollectionsMarshal.AsSpan(particles);

    /// <summary>After whatever moves the system in a late callback.</summary>
    protected override int CallOrder => 1000;

    // Dice of their own, so that retuning an effect has no bearing on the game's luck.
    private Dice Dice => dice ??= new Dice((long)Host.System<Seeds>().Dice.NextBits());

    private float Scale => Space == ParticleSpace.World ? MathF.Abs(Transform.WorldScale.Y) : 1f;

    /// <summary>Starts every system here and below that is not running. Living particles stay.</summary>
    public void Play() => ForEachInTree(Transform, static system => system.Begin());

    /// <summary>Ends emission; living particles finish their lives.</summary>
    public void Stop() => ForEachInTree(Transform, static system => system.IsRunning = false);

    public void Clear() => ForEachInTree(Transform, static system => system.particles.Clear());

    /// <summary>Makes particles now, running or not, as far as there is room.</summary>
    public void Emit(int count)
    {
        for (int i = 0; i < count; i++)
            Spawn(Transform.Position);
    }

    /// <summary>Replaces the living particles.</summary>
    public void SetParticles(ReadOnlySpan<Particle> records)
    {
        particles.Clear();
        particles.AddRange(records[..Math.Min(records.Length, MaxParticles)]);
    }

    protected override void OnEnable()
    {
        if (PlayOnEnable)
            Begin();
    }

    protected override void OnDisable()
    {
        IsRunning = false;
        particles.Clear();
    }

    protected override void OnLateFrame()
    {
        float delta = UnscaledTime ? Time.UnscaledDelta : Time.Delta;
        if (particles.Count > 0)
            Move(delta);
        if (IsRunning)
            Run(delta);
        if (TrailOf is not null && EmissionEnabled)
            FollowParticles(TrailOf, delta);
        if (hits.Count > 0)
            ReportHits();
    }

    private static void ForEachInTree(Transform node, Action<ParticleSystem> act)
    {
        if (node.Find<ParticleSystem>() is { } system)
            act(system);
        foreach (Transform child in node.Children)
            ForEachInTree(child, act);
    }

    private void Begin()
    {
        if (IsRunning || !IsActiveAndEnabled)
            return;
        (IsRunning, burstDue, clock) = (true, true, -StartDelay);
        (owedByTime, owedByDistance, lastPosition) = (0f, 0f, Transform.Position);

        // Until it moves it faces as its object does, not the way it went in an earlier play: pooled effects are played
        // again and again.
        travel = Transform.Rotation;
    }

    private void Run(float delta)
    {
        Vector3 from = lastPosition;
        Vector3 to = lastPosition = Transform.Position;
        if (FacesTravel && Vector3.DistanceSquared(from, to) > Mathx.Tiny)
            travel = Quaternion.LookRotation(to - from);
        clock += delta;
        if (clock < 0f)
            return;

        if (EmissionEnabled)
        {
            if (burstDue)
                Emit(Burst);
            (float owedBefore, float span) = (owedByTime, MathF.Min(delta, clock));
            owedByTime += RatePerSecond * span;
            owedByDistance += TrailOf is null ? RatePerMetre * Vector3.Distance(from, to) : 0f;

            // Spread over the frame's path, or a fast bullet would leave its smoke in lumps. One that fell due during the
            // frame has flown on since, or a steady stream would bunch up by the frame and gape between.
            int byTime = TakeWhole(ref owedByTime);
            int count = Math.Min(byTime + TakeWhole(ref owedByDistance), MaxParticles);
            for (int i = 1; i <= count; i++)
            {
                if (Spawn(Vector3.Lerp(from, to, i / (float)count)) && i <= byTime)
                    Age(ref CollectionsMarshal.AsSpan(particles)[^1], span - ((i - owedBefore) / RatePerSecond));
            }
        }

        burstDue = clock >= Duration;
        if (burstDue)
            (IsRunning, clock) = (Looping, Duration > 0f ? clock % Duration : 0f);
    }

    private void FollowParticles(ParticleSystem leader, float delta)
    {
        foreach (ref readonly Particle particle in leader.Particles)
        {
            owedByDistance += RatePerMetre * particle.Velocity.Length() * delta / MathF.Max(Scale, Mathx.Tiny);
            for (int i = TakeWhole(ref owedByDistance); i > 0; i--)
                Spawn(particle.Position - particle.Velocity * (delta * Dice.Value));
        }
    }

    private static int TakeWhole(ref float owed)
    {
        int whole = (int)owed;
        owed -= whole;
        return whole;
    }

    private bool Spawn(Vector3 origin)
    {
        if (particles.Count >= MaxParticles)
            return false;

        Dice luck = Dice;
        float scale = Scale;
        (Vector3 position, Vector3 direction) = Shape.Draw(luck);
        if (Space == ParticleSpace.World)
        {
            Quaternion turn = FacesTravel ? travel : Transform.Rotation;
            (position, direction) = (origin + turn * position * scale, turn * direction);
        }

        float lifetime = Lifetime.Draw(luck);
        particles.Add(new Particle
        {
            Position = position,
            Velocity = direction * (Speed.Draw(luck) * scale),
            StartLifetime = lifetime,
            RemainingLifetime = lifetime,
            Size = Size.Draw(luck) * scale,
            Rotation = Rotation.Draw(luck),
            Spin = Spin.Draw(luck) * (luck.Roll(0.5f) ? 1f : -1f),
            Axis = luck.OnUnitSphere,
            Color = luck.Pick(Colors),
            Seed = ++lastSeed,
            CustomData = Vector4.Lerp(CustomData.Min, CustomData.Max, new Vector4(luck.Value, luck.Value, luck.Value, luck.Value)),
        });
        return true;
    }

    // Flown on as far as it would have in the time it has been alive, and stopped by what it met on the way: a drop born by
    // a wall or the floor must still land on it.
    private void Age(ref Particle particle, float seconds)
    {
        seconds = Math.Clamp(seconds, 0f, MathF.Max(particle.RemainingLifetime, 0f));
        Vector3 step = particle.Velocity * seconds;
        if (Space != ParticleSpace.World || CollidesWith == LayerMask.None || !Strike(ref particle, step))
            particle.Position += step;
        particle.RemainingLifetime -= seconds;
        particle.SecondsLived += seconds;
    }

    private void Move(float delta)
    {
        bool inWorld = Space == ParticleSpace.World;
        float scale = Scale;
        float kept = MathF.Exp(-Drag * delta);
        Vector3 fall = Vector3.Down * (Gravity * scale * delta);
        Vector3 hub = inWorld ? Transform.Position : Vector3.Zero;
        Quaternion swirl = Quaternion.AngleAxis(Swirl * delta, inWorld ? Transform.Rotation * Vector3.Up : Vector3.Up);

        Span<Particle> all = Particles;
        int alive = 0;
        foreach (ref Particle particle in all)
        {
            particle.RemainingLifetime -= delta;
            particle.SecondsLived += delta;
            particle.Rotation += particle.Spin * delta;
            particle.Velocity = (particle.Velocity + fall) * kept;
            Vector3 step = particle.Velocity * delta;
            if (Flutter != 0f)
                step += Wander(particle) * (Flutter * scale * delta);
            if (Swirl != 0f)
                step += hub + swirl * (particle.Position - hub) - particle.Position;

            if (!inWorld || CollidesWith == LayerMask.None || !Strike(ref particle, step))
                particle.Position += step;
            if (particle.RemainingLifetime > 0f)
                all[alive++] = particle;
        }
        CollectionsMarshal.SetCount(particles, alive);
    }

    private static Vector3 Wander(in Particle particle) =>
        Vector3.Sin(particle.Axis * 20f + new Vector3(5f, 3f, 4f) * particle.RemainingLifetime);

    private bool Strike(ref Particle particle, Vector3 step)
    {
        if (!PhysicsWorld.CastRay(new Ray(particle.Position, step), step.Length(), CollidesWith, out RayHit hit, triggers: false))
            return false;

        hits.Add(hit);
        particle.Position = hit.Point + hit.Normal * 0.01f;
        particle.Velocity = Vector3.Reflect(particle.Velocity, hit.Normal) * Bounce;
        particle.Spin *= Bounce;
        if (Bounce <= 0f)
            particle.RemainingLifetime = 0f;
        return true;
    }

    private void ReportHits()
    {
        IParticleCollisionListener? listener = Find<IParticleCollisionListener>();
        while (listener is not null && hits.Count > 0)
        {
            SceneObject other = hits[0].Collider.SceneObject;
            hitsOnOneObject.Clear();
            for (int i = 0; i < hits.Count; i++)
            {
                if (hits[i].Collider.SceneObject != other)
                    continue;
                hitsOnOneObject.Add(hits[i]);
                hits.RemoveAt(i--);
            }
            listener.OnParticlesCollided(other, CollectionsMarshal.AsSpan(hitsOnOneObject));
        }
        hits.Clear();
    }

    private sealed class Seeds : HostSystem
    {
        public Dice Dice { get; } = Chance.SideStream("Particles");
    }
}
