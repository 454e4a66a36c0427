namespace Quorvix.Pelmora.Softbody;

/// <summary>The base values that a solver takes when it is handed to one kind of body.</summary>
public sealed class SolverSettings : DataAsset
{
    /// <summary>Whether the solver moves with the entity's object.</summary>
    public bool FollowEntity { get; set; }

    public Vector3 Gravity { get; set; } = new(0f, -9.81f, 0f);

    public float Damping { get; set; }

    public float WorldLinearInertiaScale { get; set; }

    public float WorldAngularInertiaScale { get; set; }

    public SolverConstraintParameters ParticleCollision { get; set; } = SolverConstraintParameters.Off;

    public SolverConstraintParameters Collision { get; set; } = SolverConstraintParameters.On;

    public SolverConstraintParameters Friction { get; set; } = SolverConstraintParameters.On;

    public SolverConstraintParameters ShapeMatching { get; set; } = SolverConstraintParameters.On;
}
