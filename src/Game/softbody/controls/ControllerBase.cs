/*
 * Links the input system to a controller's listeners. The constructor subscribes to input updates,
 * each update runs the derived class's HandleInputs, and that reports what it found through the
 * Raise methods. Teardown ends the subscription and with it the flow of events.
 */
namespace Quorvix.Pelmora.Softbody;

/// <summary>Reads input after every input update, until it is torn down, and raises the events of a controller.</summary>
public abstract class ControllerBase : IController
{
    protected ControllerBase(MovementData movementData)
    {
        MovementData = movementData;
        // From here the input event holds this object, so a controller dropped without Teardown
        // keeps reading input. MovementData is set first, so it is there for the first update.
        Input.Updated += OnInputs;
    }

    public event Action<Vector2>? MoveDirection;

    public event Action<Vector2>? Skip;

    public event Action<Vector2>? Slide;

    public event Action? CancelJump;

    public event Action? InitJump;

    public event Action<Vector3>? ReleaseJump;

    public event Action? ReleaseAttack;

    public event Action? HoldAttack;

    public event Action? DodgeDown;

    public event Action<float>? Aim;

    public event Action<bool>? HoldAim;

    public event Action<Vector2>? CurrentJumpInput;

    public event Action<bool>? Move;

    protected MovementData MovementData { get; }

    /// <summary>
    /// An override must call this one, or the updates go on.
    /// </summary>
    public virtual void Teardown() => Input.Updated -= OnInputs;

    protected abstract void HandleInputs();

    /// <summary>
    /// C# lets only the declaring class invoke an event, so derived controllers need these methods
    /// to raise them.
    /// </summary>
    protected void RaiseMoveDirection(Vector2 direction) => MoveDirection?.Invoke(direction);

    protected void RaiseSkip(Vector2 heading) => Skip?.Invoke(heading);

    protected void RaiseSlide(Vector2 heading) => Slide?.Invoke(heading);

    protected void RaiseCancelJump() => CancelJump?.Invoke();

    protected void RaiseInitJump() => InitJump?.Invoke();

    /// <summary>
    /// Listeners get a Vector3, so a heading of (3, 4) arrives as (3, 4, 0).
    /// </summary>
    protected void RaiseReleaseJump(Vector2 heading) => ReleaseJump?.Invoke(heading.WithZ(0));

    protected void RaiseReleaseAttack() => ReleaseAttack?.Invoke();

    protected void RaiseHoldAttack() => HoldAttack?.Invoke();

    protected void RaiseDodgeDown() => DodgeDown?.Invoke();

    protected void RaiseAim(float deltaY) => Aim?.Invoke(deltaY);

    protected void RaiseHoldAim(bool value) => HoldAim?.Invoke(value);

    protected void RaiseCurrentJumpInput(Vector2 heading) => CurrentJumpInput?.Invoke(heading);

    protected void RaiseMove(bool value) => Move?.Invoke(value);

    private void OnInputs()
    {
        // Checked at each update, so debugging pauses the controller without touching its
        // subscription.
        if (!LoadDebug.IsDebugging)
            HandleInputs();
    }
}
