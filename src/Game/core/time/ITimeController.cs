namespace Quorvix.Pelmora.Core;

/// <summary>The only writer of the global time scale.</summary>
public interface ITimeController
{
    /// <summary>Blends from the current scale to the given one, counting unscaled time.</summary>
    void SetTimeScale(float timeScale, float secondsDuration = 0f);

    void ResetTimeScale() => SetTimeScale(1f);
}
