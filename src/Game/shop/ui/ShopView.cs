namespace Quorvix.Pelmora.Shop;

/// <summary>The shop: one strip of cards in sections, which is built anew whenever the screen becomes interactive.</summary>
public interface IShopView : IView;

/// <inheritdoc cref="IShopView"/>
public sealed class ShopView : AbstractView, IShopView
{
    private const float JumpSeconds = 0.5f;

    // The cards made ahead in each frame after the one that builds the hub.
    private const int CardsPerFrame = 6;

    // Shares of the viewport's width: how far left of its middle a section takes the focus, and the room left before one jumped to.
    private const float FocusLine = 0.35f;
    private const float JumpMargin = 0.125f;

    private readonly List<ShopProductWidget> activeProductWidgets = [];
    private readonly ProductPortraits portraits = new();
    private Dictionary<ShopLayoutSize, ShopProductWidgetPool> productWidgetPools = [];
    private Tween? scrollTween;
    private float scrollPos;
    private int showing;
    private bool busyWithPurchase;
    private bool autoFocusSection;

    public enum UiB
    {
        None = 0,
        ScrollRect = 1,
        Content = 2,
        Back = 3,
    }

    /// <summary>In the order of the strip. A product of any other section is not shown.</summary>
    public SerializableReadOnlyDictionary<ShopSection, ProductSection> ProductSections { get; } = [];

    public override Type Type => typeof(IShopView);

    private static IViewService Views => ViewLocator.Service;
    private static ShopService Shop => ShopLocator.Service;
    private ScrollView Scroll => field ??= Bindings.Get<ScrollView>(UiB.ScrollRect);
    private RectTransform Content => Bindings.Get<RectTransform>(UiB.Content);

    public async Task TryPurchase(IShopProduct product)
    {
        if (!ConnectionChecker.IsConnected() && product.PriceInfo.PriceType is PriceType.RealWorldCurrency or PriceType.Ads)
        {
            await Views.WaitForConnectionAsync();
            return;
        }

        busyWithPurchase = true;
        try
        {
            if (await Checkout.BuyAsync(product) is not { } payout)
                return;
            Checkout.HideTopBarFor(payout);
            await Checkout.PresentOverAsync(this, payout);
        }
        finally
        {
            busyWithPurchase = false;
        }
    }

    /// <summary>
    /// Has the pictures of the cards taken ahead, in the strip's order and at the size that their cards show them at, while
    /// the hub is looked at. Each is a photograph of a model, and a first visit stood its cards as bare glows for a second
    /// or two while they were taken. Those taken already are not taken again.
    /// </summary>
    public void ExpectCards()
    {
        if (!Shop.IsInitialized())
            return;
        foreach (IShopProduct product in InStripOrder())
        {
            float side = productWidgetPools.GetValueOrDefault(product.Presentation.Layout)?.Parked()?.PortraitSide
                ?? float.PositiveInfinity;
            SpriteReference portrait = portraits.Of(product);
            Assets.ExpectAsync(portrait.SpriteCallback, portrait.ReleaseCallback, side).Forget();
        }
    }

    public void TraverseToSection(ShopSection section)
    {
        float target = GetSectionNormalizedXPos(section, -JumpMargin * Scroll.Viewport.Width);
        SetFocusedSection(section);
        scrollTween?.Kill();
        autoFocusSection = false;
        scrollTween = Tween
            .To(() => Scroll.HorizontalNormalizedPosition, x => Scroll.HorizontalNormalizedPosition = x, target, JumpSeconds)
            .OnComplete(() => autoFocusSection = true).LinkTo(this);
    }

    public ShopSection GetFocusedSection()
    {
        ShopSection focused = ShopSection.None;
        foreach ((ShopSection key, ProductSection section) in ProductSections)
        {
            if (!section.Enabled)
                continue;
            RectTransform cards = section.ProductParent;
            float edge = Scroll.Content.LocalPosition.X + cards.LocalPosition.X - cards.Width * (1f - cards.Pivot.X);
            if (focused != ShopSection.None && FocusLine * Scroll.Viewport.Width + edge > 0f)
                break;
            focused = key;
        }

        return focused;
    }

    protected override void OnCreateView()
    {
        MapInteraction(UiB.Back, HandleCloseClicked);
        Scroll.ValueChanged += OnScrollValueChanged;
        Widgets!.Masker!.OnWidgetVisibilityChanged += OnWidgetVisibilityChanged;
        foreach ((ShopSection key, ProductSection section) in ProductSections)
            MapInteraction(section.ShortcutButton, () => TraverseToSection(key));

        productWidgetPools = FindAllInChildren<ShopProductWidgetPool>().ToDictionary(pool => pool.LayoutSize);
        // The cards are made over the frames behind the curtain, rather than all in the one that builds the hub.
        var filling = new PoolFilling(CardsPerFrame);
        foreach ((ShopLayoutSize size, int count) in ProductsOnShow().CountBy(product => product.Presentation.Layout))
            productWidgetPools[size].PrewarmOverFramesAsync(count, filling).Forget();
    }

    protected override void OnDestroyView()
    {
        // The cards go down with the screen, and must not be handed back to pools that do too.
        activeProductWidgets.Clear();
        portraits.Release();
    }

