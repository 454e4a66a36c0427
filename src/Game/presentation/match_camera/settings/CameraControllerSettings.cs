namespace Quorvix.Pelmora.Presentation;

/// <summary>How the rig turns, how the sequences move, and where each angle's target sits.</summary>
public sealed class CameraControllerSettings : DataAsset
{
    public float TurnSmoothTime { get; set; }

    /// <summary>While the characters stand closer than this, the rig does not turn.</summary>
    public float TurnDeadZone { get; set; }

    public AimingSequenceSettings AimingSequenceSettings { get; set; }
    public float ShotFiredDuration { get; set; }
    public float ShotFiredDistance { get; set; }
    public float ShotFiredOpponentDistance { get; set; }
    public Vector3 CheckTargetOffset { get; set; }

    /// <summary>Higher than this over the opponent, a projectile is followed alone.</summary>
    public float MaxProjectileHeight { get; set; }

    /// <summary>Farther than this beyond a character, a projectile is let go.</summary>
    public float MaxProjectileDistance { get; set; }

    public IReadOnlyDictionary<CameraAngle, AdaptiveCameraTarget.Settings> TargetSettings { get; set; } = null!;
}
