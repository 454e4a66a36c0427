/*
 * Opens the player's locked first bullet for tickets or a watched advertisement. A click on the
 * card runs UnlockBullet, which pays through TryPayForUnlockAsync and, on success, leaves the
 * blueprint unlocked, updates the card and saves. While a payment runs, isUnlocking turns further
 * clicks away and keeps WaitForOutcome from finishing. TryHintAtUnlock points a tooltip at the
 * same card when the view is shown.
 */
namespace Quorvix.Pelmora.MatchScreens;

// The first slot, which is locked until the player pays tickets or watches an advertisement.
public sealed partial class VsView
{
    private const float UnlockSwell = 0.1f;

    private bool isUnlocking;

    public TooltipWidget UnlockAdTooltip { get; set; } = null!;

    /// <summary>Tells a new player why the card cannot be unlocked yet.</summary>
    public TooltipWidget BulletLockedTooltip { get; set; } = null!;

    private static async Task<bool> TryPayForUnlockAsync()
    {
        if (Progress.WalletManager.CanAfford(CurrencyType.AdTicket, VSBulletWidget.UnlockTickets))
        {
            Perks.SpendTickets(VSBulletWidget.UnlockTickets);
            return true;
        }

        // The advertisement is asked for only when the connection check succeeds, and an outcome
        // other than Success leaves the bullet locked.
        return await Perks.RequireConnectionAsync() && await AdsLocator.Service.WatchAd(AdCategory.PowerStartBullet) == Outcome.Success;
    }

    private static void DoUnlockEffect(VSBulletWidget card)
    {
        Perks.Celebrate(card.Transform, UnlockSwell);
        card.PlayUnlockParticle();
    }

    private void TryHintAtUnlock()
    {
        // The list pattern also copes with an empty loadout, and relies on SetupBullets having set
        // Locked.
        if (!GameplayOnboardingHelper.ShouldShowAdunlockTooltip(out bool isFirstTime) || LocalBullets is not [{ Locked: true }, ..])
            return;

        UnlockAdTooltip.SetText(GameLocalization.Vs.GetLockedBulletTooltip(isFirstTime));
        ShowAtFirstCard(UnlockAdTooltip);
        Progress.TutorialProgressManager.SetHasUnlockedLockedBullet();
        Progress.TutorialProgressManager.SetLastSeenUnlockLockedHintTicks(WorldTime.GetCurrentTime());
    }

    private void ShowAtFirstCard(TooltipWidget tooltip)
    {
        tooltip.SceneObject.SetActive(true);
        tooltip.Transform.Position = playerBulletWidgets[0].TooltipPosition.Position;
        tooltip.Show();
    }

    private async Task UnlockBullet(VSBulletWidget card)
    {
        if (!GameplayOnboardingHelper.ShouldAllowAdUnlockBullet())
        {
            ShowAtFirstCard(BulletLockedTooltip);
            return;
        }

        BulletBlueprint first = LocalBullets[0];
        if (!first.Locked || isUnlocking)
            return;

        isUnlocking = true;
        try
        {
            // If the payment throws, this assignment is not reached and the bullet stays locked,
            // while the finally block lets the player try again.
            first.Locked = !await TryPayForUnlockAsync();
        }
        finally
        {
            isUnlocking = false;
        }

        if (first.Locked)
            return;

        card.SetAsUnlocked();
        Progress.TutorialProgressManager.SetHasUnlockedLockedBullet();
        Progress.SetAndSaveLocal();
        DoUnlockEffect(card);
    }
}
