namespace Quorvix.Pelmora.Shop;

/// <summary>Decides what is on offer, hands a purchase to the store of its product, and grants what was bought.</summary>
public sealed class ShopService
{
    public const string StoreIdPrefix = "jellbrawl2.";
    private const float StoreStartSeconds = 3f;
    private const int GamesBeforeShop = 3;

    private readonly AssetManager<IShopConfig> config = new(ShopConfig.Address);
    private readonly Dictionary<string, Action?> bookkeeping = [];
    private readonly Dictionary<ProductType, IStoreImplementation> stores = new()
    {
        [ProductType.Iap] = new StoreImplementationIap(StoreIdPrefix),
        [ProductType.Iac] = new StoreImplementationIac(),
        [ProductType.Free] = new StoreImplementationFree(),
    };

    private IShopProduct[] products = [];

    public ShopService()
    {
        OfferChainController = new OfferChainController(this);
        SevenDayController = new SevenDayController(this);
        foreach (IStoreImplementation store in stores.Values)
            store.OnTransactionCompleted += OnTransactionCompleted;

        // A price can be a word, as the ad's "Watch": it is read again in the new language, or a screen that keeps its
        // cards, as the offer chain's, goes on showing it in the old one.
        TranslationTable.Current.LanguageChanged += Refresh;
    }

    /// <summary>The store ids that may be offered, in the order of their showing.</summary>
    public Func<string[]> Filters { get; set; } = () => DynamicContentLocator.Service.ShopFilterV2.Products;

    public OfferChainController OfferChainController { get; }
    public SevenDayController SevenDayController { get; }

    private static Progress Progress => StorageLocator.Service.Progress;

    public bool IsInitialized() => stores.Values.All(store => store.IsInitialized);

    /// <summary>A store that is slow or fails to start only leaves its products without a price.</summary>
    public async Task Initialize()
    {
        ApplyConfig(await config.LoadAssetAsync() ?? throw new ContentException($"'{ShopConfig.Address}' is missing."));
        foreach (IStoreImplementation store in stores.Values)
            InitializeStore(store).Forget();

        if (IsInitialized())
        {
            ValidateProducts();
        }
        else if (ConnectionChecker.IsConnected())
        {
            for (float left = StoreStartSeconds; left > 0f && !IsInitialized(); left -= Time.UnscaledDelta)
                await Wait.NextFrame();
        }

        OfferChainController.HandleOfferChain();
        SevenDayController.HandleSevenDay();
    }

    public void ApplyConfig(IShopConfig shopConfig) => products = shopConfig.Products;

    public void Teardown()
    {
        TranslationTable.Current.LanguageChanged -= Refresh;
        foreach (IStoreImplementation store in stores.Values)
            store.OnTransactionCompleted -= OnTransactionCompleted;
        stores.Clear();
    }

    public IShopProduct[] GetAllProducts() => products;

    public IShopProduct? GetProductByStoreId(string storeId) => Array.Find(products, product => product.StoreID == storeId);

    /// <summary>The products with these ids, in the order of the catalogue.</summary>
    public List<IShopProduct> GetProducts(string[] storeIds) =>
        [.. products.Where(product => storeIds.Contains(product.StoreID))];

    /// <summary>What is on offer now, in the filter's order. Asking starts and renews timed deals.</summary>
    public IShopProduct[] GetAllAvailableProducts()
    {
        Refresh();
        string[] filter = Filters();
        return
        [
            .. GetProducts(filter)
                .Where(product =>
                    IsSectionAllowed(product.Presentation.Section) && IsValidDeal(product) && IsPurchasable(product))
                .OrderBy(product => Array.IndexOf(filter, product.StoreID)),
        ];
    }

    public void Refresh()
    {
        if (IsInitialized())
            ValidateProducts();
    }

