using System.Text.RegularExpressions;

namespace Jellbrawl.Playtest;

/// <summary>
/// Buys things, and watches the save on disk meanwhile: at any frame it must hold both price and goods, or neither.
/// </summary>
internal sealed partial class Shopper(Tester tester)
{
    private static readonly string[] Records = ["ProgressWallet", "ProgressBullet", "ShopProgress"];

    /// <summary>Balances, cards, purchases, days and steps, as the disk has them.</summary>
    private string Saved
    {
        get
        {
            var file = new PreferenceStore(Path.Combine(tester.SaveFolder, "preferences.json"));
            return string.Join(
                ' ', Records.SelectMany(key => Holdings().Matches(file.Get(key) ?? "")).Select(found => found.Value));
        }
    }

    public static EventProductWidget? CurrentStep(IView screen) => ((Component)screen).FindAllInChildren<EventProductWidget>()
        .FirstOrDefault(card => card.CurrentState == EventProductWidgetStates.Current);

    public static ShopProductWidget? CardOf(IView screen, string storeId) =>
        ((Component)screen).FindAllInChildren<ShopProductWidget>().FirstOrDefault(card => card.Data?.StoreID == storeId);

    /// <summary>Presses the plate, confirms if the store asks, and takes the rewards.</summary>
    public void Buy(SceneObject plate, string what)
    {
        int states = Watch(() =>
        {
            tester.Click(plate);
            tester.Until(() => RewardClicker.IsPresenting || Sheet() != null || ShowsAdvertisement(), $"the purchase of {what}");
            if (ShowsAdvertisement())
            {
                tester.Pass(0.6f);
                tester.PictureOnce("advertisement");
                tester.CheckTextFits();
            }

            if (Sheet() is { } sheet)
                tester.Click(sheet.Confirm);
            tester.Until(() => RewardClicker.IsPresenting, $"the rewards of {what}");
            new RewardClicker(tester) { Skips = true }.ClickThrough();
            tester.Pass(2f);
        });
        tester.Check(states == 2, $"Buying {what} took the save through {states} states, not from one to another.");
    }

    /// <summary>Goes to the store's sheet for a purchase that must come to nothing.</summary>
    public void FailToBuy(SceneObject plate, bool confirm)
    {
        int states = Watch(() =>
        {
            tester.Click(plate);
            tester.Until(() => Sheet() != null, "the store's sheet");
            tester.Pass(0.5f);
            if (!confirm)
                tester.Picture("purchase-sheet");
            tester.Click(confirm ? Sheet()!.Confirm : Sheet()!.Cancel);
            tester.Check(!tester.TryUntil(() => RewardClicker.IsPresenting, 2f),
                "A purchase that came to nothing was presented.");
        });
        tester.Check(states == 1, "A purchase that came to nothing changed the save.");
    }

    private static PurchaseSheet? Sheet() => SceneLoader.FindAll<PurchaseSheet>().FirstOrDefault();

    // The stand-in advertisement is a card over everything that takes the back key, and no view.
    private static bool ShowsAdvertisement() =>
        SceneLoader.FindAll<BackTriggerWhileEnabled>().Any(card => card.Trigger == null);

    [GeneratedRegex("\"(coins|gems|adTickets|currentCardAmount|amount|sevenDayTimesClaimed|currentOfferChainStep)\":-?\\d+")]
    private static partial Regex Holdings();

    private int Watch(Action purchase)
    {
        HashSet<string> states = [Saved];
        void Look() => states.Add(Saved);
        tester.Stepped += Look;
        purchase();
        tester.Stepped -= Look;
        return states.Count;
    }
}
