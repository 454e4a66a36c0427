/*
 * Follows purchases through the shop service of a launched game, from what is on offer to what is
 * paid, granted and saved. Prices, the network's health and the store's verdict are set first,
 * then the purchase is run to its end. Balances are read from the running game, while Reloaded
 * shows what reached the save. A purchase for money also waits for its sheet to be answered.
 */
using Quorvix.LocalServices;

namespace Quorvix.Pelmora.Content.Tests;

public sealed class PurchaseTests : ShopFixture
{
    public PurchaseTests()
    {
        StartUntilWelcome();
        OpenShop();
    }

    [Fact]
    public void The_filter_decides_what_is_sold_and_in_which_order()
    {
        // An unknown id is skipped and the second gems_l adds nothing, so five entries give three
        // products.
        Shop.Filters = () => ["gems_l", "unknown", "coins_s", ShopRotation.StarterPackId, "gems_l"];
        Assert.Equal(["gems_l", "coins_s", ShopRotation.StarterPackId], OnOffer());

        // Its gems and coins do not keep a pack on sale whose character is owned, and nothing sells without a price.
        Progress.CharacterProgressManager.UnlockCharacter(Character.CowboyCola);
        Reprice("coins_s", PriceType.Gems, -1);
        Assert.Equal(["gems_l"], OnOffer());
    }

    [Fact]
    public void Cards_and_their_bookkeeping_are_saved_with_their_price()
    {
        static int Cards(Progress progress) =>
            progress.BulletManager.Statistics.Sum(bullet => bullet.ProgressionData.CurrentCardAmount);
        int before = Cards(Progress);

        // The callback changes the progress during the purchase, and its step must be in the same
        // save as the cards and the price.
        Assert.True(Test.Finish(Shop.Purchase(Product("cards_rare"), () => Saved.CurrentOfferChainStep = 3)).IsGranted);

        Assert.Equal(Wealth - 1500, Reloaded.WalletManager.GetCurrency(CurrencyType.Coin));
        Assert.Equal(before + 20, Cards(Reloaded));
        Assert.Equal(3, Reloaded.ShopProgressManager.CurrentOfferChainStep);
    }

    /// <summary>
    /// The first price is one gem more than the player has; the money price and the ad price of 1
    /// meet a failing network instead.
    /// </summary>
    [Theory]
    [InlineData("coins_s", PriceType.Gems, Wealth + 1)]
    [InlineData("coins_s", PriceType.RealWorldCurrency, 1)]
    [InlineData("chain_coins", PriceType.Ads, -1)]
    [InlineData("chain_coins", PriceType.Ads, 1)]
    public void A_price_that_cannot_be_paid_costs_and_grants_nothing(string id, PriceType type, int cost)
    {
        Reprice(id, type, cost);
        Services.Network.Health = ServiceHealth.Failing;

        // The callback belongs to a granted purchase, so its being called at all fails the test.
        Assert.False(Test.Finish(Shop.Purchase(Product(id), () => Assert.Fail("Granted"))).Success);
        Assert.Equal((Wealth, Wealth), (Balance(CurrencyType.Coin), Balance(CurrencyType.Gem)));
    }

    [Theory]
    [InlineData(true, StoreVerdict.Delivered, 80)]
    [InlineData(false, StoreVerdict.Delivered, 0)]
    [InlineData(true, StoreVerdict.Failed, 0)]
    [InlineData(true, StoreVerdict.Deferred, 0)]
    public void A_purchase_for_money_always_ends_and_grants_only_when_delivered(bool confirm, StoreVerdict verdict, int gems)
    {
        Services.MoneyStore.Verdict = verdict;
        Task<TransactionResult> purchase = Shop.Purchase(Product("gems_s"));
        AnswerSheet(confirm);

        Assert.Equal(gems > 0, Test.Finish(purchase).IsGranted);
        Assert.Equal(Wealth + gems, Balance(CurrencyType.Gem));
        // The sign turns 80 gems into one counted purchase and 0 into none.
        Assert.Equal(Math.Sign(gems), Saved.CountPurchases(ProductType.Iap));

        if (verdict != StoreVerdict.Deferred)
            return;
        // A deferred purchase has already ended without a grant; the later approval must still add
        // the 80 gems and save them, with no purchase call waiting.
        Services.MoneyStore.Approve("jellbrawl2.gems_s");
        Assert.Equal(Wealth + 80, Reloaded.WalletManager.GetCurrency(CurrencyType.Gem));
    }

    [Fact]
    public void The_stand_in_sheet_names_and_shows_the_article_in_the_players_language()
    {
        // The language is set before the purchase, so that the sheet opens with it.
        TranslationTable.Current.SetLanguage("ru");
        Task<TransactionResult> purchase = Shop.Purchase(Product("gems_s"));
        Test.RunUntil(() => SceneLoader.FindAll<PurchaseSheet>().Count > 0);

        PurchaseSheet sheet = SceneLoader.FindAll<PurchaseSheet>()[0];
        Assert.Equal("Кристаллики", sheet.Article.Text);
        Assert.Same(ContentStore.LoadNow<Sprite>("Shop/Portraits/gems_s"), sheet.Picture.Sprite);
        // The purchase stays open until the sheet is answered, so it is declined here to let the
        // task finish.
        AnswerSheet(confirm: false);
        Assert.False(Test.Finish(purchase).IsGranted);
    }

    [Fact]
    public void What_cannot_be_claimed_is_left_out_of_what_is_shown()
    {
        // With no special bullet unlocked, only the currency is left of this payout.
        Progress.BulletManager.UnlockedSpecial.Clear();
        Assert.IsType<UnlockableCurrency>(Assert.Single(Test.Finish(Shop.Purchase(Product("chain_chest"))).Payout.Unlockables));
    }

    [Fact]
    public void A_store_that_never_starts_holds_the_shop_up_for_three_seconds_and_sells_nothing()
    {
        Services.Network.Health = ServiceHealth.Stalling;
        // A new service is needed, as the launched game's own shop started while the network still
        // worked.
        var shop = new ShopService();
        double start = Time.RealElapsed;
        Test.Finish(shop.Initialize());

        // The wait is given up after three seconds; the extra 0.2 leaves room for the frames
        // around it.
        Assert.InRange(Time.RealElapsed - start, 3, 3.2);
        Assert.Null(shop.GetProductPriceInfo(Product("gems_s")));
        Assert.False(Test.Finish(shop.Purchase(Product("gems_s"))).Success);
        // Only the product sold for money is lost: coins_s can still be bought without the store.
        Assert.True(shop.IsPurchasable(Product("coins_s")));
    }
}
