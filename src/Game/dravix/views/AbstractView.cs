namespace Quorvix.Dravix;

/// <summary>
/// The root component of a screen. It never shows or hides itself: it follows the transition controller beside it, and is
/// interactive from the beginning of an In transition until the beginning of the next Out transition.
/// </summary>
public abstract class AbstractView : Component, IView, IBindingProvider
{
    private readonly InteractionMapper interactionMapper = new();
    private readonly ViewInteractionController viewInteractions = new();
    private bool isViewCreated;

    public abstract Type Type { get; }

    public IViewData? Data { get; set; }

    /// <summary>The stage context whose backdrop colour applies while the view is interactive.</summary>
    public Context Context { get; set; }

    public bool IsVisible { get; private set; }

    public IViewData? Breadcrumb { get; set; }

    public ITransitionController Transitions { get; private set; } = null!;

    public IWidgetController? Widgets { get; private set; }

    public IBackTrigger? BackTrigger { get; private set; }

    public IBindingRegistry Bindings => field ??= Require<IBindingRegistry>();

    /// <summary>Whether <see cref="Rebuild"/> runs every time the view is shown.</summary>
    public virtual bool NeedsRebuild => false;

    public T? GetData<T>()
        where T : class, IViewData => Data as T;

    public virtual void Rebuild()
    {
    }

    public void ToggleInteractions(bool isEnabled)
    {
        // The view goes first, so that widgets it builds here are reached by the steps below.
        OnInteractionChanged(isEnabled);
        SetBackdrop(isEnabled);
        Widgets?.ToggleInteractions(isEnabled);
        viewInteractions.ToggleInteractions(isEnabled);
        interactionMapper.ToggleInteractions(isEnabled);
    }

    public void MapInteraction(Button? button, Action action) => interactionMapper.MapInteraction(button, action);

    public void MapInteraction(Enum uib, Action action) => MapInteraction(this.FindButton(uib), action);

    /// <summary>Once, after the view has registered and its widgets have been created, and before it is switched off.</summary>
    protected virtual void OnCreateView()
    {
    }

    protected virtual void OnDestroyView()
    {
    }

    /// <summary>Also called with false once at creation and once at destruction.</summary>
    protected virtual void OnInteractionChanged(bool value)
    {
    }

    protected void SetBackdrop(bool isEnabled)
    {
        if (isEnabled && Context != Context.None)
            BackdropLocator.Service.IfAlive()?.SetBackdropColorWithContext(Context);
    }

    protected sealed override void OnCreate()
    {
        ViewLocator.Service.Register(this);
        viewInteractions.Refresh(SceneObject);
        Transitions = Require<ITransitionController>();
        Transitions.Begin += OnTransitionBegin;
        Transitions.Completed += OnTransitionCompleted;
        Widgets = Find<IWidgetController>();
        BackTrigger = FindInChildren<IBackTrigger>();
    }

    // The first enabling is the earliest moment at which everything below the view has been created.
    protected sealed override void OnEnable()
    {
        if (isViewCreated)
            return;

        isViewCreated = true;
        OnCreateView();
        ToggleInteractions(false);
    }

    protected sealed override void OnDestroy()
    {
        try
        {
            OnDestroyView();
            ToggleInteractions(false);
        }
        finally
        {
            ViewLocator.Service.Unregister(this);
            BackWatcherProxy.Remove(BackTrigger);
            Transitions.Begin -= OnTransitionBegin;
            Transitions.Completed -= OnTransitionCompleted;
        }
    }

    private void OnTransitionBegin(Transition transition)
    {
        IsVisible = transition == Transition.TransitionIn;
        ToggleInteractions(IsVisible);
        if (transition != Transition.TransitionIn)
            BackWatcherProxy.Remove(BackTrigger);
        else if (NeedsRebuild)
            Rebuild();
    }

    private void OnTransitionCompleted(Transition transition)
    {
        if (transition == Transition.TransitionIn)
            BackWatcherProxy.Add(BackTrigger);
    }
}
