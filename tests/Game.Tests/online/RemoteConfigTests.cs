/*
 * Tests how remote values replace the saved and shipped ones, and how bad values are contained.
 * The constructor puts shipped shop files in the catalog and gives every remote key an empty
 * object, so a test only changes the keys it is about. Most tests then go through Fetch, which
 * waits until the content service is initialised, and read the parsed result from it.
 */
namespace Quorvix.Pelmora.Tests;

public sealed class RemoteConfigTests : OnlineFixture
{
    public RemoteConfigTests()
    {
        Test.Catalog.Add(ShopDefaults.FilterKey, () => new TextAsset("{}"));
        Test.Catalog.Add(ShopDefaults.PricesKey, () => new TextAsset("""{ "1": ["shipped:5"] }"""));
        // With "{}" under each key nothing is missing, so an error in a test comes from the key it
        // changed.
        Services.Insights.Values = DynamicContentRemoterSdk.Keys.ToDictionary(key => key, _ => "{}");
    }

    private Dictionary<string, string> Remote => Services.Insights.Values;

    [Fact]
    public void Readers_see_the_last_run_until_this_one_has_fetched()
    {
        // Stands for what an earlier run saved: the filter "old" must be served until the fetch is
        // done.
        RemoteContentManager saved = StorageLocator.Service.Settings.RemoteContentManager;
        (saved.HasRemoteData, saved.ShopFilterV2) = (true, "old");
        Remote["ShopFilterV2"] = " a b,,c ";
        Remote["RewardWin"] = """{ "COINS": { "max": 5 }, "unknown": 1 }""";
        DynamicContentService content = DynamicContentLocator.Service;

        content.Init();
        Test.Run(1f);
        Assert.Equal(["old"], content.ShopFilterV2.Products);
        // The price of 5 comes from the shipped "shipped:5" in the catalog, as no fetch has
        // happened yet.
        Assert.Equal((false, 5), (content.IsInitialized, content.IacPriceTable.Get("shipped")!.Cost));

        AnalyticsSdkHelper.Initialize();
        Test.RunUntil(() => content.IsInitialized);
        // Spaces go and the text is split at commas with empty parts kept: " a b,,c " gives "ab",
        // "" and "c".
        Assert.Equal(["ab", "", "c"], content.ShopFilterV2.Products);
        Assert.Equal(5, content.Rewards.RewardWin.Coins.Max);
        // The remote "{}" replaces the shipped price table as a whole and is not merged into it.
        Assert.Null(content.IacPriceTable.Get("shipped"));
        // The text is saved as it was fetched, spaces included, and not in its parsed form.
        Assert.Contains(" a b,,c ", Preferences.Get("SettingsRemoteContent"));
    }

    [Theory]
    [InlineData("OodRules", null)]
    [InlineData("OodRules", "  ")]
    [InlineData("Languages", """{ "languages": null }""")]
    [InlineData("ShopIac", """{ "1": "a:10" }""")]
    [InlineData("Offerchains", """{ "OfferChainRemoteDatas": [{ "startDate": "soon" }] }""")]
    [InlineData("CharacterCost", """{ "2": 1e99 }""")]
    public void A_missing_or_bad_value_costs_only_its_own_key(string key, string? text)
    {
        // A good value beside the bad one, to show that the other keys are still read.
        Remote["RewardLose"] = """{ "Coins": { "Max": 7 } }""";
        Remote.Remove(key);
        if (text != null)
            Remote[key] = text;

        DynamicContentService content = Fetch();

        Assert.Equal("json Not parsed: " + (text ?? "No Data Found"), Assert.Single(Test.TakeErrors()).Message);
        // The 300 and the 10 are built-in values, which hold both for a key that failed and for
        // one that is "{}".
        Assert.Equal((7, 300, 10), (content.Rewards.RewardLose.Coins.Max, content.OODRules.CooldownSeconds, content.Languages.Length));
    }

    [Fact]
    public void Chests_roll_the_built_in_ranges_until_the_fetch_and_only_the_remote_ones_after()
    {
        Remote.Remove("RewardMegaB");
        Remote["RewardMegaC"] = """{ "Tickets": { "Min": 7, "Max": 7 } }""";

        var coins = Assert.IsType<ChestContentCurrency>(
            Assert.Single(CalculateChestContents.CalculateContent(ChestMainType.RegularMedium, ChestSubType.ProgressRoadB)));
        Assert.InRange(coins.TotalAmount, 500, 750);

        Fetch();
        Assert.Equal("json Not parsed: No Data Found", Assert.Single(Test.TakeErrors()).Message);
        // The removed key leaves this chest empty: once the fetch is done, the built-in range of
        // 500 to 750 no longer steps in.
        Assert.Empty(CalculateChestContents.CalculateContent(ChestMainType.RegularMedium, ChestSubType.ProgressRoadB));
        var tickets = Assert.IsType<ChestContentCurrency>(
            Assert.Single(CalculateChestContents.CalculateContent(ChestMainType.RegularMedium, ChestSubType.ProgressRoadC)));
        Assert.Equal((CurrencyType.AdTicket, 7), (tickets.CurrencyType, tickets.TotalAmount));
    }

    [Fact]
    public void A_character_that_one_map_lacks_is_skipped()
    {
        // "2" and "02" are the same number and the later cost, 7, wins. 3 has no quest entries, 4
        // has no cost and "x" is no number, so only 2 is left.
        Remote["CharacterCost"] = """{ "2": 5, "02": 7, "3": 9, "x": 1 }""";
        Remote["CharacterQuestReward"] = Remote["CharacterQuestWins"] = """{ "2": 1, "4": 1 }""";

        DynamicCharacterData only = Assert.Single(Fetch().Characters.Characters);

        Assert.Equal((Character.OldMan, 7), (only.Id, only.CostGems));
    }

    [Fact]
    public void The_price_table_drops_bad_entries_and_keeps_the_last_of_an_id()
    {
        // "a" is listed twice and the later 3 wins, with the price type of group "0". The others
        // lack a numeric price, an id or a price, have a part too many, or stand under a group
        // that is no number.
        var table = RemoteText.ParseJson<IacPriceTable>(
            """{ "1": ["a:10", "b:x", ":4", "c:", "d:1:2", ""], "2": null, "0": ["a:3"], "gems": ["e:1"] }""");

        Assert.Equal(new IacPriceItem("a", 3, PriceType.Coins), table.Get("a"));
        Assert.All(["b", "", "c", "d", "d:1", "e"], id => Assert.Null(table.Get(id)));
    }

    private DynamicContentService Fetch()
    {
        AnalyticsSdkHelper.Initialize();
        DynamicContentLocator.Service.Init();
        // The fetch takes several frames, so the host runs until the service reports that it is
        // done.
        Test.RunUntil(() => DynamicContentLocator.Service.IsInitialized);
        return DynamicContentLocator.Service;
    }
}
