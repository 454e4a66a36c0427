namespace Quorvix.Pelmora.Softbody;

/// <summary>One touch between a particle and a collider. Solver and entity are looked up only when a handler asks.</summary>
public struct SoftbodyCollisionData(int solverHashCode, SolverContact contact, Collider collider)
{
    private SoftbodyEntity? softbodyEntity;
    private Vector3? worldSpacePoint;

    public readonly SolverContact Contact => contact;

    public readonly Collider Collider => collider;

    public readonly Vector3 SolverSpacePoint => contact.Point;

    /// <summary>None once the solver has gone back to the pool.</summary>
    public SoftbodySolver? Solver => field ??= SolverLocator.Service.GetSolver(solverHashCode);

    /// <summary>The touching particle, or -1 when its body is gone.</summary>
    public int ParticleSolverIndex => contact.Particle < Solver?.ParticleCount ? contact.Particle : -1;

    public Vector3 WorldSpacePoint => worldSpacePoint ??= Solver?.Transform.PointToWorld(contact.Point) ?? contact.Point;

    public ParticleGroupType GetParticleGroupType =>
        GetSoftbodyEntity()?.ParticleRegister.GetParticleGroupType(ParticleSolverIndex) ?? ParticleGroupType.None;

    public Vector3 GetParticlePosition() => Solver.GetParticleWorldPosition(ParticleSolverIndex);

    public Quaternion GetParticleOrientation() => Solver.GetParticleWorldOrientation(ParticleSolverIndex);

    public SoftbodyEntity? GetSoftbodyEntity() =>
        softbodyEntity = softbodyEntity.IfAlive() ?? SoftbodyEntityLocator.Service?.GetEntity(Solver);

    public SoftbodyActor? GetSoftbody() => GetSoftbodyEntity()?.Softbody;
}
