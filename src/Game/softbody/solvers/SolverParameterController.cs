/*
 * Keeps two layers of values for one solver, base and override, and writes the effective ones to
 * it. Setters and clearers only change the dictionaries, and reads prefer the override. A push
 * then copies the results to the solver, so a change has no effect there until one follows.
 * SuspendInertia and ReleaseInertia bundle both steps for scripted moves.
 */
namespace Quorvix.Pelmora.Softbody;

/// <summary>
/// Holds a base value and an optional override for each parameter of one solver, so that a passing effect can be taken away
/// without knowing what was there before. The solver changes only at a push.
/// </summary>
public sealed class SolverParameterController
{
    private readonly SoftbodySolver solver;
    private readonly Dictionary<SolverParameter, SolverValue> parameters;
    private readonly Dictionary<SolverParameter, SolverValue> overrideParameters = [];
    private readonly Dictionary<SolverConstraintType, SolverConstraintParameters> constraints;
    private readonly Dictionary<SolverConstraintType, SolverConstraintParameters> overrideConstraints = [];

    public SolverParameterController(SoftbodySolver solver)
    {
        this.solver = solver;
        // Starting from the solver's own values gives each parameter that is pushed a base entry,
        // so lookups without an override find one, and a push before any setting writes back what
        // was there.
        parameters = new()
        {
            [SolverParameter.Damping] = solver.Damping,
            [SolverParameter.Gravity] = solver.Gravity,
            [SolverParameter.GravitySpace] = solver.GravitySpace,
            [SolverParameter.WorldLinearInertiaScale] = solver.WorldLinearInertiaScale,
            [SolverParameter.WorldAngularInertiaScale] = solver.WorldAngularInertiaScale,
        };
        // Covers every constraint type, because GetConstraintValue indexes this dictionary
        // directly when there is no override.
        constraints = Enum.GetValues<SolverConstraintType>().ToDictionary(type => type, type => solver[type]);
    }

    /// <summary>
    /// Replaces base values only: overrides stay in force, the gravity space and constraints not
    /// named here keep their values, and the solver sees nothing until a push.
    /// </summary>
    public void SetSolverSettings(SolverSettings settings)
    {
        SetParameter(SolverParameter.WorldAngularInertiaScale, settings.WorldAngularInertiaScale);
        SetParameter(SolverParameter.WorldLinearInertiaScale, settings.WorldLinearInertiaScale);
        SetParameter(SolverParameter.Gravity, settings.Gravity);
        SetParameter(SolverParameter.Damping, settings.Damping);
        SetConstraint(SolverConstraintType.Collision, settings.Collision);
        SetConstraint(SolverConstraintType.Friction, settings.Friction);
        SetConstraint(SolverConstraintType.ParticleCollision, settings.ParticleCollision);
        SetConstraint(SolverConstraintType.ShapeMatching, settings.ShapeMatching);
    }

    public void SetParameter(SolverParameter parameter, SolverValue value) => parameters[parameter] = value;

    public void SetParameterOverride(SolverParameter parameter, SolverValue value) => overrideParameters[parameter] = value;

    public void ClearParameterOverride(SolverParameter parameter) => overrideParameters.Remove(parameter);

    public void SetConstraint(SolverConstraintType constraint, SolverConstraintParameters value) =>
        constraints[constraint] = value;

    public void SetConstraintOverride(SolverConstraintType constraint, SolverConstraintParameters value) =>
        overrideConstraints[constraint] = value;

    public void ClearConstraintOverride(SolverConstraintType constraint) => overrideConstraints.Remove(constraint);

    /// <summary>Writes the base value, so an override stays in force.</summary>
    public void SetConstraintEnabled(SolverConstraintType constraint, bool enable) =>
        SetConstraint(constraint, GetConstraintValue(constraint) with { Enabled = enable });

    /// <summary>
    /// Drops the overrides of all effects at once, whoever set them. The solver keeps the
    /// overridden values until the next push.
    /// </summary>
    public void ClearOverrides()
    {
        overrideParameters.Clear();
        overrideConstraints.Clear();
    }

    /// <summary>
    /// With a base damping of 0.1 and an override of 0.5 this gives 0.5, and 0.1 again once the
    /// override is cleared. T has to fit the stored value: a float for damping and the inertia
    /// scales, a Vector3 for gravity.
    /// </summary>
    public T GetParameterValue<T>(SolverParameter key)
        where T : struct => (overrideParameters.TryGetValue(key, out var value) ? value : parameters[key]).As<T>();

    public SolverConstraintParameters GetConstraintValue(SolverConstraintType constraint) =>
        overrideConstraints.TryGetValue(constraint, out var value) ? value : constraints[constraint];

    public void PushSolverParameters()
    {
        foreach (var parameter in parameters.Keys)
            PushSolverParameter(parameter);

        foreach (var constraint in constraints.Keys)
        {
            // Aerodynamics values can be set and read here, but a push leaves the solver's own
            // untouched.
            if (constraint != SolverConstraintType.Aerodynamics)
                solver[constraint] = GetConstraintValue(constraint);
        }
    }

    public void PushSolverParameter(SolverParameter parameter)
    {
        // A parameter without a case, such as None, is passed over silently. A new one needs a
        // case here as well as a base value in the constructor.
        switch (parameter)
        {
            case SolverParameter.Damping:
                solver.Damping = GetParameterValue<float>(parameter);
                break;
            case SolverParameter.WorldLinearInertiaScale:
                solver.WorldLinearInertiaScale = GetParameterValue<float>(parameter);
                break;
            case SolverParameter.WorldAngularInertiaScale:
                solver.WorldAngularInertiaScale = GetParameterValue<float>(parameter);
                break;
            case SolverParameter.Gravity:
                solver.Gravity = GetParameterValue<Vector3>(parameter);
                break;
            case SolverParameter.GravitySpace:
                solver.GravitySpace = GetParameterValue<GravitySpace>(parameter);
                break;
        }
    }

    /// <summary>Makes the particles ride along with the solver, for scripted moves, until <see cref="ReleaseInertia"/>.</summary>
    public void SuspendInertia()
    {
        // Zero goes in as an override, so the base scales survive, and even SetSolverSettings
        // cannot bring inertia back during the move.
        SetParameterOverride(SolverParameter.WorldLinearInertiaScale, 0f);
        SetParameterOverride(SolverParameter.WorldAngularInertiaScale, 0f);
        PushSolverParameters();
    }

    public void ReleaseInertia()
    {
        // There is one override slot per parameter, so calls do not nest: a single release ends
        // any number of suspends.
        ClearParameterOverride(SolverParameter.WorldLinearInertiaScale);
        ClearParameterOverride(SolverParameter.WorldAngularInertiaScale);
        // Pushes everything, so other values changed since the last push reach the solver now too.
        PushSolverParameters();
    }
}
