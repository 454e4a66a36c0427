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

    // The road opens after the result on the steps that the match's experience reaches. Their pictures are asked for as the
    // hub comes up, once its road has its steps made, and taken while the result and its rewards show, so that the road
    // opens with them in place.
    private static Task ExpectRoadAsync() => MatchResult.HasResult && ProgressRoadLocator.Service.TryGetUnclaimedXp(out int claimed, out int current)
        ? Views.Require<IProgressRoadView>().ExpectXpSequenceAsync(claimed, current)
        : Task.CompletedTask;

    private static Task ClaimRoadAsync() => ProgressRoadLocator.Service.TryGetUnclaimedXp(out int claimed, out int current)
        ? Views.Require<IProgressRoadView>().XpSequenceAsync(claimed, current)
        : Task.CompletedTask;
}
