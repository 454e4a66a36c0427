/*
 * Films the match by raising one virtual camera's priority above the others, while the rig turns
 * with the first two fighters. `SetActiveAngle` switches targets and priorities and announces the
 * change; cuts and the opening angle go through it, and the solo waits watch the brain for its
 * result. Each frame `OnFrame` writes `relativeRotation`, whose handler turns both target groups.
 * `OnCreate` must run before `OnEnable`, which enables the objects made there and borrows the
 * stack cameras that `OnDisable` gives back.
 */
namespace Quorvix.Pelmora.Presentation;

/// <summary>Directs the match camera: one angle at a time, the rig turned to look across the line between the characters.</summary>
public sealed class CameraController : Component, ICameraController
{
    private readonly Observable<Quaternion> relativeRotation = new(Quaternion.Identity);
    /// <summary>
    /// Carried by `SmoothDamp` from frame to frame; resetting it would make the turn lose its
    /// momentum.
    /// </summary>
    private Vector3 turnVelocity;
    private CameraShakeController cameraShakeController = null!;
    private ActorActions actorActions = null!;

    public event Action<CameraAngle>? AngleChanged;

    /// <summary>For the scene's own wiring; raised after <see cref="AngleChanged"/>.</summary>
    public event Action<CameraAngle>? OnCameraAngleChanged;

    public CameraStackContext CameraStackContext { get; set; } = null!;
    public CameraBrain Brain { get; set; } = null!;
    public Transform FallbackTarget { get; set; } = null!;
    public TargetGroup UnitTargetGroup { get; set; } = null!;
    public TargetGroup ActionTargetGroup { get; set; } = null!;
    public DirectionalClearShotController CloseHitController { get; set; } = null!;
    public IReadOnlyDictionary<CameraAngle, ShotSource> Cameras { get; set; } = null!;
    public IReadOnlyDictionary<CameraAngle, AdaptiveCameraTarget> Targets { get; set; } = null!;
    public IReadOnlyDictionary<ImpulseProfile, ImpulseSource> ImpulseSources { get; set; } = null!;
    public CameraSettingsCollection CameraSettings { get; set; } = null!;
    public CameraControllerSettings Settings { get; set; } = null!;
    public CameraShakeSettings CameraShakeSettings { get; set; } = null!;

    public CameraAngle CurrentAngle { get; private set; }
    public Transform Center => UnitTargetGroup.Transform;
    public Camera Camera => Brain.Output;

    /// <summary>
    /// `None` and the current angle are ignored, so neither raises an event. `CurrentAngle` is set
    /// before the events, so a handler that reads it sees the new angle.
    /// </summary>
    public void SetActiveAngle(CameraAngle angle)
    {
        if (angle == CameraAngle.None || angle == CurrentAngle)
            return;

        foreach (var (key, target) in Targets)
        {
            target.SceneObject.SetActive(key == angle);
            if (key != angle)
                target.Restore();
        }

        foreach (var (key, camera) in Cameras)
            camera.Priority = key == angle ? 1 : 0;
        CurrentAngle = angle;

        // A failing `AngleChanged` handler is logged here, so that `OnCameraAngleChanged` is still
        // raised and the caller carries on. Handlers of `AngleChanged` after the failing one are
        // skipped.
        try
        {
            AngleChanged?.Invoke(angle);
        }
        catch (Exception failure)
        {
            Log.Exception(failure);
        }

        OnCameraAngleChanged?.Invoke(angle);
    }

    /// <summary>
    /// Priorities change while the brain and the cameras are off, and the brain returns last, so
    /// that it finds the new angle on top instead of blending from the old one. For the current
    /// angle only the switching off and on takes place.
    /// </summary>
    public void CutToAngle(CameraAngle angle)
    {
        Brain.Enabled = false;
        SetCamerasActive(false);
        SetActiveAngle(angle);
        SetCamerasActive(true);
        Brain.Enabled = true;
    }

    public IEnumerator WaitUntilAngleSolo(CameraAngle angle) => RoutineWait.Until(() => IsSolo(angle));

    /// <summary>
    /// An angle that is already solo returns without waiting a frame. After a cancelled wait it
    /// returns normally too, so the caller must check the token to tell the two apart.
    /// </summary>
    public async Task AwaitAngleSoloAsync(CameraAngle angle, CancellationToken token)
    {
        while (!IsSolo(angle))
        {
            if (!await AwaitableUtils.TryWaitForNextFrame(token))
                return;
        }
    }

    /// <summary>
    /// Also handles the service's `ImpulseTriggered` while enabled. A profile without a source does
    /// nothing.
    /// </summary>
    public void TriggerImpulse(ImpulseProfile profile, Vector3? position = null) =>
        ImpulseSources.GetValueOrDefault(profile)?.Emit(position);

    public IEnumerator Sequence(ICameraSequence sequence) => sequence.Enumerator(this);

