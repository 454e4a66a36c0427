/*
 * Decides whether the rating popup may appear, shows it, and records a successful native prompt in
 * the player's profile, which then lifts the win-streak condition for later prompts.
 */
namespace Quorvix.Pelmora.Online;

/// <summary>Asks a player who has shown that they like the game to rate it.</summary>
public sealed class RateGameService
{
    private const int StreakForFirstPrompt = 5;

    private static Progress Progress => StorageLocator.Service.Progress;
    private static IRatingPopup Popup => Platform.Service<IRatingPopup>();

    /// <summary>
    /// The popup's own consent is needed in either case. A player never prompted with a best streak
    /// of 4 is refused, and 5 is enough.
    /// </summary>
    public bool CanPromptRate() => Popup.MayShow
        && (Progress.ProfileManager.FirstRatePrompted || Progress.GameplayStatsManager.HighestWinstreak >= StreakForFirstPrompt);

    public void TryPromptRate()
    {
        try
        {
            if (CanPromptRate())
                Popup.Show(OnPopupClosed);
        }
        catch (Exception failure)
        {
            Log.Exception(failure);
        }
    }

    public void OpenURL() => Platform.OpenLink(GameLocalization.Config.GetRateUrlAndroid());

    /// <summary>
    /// Other answers change nothing, so the streak condition still applies to a player not yet
    /// recorded as prompted.
    /// </summary>
    public void OnPopupClosed(RatingAnswer option, string message)
    {
        if (option == RatingAnswer.NativeSuccess)
            Progress.ProfileManager.SetFirstRatePrompted();
        else if (option == RatingAnswer.NativeFailure)
            Log.Error(message);
    }
}
