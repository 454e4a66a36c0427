/*
 * Each interaction change tears down the last set-up and, if the hub is interactive, builds a new
 * one: status, icon, and either a countdown or a count of wins. A click on the button opens the
 * overlay, whose loop runs until the player goes back or the event completes, and completion
 * grants the reward character. The countdown and the overlay's wait both hang on the destroy
 * token.
 */
namespace Quorvix.Pelmora.HubScreens;

/// <summary>Shows the running event on the hub's button and in its overlay, and hands out its character.</summary>
public sealed class HubEventController(
    HubEventButtonWidget button, HubEventOverlayWidget overlay, EventSchedule schedule, CancellationToken destroyToken)
{
    /// <summary>
    /// Exists only while an event marked by time is set up; Teardown cancels it and clears it.
    /// </summary>
    private CancellationTokenSource? countdown;
    private bool isOverlayOpen;

    private static Progress Progress => StorageLocator.Service.Progress;
    private static ITopBarView TopBar => ViewLocator.Service.Require<ITopBarView>();

    public void OnInteractionChanged(bool value)
    {
        // Also before a set-up: the hub can be refreshed while it is interactive.
        Teardown();
        if (value)
            Setup();
    }

    public void ShowOverlay()
    {
        // The list pattern takes the first active event and fails on an empty list, so nothing
        // opens without one.
        if (HubEventRules.AreAvailable && !isOverlayOpen && Progress.EventProgressManager.ActiveEvents is [var running, ..])
            RunOverlayAsync(running).Forget();
    }

    private static Task GrantAsync(Character reward)
    {
        // The character is given and saved before the presentation, so the grant does not depend
        // on the player seeing it through.
        CharacterGrant.TryGive(AssetLibraryLocator.Service.Require<CharacterDataLibrary>().Get(reward));
        Progress.SetAndSaveLocal();
        return RewardLocator.Service.PresentRewards();
    }

    private void Setup()
    {
        // The rules are asked for an event only when events are available, because the first test
        // cuts the second short.
        if (!HubEventRules.AreAvailable || HubEventRules.FindOrStart(schedule) is not { } running)
        {
            // Locked hides the button. None leaves it in view, but with no click handler from
            // here, since the method returns before subscribing.
            SetStatus(HubEventRules.AreAvailable ? HubEventStatus.None : HubEventStatus.Locked);
            return;
        }

        // For an event outside the schedule the overlay keeps the texts it had.
        if (schedule.TryGetIndexOf(running, out int index))
        {
            overlay.SetTitleText(GameLocalization.Events.GetScheduledEventTitle(index));
            overlay.SetBodyText(GameLocalization.Events.GetScheduledEventBody(index));
        }

        SetStatus(HubEventRules.IsReached(running) ? HubEventStatus.Claimable : HubEventStatus.InProgress);
        button.LoadAndShowIcon(Assets.GetCharacterStickerAsync(running.Reward), Assets.ReleaseCharacterStickerAsync(running.Reward));
        // The panel's prize is a large photograph whose model takes seconds to make: it is made while the hub is looked at.
        Assets.ExpectAsync(
            Assets.GetLargeCharacterPortraitAsync(running.Reward), Assets.ReleaseLargeCharacterPortraitAsync(running.Reward)).Forget();
        if (running.MarkerType == MarkerType.Time)
        {
            // Linked, so that either Teardown or the end of the owner stops the countdown.
            countdown = CancellationTokenSource.CreateLinkedTokenSource(destroyToken);
            CountDownAsync(running, countdown.Token).Forget();
        }
        else
        {
            (int done, int total) = HubEventRules.WinsOf(running);
            SetStatusTexts($"{done}/{total}", GameLocalization.Hub.GetEventOverlayWinsStatus(done, total));
        }

        // Teardown has removed the last subscription, so a click opens the overlay once however
        // often the hub is refreshed.
        button.OnClicked += ShowOverlay;
    }

    private void Teardown()
    {
        countdown?.Cancel();
        countdown?.Dispose();
        countdown = null;
        // Removing a handler that was not added does nothing, so this may run before the first
        // Setup.
        button.OnClicked -= ShowOverlay;
        button.IfAlive()?.HideAndReleasePortrait();
    }

    private void SetStatus(HubEventStatus status)
    {
        button.SetStatus(status);
        overlay.SetStatus(status);
    }

    private void SetStatusTexts(string onButton, string onOverlay)
    {
        button.SetStatusText(onButton);
        overlay.SetStatusText(onOverlay);
    }

    private async Task CountDownAsync(EventData running, CancellationToken token)
    {
        // The time left is asked anew on each pass, not counted down here. With 2.5 seconds left,
        // the text is set about three times before the event turns claimable; with none left, the
        // loop is skipped.
        while (HubEventRules.TimeLeft(running) is { Ticks: > 0 } left)
        {
            string text = Timer.DurationText(left);
            SetStatusTexts(text, text);
            await Wait.Seconds(1f, token);
        }

        SetStatus(HubEventStatus.Claimable);
        SetStatusTexts(Timer.DurationText(TimeSpan.Zero), "");
    }

    private async Task RunOverlayAsync(EventData running)
    {
        isOverlayOpen = true;
        TopBar.SetVisibilityLeft(false);
        overlay.LoadAndShowPortrait(
            Assets.GetLargeCharacterPortraitAsync(running.Reward), Assets.ReleaseLargeCharacterPortraitAsync(running.Reward));
        overlay.Show();
        // From now on the button's SetStatus keeps the notification dot off.
        Progress.EventProgressManager.SeenEvent = true;

        HubEventOverlayWidget.Outcome outcome;
        while (true)
        {
            outcome = await overlay.CreateOutcomeAwaitable().WaitAsync(destroyToken);
            // Back is tested first, so leaving does not try to complete the event. Any other
            // outcome on an unfinished event nudges the status and waits again.
            if (outcome == HubEventOverlayWidget.Outcome.Back || HubEventRules.TryComplete(running))
                break;

            overlay.NudgeStatus();
        }

        isOverlayOpen = false;
        overlay.Hide();
        overlay.HideAndReleasePortrait();
        // Only Back restores the left of the top bar here; a claim goes on to the reward.
        if (outcome == HubEventOverlayWidget.Outcome.Back)
            TopBar.SetVisibilityLeft(true);
        else
            await GrantAsync(running.Reward);
    }
}
