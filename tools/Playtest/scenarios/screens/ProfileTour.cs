/*
 * Spends on health first, then opens the tips on the top bar and the hub, and last edits the
 * profile. Take runs from the hub, and the health steps go back there through HubVisitor before
 * anything else is clicked. The checks read the progress managers as well as the screens, and Kept
 * gives the stored health level, name and flag, which a restart must find again.
 */
namespace Jellbrawl.Playtest;

/// <summary>Upgrades health, or is refused, reads the tips of the boards and the community, and changes name and flag on the profile.</summary>
internal sealed class ProfileTour : Tour
{
    public override void Take(Tester tester, bool lateSave)
    {
        // Whether the upgrade can be paid for is asked before the click, as paying may change the
        // answer.
        UpgradeHealth(tester, affordable: UpgradeLocator.Service.CanUpgradeHealth());
        // Comes after the ordinary upgrade, which needs the button that is gone at the top level.
        if (lateSave)
            ReachTopHealth(tester);
        ITopBarView topBar = ViewLocator.Service.Require<ITopBarView>();
        foreach ((TopBarView.UiB button, string name) in (ReadOnlySpan<(TopBarView.UiB, string)>)[
            (TopBarView.UiB.TopBarTinyButtonLeaderboards, "boards-tooltip"), (TopBarView.UiB.TopBarTinyButtonCommunity, "community-tooltip")])
        {
            tester.Click(topBar, button);
            tester.Pass(0.8f);
            tester.Picture(name);
            tester.CheckTextFits();
            tester.Press(Key.Escape);
            tester.Pass(0.5f);
        }

        var currencies = (Component)ViewLocator.Service.Require<ICurrenciesView>();
        ShowTip(tester, currencies.Bound(CurrenciesView.UiB.CurrencyWidgetGems).Require<CurrencyWidget>().Bound(CurrencyWidget.UiB.TooltipButton),
            "currency-tooltip");
        ShowTip(tester, Hub.Bound(HubView.UiB.CurrentWinstreakWidgetMainHubVariant), "winstreak-tooltip");

        tester.Click(topBar, TopBarView.UiB.TopBarTinyButtonProfile);
        var profile = (ProfileView)tester.Look<IProfileView>("profile");

        tester.Click(profile, ProfileView.UiB.ChangeNameButton);
        tester.Look<IProfileView>("profile-name-empty", afterSeconds: 1.2f);
        // The tag is part of the name on purpose: a label that read it as markup would swallow it
        // and draw only "Wob" in another size.
        tester.Type("<size=9>Wob");
        tester.Look<IProfileView>("profile-name");
        tester.Click(profile.PickNameWidget, PickNameWidget.UiB.OKButton);
        // Both halves count: the text must hold the tag unchanged, and rich text must be off for
        // it to be drawn letter by letter.
        tester.Until(() => profile.NameOutline is { Text: "<size=9>Wob", RichText: false }, "the new name, drawn as typed");

        tester.Click(profile.ChooseFlagButton);
        tester.Look<IProfileView>("profile-flags");
        // Single fails the tour if the list holds no such flag, or holds it twice.
        ChoosableFlag flag = profile.FindAllInChildren<ChoosableFlag>().Single(item => item.Flag == CountryFlags.SE);
        tester.ScrollTo(flag.SceneObject);
        tester.Click(flag);
        tester.Check(Progress.ProfileManager.GetFlag() == CountryFlags.SE, "The flag was not stored.");
        tester.Press(Key.Escape);

        tester.Click(profile, ProfileView.UiB.BadgesButton);
        tester.Look<IProfileView>("profile-badges");
        tester.Press(Key.Escape);
        tester.Look<IProfileView>("profile-changed");
        tester.Press(Key.Escape);
    }

    public override string Kept() =>
        $"{Progress.UpgradeProgressManager.HealthLevel},{Progress.ProfileManager.Name},{Progress.ProfileManager.GetFlag()}";

    /// <summary>
    /// No key closes these tips, unlike those of the top bar: two more seconds pass instead, 2.8
    /// after the click in all, before the next step.
    /// </summary>
    private static void ShowTip(Tester tester, SceneObject button, string picture)
    {
        tester.Click(button);
        tester.Pass(0.8f);
        tester.Picture(picture);
        tester.CheckTextFits();
        tester.Pass(2f);
    }

    // At the last level the button goes, and the lock line says that there is no more to buy. The late save keeps its
    // health topped from here on.
    private static void ReachTopHealth(Tester tester)
    {
        // Raises the level in the progress itself, past the screen and its price, and ends only
        // once the service reports the top.
        while (UpgradeLocator.Service.GetHealthUpgradeStatus() != HealthUpgradeStatus.MaxReached)
            Progress.UpgradeProgressManager.UpgradeHealth();
        tester.Click(Hub, HubView.UiB.HubHealthButtonWidget);
        var health = (HealthUpgradeView)tester.Look<IHealthInfoView>("health-top");
        tester.Check(!health.Bound(HealthUpgradeView.UiB.UpgradeButton).ActiveInHierarchy
            && health.Bound(HealthUpgradeView.UiB.LockedTextXp).ActiveInHierarchy, "The top health level still offers more.");
        tester.Press(Key.Escape);
        new HubVisitor(tester).ReachHub();
    }

    private static void UpgradeHealth(Tester tester, bool affordable)
    {
        // Taken before the click, for the check to have something to compare with: from level 3 an
        // affordable upgrade must give 4, and a refused one must leave 3.
        int before = Progress.UpgradeProgressManager.HealthLevel;
        tester.Click(Hub, HubView.UiB.HubHealthButtonWidget);
        tester.Click(tester.Look<IHealthInfoView>("health"), HealthUpgradeView.UiB.UpgradeButton);
        tester.Look<IHealthInfoView>("health-pressed", afterSeconds: 0.9f);
        tester.Check(Progress.UpgradeProgressManager.HealthLevel == before + (affordable ? 1 : 0), "The upgrade did not follow its price.");
        tester.Pass(1f);
        tester.Press(Key.Escape);
        new HubVisitor(tester).ReachHub();
    }
}
