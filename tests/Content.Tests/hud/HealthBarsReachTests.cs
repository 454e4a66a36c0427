/*
 * Compares the reach that HealthBarsReach reports, in fractions of the screen, with the rectangles
 * of the bars and buttons. The measured rectangle sets each lower bound, and a fixed share of the
 * screen caps it.
 */
namespace Quorvix.Pelmora.Content.Tests;

/// <summary>The health bars tell the aiming camera how far into the picture they reach, as they stand.</summary>
public sealed class HealthBarsReachTests : InTheHub
{
    [Fact]
    public void The_bars_reach_past_their_troughs_but_leave_the_middle_of_the_screen_to_the_duel()
    {
        EnterHub();
        SceneLoader.LoadNow(SceneNames.GameplayUi);
        Test.Step();
        var view = (HealthBarView)Views.Require<IHealthBarView>();
        var bars = HealthBarsReach.Of(view)!;
        Rect player = view.PlayerHealthBar.Trough.ScreenRect, opponent = view.OpponentHealthBar.Trough.ScreenRect;

        // Y grows upwards, so the lower of the two bottom edges reaches deepest: an edge at 0.9 of
        // the height gives 0.1.
        Assert.InRange(bars.Depth, 1f - MathF.Min(player.Min.Y, opponent.Min.Y) / Screen.Height, 0.2f);
        // The player's bar is measured from the left edge and the opponent's from the right; ends
        // at 0.4 and 0.65 of the width give 0.4 and 0.35, and 0.4 counts.
        Assert.InRange(bars.Width, MathF.Max(player.Max.X, Screen.Width - opponent.Min.X) / Screen.Width, 0.45f);
    }

    [Fact]
    public void The_reach_takes_in_the_help_and_quit_buttons_between_the_bars_while_they_show()
    {
        EnterHub();
        SceneLoader.LoadNow(SceneNames.GameplayUi);
        Test.Step();
        // Fetched once and read in both states, so its values must follow the views as they hide
        // and show.
        var bars = HealthBarsReach.Of(Views.Require<IHealthBarView>())!;
        Views.Hide<IControlsView>();
        Views.Hide<IGameplayOptionsView>();
        Test.Run(1f);
        Assert.Equal(0f, bars.MiddleDepth);

        Views.Show<IControlsView>();
        Views.Show<IGameplayOptionsView>();
        Test.Run(1f);
        var options = (GameplayOptionsView)Views.Require<IGameplayOptionsView>();
        Rect quit = ((RectTransform)options.Bindings.Get<SceneObject>(GameplayOptionsView.UiB.QuitButton).Transform).ScreenRect;
        Rect help = ((RectTransform)options.FindInChildren<ControlsInfoButton>()!.Button.Transform).ScreenRect;
        Assert.InRange(bars.MiddleDepth, 1f - MathF.Min(quit.Min.Y, help.Min.Y) / Screen.Height, 0.2f);
        // The farthest button edge from the centre line on either side, so the width is a
        // half-width: an edge at 0.54 of the screen gives 0.04.
        float widest = MathF.Max(
            MathF.Max(MathF.Abs(quit.Min.X - Screen.Width / 2f), MathF.Abs(quit.Max.X - Screen.Width / 2f)),
            MathF.Max(MathF.Abs(help.Min.X - Screen.Width / 2f), MathF.Abs(help.Max.X - Screen.Width / 2f)));
        Assert.InRange(bars.MiddleWidth, widest / Screen.Width, 0.1f);
    }
}
