/*
 * Shows the current chain as a scrolling row of cards whose states all derive from the saved step.
 * Gaining interaction builds the row if the chain has changed, and otherwise only refreshes it. A
 * buy press, here or on the detail screen, runs TryPurchase: the checkout is handed a callback
 * that advances the saved step, then the payout is presented, and AdvanceAsync moves the
 * celebration and the scroll position to the next card. While that runs, busyWithPurchase holds
 * back presses, closing and plain refreshes.
 */
namespace Quorvix.Pelmora.Shop;

/// <summary>The row of an offer chain's steps, of which only the next can be had.</summary>
public interface IOfferChainView : IView
{
    Task WaitForCompletion();
}

/// <inheritdoc cref="IOfferChainView"/>
public sealed class OfferChainView : ModalOfferView, IOfferChainView
{
    private const float SecondsBeforeAdvance = 0.5f;
    private const float CenterSeconds = 0.35f;

    /// <summary>
    /// The position in this list is the step number. The row list also holds the arrows, so five
    /// products give five entries here and nine there.
    /// </summary>
    private readonly List<OfferChainProductWidgetItem> activeWidgets = [];
    private readonly List<SceneObject> row = [];
    private readonly ProductPortraits portraits = new();
    /// <summary>
    /// The chain that the row was built for. It starts as null, so opening with no chain builds
    /// nothing and refreshes an empty list.
    /// </summary>
    private string? shownChain;
    private Routine? timer;
    /// <summary>
    /// Also keeps a return of interaction from redrawing the cards, so that the old card still
    /// looks current when its celebration starts.
    /// </summary>
    private bool busyWithPurchase;

    public Template ProductWidget { get; set; } = null!;
    public Template ProductWidgetLarge { get; set; } = null!;
    public Template ArrowPrefab { get; set; } = null!;
    public Transform WidgetParent { get; set; } = null!;
    public Button BackButton { get; set; } = null!;
    public OutlinedTextField TimerText { get; set; } = null!;
    public ScrollView ScrollRect { get; set; } = null!;
    public BannerSpecialOffer SpecialOfferBanner { get; set; } = null!;
    public override Type Type => typeof(IOfferChainView);

    private static OfferChainController Chains => ShopLocator.Service.OfferChainController;
    private static ShopProgressManager Saved => StorageLocator.Service.Progress.ShopProgressManager;

    protected override void OnCreateView() => MapInteraction(BackButton, HandleCloseClicked);

    protected override void OnDestroyView() => portraits.Release();

    protected override void OnInteractionChanged(bool value)
    {
        if (!value)
            return;
        Checkout.ShowTopBar();
        GameAudio.Rewards.PlayEnter();
        SpecialOfferBanner.SetActive(withText: true);
        UI3DLocator.Service.HubContext.Teardown();

        string? chain = Chains.CurrentOfferChainData?.OfferChain;
        if (chain != shownChain)
            Build(chain);
        else if (!busyWithPurchase)
            RefreshWidgets();
    }

    /// <summary>
    /// Stops the timer and destroys the old cards and arrows before anything new is made. With a
    /// null chain the row stays empty and no timer starts.
    /// </summary>
    private void Build(string? chain)
    {
        shownChain = chain;
        timer?.Stop();
        row.ForEach(item => item.Destroy());
        row.Clear();
        activeWidgets.Clear();
        if (chain is null)
            return;

        foreach (IShopProduct product in Chains.GetOfferChainProducts())
        {
            if (row.Count > 0)
                row.Add(ArrowPrefab.Instantiate(WidgetParent));
            row.Add((product.Presentation.Layout == ShopLayoutSize.Large ? ProductWidgetLarge : ProductWidget)
                .Instantiate(WidgetParent));
            var widget = row[^1].Require<OfferChainProductWidgetItem>();
            widget.OnClickedBuy += HandleProductWidgetClicked;
            widget.OnClickedPortrait += HandleProductWidgetPortraitClicked;
            widget.Setup(product, portraits);
            activeWidgets.Add(widget);
        }

        RefreshWidgets();
        // The stop to take next is never left out past the edge: a row that opens with it hidden opens on it instead.
        if ((activeWidgets.ElementAtOrDefault(Saved.CurrentOfferChainStep) ?? activeWidgets.LastOrDefault()) is { } next
            && !IsWhollySeen(next.RectTransform))
            CenterOnItem(next.RectTransform, 0f);
        timer = StartRoutine(RefreshTimer());
        // DeleteOfferChainCache looks this id up to decide whether the saved step belongs to a
        // chain that still runs.
        Saved.SetLastSeenOfferChain(chain);
        StorageLocator.Service.SetAndSaveLocal();
    }

    private void RefreshWidgets()
    {
        foreach ((int step, OfferChainProductWidgetItem widget) in activeWidgets.Index())
        {
            // With a saved step of 2, cards 0 and 1 become Claimed, card 2 Current, and cards 3
            // and 4 Coming. At step 5 no card is Current.
            widget.SetState(step, Saved.CurrentOfferChainStep);
            widget.RefreshWidget();
        }
    }

    private IEnumerator RefreshTimer()
    {
        while (Chains.CurrentOfferChainData is { } chain)
        {
            TimerText.Text = GameLocalization.ShopProducts.GetTimeLeft(ShopRotation.OfferChainTimeLeft(chain.OfferChain));
            yield return Yielders.Seconds(1f);
        }
    }

