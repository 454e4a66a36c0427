/*
 * Destroys a view that the hub's flow depends on, then checks that the error is logged and that
 * the hub still comes up, with the blackout gone in one case and the play button working in the
 * other.
 */
namespace Quorvix.Pelmora.Content.Tests;

public sealed class HubFallbackTests : AroundAMatch
{
    private static HubView Hub => (HubView)Views.Require<IHubView>();

    [Fact]
    public void A_hub_step_that_fails_is_logged_and_the_hub_shows_all_the_same()
    {
        StartAfter("W", roadOnboarded: false);
        Test.RunUntil(() => SceneLoader.FindFirst<ProgressRoadView>() != null);
        SceneLoader.FindFirst<ProgressRoadView>()!.SceneObject.Destroy();

        UntilShown<IHubView>();

        Assert.NotEmpty(Test.TakeErrors());
        Assert.False(Progress.TutorialProgressManager.GetProgressRoadOnboarded());
        Assert.False(Views.Require<IBlackoutView>().IsVisible);
    }

    [Fact]
    public void A_match_that_cannot_start_brings_the_hub_back_and_play_tries_again()
    {
        StartAfter("W");
        UntilShown<IHubView>();
        SceneLoader.FindFirst<FindMatchView>()!.SceneObject.Destroy();
        Test.Step();

        // The second round starts from what the first failure left behind, so it passes only if
        // the hub can be played from again, with its state machine back in AppHubState.
        for (int attempt = 1; attempt <= 2; attempt++)
        {
            Press(Hub.Bindings.Get<Button>(HubView.UiB.PlayButton));
            Test.Run(3f);

            Assert.NotEmpty(Test.TakeErrors());
            Assert.True(Hub.IsVisible);
            Assert.True(Views.Require<ITopBarView>().IsVisible);
            Assert.IsType<AppHubState>(SceneLoader.FindAll<StateMachine>().Find(machine => machine.CurrentState is AppState)!.CurrentState);
        }
    }
}
