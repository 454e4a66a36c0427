/*
 * Moves the game's clock with PassTime and checks what the shop's deals, the seven-day calendar
 * and the offer chain make of it. Tests of deals open the shop first, because the deals are not
 * recorded until then. Tests of the calendar and the chain call HandleDate or HandleOfferChain
 * after each move of the clock and then compare the steps kept in Saved.
 */
namespace Quorvix.Pelmora.Content.Tests;

public sealed class TimedOfferTests : ShopFixture
{
    public TimedOfferTests()
    {
        StartUntilWelcome();
    }

    private static OfferChainController Chains => Shop.OfferChainController;

    [Fact]
    public void Deals_wait_for_the_shop_and_a_daily_one_returns_at_midnight_even_in_a_new_year()
    {
        Assert.DoesNotContain("daily_coins", OnOffer());
        Assert.Null(ShopRotation.Find("daily_coins"));

        OpenShop();
        // PassTime takes a span, so the target time is turned into one. Ten minutes remain at
        // 23:50; after the purchase the deal is still gone at 23:59 and is back at 00:01 on the
        // first of January.
        PassTime(new DateTime(2027, 12, 31, 23, 50, 0) - WorldTime.GetCurrentTime());
        Assert.Equal(10, ShopRotation.IsTimedDeal(Product("daily_coins")).TimeLeft.TotalMinutes, 0.1);
        Test.Finish(Shop.Purchase(Product("daily_coins")));
        PassTime(TimeSpan.FromMinutes(9));
        Assert.DoesNotContain("daily_coins", OnOffer());
        PassTime(TimeSpan.FromMinutes(2));
        Assert.Contains("daily_coins", OnOffer());
    }

    /// <summary>
    /// The two cases stand an hour either side of the limit of 72 hours.
    /// </summary>
    [Theory]
    [InlineData(71, true)]
    [InlineData(73, false)]
    public void The_starter_pack_is_for_the_first_three_days(int hours, bool offered)
    {
        OpenShop();
        PassTime(TimeSpan.FromHours(hours));
        Assert.Equal(offered, OnOffer().Contains(ShopRotation.StarterPackId));
    }

    [Theory]
    [InlineData(ShopRotation.StarterPackId, 72, "3d 0h")]
    [InlineData("daily_coins", 24, "1d 0h")]
    public void A_clock_set_back_leaves_a_deal_s_timer_at_its_own_length_and_its_record_as_saved(
        string id, int hours, string shown)
    {
        OpenShop();
        Assert.Contains(id, OnOffer());
        int savedDay = ShopRotation.Find(id)!.LastUpdatedDay;

        // The clock now stands 108 hours before the deal was recorded. Plain subtraction would
        // give the 72-hour starter pack about 180 hours, but the time left must stay at the deal's
        // own length.
        PassTime(TimeSpan.FromDays(-4.5));
        var (isTimed, left) = ShopRotation.IsTimedDeal(Product(id));

        Assert.True(isTimed);
        Assert.Equal(TimeSpan.FromHours(hours), left);
        Assert.Equal(shown, Product(id).Localization.GetTimeLeft(left));
        Assert.Equal(savedDay, ShopRotation.Find(id)!.LastUpdatedDay);
    }

    /// <summary>
    /// Each case starts at step 2 with 1 claimed. A claim makes that 2, and a day later the step is
    /// 3; without a claim the step is still 2 after a day. After 48 hours both cases are back at
    /// step 0 and -1.
    /// </summary>
    [Theory]
    [InlineData(true, 6, 2, 2)]
    [InlineData(true, 24, 3, 2)]
    [InlineData(true, 48, 0, -1)]
    [InlineData(false, 24, 2, 1)]
    [InlineData(false, 48, 0, -1)]
    public void The_calendar_moves_on_after_a_claim_and_starts_over_after_a_missed_day(
        bool claims, int hours, int step, int claimed)
    {
        (Saved.CurrentSevenDayStep, Saved.SevenDayTimesClaimed) = (2, 1);
        SevenDayController.HandleDate();
        if (claims)
            SevenDayController.ClaimToday();

        PassTime(TimeSpan.FromHours(hours));
        SevenDayController.HandleDate();

        Assert.Equal((step, claimed), (Saved.CurrentSevenDayStep, Saved.SevenDayTimesClaimed));
    }

    [Fact]
    public void The_calendar_s_timer_counts_down_to_midnight_and_then_asks_for_the_day_that_is_still_open()
    {
        PassTime(new DateTime(2027, 3, 1, 15, 0, 0) - WorldTime.GetCurrentTime());
        SevenDayController.HandleDate();
        Assert.Equal(9, SevenDayController.TimeToNextUnlock().TotalHours, 0.01);

        // It is now 01:00 on the next day with nothing claimed, so the first step is still open
        // and the timer's text is the button's label instead of a duration.
        PassTime(TimeSpan.FromHours(10));
        SevenDayController.HandleDate();
        Assert.Equal((0, -1), (Saved.CurrentSevenDayStep, Saved.SevenDayTimesClaimed));
        Assert.Equal(GameLocalization.GetTranslation("Views/Hub/Events/Overlay/Button"),
            Timer.DurationText(SevenDayController.TimeToNextUnlock()));
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_chain_that_ended_unseen_leaves_no_step_behind_and_returns_only_if_no_money_was_spent(bool paid)
    {
        OpenShop();
        Schedule(("first", 0, 1), ("second", 2, 3), ("first", 4, 5));
        Saved.SetLastSeenOfferChain("first");
        Chains.ClaimStep("first", 0, paid);
        Assert.Equal(1, Saved.CurrentOfferChainStep);

        // Day 2.5 falls in the window of "second", and the further two days lead to 4.5, in the
        // second window of "first". That one opens again only if the claimed step was not paid
        // for.
        PassTime(TimeSpan.FromDays(2.5));
        Chains.HandleOfferChain();
        Assert.Equal(("second", 0, true),
            (Chains.CurrentOfferChainData?.OfferChain, Saved.CurrentOfferChainStep, Chains.IsChainOpen()));
        Assert.Null(ShopRotation.Find("first"));

        PassTime(TimeSpan.FromDays(2));
        Chains.HandleOfferChain();
        Assert.Equal(!paid, Chains.IsChainOpen());
    }

    /// <summary>
    /// Windows are given in days from the present game time. The steps are borrowed from the first
    /// remote chain, so they name existing products, and they must be read before the schedule is
    /// replaced.
    /// </summary>
    private static void Schedule(params (string Id, int FromDay, int ToDay)[] windows)
    {
        DateTime now = WorldTime.GetCurrentTime();
        string[] steps = Remote.OfferChains.OfferChainRemoteDatas[0].Products;
        Remote.OfferChains.OfferChainRemoteDatas =
            [.. windows.Select(window =>
                new OfferChainRemoteData(window.Id, now.AddDays(window.FromDay), now.AddDays(window.ToDay), steps))];
        Shop.Refresh();
        Chains.HandleOfferChain();
    }
}
