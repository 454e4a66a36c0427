namespace Jellbrawl.Playtest;

/// <summary>Gets through whatever stands between the player and the hub, or between the hub and a match.</summary>
internal sealed partial class HubVisitor(Tester tester)
{
    private const float PatienceSeconds = 240f;

    private readonly HashSet<string> pictured = [];

    public bool TakesPictures { get; init; }

    /// <summary>For a failure's message: the state that the game is in, and what could be clicked.</summary>
    public static string Whereabouts => $"In {GameState.App?.GetType().Name}, clickable: "
        + string.Join(", ", InterfaceProbe.Clickable().Select(control => control.SceneObject.Path));

    public bool IsAtHub => GameState.Shows<IHubView>() && tester.CanClick(Hub.Bound(HubView.UiB.PlayButton));

    private static IHubView Hub => ViewLocator.Service.Require<IHubView>();

    public void ReachHub()
    {
        AnswerUntil(() => IsAtHub, "the hub");
        tester.Pass(1f);
    }

    /// <summary>Presses Play and goes on until the hub has been left.</summary>
    public void StartMatch()
    {
        tester.Click(Hub, HubView.UiB.PlayButton);
        AnswerUntil(() => GameState.App is not AppHubState, "the match to start");
    }

    /// <summary>Each of these does one thing on its screen if that is waiting for the player, and says whether it did.</summary>
    private Func<bool>[] Answers() =>
    [
        AnswerSearch,
        AnswerVersus,
        AnswerResult,
        AnswerRewards,
        AnswerEvent,
        AnswerOffers,
    ];

    private void AnswerUntil(Func<bool> arrived, string what)
    {
        double deadline = Time.RealElapsed + PatienceSeconds;
        Func<bool>[] answers = Answers();
        while (!arrived())
        {
            if (Time.RealElapsed > deadline)
                throw new PlaytestFailure($"Still waiting for {what}. {Whereabouts}");
            if (!answers.Any(answer => answer()))
                tester.Step(6);
        }
    }

    /// <summary>Takes the picture the first time that it is asked for.</summary>
    private void PictureOnce(string name)
    {
        if (!TakesPictures || !pictured.Add(name))
            return;
        tester.Pass(0.6f);
        tester.AwaitPictures(name);
        tester.Picture(name);
    }
}
