namespace Quorvix.Pelmora.Tests;

/// <summary>A view that stands shown and does nothing: match screen furniture a test only measures.</summary>
internal abstract class StillView(Type type)
{
    public bool IsVisible => true;
    public Type Type => type;
    public IViewData? Data => null;
    public IViewData? Breadcrumb { get; set; }
    public ITransitionController Transitions => null!;
    public IWidgetController? Widgets => null;
    public bool NeedsRebuild => false;

    public T? GetData<T>()
        where T : class, IViewData => null;

    public void Rebuild()
    {
    }

    public void ToggleInteractions(bool isEnabled)
    {
    }

    public void MapInteraction(Button? button, Action action)
    {
    }
}
