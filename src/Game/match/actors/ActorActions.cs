/*
 * Attaches one set of callbacks to the units and projectiles of the registry and keeps them
 * attached as actors come and go. Enable wires those already listed, then subscribes to the
 * registry's events, so that later ones pass through the same Wire and Unwire overloads; Disable
 * undoes both steps.
 */
namespace Quorvix.Pelmora.Match;

/// <summary>One listener's callbacks, wired to every present and future actor. Set them before enabling it.</summary>
public sealed class ActorActions
{
    /// <summary>
    /// Also called during Enable for each unit already in play, just as OnUnitRemoved is called
    /// during Disable for those still there.
    /// </summary>
    public Action<IUnitActor>? OnUnitAdded { get; set; }
    public Action<IUnitActor>? OnUnitRemoved { get; set; }
    public Action<IUnitActor, UnitActorHitEvent>? OnUnitHit { get; set; }
    public Action<IUnitActor, UnitActorSetFreeEvent>? OnUnitSetFree { get; set; }
    public Action<IUnitActor>? OnShotFired { get; set; }
    public Action<IProjectileActor, IProjectileActor?>? OnSecondaryShoot { get; set; }
    public Action<IProjectileActor>? OnSecondaryPreShoot { get; set; }
    public Action<IProjectileActor>? OnProjectileHitEnvironment { get; set; }

    /// <summary>
    /// Looked up at each use, so Disable has to find the same service as Enable did for its
    /// unsubscribing to take hold.
    /// </summary>
    private static ActorService Service => ActorLocator.Service;

    public void Enable()
    {
        // The loop runs over the live list, so OnUnitAdded must not add or remove units while this
        // is going on.
        foreach (var unit in Service.Units)
            Wire(unit);
        foreach (var projectile in Service.Projectiles)
            Wire(projectile);
        Service.ProjectileAdded += Wire;
        Service.ProjectileRemoved += Unwire;
        Service.UnitAdded += Wire;
        Service.UnitRemoved += Unwire;
    }

    public void Disable()
    {
        foreach (var unit in Service.Units)
            Unwire(unit);
        foreach (var projectile in Service.Projectiles)
            Unwire(projectile);
        Service.ProjectileAdded -= Wire;
        Service.ProjectileRemoved -= Unwire;
        Service.UnitAdded -= Wire;
        Service.UnitRemoved -= Unwire;
    }

    private void Wire(IUnitActor unit)
    {
        // Adding copies the callback as it is now. One that is replaced later would not be called,
        // and Unwire would then fail to find the old one; a null callback adds nothing.
        unit.Hit += OnUnitHit;
        unit.ShotFired += OnShotFired;
        unit.SetFree += OnUnitSetFree;
        OnUnitAdded?.Invoke(unit);
    }

    private void Unwire(IUnitActor unit)
    {
        unit.Hit -= OnUnitHit;
        unit.ShotFired -= OnShotFired;
        unit.SetFree -= OnUnitSetFree;
        OnUnitRemoved?.Invoke(unit);
    }

    private void Wire(IProjectileActor projectile)
    {
        projectile.SecondaryPreShoot += OnSecondaryPreShoot;
        projectile.SecondaryShoot += OnSecondaryShoot;
        projectile.HitEnvironment += OnProjectileHitEnvironment;
    }

    private void Unwire(IProjectileActor projectile)
    {
        projectile.SecondaryPreShoot -= OnSecondaryPreShoot;
        projectile.SecondaryShoot -= OnSecondaryShoot;
        projectile.HitEnvironment -= OnProjectileHitEnvironment;
    }
}
