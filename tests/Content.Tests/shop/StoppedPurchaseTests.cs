/*
 * Buys goods in a running game that saves to disk and checks each state the save file passed
 * through. The constructor writes a first save and hooks StopHere to the host's Drawing event, so
 * that whenever a drawn frame finds the file changed, its content is loaded into a Progress of its
 * own and added to stops. A test loads the save as it stood before, empties stops, buys, and hands
 * the predicates from Holdings to AssertWholeOrNone. That requires each to be false before and
 * true at the end, and all to agree at every stop between.
 */
using CardKey = Quorvix.Pelmora.Shop.ShopProductWidget.UiB;
using Quorvix.Pelmora.Storage.Serialization;
using Json = System.Text.Json.JsonSerializer;

namespace Quorvix.Pelmora.Content.Tests;

/// <summary>
/// The game may be stopped at any frame, and what it left on disk is loaded as the next run would load it. A purchase must
/// have reached it whole or not at all.
/// </summary>
public sealed class StoppedPurchaseTests : ShopFixture
{
    /// <summary>
    /// One entry for each change a draw has seen in the file. It is cleared just before a purchase,
    /// while lastSeen is kept, so the first entry afterwards is content that differs from the file
    /// last seen.
    /// </summary>
    private readonly List<Progress> stops = [];
    private string lastSeen = "";

    public StoppedPurchaseTests()
        : base(onDisk: true)
    {
        StartInHub();
        // Load() reads the file without asking whether it exists, so a save has to be on disk
        // before a test takes its first snapshot.
        StorageLocator.Service.SetAndSaveLocal();
        Test.Host.Drawing += StopHere;
    }

    private string SaveFile => Path.Combine(DataFolder!, "preferences.json");

    [Theory]
    [InlineData("daily_tickets")]
    [InlineData("coins_s")]
    [InlineData("daily_gems")]
    [InlineData("gems_s")]
    public void A_purchase_in_the_shop_reaches_the_disk_with_its_price(string id)
    {
        IShopProduct product = Product(id);
        Progress before = Load();
        Click(Views.Require<IHubView>(), HubView.UiB.ShopButton);
        var shop = (ShopView)UntilShown<IShopView>();
        stops.Clear();

        // The task is held and not waited for, because a purchase of type Iap goes on only once
        // its sheet is answered below.
        Task buying = shop.TryPurchase(product);
        if (product.ProductType == ProductType.Iap)
            AnswerSheet(confirm: true);
        Test.RunUntil(() => RewardLocator.Service.IsPresenting);
        Test.Finish(buying);

        AssertWholeOrNone(before, [.. Holdings(product, before)]);
    }

    [Fact]
    public void A_day_and_a_step_reach_the_disk_with_their_goods()
    {
        Progress before = Load();
        OodPresenter.ShowSevenDays().Forget();
        BuyOn(UntilShown<ISevenDayView>(), "7d_tickets");
        // Each predicate must also be false in the earlier save, so SevenDayTimesClaimed has to be
        // something other than 0 until this purchase makes it 0.
        AssertWholeOrNone(before,
        [
            .. Holdings(Product("7d_tickets"), before),
            saved => saved.ShopProgressManager.SevenDayTimesClaimed == 0,
            saved => saved.TutorialProgressManager.OpenedSevenDay,
        ]);

        Test.Press(Key.Escape);
        Click(UntilShown<IHubView>().GetOfferChainButton().SceneObject);
        // Loaded again, so that the chain step is measured against the save that already holds the
        // seven-day goods.
        before = Load();
        BuyOn(UntilShown<IOfferChainView>(), "chain_coins");
        AssertWholeOrNone(before,
            [.. Holdings(Product("chain_coins"), before), saved => saved.ShopProgressManager.CurrentOfferChainStep == 1]);
    }

