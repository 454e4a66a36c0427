/*
 * Keeps the lists of sources and targets that components join and leave, and drives the choice of
 * targets from them. On each frame the selector compares a source with the whole target list on
 * the projector's plane, and the source receives the result. The pose controller steps only after
 * that, and without a projector neither happens.
 */
namespace Quorvix.Pelmora.Softbody;

/// <summary>Every frame, while there is a projector: hands each source its target, then steps the poses.</summary>
public sealed class PoseTargetService : Component, IPoseTargetService
{
    private readonly List<IPoseTargetSelectorSource> sources = [];
    private readonly List<IPoseControllable> targets = [];
    private readonly PoseTargetSelector targetSelector = new();
    private IPoseTargetSelectorProjector? projector;

    public IPoseController? PoseController { get; private set; }

    public void AddSource(IPoseTargetSelectorSource source) => sources.Add(source);

    public void RemoveSource(IPoseTargetSelectorSource source) => sources.Remove(source);

    public void AddTarget(IPoseControllable target) => targets.Add(target);

    public void RemoveTarget(IPoseControllable target) => targets.Remove(target);

    public void SetController(IPoseController controller) => PoseController = controller;

    public void SetProjector(IPoseTargetSelectorProjector projector) => this.projector = projector;

    public void RemoveProjector(IPoseTargetSelectorProjector projector)
    {
        // Only the current projector can clear the field, so one that is disabled after its
        // successor was set does not remove the successor.
        if (this.projector == projector)
            this.projector = null;
    }

    public void Clear()
    {
        targets.Clear();
        sources.Clear();
        PoseController?.Clear();
    }

    protected override void OnFrame()
    {
        if (projector is not { } plane)
            return;

        for (int i = 0; i < sources.Count; i++)
            sources[i].SetTarget(targetSelector.CalculateTarget(sources[i], plane, targets));
        PoseController?.Step();
    }
}
