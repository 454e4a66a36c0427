namespace Quorvix.Engine.Cameras;

/// <summary>Looks through the highest of the virtual cameras under it that can see its subject, and cuts between them.</summary>
public sealed class ClearShotCamera : ShotSource
{
    private VirtualCamera[] children = [];
    private SightCheck? sight;

    public IReadOnlyList<VirtualCamera> Children => children;

    /// <summary>None until the camera has been live.</summary>
    public VirtualCamera? LiveChild { get; private set; }

    protected override void OnCreate()
    {
        sight = Find<SightCheck>();
        children = FindAllInChildren<VirtualCamera>(includeInactive: true);
        foreach (VirtualCamera child in children)
            child.Chooser = this;
    }

    protected override Shot Compose(CameraStep step)
    {
        VirtualCamera? best = null;
        (bool IsClear, int Priority, bool IsLive) bestRank = default;
        foreach (VirtualCamera child in children)
        {
            if (!child.IsActiveAndEnabled)
                continue;
            child.Update();
            var rank = (sight?.IsObscured(child) != true, child.Priority, child == LiveChild);
            if (best == null || rank.CompareTo(bestRank) > 0)
                (best, bestRank) = (child, rank);
        }

        LiveChild = best;
        return best?.Shot ?? Shot;
    }
}
