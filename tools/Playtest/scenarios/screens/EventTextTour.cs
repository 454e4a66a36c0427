namespace Jellbrawl.Playtest;

/// <summary>
/// Opens the event panel and lays every event's title and lines out in it, one picture each, since a run meets only the
/// event whose turn it is. The save that owns everything has no event left to offer, so the panel is opened as its
/// button would. It changes nothing.
/// </summary>
internal sealed class EventTextTour : Tour
{
    public override void Take(Tester tester, bool lateSave)
    {
        var overlay = Hub.Bound(HubView.UiB.HubEventOverlayWidget).Require<HubEventOverlayWidget>();
        overlay.SetStatus(HubEventStatus.InProgress);
        overlay.Show();
        tester.Pass(0.6f);
        for (int index = 0; TranslationTable.Current.Contains($"Event Data/Schedule{index}/Title"); index++)
        {
            overlay.SetTitleText(GameLocalization.Events.GetScheduledEventTitle(index));
            overlay.SetBodyText(GameLocalization.Events.GetScheduledEventBody(index));
            tester.Pass(0.1f);
            tester.Picture($"event-{index}");
            tester.CheckTextFits();
        }

        overlay.Hide();
        tester.Pass(0.6f);
    }

    public override string Kept() => "";
}
