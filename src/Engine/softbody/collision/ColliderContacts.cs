using System.Runtime.InteropServices;
using Quorvix.Engine.Physics;

namespace Quorvix.Engine.Softbody;

/// <summary>
/// Collides one body's particles with the scene. Every sub-step sees each collider where it was at that moment of the
/// step, so a bullet sweeps through the body instead of skipping it.
/// </summary>
internal sealed class ColliderContacts(SoftbodyActorBlueprint blueprint)
{
    private const float ReportedGap = 0.04f;

    // A particle slides on the tangent plane of its last look at the collider until it is this far from where it looked.
    private const float PlaneRange = 0.03f;

    // A body that finds itself inside something oozes out at this speed instead of being shot out.
    private const float EscapeSpeed = 3f;

    private readonly List<Obstacle> obstacles = new(16);
    private readonly List<Pair> pairs = new(blueprint.ParticleCount * 2);
    private readonly List<SolverContact> contacts = new(blueprint.ParticleCount);
    private readonly List<float> contactOrder = new(blueprint.ParticleCount);
    private readonly float largestRadius = blueprint.Radii.Max();
    private SolverFrame frame;

    public ReadOnlySpan<SolverContact> Contacts => CollectionsMarshal.AsSpan(contacts);

    /// <summary>
    /// Pairs each collider with the particles that could reach it while moving no farther than <paramref name="travel"/>.
    /// </summary>
    public void FindPairs(in SolverFrame stepFrame, ReadOnlySpan<Vector4> positions, ReadOnlySpan<int> filters, float travel)
    {
        frame = stepFrame;
        Clear();

        Vector4 min = positions[0], max = min;
        foreach (var position in positions)
            (min, max) = (Vector4.MinNative(min, position), Vector4.MaxNative(max, position));

        var bodyReach = travel * frame.Scale + frame.Travel.Length() + ReportedGap + PlaneRange;
        var body = new Bounds(min.AsVector3(), max.AsVector3()).Transformed(frame.ToWorld(0f))
            .Grown(bodyReach + largestRadius * frame.Scale);

        foreach (var candidate in Host.System<SoftbodyWorld>().Colliders)
        {
            var collider = candidate.SourceCollider;
            if (!collider.IsActiveAndEnabled)
                continue;

            var obstacle = new Obstacle(candidate, pairs.Count);
            var material = candidate.CollisionMaterial;
            var ownReach = obstacle.Travel + (material.Stickiness > 0f ? material.StickDistance : 0f);
            if (!collider.Bounds.Grown(ownReach).Intersects(body))
                continue;

            obstacle.ToCollider = obstacle.SeenAt(0f, frame, out _);
            var near = collider.Bounds.Grown(bodyReach + ownReach + largestRadius * frame.Scale);
            for (var i = 0; i < positions.Length; i++)
            {
                var point = Vector3.Transform(positions[i].AsVector3(), obstacle.ToCollider);
                if (!near.Contains(point) || !CollisionFilter.Touch(filters[i], candidate.Filter))
                    continue;

                var pair = new Pair { Particle = i, Radius = blueprint.Radii[i] * frame.Scale, SmallestGap = float.MaxValue };
                pair.Look(collider, point);
                if (pair.Distance - pair.Radius < bodyReach + ownReach)
                    pairs.Add(pair);
            }

            obstacle.PairCount = pairs.Count - obstacle.FirstPair;
            if (obstacle.PairCount > 0)
                obstacles.Add(obstacle);
        }
    }

    /// <param name="time">How much of the step has passed at the end of this sub-step, 0 to 1.</param>
    public void Solve(Span<Vector4> positions, ReadOnlySpan<Vector4> previous, ReadOnlySpan<float> inverseMasses,
        float time, float substep, bool withFriction)
    {
        foreach (ref var obstacle in CollectionsMarshal.AsSpan(obstacles))
        {
            var before = obstacle.ToCollider;
            var yieldBefore = obstacle.Yield;
            obstacle.Yield += obstacle.YieldVelocity * substep;
            var now = obstacle.ToCollider = obstacle.SeenAt(time, frame, out var turnBack);

            var collider = obstacle.Collider.SourceCollider;
            var (friction, stickiness, stickDistance) = obstacle.Collider.CollisionMaterial;
            var range = stickiness > 0f ? MathF.Max(stickDistance, ReportedGap) : ReportedGap;
            var solid = !collider.IsTrigger;

            foreach (ref var pair in CollectionsMarshal.AsSpan(pairs).Slice(obstacle.FirstPair, obstacle.PairCount))
            {
                var i = pair.Particle;
                var point = Vector3.Transform(positions[i].AsVector3(), now) - obstacle.Yield;
                var moved = Vector3.Distance(point, pair.Viewpoint);
                if (pair.Distance - moved - pair.Radius > range)
                    continue;
                if (moved > PlaneRange)
                    pair.Look(collider, point);

                var normal = pair.Normal;
                var gap = pair.Distance + Vector3.Dot(normal, point - pair.Viewpoint) - pair.Radius;
                pair.Note(gap, point, time);
                if (!solid || gap > (stickiness > 0f ? stickDistance : 0f))
                    continue;

                var motion = point - (Vector3.Transform(previous[i].AsVector3(), before) - yieldBefore);
                var approach = -Vector3.Dot(motion, normal);
                var glue = stickiness * substep * substep;
                var push = gap < 0f ? MathF.Min(-gap, MathF.Max(approach, 0f) + EscapeSpeed * substep) : -MathF.Min(gap, glue);
                var correction = normal * push;
                if (withFriction)
                    correction -= (motion + normal * approach).ClampLength(friction * (MathF.Max(push, 0f) + glue));

                correction = obstacle.Share(correction, point, normal, inverseMasses[i], substep);
                positions[i] += new Vector4(Vector3.TransformNormal(correction, turnBack), 0f);
                if (inverseMasses[i] > 0f)
                    pair.Impulse += correction / (inverseMasses[i] * substep);
            }
        }
    }

