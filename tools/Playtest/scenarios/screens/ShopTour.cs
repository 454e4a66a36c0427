/*
 * Takes a late save through the shop's ways of paying, the refused ones before the paid. GoTo
 * finds a product's card through its section's shortcut, and Shopper does the buying or the
 * failing. The local store's verdict and the local network's health are shared state that the tour
 * switches, so each must be set back before the purchases that follow. Kept reports the purchase
 * count and one character's unlock.
 */
using Quorvix.LocalServices;
using UiB = Quorvix.Pelmora.Shop.ShopProductWidget.UiB;

namespace Jellbrawl.Playtest;

/// <summary>
/// Finds the shop locked on a new save. On a late one buys with coins, gems, an advertisement and the store, and waits out a
/// lost connection.
/// </summary>
internal sealed class ShopTour : Tour
{
    public override void Take(Tester tester, bool lateSave)
    {
        tester.Click(Hub, HubView.UiB.ShopButton);
        if (!lateSave)
        {
            tester.Look<IHubView>("shop-locked");
            tester.Check(!GameState.Shows<IShopView>(), "The shop opened before its time.");
            return;
        }

        var shop = (ShopView)tester.Look<IShopView>("shop");
        var shopper = new Shopper(tester);
        foreach (string id in (string[])["daily_tickets", "daily_gems", "daily_xp", "cards_rare", "coins_s"])
            shopper.Buy(GoTo(tester, shop, id).Bound(UiB.PricePlate), id);
        // Asks CardOf directly, since GoTo throws when a card is missing, and here it has to be.
        tester.Check(Shopper.CardOf(shop, "daily_gems") is null, "A daily deal is still on offer after its purchase.");

        SceneObject gems = GoTo(tester, shop, "gems_s").Bound(UiB.PricePlate);
        LocalMoneyStore store = Platform.Service<LocalServiceSet>().MoneyStore;
        // The first refusal is the player's own, at the confirmation; the next two are confirmed
        // and then turned down by the store's verdict.
        shopper.FailToBuy(gems, confirm: false);
        foreach (StoreVerdict verdict in (StoreVerdict[])[StoreVerdict.Failed, StoreVerdict.Deferred])
        {
            store.Verdict = verdict;
            shopper.FailToBuy(gems, confirm: true);
        }

        // Without this the last verdict, Deferred, would still hold for the purchases below.
        store.Verdict = StoreVerdict.Delivered;
        WaitOutLostConnection(tester, gems);
        shopper.Buy(gems, "gems");

        foreach (string id in (string[])["chest_lion", ShopRotation.StarterPackId])
        {
            // These two are bought from the offer screen behind the portrait, by that screen's own
            // price plate.
            tester.Click(GoTo(tester, shop, id), UiB.PortraitButton);
            shopper.Buy(tester.Look<IOffersView>($"offer-{id}", afterSeconds: 2f).Bound(OffersView.UiB.PricePlate), id);
        }

        tester.Click(GoTo(tester, shop, "cards_epic"), UiB.Info);
        tester.Look<IOffersView>("offer-cards");
        tester.Press(Key.Escape);
        // Called for its checks alone: the shortcut must lead to the section, and the card must be
        // there.
        GoTo(tester, shop, "tickets_s");
        tester.Press(Key.Escape);
    }

    public override string Kept() => string.Join(',',
        Progress.ShopProgressManager.CountPurchases(ProductType.Iac, ProductType.Iap),
        Progress.CharacterProgressManager.IsUnlocked(Character.CowboyCola));

    // Offline, a purchase from the store holds the shop under the notice, and a retry once the connection is back lets go.
    private static void WaitOutLostConnection(Tester tester, SceneObject plate)
    {
        LocalNetwork network = tester.Run.Services.Network;
        Predicate<LogEntry>? tolerated = tester.Tolerates;
        network.Health = ServiceHealth.Offline;
        // Forgives only the offline message, and only while the network is offline; the same entry
        // after the connection is back fails the run. The earlier rule is put back at the end.
        tester.Tolerates = entry => network.Health == ServiceHealth.Offline && entry.ToString().Contains(LocalNetwork.OfflineMessage);
        tester.Click(plate);
        var notice = (ConnectionLostView)tester.Look<IConnectionLostView>("shop-offline", afterSeconds: 0.6f);
        tester.Check(notice.GameText.ActiveSelf && notice.PlayOfflineButton.SceneObject.ActiveSelf,
            "The shop's notice is the one of a first launch.");
        // The connection has to work before the retry is clicked, or the notice would have no
        // reason to go.
        network.Health = ServiceHealth.Working;
        tester.Click(notice.RetryButton);
        tester.Until(() => !GameState.Shows<IConnectionLostView>(), "the notice to go once the connection is back");
        tester.Tolerates = tolerated;
    }

    /// <summary>
    /// Expects an id that the shop service knows. The card comes back with its price plate scrolled
    /// to, ready for a click.
    /// </summary>
    private static ShopProductWidget GoTo(Tester tester, ShopView shop, string storeId)
    {
        ShopSection section = ShopLocator.Service.GetProductByStoreId(storeId)!.Presentation.Section;
        tester.Click(shop.ProductSections[section].ShortcutButton);
        tester.Look<IShopView>($"shop-{section}");
        tester.Check(shop.GetFocusedSection() == section, $"The shortcut to {section} led to {shop.GetFocusedSection()}.");
        ShopProductWidget card = Shopper.CardOf(shop, storeId) ?? throw new PlaytestFailure($"{storeId} is not on offer.");
        tester.ScrollTo(card.Bound(UiB.PricePlate));
        return card;
    }
}
