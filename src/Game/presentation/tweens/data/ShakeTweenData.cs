/*
 * Holds all that one shake needs, either given in full or joined from a value, a duration and
 * settings. Having two public constructors with parameters, it must mark the one for JSON.
 */
namespace Quorvix.Pelmora.Presentation;

/// <summary>A designer's shake.</summary>
[method: System.Text.Json.Serialization.JsonConstructor]
public sealed record ShakeTweenData(
    float Duration = 0, Vector3 Strength = default, int Vibrato = 10, float Randomness = 90, bool Snapping = false,
    bool FadeOut = true, ShakeRandomnessMode ShakeRandomnessMode = ShakeRandomnessMode.Full)
{
    public ShakeTweenData(float duration, Vector3 strength, ShakeTweenSettings settings)
        : this(
            duration, strength, settings.Vibrato, settings.Randomness, settings.Snapping, settings.FadeOut,
            settings.ShakeRandomnessMode)
    {
    }
}
