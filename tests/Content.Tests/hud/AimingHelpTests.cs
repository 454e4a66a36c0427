namespace Quorvix.Pelmora.Content.Tests;

/// <summary>The help that tells a new player where to drag and what to click keeps clear of the turn's buttons.</summary>
public sealed class AimingHelpTests : InTheHub
{
    [Theory]
    [InlineData("en")]
    [InlineData("de")]
    [InlineData("ru")]
    [InlineData("ja")]
    public void The_aim_zone_and_the_bubble_over_the_card_lie_clear_of_the_look_and_skip_buttons_in_every_language(string language)
    {
        EnterHub();
        TranslationTable.Current.SetLanguage(language);
        Scene scene = SceneLoader.LoadNow(SceneNames.GameplayUi);
        Test.Step();
        var controls = (ControlsView)Views.Require<IControlsView>();
        var bar = (BulletSlotView)Views.Require<IBulletSlotView>();
        ControlsInfoButton help = scene.Roots.Select(root => root.FindInChildren<ControlsInfoButton>(includeInactive: true))
            .Single(found => found is not null)!;
        SceneObject zone = controls.Bindings.Get<SceneObject>(ControlsView.UiB.AimZone);
        SceneObject bubble = help.Targets.Single(target => target != zone);
        SceneObject look = controls.Bindings.Get<SceneObject>(ControlsView.UiB.CheckOpponentButton);
        SceneObject hand = controls.Bindings.Get<SceneObject>(ControlsView.UiB.AimHint);
        foreach (SceneObject shown in (SceneObject[])[.. help.Targets, look, hand, bar.SkipButton.SceneObject])
            shown.SetActive(true);
        Test.Run(0.5f);
        Layout.Flush();

        Rect frame = zone.RectTransform.ScreenRect;
        Assert.False(frame.Overlaps(look.RectTransform.ScreenRect.Grown(8f)), "The look button lies across the aim zone's frame.");

        // The skip button swells by an eighth as it calls for a skip.
        Rect button = bar.SkipButton.RectTransform.ScreenRect;
        Rect skip = new(button.Center.X - (button.Width * 0.56f), button.Center.Y - (button.Height * 0.56f), button.Width * 1.12f, button.Height * 1.12f);
        Rect tail = ((RectTransform)bubble.Transform.FindChild("Tail")!).ScreenRect;
        Assert.False(bubble.RectTransform.ScreenRect.Overlaps(skip) || tail.Overlaps(skip.Grown(8f)), $"The bubble {bubble.RectTransform.ScreenRect} with its tail {tail} lies over the skip button {skip}.");

        Label words = zone.FindInChildren<Label>()!;
        Rect wordsRect = words.RectTransform.ScreenRect;
        Assert.False(words.Overflows, $"\"{words.Text}\" overflows.");
        Assert.True(frame.Grown(-24f).Contains(wordsRect.Min) && frame.Grown(-24f).Contains(wordsRect.Max), $"\"{words.Text}\" runs onto the frame.");
        Assert.False(wordsRect.Overlaps(hand.RectTransform.ScreenRect), $"\"{words.Text}\" runs over the hand that shows the drag.");

        // Without the skip button the bubble comes back down to the card it speaks of.
        bar.SkipButton.SceneObject.SetActive(false);
        Test.Step();
        Layout.Flush();
        Assert.True(bubble.RectTransform.ScreenRect.Min.Y < button.Max.Y, "The bubble stays raised over a skip button that has gone.");
    }
}
