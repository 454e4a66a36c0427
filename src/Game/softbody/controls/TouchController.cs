/*
 * Turns the touch hooks of TouchControllerBase into attack and aim events through the inherited
 * Raise methods, with a press and a release for either side and movement for the right one.
 */
namespace Quorvix.Pelmora.Softbody;

/// <summary>The right half of the screen holds and drags the aim; the left half attacks.</summary>
public sealed class TouchController(MovementData movementData) : TouchControllerBase(movementData)
{
    public const float TouchSensitityMultiplier = 0.5f;

    protected override void LeftFirstInput(Touch touch, TouchControl touchControl) => RaiseHoldAttack();

    protected override void LeftReleasedInput(TouchControl touchControl) => RaiseReleaseAttack();

    protected override void RightFirstInput(Touch touch, TouchControl touchControl) => RaiseHoldAim(true);

    /// <summary>
    /// Only vertical movement counts: a Delta.Y of 10 raises an aim of 5.
    /// </summary>
    protected override void RightUpdateInput(Touch touch, TouchControl touchControl) =>
        RaiseAim(touch.Delta.Y * TouchSensitityMultiplier);

    protected override void RightReleasedInput(TouchControl touchControl) => RaiseHoldAim(false);
}
