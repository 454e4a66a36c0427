/*
 * Stores views under their own interface type; showing or hiding one looks it up and starts a
 * transition on its controller. Plain calls start it and return, while the sequence calls wrap it
 * in a routine that the coroutine service can run as a task. Two pieces of state sit beside the
 * registry: the data of the current view, through which that view is found again, and the list of
 * views that focusing has hidden.
 */
namespace Quorvix.Dravix;

/// <summary>Keeps the views by their interface, and hands each request straight to the view's transition controller.</summary>
public sealed class ViewService : IViewService
{
    public const string ShowSequenceTag = "Show Sequence";
    public const string HideSequenceTag = "Hide Sequence";

    /// <summary>
    /// The order counts in the lookup by data: if two views have data of the same class, the one
    /// that comes first wins.
    /// </summary>
    private readonly OrderedDictionary<Type, IView> views = [];
    private readonly List<IView> cachedFocusViews = [];
    private IViewData? currentViewData;

    public event Action<IViewData?>? OnNewCurrentViewData;

    public void Register(IView view) => views[view.Type] = view;

    public void Unregister(IView view)
    {
        // While one scene replaces another, the entry may already be the newer view's.
        if (views.GetValueOrDefault(view.Type) == view)
            views.Remove(view.Type);
        cachedFocusViews.Remove(view);
    }

    public bool Has<T>()
        where T : class, IView => views.ContainsKey(typeof(T));

    public T? Get<T>()
        where T : class, IView => (T?)views.GetValueOrDefault(typeof(T));

    public T Require<T>()
        where T : class, IView => Get<T>() ?? throw new InvalidOperationException($"No View of type {typeof(T)} exists");

    public IView? Get(IViewData? data) =>
        data is null ? null : views.Values.FirstOrDefault(view => view.Data?.GetType() == data.GetType());

    /// <summary>
    /// A missing view is logged and gives null, a view without data gives null silently, and data
    /// of a class other than T fails the cast.
    /// </summary>
    public T? GetViewData<T>(Type viewType)
        where T : class, IViewData
    {
        if (views.TryGetValue(viewType, out IView? view))
            return (T?)view.Data;

        Log.Warning($"No View of type {viewType} exists");
        return null;
    }

    public T? GetViewData<T, TView>()
        where T : class, IViewData
        where TView : class, IView => GetViewData<T>(typeof(TView));

    public void ForceDestroy<T>()
        where T : class, IView
    {
        if (Get<T>() is Component component)
            component.SceneObject.DestroyNow();
        else if (Has<T>())
            Log.Warning($"View {typeof(T)} cannot be force destroyed because it is not an engine object.");
    }

    public void Show(IView? view) => view.IfAlive()?.Transitions.SequenceAndForget(Transition.TransitionIn);

    public void Hide(IView? view) => view.IfAlive()?.Transitions.SequenceAndForget(Transition.TransitionOut);

    public void Show(IView[] views) => Array.ForEach(views, Show);

    public void Show<T>()
        where T : class, IView => Show(Get<T>());

    public void Hide<T>()
        where T : class, IView => Hide(Get<T>());

    public void ShowInstant<T>()
        where T : class, IView => Get<T>()?.Transitions.Instant(Transition.TransitionIn);

    public void HideInstant<T>()
        where T : class, IView => Get<T>()?.Transitions.Instant(Transition.TransitionOut);

    public IEnumerator ShowSequence<T>(float? customDuration = null)
        where T : class, IView => Play(Get<T>, Transition.TransitionIn, customDuration);

    public IEnumerator HideSequence<T>(float? customDuration = null)
        where T : class, IView => Play(Get<T>, Transition.TransitionOut, customDuration);

    public Task ShowSequenceAsync<T>(float? customDuration = null)
        where T : class, IView => CoroutineLocator.Service.RunAsync(ShowSequence<T>(customDuration), ShowSequenceTag);

    public Task HideSequenceAsync<T>(float? customDuration = null)
        where T : class, IView => CoroutineLocator.Service.RunAsync(HideSequence<T>(customDuration), HideSequenceTag);

    public Task ShowSequenceAsync(IView? view) =>
        CoroutineLocator.Service.RunAsync(Play(() => view, Transition.TransitionIn, null), ShowSequenceTag);

    public Task HideSequenceAsync(IView? view) =>
        CoroutineLocator.Service.RunAsync(Play(() => view, Transition.TransitionOut, null), HideSequenceTag);

    public IView? GetCurrentView() => Get(currentViewData);

    public IViewData? GetCurrentViewData() => currentViewData;

    public void SetCurrentViewData(IViewData? data)
    {
        // Stored before the event is raised, so that a handler asking for the current data gets
        // the new value. The event is raised even if the value is the same.
        currentViewData = data;
        OnNewCurrentViewData?.Invoke(data);
    }

    public void ViewTransitionWithBreadcrumb<T>()
        where T : class, IView => DoViewTransition(Get<T>(), Get<T>()?.Data);

    public void ViewTransitionWithBreadcrumb(IViewData viewData) => DoViewTransition(Get(viewData), viewData);

    public Task FocusView<T>()
        where T : class, IView
    {
        IView? focused = Get<T>();

        // A view hidden in this very frame reads as visible until its fade begins, a frame later; it has been put away,
        // and the restore must not bring it back.
        foreach (IView view in views.Values.Where(view => view.IsVisible
                     && view.Transitions is TransitionController { Heading: Transition.TransitionIn }
                     && view != focused).ToList())
        {
            Hide(view);
            // Focusing can be nested. With A and B visible, focusing C stores A and B; focusing D
            // then adds C, and one restore shows all three. The check keeps a view from being
            // stored twice.
            if (!cachedFocusViews.Contains(view))
                cachedFocusViews.Add(view);
        }

        return ShowSequenceAsync(focused);
    }

    public Task RestoreFocus<T>()
        where T : class, IView
    {
        // Copied and cleared first, so the list is already empty for a focus that starts while
        // these views are being shown. Showing them is not awaited; the task follows only the view
        // being hidden.
        IView[] hidden = [.. cachedFocusViews];
        cachedFocusViews.Clear();
        Show(hidden);
        return HideSequenceAsync<T>();
    }

    // The view is looked up when the routine starts, which may be long after it was made.
    private static IEnumerator Play(Func<IView?> findView, Transition transition, float? customDuration)
    {
        if (findView().IfAlive() is { } view)
            yield return view.Transitions.Sequence(transition, 0, customDuration);
    }

    private void DoViewTransition(IView? view, IViewData? viewData)
    {
        if (view is null)
        {
            Log.Warning("Target View not found. Can't complete view transition.");
            return;
        }

        // The order matters: the old view is found through the current data, which also has to
        // become the breadcrumb before it is replaced. Going from H to S hides H, stores H's data
        // in S, makes S's data current, raises the event and only then shows S.
        Hide(GetCurrentView());
        view.Breadcrumb = currentViewData;
        SetCurrentViewData(viewData);
        Show(view);
    }
}
