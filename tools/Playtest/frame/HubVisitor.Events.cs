namespace Jellbrawl.Playtest;

// The event's panel, which opens by itself when its prize is waiting.
internal sealed partial class HubVisitor
{
    private bool AnswerEvent()
    {
        if (!GameState.Shows<IHubView>())
            return false;
        SceneObject close =
            Hub.Bound(HubView.UiB.HubEventOverlayWidget).Require<HubEventOverlayWidget>().Bound(HubEventOverlayWidget.UiB.Back);
        if (!tester.CanClick(close))
            return false;
        tester.Click(close);
        tester.Pass(0.3f);
        return true;
    }
}
