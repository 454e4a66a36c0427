/*
 * Passes a switch of the view's interactivity first to the widgets found at creation, then to
 * those last given to ForceReload, which are dropped after a switch-off.
 */
namespace Quorvix.Dravix;

/// <summary>On a view's root: the widgets that were active below it at creation, and those that the view adds.</summary>
public sealed class WidgetController : Component, IWidgetController
{
    private IWidget[] items = [];
    private IWidget[] dynamicItems = [];

    public IWidgetMasker? Masker => field ??= Find<IWidgetMasker>();

    public void Clear()
    {
        dynamicItems = [];
        Masker?.Clear();
    }

    public void ForceReload<T>(IReadOnlyList<T> widgets)
        where T : IWidget
    {
        dynamicItems = [.. widgets.Cast<IWidget>()];
        // Built from dynamicItems in order, so an index reported by the masker is also a position
        // in that array.
        Masker?.ForceReload([.. dynamicItems.Select(widget => widget.Maskable!)]);
    }

    public void ToggleInteractions(bool isEnabled)
    {
        Tell(items, isEnabled);
        Tell(dynamicItems, isEnabled);
        // Only after both lists have been told, or the dynamic widgets would miss the switch-off.
        if (!isEnabled)
            Clear();
    }

    protected override void OnCreate() => items = FindAllInChildren<IWidget>();

    private static void Tell(IWidget[] widgets, bool isEnabled)
    {
        foreach (IWidget widget in widgets.Where(widget => widget.IsAlive()))
        {
            widget.OnParentInteractionChanged(isEnabled);
            widget.ToggleInteractions(isEnabled);
        }
    }
}
