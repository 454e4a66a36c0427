/*
 * Takes the offers that depend on the date, moving the host's clock one day at a time. Take first
 * buys its way through the offer chain, then claims one of the seven days after each shift, with
 * two daily deals in between. One Shopper makes the purchases and tells which card is current. At
 * the end both event buttons must have left the hub.
 */
using UiB = Quorvix.Pelmora.Shop.ShopProductWidget.UiB;

namespace Jellbrawl.Playtest;

/// <summary>
/// Walks the offer chain, a rotation of the daily deals and the seven days. It moves the clock, so it has a save of its
/// own.
/// </summary>
internal sealed class CalendarTour : Tour
{
    private const string Deal = "daily_coins";

    private static ShopProgressManager Saved => Progress.ShopProgressManager;

    public override void Take(Tester tester, bool lateSave)
    {
        var shopper = new Shopper(tester);
        WalkChain(tester, shopper);
        for (int day = 2; day <= SevenDayController.Days; day++)
        {
            // Runs before the clock moves, in the rounds for days 2 and 3, so the two purchases
            // lie one day apart and the second works only if the deal has renewed.
            if (day <= 3)
                TakeDailyDeal(tester, shopper);
            // The shift adds up over the rounds. The game's time has to be updated before the
            // screen opens, or it would still show the day before.
            tester.Host.CalendarShift += TimeSpan.FromDays(1);
            tester.Finish(WorldTime.UpdateTimeAsync(CancellationToken.None), "the time");

            tester.Click(Hub.GetSevenDayButton());
            EventProductWidget? today = Shopper.CurrentStep(tester.Look<ISevenDayView>($"day-{day}"));
            // Cards count from 0, so day 2 expects index 1. With no current card the comparison is
            // false and the check fails too.
            tester.Check(today?.Index == day - 1, $"Day {day} is not the one to claim.");
            shopper.Buy(today.Bound(UiB.PricePlate), $"day {day}");
            tester.Press(Key.Escape);
        }

        tester.Look<IHubView>("hub-after");
        tester.Check(!Hub.GetSevenDayButton().SceneObject.ActiveInHierarchy, "The seven days' button outlasts them.");
        tester.Check(!Hub.GetOfferChainButton().SceneObject.ActiveInHierarchy, "The chain's button outlasts it.");
    }

    public override string Kept() => string.Join(',',
        Saved.SevenDayTimesClaimedUI, Saved.CurrentOfferChainStep, Saved.GetPurchaseData(Deal, ProductType.Free).Amount,
        Progress.CharacterProgressManager.IsUnlocked(Accessory.Apple),
        Progress.CharacterProgressManager.IsUnlocked(Character.SkeletonGolden));

    private static void WalkChain(Tester tester, Shopper shopper)
    {
        tester.Click(Hub.GetOfferChainButton());
        for (int step = 0; step < OfferChainController.Steps; step++)
        {
            EventProductWidget? card = Shopper.CurrentStep(tester.Look<IOfferChainView>($"chain-{step + 1}"));
            tester.Check(card?.Index == step, $"Step {step + 1} is not the one to buy.");
            SceneObject plate = card.Bound(UiB.PricePlate);
            // The last step is not bought on its card: the info button leads to the offers screen,
            // and the price plate there replaces the card's.
            if (step == OfferChainController.Steps - 1)
            {
                tester.Click(card, UiB.Info);
                plate = tester.Look<IOffersView>("chain-offer", afterSeconds: 2f).Bound(OffersView.UiB.PricePlate);
            }

            shopper.Buy(plate, $"step {step + 1}");
        }

        tester.Pass(1f);
        tester.Press(Key.Escape);
    }

    private static void TakeDailyDeal(Tester tester, Shopper shopper)
    {
        tester.Click(Hub, HubView.UiB.ShopButton);
        var shop = tester.Look<IShopView>("deals");
        shopper.Buy(Shopper.CardOf(shop, Deal)?.Bound(UiB.PricePlate)
            ?? throw new PlaytestFailure("Today's gift is not on offer."), Deal);
        // Looks the card up again in the same open shop, which must have dropped it after the
        // purchase.
        tester.Check(Shopper.CardOf(shop, Deal) is null, "Today's gift can be had twice.");
        tester.Press(Key.Escape);
    }
}
