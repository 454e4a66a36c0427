namespace Quorvix.Engine.Tweens;

/// <summary>How a tween goes from the end of one loop into the next.</summary>
public enum LoopType
{
    /// <summary>Jumps back to the start.</summary>
    Restart = 0,

    /// <summary>Plays every second loop backwards.</summary>
    Yoyo = 1,

    /// <summary>Carries on from where the last loop ended, by the same amount again.</summary>
    Incremental = 2,
}
