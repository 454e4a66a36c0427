namespace Quorvix.Engine.Cameras;

/// <summary>How a camera makes a group fit.</summary>
public enum FitMethod
{
    Dolly,
    Zoom,

    /// <summary>It moves as far as it may, and widens its lens for the rest.</summary>
    DollyThenZoom,
}
