namespace Quorvix.Pelmora.Content;

/// <summary>The camera rig of a match, and its settings from content/cameras.</summary>
public static class MatchCamera
{
    public const string AngleSettings = "Cameras/Angles";
    public const string ControllerSettings = "Cameras/Controller";

    private const string RigTuning = "Cameras/Rig";
    private const string Set = "Match";

    public static void Register(ContentCatalog catalog)
    {
        catalog.Add(AngleSettings, ReadAngles);
        catalog.Add(ControllerSettings, () => ContentJson.Read<CameraControllerSettings>("cameras/controller.json"));
        catalog.Add(RigTuning, () => ContentJson.Read<MatchCameraTuning>("cameras/rig.json"));
    }

    /// <summary>Gives a character the point that cameras frame, trailing the given one.</summary>
    public static Transform AddCameraTarget(this SceneObject character, Transform followed, ContentCatalog catalog) =>
        character.Child("Camera Target", Vector3.Up)
            .Add(new SoftbodyCameraTarget { Target = followed, Settings = catalog.Get<MatchCameraTuning>(RigTuning).Follower })
            .Transform;

    public static CameraController Build(ContentCatalog catalog)
    {
        var tuning = catalog.Get<MatchCameraTuning>(RigTuning);
        var settings = catalog.Get<CameraSettingsCollection>(AngleSettings);
        var rig = new SceneObject("Match Camera");
        var units = rig.Child("Unit Group", Vector3.Up).Add<TargetGroup>();
        var action = rig.Child("Action Group").Add<TargetGroup>();

        Dictionary<CameraAngle, AdaptiveCameraTarget> targets = [];
        Dictionary<CameraAngle, ShotSource> cameras = [];
        foreach (CameraAngle angle in EnumKeys.All<CameraAngle>())
        {
            TargetGroup? group = angle == CameraAngle.Action ? action
                : settings.GetValueOrDefault(angle)?.OfType<CameraGroupComposerSettings>().Any() == true ? units
                : null;
            targets[angle] = rig.Child($"{angle} Target", Vector3.Up).Add(new AdaptiveCameraTarget { Target = group?.Transform });
            SceneObject owner = rig.Child($"{angle} Camera");
            cameras[angle] = angle == CameraAngle.CloseHit
                ? AddCloseHit(owner, targets[angle].Transform, tuning.CloseHitOffset)
                : AddVirtualCamera(owner, targets[angle].Transform, group);
        }

        cameras[CameraAngle.Aiming].SceneObject.Add(new AimingFrame
        {
            UphillOffset = tuning.AimingFrame.UphillOffset,
            FrameMargin = tuning.AimingFrame.FrameMargin,
            MostWidening = tuning.AimingFrame.MostWidening,
            LengthOffset = tuning.AimingFrame.LengthOffset,
            LengthFrom = tuning.AimingFrame.LengthFrom,
        });
        cameras[CameraAngle.Aiming].SceneObject.Add<AimingLens>();
        cameras[CameraAngle.Projectile].SceneObject.Add(new HighShotLookDown
        {
            Fight = units.Transform,
            From = tuning.HighShot.From,
            Full = tuning.HighShot.Full,
            MostTilt = tuning.HighShot.MostTilt,
            Place = tuning.HighShot.Place,
            Nearest = tuning.HighShot.Nearest,
        });
        var still = cameras[CameraAngle.Still].SceneObject.Add(new StillFrame
        {
            Fight = units,
            Take = rig.Child("Take Group").Add<TargetGroup>(),
            Camera = (VirtualCamera)cameras[CameraAngle.Still],
            Target = targets[CameraAngle.Still],
        });
        cameras[CameraAngle.CloseUp].SceneObject.Add(new CelebrationFrame { DrawBackOffset = tuning.CelebrationFrame.DrawBackOffset });
        cameras[CameraAngle.Action].SceneObject.Add(
            new AspectRatioMinDistanceSetter { MinValue = tuning.ActionDistanceWide, MaxValue = tuning.ActionDistanceSquare });
        // The hit shot also deals by their boxes with the pieces of what the shot broke, which tumble toward the lens and
        // are met by the edges only now and then. What stands wholly beyond the shot and the opponent, as a hover bag over
        // the middle or the bank across the back of Bank Heist's square, is what the flight is seen against: standing back
        // to see it whole left the duck a speck.
        var actionForeground = Foreground(tuning.ActionForeground, action);
        actionForeground.Pieces = LayerMask.Of(GameLayers.Default, GameLayers.Debris);
        actionForeground.KeepsBackground = true;
        cameras[CameraAngle.Action].SceneObject.Add(actionForeground);

        var controller = rig.Add(new CameraController
        {
            CameraStackContext = CameraStacks.SceneContext(),
            Brain = AddBrain(rig.Child("Base Camera"), cameras, tuning, units),
            FallbackTarget = rig.Child("Fallback Target").Transform,
            UnitTargetGroup = units,
            ActionTargetGroup = action,
            CloseHitController = cameras[CameraAngle.CloseHit].Require<DirectionalClearShotController>(),
            Cameras = cameras,
            Targets = targets,
            ImpulseSources = tuning.Impulses.ToDictionary(pair => pair.Key, pair => AddImpulse(rig.Child($"{pair.Key} Impulse"), pair.Value)),
            CameraSettings = settings,
            Settings = catalog.Get<CameraControllerSettings>(ControllerSettings),
            CameraShakeSettings = tuning.Shakes,
        });
        still.Brain = controller.Brain;
        // The close-up is cut to from a burst's cloud and turned to for the cheer: the numbers of the blows go with the
        // picture in which they were seen, and do not stand over the winner's face.
        controller.OnCameraAngleChanged += new DamageNumbersClearedOnAngle { Angle = CameraAngle.CloseUp }.OnCameraAngleChanged;
        return controller;
    }

