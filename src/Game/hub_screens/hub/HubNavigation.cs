namespace Quorvix.Pelmora.HubScreens;

/// <summary>The way from the hub to one of its screens, and back.</summary>
public static class HubNavigation
{
    private static IViewService Views => ViewLocator.Service;

    /// <summary>Reports the tap, puts the hub away and shows the screen.</summary>
    public static void Open<TView>(string? tapTag, bool keepCharacter = false, bool keepTopBar = false)
        where TView : class, IView
    {
        if (tapTag != null)
            AnalyticsLocator.Service.TapTracker(tapTag);
        IHubView? hub = Views.Get<IHubView>();
        bool hubInSight = hub is { IsVisible: true };
        Views.Hide(hub);
        if (!keepTopBar)
            Views.Hide<ITopBarView>();
        Views.Show<TView>();
        if (keepCharacter)
            return;
        if (hubInSight)
            PutCharacterAwayOnceHidden(hub!.Transitions);
        else
            PutCharacterAway();
    }

    private static void PutCharacterAway() => HubCharacterLocator.Service.SetCurrent(AvatarBlueprint.Shortcuts.GetNoneBlueprint());

    // The jelly goes once the hub has faded out: taking it at the tap left the hub on screen around an empty podium. A hub
    // that comes back before then keeps it.
    private static void PutCharacterAwayOnceHidden(ITransitionController transitions)
    {
        void OnCompleted(Transition transition)
        {
            transitions.Completed -= OnCompleted;
            if (transition == Transition.TransitionOut)
                PutCharacterAway();
        }

        transitions.Completed += OnCompleted;
    }

    /// <summary>Shows the hub, which reads all progress again, and hides the screen.</summary>
    public static void Return(IView from)
    {
        Views.Show<IHubView>();
        Views.Show<ITopBarView>();
        Views.Hide(from);
    }
}
