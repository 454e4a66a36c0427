/*
 * Records the touch phase at each input update and checks the order for a click, a held and
 * dragged press, and a loss of focus.
 */
namespace Quorvix.Engine.Tests;

public sealed class InputTests
{
    [Fact]
    public void A_click_between_frames_is_seen_whole_and_focus_loss_lets_go()
    {
        using var host = new TestHost();
        List<TouchPhase?> phases = [];
        Input.Updated += () => phases.Add(Input.Touch?.Phase);

        host.Click(new Vector2(10f, 10f));
        host.Input.PressPointer();
        host.Step(2);
        host.Input.MovePointer(new Vector2(-50f, 10f));
        host.Step();
        host.Host.SetFocus(false);
        host.Step(2);

        // The five explicit steps give the last five entries, the click the first two.
        Assert.Equal(
            [TouchPhase.Began, TouchPhase.Ended, TouchPhase.Began, TouchPhase.Stationary, TouchPhase.Moved, TouchPhase.Canceled, null],
            phases);
    }
}
