namespace Quorvix.Pelmora.Presentation;

/// <summary>The manner of a shake whose strength and duration come from elsewhere.</summary>
public sealed record ShakeTweenSettings(
    int Vibrato = 10, float Randomness = 90, bool Snapping = false, bool FadeOut = true,
    ShakeRandomnessMode ShakeRandomnessMode = ShakeRandomnessMode.Full);
