/*
 * Sets the solver's gravity anew at each StepBeginning while subscribed. A body held by its
 * magnets gets plain gravity; a free one goes through CalculateAirGravity, which looks at the
 * vertical velocity of its centre of mass.
 */
namespace Quorvix.Pelmora.Softbody;

/// <summary>The gravity of a level creature, which falls heavier once it is limp.</summary>
public sealed class CreatureGravityController : SoftbodyListener
{
    public SoftbodyCenterOfMass SoftbodyCenterOfMass { get; set; } = null!;

    public SoftbodyParticleMagnetController MagnetController { get; set; } = null!;

    public MovementData MovementData { get; set; } = null!;

    public float Mass { get; set; }

    public float SoftbodyVelocity => IsSpawned ? SoftbodyCenterOfMass.Velocity.Y : 0f;

    public Vector3 CalculateSolverGravity() => MagnetController.IsFree ? CalculateAirGravity() : GravityController.Gravity;

    /// <summary>
    /// The modifier counts only on the way down: with a modifier of 2, a body at -3 gets -19.62,
    /// while one at 0 or rising keeps -9.81.
    /// </summary>
    public Vector3 CalculateAirGravity() =>
        GravityController.Gravity * (SoftbodyVelocity < 0f ? MovementData.CharacterGravityModifier : 1f);

    public override void OnSpawned(SoftbodySolver solver)
    {
        Softbody.SetMass(Mass);
        base.OnSpawned(solver);
    }

    protected override void Subscribe() => Solver.StepBeginning += UpdateGravity;

    protected override void Unsubscribe() => Solver.StepBeginning -= UpdateGravity;

    private void UpdateGravity(SoftbodySolver solver, float stepTime) => solver.Gravity = CalculateSolverGravity();
}
