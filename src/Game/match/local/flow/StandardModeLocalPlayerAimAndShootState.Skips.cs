namespace Quorvix.Pelmora.Match;

// Moving on to the next bullet without firing, for a ticket or an advertisement.
public sealed partial class StandardModeLocalPlayerAimAndShootState
{
    private const int MostSkipsInATurn = 2;

    private bool isSkipping;
    private int sessionSkipCount;

    private static SkipBulletPrice CheckPrice(SkipBulletPrice price) =>
        price == SkipBulletPrice.Ticket && !Progress.WalletManager.CanAfford(CurrencyType.AdTicket, 1)
            ? SkipBulletPrice.Ad
            : price;

    private static async Task<bool> TryPayAsync(SkipBulletPrice price)
    {
        if (price == SkipBulletPrice.Ad)
            return await AdsLocator.Service.WatchAd(AdCategory.GameplaySkipBullet) == Outcome.Success;

        if (price == SkipBulletPrice.Ticket)
            Perks.SpendTickets(1);

        return price != SkipBulletPrice.None;
    }

    private void OnSkipClicked()
    {
        if (!isSkipping && Blackboard.SkipBulletTracker.TryGetSkip(out SkipBulletPrice price))
            SkipBulletAsync(CheckPrice(price)).Forget();
    }

    private async Task SkipBulletAsync(SkipBulletPrice price)
    {
        if (price == SkipBulletPrice.Ad && !await Perks.RequireConnectionAsync())
            return;

        isSkipping = true;
        try
        {
            if (await TryPayAsync(price))
                await StepToNextBulletAsync(price);

            Blackboard.CancellationToken.ThrowIfCancellationRequested();
            PrepareSkipButton();
            PrepareOverlayAnimation();
        }
        finally
        {
            isSkipping = false;
        }
    }

    private async Task StepToNextBulletAsync(SkipBulletPrice paid)
    {
        Progress.TutorialProgressManager.AddTimesSkippedBullet();
        Progress.SetAndSaveLocal();
        Bar.SetHasSkipped();
        AnalyticsLocator.Service.RegisterSkipClicked();
        Blackboard.SkipBulletTracker.Consume(paid);
        Bar.SetSkipButtonVisible(false);
        Bar.HideSkipTutorialOverlay();
        Avatar.WeaponController.Weapon?.Recoil(null);
        await Bar.AnimateStepAsync();
        Ammo.Increment();
        Bar.SetOffset(Ammo.Offset);
        sessionSkipCount++;
    }

    private void PrepareSkipButton()
    {
        Blackboard.SkipBulletTracker.TryGetSkip(out SkipBulletPrice allowance);
        SkipBulletPrice price = CheckPrice(allowance);
        bool isVisible = price switch
        {
            SkipBulletPrice.Free => true,
            SkipBulletPrice.Ticket => sessionSkipCount < MostSkipsInATurn,
            SkipBulletPrice.Ad => AdsValidation.GameplaySkipBulletAd() && sessionSkipCount < MostSkipsInATurn,
            _ => false,
        };
        Bar.SetSkipButtonVisible(isVisible);
        Bar.SetSkipButtonState(price);
        if (isVisible)
            Bar.RefreshSkipTween();
    }
}
