namespace Quorvix.Pelmora.Presentation;

/// <summary>How a tween controller plays its out-transition.</summary>
public enum TransitionBehaviour
{
    /// <summary>A fresh forward sequence from each end value to each start value, with the same eases and order.</summary>
    Reverse = 0,

    /// <summary>The in-sequence played backwards: its exact mirror.</summary>
    Rewind = 1,
}
