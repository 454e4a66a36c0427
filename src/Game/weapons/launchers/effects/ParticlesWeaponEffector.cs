namespace Quorvix.Pelmora.Weapons;

/// <summary>The muzzle flash, and the air that rushes in during a reload.</summary>
public sealed class ParticlesWeaponEffector : Component, IWeaponEffector
{
    public ParticleSystem[] ShootParticleSystems { get; set; } = [];
    public ParticleSystem[] SuctionParticleSystems { get; set; } = [];

    public void PlayShootEffects() => Array.ForEach(ShootParticleSystems, system => system.Play());

    public void PlaySuctionEffects() => Array.ForEach(SuctionParticleSystems, system => system.Play());

    public void StopSuctionEffects() => Array.ForEach(SuctionParticleSystems, system => system.Stop());
}
