namespace Quorvix.Pelmora.App;

// The road's two turns in the hub sequence.
public sealed partial class AppHubState
{
    private static async Task ProgressRoadOnboardingAsync()
    {
        if (Progress.TutorialProgressManager.GetProgressRoadOnboarded())
            return;
        Log.Info("[ProgressRoad Onboarding] Start");
        await Backdrop.SetBackdropAsync(BackdropType.World1);
        Log.Info("[ProgressRoad Onboarding] Mid");
        Views.Hide<IBlackoutView>();
        await Views.Require<IProgressRoadView>().OnboardingSequenceAsync();
        Log.Info("[ProgressRoad Onboarding] Done");
        Progress.TutorialProgressManager.SetProgressRoadOnboarded();
    }

    private static Task ClaimRoadAsync() => ProgressRoadLocator.Service.TryGetUnclaimedXp(out int claimed, out int current)
        ? Views.Require<IProgressRoadView>().XpSequenceAsync(claimed, current)
        : Task.CompletedTask;
}
