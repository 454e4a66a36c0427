namespace Quorvix.Dravix;

/// <summary>A screen, known to the rest of the game by its own view interface.</summary>
public interface IView
{
    /// <summary>True from the beginning of an In transition until the beginning of the next Out transition.</summary>
    bool IsVisible { get; }

    /// <summary>The key in the view service: the type of the view's own interface.</summary>
    Type Type { get; }

    IViewData? Data { get; }

    /// <summary>The data of the view from which a breadcrumb transition led here.</summary>
    IViewData? Breadcrumb { get; set; }

    ITransitionController Transitions { get; }

    IWidgetController? Widgets { get; }

    bool NeedsRebuild { get; }

    T? GetData<T>()
        where T : class, IViewData;

    void Rebuild();

    void ToggleInteractions(bool isEnabled);

    /// <summary>The action answers the button while the view is interactive, from the next switch-on.</summary>
    void MapInteraction(Button? button, Action action);
}
