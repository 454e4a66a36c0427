namespace Quorvix.Dravix;

/// <summary>Holds a view's widgets and passes the view's interactivity on to them.</summary>
public interface IWidgetController
{
    IWidgetMasker? Masker { get; }

    /// <summary>Forgets the dynamic widgets.</summary>
    void Clear();

    /// <summary>Replaces the widgets that the view built at run time. They are kept until the next switch-off.</summary>
    void ForceReload<T>(IReadOnlyList<T> widgets)
        where T : IWidget;

    void ToggleInteractions(bool isEnabled);
}
