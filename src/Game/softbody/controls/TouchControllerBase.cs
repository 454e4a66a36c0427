/*
 * Turns the current touch into first, update and release hooks for one half of the screen.
 * HandleInputs keeps one TouchControl from the first accepted input to the release, and its
 * InputType, fixed at that first input, picks the left or right hook for every later call.
 * Subclasses decide what the hooks do.
 */
namespace Quorvix.Pelmora.Softbody;

/// <summary>Follows the finger on the side where it began. Over the interface only its release counts.</summary>
public abstract class TouchControllerBase(MovementData movementData) : ControllerBase(movementData)
{
    private TouchControl? control;

    public override void Teardown()
    {
        // Runs first, so that a press still held gets its release hook before the base tears down.
        ReleasedInput();
        base.Teardown();
    }

    protected override void HandleInputs()
    {
        // The end of the last touch may have fallen into a time when the debug menu was open.
        if (Input.Touch is not { Phase: not TouchPhase.Began })
            ReleasedInput();
        if (Input.Touch is not { } touch)
            return;

        if (touch.Phase != TouchPhase.Canceled && !IsBlocked(touch.Position))
        {
            // A touch that began over the interface gets its first input here once it has slid
            // off, and its side and start position are taken from that point.
            control ??= FirstInput(touch);
            if (!touch.IsOver)
                UpdateTouchInput(touch, control);
        }

        if (touch.IsOver)
            ReleasedInput();
    }

    protected abstract void LeftFirstInput(Touch touch, TouchControl touchControl);

    protected abstract void RightFirstInput(Touch touch, TouchControl touchControl);

    protected abstract void LeftReleasedInput(TouchControl touchControl);

    protected abstract void RightReleasedInput(TouchControl touchControl);

    protected virtual void LeftUpdateInput(Touch touch, TouchControl touchControl)
    {
    }

    protected abstract void RightUpdateInput(Touch touch, TouchControl touchControl);

    private static bool IsBlocked(Vector2 position) =>
        EventSystemUtils.IsUIBlocking(position) || LoadDebug.DebugButtonRect.Contains(position);

    private TouchControl FirstInput(Touch touch)
    {
        // With a width of 1000, an X of 499 is left and an X of 500 is right.
        var first = new TouchControl(touch, touch.Position.X < Screen.Width / 2f ? InputType.Left : InputType.Right);
        if (first.InputType == InputType.Left)
            LeftFirstInput(touch, first);
        else
            RightFirstInput(touch, first);
        return first;
    }

    private void UpdateTouchInput(Touch touch, TouchControl held)
    {
        if (held.InputType == InputType.Left)
            LeftUpdateInput(touch, held);
        else
            RightUpdateInput(touch, held);
    }

    private void ReleasedInput()
    {
        if (control is not { } released)
            return;

        // Cleared before the hook runs, so a hook that leads back here finds nothing left to
        // release.
        control = null;
        if (released.InputType == InputType.Left)
            LeftReleasedInput(released);
        else
            RightReleasedInput(released);
    }
}
