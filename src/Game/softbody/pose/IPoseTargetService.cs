namespace Quorvix.Pelmora.Softbody;

/// <summary>The register of who faces whom.</summary>
public interface IPoseTargetService
{
    IPoseController? PoseController { get; }

    void AddSource(IPoseTargetSelectorSource source);

    void RemoveSource(IPoseTargetSelectorSource source);

    void AddTarget(IPoseControllable target);

    void RemoveTarget(IPoseControllable target);

    void SetController(IPoseController controller);

    void SetProjector(IPoseTargetSelectorProjector projector);

    void RemoveProjector(IPoseTargetSelectorProjector projector);

    /// <summary>Drops all sources, targets and constraints. The projector and the controller stay.</summary>
    void Clear();
}
