namespace Quorvix.Pelmora.App;

/// <summary>The staging of the first launch's cinematic. Times are in scaled seconds.</summary>
public sealed class AppIntroData : DataAsset
{
    public Vector3 LaunchSpawnPosition { get; set; }

    /// <summary>In degrees.</summary>
    public Vector3 LaunchSpawnEuler { get; set; }

    public Quaternion LaunchSpawnRotation => Quaternion.Euler(LaunchSpawnEuler);
    public Vector3 CameraStartPosition { get; set; }

    /// <summary>The camera target's offset from the projectile at the launch; it moves to <see cref="EndOffset"/> in flight.</summary>
    public Vector3 StartOffset { get; set; }

    public Vector3 EndOffset { get; set; }

    /// <summary>The camera target's offset from the character in the opening shot.</summary>
    public Vector3 FallingCamOffset { get; set; }

    public float ApexOffsetY { get; set; }
    public float LaunchDelay { get; set; }
    public float FollowDelay { get; set; }
    public float BlackBordersDelay { get; set; }
    public float OutDelay { get; set; }
    public float OffsetSmoothTime { get; set; }
    public float AdditionalCamLaunchDelay { get; set; }

    /// <summary>Gives the shot its launch direction style and speed.</summary>
    public PropProjectileData ProjectileData { get; set; } = null!;
}
