/*
 * Moves the character by handing the work to helpers that CreateMovement builds afresh for each
 * spawn, so they are usable only after it has run. Getting up goes through StandUpAsync, which
 * allows more time the less health is left and hands SetDefaultStance to the stand-up controller.
 * StandUpAndFightAsync and RepositionAsync add their own steps after it. UntilStableAsync only
 * watches the body and changes nothing itself.
 */
namespace Quorvix.Pelmora.Softbody;

// Walking, jumping, standing up and coming to rest.
public sealed partial class Avatar
{
    private const float FullHealthStandUpSeconds = 1f;
    private const float NoHealthStandUpSeconds = 2f;
    private const float SecondsBeforeFighting = 1f;
    private const float JumpSteepness = 2f;
    private const float TakeOffSeconds = 1.75f;
    private const float WallPushbackSeconds = 0.2f;

    private SoftbodyJump softbodyJump = null!;
    private SoftbodyGroundControl groundControl = null!;
    private StandUpController standUpController = null!;
    private CharacterOutOfBoundsController boundsController = null!;
    private CharacterRepositioning repositioning = null!;
    private bool autoUpdateMovementAnimations = true;

    public bool IsGrounded => GroundCheck.IsGrounded;

    /// <summary>True while a character in its fight stance is getting up again.</summary>
    public bool Rising { get; private set; }

    private bool IsDoomed => !IsAlive() || MarkedForDeath;

    public void DisableGroundCheck(float secondsDuration) => GroundCheck.Timeout(secondsDuration);

    public void SetAutoUpdateMovementAnimations(bool enabled) => autoUpdateMovementAnimations = enabled;

    public void SetDestination(Vector3 destination) => groundControl.SetDestination(destination);

    public void WaitingForInput(bool waiting) => groundControl.WaitingForInput(waiting);

    public void ReCheckBounds(Vector3 newCenter) => boundsController.MoveBounds(newCenter);

    /// <summary>Jumps steeply towards the destination.</summary>
    public void Jump(float power)
    {
        // For a destination on the same level the direction is one part forward and two parts up,
        // so after normalising about 0.45 of the power goes forward and 0.89 up, a climb of
        // roughly 63 degrees.
        var ahead = (groundControl.Destination - Transform.Position).Normalized;
        softbodyJump.ReleaseJump((ahead + Vector3.Up * JumpSteepness).Normalized * power);
        // Pauses the ground check during take-off, since a grounded report would reset the jump
        // count.
        DisableGroundCheck(TakeOffSeconds);
    }

    /// <summary>
    /// Interpolates from the no-health time to the full-health time: with 2 and 1 seconds, half
    /// health gives 1.5.
    /// </summary>
    public float GetSecondsStandUpDuration(float fullHpStandUpSeconds, float noHpStandUpSeconds) =>
        Mathx.Lerp(noHpStandUpSeconds, fullHpStandUpSeconds, Health.CurrentHealthPercentage.Value);

    public void StandUpTeleport() => Teleport.StandUpTeleport();

    /// <summary>Gets up as soon as the body has come to rest.</summary>
    public void StandUp() => StandUpAsync(DestroyToken).Forget();

    /// <summary>Ramps the magnets into another state at once, wherever the body is.</summary>
    public void StandUp(float duration, MagnetCollectionType state, Func<float, float>? curve) =>
        standUpController.StandUp(duration, state, curve);

    public async Task StandUpAndFightAsync()
    {
        // Set before the first await, so the next OnFrame does not start a second recovery while
        // the magnets are still free. It stays true through the extra second after the stance is
        // taken.
        Rising = true;
        await StandUpAsync(DestroyToken);
        WeaponController.PickUpWeapon();
        SetFightStance();
        await Wait.Seconds(SecondsBeforeFighting, DestroyToken);
        Rising = false;
    }

    /// <summary>
    /// Gets up and goes back into the play area. It never fails: a cancellation ends it quietly and a fault is logged.
    /// </summary>
    public async Task RepositionAsync(CancellationToken token, Func<DestructibleActivator, Task>? stuckCallback = null)
    {
        // Either the caller's cancellation or the destruction of the character ends the steps
        // below.
        using var linked = CancellationTokenSource.CreateLinkedTokenSource(token, DestroyToken);
        try
        {
            await StandUpAsync(linked.Token);
            await repositioning.RepositionAsync(linked.Token, stuckCallback);
            await PushBackFromWall(linked.Token);
            // Drops the old destination so that the character does not walk off again from its new
            // place.
            groundControl.CancelDestination();
        }
        catch (OperationCanceledException)
        {
        }
        catch (Exception failure)
        {
            Log.Exception(failure);
        }
    }

    public async Task PushBackFromWall(CancellationToken token)
    {
        CloseWallsPushback.SetActive(true);
        await Wait.Seconds(WallPushbackSeconds, token);
        CloseWallsPushback.SetActive(false);
    }

    /// <summary>Waits until the body rests on the ground, the character dies or the condition stops holding.</summary>
    /// <param name="condition">Answers whether to keep waiting.</param>
    public async Task UntilStableAsync(CancellationToken token, Func<bool>? condition = null)
    {
        if (token.IsCancellationRequested || IsDoomed)
            return;

        await standUpController.UntilGrounded(token);
        // Checked again because the character may have died or been marked while it was falling.
        if (token.IsCancellationRequested || IsDoomed)
            return;

        using var race = CancellationTokenSource.CreateLinkedTokenSource(token);
        // WhenAny itself does not throw when the first task to finish was cancelled or failed.
        // Cancelling the race afterwards tells the losing wait to stop.
        var first = await Task.WhenAny(
            standUpController.WaitForVelocity(race.Token),
            Wait.Until(() => IsDoomed || condition?.Invoke() == false, race.Token));
        race.Cancel();
        first.Forget();
    }

    private Task StandUpAsync(CancellationToken token) =>
        standUpController.StandUpAsync(
            GetSecondsStandUpDuration(FullHealthStandUpSeconds, NoHealthStandUpSeconds), SetDefaultStance, token);

    private void CreateMovement()
    {
        // On a later spawn the previous ground control is torn down before its replacement is
        // created; on the first there is none.
        groundControl?.Teardown();
        var jump = new ThreeWayJump(() => PoseTargetSource.CurrentTarget?.Position ?? Transform.Position + Transform.Forward,
            MovementData, Transform, NodesTransform, Animations, Rigidbody);
        softbodyJump = new SoftbodyJump(PoseConstraintGroup.Transform, MagnetController, Animations, GroundCheck, jump);
        groundControl = new SoftbodyGroundControl(
            MovementData, Transform, NodesTransform, Rigidbody, GroundCheck, Animations, Thrust, PoseConstraintGroup);
        // The check is a delegate, so a death or a mark that comes after construction is still
        // noticed.
        standUpController = new StandUpController(CenterOfMass, MagnetController, Teleport, () => hasDied || MarkedForDeath);
        boundsController = new CharacterOutOfBoundsController(Transform, CenterOfMass);
        repositioning = new CharacterRepositioning(this, boundsController, () => groundControl.HasDestination);
    }
}
