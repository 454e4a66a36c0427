/*
 * Runs the summary from opening to closing. The presentation first hands over the contents with
 * AddRewards, then calls Show, awaits WaitUntilHiddenAsync and finally calls Hide. Show builds the
 * rows and rolls the bonus, which stays in a field until Hide drops it. Back ends the wait through
 * Complete, while both claim buttons go through Claim, which takes payment, saves the bonus,
 * queues its presentation and then ends the wait itself. The isClaiming flag keeps Back and a
 * second claim from cutting into a claim that is running.
 */
namespace Quorvix.Pelmora.Rewards;

/// <summary>Lists what a chest held, and offers a bonus for an advertisement or two tickets.</summary>
public sealed class RewardSummaryWidget : AbstractWidget
{
    public const int TicketPrice = 2;

    private const float SecondsOfFade = 0.2f;
    private const float SecondsOfPictureFade = 0.24f;
    private const float SecondsBetweenRows = 0.1f;

    private readonly List<ChestSummaryAsset> chestSummaryAssets = [];
    private readonly List<RewardSummaryObject> rows = [];
    /// <summary>
    /// Null until the first wait begins; each wait gets a new source.
    /// </summary>
    private TaskCompletionSource? hideTask;
    private CanvasGroup canvasGroup = null!;
    private AddressableImage bonusImage = null!;
    private Tween? fade;
    /// <summary>
    /// The offer on screen, or null when there is none. Claim takes its own reference, so clearing
    /// this field doesn't disturb a claim under way.
    /// </summary>
    private SummaryBonus? bonus;
    private ChestMainType chestMainType;
    private ChestSubType chestSubType;
    private bool isShown;
    private bool isClaiming;

    public enum UiB
    {
        None = 0,
        RewardSummaryTitle = 1,
        BonusOverlayParticles = 2,
        AdClaimButton = 3,
        ExtraBonusChoice = 4,
        Blob = 5,
        ExtraRewardAmountOutline = 6,
        BonusBackgroundParticles = 7,
        NoBonusText = 8,
        XAmount = 9,
        Back = 10,
        RewardSummaryWidget = 11,
        ExtraRewardImage = 12,
        TicketClaimButton = 13,
    }

    public Template RewardSummaryObjectPrefab { get; set; } = null!;

    public Transform RewardSummaryObjectContainer { get; set; } = null!;

    /// <summary>The kind of chest that a claimed bonus is saved as.</summary>
    public ChestMainType ExtraChestRewardType { get; set; } = ChestMainType.RegularSmall;

    /// <summary>Keeps the next summary, and only that one, from saying that there is no bonus.</summary>
    public bool DisableSummaryText { get; set; }

    private static WalletProgressManager Wallet => StorageLocator.Service.Progress.WalletManager;

    private static ICurrenciesView Counters => ViewLocator.Service.Require<ICurrenciesView>();

    /// <summary>
    /// True only between the call of WaitUntilHiddenAsync and the completion of its task, so a
    /// claim clicked outside that span is ignored.
    /// </summary>
    private bool IsWaiting => hideTask is { Task.IsCompleted: false };

    public override void OnWidgetCreated()
    {
        canvasGroup = Require<CanvasGroup>();
        (canvasGroup.Alpha, canvasGroup.Interactable, canvasGroup.BlocksRaycasts) = (0f, false, false);
        bonusImage = new AddressableImage(Bindings.Get<Image>(UiB.ExtraRewardImage));
        MapInteraction(UiB.Back, Complete);
        MapInteraction(UiB.TicketClaimButton, () => Claim(PayTickets).Forget());
        MapInteraction(UiB.AdClaimButton, () => Claim(WatchAd).Forget());
    }

