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

        Assert.InRange(bars.Depth, 1f - MathF.Min(player.Min.Y, opponent.Min.Y) / Screen.Height, 0.2f);
        Assert.InRange(bars.Width, MathF.Max(player.Max.X, Screen.Width - opponent.Min.X) / Screen.Width, 0.45f);
    }
}