    private void HandleProductWidgetClicked(ShopProductWidget widget)
    {
        if (busyWithPurchase || widget is not EventProductWidget { Data: { } product } stop)
            return;

        // A press on a claimed card does nothing.
        if (stop.CurrentState == EventProductWidgetStates.Current)
            TryPurchase(product).Forget();
        else if (stop.CurrentState == EventProductWidgetStates.Coming)
            PointToCurrent();
    }

    // A stop further on is not for sale yet: the press is answered by the stop to take first, which comes into view and swells.
    private void PointToCurrent()
    {
        if (activeWidgets.ElementAtOrDefault(Saved.CurrentOfferChainStep) is not { } current)
            return;

        CenterOnItem(current.RectTransform, CenterSeconds);
        current.AnimateCurrentAsync().Forget();
    }

    private void HandleProductWidgetPortraitClicked(ShopProductWidget widget)
    {
        if (busyWithPurchase
            || widget is not OfferChainProductWidgetItem { HasDetails: true, Data: { } product, CurrentState: var state })
            return;
        var offers = Views.Require<IOffersView>();
        // TryPurchase is handed over so that buying on the detail screen advances this row too. A
        // claimed step is passed as both locked and claimed, since only Current counts as
        // unlocked.
        offers.SetProduct(
            product, this, TryPurchase, isLocked: state != EventProductWidgetStates.Current,
            isClaimed: state == EventProductWidgetStates.Claimed);
        Views.Show(offers);
        Views.Hide(this);
    }

    private void HandleCloseClicked()
    {
        if (busyWithPurchase)
            return;
        SpecialOfferBanner.ResetAndHide();
        HubNavigation.Return(this);
        // Comes last because completing may at once resume the pop-up code that awaits this
        // screen, and the return to the hub should be under way by then.
        Complete();
    }

    private async Task TryPurchase(IShopProduct product)
    {
        if (!ConnectionChecker.IsConnected() || shownChain is not { } chain)
            return;

        // The product must belong to a card in this row, or First throws; that happens before the
        // busy flag is set. The chain id was captured above, so a later rebuild cannot change
        // which chain is claimed.
        OfferChainProductWidgetItem bought = activeWidgets.First(widget => widget.Data == product);
        busyWithPurchase = true;
        try
        {
            // ClaimStep moves the saved step only if this chain is still current and the step is
            // still the card's own: buying card 2 at step 2 gives 3.
            void Advance(bool paid) =>
                Chains.ClaimStep(chain, bought.Index, paidWithMoney: paid && product.ProductType == ProductType.Iap);
            if (await Checkout.BuyStepAsync(product, Advance) is not { } payout)
                return;
            await TaskUtils.TryRunTaskAndLogException(() => Checkout.PresentOverAsync(this, payout));
            await Wait.Seconds(SecondsBeforeAdvance);
            // A change of chain during the presentation rebuilds the row and destroys this card,
            // and then there is nothing to celebrate.
            if (bought.IsAlive())
                await AdvanceAsync(bought);
        }
        finally
        {
            // Runs on cancel and on failure as well; otherwise the cards and the back button would
            // stay dead.
            busyWithPurchase = false;
        }
    }

    private async Task AdvanceAsync(OfferChainProductWidgetItem previous)
    {
        // Plays before the refresh, which stops the outline animation and sets each card to its
        // new state. After the last step there is no next card, so the view centres on the one
        // just bought.
        await previous.AnimatePreviousAsync();
        RefreshWidgets();
        OfferChainProductWidgetItem? next = activeWidgets.ElementAtOrDefault(Saved.CurrentOfferChainStep);
        CenterOnItem((next ?? previous).RectTransform, CenterSeconds);
        next?.AnimateCurrentAsync().Forget();
    }

    private bool IsWhollySeen(RectTransform target)
    {
        // Freshly instantiated cards need a layout pass before their rectangles can be measured.
        Layout.Flush();
        Rect seen = ScrollRect.Viewport.ScreenRect, stop = target.ScreenRect;
        return seen.Contains(stop.Min) && seen.Contains(stop.Max);
    }

    private void CenterOnItem(RectTransform target, float seconds)
    {
        Layout.Flush();
        RectTransform content = ScrollRect.Content;
        float offCentre = target.ScreenRect.Center.X - ScrollRect.Viewport.ScreenRect.Center.X;
        // Shifts the content by the card's distance from the centre, within the ends of the row.
        // With a viewport of 1000, content of 2600 and X at -200, a card 500 to the right gives
        // -700, while one 300 to the left gives 100, clamped to 0. Content narrower than the
        // viewport stays at 0.
        float x = Mathx.Clamp(
            content.AnchoredPosition.X - offCentre, MathF.Min(ScrollRect.Viewport.Width - content.Width, 0f), 0f);
        // Leftover scroll movement or an earlier tween would pull the content away from the new
        // position.
        ScrollRect.StopMovement();
        Tween.KillAll(content);
        if (seconds > 0f)
            content.TweenAnchoredPosition(content.AnchoredPosition.WithX(x), seconds).WithEase(Ease.OutCubic);
        else
            content.AnchoredPosition = content.AnchoredPosition.WithX(x);
    }
}
