/*
 * Checks the shop's content rather than its screens: prices, texts, pictures, payouts, the seven
 * days and the offer chains. xUnit builds a new instance for each test, so the constructor
 * launches a game, opens the shop and takes the product list afresh before every one. The tests
 * then compare that list with the remote data, the shipped defaults and the asset catalogue.
 */
namespace Quorvix.Pelmora.Content.Tests;

public sealed class ShopCatalogueTests : ShopFixture
{
    private readonly IShopProduct[] products;

    public ShopCatalogueTests()
    {
        StartUntilWelcome();
        OpenShop();
        products = Shop.GetAllProducts();
    }

    [Fact]
    public void Every_product_is_listed_priced_worded_and_pictured()
    {
        // Subscribed before any text is read, so that terms missed while the products are worded
        // below are collected for the last assertion.
        List<string> missing = [];
        TranslationTable.Current.TermMissing += missing.Add;
        IacPriceTable shipped = Test.Finish(ShopDefaults.Load()).Prices;

        // Compares ids in order: a product still held back, or offered out of turn, fails here. It
        // relies on the progress made by OpenShop.
        Assert.Equal(products.Select(product => product.StoreID), OnOffer());
        Assert.All(products, product =>
        {
            Assert.NotEqual("N/A", product.PriceInfo.PriceString);
            Assert.Equal(Remote.ShopIac.Get(product.StoreID), shipped.Get(product.StoreID));
            // A brace left in the joined text means a placeholder was not filled in.
            Assert.DoesNotContain(
                "{", product.Localization.Title + product.Localization.Body + ShopProductWidget.GetSubtitle(product));
            Assert.NotNull(Test.Catalog.Get<Sprite>(product.Presentation.SpriteReferences[0].Address));
        });
        Assert.Empty(missing);
    }

    [Fact]
    public void Payouts_hold_only_what_their_place_can_grant()
    {
        Assert.All(products.SelectMany(product => product.Payout.Unlockables), item =>
            Assert.True(UnlockableLocator.Service.CanClaim(item)));
        foreach (IShopProduct product in products)
        {
            // The returned placement is dropped, so this step fails the test only by throwing.
            if (product.Presentation.Section == ShopSection.DailyDeals || product.PriceInfo.PriceType == PriceType.Ads)
                AdsValidation.GiftPlacement(product);
        }

        Assert.True(UnlockableLocator.Service.HasAnyPermanentClaimables(
            Product(ShopRotation.StarterPackId).Payout.Unlockables));
        Assert.All([Ood.TicketsId, Ood.LionChestId, Ood.LegendaryCardsId], id => Assert.NotNull(Product(id)));
    }

    [Fact]
    public void The_days_and_the_chains_are_whole_and_in_catalogue_order()
    {
        List<IShopProduct> days = Shop.SevenDayController.ShopProducts;
        Assert.Equal(SevenDayController.Days, days.Count);
        Assert.Equal(PriceType.Free, days[0].PriceInfo.PriceType);
        Assert.IsType<UnlockableCharacter>(days[^1].Payout.First);

        Assert.All(Remote.OfferChains.OfferChainRemoteDatas, chain =>
        {
            Assert.Equal(OfferChainController.Steps, chain.Products.Length);
            // Equal only if each id of the chain resolves to a product and the order is kept.
            Assert.Equal(chain.Products, Shop.GetProducts(chain.Products).Select(product => product.StoreID));
            Assert.True(AssetLibraryLocator.Service.Require<OfferSpriteLibrary>().HasKey(chain.OfferChain));

            // The chain starts on a first launch, and one step without a taker would hold it back for the whole run.
            Assert.All(Shop.GetProducts(chain.Products), step =>
                Assert.Contains(step.Payout.Unlockables, item => item is UnlockableCurrency));
        });
    }

    [Fact]
    public void A_chain_runs_for_a_week_and_the_next_follows_it()
    {
        OfferChainRemoteData[] chains = Remote.OfferChains.OfferChainRemoteDatas;
        Assert.All(chains, chain => Assert.InRange(chain.EndDate - chain.StartDate, TimeSpan.FromDays(1), TimeSpan.FromDays(7)));
        // Pairs each chain with the next in the list, so three chains give two pairs. An overlap
        // makes the gap negative and fails; an end at 23:59:59 followed by a start at midnight
        // passes with one second.
        Assert.All(chains.Zip(chains.Skip(1)), pair =>
            Assert.InRange(pair.Second.StartDate - pair.First.EndDate, TimeSpan.Zero, TimeSpan.FromMinutes(1)));
    }

    [Fact]
    public void The_shop_only_characters_and_the_apple_can_be_had()
    {
        UnlockableAsset[] goods = [.. products.SelectMany(product => product.Payout.Unlockables)];
        // Both sides are sorted, so catalogue order is irrelevant, but a character granted by two
        // products would fail.
        Assert.Equal(
            new[] { Character.CowboyCola, Character.DrBrainfreezeTrippy, Character.SkeletonGolden }.Order(),
            goods.OfType<UnlockableCharacter>().Select(grant => grant.Character).Order());
        Assert.Contains(goods, item => item is UnlockableAccessory { Accessory: Accessory.Apple });
    }
}
