namespace Quorvix.Pelmora.App;

// The offers that stand between a match and the hub.
public sealed partial class AppHubState
{
    /// <summary>Whether this visit opens the calendar by itself, before any offer pops up.</summary>
    public static bool IntroducesSevenDays =>
        GameplayOnboardingHelper.ShouldShowSkip() && !Progress.TutorialProgressManager.OpenedSevenDay;

    // Until its first reward is claimed, the calendar has no button to be found by.
    private static Task IntroduceSevenDaysAsync() => IntroducesSevenDays ? OodPresenter.ShowSevenDays() : Task.CompletedTask;
}
