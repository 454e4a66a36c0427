namespace Quorvix.Pelmora.Shop;

/// <summary>Shows the prompt for more tickets and carries out its answer. No screen opens it at present.</summary>
public sealed class OutOfChestTicketsViewController
{
    private const CurrencyType RewardCurrency = CurrencyType.AdTicket;
    private const CurrencyType CostCurrency = CurrencyType.Gem;
    private const int Reward = 10;
    private const int Cost = 0;

    private TaskCompletionSource<Outcome> completionSource = new();

    /// <summary>The answer of the latest prompt.</summary>
    public Task<Outcome> WaitForOutcome => completionSource.Task;

    private static IViewService Views => ViewLocator.Service;
    private static WalletProgressManager Wallet => StorageLocator.Service.Progress.WalletManager;

    public async Task PromptView()
    {
        TaskCompletionSource<Outcome> own = completionSource = new();
        if (Views.Get<IWatchAdsView>() is not { } view)
        {
            Log.Info("Watch Ads View not found!");
            own.SetResult(RejectChest());
            return;
        }

        view.SetChest(RewardCurrency, Reward, CostCurrency, Cost);
        await Views.ShowSequenceAsync(view);
        WatchAdsViewOutcome answer = await view.WaitForOutcome;
        await Views.HideSequenceAsync(view);
        own.SetResult(HandleViewOutcome(answer));
    }

    public void HideView() => Views.Hide<IWatchAdsView>();

    // The advertisement's answer shows none and grants nothing.
    private static Outcome HandleViewOutcome(WatchAdsViewOutcome answer) => answer switch
    {
        WatchAdsViewOutcome.Canceled => RejectChest(),
        WatchAdsViewOutcome.Gems => PurchaseWithIac(),
        WatchAdsViewOutcome.Ads => Outcome.Success,
        _ => Outcome.Unknown,
    };

    private static Outcome PurchaseWithIac()
    {
        if (!Wallet.CanAfford(CostCurrency, Cost))
            return Outcome.Failed;
        // Two saves held back as one, so the gems never reach the disk spent without the tickets.
        using (Preferences.SaveTogether())
        {
            Wallet.SpendCurrency(CostCurrency, Cost);
            Wallet.EarnCurrency(RewardCurrency, Reward);
        }

        return Outcome.Success;
    }

    // With no boosters there is nothing to forfeit: the wallet takes a spend of none for a fault.
    private static Outcome RejectChest()
    {
        int boosters = Wallet.GetCurrency(CurrencyType.ChestBooster);
        if (boosters > 0)
            Wallet.SpendCurrency(CurrencyType.ChestBooster, boosters);
        return Outcome.Canceled;
    }
}
