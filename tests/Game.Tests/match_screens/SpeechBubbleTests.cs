/*
 * Tests how the speech bubble view shows, answers, reuses and clears bubbles that follow a scene
 * object. Say starts a show and runs the game until its task has ended, so its callers hold a
 * finished bubble. The tests then move time on through Game, and read the result from the screen's
 * texts, the bubble's outcome and the prefab library's count.
 */
namespace Quorvix.Pelmora.Tests;

public sealed class SpeechBubbleTests : HudFixture
{
    private Transform Speaker => field ??= new SceneObject("Speaker").Transform;

    private static SpeechBubbleView View => Find<SpeechBubbleView>();

    [Fact]
    public void A_reused_bubble_has_an_open_outcome_and_none_of_its_old_listeners()
    {
        List<string> heard = [];
        ISpeechBubble first = Say("One");
        first.OnOutcome += _ => heard.Add("first");
        first.Stop();
        // The second Stop must not answer again: the list at the end holds "first" only once.
        first.Stop();
        Game.Run(1f);
        Assert.Empty(Texts());

        ISpeechBubble second = Say("Two");
        second.OnOutcome += _ => heard.Add("second");
        Game.Run(1f);
        // The same object comes back, so a listener or outcome left from "One" would show up here
        // or in the last check.
        Assert.Same(first, second);
        Assert.False(second.WaitForOutcome.IsCompleted);
        Assert.Equal(["Two"], Texts());

        second.Stop();
        Assert.Equal(["first", "second"], heard);
    }

    [Theory]
    [InlineData(0)]
    [InlineData(1)]
    [InlineData(2)]
    [InlineData(3)]
    [InlineData(4)]
    public void Whenever_a_show_is_cancelled_its_bubble_is_answered_or_not_there(int frames)
    {
        using var cancellation = new CancellationTokenSource();
        Task<ISpeechBubble?> show = View.ShowFollowTarget(SpeechBubble.TextM, Speaker, "Help!", cancellation.Token);
        Game.Step(frames);
        cancellation.Cancel();

        ISpeechBubble? bubble = Game.Finish(show);

        // Both sides are null or both are the one bubble. A bubble left on the screen after a null
        // answer would fail.
        Assert.Same(bubble, Find<ISpeechBubble>());
    }

    [Fact]
    public void A_bet_is_a_success_and_a_second_press_puts_the_bubble_away()
    {
        var texts = GameLocalization.SpeechBubbles.GetBettingWidgetData(CurrencyType.Coin, CurrencyType.Coin, 5, 2);
        var bubble = (SpeechBubbleBettingWidget)Game.Finish(View.ShowFollowTarget(SpeechBubble.Betting, Speaker, texts))!;
        var bet = bubble.Bindings.Get<Button>(SpeechBubbleBettingWidget.UiB.BetButton);
        Game.Run(1f);

        Click(bet);
        // The second press closes the bubble, but the outcome stays the Success of the first.
        Click(bet);
        Game.Run(1f);

        Assert.Equal(FlowOutcome.Success, Game.Finish(bubble.WaitForOutcome));
        Assert.Empty(Texts());
    }

    [Fact]
    public void Clearing_ends_bubbles_in_every_state_and_gives_the_template_back()
    {
        Say("Staying");
        Say("Going").Stop();
        // The speaker goes while one bubble is up and the other is already stopping, so Clear
        // meets both without their target.
        Speaker.SceneObject.Destroy();
        Game.Step(2);

        View.Clear();
        Game.Run(1f);

        Assert.Empty(SceneLoader.FindAll<ISpeechBubble>(includeInactive: true));
        Assert.Equal(0, Library<SpeechBubblePrefabLibrary>().RefCount(SpeechBubble.TextM));
    }

    private ISpeechBubble Say(string text) => Game.Finish(View.ShowFollowTarget(SpeechBubble.TextM, Speaker, text))!;
}
