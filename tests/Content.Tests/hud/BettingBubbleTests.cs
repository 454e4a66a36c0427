using BetB = Quorvix.Pelmora.MatchScreens.SpeechBubbleBettingWidget.UiB;

namespace Quorvix.Pelmora.Content.Tests;

/// <summary>The finisher's bet bubble keeps its title clear of the info button that sits on its corner.</summary>
public sealed class BettingBubbleTests : InTheHub
{
    // "Mach ihn fertig!" fills the bubble's width, and its "!" ran into the button; the Italian note is the longest.
    [Theory]
    [InlineData("en")]
    [InlineData("de")]
    [InlineData("ru")]
    [InlineData("pt")]
    [InlineData("it")]
    public void The_title_and_the_info_note_keep_clear_of_the_info_button(string language)
    {
        using (MatchInterfaceIn(language))
        {
            new SceneObject("Camera").AddStackCamera(CameraStackType.Base).Transform.Position = new Vector3(0f, 0f, -10f);
            var fighter = new SceneObject("Fighter");
            var bubbles = Views.Require<ISpeechBubbleView>();
            var bubble = (SpeechBubbleBettingWidget)Test.Finish(bubbles.ShowFollowTarget(SpeechBubble.Betting, fighter.Transform,
                GameLocalization.SpeechBubbles.GetBettingWidgetData(CurrencyType.Coin, CurrencyType.Coin, 50, 150)))!;
            Test.Run(0.8f);
            bubble.Bindings.Get<Button>(BetB.InfoButton).Click();
            Test.Run(0.3f);
            Layout.Flush();

            Rect button = bubble.Bindings.Get<SceneObject>(BetB.InfoButton).RectTransform.ScreenRect;
            Label title = bubble.Bindings.Get<Label>(BetB.TitleText);
            Label info = bubble.Bindings.Get<Label>(BetB.InfoText);
            Assert.True(bubble.Bindings.Get<SceneObject>(BetB.InfoBubble).ActiveSelf, "The info button did not open the note.");

            // The button is round; the letters' outline reaches a tenth of an em past their box.
            foreach (Label words in (Label[])[title, info])
            {
                Rect box = words.RectTransform.ScreenRect;
                Vector2 nearest = Vector2.Clamp(button.Center, box.Min, box.Max);
                float gap = Vector2.Distance(nearest, button.Center) - (button.Width / 2f) - (words.DrawnFontSize * 0.1f);
                Assert.True(gap >= 0f, $"\"{words.Text}\" runs {-gap:0} px into the info button.");
                Assert.False(words.Overflows, $"\"{words.Text}\" overflows.");
            }

            // The note says what the button is for in a line or two, not a column of single words.
            Assert.True(info.TextSize.Y < 2.5f * 1.2f * info.DrawnFontSize, $"\"{info.Text}\" takes {info.TextSize.Y:0} px of height.");
        }
    }
}
