/*
 * Sends simulated touches through the controller service and checks what comes out. The test class
 * is itself the attached handler: it lists holds, releases and attacks as words and adds up the
 * aim changes. One movement data object is shared by the service, the arm and the overlay. The
 * host is a field, so it exists before the constructor builds the canvas, and it is disposed after
 * each test.
 */
namespace Quorvix.Pelmora.Tests;

public sealed class ControlTests : IDisposable, IControllerInputHandler
{
    /// <summary>
    /// The first column that counts as the right half of a screen 1920 wide; 959 already belongs to
    /// the left.
    /// </summary>
    private static readonly Vector2 RightSide = new(960, 400);
    private static readonly Vector2 OverButton = new(50, 50);

    private readonly TestHost game = new();
    private readonly List<string> events = [];
    private readonly MovementData movement = new();
    private readonly ControllerService service;
    private readonly RectTransform button;
    private float aimed;

    public ControlTests()
    {
        RectTransform canvas = RectTransform.Create("Canvas");
        canvas.SceneObject.Add<Canvas>();
        button = RectTransform.Create("Button", canvas);
        button.Pin(Vector2.Zero);
        button.Size = new Vector2(100, 100);
        // Lets the button take touches for itself, so one that begins on it does not reach the
        // handler.
        button.SceneObject.Add<Touchable>();
        service = new ControllerService(movement);
        service.AttachHandler(this);
    }

    public void Dispose() => game.Dispose();

    void IControllerInputHandler.Aim(float change) => aimed += change;

    void IControllerInputHandler.HoldAim(bool value) => events.Add(value ? "hold" : "release");

    void IControllerInputHandler.HoldAttack() => events.Add("attack");

    /// <summary>
    /// The right half aims, the left half attacks, and a touch that begins on the button does
    /// neither. The drag of 40 each way adds up to an aim of 20.
    /// </summary>
    [Theory]
    [InlineData(960, 400, "hold release", 20)]
    [InlineData(959, 400, "attack", 0)]
    [InlineData(50, 10, "", 0)]
    public void The_side_on_which_a_touch_begins_decides_what_it_does(float x, float y, string expected, float aim)
    {
        service.SetController(movement);
        game.Drag(new Vector2(x, y), new Vector2(x + 40, y + 40));
        Assert.Equal(expected, string.Join(' ', events));
        Assert.Equal(aim, aimed, 0.01f);
    }

    [Theory]
    [InlineData("over the interface")]
    [InlineData("focus lost")]
    [InlineData("under the debug menu")]
    [InlineData("torn down")]
    public void A_held_aim_is_released_however_the_touch_ends(string ending)
    {
        game.Input.MovePointer(RightSide);
        game.Input.PressPointer();
        // The press needs a step of its own, so that the hold is under way before the ending is
        // played.
        game.Step();
        if (ending == "focus lost")
            game.Host.SetFocus(false);
        if (ending == "torn down")
            service.Teardown();
        // This flag is static, so it is cleared again below; left on, it would carry over into
        // other tests.
        LoadDebug.IsDebugging = ending == "under the debug menu";
        game.Input.MovePointer(ending == "over the interface" ? OverButton : RightSide);
        game.Input.ReleasePointer();
        game.Step(2);
        LoadDebug.IsDebugging = false;
        game.Step();

        // Exactly one release is expected, even where the aim ends early and the pointer is lifted
        // afterwards.
        Assert.Equal(["hold", "release"], events);
    }

    /// <summary>
    /// An aim of 0 points straight down at -90 degrees and 0.5 is level, so 0.2 would be -54, but
    /// on the ground the arm stops at -18. The drag of 500 stops at 90, straight up.
    /// </summary>
    [Theory]
    [InlineData(false, 0f, 0f, -90f)]
    [InlineData(true, 0.2f, 0f, -18f)]
    [InlineData(true, 0.5f, 0f, 0f)]
    [InlineData(true, 0.7f, 5f, 54f)]
    [InlineData(true, 0.7f, 500f, 90f)]
    public void The_arm_follows_the_aim_within_its_limits(bool grounded, float set, float drag, float elevation)
    {
        var arm = new SceneObject("Arm");
        SoftbodyAim aim = arm.Add(new SoftbodyAim { ArmRotation = arm.Transform });
        aim.SetData(movement);
        aim.SetSensitivity(0.005f);
        aim.SetIsGrounded(grounded);
        aim.SetRotation(set);
        aim.UpdateRotation(drag);

        var expected = new Vector3(0, Mathx.SinDeg(elevation), Mathx.CosDeg(elevation));
        Assert.Equal(0, Vector3.Distance(expected, aim.CurrentAimRotation * Vector3.Forward), 0.001f);
    }

    [Fact]
    public void The_swipe_overlay_draws_the_movement_data_as_it_changes_and_lets_touches_through_while_hidden()
    {
        Image Picture() => RectTransform.Create("Picture", button).SceneObject.Add<Image>();
        var (longJump, dodge, skip, slide, deadZone, arrow) = (Picture(), Picture(), Picture(), Picture(), Picture(), Picture());
        var overlay = button.Parent!.SceneObject.Add(new InputFeedbackUi
        {
            MovementData = movement,
            LongJump = longJump,
            Dodge = dodge,
            Skip = skip,
            Slide = slide,
            DeadZone = deadZone,
            Input = arrow,
            InputHeight = 6,
            CanvasGroup = button.Parent.SceneObject.Add<CanvasGroup>(),
        });

        movement.DodgeAngle = 90;
        movement.SkipAngle = -90;
        movement.DistForLongJump = 2.54f;
        // An angle fills 0.5 + angle / 180 of its picture, so 90 gives 1 and -90 gives 0. The
        // slide angle is not set here and yields 0.5 − 30/180, a third.
        Assert.Equal((1f, 0f, 0.5f - 30f / 180f), (dodge.FillAmount, skip.FillAmount, slide.FillAmount));
        Assert.Equal(2 * Screen.Dpi / 10, slide.RectTransform.Size.X, 0.01f);
        // The arrow is as long as the input, √(30² + 40²) = 50, and keeps InputHeight as its
        // thickness.
        overlay.SetInput(new Vector2(30, 40));
        Assert.Equal(new Vector2(50, 6), arrow.RectTransform.Size);
        overlay.SetInput(Vector2.Zero);
        Assert.Equal(0, arrow.RectTransform.Size.X);

        service.SetController(movement);
        // The canvas group sits on the button's parent, so hiding the overlay also lets touches
        // through the button. Of the two identical drags, only the one made while hidden arrives
        // as an attack.
        overlay.ToggleVisibility();
        game.Drag(OverButton, OverButton + Vector2.One);
        overlay.ToggleVisibility();
        game.Drag(OverButton, OverButton + Vector2.One);
        Assert.Equal(["attack"], events);
    }

    [Fact]
    public void A_dragged_panel_stops_at_the_edge_and_above_the_bottom_strip()
    {
        button.SceneObject.Add<UiDragHandler>();
        game.Drag(OverButton, new Vector2(1919, 1));
        // The pointer moves by (1869, -49), which would carry the panel off the screen. It is held
        // at 1920 − 100 = 1820 across and at 120 above the bottom.
        Assert.Equal(new Rect(1820, 120, 100, 100), button.ScreenRect);
    }
}
