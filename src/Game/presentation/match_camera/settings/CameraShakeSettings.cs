namespace Quorvix.Pelmora.Presentation;

/// <summary>When the match shakes the camera, and how hard.</summary>
public sealed class CameraShakeSettings : DataAsset
{
    /// <summary>The quiet seconds that must come before a bounce for it to shake.</summary>
    public float EnvironmentHitCooldown { get; set; }

    public float GoreImpulseDelay { get; set; }
    public GameplayImpulseProfiles ImpulseProfiles { get; set; } = null!;
}
