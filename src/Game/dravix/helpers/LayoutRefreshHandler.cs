namespace Quorvix.Dravix;

/// <summary>Lays nested groups out at once, in a given order.</summary>
public sealed class LayoutRefreshHandler : Component
{
    public List<RectTransform> LayoutRoots { get; set; } = [];

    public void ForceRefreshLayout() => LayoutRoots.ForEach(Layout.Rebuild);
}
