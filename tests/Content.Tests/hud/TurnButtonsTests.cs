/*
 * Reads the help button's anchored position beside the quit button, with that button disabled, and
 * after it is enabled again.
 */
namespace Quorvix.Pelmora.Content.Tests;

/// <summary>The help and quit buttons of a turn stand as a pair about the middle of the top edge.</summary>
public sealed class TurnButtonsTests : InTheHub
{
    [Fact]
    public void The_help_button_takes_the_middle_while_the_quit_button_is_hidden_and_gives_it_back_when_it_returns()
    {
        EnterHub();
        Scene scene = SceneLoader.LoadNow(SceneNames.GameplayUi);
        Test.Step();
        // Inactive objects are searched too, and exactly one root may hold the button, or Single
        // throws.
        ControlsInfoButton help = scene.Roots.Select(root => root.FindInChildren<ControlsInfoButton>(includeInactive: true))
            .Single(found => found is not null)!;
        var buttons = (RectTransform)help.Transform;
        IGameplayOptionsView options = Views.Require<IGameplayOptionsView>();
        float paired = buttons.AnchoredPosition.X;

        options.SetQuitButtonEnabled(false);
        Test.Step();
        Assert.Equal(0f, buttons.AnchoredPosition.X);

        options.SetQuitButtonEnabled(true);
        Test.Step();
        // Rules out a button that stood in the middle all along, for which the equality below
        // would hold without any movement.
        Assert.True(paired > 0f, $"The help button stands at {paired} beside the quit button.");
        Assert.Equal(paired, buttons.AnchoredPosition.X);
    }
}
