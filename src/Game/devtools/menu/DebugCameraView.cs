/*
 * Builds a menu of sliders, dropdowns and toggles over the camera settings, with one scroll panel
 * for each angle. Setup waits for a camera controller, fills the panels and calls Follow, which
 * subscribes to the controller and shows the panel of its current angle. The controls write
 * straight into the shared settings objects; Apply announces the selected angle's settings, and
 * Copy puts them on the clipboard as text. OnFrame compares the followed controller with the
 * present one and moves the menu over when they differ, and OnDestroy unsubscribes.
 */
namespace Quorvix.Pelmora.Devtools;

/// <summary>Tunes the match camera live. Edits change the settings in memory, and reach a camera when they are applied.</summary>
public sealed class DebugCameraView : Component
{
    private const float LargestOffset = 20f;
    private const float LongestDamping = 20f;

    private readonly Dictionary<CameraAngle, SceneObject> panelByType = [];
    /// <summary>
    /// Null until Setup has got past its wait, which OnFrame takes as the sign that it may follow a
    /// camera.
    /// </summary>
    private CustomDropdown? currentCamera;
    private CameraController? followed;

    /// <summary>Gets the fixed controls.</summary>
    public Transform MainPanel { get; set; } = null!;

    /// <summary>Gets a scroll view for each angle.</summary>
    public Transform AnglePanels { get; set; } = null!;

    public DebugControls Controls { get; set; } = null!;
    public CameraSettingsCollection CameraSettings { get; set; } = null!;
    public CameraControllerSettings ControllerSettings { get; set; } = null!;

    private static CameraController? Controller => CameraLocator.Service.Controller;

    /// <summary>
    /// Takes the dropdown's values to be the numbers of CameraAngle, as OnCameraChanged does; needs
    /// Setup to have run.
    /// </summary>
    private CameraAngle Selected => (CameraAngle)currentCamera!.Dropdown.Value;

    /// <summary>Builds the panels as soon as there is a match camera.</summary>
    public async Task Setup()
    {
        // The dropdown below starts from the controller's angle, so nothing is built before there
        // is one; the token ties the wait to the life of this view.
        await Wait.Until(() => Controller is not null, DestroyToken);
        DebugColumn main = Controls.In(MainPanel);
        // The callback looks the controller up at each change, so it reaches the present match's
        // camera and does nothing when there is none.
        currentCamera = main.SetCustomDropdown("Current", Controller!.CurrentAngle, angle => Controller?.SetActiveAngle(angle));
        main.SetCustomButton("Apply Settings", OnClickApply);
        main.SetCustomButton("Copy To Clipboard", OnClickCopy);
        main.SetCustomSlider("Turn Smooth Time", 0.01f, 2f, ControllerSettings.TurnSmoothTime, v => ControllerSettings.TurnSmoothTime = v);
        main.SetCustomSlider("Turn Dead Zone", 0f, 2f, ControllerSettings.TurnDeadZone, v => ControllerSettings.TurnDeadZone = v);
        foreach (var (angle, sections) in CameraSettings)
        {
            SceneObject panel = panelByType[angle] = Controls.ScrollRectPrefab.Instantiate(AnglePanels);
            DebugColumn column = Controls.In(panel.Require<ScrollView>().Content);
            sections.ForEach(section => AddSection(column, section));
        }

        // Comes last, because it shows the current angle's panel and hides the others, which must
        // exist by then.
        Follow(Controller);
    }

    public void OnCameraChanged(CameraAngle angle)
    {
        // Set without notifying, or the dropdown's callback would call SetActiveAngle again for a
        // change that came from the camera.
        currentCamera!.Dropdown.SetWithoutNotify((int)angle);
        SetActivePanels(angle);
    }

    public void SetActivePanels(CameraAngle angle)
    {
        foreach (var (key, panel) in panelByType)
            panel.IfAlive()?.SetActive(key == angle);
    }

    public void OnClickApply() => CameraSettings.InvokeSettingsUpdated(Selected);

    /// <summary>
    /// An angle without an entry copies just the heading line.
    /// </summary>
    public void OnClickCopy() => CameraSettingsText.Of(Selected, CameraSettings.GetValueOrDefault(Selected) ?? []).CopyToClipboard();

    // Every match brings a camera of its own, and the menu outlives them.
    protected override void OnFrame()
    {
        // The controller may have become null: Follow then only unsubscribes, and a later frame
        // picks up the next camera.
        if (currentCamera is not null && followed != Controller)
            Follow(Controller);
    }

    protected override void OnDestroy() => Follow(null);

    private static void AddSection(DebugColumn column, CameraSettingsBase? section)
    {
        // The checks are separate because a group section is a composer section too: it gets the
        // aim controls first and the group controls below them.
        if (section is CameraGeneralSettings lens)
            AddLens(column, lens);
        if (section is CameraTransposerSettings body)
            AddBody(column, body);
        if (section is CameraComposerSettings aim)
            AddAim(column, aim);
        if (section is CameraGroupComposerSettings group)
            AddGroup(column, group);
    }

    private static void AddLens(DebugColumn column, CameraGeneralSettings lens)
    {
        column.SetCustomHeader("Lens");
        column.SetCustomSlider("Vertical FOV", 1f, 179f, lens.VerticalFOV, v => lens.VerticalFOV = v);
        column.SetCustomSlider("Near Clip Plane", 1f, 20f, lens.NearClipPlane, v => lens.NearClipPlane = v);
        column.SetCustomSlider("Far Clip Plane", 1f, 5000f, lens.FarClipPlane, v => lens.FarClipPlane = v);
        column.SetCustomSlider("Dutch", -180f, 180f, lens.Dutch, v => lens.Dutch = v);
    }

