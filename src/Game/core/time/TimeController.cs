namespace Quorvix.Pelmora.Core;

/// <summary>Blends the global time scale to its target, and puts it back there if anything else changes it.</summary>
public sealed class TimeController : Component, ITimeController
{
    private float startTimeScale = 1f;
    private float targetTimeScale = 1f;
    private float duration;
    private float elapsed;

    public void SetTimeScale(float timeScale, float secondsDuration = 0f)
    {
        startTimeScale = Time.Scale;
        targetTimeScale = timeScale;
        duration = secondsDuration;
        elapsed = 0f;
    }

    protected override void OnFrame()
    {
        if (Time.Scale == targetTimeScale)
        {
            return;
        }

        elapsed += Time.UnscaledDelta;
        var fraction = duration == 0f ? 1f : Mathx.Clamp01(elapsed / duration);

        // The sum can miss the target by a rounding error, and the blend would never come to rest.
        Time.Scale = fraction == 1f ? targetTimeScale : Mathx.Lerp(startTimeScale, targetTimeScale, fraction);
    }
}
