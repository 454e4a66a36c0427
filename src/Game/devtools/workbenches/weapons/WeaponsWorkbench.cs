/*
 * Setup registers the ammo spawner, which Teardown removes, and spawns a shooter. ReloadAndShoot
 * then fetches the ammo and hands it to FireAsync, which reloads, aims, attacks and, if the data
 * asks for it, pauses or attacks a second time. The waits of FireAsync follow the shooter's
 * destroy token, so a run does not outlast its character.
 */
namespace Quorvix.Pelmora.Devtools;

/// <summary>A character loads one kind of bullet and fires it at another, with a second tap if wanted.</summary>
public sealed class WeaponsWorkbench : CharacterWorkbench
{
    private const float SecondsAfterReload = 2f;
    private const float SecondsAiming = 0.5f;

    public SoftbodySpawner EnemySpawner { get; set; } = null!;
    public PropAmmoSpawner AmmoSpawner { get; set; } = null!;
    public WeaponsWorkbenchData Data { get; set; } = null!;

    public bool Shooting { get; private set; }

    public override WorkbenchAction[] Actions =>
    [
        new(Key.T, "Shoot", () => ReloadAndShoot().Forget()),
        new(Key.U, "Stand up", () => StandUp(Spawner, EnemySpawner)),
        new(Key.S, "Spawn Both", () => Task.WhenAll(Spawner.SpawnAsync(), EnemySpawner.SpawnAsync()).Forget()),
        new(Key.D, "Despawn Both", () => Array.ForEach([Spawner, EnemySpawner], spawner => spawner.Despawn())),
        new(Key.E, "Spawn Enemy", () => EnemySpawner.SpawnAsync().Forget()),
        new(Key.R, "Despawn Enemy", EnemySpawner.Despawn),
    ];

    protected override async Task SetupAsync()
    {
        await SceneLocator.Service.LoadSceneAsync(SceneNames.Audio);
        DamageNumbersServiceLocator.Service.SetEnabled(true);
        PropAmmoLocator.Service.Add(AmmoSpawner);
        SpawnShooter().Forget();
    }

    protected override void Teardown() => PropAmmoLocator.Service.Remove(AmmoSpawner);

    /// <summary>
    /// The token is polled in the condition and not passed to the wait, so a cancelled pause
    /// returns normally and the time scale is still restored. With the scale left at 0 the game
    /// would stay frozen.
    /// </summary>
    private static async Task PauseAsync(CancellationToken token)
    {
        float scale = Time.Scale;
        Time.Scale = 0f;
        await Wait.Until(() => Input.AnyPressed || token.IsCancellationRequested, CancellationToken.None);
        Time.Scale = scale;
    }

    private async Task SpawnShooter()
    {
        if (await SpawnAsync() is not { } shooter)
            return;
        shooter.SetAimAssistVisibility(Data.ShowTrajectory);
        SplatIn(shooter);
    }

    private async Task ReloadAndShoot()
    {
        if (Shooting)
            return;

        (DebugConfig.UseDebugAmmo, DebugConfig.SlotOneAmmo) = (true, Data.Projectile);
        // Set before the first await, so a second press returns at the check above. The finally
        // block clears it even when the shot fails or is cancelled.
        Shooting = true;
        try
        {
            IPropAmmo[] ammo = await PropAmmoLocator.Service.GetInventoryAsync(0, [new SlotRule { OverrideProjectile = Data.Projectile }]);
            // Read after the await, since the character may have changed or gone while the ammo
            // was fetched; without one the run ends with no shot.
            if (Avatar is { } shooter)
                await FireAsync(shooter, ammo, shooter.DestroyToken);
        }
        finally
        {
            Shooting = false;
        }
    }

    private async Task FireAsync(Avatar shooter, IPropAmmo[] ammo, CancellationToken token)
    {
        await shooter.WeaponController.ReloadAsync(ammo, token, null);
        await Wait.Seconds(SecondsAfterReload, token);
        shooter.SetFightStance();
        shooter.SetAimSensitivity(1f);
        shooter.SetAim(Data.AimAngle);
        await Wait.Seconds(SecondsAiming, token);

        // The same entry is fired and then marked as used, so the inventory must hold at least
        // one.
        shooter.WeaponController.Attack(ammo[0], null, 1f);
        PropAmmoLocator.Service.UseBullet(ammo[0], 0);
        if (Data.PauseOnFire)
            await PauseAsync(token);
        // Zero or less means no second attack. With 0.3 it follows 0.3 seconds after the shot, or
        // after the end of the pause if there was one.
        if (Data.SecondTapTimer <= 0f)
            return;

        await Wait.Seconds(Data.SecondTapTimer, token);
        shooter.WeaponController.SecondaryAttack();
    }
}
