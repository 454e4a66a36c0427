/*
 * Draws the shapes that an InputFeedbackUi works on and hands them to it. Overlay makes the
 * component first, builds the panel while catching its images through out variables, then assigns
 * them and attaches the component to the canvas last. The shapes share the panel's centre, and
 * their sizes, angles and fills are not set here, apart from the arrow's starting size.
 */
using static Quorvix.Pelmora.Content.Ui;

namespace Quorvix.Pelmora.Content;

/// <summary>
/// The developer's overlay of the swipe controls: a panel, to be dragged about, with the long-jump circle, the dodge, skip and
/// slide sectors, the dead zone, and the arrow of the last swipe.
/// </summary>
internal static class SwipeFeedback
{
    private const float Side = 360f;
    /// <summary>
    /// Given to the component as InputHeight too, so that it agrees with the arrow drawn. The arrow
    /// starts with no width and its pivot at its left end, so lengthening or turning it leaves its
    /// tail on the panel's centre.
    /// </summary>
    private const int ArrowThickness = 14;

    public static InputFeedbackUi Overlay(MovementData movement)
    {
        var overlay = new InputFeedbackUi { MovementData = movement, InputHeight = ArrowThickness };
        SceneObject panel = Box(Side, Side,
                DebugSkin.Text("Swipe").Across(Alignment.Top, 40f, y: -8f, inset: 16f),
                Ring(Palette.Play.Base).Out(out Image longJump),
                Sector(Color.Rgb(0x2EC7FF, 0.35f)).Out(out Image dodge),
                Sector(Color.Rgb(0x5FD832, 0.35f)).Out(out Image skip),
                Sector(Color.Rgb(0xFF62B0, 0.35f)).Out(out Image slide),
                Disc(Palette.Danger.Base).Out(out Image deadZone),
                Picture(Art.Rounded).Named("Arrow").On(Alignment.Center).Pivot(Alignment.Left).Size(0f, ArrowThickness)
                    .Tint(Palette.Paper.Base).Out(out Image input))
            .Named("Swipe Panel").InCorner(Alignment.TopRight).Backed(Art.Well).Blocking().Attach(new UiDragHandler());

        (overlay.LongJump, overlay.Dodge, overlay.Skip, overlay.Slide) = (longJump, dodge, skip, slide);
        (overlay.DeadZone, overlay.Input) = (deadZone, input);
        // Twenty orders below the debug menu, which therefore covers it. Group supplies the
        // CanvasGroup that is required next.
        SceneObject canvas = DebugSkin.Overlay("Swipe Feedback", ViewOrder.Debug - 20, panel).Group();
        overlay.CanvasGroup = canvas.Require<CanvasGroup>();
        canvas.Attach(overlay);
        return overlay;
    }

    private static SceneObject Ring(Color color) => Picture(Art.Ring).Named("Long Jump").On(Alignment.Center).Tint(color);

    private static SceneObject Disc(Color color) => Picture(Art.Circle).Named("Dead Zone").On(Alignment.Center).Tint(color);

    /// <summary>
    /// A whole disc, which the clockwise fill cuts down to a sector.
    /// </summary>
    private static SceneObject Sector(Color color) => Picture(Art.Circle).Named("Sector").On(Alignment.Center).Tint(color)
        .With<Image>(image => image.Fill = ImageFill.Clockwise);
}
