/*
 * Passes shots, reloads and visibility changes on to the weapon controller, adding haptic feedback
 * to attacks and the stance and aim that a reload needs. A reload raises the weapon, waits, and
 * only then hands over the ammo; picking up a weapon also resets the aim. The visibility setters
 * do nothing while the controller has no weapon.
 */
namespace Quorvix.Pelmora.Softbody;

// Shooting.
public sealed partial class Avatar
{
    private const float SecondsToRaiseWeapon = 0.2f;

    public WeaponController WeaponController { get; set; } = null!;

    public void SetAsAI() => Require<AIComponentAdder>().AddAIComponents();

    public void Shoot(IPropAmmo ammo, VibrationIntensity intensity, float speedMultiplier)
    {
        HapticFeedbackCaller.HapticVibration(intensity);
        WeaponController.Attack(ammo, damageReceiver, speedMultiplier);
    }

    public void SecondaryAttack(VibrationIntensity intensity)
    {
        HapticFeedbackCaller.HapticVibration(intensity);
        WeaponController.SecondaryAttack();
    }

    /// <summary>Points the launcher at the sky and has it take in the props.</summary>
    public async Task ReloadAmmoAsync(IReadOnlyList<IPropAmmo> ammo, CancellationToken token, Action<int>? onReloaded)
    {
        try
        {
            SetFightStance();
            SetAim(1f);
            // The stance and aim are set first, and this pause gives the body 0.2 seconds to
            // follow before the ammo is taken in.
            await Wait.Seconds(SecondsToRaiseWeapon, token);
            if (WeaponController.IsAlive())
                await WeaponController.ReloadAsync(ammo, token, onReloaded);
            else
                Log.Info("There was no WeaponController");
        }
        catch (Exception failure)
        {
            // Quitting in the middle of a reload is nobody's fault.
            if (failure is OperationCanceledException)
                Log.Info("The reload was cancelled.");
            else
                Log.Exception(failure);
            // Both a cancellation and a failure reach the caller after being logged, so code that
            // awaits a reload must expect either.
            throw;
        }
    }

    public Task PickUpWeaponAsync(CancellationToken token)
    {
        // A cancelled token skips the pickup, yet the task still completes normally rather than as
        // cancelled.
        if (!token.IsCancellationRequested)
        {
            WeaponController.PickUpWeapon();
            Aim.SetDefaultAim();
        }

        return Task.CompletedTask;
    }

    public void SetWeaponVisibility(bool visibility) => WeaponController.Weapon?.Find<ItemVisuals>()?.SetVisibility(visibility);

    public void SetAimAssistVisibility(bool visible) => WeaponController.Weapon?.SetAimAssistModulesVisibility(visible);

    public void SetShadowLineVisibility(bool visible) => WeaponController.Weapon?.SetShadowLineVisibility(visible);
}
