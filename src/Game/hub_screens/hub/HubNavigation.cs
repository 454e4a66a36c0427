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
        Views.Hide<IHubView>();
        if (!keepTopBar)
            Views.Hide<ITopBarView>();
        Views.Show<TView>();
        if (!keepCharacter)
            HubCharacterLocator.Service.SetCurrent(AvatarBlueprint.Shortcuts.GetNoneBlueprint());
    }

    /// <summary>Shows the hub, which reads all progress again, and hides the screen.</summary>
    public static void Return(IView from)
    {
        Views.Show<IHubView>();
        Views.Show<ITopBarView>();
        Views.Hide(from);
    }
}
