namespace Quorvix.Pelmora.Presentation;

/// <summary>
/// On the aiming camera: where the top of a steep aim's line stands above the picture once rising and backing off have come
/// as far as they go, widens the lens, within the aiming frame's bounds, and tilts it up with it about the line of the
/// fighters' foot room, so the line comes down into it, what was in stays in and the feet stay clear of the bullet cards.
/// It narrows as soon as the need goes. Once the aim is left for another angle, the shot is held as it was last shown while
/// it fades out under the swing away, and it lets go when the camera is live again. It tells that rising and backing off
/// have come as far as they go by the followed point's offset, which they move: while it still rises or backs off, or did a
/// beat ago, the lens does not widen, so it does not breathe out and in as they catch up. An offset that comes in or down
/// only asks for more, and the lens follows it.
/// </summary>
public sealed class AimingLens : CameraExtension
{
    // How slowly, in metres a second, the followed point's offset may still creep up or back and be taken as done, and for
    // how long it must have been.
    private const float StillSpeed = 0.05f;
    private const float StillSeconds = 0.15f;

    private VirtualCamera? camera;
    private AimingFrame? frame;
    private AimMargin? margin;
    private Transform? marginFor;
    private Vector3 lastOffset;
    private float heldFor, velocity;

    /// <summary>The degrees that the lens is widened by now.</summary>
    public float Widening { get; private set; }

    protected override void OnCreate() => (camera, frame) = (Find<VirtualCamera>(), Find<AimingFrame>());

    protected override void Adjust(ref Shot shot, CameraStep step)
    {
        AdaptiveCameraTarget? target = camera?.Follow?.SceneObject.Find<AdaptiveCameraTarget>();

        // Once another angle is current the aiming target is put away, while this shot still fades out under the swing to
        // the next: it is held as it was last shown, so the swing starts without a jump.
        if (!step.IsFresh && frame is { MostWidening: > 0f } && target is { IsActiveAndEnabled: false } && Widening > 0.01f)
        {
            Widen(ref shot);
            return;
        }

        if (frame is not { MostWidening: > 0f } aiming || target is not { IsActiveAndEnabled: true, Target: { } subject }
            || step.IsFresh || Margin(subject, aiming) is not { } reading)
        {
            LetGo(target);
            return;
        }

        // Up is up and back is along the offset's -Z, as the aiming target reads it.
        Vector3 moved = target.AuxillaryOffset - lastOffset;
        bool outward = moved.Y > StillSpeed * step.Seconds || moved.Z < -StillSpeed * step.Seconds;
        heldFor = outward ? 0f : heldFor + step.Seconds;
        lastOffset = target.AuxillaryOffset;
        float wanted = reading.Widening(target.Transform, aiming.MostWidening);
        float wider = heldFor >= StillSeconds ? wanted : MathF.Min(Widening, wanted);
        // Out at the pace at which the aim catches up with the line, which moves with the finger: widening at the aim's own
        // easing would leave a long arena's steep line off the top for a second after the drag. In at the aim's pace.
        AimingSequenceSettings pace = CameraLocator.Service.Controller?.Settings.AimingSequenceSettings ?? default;
        float seconds = wider > Widening ? MathF.Min(pace.AimOutSmoothTime, AimingSequence.CatchUpTime) : pace.AimInSmoothTime;
        Widening = Mathx.SmoothDamp(Widening, wider, ref velocity, seconds, step.Seconds);
        if (Widening > 0.01f)
            Widen(ref shot);
    }

    private void Widen(ref Shot shot)
    {
        shot.Rotation *= Quaternion.Euler(-AimMargin.Tilt(shot.Lens.FieldOfView, Widening), 0f, 0f);
        shot.Lens = shot.Lens with { FieldOfView = shot.Lens.FieldOfView + Widening };
    }

    private void LetGo(AdaptiveCameraTarget? target)
    {
        (Widening, velocity, heldFor, margin, marginFor) = (0f, 0f, 0f, null, null);
        lastOffset = target?.AuxillaryOffset ?? Vector3.Zero;
    }

    /// <summary>The reading of the shot for whoever the followed point is beside, against the first other fighter.</summary>
    private AimMargin? Margin(Transform subject, AimingFrame aiming)
    {
        if (margin != null && marginFor == subject)
            return margin;

        IUnitActor? shooter = null, opponent = null;
        foreach (IUnitActor unit in ActorLocator.Service.Units)
        {
            if (unit.Target == subject)
                shooter ??= unit;
            else
                opponent ??= unit;
        }
        if (shooter == null || opponent == null || camera == null)
            return null;

        var bars = HealthBarsReach.Of(ViewLocator.Service.Get<IHealthBarView>());
        (margin, marginFor) = (new AimMargin(camera, aiming.FrameMargin, aiming.MostWidening, bars, shooter.Owner, opponent.Owner), subject);
        return margin;
    }
}
