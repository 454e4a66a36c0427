namespace Quorvix.Engine.UI;

/// <summary>
/// What a rectangle shows; an object has one at most. This base draws nothing, which makes an invisible touch area.
/// </summary>
public class Graphic : UiComponent
{
    public Color Color { get; set; } = Color.White;

    public float Alpha
    {
        get => Color.A;
        set => Color = Color.WithAlpha(value);
    }

    public GraphicMaterial Material { get; set; }

    /// <summary>Turns the picture's colours round the wheel, before the tint; 1 is a whole turn. Not on world canvases.</summary>
    public float HueShift { get; set; }

    /// <summary>Whether the rectangle catches the pointer. Pictures and labels do not unless asked to.</summary>
    public bool RaycastTarget { get; set; } = true;

    protected internal virtual void Draw(CanvasMesh mesh)
    {
    }

    protected override void OnEnable() => RectTransform.Graphic = this;

    protected override void OnDisable() => RectTransform.Graphic = null;
}
