/*
 * Checks the launch from the first scene to the welcome and on to the tutorial, with its failures
 * and a pause. xUnit makes a new instance for each test, so each has its own host and services
 * from LaunchedGame. A test sets up its fault before the launch reaches the step concerned, runs
 * frames until a view or scene is there, and then examines the logged errors.
 */
using Quorvix.LocalServices;

namespace Quorvix.Pelmora.Content.Tests;

public sealed class LaunchTests : LaunchedGame
{
    [Fact]
    public void Services_that_cannot_start_are_logged_and_told_in_the_window()
    {
        // The host from the base constructor has the full catalog, so it gives way to one that has
        // only the common screens registered.
        Test.Host.Dispose();
        var bare = new ContentCatalog();
        CommonScreens.Register(bare);
        using var host = new TestHost(new HostOptions { Catalog = bare });

        ServiceInitializer.OnBeforeSceneLoad();
        host.Run(2f);

        Test.TakeErrors();
        Assert.Contains(host.TakeErrors(), entry => entry.Message == "Services failed to initialize.");
        Assert.False(ServiceInitializer.ServicesInitialized);
        host.Click(InterfaceProbe.ClickPoint(Assert.Single(InterfaceProbe.Clickable()).SceneObject)!.Value);
        Assert.True(host.Host.QuitRequested);
    }

    [Fact]
    public void A_boot_that_fails_stops_instead_of_going_on_to_the_hub()
    {
        Start();
        Test.RunUntil(() => SceneLoader.Find(SceneNames.Splash) != null);
        // The loading view is taken away while the splash scene is up, so the boot breaks midway.
        // The 20 seconds that follow would give a boot that carried on time to leave the splash.
        SceneLoader.FindFirst<LoadingView>()!.SceneObject.Destroy();

        Test.Run(20f);

        Assert.NotEmpty(Test.TakeErrors());
        Assert.True(StartupFailure.IsShown);
        Assert.NotNull(SceneLoader.Find(SceneNames.Splash));
    }

    [Fact]
    public void An_offline_first_launch_waits_for_a_retry_that_finds_the_connection()
    {
        Services.Network.Health = ServiceHealth.Offline;
        Start();
        var lost = (ConnectionLostView)UntilShown<IConnectionLostView>();
        Assert.False(lost.PlayOfflineButton.SceneObject.ActiveSelf);

        // The first retry is made while still offline and must leave the window up; only the
        // second, after the health changes, may lead to the welcome.
        Click(lost.RetryButton.SceneObject);
        Test.Run(3f);
        Assert.True(lost.IsVisible);

        Services.Network.Health = ServiceHealth.Working;
        Click(lost.RetryButton.SceneObject);
        UntilShown<IWelcomeView>();
        Assert.All(Test.TakeErrors(), entry => Assert.Matches("online services|Sign in", entry.Message));
    }

    [Fact]
    public void The_loading_screen_has_gone_before_the_welcome_comes_up()
    {
        Start();
        Test.RunUntil(() => Views.Get<ILoadingView>() is { IsVisible: true });
        bool loadingGone = false, goneFirst = false;
        Views.Require<ILoadingView>().Transitions.Completed += transition => loadingGone |= transition == Transition.TransitionOut;
        // The flag is set only if the loading screen's way out was already complete when the
        // welcome began to come in. With the order reversed, loadingGone is still false at that
        // moment and goneFirst stays false.
        Views.Require<IWelcomeView>().Transitions.Begin += transition => goneFirst |= transition == Transition.TransitionIn && loadingGone;

        UntilShown<IWelcomeView>();
        Assert.True(goneFirst);
    }

    [Fact]
    public void Privacy_opens_from_the_welcome_saves_its_switch_and_leads_back()
    {
        StartUntilWelcome();
        Click(Views.Require<IWelcomeView>(), WelcomeView.UiB.PrivacyButton);

        Click(UntilShown<IPrivacyView>(), PrivacyView.UiB.ToggleAnalyticsButton);
        Assert.Contains("\"analyticsOptOut\":1", Preferences.Get("SettingsPrivacy"));

        Test.Press(Key.Escape);
        UntilShown<IWelcomeView>();
    }

    [Fact]
    public void A_first_launch_whose_intro_cannot_load_logs_that_and_goes_on_to_the_tutorial()
    {
        StartUntilWelcome();
        var intros = AssetLibraryLocator.Service.Require<TutorialPrefabLibrary>();
        // The swap comes before the press on Continue, which is what leads to the intro being
        // loaded.
        intros.Values[intros.Keys.IndexOf(TutorialResource.Intro)] = new AssetReference("Lost Intro");
        intros.RebuildLibrary();

        Click(Views.Require<IWelcomeView>(), WelcomeView.UiB.ContinueButton);
        Test.RunUntil(() => SceneLoader.FindAll<StateMachine>().Exists(machine => machine.CurrentState is AppTutorialState));
        Test.Run(2f);

        Assert.Contains(Test.TakeErrors(), entry => entry.Message.Contains("Lost Intro"));
        // The failed load must not leave a reference to the intro counted.
        Assert.Equal(0, intros.RefCount(TutorialResource.Intro));
    }

    /// <summary>
    /// A pause of 3 minutes must add 3, not 6. One of 25 * 60 = 1500 minutes is longer than a day's
    /// 1440 and must add nothing.
    /// </summary>
    [Theory]
    [InlineData(3, 3)]
    [InlineData(25 * 60, 0)]
    public void A_pause_is_counted_once_unless_it_lasts_a_day(int minutes, int counted)
    {
        StartUntilWelcome();

        Test.Host.SetPaused(true);
        Test.Host.Sleep(TimeSpan.FromMinutes(minutes));
        Test.Host.SetPaused(false);

        Assert.Equal(counted, AppPauseTracker.Instance!.PausedDuration.TotalMinutes, 0.01);
    }
}
