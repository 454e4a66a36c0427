/*
 * Stands between a touch controller and whoever currently handles its input. The controller's
 * events are wired once, to lambdas that read the handler field when they run, so handlers can be
 * swapped without rewiring. With no handler attached those events are dropped, though jump input
 * still reaches the feedback display.
 */
namespace Quorvix.Pelmora.Softbody;

/// <summary>Owns the one controller and passes its events on to the current handler.</summary>
public sealed class ControllerService
{
    private IController? controller;
    private IControllerInputHandler? handler;

    public ControllerService(MovementData movementData) => SetController(movementData);

    /// <summary>Replaces the controller: two at once would count every drag twice.</summary>
    public void SetController(MovementData movementData)
    {
        DetachController();
        controller = new TouchController(movementData);
        AttachController(controller);
    }

    /// <summary>A controller that has been torn down raises nothing more.</summary>
    public void DetachController()
    {
        // The lambdas stay attached to the old controller, so its silence rests on Teardown. On
        // the first call, from the constructor, there is nothing to tear down.
        controller?.Teardown();
        controller = null;
    }

    public void AttachHandler(IControllerInputHandler handler) => this.handler = handler;

    /// <summary>
    /// The controller keeps running; its events find no handler until another is attached.
    /// </summary>
    public void DetachHandler() => handler = null;

    public void Teardown()
    {
        DetachController();
        DetachHandler();
        // Whoever asks the locator afterwards gets null instead of a service without a controller.
        ControllerLocator.Service = null;
    }

    private static void ShowJumpInput(Vector2 input) => InputFeedbackUi.Instance?.SetInput(input);

    private void AttachController(IController source)
    {
        source.Skip += heading => handler?.Skip(heading);
        source.CancelJump += () => handler?.CancelJump();
        source.InitJump += () => handler?.InitJump();
        // Subscribers run in the order they were added, so the display shows the jump before the
        // handler acts on it.
        source.ReleaseJump += direction => ShowJumpInput(direction.XY);
        source.ReleaseJump += direction => handler?.RegisteredJump(direction);
        source.DodgeDown += () => handler?.DodgeDown();
        source.HoldAttack += () => handler?.HoldAttack();
        source.ReleaseAttack += () => handler?.ReleaseAttack();
        source.Aim += movement => handler?.Aim(movement);
        source.HoldAim += value => handler?.HoldAim(value);
        source.Slide += heading => handler?.Slide(heading);
        // Two events end in Move, and the argument type picks the overload: a bool here, a Vector2
        // from MoveDirection.
        source.Move += move => handler?.Move(move);
        source.MoveDirection += direction => handler?.Move(direction);
        source.CurrentJumpInput += ShowJumpInput;
    }
}
