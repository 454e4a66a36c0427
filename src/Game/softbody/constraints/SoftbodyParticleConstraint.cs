namespace Quorvix.Pelmora.Softbody;

/// <summary>Follows a point between the particles of two magnets.</summary>
public sealed class SoftbodyParticleConstraint : RigConstraint
{
    private bool isActive = true;
    private int aParticleIndex;
    private int bParticleIndex;
    private Vector3 localPositionOrigin;

    public SoftbodyParticleMagnet SourceA { get; set; } = null!;

    public SoftbodyParticleMagnet SourceB { get; set; } = null!;

    /// <summary>0 is at the first particle and 1 at the second.</summary>
    public float Weight { get; set; } = 1f;

    /// <summary>The share of the way that is not gone each frame: at 1 the object moves only with a teleport.</summary>
    public float Damping { get; set; } = 1f;

    /// <summary>Whether the object also looks from the first particle to the second.</summary>
    public bool SetForward { get; set; }

    public void SetIsActive(bool active)
    {
        isActive = active;
        if (!active)
            Transform.LocalPosition = localPositionOrigin;
    }

    public void UpdatePosition(SoftbodySolver solver, float damping)
    {
        if (!isActive)
            return;

        var (a, b) = (solver.GetParticleWorldPosition(aParticleIndex), solver.GetParticleWorldPosition(bParticleIndex));
        Transform.Position = Vector3.LerpClamped(Transform.Position, Vector3.LerpClamped(a, b, Weight), 1f - damping);
        if (SetForward)
            Transform.Rotation = Quaternion.LookRotation(b - a);
    }

    public override void OnTeleported() => UpdatePosition(Solver, 0f);

    protected override void OnCreate()
    {
        localPositionOrigin = Transform.LocalPosition;
        (aParticleIndex, bParticleIndex) = (SourceA.ParticleIndex, SourceB.ParticleIndex);
    }

    protected override void Subscribe()
    {
        base.Subscribe();
        Solver.Interpolated += OnSolverStep;
    }

    protected override void Unsubscribe()
    {
        base.Unsubscribe();
        Solver.Interpolated -= OnSolverStep;
    }

    private void OnSolverStep(SoftbodySolver solver) => UpdatePosition(solver, Damping);
}
