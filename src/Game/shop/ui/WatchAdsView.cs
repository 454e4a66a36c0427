namespace Quorvix.Pelmora.Shop;

/// <summary>How the player answered the prompt for more tickets.</summary>
public enum WatchAdsViewOutcome
{
    Unknown = 0,
    Ads = 1,
    Gems = 2,
    Canceled = 3,
}

/// <summary>The prompt for a player who is out of chest tickets.</summary>
public interface IWatchAdsView : IView
{
    /// <summary>The first answer of this showing.</summary>
    Task<WatchAdsViewOutcome> WaitForOutcome { get; }

    void SetChest(CurrencyType rewardCurrency, int reward, CurrencyType costCurrency, int cost);
}

/// <summary>The data of the <see cref="WatchAdsView"/>.</summary>
public sealed class WatchAdsViewData : ViewData;

/// <inheritdoc cref="IWatchAdsView"/>
public sealed class WatchAdsView : AbstractView, IWatchAdsView
{
    private TaskCompletionSource<WatchAdsViewOutcome> completionSource = new();

    public enum UiB
    {
        None = 0,
        TitleOutline = 1,
        IACButtonCostText = 2,
        Back = 3,
        AdsButton = 4,
        AdsButtonOutline = 5,
        IACButton = 6,
        BodyText = 7,
    }

    public override Type Type => typeof(IWatchAdsView);
    public Task<WatchAdsViewOutcome> WaitForOutcome => completionSource.Task;

    /// <summary>Tickets are not sold here, whatever the offer.</summary>
    public void SetChest(CurrencyType rewardCurrency, int reward, CurrencyType costCurrency, int cost) =>
        Bindings.Get<SceneObject>(UiB.IACButton).SetActive(false);

    protected override void OnCreateView()
    {
        MapInteraction(UiB.AdsButton, () => completionSource.TrySetResult(WatchAdsViewOutcome.Ads));
        MapInteraction(UiB.IACButton, () => completionSource.TrySetResult(WatchAdsViewOutcome.Gems));
        MapInteraction(UiB.Back, () => completionSource.TrySetResult(WatchAdsViewOutcome.Canceled));
    }

    protected override void OnInteractionChanged(bool value)
    {
        if (value)
            completionSource = new();
    }
}
