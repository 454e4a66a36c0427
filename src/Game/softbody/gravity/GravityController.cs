namespace Quorvix.Pelmora.Softbody;

/// <summary>
/// A character's gravity, for its rigid root and for its particles: none on the particles while it stands, a moment of hang
/// at the top of a jump and a heavier fall.
/// </summary>
public sealed class GravityController : Component, ISoftbodyDependency
{
    public static readonly Vector3 Gravity = new(0f, -9.81f, 0f);

    private SoftbodyActor softbody = null!;
    private SoftbodySolver? solver;
    private SolverParameterController solverParameterController = null!;
    private Vector3? overrideGravity;

    public SoftbodyCenterOfMass SoftbodyCenterOfMass { get; set; } = null!;

    public SoftbodyParticleMagnetController MagnetController { get; set; } = null!;

    public GroundCheck GroundCheck { get; set; } = null!;

    public Rigidbody Rigidbody { get; set; } = null!;

    public MovementData MovementData { get; set; } = null!;

    /// <summary>Of the soft body at scale 1.</summary>
    public float Mass { get; set; }

    /// <summary>The factor on gravity through the hang time, from its rising end at 0 to its falling end at 1.</summary>
    public Curve GravityCurve { get; set; } = Curve.Constant(1f);

    public float SoftbodyVelocity => solver is null ? 0f : SoftbodyCenterOfMass.Velocity.Y;

    public float RigidbodyVelocity => Rigidbody.Velocity.Y;

    /// <summary>While it is set, root and particles get exactly this gravity.</summary>
    public void SetOverride(bool isOverride, Vector3 gravity = default) => overrideGravity = isOverride ? gravity : null;

    public void ScaleMass(float scale) => softbody.SetMass(Mass * scale);

    public Vector3 CalculateGravity() => overrideGravity ?? (GroundCheck.IsGrounded ? Gravity : CalculateAirGravity());

    public Vector3 CalculateSolverGravity() => overrideGravity
        ?? (GroundCheck.RawIsGrounded && !MagnetController.IsFree
            ? SolverParameterDefaults.GroundedFullControlGravity
            : CalculateAirGravity());

    public Vector3 CalculateAirGravity()
    {
        if (GroundCheck.RawIsGrounded)
            return Gravity;

        var velocity = MagnetController.IsFree ? SoftbodyVelocity : RigidbodyVelocity;
        var (rising, falling) = (MovementData.HangtimeUpVelocity, MovementData.HangtimeDownVelocity);
        if (!MagnetController.IsFree && velocity >= falling && velocity <= rising)
            return Gravity * GravityCurve.Evaluate(Mathx.InverseLerp(rising, falling, velocity));

        return velocity < 0f ? Gravity * MovementData.CharacterGravityModifier : Gravity;
    }

    public void SetSoftbody(SoftbodyActor softbody) => this.softbody = softbody;

    public void OnSpawned(SoftbodySolver solver)
    {
        Require<SoftbodyVisuals>().ScaleFactor.OnValueChanged += ScaleMass;
        this.solver = solver;
        solverParameterController = SolverLocator.Service.GetSolverParameterController(solver);
        solver.StepBeginning += UpdateGravity;
    }

    public void OnDespawn()
    {
        solver?.StepBeginning -= UpdateGravity;
        Require<SoftbodyVisuals>().ScaleFactor.OnValueChanged -= ScaleMass;
    }

    protected override void OnPhysicsStep() => Rigidbody.AddForce(CalculateGravity());

    private void UpdateGravity(SoftbodySolver _, float stepTime)
    {
        solverParameterController.SetParameter(SolverParameter.Gravity, CalculateSolverGravity());
        solverParameterController.PushSolverParameter(SolverParameter.Gravity);
    }
}
