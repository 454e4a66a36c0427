namespace Quorvix.Pelmora.App;

/// <summary>Puts the player's basic settings in place and starts the online services and the shop, waiting for nothing.</summary>
public sealed class AppSetupState : AppState
{
    public override void Enter()
    {
        InitializeShop().Forget();
        Progress.BulletManager.TryGetStartingBullets();
        GameLocalization.SetLanguage(StorageLocator.Service.Settings.GameManager.GetLanguage());
        GameLocalization.VerifyCurrentLanguage();

        // Reading the flag gives a profile without one the default.
        Progress.ProfileManager.GetFlag();
        GameLocalization.Flags.TryOverwriteFlags();
    }

    public override void Exit()
    {
    }

    private static async Task InitializeShop()
    {
        await OnlineCore.TryInitializeAsync();
        await OnlineAuthentication.Initialize();
        await ShopLocator.Service.Initialize();
    }
}
