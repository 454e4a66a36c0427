using Quorvix.Engine.Rendering;

namespace Quorvix.Engine.UI;

/// <summary>
/// The root of some interface: its tree is drawn parents first, siblings in order. A canvas inside another keeps its
/// place and alpha there, but escapes the masks above it and is drawn by its own <see cref="SortOrder"/>.
/// </summary>
public sealed class Canvas : UiComponent
{
    public CanvasMode Mode
    {
        get;
        set
        {
            field = value;
            CoverScreen();
        }
    }

    /// <summary>Without one, <see cref="CanvasMode.Camera"/> is an overlay.</summary>
    public Camera? Camera
    {
        get => field.IfAlive();
        set
        {
            field = value;
            CoverScreen();
        }
    }

    /// <summary>How far in front of its camera the canvas stands.</summary>
    public float PlaneDistance { get; set; } = 10f;

    /// <summary>Among the canvases of one camera, higher numbers are in front.</summary>
    public int SortOrder { get; set; }

    public Canvas Root => RectTransform.RootCanvas!;

    /// <summary>Screen pixels to a canvas unit. The screen is logical, so they are the same.</summary>
    public float ScaleFactor => 1f;

    public Vector2 PixelSize => Screen.Size;

    /// <summary>The camera after whose picture this canvas is drawn; none for an overlay.</summary>
    public Camera? DrawingCamera => Root is { Mode: CanvasMode.Camera } root ? root.Camera : null;

    /// <summary>The canvases that are on the screen now, back to front.</summary>
    public static ReadOnlySpan<Canvas> OnScreen => Host.System<CanvasSystem>().Sorted();

    internal void CoverScreen()
    {
        if (!IsActiveAndEnabled || Mode == CanvasMode.World || Root != this)
            return;

        RectTransform rect = RectTransform;
        rect.Size = Screen.Size;
        if (DrawingCamera is { View: var view })
        {
            rect.SetPose(view.ViewportToWorld(new Vector3(rect.Pivot, PlaneDistance)), view.Rotation);
            rect.LocalScale = new Vector3(view.ExtentsAt(PlaneDistance).Y * 2f / Screen.Height);
        }
        else
        {
            rect.SetPose(new Vector3(Screen.Size * rect.Pivot, 0f), Quaternion.Identity);
            rect.LocalScale = Vector3.One;
        }
    }

    // Those who wake in the same call may measure the canvas before it is enabled.
    protected override void OnCreate()
    {
        RectTransform.OwnCanvas = this;
        if (Mode != CanvasMode.World && Root == this)
            RectTransform.Size = Screen.Size;
    }

    protected override void OnEnable()
    {
        Host.System<CanvasSystem>().Add(this);
        Host.System<EventSystem>();
        CoverScreen();
    }

    protected override void OnDisable() => Host.System<CanvasSystem>().Remove(this);

    protected override void OnDestroy() => RectTransform.OwnCanvas = null;
}
