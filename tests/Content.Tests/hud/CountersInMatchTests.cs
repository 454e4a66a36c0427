/*
 * Records where the ticket counter stands in the hub, spends a ticket with the match interface
 * loaded, and compares screen rectangles during the payment and after the bars are hidden.
 */
namespace Quorvix.Pelmora.Content.Tests;

/// <summary>A counter that a payment brings up in a match keeps off the opponent's name and health.</summary>
public sealed class CountersInMatchTests : InTheHub
{
    [Fact]
    public void A_ticket_paid_for_in_a_match_counts_below_the_opponents_plate_and_the_counter_is_back_in_its_corner_after()
    {
        EnterHub();
        CurrencyWidget tickets = SceneLoader.FindAll<CurrencyWidget>().Single(widget => widget.CurrencyType == CurrencyType.AdTicket);
        // Read before the match interface loads, because the last assertion compares against it
        // exactly.
        Rect inTheMenus = tickets.SceneObject.RectTransform.ScreenRect;
        Progress.WalletManager.EarnCurrency(CurrencyType.AdTicket, 3);
        SceneLoader.LoadNow(SceneNames.GameplayUi);
        Test.Step();
        var bars = (HealthBarView)Views.Require<IHealthBarView>();
        var controls = (ControlsView)Views.Require<IControlsView>();
        SceneObject look = controls.Bindings.Get<SceneObject>(ControlsView.UiB.CheckOpponentButton);
        Views.Show<IHealthBarView>();
        Test.Run(0.5f);

        Progress.WalletManager.SpendCurrency(CurrencyType.AdTicket, 1);
        Test.Run(0.5f);

        // Checked before the overlaps, since the rectangle of a hidden counter would prove nothing
        // about what the player sees.
        Assert.True(tickets.IsVisible);
        Rect shown = tickets.SceneObject.RectTransform.ScreenRect;
        Assert.All(new[] { bars.OpponentNameTag.SceneObject, bars.OpponentHealthBar.SceneObject, look },
            covered => Assert.False(shown.Overlaps(covered.RectTransform.ScreenRect), $"The counter lies over {covered.Name}."));

        Views.Hide<IHealthBarView>();
        // The final comparison has no tolerance, so a counter still on its way back after these
        // three seconds fails.
        Test.Run(3f);
        Assert.Equal(inTheMenus, tickets.SceneObject.RectTransform.ScreenRect);
    }
}