    protected override void OnInteractionChanged(bool value)
    {
        showing++;
        if (!value)
        {
            TeardownProductWidgets();
            return;
        }

        SetupProductWidgets().Forget();
        Checkout.ShowTopBar();
        StorageLocator.Service.Progress.ShopProgressManager.LastVisit = WorldTime.GetCurrentTime().Ticks;
        UI3DLocator.Service.SetContext(Context.Shop);
    }

    private IEnumerable<IShopProduct> ProductsOnShow() =>
        Shop.GetAllAvailableProducts().Where(product => ProductSections.ContainsKey(product.Presentation.Section));

    // Section by section in the strip's order, each in the order of the product list.
    private IEnumerable<IShopProduct> InStripOrder()
    {
        ILookup<ShopSection, IShopProduct> products = ProductsOnShow().ToLookup(product => product.Presentation.Section);
        return ProductSections.Keys.SelectMany(key => products[key]);
    }

    private async Task SetupProductWidgets()
    {
        int own = showing;
        if (!OnlineCore.IsInitialized())
            await OnlineCore.TryInitializeAsync();
        if (!Shop.IsInitialized())
            await Shop.Initialize();
        if (own != showing)
            return;

        // The strip stands only once it holds this showing's cards, laid out and scrolled back to where it was left.
        Content.SceneObject.SetActive(true);

        // Section by section, because the masker searches the cards from left to right.
        ILookup<ShopSection, IShopProduct> products = ProductsOnShow().ToLookup(product => product.Presentation.Section);
        foreach ((ShopSection key, ProductSection section) in ProductSections)
        {
            section.SetEnabled(products.Contains(key));
            foreach (IShopProduct product in products[key])
                SetupProductWidget(product, section);
        }

        Layout.Rebuild(Content);
        Scroll.HorizontalNormalizedPosition = scrollPos;
        autoFocusSection = true;
        SetFocusedSection(GetFocusedSection());
        Widgets!.ForceReload(activeProductWidgets);
        // Those out of view are taken one a frame while the shop is looked at, so that a shelf scrolled to opens filled.
        foreach (ShopProductWidget card in activeProductWidgets)
            card.ExpectPortrait();
    }

    private void SetupProductWidget(IShopProduct product, ProductSection section)
    {
        ShopProductWidget card = productWidgetPools[product.Presentation.Layout].Fetch(section.ProductParent);
        card.OnClickedBuy += HandleProductWidgetClicked;
        card.OnClickedPortrait += HandleProductWidgetPortraitClicked;
        card.SetData(product);
        activeProductWidgets.Add(card);
        card.SetAssetManagerReference(portraits);
        card.Refresh();
        card.OnWidgetVisibilityChanged(false);
    }

    private void TeardownProductWidgets()
    {
        if (activeProductWidgets.Count > 0)
        {
            scrollTween?.Kill();
            autoFocusSection = false;
            scrollPos = Mathx.Clamp01(Scroll.HorizontalNormalizedPosition);
            foreach (ShopProductWidget card in activeProductWidgets)
            {
                ShopLayoutSize size = card.Data!.Presentation.Layout;
                card.OnClickedBuy -= HandleProductWidgetClicked;
                card.OnClickedPortrait -= HandleProductWidgetPortraitClicked;
                card.Teardown();
                card.SetData(null);
                productWidgetPools[size].Return(card);
            }

            activeProductWidgets.Clear();
        }

        // Bare, the strip would close up and slide its farewell into view while the screen fades.
        Content.SceneObject.SetActive(false);
    }

    private void SetFocusedSection(ShopSection focused)
    {
        foreach ((ShopSection key, ProductSection section) in ProductSections)
            section.SetFocused(key == focused);
    }

    private float GetSectionNormalizedXPos(ShopSection section, float offset)
    {
        RectTransform cards = ProductSections[section].ProductParent;
        float left = cards.LocalPosition.X - cards.Pivot.X * cards.Width + Content.Width * Content.Pivot.X;
        return Content.Width - Scroll.Viewport.Width is > 0f and var range ? Mathx.Clamp01((left + offset) / range) : 0f;
    }

    private void OnScrollValueChanged(Vector2 position)
    {
        if (autoFocusSection)
            SetFocusedSection(GetFocusedSection());
    }

    private void OnWidgetVisibilityChanged(IReadOnlyList<(int Index, bool Visible)> changes)
    {
        foreach ((int index, bool visible) in changes)
        {
            ShopProductWidget card = activeProductWidgets[index];
            card.OnWidgetVisibilityChanged(visible);
            // A card in view whose portrait opens the product's offer has the offer's character worked out meanwhile.
            if (visible && card is ShopProductWidgetMedium && card.Data is { } product)
                OffersView.ExpectProduct(product);
        }
    }

    private void HandleProductWidgetClicked(ShopProductWidget card)
    {
        if (!busyWithPurchase && card.Data is { } product)
            TryPurchase(product).Forget();
    }

    private void HandleProductWidgetPortraitClicked(ShopProductWidget card)
    {
        if (busyWithPurchase || card.Data is not { } product)
            return;
        if (card is not ShopProductWidgetMedium)
            return;

        var offers = Views.Require<IOffersView>();
        offers.SetProduct(product, this, TryPurchase, isLocked: false, isClaimed: false);
        Views.Show(offers);
        Views.Hide(this);
    }

    private void HandleCloseClicked()
    {
        if (!busyWithPurchase)
            HubNavigation.Return(this);
    }
}
