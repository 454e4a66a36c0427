namespace Quorvix.Pelmora.HubScreens;

/// <summary>The player's health and its next step, as the screens show them. Gain and price are 0 at the maximum.</summary>
public readonly record struct HealthData(int Health, int Level, int UpgradeAmount, int UpgradePrice, string Locked, HealthUpgradeStatus State)
{
    public static HealthData FromProgress()
    {
        int health = UpgradeLocator.Service.GetCurrentHealth();
        HealthUpgradeStatus state = UpgradeLocator.Service.GetHealthUpgradeStatus(out HealthLevelData? next);
        string locked = state switch
        {
            HealthUpgradeStatus.MaxReached => GameLocalization.Hub.GetHealthOverlayLockedMaxed(),
            HealthUpgradeStatus.InsufficientXp => GameLocalization.Hub.GetHealthOverlayLockedXp(next!.XpRequired),
            _ => "",
        };
        int level = StorageLocator.Service.Progress.UpgradeProgressManager.HealthLevelForUi;
        return new HealthData(health, level, next?.Health - health ?? 0, next?.Price ?? 0, locked, state);
    }
}
