namespace Quorvix.Pelmora.Presentation;

/// <summary>
/// On the aiming camera: where the top of a steep aim's line stands above the picture, tilts the lens up for it as far as the
/// fighters' feet stay clear of the bullet cards, and where it still stands above once backing off has come as far as it goes,
/// widens the lens, within the aiming frame's bounds, and tilts it further with it about the line of the fighters' foot room,
/// so the line comes down into it, what was in stays in and the feet stay clear of the cards. It tilts down and narrows as
/// soon as the need goes. Once the aim is left for another angle, the shot is held as it was last shown while it fades out
/// under the swing away, and it lets go when the camera is live again. It tells that backing off has come as far as it goes
/// by the followed point's offset, which it moves: while it still backs off, or did a beat ago, the lens does not widen, so
/// it does not breathe out and in as the camera catches up. An offset that comes in only asks for more, and the lens follows
/// it.
/// </summary>
public sealed class AimingLens : CameraExtension
{
    // How slowly, in metres a second, the followed point's offset may still creep up or back and be taken as done, and for
    // how long it must have been.
    private const float StillSpeed = 0.05f;
    private const float StillSeconds = 0.15f;

    // How quickly, in seconds, the lens tilts up after a line that climbs: it follows the finger within a few frames, since a
    // turn of the lens that keeps up with the line shows it climbing in place, where a lag would let it run off the top.
    private const float TiltUpTime = 0.03f;

    // How fast, in metres a second, the followed point's offset backs off while the camera catches up with a line dragged up,
    // rather than creeps back as the aim eases home: while it does, the lens tilts as far as the line asks, the feet passing
    // lower for a moment, so that the line is in as soon as the drag stops.
    private const float CatchingUp = 2f;

    // How long, in seconds, the lens holds what it tilted past the feet's allowance once the camera has stopped backing off
    // fast, while the widening has still to start: let go at once, the view would nod down and the line's top run off before
    // the widening lifts them again.
    private const float LeadHeld = 0.5f;

    private VirtualCamera? camera;
    private AimingFrame? frame;
    private AimMargin? margin;
    private Transform? marginFor;
    private Vector3 lastOffset;
    private float heldFor, velocity, tiltVelocity, sinceCatchingUp = float.PositiveInfinity;

    /// <summary>The degrees that the lens is widened by now.</summary>
    public float Widening { get; private set; }

    /// <summary>The degrees that the lens is tilted up by now for the line, besides what it tilts as it widens.</summary>
    public float Tilt { get; private set; }

    protected override void OnCreate() => (camera, frame) = (Find<VirtualCamera>(), Find<AimingFrame>());

    protected override void Adjust(ref Shot shot, CameraStep step)
    {
        AdaptiveCameraTarget? target = camera?.Follow?.SceneObject.Find<AdaptiveCameraTarget>();

        // Once another angle is current the aiming target is put away, while this shot still fades out under the swing to
        // the next: it is held as it was last shown, so the swing starts without a jump.
        if (!step.IsFresh && frame is { MostWidening: > 0f } && target is { IsActiveAndEnabled: false } && (Widening > 0.01f || Tilt > 0.01f))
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

        // Back is along the offset's -Z, as the aiming target reads it.
        Vector3 moved = target.AuxillaryOffset - lastOffset;
        bool outward = moved.Z < -StillSpeed * step.Seconds;
        heldFor = outward ? 0f : heldFor + step.Seconds;
        lastOffset = target.AuxillaryOffset;
        (float tilt, float need, float wanted, float lowest) = reading.Framing(target.Transform, shot, aiming.MostWidening);
        float wider = heldFor >= StillSeconds ? wanted : MathF.Min(Widening, wanted);
        // Out at the pace at which the aim catches up with the line, which moves with the finger: widening at the aim's own
        // easing would leave a long arena's steep line off the top for a second after the drag. In at the aim's pace.
        AimingSequenceSettings pace = CameraLocator.Service.Controller?.Settings.AimingSequenceSettings ?? default;
        float outPace = MathF.Min(pace.AimOutSmoothTime, AimingSequence.CatchUpTime);
        // A widening no longer wanted eases back from where it is, rather than running on wider at the aim's slow pace with
        // the speed it had.
        if (velocity * (wider - Widening) < 0f)
            velocity = 0f;
        Widening = Mathx.SmoothDamp(Widening, wider, ref velocity, wider > Widening ? outPace : pace.AimInSmoothTime, step.Seconds);
        // What it tilts past the feet's allowance while the camera backs off it holds, without adding to it, until the widening
        // takes over, and takes back as quickly as the camera arrives; what it tilted for a line that has come down it takes
        // back at the aim's pace.
        sinceCatchingUp = -moved.Z > CatchingUp * step.Seconds ? 0f : sinceCatchingUp + step.Seconds;
        bool holds = sinceCatchingUp > 0f && sinceCatchingUp < LeadHeld && heldFor < StillSeconds;
        // Nor, leading or holding, so far that the feet go down behind the bullet cards.
        float goal = sinceCatchingUp == 0f ? MathF.Min(MathF.Min(need, lowest), tilt + AimMargin.MostLead)
            : holds ? MathF.Min(MathF.Min(need, lowest), MathF.Max(tilt, Tilt))
            : tilt;
        float down = holds || need > goal + 0.01f ? outPace : pace.AimInSmoothTime;
        // So does a tilt no longer wanted, rather than running on up with the speed it had while it followed the line within
        // a few frames: at the aim's slow pace that speed would carry the view into the sky.
        if (tiltVelocity * (goal - Tilt) < 0f)
            tiltVelocity = 0f;
        Tilt = Mathx.SmoothDamp(Tilt, goal, ref tiltVelocity, goal > Tilt ? TiltUpTime : down, step.Seconds);
        if (Widening > 0.01f || Tilt > 0.01f)
            Widen(ref shot);
    }

    private void Widen(ref Shot shot)
    {
        shot.Rotation *= Quaternion.Euler(-Tilt - AimMargin.Tilt(shot.Lens.FieldOfView, Widening), 0f, 0f);
        shot.Lens = shot.Lens with { FieldOfView = shot.Lens.FieldOfView + Widening };
    }

    private void LetGo(AdaptiveCameraTarget? target)
    {
        (Widening, Tilt, velocity, tiltVelocity, heldFor, margin, marginFor) = (0f, 0f, 0f, 0f, 0f, null, null);
        sinceCatchingUp = float.PositiveInfinity;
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
        (margin, marginFor) = (new AimMargin(camera, aiming.FrameMargin, aiming.MostWidening, bars, null, shooter.Owner, opponent.Owner), subject);
        return margin;
    }
}
