/*
 * Overrides firing, reloading, the secondary attack and the aim aids with bodies that do nothing.
 */
namespace Quorvix.Pelmora.Weapons;

/// <summary>A launcher that is only for show.</summary>
public sealed class WeaponStub : WeaponBase<WeaponStubStats>
{
    public override void Attack(IPropAmmo ammo, IDamageReceiver? damageReceiver, float speedMultiplier)
    {
    }

    /// <summary>
    /// The task is already complete, so a caller that awaits it goes straight on, and onReloaded is
    /// not called.
    /// </summary>
    public override Task ReloadAmmoAsync(IReadOnlyList<IPropAmmo> selection, CancellationToken token, Action<int>? onReloaded) =>
        Task.CompletedTask;

    public override void SecondaryAttack()
    {
    }

    public override void SetAimAssistModulesVisibility(bool visible)
    {
    }

    public override void SetShadowLineVisibility(bool visible)
    {
    }
}
