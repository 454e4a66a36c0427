/*
 * Splits input into separate nullable events, so an implementer must allow for an event without a
 * subscriber when it raises one.
 */
namespace Quorvix.Pelmora.Softbody;

/// <summary>A source of the input events that can drive a character.</summary>
public interface IController
{
    event Action<Vector2>? MoveDirection;

    event Action<Vector2>? Skip;

    event Action<Vector2>? Slide;

    event Action? CancelJump;

    event Action? InitJump;

    event Action<Vector3>? ReleaseJump;

    event Action? ReleaseAttack;

    event Action? HoldAttack;

    event Action? DodgeDown;

    event Action<float>? Aim;

    /// <summary>
    /// TouchController raises true on the press and false on the release.
    /// </summary>
    event Action<bool>? HoldAim;

    event Action<Vector2>? CurrentJumpInput;

    event Action<bool>? Move;

    void Teardown();
}
