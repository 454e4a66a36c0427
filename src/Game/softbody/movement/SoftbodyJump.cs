/*
 * Counts jump requests and passes those made on the ground to an IJump, with a puff of dust.
 * ReleaseJump and Skip both go through TryJump, which carries out, merely counts or refuses the
 * request; a refused one may be stored in queuedAction. ResetJumpCount clears the count on landing
 * and then replays the stored request through the same public method, so it is checked and counted
 * anew.
 */
namespace Quorvix.Pelmora.Softbody;

/// <summary>Decides whether a character may jump, and keeps a jump that is asked for just before it lands.</summary>
public sealed class SoftbodyJump
{
    /// <summary>
    /// Requests made in the air count too: a jump off the ground makes 1, a press in flight makes
    /// 2, and the next is refused until the count is reset.
    /// </summary>
    private const int MaxJumpCount = 2;
    private const float CloseToGroundDistance = 0.75f;
    private const int PrewarmCount = 2;

    private readonly Transform transform;
    private readonly SoftbodyParticleMagnetController magnetController;
    private readonly AvatarAnimations playerAnimations;
    private readonly GroundCheck groundCheck;
    private readonly IJump implementation;
    private int jumpCount;
    private Action? queuedAction;

    public SoftbodyJump(Transform transform, SoftbodyParticleMagnetController magnetController, AvatarAnimations playerAnimations,
        GroundCheck groundCheck, IJump implementation)
    {
        this.transform = transform;
        this.magnetController = magnetController;
        this.playerAnimations = playerAnimations;
        this.groundCheck = groundCheck;
        this.implementation = implementation;
        PrepareEffectsAsync().Forget();
    }

    /// <summary>
    /// Turns left or right on the screen into a way towards or away from the target, whichever side the camera is on.
    /// </summary>
    public static Vector3 CalculateJumpDirection(
        Vector3 input, Transform transform, Vector3 targetPosition, float jumpTargetOffset)
    {
        // Downward input counts as level, and the input's length is dropped: (3, 4) becomes (0.6,
        // 0.8), so 0.6 along the ground and 0.8 up.
        var heading = new Vector2(input.X, MathF.Max(0f, input.Y)).Normalized;
        var toTarget = (targetPosition - transform.Position).WithY(0f);
        // Horizontal and at right angles to the line to the target, so the offset aims the jump
        // past the target instead of straight at it.
        var side = Vector3.Cross(toTarget.Normalized, Vector3.Up).Normalized;
        var direction = ((toTarget + side * jumpTargetOffset).Normalized * heading.X + Vector3.Up * heading.Y).Normalized;

        var eye = CameraLocator.Service.OutputCamera?.Transform.Position ?? Vector3.Zero;
        var seen = Vector3.SignedAngle((transform.Position - eye).WithY(0f), (targetPosition - eye).WithY(0f), Vector3.Up);
        // Only the horizontal part is mirrored, so the jump rises the same whichever side it is
        // seen from.
        return seen > 0f ? direction : (-direction).WithY(direction.Y);
    }

    /// <param name="input">The direction times the strength.</param>
    public void ReleaseJump(Vector3 input)
    {
        if (TryJump(() => implementation.Jump(input), () => ReleaseJump(input)))
            GameAudio.PlayJump(transform.Position);
    }

    public void Skip(Vector2 input) => TryJump(() => implementation.Skip(input), () => Skip(input));

    /// <summary>The character has landed.</summary>
    public void ResetJumpCount()
    {
        // The count must be zero before the queued action runs, or TryJump would refuse it again.
        jumpCount = 0;
        if (!magnetController.IsFree)
            PlayDust(ParticleEffectType.LandingDust);
        ExecuteQueuedAction();
    }

    public void ExecuteQueuedAction()
    {
        // Cleared before the call, so that a retry which queues itself again is not wiped. While
        // magnetController.IsFree holds, the request is dropped.
        var action = queuedAction;
        queuedAction = null;
        if (!magnetController.IsFree)
            action?.Invoke();
    }

    public bool CloseToGround() =>
        PhysicsWorld.CastRay(
            new Ray(transform.Position, Vector3.Down), CloseToGroundDistance, LayerMask.Of(GameLayers.Floor), out _);

    public void InitJump() => playerAnimations.PreJump();

    public void CancelJump() => playerAnimations.CancelJump();

    /// <summary>Answers whether the jump was counted, which it also is in the air, where it does nothing.</summary>
    private bool TryJump(Action jump, Action retry)
    {
        if (jumpCount >= MaxJumpCount)
        {
            // A refused request is kept only this near to the floor, and a later one replaces it.
            if (CloseToGround())
                queuedAction = retry;
            return false;
        }

        jumpCount++;
        if (groundCheck.IsGrounded)
        {
            jump();
            PlayDust(ParticleEffectType.JumpDust);
        }

        return true;
    }

    private void PlayDust(ParticleEffectType dust) =>
        ParticleLocator.Service?.PlayAtPositionAndForget(dust, transform.Position, Quaternion.LookRotation(Vector3.Up));

    private async Task PrepareEffectsAsync()
    {
        // The particle service may not exist yet at construction, and the token ends the wait if
        // it never comes.
        await Wait.Until(() => ParticleLocator.Service is not null, groundCheck.DestroyToken);
        ParticleEffectType[] dusts = [ParticleEffectType.JumpDust, ParticleEffectType.SlideDust, ParticleEffectType.LandingDust];
        await Task.WhenAll(dusts.Select(dust => ParticleLocator.Service!.PrewarmAsync(dust, PrewarmCount)));
    }
}
