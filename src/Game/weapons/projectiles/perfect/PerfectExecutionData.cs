namespace Quorvix.Pelmora.Weapons;

/// <summary>The timing and look of a perfect execution. Durations are in unscaled seconds.</summary>
public class PerfectExecutionData : DataAsset
{
    public const float TimeScale = 0.01f;

    public float TransitionInDuration { get; set; }
    public float BuildUpDuration { get; set; }
    public float TransitionOutDuration { get; set; }
    public ShakeTweenData BuildUpShakeData { get; set; } = new();
    public Ease BuildUpEase { get; set; }
    public bool BuildUpInverted { get; set; }
    public ParticleEffectType BuildUpEffect { get; set; }

    /// <summary>The clearance that the predicted path needs.</summary>
    public float CollisionRadius { get; set; }

    /// <summary>How far the action reaches.</summary>
    public float MaxDistance { get; set; }

    public float TotalDuration => TransitionInDuration + BuildUpDuration + TransitionOutDuration;
}

/// <summary>A blast is perfect when a head lies within its reach.</summary>
public sealed class ExplodePerfectExecutionData : PerfectExecutionData;

/// <summary>The distances bound the root of the summed squares of the returning flight's steps, not its length.</summary>
public sealed class ReturnPerfectExecutionData : PerfectExecutionData
{
    public float MinDistance { get; set; }
}

/// <summary>A boost is perfect when its line runs through the middle of a head.</summary>
public sealed class SpeedBoostPerfectExecutionData : PerfectExecutionData
{
    public float MinDistance { get; set; }

    /// <summary>The line must pass nearer to the head's centre than this.</summary>
    public float MinDistanceToCenter { get; set; }
}

/// <summary>A gun's shot is perfect when it hits the character whose head the gun has just bounced off.</summary>
public sealed class GunPerfectExecutionData : PerfectExecutionData
{
    public float MinDistance { get; set; }
    public float BulletCollisionRadius { get; set; }
}
