namespace Quorvix.Pelmora.Devtools;

/// <summary>Opens the shop on a storage of its own, and lists in the log what is on offer and what each product gives.</summary>
public sealed class ShopWorkbench : AbstractWorkbench
{
    private const string LogPrefix = "[ShopWorkbench] ";
    private const float RemoteSeconds = 5f;

    private StorageService? storageService;
    private ShopService? shopService;
    private UnlockableService? unlockableService;

    public static string DescribeProducts(IReadOnlyCollection<IShopProduct> products) =>
        $"{LogPrefix}Available products ({products.Count}):\n" + string.Join('\n', products.Select(product =>
            $"{product.ProductType.ToString().ToUpperInvariant()} - id:{product.StoreID} - type:{product.PriceInfo.PriceType}"
            + $" - price:{product.PriceInfo.PriceString}"));

    public static string DescribeUnlockables(IEnumerable<IShopProduct> products, Func<IUnlockable, bool> canClaim) =>
        $"{LogPrefix}Product unlockables:\n" + string.Join('\n', products.Select(product =>
        {
            UnlockableAsset[] unlockables = product.Payout.Unlockables;
            return $"{product.StoreID} ({unlockables.Length}):{(unlockables.Length > 0 ? "\n" : "")}" + string.Join('\n',
                unlockables.Select(unlockable =>
                    $"  {unlockable.Name} - type:{unlockable.UnlockableType} - claimable:{canClaim(unlockable)}"));
        }));

    protected override async Task SetupAsync()
    {
        // Without the application's flow nobody starts the service that delivers the remote values, and without those
        // the filter lets no product through.
        AnalyticsSdkHelper.Initialize();
        DynamicContentService remote = DynamicContentLocator.Service;
        remote.Init();
        StorageLocator.Set(storageService = new StorageService());
        shopService = ShopLocator.Service;
        unlockableService = new UnlockableService();
        for (float left = RemoteSeconds; left > 0f && !remote.IsInitialized; left -= Time.UnscaledDelta)
            await Wait.NextFrame(DestroyToken);

        // The shop starts as well as it can without its stores, and so is listed all the same.
        try
        {
            await shopService.Initialize();
        }
        catch (Exception failure) when (failure is not OperationCanceledException)
        {
            Log.Exception(failure);
        }

        IShopProduct[] products = shopService.GetAllAvailableProducts();
        Log.Info(DescribeProducts(products));
        Log.Info(DescribeUnlockables(products, unlockableService.CanClaim));
        Views.Show<IShopView>();
    }

    protected override void Teardown()
    {
        if (storageService is not null)
            StorageLocator.Set(null);
    }
}
