namespace Quorvix.Pelmora.Content;

/// <summary>What health costs the player, and what the opponent has to spend on health and bullets.</summary>
public static class UpgradeTables
{
    public static void Register(ContentCatalog catalog)
    {
        catalog.Add(UpgradeService.HealthScheduleGuid, () => ContentJson.Read<HealthLevelSchedule>("progress/health_levels.json"));
        catalog.Add(AIUpgradeService.ConfigGuid, () => ContentJson.Read<AIUpgradeConfig>("progress/ai_upgrades.json"));
    }
}
