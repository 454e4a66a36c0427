namespace Quorvix.Pelmora.Match;

/// <summary>How strong the opponent is meant to be at this point of the player's career.</summary>
public static class AIProgression
{
    private const int FirstWorldHealthCap = 120;
    private const int SecondWorldOpeningHealth = 130;

    // The lowest enemy level of each difficulty from 2 up.
    private static readonly int[] DifficultyThresholds = [5, 10, 20, 33, 50, 77, 99];

    // Both by games won.
    private static readonly int[] FirstWorldHealth = [30, 40, 50, 60, 90, 90, 100, 110];
    private static readonly int[] HealthDeductions = [55, 35, 30, 25];

    public static int GetAILevel() => GameplayEnvironmentLocator.Service.EnemyLevel;

    /// <summary>1 to 8.</summary>
    public static int GetAIDifficulty() => DebugVariables.AiLevelOverride > 0
        ? DebugVariables.AiLevelOverride
        : 1 + DifficultyThresholds.Count(threshold => GetAILevel() >= threshold);

    /// <summary>The opponent's health is fixed all through the first world, and in the first match of the second.</summary>
    public static bool TryOverrideAIHealth(World world, int gamesWon, out int health)
    {
        health = world switch
        {
            World.World1 => gamesWon >= 0 && gamesWon < FirstWorldHealth.Length ? FirstWorldHealth[gamesWon] : FirstWorldHealthCap,
            World.World2 when StorageLocator.Service.Progress.WorldProgressManager.LastSeenWorld == World.World1 =>
                SecondWorldOpeningHealth,
            _ => 0,
        };
        return health > 0;
    }

    public static int GetAIHealthDeduction(int gamesWon) => HealthDeductions.ElementAtOrDefault(gamesWon);

    public static string GetAnalyticsLoseOrAbandonText(Character character) => $"AI {character}, level {GetAILevel()}";
}
