/*
 * Runs the win streak's part of the result screen: it shows the streak, presents its chest, and
 * lets the player keep a broken streak by an ad or tickets. The result sequence awaits
 * ShowWinstreakAsync, and both that method and Claim start the chest sequence only once
 * Stats.TryClaimWinstreak has answered true. While the chest sequence runs,
 * winstreakSequenceActive makes Claim do nothing and keeps the screen from starting over.
 * SetCanWatchKeepWinstreakAd has to be called before the result sequence starts, which offers the
 * buttons at once.
 */
namespace Quorvix.Pelmora.MatchScreens;

// The win streak: its new star, its chest, and the offer to keep a broken one.
public sealed partial class MatchResultView
{
    public const int KeepWinstreakTickets = 2;

    private const float WinstreakResetDelay = 1f;

    private bool canKeepWinstreak;
    private bool winstreakSequenceActive;

    public CurrentWinstreakWidget CurrentWinstreak { get; set; } = null!;
    public SceneObject KeepWinstreakButtons { get; set; } = null!;
    public Button KeepWinstreakAdButton { get; set; } = null!;
    public Button KeepWinstreakTicketButton { get; set; } = null!;

    private static GameplayStatsManager Stats => StorageLocator.Service.Progress.GameplayStatsManager;

    public void SetCanWatchKeepWinstreakAd(bool canWatch) => canKeepWinstreak = canWatch;

    private static Task PresentChestAsync()
    {
        // Calculated once and handed to both the save and the presentation, so the player is shown
        // the same contents that were saved.
        var contents = CalculateChestContents.CalculateContent(ChestMainType.RegularLarge, ChestSubType.None);
        ChestRewardSaveLocator.Service.SaveChest(ChestMainType.Victory, contents);
        RewardLocator.Service.AddChest(ChestMainType.RegularLarge, ChestSubType.None, boosters: 0, contents, winstreak: true);
        return RewardLocator.Service.PresentRewards();
    }

    private async Task ShowWinstreakAsync()
    {
        if (IsVictory)
            await CurrentWinstreak.RefreshWinstreakAsync(animate: true);
        else
            CurrentWinstreak.SetLoss();

        if (!Stats.TryClaimWinstreak())
            return;

        await CurrentWinstreak.PlayCompletedWinstreakAnimationAsync();
        // Not awaited, so the caller goes on to count the tallies while the chest is being
        // presented.
        WinstreakChestSequenceAsync().Forget();
        CurrentWinstreak.ResetVisualsAsync(WinstreakResetDelay).Forget();
    }

    private async Task WinstreakChestSequenceAsync()
    {
        // Set before the first await, so it already holds when the call returns to the caller, and
        // before the chest can take interaction away from this screen and give it back.
        winstreakSequenceActive = true;
        ClaimButton.SceneObject.SetActive(false);
        DoubleCoinButton.SceneObject.SetActive(false);
        KeepWinstreakButtons.SetActive(false);
        try
        {
            await PresentChestAsync();
            await ReturnToStageAsync();
        }
        finally
        {
            // Reset even when the presentation fails, since a flag left set would block Claim for
            // good. The button may have been destroyed during the wait, hence IfAlive.
            winstreakSequenceActive = false;
            ClaimButton.IfAlive()?.SceneObject.SetActive(true);
        }
    }

    private Task ReturnToStageAsync()
    {
        UI3DService stage = UI3DLocator.Service;
        stage.SetContext(Context);
        AvatarBlueprint player = AvatarBlueprint.Local.FromProgress();
        if (!IsVictory)
        {
            CurrentWinstreak.SetLoss();
            return stage.DefeatContext.Spawn(player, ChestMainType.None);
        }

        CurrentWinstreak.RefreshWinstreakAsync(animate: false).Forget();
        return stage.VictoryContext.Spawn(player);
    }

    private void OfferToKeepWinstreak()
    {
        // The ad needs only the permission, the tickets also a sufficient balance: with one ticket
        // and permission given, the ad button shows alone.
        KeepWinstreakButtons.SetActive(canKeepWinstreak);
        KeepWinstreakAdButton.SceneObject.SetActive(canKeepWinstreak);
        KeepWinstreakTicketButton.SceneObject.SetActive(canKeepWinstreak && Wallet.CanAfford(CurrencyType.AdTicket, KeepWinstreakTickets));
    }

    private async Task KeepWinstreakByAdAsync()
    {
        if (hasContinued || !await Perks.RequireConnectionAsync())
            return;

        // Hidden while the ad runs, so that the streak cannot be paid for with tickets as well. If
        // the ad does not succeed, the offer is made again and the ticket balance is checked
        // afresh.
        KeepWinstreakButtons.SetActive(false);
        if (await AdsLocator.Service.WatchAd(AdCategory.KeepWinstreak) == Outcome.Success)
            RecoverWinstreak();
        else
            OfferToKeepWinstreak();
    }

    private void KeepWinstreakByTickets()
    {
        if (hasContinued)
            return;

        KeepWinstreakButtons.SetActive(false);
        KeepWinstreakTicketButton.SceneObject.SetActive(false);
        // Paying saves: held back, the tickets and the kept streak reach the disk in one write.
        using (Preferences.SaveTogether())
        {
            Perks.SpendTickets(KeepWinstreakTickets);
            RecoverWinstreak();
        }
    }

    private void RecoverWinstreak()
    {
        // Saved at once: it is paid for, and the player may never claim.
        Stats.RecoverWinstreak();
        StorageLocator.Service.Progress.SetAndSaveLocal();
        CurrentWinstreak.RefreshWinstreakAsync(animate: false).Forget();
        CurrentWinstreak.AnimateRecovery();
    }
}
