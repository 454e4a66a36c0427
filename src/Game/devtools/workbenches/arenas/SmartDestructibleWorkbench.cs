namespace Quorvix.Pelmora.Devtools;

/// <summary>Blasts a character into breakable props, and has it deal with them as a player would.</summary>
public sealed class SmartDestructibleWorkbench : ExplosionWorkbench
{
    private DestructiblesManager? manager;

    public override WorkbenchAction[] Actions =>
    [
        new(Key.Q, "Explode", Explode),
        new(Key.W, "Handle Destructibles", HandleDestructibles),
        new(Key.R, "Refresh", SceneReloader.ReloadActiveScene),
    ];

    // The actions work from the next frame on; those that need the character do nothing until it is there.
    protected override async Task SetupAsync()
    {
        await Wait.NextFrame(DestroyToken);
        PrepareAsync().Forget();
    }

    protected override void Teardown() => manager?.Teardown();

    private async Task PrepareAsync()
    {
        LeaveBlackout();
        Spawner.Despawn();
        if (await SpawnAsync() is not { } avatar)
            return;

        Film(avatar, CameraAngle.Projectile);
        StandAtEase(avatar);
        SplatIn(avatar);
        manager = new DestructiblesManager([avatar.SceneObject], SceneLoader.FindAll<DestructibleActivator>());
    }

    private void HandleDestructibles()
    {
        if (Avatar is not { } avatar || manager is null)
            return;

        IPlayerDestructiblesHandler handler = Data.LocalHandler
            ? new LocalPlayerDestructiblesHandler(avatar, manager)
            : new AutoPlayerDestructiblesHandler(avatar, manager);
        handler.HandleDestructiblesAsync(DestroyToken).Forget();
    }
}
