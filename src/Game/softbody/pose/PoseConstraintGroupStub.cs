namespace Quorvix.Pelmora.Softbody;

/// <summary>A group without constraints, which warns that a real one is missing.</summary>
public sealed class PoseConstraintGroupStub : IPoseConstraintGroup
{
    public PoseConstraintGroupStub() =>
        Log.Warning("The PoseConstraintGroupStub has been assigned. Please enforce another IPoseConstraintGroup.");

    public PoseConstraint[] PoseConstraints => [];

    public Vector3 Forward => Vector3.Forward;

    public void SetConstraintTarget(IPoseControllable source, IPoseControllable? target)
    {
    }
}
