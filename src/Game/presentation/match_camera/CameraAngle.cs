namespace Quorvix.Pelmora.Presentation;

/// <summary>The ways of filming a match. Each has one virtual camera and one <see cref="AdaptiveCameraTarget"/>.</summary>
public enum CameraAngle
{
    None = 0,
    Side = 1,
    Action = 2,
    Falling = 3,
    Aiming = 4,
    Observing = 5,
    Still = 6,
    Projectile = 7,
    CloseUp = 8,
    Cut = 9,
    Dead = 10,
    ProjectileClose = 11,
    CloseHit = 12,
}
