/*
 * Gets the visitor through the screens around a match. Each answer returns false while its screen
 * is hidden or its button cannot be clicked, so the visitor's loop tries the others and then steps
 * frames. True makes it ask again at once.
 */
namespace Jellbrawl.Playtest;

// The screens around a match: the search, the versus screen and the result.
internal sealed partial class HubVisitor
{
    private static T? Visible<T, TView>()
        where T : class
        where TView : class, IView => GameState.Shows<TView>() ? ViewLocator.Service.Get<TView>() as T : null;

    private bool AnswerSearch()
    {
        if (Visible<FindMatchView, IFindMatchView>() is not { } search)
            return false;

        PictureOnce("search");
        SceneObject confirm = search.PickNameWidget.Bound(PickNameWidget.UiB.OKButton);
        if (!tester.CanClick(confirm))
            return false;

        tester.Type("Wobbler");
        PictureOnce("name-entry");
        tester.Click(confirm);
        return true;
    }

    private bool AnswerVersus() => Visible<VsView, IVsView>() is { } versus && TryPress(versus.ReadyButton, "versus");

    private bool AnswerResult() => Visible<MatchResultView, IMatchResultView>() is { } result
        && TryPress(result.ClaimButton, result.VictoryBanner.ActiveSelf ? "victory" : "defeat");

    private bool TryPress(Button button, string picture)
    {
        if (!tester.CanClick(button.SceneObject))
            return false;

        PictureOnce(picture);
        // Taking the picture may step frames, so the point is looked up anew; if it is gone,
        // nothing is clicked and the loop asks again.
        if (InterfaceProbe.ClickPoint(button.SceneObject) is { } point)
            tester.Click(point);
        return true;
    }
}
