namespace Quorvix.Engine.UI;

/// <summary>Where a partly filled image begins.</summary>
public enum ImageFill
{
    FromLeft,
    FromRight,
    FromBottom,
    FromTop,

    /// <summary>Round from twelve o'clock.</summary>
    Clockwise,
    Anticlockwise,
}
