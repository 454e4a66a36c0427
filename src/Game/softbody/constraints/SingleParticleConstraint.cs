/*
 * Pins an object to one particle, copying its pose after each solver step without easing. The
 * group name is read only while a body is being set, so it has to be filled in before that.
 */
namespace Quorvix.Pelmora.Softbody;

/// <summary>Takes the position and the orientation of the first particle of a named group after every step.</summary>
public sealed class SingleParticleConstraint : SoftbodyListener
{
    private int particleIndex;

    public string ParticleGroupName { get; set; } = "";

    public override void SetSoftbody(SoftbodyActor softbody)
    {
        base.SetSoftbody(softbody);
        // The list pattern fails for a missing group and for an empty one alike, so both stop here
        // instead of at the first step.
        particleIndex = softbody.Blueprint.FindGroup(ParticleGroupName)?.ParticleIndices is [var first, ..]
            ? first
            : throw new InvalidOperationException(
                $"'{SceneObject.Name}' follows the missing particle group '{ParticleGroupName}'.");
    }

    protected override void Subscribe() => Solver.StepEnded += OnSolverStep;

    protected override void Unsubscribe() => Solver.StepEnded -= OnSolverStep;

    private void OnSolverStep(SoftbodySolver solver) =>
        Transform.SetPose(Softbody.GetParticlePosition(particleIndex), Softbody.GetParticleOrientation(particleIndex));
}
