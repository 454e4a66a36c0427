namespace Quorvix.Engine.UI;

/// <summary>
/// How a control looks. Hovering is apart from this, so a control that wakes under the pointer is still normal.
/// </summary>
public enum SelectableState
{
    Normal,
    Pressed,
    Disabled,
}
