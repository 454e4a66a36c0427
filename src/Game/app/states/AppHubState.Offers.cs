namespace Quorvix.Pelmora.App;

// The offers that stand between a match and the hub.
public sealed partial class AppHubState
{
    // Until its first reward is claimed, the calendar has no button to be found by.
    private static Task IntroduceSevenDaysAsync() =>
        GameplayOnboardingHelper.ShouldShowSkip() && !Progress.TutorialProgressManager.OpenedSevenDay
            ? OodPresenter.ShowSevenDays()
            : Task.CompletedTask;
}