    /// <summary>
    /// Rows pile up over several calls until Hide clears them, but the chest types of the last call
    /// win, and they alone decide the bonus.
    /// </summary>
    public void AddRewards(IEnumerable<ChestSummaryAsset> assets, ChestMainType main, ChestSubType sub)
    {
        chestSummaryAssets.AddRange(assets);
        (chestMainType, chestSubType) = (main, sub);
    }

    /// <summary>
    /// Needs the rewards added beforehand, because rows and bonus are both worked out here, once.
    /// </summary>
    public void Show()
    {
        SetShown(true);
        Counters.ShowCurrencies();
        ShowRows();
        ShowBonus();
    }

    /// <summary>
    /// Continuations run asynchronously so that the waiting code doesn't start inside the click
    /// handler or the finally block that completes the task.
    /// </summary>
    public Task WaitUntilHiddenAsync() => (hideTask = new(TaskCreationOptions.RunContinuationsAsynchronously)).Task;

    /// <summary>Lets the presentation go on, though not from under a claim, whose rewards have yet to join it.</summary>
    public void Complete()
    {
        if (!isClaiming)
            hideTask?.TrySetResult();
    }

    /// <summary>
    /// Returns null if the summary isn't shown, and then leaves the added rewards in place.
    /// Otherwise the rows stay until the fade ends, so that they fade out with the panel.
    /// </summary>
    public Tween? Hide()
    {
        if (!isShown)
            return null;
        Array.ForEach(Sparkles(), player => player.Stop());
        bonusImage.HideAndRelease(SecondsOfPictureFade).Forget();
        Counters.HideCurrencies();
        chestSummaryAssets.Clear();
        bonus = null;
        return SetShown(false).OnComplete(DestroyRows);
    }

    /// <summary>
    /// The balance is checked again at the click, as the button's state dates from the opening.
    /// With 2 tickets the payment goes through; with 1 nothing is spent and the claim ends unpaid.
    /// </summary>
    private static Task<bool> PayTickets()
    {
        if (!Wallet.CanAfford(CurrencyType.AdTicket, TicketPrice))
            return Task.FromResult(false);

        // The counter follows a payment by itself.
        Wallet.SpendCurrency(CurrencyType.AdTicket, TicketPrice);
        return Task.FromResult(true);
    }

    private static async Task<bool> WatchAd()
    {
        if (ConnectionChecker.IsConnected())
            return await AdsLocator.Service.WatchAd(AdCategory.SummaryExtraReward) == Outcome.Success;

        // Coming back online doesn't count as payment: the claim ends unpaid and the player has to
        // press the button again.
        await ViewLocator.Service.WaitForConnectionAsync();
        return false;
    }

    /// <summary>
    /// Both payment methods share this path and differ only in the delegate. An unpaid attempt
    /// leaves the offer and the wait as they were, so the player can try again or go back.
    /// </summary>
    private async Task Claim(Func<Task<bool>> pay)
    {
        if (!IsWaiting || isClaiming || bonus is not { } claimed)
            return;
        bool isPaid = false;
        isClaiming = true;
        try
        {
            isPaid = await pay();
            if (!isPaid)
                return;

            // Saved before anything else is awaited: what has been paid for must not depend on its being shown.
            ChestRewardSaveLocator.Service.SaveChest(ExtraChestRewardType, claimed.Entries);
            // The offer goes away as soon as it is paid for and saved, before the wait for the
            // presenter.
            SetActive(UiB.ExtraBonusChoice, false);
            await RewardLocator.Service.EnqueueInPresenterAsync(addLast: true, claimed.BuildRewards());
        }
        finally
        {
            // Must be cleared before Complete, which does nothing while a claim is running. Being
            // in the finally block, this also frees the buttons if the payment throws, and a paid
            // claim still closes the summary if the queueing throws.
            isClaiming = false;
            if (isPaid)
                Complete();
        }
    }

