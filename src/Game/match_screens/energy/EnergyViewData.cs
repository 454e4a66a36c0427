namespace Quorvix.Pelmora.MatchScreens;

/// <summary>How the <see cref="EnergyView"/> celebrates a gain.</summary>
public sealed class EnergyViewData : ViewData
{
    public required AnimationData Animation { get; init; }

    /// <summary>The swell and shake of the frame, the slide of the fill and the punch of the number.</summary>
    public readonly record struct AnimationData(
        Vector3 ScaleUpTarget, Ease ScaleUpEase, float StepDuration, float StartDelay, float OutDelay, float OutDuration,
        Ease FillEase, Vector3 ShakeStrength, Curve ShakeCurve, ShakeTweenSettings ShakeSettings, Vector3 AmountPunch,
        Ease AmountEase, float AmountDelay, PunchTweenSettings AmountSettings, Ease ScaleDownEase);
}
