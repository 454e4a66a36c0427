namespace Quorvix.Pelmora.Softbody;

/// <summary>The pose constraints of one character.</summary>
public interface IPoseConstraintGroup
{
    PoseConstraint[] PoseConstraints { get; }

    Vector3 Forward { get; }

    void SetConstraintTarget(IPoseControllable source, IPoseControllable? target);
}
