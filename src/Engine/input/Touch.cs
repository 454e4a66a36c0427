namespace Quorvix.Engine;

/// <summary>What a touch did in this frame.</summary>
public enum TouchPhase
{
    Began,
    Moved,
    Stationary,
    Ended,

    /// <summary>Ended because the window lost focus.</summary>
    Canceled,
}

/// <summary>A finger on the screen, in logical pixels. The left mouse button is the touch with id 0.</summary>
public readonly record struct Touch(int Id, TouchPhase Phase, Vector2 Position, Vector2 Delta, Vector2 StartPosition)
{
    public bool IsOver => Phase is TouchPhase.Ended or TouchPhase.Canceled;
}
