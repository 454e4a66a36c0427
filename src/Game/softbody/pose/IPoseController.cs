namespace Quorvix.Pelmora.Softbody;

/// <summary>Steps the pose constraints of all registered groups.</summary>
public interface IPoseController
{
    void AddConstraintGroup(IPoseConstraintGroup group, bool doReset);

    void RemoveConstraintGroup(IPoseConstraintGroup group);

    bool HasPoseConstraintGroup(IPoseConstraintGroup group);

    void Step();

    void Clear();
}