    private static void AddBody(DebugColumn column, CameraTransposerSettings body)
    {
        column.SetCustomHeader("Body");
        column.SetCustomDropdown("Binding Mode", body.BindingMode, v => body.BindingMode = v);
        AddOffset(column, () => body.FollowOffset, v => body.FollowOffset = v);
        column.SetCustomSlider("X Damping", 0f, LongestDamping, body.XDamping, v => body.XDamping = v);
        column.SetCustomSlider("Y Damping", 0f, LongestDamping, body.YDamping, v => body.YDamping = v);
        column.SetCustomSlider("Z Damping", 0f, LongestDamping, body.ZDamping, v => body.ZDamping = v);
        column.SetCustomSlider("Yaw Damping", 0f, LongestDamping, body.YawDamping, v => body.YawDamping = v);
    }

    private static void AddAim(DebugColumn column, CameraComposerSettings aim)
    {
        column.SetCustomHeader("Aim");
        AddOffset(column, () => aim.TrackedObjectOffset, v => aim.TrackedObjectOffset = v);
        column.SetCustomSlider("Lookahead Time", 0f, 1f, aim.LookaheadTime, v => aim.LookaheadTime = v);
        column.SetCustomSlider("Lookahead Smoothing", 0f, 30f, aim.LookaheadSmoothing, v => aim.LookaheadSmoothing = v);
        column.SetCustomToggle("Lookahead Ignore Y", aim.LookaheadIgnoreY, on => aim.LookaheadIgnoreY = on);
        column.SetCustomSlider("Horizontal Damping", 0f, LongestDamping, aim.HorizontalDamping, v => aim.HorizontalDamping = v);
        column.SetCustomSlider("Vertical Damping", 0f, LongestDamping, aim.VerticalDamping, v => aim.VerticalDamping = v);
        column.SetCustomSlider("Screen X", -0.5f, 1.5f, aim.ScreenX, v => aim.ScreenX = v);
        column.SetCustomSlider("Screen Y", -0.5f, 1.5f, aim.ScreenY, v => aim.ScreenY = v);
        column.SetCustomSlider("Dead Zone Width", 0f, 2f, aim.DeadZoneWidth, v => aim.DeadZoneWidth = v);
        column.SetCustomSlider("Dead Zone Height", 0f, 2f, aim.DeadZoneHeight, v => aim.DeadZoneHeight = v);
        column.SetCustomSlider("Soft Zone Width", 0f, 2f, aim.SoftZoneWidth, v => aim.SoftZoneWidth = v);
        column.SetCustomSlider("Soft Zone Height", 0f, 2f, aim.SoftZoneHeight, v => aim.SoftZoneHeight = v);
        column.SetCustomSlider("Bias X", -0.5f, 0.5f, aim.BiasX, v => aim.BiasX = v);
        column.SetCustomSlider("Bias Y", -0.5f, 0.5f, aim.BiasY, v => aim.BiasY = v);
        column.SetCustomToggle("Center On Awake", aim.CenterOnAwake, on => aim.CenterOnAwake = on);
    }

    /// <summary>
    /// Adds no header, as its controls carry on below those that AddAim has just made for the same
    /// section.
    /// </summary>
    private static void AddGroup(DebugColumn column, CameraGroupComposerSettings group)
    {
        column.SetCustomSlider("Group Framing Size", 0f, 5f, group.GroupFramingSize, v => group.GroupFramingSize = v);
        column.SetCustomDropdown("Framing Mode", group.FramingMode, v => group.FramingMode = v);
        column.SetCustomSlider("Frame Damping", 0f, LongestDamping, group.FrameDamping, v => group.FrameDamping = v);
        column.SetCustomSlider("Max Dolly In", 0f, 10000f, group.MaxDollyIn, v => group.MaxDollyIn = v);
        column.SetCustomSlider("Max Dolly Out", 0f, 10000f, group.MaxDollyOut, v => group.MaxDollyOut = v);
        column.SetCustomSlider("Minimum Distance", 0f, 50f, group.MinimumDistance, v => group.MinimumDistance = v);
        column.SetCustomSlider("Maximum Distance", 0f, 10000f, group.MaximumDistance, v => group.MaximumDistance = v);
    }

    /// <summary>
    /// Uses a getter and a setter because the vector is replaced whole: moving Y to 3 on (1, 2, 5)
    /// reads the vector afresh and stores (1, 3, 5), which keeps what the other two sliders have
    /// set.
    /// </summary>
    private static void AddOffset(DebugColumn column, Func<Vector3> get, Action<Vector3> set)
    {
        // Index yields (0, X), (1, Y) and (2, Z): the number picks the element and the letter
        // labels the slider.
        foreach (var (axis, name) in "XYZ".Index())
            column.SetCustomSlider($"Offset {name}", -LargestOffset, LargestOffset, get()[axis], v => set(get().WithElement(axis, v)));
    }

    /// <summary>
    /// Leaves the old controller before taking the new one, so that only one at a time can switch
    /// the panels. Null just unsubscribes and leaves the panels as they are.
    /// </summary>
    private void Follow(CameraController? controller)
    {
        followed?.AngleChanged -= OnCameraChanged;
        followed = controller;
        if (controller is null)
            return;

        controller.AngleChanged += OnCameraChanged;
        OnCameraChanged(controller.CurrentAngle);
    }
}
