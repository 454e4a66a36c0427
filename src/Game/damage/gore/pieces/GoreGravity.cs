/*
 * Checks before each solver step whether the piece is falling, and overrides or restores the
 * solver's gravity when the answer changes. The ground check does not go back to false once it has
 * seen contact, so after the first landing the normal gravity returns for good.
 */
namespace Quorvix.Pelmora.Damage;

/// <summary>Lets a soft piece come down faster than it went up, until it first lands.</summary>
public sealed class GoreGravity : SoftbodyListener
{
    private SoftbodyCenterOfMass centerOfMass = null!;
    private bool lastIsFalling;

    public Vector3 FallGravity { get; set; } = new(0f, -9.82f, 0f);

    public GoreGroundCheck GroundCheck { get; set; } = null!;

    protected override void OnCreate() => centerOfMass = Require<SoftbodyEntity>().GetSoftbodyComponent<SoftbodyCenterOfMass>()!;

    protected override void Subscribe() => Solver.StepBeginning += UpdateGravity;

    protected override void Unsubscribe() => Solver.StepBeginning -= UpdateGravity;

    private void UpdateGravity(SoftbodySolver solver, float stepTime)
    {
        var isFalling = !GroundCheck.IsGrounded && centerOfMass.Velocity.Y < 0f;
        // A vertical speed going from 0.3 to -0.1 changes the state once; the steps after it
        // return here without touching the parameters.
        if (isFalling == lastIsFalling)
            return;

        lastIsFalling = isFalling;
        var parameters = SolverLocator.Service.GetSolverParameterController(solver);
        if (isFalling)
            parameters.SetParameterOverride(SolverParameter.Gravity, FallGravity);
        else
            parameters.ClearParameterOverride(SolverParameter.Gravity);
        parameters.PushSolverParameter(SolverParameter.Gravity);
    }
}
