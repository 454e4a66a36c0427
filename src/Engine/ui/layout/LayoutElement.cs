namespace Quorvix.Engine.UI;

/// <summary>Tells the row, column or grid above how to treat this rectangle.</summary>
public sealed class LayoutElement : UiComponent
{
    /// <summary>Leaves the rectangle to its own anchors, as a backdrop or a corner badge needs.</summary>
    public bool IgnoreLayout { get; set => SetLayoutField(ref field, value); }

    /// <summary>Takes the place of the rectangle's own width or that of its content.</summary>
    public float? PreferredWidth { get; set => SetLayoutField(ref field, value); }

    public float? PreferredHeight { get; set => SetLayoutField(ref field, value); }

    /// <summary>The least that fitting or sharing may make of the rectangle.</summary>
    public Vector2 MinSize { get; set => SetLayoutField(ref field, value); }

    /// <summary>For each axis, the rectangle's share of the room that is left over.</summary>
    public Vector2 Flexible { get; set => SetLayoutField(ref field, value); }
}
