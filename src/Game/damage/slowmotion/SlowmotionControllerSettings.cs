namespace Quorvix.Pelmora.Damage;

/// <summary>How much time slows for a shot and for a burst. Durations are in unscaled seconds.</summary>
public sealed class SlowmotionControllerSettings : DataAsset
{
    /// <summary>The blend into the slow motion of a burst.</summary>
    public float TransitionDuration { get; set; }

    public float UnitHitTimeScale { get; set; }

    public float ShotFiredTimeScale { get; set; }

    public float ShotFiredDuration { get; set; }
}
