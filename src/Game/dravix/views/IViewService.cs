namespace Quorvix.Dravix;

/// <summary>
/// The registry and navigator of the screens of the loaded scenes. A type argument is a view's own interface. Showing or
/// hiding a view that is not there does nothing.
/// </summary>
public interface IViewService
{
    event Action<IViewData?>? OnNewCurrentViewData;

    /// <summary>The first view whose data is of the same class.</summary>
    IView? Get(IViewData? data);

    IView? GetCurrentView();

    IViewData? GetCurrentViewData();

    void SetCurrentViewData(IViewData? data);

    /// <summary>Hides the current view and shows this one, which becomes current and remembers where it came from.</summary>
    void ViewTransitionWithBreadcrumb<T>()
        where T : class, IView;

    void ViewTransitionWithBreadcrumb(IViewData viewData);

    bool Has<T>()
        where T : class, IView;

    T? Get<T>()
        where T : class, IView;

    /// <summary>As <see cref="Get{T}"/>, for a view that has to be there.</summary>
    T Require<T>()
        where T : class, IView;

    void Register(IView view);

    void Unregister(IView view);

    void ForceDestroy<T>()
        where T : class, IView;

    void Show<T>()
        where T : class, IView;

    void Hide<T>()
        where T : class, IView;

    Task ShowSequenceAsync<T>(float? customDuration = null)
        where T : class, IView;

    Task HideSequenceAsync<T>(float? customDuration = null)
        where T : class, IView;

    IEnumerator ShowSequence<T>(float? customDuration = null)
        where T : class, IView;

    IEnumerator HideSequence<T>(float? customDuration = null)
        where T : class, IView;

    void ShowInstant<T>()
        where T : class, IView;

    void HideInstant<T>()
        where T : class, IView;

    T? GetViewData<T>(Type viewType)
        where T : class, IViewData;

    T? GetViewData<T, TView>()
        where T : class, IViewData
        where TView : class, IView;

    void Show(IView[] views);

    void Show(IView? view);

    void Hide(IView? view);

    Task ShowSequenceAsync(IView? view);

    Task HideSequenceAsync(IView? view);

    /// <summary>Hides every other visible view, and ends when this one has been shown.</summary>
    Task FocusView<T>()
        where T : class, IView;

    /// <summary>Shows again what focusing hid, and ends when this view has been hidden.</summary>
    Task RestoreFocus<T>()
        where T : class, IView;
}
