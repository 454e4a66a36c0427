namespace Quorvix.Dravix;

/// <summary>The base of widgets: the bindings of its own object, and button actions that follow the view's interactivity.</summary>
public abstract class AbstractWidget : Component, IWidget, IBindingProvider
{
    private readonly InteractionMapper interactionMapper = new();

    public IWidgetMaskable? Maskable => field ??= Find<IWidgetMaskable>();

    public IBindingRegistry Bindings
    {
        get => field ??= Require<IBindingRegistry>();
        set;
    }

    public virtual void OnWidgetCreated()
    {
    }

    public virtual void OnWidgetEnable()
    {
    }

    public virtual void OnWidgetDisable()
    {
    }

    public virtual void OnWidgetDestroyed()
    {
    }

    public virtual void OnParentInteractionChanged(bool isEnabled)
    {
    }

    public virtual void Refresh()
    {
    }

    public void ToggleInteractions(bool isEnabled) => interactionMapper.ToggleInteractions(isEnabled);

    /// <summary>The action answers the button while the widget is interactive, from the next switch-on.</summary>
    public void MapInteraction(Button? button, Action action) => interactionMapper.MapInteraction(button, action);

    public void MapInteraction(Enum uib, Action action) => MapInteraction(this.FindButton(uib), action);

    protected sealed override void OnCreate() => OnWidgetCreated();

    protected sealed override void OnEnable() => OnWidgetEnable();

    protected sealed override void OnDisable() => OnWidgetDisable();

    protected sealed override void OnDestroy() => OnWidgetDestroyed();
}

/// <summary>A widget that is fed a data record.</summary>
public abstract class AbstractWidget<T> : AbstractWidget, IWidget<T>
{
    public T Data { get; private set; } = default!;

    public T GetData() => Data;

    public void SetData(T data)
    {
        Data = data;
        OnDataChanged(data);
    }

    /// <summary>Runs for every <see cref="SetData"/>, also with the same value.</summary>
    protected abstract void OnDataChanged(T data);
}
