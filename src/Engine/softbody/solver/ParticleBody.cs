namespace Quorvix.Engine.Softbody;

/// <summary>What a step needs to know besides the body.</summary>
/// <param name="Gravity">In solver space.</param>
/// <param name="Jolt">The velocity that the solver's own change of pace throws the particles off by.</param>
internal readonly record struct StepSettings(float Duration, int Substeps, SolverFrame Frame, Vector3 Gravity, Vector3 Jolt,
    float Damping, float Viscosity, SolverConstraintParameters ShapeMatching, SolverConstraintParameters SelfCollision,
    SolverConstraintParameters Collision, bool Friction);

/// <summary>The particles of one loaded body in flat arrays, in solver space, and the step that moves them.</summary>
internal sealed class ParticleBody
{
    // At this speed a particle moves about its own radius in a sub-step, so nothing passes through a wall.
    private const float TopSpeed = 40f;

    private const float SelfSeparationSpeed = 2f;

    private readonly SoftbodyActorBlueprint blueprint;
    private readonly ShapeMatcher shape;
    private readonly SelfCollisions selfCollisions;
    private readonly ColliderContacts colliders;
    private readonly Vector4[] substepStart;
    private readonly Vector4[] kicks;
    private readonly Vector4[] stepStart;
    private readonly Quaternion[] stepStartRotations;

    public ParticleBody(SoftbodyActorBlueprint blueprint)
    {
        this.blueprint = blueprint;
        var count = blueprint.ParticleCount;
        Positions = new Vector4[count];
        RenderPositions = new Vector4[count];
        stepStart = new Vector4[count];
        substepStart = new Vector4[count];
        kicks = new Vector4[count];
        Velocities = new Vector4[count];
        ExternalForces = new Vector4[count];
        InverseMasses = new float[count];
        Filters = [.. blueprint.Filters];
        shape = new ShapeMatcher(blueprint);
        stepStartRotations = new Quaternion[blueprint.Clusters.Length];
        RenderRotations = new Quaternion[blueprint.Clusters.Length];
        selfCollisions = new SelfCollisions(blueprint);
        colliders = new ColliderContacts(blueprint);
    }

    public Vector4[] Positions { get; }

    public Vector4[] Velocities { get; }

    public Vector4[] ExternalForces { get; }

    public float[] InverseMasses { get; }

    public int[] Filters { get; }

    public Vector4[] RenderPositions { get; }

    /// <summary>One for each cluster.</summary>
    public Quaternion[] RenderRotations { get; }

    public ReadOnlySpan<SolverContact> Contacts => colliders.Contacts;

    public Quaternion RenderOrientation(int particle) => RenderRotations[blueprint.HomeClusters[particle]];

    public void Rest(Vector3 origin, Quaternion rotation)
    {
        for (var i = 0; i < Positions.Length; i++)
            Positions[i] = RenderPositions[i] = stepStart[i] = new Vector4(origin + rotation * blueprint.Positions[i], 0f);

        Array.Clear(Velocities);
        shape.Rotations.Fill(rotation);
        Array.Fill(stepStartRotations, rotation);
        Array.Fill(RenderRotations, rotation);
    }

    public void Step(in StepSettings step)
    {
        var substep = step.Duration / step.Substeps;
        var fastest = Prepare(step, substep);

        if (step.Collision.Enabled)
            colliders.FindPairs(step.Frame, Positions, Filters, fastest * step.Duration);
        else
            colliders.Clear();

        // Between two searches for touching pairs no two particles may close in by more than the search's margin, or a limb
        // thrown at the belly passes into it and the belly's skin holds it there for good.
        var closing = step.SelfCollision.Enabled ? ClosingSpeed(step.Substeps) * substep : 0f;
        var searchEvery = Math.Max((int)MathF.Min(SelfCollisions.Margin / MathF.Max(closing, 1e-6f), step.Substeps), 1);
        var searchMargin = MathF.Max(SelfCollisions.Margin, closing * searchEvery);

        // A pair comes apart at least as fast as it came together, so that a fast limb stops at the skin.
        var largestSelfPush = MathF.Max(SelfSeparationSpeed * substep, closing);

        for (var s = 1; s <= step.Substeps; s++)
        {
            if (step.SelfCollision.Enabled && (s - 1) % searchEvery == 0)
                selfCollisions.FindPairs(Positions, Filters, searchMargin);

            Advance(substep);
            for (var pass = 0; pass < step.ShapeMatching.Passes; pass++)
                shape.Solve(Positions, substep, step.ShapeMatching.SORFactor);
            for (var pass = 0; pass < step.SelfCollision.Passes; pass++)
                selfCollisions.Solve(Positions, largestSelfPush);

            // Last, so that nothing pulls a particle back into a wall.
            colliders.Solve(Positions, substepStart, InverseMasses, (float)s / step.Substeps, substep, step.Friction);
            DeriveVelocities(substep);
        }

        colliders.Finish();
        Viscosity.Apply(Positions, Velocities, 1f - MathF.Exp(-step.Viscosity * step.Duration));
        Positions.CopyTo(RenderPositions);
        shape.Rotations.CopyTo(RenderRotations);
    }

