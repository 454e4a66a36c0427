/*
 * Draws the swipe as a turned bar over images that are sized and filled from the thresholds in
 * MovementData. OnEnable subscribes to the change events and then pushes the current values
 * through the same setters, so the images match at once and after each later change; OnDisable
 * removes the same handlers. The swipe itself arrives through SetInput. MovementData and the
 * images must be set before the component is enabled.
 */
namespace Quorvix.Pelmora.Softbody;

/// <summary>A developer's overlay that draws the current swipe among the thresholds of the movement data.</summary>
public sealed class InputFeedbackUi : Component
{
    /// <summary>The overlay that was created last.</summary>
    public static InputFeedbackUi? Instance
    {
        // Read through IfAlive, so that an overlay that has been destroyed is not handed out.
        get => field.IfAlive();
        private set;
    }

    public MovementData MovementData { get; set; } = null!;

    public Image LongJump { get; set; } = null!;

    public Image Input { get; set; } = null!;

    public Image Dodge { get; set; } = null!;

    public Image Slide { get; set; } = null!;

    public Image Skip { get; set; } = null!;

    public Image DeadZone { get; set; } = null!;

    /// <summary>The arrow's thickness in pixels.</summary>
    public int InputHeight { get; set; }

    public CanvasGroup CanvasGroup { get; set; } = null!;

    public static void SetAngleAndFill(Image image, float angle)
    {
        image.Transform.LocalEuler = new Vector3(0, 0, angle);
        // Maps -90 to 90 degrees onto a fill of 0 to 1: an angle of 0 gives 0.5 and 45 gives 0.75.
        image.FillAmount = angle / 90 * 0.5f + 0.5f;
    }

    /// <summary>Hidden, the overlay also lets the pointer through to what lies below it.</summary>
    public void ToggleVisibility()
    {
        // An alpha other than exactly 1 counts as hidden, so a half faded overlay becomes fully
        // visible.
        CanvasGroup.Alpha = CanvasGroup.Alpha == 1 ? 0 : 1;
        CanvasGroup.BlocksRaycasts = CanvasGroup.Alpha == 1;
    }

    public void SetInput(Vector2 input)
    {
        // Atan2 uses the signs of both parts and so covers the full circle: an input of (0, 10)
        // turns the bar to 90 degrees with a length of 10.
        Input.Transform.LocalEuler = new Vector3(0, 0, MathF.Atan2(input.Y, input.X) * Mathx.RadToDeg);
        Input.RectTransform.SizeDelta = new Vector2(input.Length(), InputHeight);
    }

    public void SetRadius(float longJumpRadius) => SetRadius(longJumpRadius, LongJump, Dodge, Skip, Slide);

    public void SetDeadZone(float deadZoneRadius) => SetRadius(deadZoneRadius, DeadZone);

    public void SetDodge(float angle) => SetAngleAndFill(Dodge, angle);

    public void SetSkip(float angle) => SetAngleAndFill(Skip, angle);

    public void SetSlide(float angle) => SetAngleAndFill(Slide, angle);

    protected override void OnCreate() => Instance = this;

    protected override void OnEnable()
    {
        MovementData.OnDistForLongJumpChanged += SetRadius;
        MovementData.OnDodgeAngleChanged += SetDodge;
        MovementData.OnSkipAngleChanged += SetSkip;
        MovementData.OnSlideAngleChanged += SetSlide;
        MovementData.OnMillimeterSwipeChanged += SetDeadZone;

        SetRadius(MovementData.DistForLongJump);
        SetDodge(MovementData.DodgeAngle);
        SetSkip(MovementData.SkipAngle);
        SetSlide(MovementData.SlideAngle);
        SetDeadZone(MovementData.MillimeterSwipeThreshold);
    }

    protected override void OnDisable()
    {
        MovementData.OnDistForLongJumpChanged -= SetRadius;
        MovementData.OnDodgeAngleChanged -= SetDodge;
        MovementData.OnSkipAngleChanged -= SetSkip;
        MovementData.OnSlideAngleChanged -= SetSlide;
        MovementData.OnMillimeterSwipeChanged -= SetDeadZone;
    }

    /// <summary>
    /// The size is a full width, so the radius is doubled after its conversion from millimetres to
    /// pixels.
    /// </summary>
    private static void SetRadius(float millimeters, params ReadOnlySpan<Image> images)
    {
        foreach (Image image in images)
            image.RectTransform.SizeDelta = new Vector2(2 * ScreenUtils.MillimetersToPixels(millimeters));
    }
}