    /// <summary>
    /// When the task ends, a granted payout is already in the save. What else must be saved with it, such as the day that
    /// it was claimed for, is done in <paramref name="onGranted"/>.
    /// </summary>
    public Task<TransactionResult> Purchase(IShopProduct product, Action? onGranted = null)
    {
        bookkeeping[product.StoreID] = onGranted;
        return stores[product.ProductType].PurchaseProduct(product);
    }

    public Task<TransactionResult> RestorePurchases() => stores[ProductType.Iap].RestorePurchases();

    /// <summary>A fresh price; none while the product's store has not started.</summary>
    public PriceInfo? GetProductPriceInfo(IShopProduct product) =>
        stores[product.ProductType] is { IsInitialized: true } store ? store.GetPriceInfo(product.StoreID) : null;

    public void PrepareTimed()
    {
        foreach (IShopProduct product in PurchasableIn(ShopSection.DailyDeals))
            ShopRotation.DailyDeal(product);
        foreach (IShopProduct product in PurchasableIn(ShopSection.SpecialOffers))
            ShopRotation.SpecialOffer(product);
        OfferChainController.HandleOfferChain();
    }

    /// <summary>
    /// Whether the wallet covers the product's price. What is not paid from the wallet, with money, an ad or nothing, is
    /// always within reach.
    /// </summary>
    public bool CanAfford(IShopProduct product) =>
        product.ProductType != ProductType.Iac
        || product.PriceInfo.PriceType is not (PriceType.Coins or PriceType.Gems or PriceType.Tickets)
        || Progress.WalletManager.CanAfford((CurrencyType)product.PriceInfo.PriceType,
            (int)(stores[ProductType.Iac].GetProductMetadata(product.StoreID)?.LocalizedPrice ?? 0));

    public bool IsPurchasable(IShopProduct product) => stores[product.ProductType].IsInitialized
        && product.PriceInfo != PriceInfo.Invalid && product.Localization != ProductLocalization.Missing
        && product.Payout.IsWorthSelling();

    public bool IsValidDeal(IShopProduct product) => product.Presentation.Section switch
    {
        ShopSection.DailyDeals => ShopRotation.DailyDeal(product) && AdsValidation.DailyDealAd(product),
        ShopSection.SpecialOffers => ShopRotation.SpecialOffer(product),
        _ => true,
    };

    public bool IsShopUnlocked() => DebugVariables.ForceUnlockShop
        || (ProgressRoadLocator.Service.HaveClaimedLevel(1) && Progress.TutorialProgressManager.GetHasVisitedBulletView()
            && Progress.GameplayStatsManager.GamesPlayed > GamesBeforeShop);

    private static bool IsSectionAllowed(ShopSection section) => section != ShopSection.Giveaway;

    private IEnumerable<IShopProduct> PurchasableIn(ShopSection section) =>
        products.Where(product => product.Presentation.Section == section && IsPurchasable(product));

    private async Task InitializeStore(IStoreImplementation store)
    {
        if (await store.Initialize() is { IsValid: true } started)
            ValidateProducts(started.Value);
    }

    private void ValidateProducts()
    {
        foreach (ProductType type in stores.Keys)
            ValidateProducts(type);
    }

    private void ValidateProducts(ProductType type)
    {
        foreach (IShopProduct product in products.Where(product => product.ProductType == type))
        {
            product.SetPriceInfo(stores[type].GetPriceInfo(product.StoreID));
            product.SetLocalization(new ProductLocalization(product.StoreID));
        }
    }

    private void OnTransactionCompleted(TransactionResult result)
    {
        if (!result.IsGranted || GetProductByStoreId(result.StoreID) is not { } product)
            return;

        // Only what can be claimed is rolled, so that the reward screen shows nothing that the player does not get.
        result.SetPayout(new ProductPayoutResult(UnlockableLocator.Service.TransformIfDynamic(product.Payout.Claimable())));
        using (Preferences.SaveTogether())
        {
            TransactionHandler.HandleResult(result, product);
            if (bookkeeping.Remove(product.StoreID, out Action? onGranted))
                onGranted?.Invoke();
            StorageLocator.Service.SetAndSaveLocal();
        }
    }
}