    /// <summary>
    /// Hands loose bodies the pushes they took and lists the contacts: by collider, then by rank, then earliest first.
    /// </summary>
    public void Finish()
    {
        foreach (ref var obstacle in CollectionsMarshal.AsSpan(obstacles))
        {
            obstacle.PushBody();
            var first = contacts.Count;
            contactOrder.Clear();
            foreach (ref var pair in CollectionsMarshal.AsSpan(pairs).Slice(obstacle.FirstPair, obstacle.PairCount))
            {
                if (pair.SmallestGap > ReportedGap)
                    continue;

                // The touch was noted against the collider's last pose; a bullet has flown on since.
                var onCollider = obstacle.To.ToLocal(pair.TouchPoint);
                var then = Pose.Lerp(obstacle.From, obstacle.To, pair.TouchTime).ToWorld(onCollider);
                contacts.Add(new SolverContact(
                    pair.Particle, obstacle.Collider, frame.ToSolver(then), pair.Normal, pair.SmallestGap, pair.Impulse));
                contactOrder.Add(
                    blueprint.ContactRanks[pair.Particle] * 4f + pair.TouchTime + 0.1f * MathF.Max(pair.TouchGap, -1f));
            }

            CollectionsMarshal.AsSpan(contactOrder).Sort(CollectionsMarshal.AsSpan(contacts)[first..]);
        }
    }

    public void Clear()
    {
        obstacles.Clear();
        pairs.Clear();
        contacts.Clear();
    }

    /// <summary>A particle near a collider. Its points are in the world as it is with the collider at its last pose.</summary>
    private struct Pair
    {
        public int Particle;
        public float Radius;
        public Vector3 Viewpoint;
        public Vector3 Normal;
        public float Distance;
        public float SmallestGap;
        public Vector3 TouchPoint;
        public float TouchTime;
        public float TouchGap;
        public Vector3 Impulse;

        public void Look(Collider collider, Vector3 point)
        {
            Viewpoint = point;
            Distance = collider.Distance(point, out Normal);
        }

        public void Note(float gap, Vector3 point, float time)
        {
            if (gap >= SmallestGap)
                return;

            // Until the particle has really touched, its nearest miss stands in for the touch.
            if (SmallestGap > 0f)
                (TouchPoint, TouchTime, TouchGap) = (point - Normal * (gap + Radius), time, gap);
            SmallestGap = gap;
        }
    }

    /// <summary>A collider near the body, with its motion over the step and how far the body has shoved it.</summary>
    private struct Obstacle
    {
        // Whatever the body lies on is taken to be held up from below, or it would sink through every light crate.
        private const float SupportSlope = 0.6f;

        public readonly SolverCollider Collider;
        public readonly Pose From;
        public readonly Pose To;
        public readonly float Travel;
        public readonly int FirstPair;
        public int PairCount;
        public Matrix4x4 ToCollider;
        public Vector3 Yield;
        public Vector3 YieldVelocity;
        private readonly Rigidbody? looseBody;
        private Vector3 weightedPoints;
        private float weights;

        public Obstacle(SolverCollider collider, int firstPair)
        {
            var source = collider.SourceCollider;
            (Collider, FirstPair, From, To) = (collider, firstPair, source.PreviousPose, source.Pose);
            looseBody = source.Body is { IsKinematic: false } body ? body : null;
            if (From == To)
                return;

            var turn = Quaternion.Angle(From.Rotation, To.Rotation) * Mathx.DegToRad;
            Travel = Vector3.Distance(From.Position, To.Position) + turn * source.Bounds.Extents.Length();
        }

        /// <summary>
        /// Takes a solver-space point at some time of the step to the world point that lies the same way to the collider's
        /// last pose. Moving the particle instead of the collider lets the collider answer for itself.
        /// </summary>
        public readonly Matrix4x4 SeenAt(float time, in SolverFrame frame, out Matrix4x4 turnBack)
        {
            turnBack = Matrix4x4.CreateScale(1f / frame.Scale);
            if (Travel == 0f)
                return frame.ToWorld(time);

            var pose = Pose.Lerp(From, To, time);
            var turn = Matrix4x4.CreateFromQuaternion(To.Rotation * pose.Rotation.Inverted);
            turnBack *= Matrix4x4.Transpose(turn);
            return frame.ToWorld(time) * Matrix4x4.CreateTranslation(-pose.Position) * (turn with { Translation = To.Position });
        }

        /// <summary>
        /// Splits a correction between a loose body and the particle by their masses; answers the particle's part.
        /// </summary>
        public Vector3 Share(Vector3 correction, Vector3 point, Vector3 normal, float particleInverseMass, float substep)
        {
            if (looseBody is null || normal.Y > SupportSlope)
                return correction;

            var given = correction / (1f + particleInverseMass * looseBody.Mass);
            Yield -= given;
            YieldVelocity -= given / substep;
            weights += given.Length();
            weightedPoints += point * given.Length();
            return correction - given;
        }

        public readonly void PushBody()
        {
            if (looseBody is null || weights <= 0f)
                return;

            // The shares left spin out, so the whole lever would hand the body energy that the particles never lost.
            var point = Vector3.Lerp(Collider.SourceCollider.Bounds.Center, weightedPoints / weights, 0.3f);
            looseBody.AddForceAt(YieldVelocity * looseBody.Mass, point, ForceMode.Impulse);
        }
    }
}
