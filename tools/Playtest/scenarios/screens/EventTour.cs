/*
 * Works the hub's event and pinata buttons and holds the outcome against the player's progress. A
 * new save must have both buttons inactive, and Take ends there; a late one goes on through both
 * rewards, and HubVisitor leads back to the hub after each. Kept must read the same after a
 * restart.
 */
namespace Jellbrawl.Playtest;

/// <summary>A late player claims the event that is won, looks at the next one and takes the pinata. A new one has neither.</summary>
internal sealed class EventTour : Tour
{
    public override void Take(Tester tester, bool lateSave)
    {
        SceneObject button = Hub.Bound(HubView.UiB.EventButtonWidget);
        // On a new save the pinata is inactive, so a search of active objects alone would miss it.
        SceneObject pinata = ((HubView)Hub).SceneObject.FindInChildren<HubDailyPinataButton>(includeInactive: true)!.SceneObject;
        if (!lateSave)
        {
            tester.Check(!button.ActiveSelf && !pinata.ActiveSelf, "A new player is offered an event or the pinata.");
            return;
        }

        var hub = new HubVisitor(tester);
        var overlay = Hub.Bound(HubView.UiB.HubEventOverlayWidget).Require<HubEventOverlayWidget>();
        tester.Click(button);
        tester.Look<IHubView>("event-won");
        tester.Click(overlay, HubEventOverlayWidget.UiB.ClaimButton);
        tester.Until(() => RewardClicker.IsPresenting, "the event's prize");
        hub.ReachHub();
        tester.Check(Progress.CharacterProgressManager.Selected == Saves.LateEventPrize, "The event's prize is not on the stage.");

        tester.Look<IHubView>("hub-next-event");
        tester.Click(button);
        tester.Look<IHubView>("event-running");
        // Leaves the running event, so that the pinata on the hub can be clicked next.
        tester.Press(Key.Escape);

        tester.Click(pinata);
        tester.Until(() => RewardClicker.IsPresenting, "the pinata's chest");
        hub.ReachHub();
        tester.Check(hub.Rewards.ChestsOpened == 1 && !pinata.ActiveSelf, "The pinata did not give one chest and go.");
    }

    public override string Kept() => string.Join(
        ',', Progress.CharacterProgressManager.IsUnlocked(Saves.LateEventPrize),
        Progress.CharacterProgressManager.UnlockedAccessories.Count,
        Progress.CharacterProgressManager.UnlockedWeapons.Count, HubDailyPinata.DailyPinata());
}