    public void Interpolate(float time)
    {
        for (var i = 0; i < Positions.Length; i++)
            RenderPositions[i] = Vector4.Lerp(stepStart[i], Positions[i], time);
        for (var c = 0; c < RenderRotations.Length; c++)
            RenderRotations[c] = Quaternion.Lerp(stepStartRotations[c], shape.Rotations[c], time);
    }

    /// <summary>Turns the forces into each sub-step's change of velocity and answers the top speed that they lead to.</summary>
    private float Prepare(in StepSettings step, float substep)
    {
        var gravity = new Vector4(step.Gravity, 0f);
        var jolt = new Vector4(step.Jolt, 0f);
        var drag = MathF.Exp(-step.Damping * step.Duration);

        // Solver space has already moved to where the step ends; drawing starts from where the particles were in the world.
        var leftBehind = new Vector4(step.Frame.Travel / step.Frame.Scale, 0f);
        var fastest = 0f;
        for (var i = 0; i < Positions.Length; i++)
        {
            stepStart[i] = Positions[i] - leftBehind;
            var kick = (gravity + ExternalForces[i] * InverseMasses[i]) * substep;
            var velocity = (Velocities[i] + jolt) * drag;
            ExternalForces[i] = Vector4.Zero;

            // One NaN would spread through the clusters to the whole body, for good.
            var squaredSpeed = (velocity + kick * step.Substeps).LengthSquared() + velocity.LengthSquared();
            if (!float.IsFinite(squaredSpeed))
                (kick, velocity, squaredSpeed) = (Vector4.Zero, Vector4.Zero, 0f);

            (kicks[i], Velocities[i]) = (kick, velocity);
            fastest = squaredSpeed > fastest ? squaredSpeed : fastest;
        }

        shape.Rotations.CopyTo(stepStartRotations);
        return MathF.Min(MathF.Sqrt(fastest), TopSpeed);
    }

    /// <summary>
    /// The fastest that two particles may come towards each other in this step, from how far the fastest of them strays
    /// from the body's mean motion. A body that flies without changing shape closes in on nothing.
    /// </summary>
    private float ClosingSpeed(int substeps)
    {
        Vector4 start = default, end = default;
        for (var i = 0; i < Velocities.Length; i++)
        {
            start += Velocities[i];
            end += Velocities[i] + kicks[i] * substeps;
        }

        (start, end) = (start / Velocities.Length, end / Velocities.Length);
        var widest = 0f;
        for (var i = 0; i < Velocities.Length; i++)
        {
            var fromStart = (Velocities[i] - start).LengthSquared();
            var fromEnd = (Velocities[i] + kicks[i] * substeps - end).LengthSquared();
            widest = MathF.Max(widest, MathF.Max(fromStart, fromEnd));
        }

        return 2f * MathF.Min(MathF.Sqrt(widest), TopSpeed);
    }

    private void Advance(float substep)
    {
        var positions = Positions;
        for (var i = 0; i < positions.Length; i++)
        {
            var velocity = Velocities[i] + kicks[i];
            var squaredSpeed = velocity.LengthSquared();
            if (squaredSpeed > TopSpeed * TopSpeed)
                velocity *= TopSpeed / MathF.Sqrt(squaredSpeed);

            substepStart[i] = positions[i];
            positions[i] += velocity * substep;
        }
    }

    private void DeriveVelocities(float substep)
    {
        var positions = Positions;
        var rate = 1f / substep;
        for (var i = 0; i < positions.Length; i++)
        {
            if (InverseMasses[i] <= 0f)
                positions[i] = substepStart[i];
            Velocities[i] = (positions[i] - substepStart[i]) * rate;
        }
    }
}
