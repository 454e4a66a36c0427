/*
 * Turns jump requests into a new velocity and an impulse on a rigidbody, and starts the matching
 * animation. Jump and Skip record their heading and animation direction, and the double versions
 * read them, so one of the first two is expected to come before. Each path ends in Leap, which
 * cuts the old velocity before it adds the impulse.
 */
namespace Quorvix.Pelmora.Softbody;

/// <summary>Jumps as impulses on the rigid root: up, or in a skip towards or away from the opponent.</summary>
public sealed class ThreeWayJump(
    Func<Vector3> getTargetPos, MovementData movementData, Transform transform, Transform nodesTransform,
    AvatarAnimations playerAnimations, Rigidbody rigidbody) : IJump
{
    private const float JumpSidewaysKept = 0.75f;
    private const float DoubleJumpSidewaysKept = 0.25f;
    /// <summary>
    /// Applied before the heading is normalized, so it steepens the skip rather than strengthening
    /// it: with a SkipUpwardModifier of 1, (1, 1.8) becomes about (0.49, 0.87).
    /// </summary>
    private const float DoubleSkipLift = 1.8f;
    private const float DoubleSkipStrength = 0.85f;

    private float lastAnimationJumpDirection;
    private Vector2 lastDirection;

    public void Jump(Vector3 input)
    {
        playerAnimations.SetGrounded(false);
        playerAnimations.Jump(1f);
        Leap(input * movementData.JumpForce, JumpSidewaysKept);
        (lastDirection, lastAnimationJumpDirection) = (input.XY, 1f);
    }

    public void Skip(Vector2 input)
    {
        lastDirection = SkipHeading(input);
        var direction = SkipDirection(lastDirection);
        lastAnimationJumpDirection = Forwardness(direction);
        playerAnimations.SetGrounded(false);
        playerAnimations.Jump(lastAnimationJumpDirection);
        LeapFromRest(direction * movementData.JumpSideForce);
    }

    public void DoubleJump(Vector2 input) => InternalDoubleJump(DoubleJumpSidewaysKept);

    public void DoubleSkip(Vector2 input)
    {
        var heading = SkipHeading(input);
        // A second skip to the same side as the last Skip becomes a lift straight up that keeps
        // the whole horizontal speed; otherwise the body leaps afresh in the new direction.
        if (heading == lastDirection)
        {
            InternalDoubleJump(1f);
            return;
        }

        var direction = SkipDirection(heading.WithY(heading.Y * DoubleSkipLift));
        playerAnimations.SetGrounded(false);
        playerAnimations.DoubleJump(Forwardness(direction));
        LeapFromRest(direction * (DoubleSkipStrength * movementData.JumpSideForce));
    }

    private void InternalDoubleJump(float velocitySidewayMultiplier)
    {
        playerAnimations.SetGrounded(false);
        playerAnimations.DoubleJump(lastAnimationJumpDirection);
        Leap(Vector3.Up * movementData.DoubleJumpForce, velocitySidewayMultiplier);
    }

    /// <summary>
    /// Only the sign of X counts, and zero is taken as negative.
    /// </summary>
    private Vector2 SkipHeading(Vector2 input) => new(input.X > 0f ? 1f : -1f, movementData.SkipUpwardModifier);

    private Vector3 SkipDirection(Vector2 heading) =>
        SoftbodyJump.CalculateJumpDirection(heading.WithZ(0f), transform, getTargetPos(), movementData.JumpTargetOffset);

    private float Forwardness(Vector3 direction) => Vector3.Dot(direction, nodesTransform.Forward) > 0f ? 1f : 0f;

    private void LeapFromRest(Vector3 impulse)
    {
        rigidbody.AngularVelocity = Vector3.Zero;
        Leap(impulse, sidewaysKept: 0f);
    }

    private void Leap(Vector3 impulse, float sidewaysKept)
    {
        // Dropping the vertical speed gives the same lift whether the body rises or falls: (4, -6,
        // 0) with 0.75 kept becomes (3, 0, 0).
        rigidbody.Velocity = rigidbody.Velocity.WithY(0f) * sidewaysKept;
        rigidbody.AddForce(impulse, ForceMode.Impulse);
    }
}
