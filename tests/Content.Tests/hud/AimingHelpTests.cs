/*
 * Loads the match's controls in one language, shows the aiming help together with the buttons and
 * hints around it, and compares their rectangles on the screen. The positions come from the live
 * layout, so time is run and the layout flushed before they are read. The last step hides the skip
 * button and measures the bubble again, to see that it gives up its raised place.
 */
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
        // The search takes in inactive objects, as the help need not be showing yet; Single also
        // demands that just one root holds it.
        ControlsInfoButton help = scene.Roots.Select(root => root.FindInChildren<ControlsInfoButton>(includeInactive: true))
            .Single(found => found is not null)!;
        SceneObject zone = controls.FindInChildren<AimZoneHint>(includeInactive: true)!.SceneObject;
        // Relies on the help having exactly one target besides the zone; a third target would make
        // Single throw.
        SceneObject bubble = help.Targets.Single(target => target != zone);
        SceneObject look = controls.Bindings.Get<SceneObject>(ControlsView.UiB.CheckOpponentButton);
        SceneObject drag = controls.Bindings.Get<SceneObject>(ControlsView.UiB.AimHint);
        SceneObject pointing = controls.Bindings.Get<SceneObject>(ControlsView.UiB.CheckOpponentHint);
        // Everything is shown at once, the most crowded case, so that each part has a place to
        // measure.
        foreach (SceneObject shown in (SceneObject[])[.. help.Targets, look, drag, pointing, bar.SkipButton.SceneObject])
            shown.SetActive(true);
        Test.Run(0.5f);
        Layout.Flush();

        // The look button, and the hand that points at it as it floats, lie wholly inside the frame.
        Rect frame = zone.RectTransform.ScreenRect, inside = frame.Grown(-16f);
        Rect hand = ((RectTransform)pointing.Transform.FindChild("Hand")!.Children[0]).ScreenRect.Grown(14f);
        // The rectangles are upright, so one whose lowest and highest corners both lie inside lies
        // inside whole.
        foreach (Rect part in (Rect[])[look.RectTransform.ScreenRect, hand])
            Assert.True(inside.Contains(part.Min) && inside.Contains(part.Max), $"{part} lies across the aim zone's frame {frame}.");
        var bars = (HealthBarView)Views.Require<IHealthBarView>();
        Assert.All((SceneObject[])[bars.OpponentHealthBar.SceneObject, bars.OpponentNameTag.SceneObject],
            bar => Assert.False(frame.Grown(8f).Overlaps(bar.RectTransform.ScreenRect), $"The frame {frame} runs into {bar.Name}."));

        // The skip button swells by an eighth as it calls for a skip.
        Rect button = bar.SkipButton.RectTransform.ScreenRect;
        // Growing by 0.56 of the size to either side of the centre keeps the button centred: 100
        // px across becomes 112, 6 more on each side.
        Rect skip = new(button.Center.X - (button.Width * 0.56f), button.Center.Y - (button.Height * 0.56f), button.Width * 1.12f, button.Height * 1.12f);
        // The tail is measured apart from the bubble's own rectangle, and held to a wider margin
        // round the skip button.
        Rect tail = ((RectTransform)bubble.Transform.FindChild("Tail")!).ScreenRect;
        Assert.False(bubble.RectTransform.ScreenRect.Overlaps(skip) || tail.Overlaps(skip.Grown(8f)), $"The bubble {bubble.RectTransform.ScreenRect} with its tail {tail} lies over the skip button {skip}.");

        Label words = zone.FindInChildren<Label>()!;
        Rect wordsRect = words.RectTransform.ScreenRect;
        Assert.False(words.Overflows, $"\"{words.Text}\" overflows.");
        Assert.True(frame.Grown(-24f).Contains(wordsRect.Min) && frame.Grown(-24f).Contains(wordsRect.Max), $"\"{words.Text}\" runs onto the frame.");
        Assert.All((Rect[])[drag.RectTransform.ScreenRect, hand, look.RectTransform.ScreenRect],
            part => Assert.False(wordsRect.Overlaps(part), $"\"{words.Text}\" {wordsRect} runs into {part}."));

        // Without the skip button the bubble comes back down to the card it speaks of.
        bar.SkipButton.SceneObject.SetActive(false);
        // The bubble's new place can be read only after a step and a flush; button still holds the
        // rectangle measured while the skip button was up.
        Test.Step();
        Layout.Flush();
        // Y grows upwards, so the bubble has come down once its lower edge is below the top of
        // where the button stood.
        Assert.True(bubble.RectTransform.ScreenRect.Min.Y < button.Max.Y, "The bubble stays raised over a skip button that has gone.");
    }
}
