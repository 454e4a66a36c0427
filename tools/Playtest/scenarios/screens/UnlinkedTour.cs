using UiB = Quorvix.Pelmora.Shop.WatchAdsView.UiB;

namespace Jellbrawl.Playtest;

/// <summary>
/// Opens what is finished but that no other screen leads to, the teaser for the next jelly, the message about the bullet
/// that always comes along and the prompt for more tickets, and takes their pictures.
/// </summary>
internal sealed class UnlinkedTour : Tour
{
    public override void Take(Tester tester, bool lateSave)
    {
        // Opened as the hub opens each of its screens, which puts the hub and its bar of balances away.
        HubNavigation.Open<INextCharacterView>(tapTag: null);
        var teaser = (NextCharacterView)tester.Look<INextCharacterView>("next-character", afterSeconds: 0.8f);
        bool owned = Progress.CharacterProgressManager.IsUnlocked(Character.OldMan);
        tester.Check(
            teaser.GeezerLocked.ActiveSelf != owned && teaser.GeezerUnlocked.ActiveSelf == owned,
            "The teaser does not show the old man as the save has him.");
        tester.Click(teaser.BackButton);
        tester.Until(() => GameState.Shows<IHubView>() && !GameState.Shows<INextCharacterView>(), "the hub after the teaser");

        var messages = (OverlayMessagesView)ViewLocator.Service.Require<IOverlayMessagesView>();
        messages.ShowMandatoryBulletMessage(transitionViewIn: true);
        tester.Look<IOverlayMessagesView>("message-kept-bullet", afterSeconds: 0.8f);
        tester.Click(messages.FindAllInChildren<Button>().Single());
        tester.Until(() => !messages.IsShowing && !GameState.Shows<IOverlayMessagesView>(), "the message to go");

        var prompt = new OutOfChestTicketsViewController();
        Task asked = prompt.PromptView();
        var view = (WatchAdsView)tester.Look<IWatchAdsView>("out-of-tickets", afterSeconds: 0.8f);
        tester.Check(!view.Bound(UiB.IACButton).ActiveSelf, "The prompt sells tickets.");
        tester.Click(view, UiB.Back);
        tester.Finish(asked, "the prompt for tickets to close");
        tester.Check(prompt.WaitForOutcome.Result == Outcome.Canceled, $"Closing the prompt answered {prompt.WaitForOutcome.Result}.");
    }

    public override string Kept() => $"{Progress.WalletManager.GetCurrency(CurrencyType.ChestBooster)}";
}