    /// <summary>The sequence ends at the latest with the controller.</summary>
    public async Task SequenceAsync(IAsyncCameraSequence sequence, CancellationToken token)
    {
        using var linked = CancellationTokenSource.CreateLinkedTokenSource(token, DestroyToken);
        await sequence.ExecuteAsync(this, linked.Token);
    }

    /// <summary>
    /// Runs strictly one after another; an exception from one sequence keeps the later ones from
    /// starting.
    /// </summary>
    public async Task SequencesAsync(CancellationToken token, params IAsyncCameraSequence[] sequences)
    {
        foreach (IAsyncCameraSequence sequence in sequences)
            await SequenceAsync(sequence, token);
    }

    public void DebugExtractAllSettings()
    {
        foreach (var (angle, camera) in Cameras)
            CameraSettings.GetFrom(angle, camera);
    }

    public void DebugApplyAllSettings() => ApplyAllSettings();

    protected override void OnCreate()
    {
        CameraLocator.Service.Controller = this;
        ApplyAllSettings();
        foreach (var (angle, target) in Targets)
            target.Setup(Center, Settings.TargetSettings.GetValueOrDefault(angle), relativeRotation);

        actorActions = new ActorActions
        {
            OnUnitAdded = unit => UnitTargetGroup.Add(unit.Target!, weight: 1f, radius: 1f),
            OnUnitRemoved = unit => UnitTargetGroup.Remove(unit.Target),
        };
        cameraShakeController = new CameraShakeController(this, CameraShakeSettings, DestroyToken).Init();
        // Comes last because applied settings carry priorities of their own, which this
        // overwrites. `CurrentAngle` is still `None`, so the call is not skipped.
        SetActiveAngle(CameraAngle.Cut);
    }

    /// <summary>
    /// `Forget` compares references, so a controller that has since registered in this one's place
    /// stays registered.
    /// </summary>
    protected override void OnDestroy() => CameraLocator.Service.Forget(this);

    protected override void OnEnable()
    {
        actorActions.Enable();
        cameraShakeController.Actions.Enable();
        CameraLocator.Service.ImpulseTriggered += TriggerImpulse;
        CameraSettings.SettingsUpdated += OnSettingsUpdated;
        relativeRotation.OnValueChanged += OnRelativeRotationChanged;
        CameraLocator.Service.AddCameraContext(CameraStackContext);
    }

    protected override void OnDisable()
    {
        actorActions.Disable();
        cameraShakeController.Actions.Disable();
        CameraLocator.Service.ImpulseTriggered -= TriggerImpulse;
        CameraSettings.SettingsUpdated -= OnSettingsUpdated;
        relativeRotation.OnValueChanged -= OnRelativeRotationChanged;
        CameraLocator.Service.RemoveCameraContext(CameraStackContext);
    }

    protected override void OnFrame()
    {
        // Only the first two units count. With fewer, or with either target missing, the rig keeps
        // its last rotation.
        if (ActorLocator.Service.Units is not [{ Target: { } first }, { Target: { } second }, ..])
            return;

        Vector3 line = (first.Position - second.Position).WithY(0f);
        // Fighters almost on top of each other give no steady direction, so the rig holds still.
        if (line.Length() < Settings.TurnDeadZone)
            return;

        // Of the line's two sides the nearer one, so that the camera stays put when the characters swap places.
        Vector3 facing = relativeRotation.Value * Vector3.Forward;
        // With the fighters at x = 4 and x = 0, `across` is (0, 0, 1). After they swap it is (0,
        // 0, -1), but against a facing of (0, 0, 1) the dot product is -1, so the goal is turned
        // back to (0, 0, 1).
        Vector3 across = Vector3.Cross(line, Vector3.Up).Normalized;
        Vector3 goal = Vector3.Dot(facing, across) > 0f ? across : -across;
        relativeRotation.Value =
            Quaternion.LookRotation(Vector3.SmoothDamp(facing, goal, ref turnVelocity, Settings.TurnSmoothTime, Time.Delta));
    }

    /// <summary>
    /// The null check matters: without it an angle that has no camera would count as solo whenever
    /// the brain has no active camera.
    /// </summary>
    private bool IsSolo(CameraAngle angle) =>
        !Brain.IsBlending && Brain.Active is { } active && active == Cameras.GetValueOrDefault(angle);

    private void SetCamerasActive(bool active)
    {
        foreach (ShotSource camera in Cameras.Values)
            camera.SceneObject.SetActive(active);
    }

    private void ApplyAllSettings()
    {
        foreach (var (angle, camera) in Cameras)
            CameraSettings.ApplyTo(angle, camera);
    }

    private void OnSettingsUpdated(CameraAngle angle)
    {
        if (!Cameras.TryGetValue(angle, out ShotSource? camera))
            return;

        // An angle's settings carry a priority, which must not take the picture from the current angle.
        CameraSettings.ApplyTo(angle, camera);
        camera.Priority = angle == CurrentAngle ? 1 : 0;
    }

    private void OnRelativeRotationChanged(Quaternion rotation) =>
        UnitTargetGroup.Transform.Rotation = ActionTargetGroup.Transform.Rotation = rotation;
}
