namespace Quorvix.Dravix;

/// <summary>A reusable part of a view, told when the view's interactivity changes.</summary>
public interface IWidget
{
    IWidgetMaskable? Maskable { get; }

    void OnWidgetCreated();

    void OnWidgetEnable();

    void OnWidgetDisable();

    void OnWidgetDestroyed();

    void OnParentInteractionChanged(bool isEnabled);

    /// <summary>The widget's own redraw. Views call it; the framework never does.</summary>
    void Refresh();

    void ToggleInteractions(bool isEnabled);
}

/// <summary>A widget that shows a data record.</summary>
public interface IWidget<in T> : IWidget
{
    void SetData(T data);
}