    private static ForegroundClearance Foreground(MatchCameraTuning.Foreground foreground, TargetGroup kept) => new()
    {
        Obstacles = LayerMask.Of(GameLayers.Default, GameLayers.Floor, GameLayers.Debris),
        Pieces = LayerMask.Of(GameLayers.Default),
        Keep = kept,
        KeepMargin = foreground.KeepMargin,
        KeepHeadroom = foreground.KeepHeadroom,
        Reach = foreground.Reach,
        MostPull = foreground.MostPull,
        MostBack = foreground.MostBack,
        Radius = foreground.Radius,
        Lookahead = foreground.Lookahead,
        Approach = foreground.Approach,
        Recovery = foreground.Recovery,
    };

    private static CameraBrain AddBrain(
        SceneObject owner, Dictionary<CameraAngle, ShotSource> cameras, MatchCameraTuning tuning, TargetGroup units)
    {
        owner.AddStackCamera(CameraStackType.Base);
        // Before the obstacles are cleared, so that a swing that stands back from a fence never backs into a wall.
        var swing = Foreground(tuning.SwingForeground, units);
        swing.BlendsOnly = true;
        owner.Add(swing);
        var clearance = tuning.ObstacleClearance;
        owner.Add(new ObstacleClearance
        {
            // A hat knocked off, or a launcher dropped, tumbles about loose and may lie or fly right by the lens of the next
            // shot: the lens keeps its room from it as from a prop. Worn or held, neither has its collider on.
            Obstacles = GameLayers.Scenery,
            LensObstacles = LayerMask.Of(GameLayers.Default, GameLayers.Accessory),
            Radius = clearance.Radius,
            LensRadius = clearance.LensRadius,
            LensReach = clearance.LensReach,
            Closest = clearance.Closest,
            Recovery = clearance.Recovery,
            Lookahead = clearance.Lookahead,
            Approach = clearance.Approach,
            SubjectRadius = clearance.SubjectRadius,
            MostRoomPull = clearance.MostRoomPull,
            PartlyHiddenClosest = clearance.PartlyHiddenClosest,
        });
        owner.Add(new CameraMinHeight { MinY = tuning.MinHeight });
        owner.Add(new GroundClearance { Ground = LayerMask.Of(GameLayers.Floor), Height = tuning.GroundClearance });
        // Last, since being inside a fighter is worse than standing a little near a crate or low over the grass.
        var fighters = tuning.FighterClearance;
        owner.Add(new FighterClearance { Margin = fighters.Margin, Hold = fighters.Hold, Recovery = fighters.Recovery });
        return owner.Add(new CameraBrain
        {
            Set = Set,
            FeelsImpulses = true,
            Blends =
            [
                .. tuning.Blends.Select(blend => new CameraBlend(
                    blend.Seconds,
                    blend.Ease,
                    cameras.GetValueOrDefault(blend.From),
                    cameras.GetValueOrDefault(blend.To),
                    blend.Rise,
                    blend.StandBack)),
            ],
        });
    }

    private static VirtualCamera AddVirtualCamera(SceneObject owner, Transform target, TargetGroup? group = null) =>
        owner.Add(new VirtualCamera
        {
            Set = Set,
            Follow = target,
            LookAt = group?.Transform ?? target,
            Body = new FollowBody(),
            Aim = group == null ? new ScreenAim() : new GroupAim(),
        });

    private static ClearShotCamera AddCloseHit(SceneObject owner, Transform target, Vector3 offset)
    {
        var clearShot = owner.Add(new ClearShotCamera { Set = Set });
        owner.Add(new SightCheck { Obstacles = GameLayers.Scenery });
        owner.Add(new DirectionalClearShotController { ClearShot = clearShot, LeftCam = Side("Left", -1f), RightCam = Side("Right", 1f) });
        return clearShot;

        VirtualCamera Side(string name, float sign)
        {
            VirtualCamera camera = AddVirtualCamera(owner.Child(name), target);
            camera.Body!.Offset = offset.WithX(offset.X * sign);
            return camera;
        }
    }

    private static ImpulseSource AddImpulse(SceneObject owner, MatchCameraTuning.Shake shake)
    {
        var source = owner.Add(new ImpulseSource { Kick = shake.Kick });
        var dyingAway = new ExpInSineCurveSettings { Frequency = shake.Swings, Amplitude = 1f, Slope = -1f, Offset = 1f };
        owner.Add(new ImpulseSourceController { Source = source, Duration = shake.Duration, CurveSettings = dyingAway });
        return source;
    }

    private static CameraSettingsCollection ReadAngles()
    {
        CameraSettingsCollection collection = [];
        foreach (var (angle, entry) in ContentJson.ReadTable<CameraAngle, AngleEntry>("cameras/angles.json"))
            collection.Add(angle, [entry.Lens, entry.Body, entry.GroupAim ?? entry.Aim]);
        return collection;
    }

    private sealed record AngleEntry(
        CameraGeneralSettings Lens, CameraTransposerSettings Body, CameraComposerSettings Aim, CameraGroupComposerSettings? GroupAim);
}
