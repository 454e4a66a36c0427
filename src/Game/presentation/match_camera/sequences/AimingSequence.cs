namespace Quorvix.Pelmora.Presentation;

/// <summary>
/// Films whoever aims until it is cancelled. For the local player it backs away while a finger is on the aim. It also backs
/// away as far as it takes to keep both fighters, ears and hats too, clear of the picture's edges, the shooter clear of the
/// bullet cards and the skip button, and the top of a steep aim under the top once the lens has tilted up for it, and moves
/// aside a little where a piece behind the shooter would be cut at the edge.
/// </summary>
public sealed class AimingSequence(SceneObject aimingTarget, SceneObject opponentTarget, bool isLocal) : IAsyncCameraSequence
{
    /// <summary>
    /// How quickly, in seconds, the camera backs off for what the picture must take in. The aim line moves with the finger,
    /// and a camera that eased out after it at the drag's own pace would show a line just dragged up running off the top for
    /// half a second, and a long arena's steep line for two.
    /// </summary>
    public const float CatchUpTime = 0.1f;

    /// <summary>
    /// How quickly, in seconds, the camera comes back in while it stands more than <see cref="FarBack"/> metres further off
    /// than the picture needs: a steep line dragged back down, the camera coming in at the aim's own easing, would leave a low
    /// aim filmed from as far off as the steep one for seconds after, the shooter a speck under an empty sky. The last of the
    /// way it eases in at the aim's pace, so a sway of the fighters does not draw it in and out.
    /// </summary>
    public const float ComeBackTime = 0.4f;

    /// <summary>How many metres further off than the picture needs the camera comes back in at <see cref="ComeBackTime"/>.</summary>
    public const float FarBack = 1f;

    // How near, in metres, the camera comes to where a line taken up again has it before it catches up at the finger's pace.
    private const float Arrived = 0.1f;

    private bool isCanceled;

    // What the last run left on the target, and how much of it was the back-off and the move aside on top of the aim's own
    // offset: a run that takes the aim up again within the turn carries on from there, rather than reading that back-off as
    // the aim's offset and backing off once more on top of it.
    private Vector3 lastOffset;
    private float lastBack, lastAside;

    // How far the target's right moves the camera for a metre of offset to the right: one way or the other as it is mirrored.
    private static float Mirror(AdaptiveCameraTarget target) =>
        target.OffsetFromWorldPoint(target.Transform.Position + target.Transform.Right).X
        - target.OffsetFromWorldPoint(target.Transform.Position).X;

    /// <summary>The sequence ends normally at its next frame.</summary>
    public void Cancel() => isCanceled = true;

    public async Task ExecuteAsync(ICameraController controller, CancellationToken token)
    {
        isCanceled = false;
        var (aiming, opponent) = await SequenceSteps.UnitsAsync(aimingTarget, opponentTarget, token);

        AdaptiveCameraTarget target = controller.Targets[CameraAngle.Aiming];
        var (outOffset, outTime, inTime, outSpeed, inSpeed) = controller.Settings.AimingSequenceSettings;
        float distance = Vector3.Distance(aiming.Target!.Position, opponent.Target!.Position);
        outOffset *= controller.Settings.AimingSequenceSettings.GetAimOutMult(Screen.Aspect, distance);
        float climb = MathF.Max(0f, opponent.Target.Position.Y - aiming.Target.Position.Y);
        ShotSource camera = controller.Cameras[CameraAngle.Aiming];
        AimingFrame? frame = camera.SceneObject.Find<AimingFrame>();
        float length = MathF.Max(0f, distance - (frame?.LengthFrom ?? 0f));
        Vector3 placed = (frame?.UphillOffset ?? Vector3.Zero) * climb + (frame?.LengthOffset ?? Vector3.Zero) * length;
        controller.Film(CameraAngle.Aiming, aiming.Target);
        var bars = HealthBarsReach.Of(ViewLocator.Service.Get<IHealthBarView>());
        var cards = BulletCardsReach.Of(ViewLocator.Service.Get<IBulletSlotView>());
        var margin = new AimMargin(
            camera, frame?.FrameMargin ?? 0f, frame?.MostWidening ?? 0f, bars, cards, aiming.Owner, opponent.Owner);

        Vector3 velocity = Vector3.Zero, offset = isLocal ? target.AuxillaryOffset : Vector3.Zero;
        float back = 0f, backVelocity = 0f, aside = 0f, asideVelocity = 0f;
        // Only while the target still stands where the last run left it: a change of shot in between has set it back.
        if (isLocal && target.AuxillaryOffset == lastOffset)
            (offset, back, aside) = (lastOffset - Vector3.Back * lastBack - Vector3.Right * lastAside, lastBack, lastAside);
        bool takingUp = false;
        while (!isCanceled)
        {
            var (goal, time, speed) = aiming.IsAiming ? (outOffset, outTime, outSpeed) : (Vector3.Zero, inTime, inSpeed);
            offset = isLocal
                ? Vector3.SmoothDamp(offset, goal + placed, ref velocity, time, Time.Delta, speed)
                : controller.Settings.AimingSequenceSettings.OpponentAimOffset + placed;
            var wanted = margin.Wanted(target.Transform, back, aside, Mirror(target));
            // A steep line dragged back down comes within reach all at once and asks for metres more in one frame: the
            // camera backs off for it at the pace at which it comes in for a line let go. The line was out of the top
            // already, and catching up with it would pull the picture out in one step.
            takingUp = (takingUp || margin.TookUpAgain) && wanted.Back - back > Arrived;
            back = Mathx.SmoothDamp(back, wanted.Back, ref backVelocity,
                wanted.Back > back ? (takingUp ? MathF.Min(inTime, ComeBackTime) : MathF.Min(outTime, CatchUpTime))
                : back - wanted.Back > FarBack ? MathF.Min(inTime, ComeBackTime) : inTime, Time.Delta);
            bool easesBack = MathF.Abs(wanted.Aside) <= MathF.Abs(aside);
            // A move aside that is no longer wanted eases back from where it is, rather than running on past it with the
            // speed it had while it caught up.
            if (easesBack && asideVelocity * (wanted.Aside - aside) < 0f)
                asideVelocity = 0f;
            aside = Mathx.SmoothDamp(aside, wanted.Aside, ref asideVelocity, easesBack ? inTime : MathF.Min(outTime, CatchUpTime), Time.Delta);
            target.AuxillaryOffset = offset + Vector3.Back * back + Vector3.Right * aside;
            (lastOffset, lastBack, lastAside) = (target.AuxillaryOffset, back, aside);
            await Wait.NextFrame(token);
        }
    }
}
