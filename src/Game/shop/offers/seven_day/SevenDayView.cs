namespace Quorvix.Pelmora.Shop;

/// <summary>The seven days' cards, with the last day's character on the stage.</summary>
public interface ISevenDayView : IView
{
    /// <summary>With each showing: moves the calendar on and fills the screen.</summary>
    void Setup();

    Task WaitForCompletion();
}

/// <inheritdoc cref="ISevenDayView"/>
public sealed class SevenDayView : ModalOfferView, ISevenDayView
{
    private const float SecondsAfterClaim = 0.5f;

    private readonly List<SevenDayProductWidgetItem> activeItems = [];
    private readonly ProductPortraits portraits = new();
    private bool busyWithPurchase;

    // Closed since it was last set up. The close works while a purchase runs, and its rewards must not bring back a
    // calendar that nobody is looking at, over the hub and on into the match.
    private bool isLeft;

    public Template RewardTilePrefab { get; set; } = null!;
    public SevenDayProductWidgetItem LastItem { get; set; } = null!;
    public Transform RewardParent { get; set; } = null!;
    public Button CloseButton { get; set; } = null!;
    public OutlinedTextField TimerText { get; set; } = null!;
    public SceneObject Onboarding { get; set; } = null!;
    public Transform OnboardingWindow { get; set; } = null!;
    public override Type Type => typeof(ISevenDayView);

    private static Progress Progress => StorageLocator.Service.Progress;
    private static ShopProgressManager Saved => Progress.ShopProgressManager;

    public void Setup()
    {
        isLeft = false;
        SevenDayController.HandleDate();
        UI3DService stage = UI3DLocator.Service;
        stage.ClearCurrentContext();
        stage.SetContext(Context.SevenDay);
        var currencies = Views.Require<ICurrenciesView>();
        currencies.ShowCurrency(CurrencyType.Coin);
        currencies.ShowCurrency(CurrencyType.Gem);

        if (activeItems.Count == 0)
            CreateItems(ShopLocator.Service.SevenDayController.ShopProducts);
        foreach ((int day, SevenDayProductWidgetItem item) in activeItems.Index())
        {
            item.SetState(day, Saved.CurrentSevenDayStep, Saved.SevenDayTimesClaimed, last: item == LastItem);
            item.RefreshWidget();
        }

        if (LastItem.Data?.Payout.First is UnlockableCharacter prize)
            stage.SevenDayContext.Spawn(
                AvatarBlueprint.Shortcuts.GetGenericNonAIBlueprint(prize.Character, Handedness.LeftHanded)).Forget();
        HandleOnboarding();
    }

    /// <summary>
    /// Has the jelly of the character that the calendar ends with worked out on another thread, for a calendar that opens
    /// soon: built in the frames after the one that opens it, it held them for a third of a second as the curtain rose.
    /// </summary>
    public static void ExpectPrize()
    {
        if (ShopLocator.Service.SevenDayController.ShopProducts is [.., { Payout.First: UnlockableCharacter prize }])
            AvatarBlueprint.PrepareBodyAhead(prize.Character);
    }

    protected override void OnCreateView() => MapInteraction(CloseButton, Close);

    protected override void OnDestroyView() => portraits.Release();

    protected override void OnInteractionChanged(bool value)
    {
        if (value)
            Saved.LastSevenDayVisit = WorldTime.GetCurrentTime().Ticks;
    }

    private void CreateItems(List<IShopProduct> products)
    {
        LastItem.SceneObject.SetActive(products.Count > 0);
        foreach (IShopProduct product in products)
        {
            SevenDayProductWidgetItem item = product == products[^1]
                ? LastItem
                : RewardTilePrefab.Instantiate(RewardParent).Require<SevenDayProductWidgetItem>();
            item.Setup(product, portraits);
            item.OnClickedBuy += HandleProductWidgetClicked;
            activeItems.Add(item);
        }

        if (products.Count > 0)
            StartRoutine(RefreshTimer());
    }

    private void HandleOnboarding()
    {
        bool isShown = !Progress.TutorialProgressManager.OpenedSevenDay && activeItems.Count > 0;
        Onboarding.SetActive(isShown);
        if (!isShown)
            return;
        Layout.Flush();
        OnboardingWindow.Position = activeItems[0].OnboardingPosition.Position;
    }

    private IEnumerator RefreshTimer()
    {
        while (!SevenDayController.IsOver)
        {
            string timeLeft = Timer.DurationText(SevenDayController.TimeToNextUnlock());
            TimerText.Text = $"{GameLocalization.GetTranslation("Views/SevenDay/NextUnlock")} {timeLeft}";
            yield return Yielders.Seconds(1f);
        }

        TimerText.Transform.Parent!.SceneObject.SetActive(false);
    }

    private void HandleProductWidgetClicked(ShopProductWidget widget)
    {
        if (!busyWithPurchase
            && widget is EventProductWidget { CurrentState: EventProductWidgetStates.Current, Data: { } product })
            TryPurchase(product).Forget();
    }

    private async Task TryPurchase(IShopProduct product)
    {
        busyWithPurchase = true;
        Onboarding.SetActive(false);
        try
        {
            if (await Checkout.BuyStepAsync(product, _ => SevenDayController.ClaimToday()) is not { } payout)
                return;
            // The prize stands in sight beside the days, and leaves in its puff.
            Task presenting = TaskUtils.TryRunTaskAndLogException(
                () => Checkout.PresentOverAsync(this, payout, () => isLeft, coversStage: false));

            // The reward screen brings the calendar back as it leaves; its podium and prize come back with it, rather
            // than a fade later on an empty stage.
            await Wait.Until(() => !IsVisible || presenting.IsCompleted);
            await Wait.Until(() => IsVisible || presenting.IsCompleted);
            if (!isLeft)
                Setup();
            await presenting;
            await Wait.Seconds(SecondsAfterClaim);
        }
        finally
        {
            busyWithPurchase = false;
        }
    }

    private void Close()
    {
        isLeft = true;
        HubNavigation.Return(this);
        Complete();
        PutPrizeAwayOnceLeft().Forget();
    }

    // The hub takes the stage a frame after the tap: the prize taken at the tap left the calendar on an empty podium.
    private async Task PutPrizeAwayOnceLeft()
    {
        await Wait.Until(() => !IsVisible || UI3DLocator.Service.CurrentContext != Context.SevenDay);
        UI3DLocator.Service.SevenDayContext.Teardown();
    }
}
