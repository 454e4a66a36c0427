namespace Quorvix.Pelmora.Softbody;

/// <summary>Gets a limp character back on its feet, once it has come to rest on the ground.</summary>
public sealed class StandUpController(
    SoftbodyCenterOfMass softbodyCenterOfMass, SoftbodyParticleMagnetController magnetController,
    SoftbodyTeleport teleporter, Func<bool> shouldInterrupt)
{
    /// <summary>How much game time a body gets to land and settle. No turn could end without a limit.</summary>
    public const float PatienceSeconds = 15f;

    private const float GroundedGraceSeconds = 0.5f;
    private const float RestingSpeed = 0.5f;

    private float groundedTime;
    private bool isGrounded;
    private bool isRising;

    private bool IsMoving => !isGrounded || softbodyCenterOfMass.Velocity.LengthSquared() > RestingSpeed * RestingSpeed;

    public void OnGroundedChanged(bool grounded)
    {
        isGrounded = grounded;
        if (grounded)
            groundedTime = Time.Elapsed + GroundedGraceSeconds;
    }

    public async Task StandUpAsync(float secondsStandUpDuration, Action? onBeforeStandUp, CancellationToken token)
    {
        await UntilGrounded(token);
        await WaitForVelocity(token);
        await DelayedStandUpAsync(secondsStandUpDuration, token, onBeforeStandUp);
    }

    /// <summary>
    /// A short grace for a body that has not been on the ground for long. The wait for its velocity does the rest.
    /// </summary>
    public Task UntilGrounded(CancellationToken token) =>
        isGrounded && Time.Elapsed >= groundedTime ? Task.CompletedTask : Wait.RealSeconds(GroundedGraceSeconds, token);

    public async Task WaitForVelocity(CancellationToken token)
    {
        var deadline = Time.Elapsed + PatienceSeconds;
        do
            await Wait.NextFrame(token);
        while (teleporter.IsAlive() && !shouldInterrupt() && IsMoving && Time.Elapsed < deadline);

        if (Time.Elapsed < deadline || !teleporter.IsAlive())
            return;

        Log.Warning(
            $"'{teleporter.SceneObject.Name}' did not come to rest in {PatienceSeconds} seconds and is put on the floor.");
        teleporter.PutOnFloor(softbodyCenterOfMass.CenterOfMass);
    }

    /// <summary>Answers whether the body stood up and is still in control at the end. Only a limp body does.</summary>
    public async Task<bool> DelayedStandUpAsync(float secondsDuration, CancellationToken token, Action? onBeforeStandup)
    {
        if (shouldInterrupt() || isRising || !magnetController.IsFree || !teleporter.IsAlive())
            return false;

        onBeforeStandup?.Invoke();
        isRising = true;
        try
        {
            teleporter.StandUpTeleport();
            magnetController.StandUp(secondsDuration);
            await Wait.Seconds(secondsDuration, token);
        }
        finally
        {
            isRising = false;
        }

        return magnetController.CurrentMagnetState == MagnetCollectionType.FullControl;
    }

    public void StandUp(float secondsDuration, MagnetCollectionType state, Func<float, float>? curve) =>
        magnetController.StandUp(secondsDuration, state, curve);
}
