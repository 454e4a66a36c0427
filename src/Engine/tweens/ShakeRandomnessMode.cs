namespace Quorvix.Engine.Tweens;

/// <summary>How far each swing of a shake may stray from straight back.</summary>
public enum ShakeRandomnessMode
{
    /// <summary>To either side: a jitter.</summary>
    Full = 0,

    /// <summary>Always to the same side, so the swings walk evenly round.</summary>
    Harmonic = 1,
}
