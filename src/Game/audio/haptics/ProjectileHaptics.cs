namespace Quorvix.Pelmora.Audio;

/// <summary>A pulse whenever the bullet hits the scenery.</summary>
public sealed class ProjectileHaptics : Component
{
    private ProjectileActor projectile = null!;

    public VibrationIntensity Intensity { get; set; }

    protected override void OnCreate() => projectile = Require<ProjectileActor>();

    protected override void OnEnable() => projectile.HitEnvironment += OnHitEnvironment;

    protected override void OnDisable() => projectile.HitEnvironment -= OnHitEnvironment;

    private void OnHitEnvironment(IProjectileActor actor) => HapticFeedbackCaller.HapticVibration(Intensity, 0f, 0.02f);
}
