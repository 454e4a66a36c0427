namespace Quorvix.Pelmora.MatchScreens;

/// <summary>A designer's figures for the effect of an energy gain. The meter's own are in <see cref="EnergyViewData"/>.</summary>
public sealed class EnergyVisualSettings : DataAsset
{
    public float EffectDuration { get; init; }
    public float ShakeStrength { get; init; }
    public ShakeRandomnessMode RandomnessMode { get; init; }
    public float ChangeValueDelay { get; init; }
    public float GainInterval { get; init; }
}
