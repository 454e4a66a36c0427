namespace Quorvix.Pelmora.Damage;

/// <summary>How gameplay changes the pace of time.</summary>
public static class SlowmotionFacade
{
    public static bool SlowmotionEnabled { get; set; } = true;

    /// <summary>Blends to the scale over seconds of unscaled time.</summary>
    public static void DoSequence(float timeScale, float secondsTransition) =>
        TimeControlLocator.Service?.SetTimeScale(timeScale, secondsTransition);

    public static void Reset(float secondsDuration = 0f) => DoSequence(1f, secondsDuration);
}