    /// <summary>What a purchase of the product changes in the save: each holds after it and none before.</summary>
    private static IEnumerable<Func<Progress, bool>> Holdings(IShopProduct product, Progress before)
    {
        var goods = (IUnlockableCurrency)product.Payout.First!;
        // Amounts are fixed here from the earlier save, and the predicates compare against them.
        // With 100 held and 50 bought, a save must show at least 150.
        int had = before.WalletManager.GetCurrency(goods.CurrencyType);
        int bought = before.ShopProgressManager.GetPurchaseData(product.StoreID, product.ProductType).Amount;
        yield return saved => saved.WalletManager.GetCurrency(goods.CurrencyType) >= had + goods.Amount;
        yield return saved => saved.ShopProgressManager.GetPurchaseData(product.StoreID, product.ProductType).Amount > bought;

        // Only an Iac product with a remote price adds a check of what was paid. With 100 held and
        // a cost of 30, exactly 70 must remain; a cost of 0 would already hold before the purchase
        // and fail the first assertion.
        if (product.ProductType == ProductType.Iac && Remote.ShopIac.Get(product.StoreID) is { } price)
        {
            var currency = (CurrencyType)price.Type;
            int paid = before.WalletManager.GetCurrency(currency) - price.Cost;
            yield return saved => saved.WalletManager.GetCurrency(currency) == paid;
        }

        if (product.Presentation.Section == ShopSection.DailyDeals)
        {
            yield return saved =>
                saved.ShopProgressManager.GetTimedProducts().Exists(deal => deal.StoreId == product.StoreID && deal.Claimed);
        }
    }

    /// <summary>
    /// The screen must show exactly one card with the id, or Single throws. The run goes on past
    /// the reward and the return of the screen, so that saves written late are among the stops too.
    /// </summary>
    private void BuyOn(IView screen, string id)
    {
        stops.Clear();
        Click(((Component)screen).FindAllInChildren<ShopProductWidget>().Single(card => card.Data?.StoreID == id)
            .Bindings.Get<SceneObject>(CardKey.PricePlate));
        Test.RunUntil(() => RewardLocator.Service.IsPresenting);
        Test.RunUntil(() => !RewardLocator.Service.IsPresenting && screen.IsVisible);
        Test.Run(1f);
    }

    private void AssertWholeOrNone(Progress before, Func<Progress, bool>[] holdings)
    {
        // A predicate that is already true before the purchase could not tell a whole save from an
        // untouched one.
        Assert.All(holdings, holds => Assert.False(holds(before)));
        Assert.All(holdings, holds => Assert.True(holds(Load())));
        Assert.NotEmpty(stops);
        foreach ((int stop, Progress saved) in stops.Index())
        {
            // Comparing with the first answer accepts all true or all false: false, false, false
            // passes, and true, true, false fails.
            bool[] found = [.. holdings.Select(holds => holds(saved))];
            Assert.True(found.All(holds => holds == found[0]), $"Stop {stop} of {stops.Count} holds {string.Join(", ", found)}.");
        }
    }

    private void StopHere()
    {
        string text = File.Exists(SaveFile) ? File.ReadAllText(SaveFile) : "";
        if (text == lastSeen)
            return;
        lastSeen = text;
        // Parsed at once, since the next save replaces the text. A file caught half written fails
        // to parse here.
        stops.Add(Load(text));
    }

    private Progress Load() => Load(File.ReadAllText(SaveFile));

    private static Progress Load(string text)
    {
        var storage = new SavedRecords(Json.Deserialize<Dictionary<string, string>>(text)!);
        var progress = new Progress(storage, storage);
        progress.LoadLocal();
        return progress;
    }

    /// <summary>The records of a save file, read as a starting game reads them.</summary>
    private sealed class SavedRecords(Dictionary<string, string> file) : IStorage
    {
        private readonly JsonSerializer serializer = new();

        /// <summary>
        /// A key the file lacks is read from the empty record, but one that is there and can't be
        /// read throws, so damage does not pass for a default. The writing methods throw as well,
        /// since a snapshot must not change.
        /// </summary>
        public Task<Result<Dictionary<string, object?>>> Load(IEnumerable<(string Key, Type Type)> metadata) =>
            Task.FromResult(Result<Dictionary<string, object?>>.Success(metadata.ToDictionary(
                entry => entry.Key,
                entry => serializer.ReadOrDefault(
                    entry.Key, file.GetValueOrDefault(entry.Key, JsonSerializer.EmptyRecord), entry.Type, out object? record)
                    ? record : throw new InvalidDataException($"{entry.Key} is unreadable."))));

        public void Set(string key, object value) => throw new NotSupportedException();

        public void Unload()
        {
        }

        public Task<Result<Void>> Save(bool force) => throw new NotSupportedException();

        public Task Clear(string key) => throw new NotSupportedException();

        public Task ClearAll() => throw new NotSupportedException();
    }
}