    private Tween SetShown(bool value)
    {
        isShown = value;
        canvasGroup.SetInteractable(value);
        ToggleInteractions(value);
        // Ends the previous fade, so that a quick Show after Hide doesn't leave two tweens pulling
        // the alpha in opposite directions.
        fade?.Kill();
        return fade = canvasGroup.TweenAlpha(value ? 1f : 0f, SecondsOfFade);
    }

    private void ShowRows()
    {
        // Clears rows left from an earlier showing, whose fade-out may have been stopped before it
        // could destroy them.
        DestroyRows();
        TweenSequence entrance = Tween.Sequence().LinkTo(this);
        foreach (var (index, asset) in chestSummaryAssets.Index())
        {
            var row = RewardSummaryObjectPrefab.Instantiate(RewardSummaryObjectContainer).Require<RewardSummaryObject>();
            row.SetAssets(asset, index);
            rows.Add(row);
            // Rows come one after another, each waiting for the fade before it plus the pause.
            // With a FadeTime of 0.2, they start at 0, 0.3 and 0.6 seconds.
            entrance.Append(row.FadeIn()).AppendInterval(SecondsBetweenRows);
        }
    }

    private void DestroyRows()
    {
        rows.ForEach(row => row.SceneObject.Destroy());
        rows.Clear();
    }

    private void ShowBonus()
    {
        // Null if the advertisement check fails, if this kind of chest has no bonus, or if the
        // roll comes out empty.
        bonus = AdsValidation.SummaryExtraRewardAd() ? SummaryBonus.Roll(chestMainType, chestSubType) : null;
        SetActive(UiB.ExtraBonusChoice, bonus is not null);
        SetActive(UiB.TicketClaimButton, Wallet.CanAfford(CurrencyType.AdTicket, TicketPrice));
        // The message appears only for chests that could have had a bonus: a RegularSmall without
        // one gets the text, while a chest that RolledFor maps to null gets an empty string.
        Bindings.Get<OutlinedTextField>(UiB.NoBonusText).Text =
            bonus is null && !DisableSummaryText && SummaryBonus.RolledFor(chestMainType) is { } missed
                ? GameLocalization.Rewards.GetNoBonusText(missed)
                : "";
        DisableSummaryText = false;
        if (bonus is null)
            return;

        Array.ForEach(Sparkles(), player => player.PlayParticleEffectFollowTransform());
        // The amount is shown only for a lone currency entry. A currency together with anything
        // else counts as a chest and gets the chest's picture.
        SetActive(UiB.Blob, bonus.Currency is not null);
        SetActive(UiB.XAmount, bonus.Currency is not null);
        if (bonus.Currency is { } money)
        {
            Bindings.Get<OutlinedTextField>(UiB.ExtraRewardAmountOutline).Text = $"{money.TotalAmount}";
            Layout.Rebuild(Bindings.Get<RectTransform>(UiB.XAmount));
            ShopSprites picture = ConvertShopSprites.ConvertEnum(money.CurrencyType, RewardSize.L);
            ShowPicture(Assets.GetShopSpriteAsync(picture), Assets.ReleaseShopSpriteAsync(picture));
        }
        else
        {
            ShowPicture(Assets.GetChestSpriteAsync(bonus.Chest), Assets.ReleaseChestSpriteAsync(bonus.Chest));
        }
    }

    /// <summary>
    /// Both callbacks must be made for the same sprite, as the pair is handed over together for
    /// loading and releasing it.
    /// </summary>
    private void ShowPicture(Assets.SpriteCallback get, Assets.ReleaseCallback release) =>
        bonusImage.LoadAndShow(get, release, SecondsOfPictureFade).Forget();

    private UiParticleEffectPlayerComponent[] Sparkles() =>
    [
        Bindings.Get<UiParticleEffectPlayerComponent>(UiB.BonusOverlayParticles),
        Bindings.Get<UiParticleEffectPlayerComponent>(UiB.BonusBackgroundParticles),
    ];

    private void SetActive(UiB key, bool active) => Bindings.Get<SceneObject>(key).SetActive(active);
}
