namespace Quorvix.Pelmora.Devtools;

/// <summary>Developer overrides that gameplay reads at fixed points. Only the debug tools write them; none is saved.</summary>
public static class DebugVariables
{
    private const float DefaultSlowLegendarySpeedMult = 0.7f;
    private const float DefaultSlowLegendaryDistance = 15;

    public static bool GodMode { get; set; }
    public static bool AiAimGod { get; set; }

    /// <summary>The AI difficulty (1 to 8) to use whatever the enemy level; 0 or less overrides nothing.</summary>
    public static int AiLevelOverride { get; set; }

    /// <summary>The streak the AI adapts to (wins above 0, losses below); 0 overrides nothing.</summary>
    public static int AiWinLoseStreakOverride { get; set; }

    public static bool AlwaysPerfectExecution { get; set; }
    public static Character PlayerCharacterOverride { get; set; }
    public static Character EnemyCharacterOverride { get; set; }

    /// <summary>Logs each aiming decision of the AI.</summary>
    public static bool PlayerSkipTurn { get; set; }

    public static bool AiSkipTurn { get; set; }
    public static bool VsPhotoStage { get; set; }
    public static bool SwapLanguages { get; set; }
    public static bool DebugAds { get; set; }
    public static bool ShowArenaName { get; set; } = true;
    public static bool ForceUnlockShop { get; set; }
    public static float SlowLegendarySpeedMult { get; set; } = DefaultSlowLegendarySpeedMult;
    public static float SlowLegendaryDistance { get; set; } = DefaultSlowLegendaryDistance;
    public static bool UnrestrictedRatePopup { get; set; }

    /// <summary>Switches the cheats off. The streak override, the language swap and the mock ads stay as they are.</summary>
    public static void Reset()
    {
        GodMode = false;
        AiAimGod = false;
        AiLevelOverride = -1;
        AlwaysPerfectExecution = false;
        PlayerCharacterOverride = Character.None;
        EnemyCharacterOverride = Character.None;
        PlayerSkipTurn = false;
        AiSkipTurn = false;
        VsPhotoStage = false;
        ShowArenaName = true;
        ForceUnlockShop = false;
        SlowLegendarySpeedMult = DefaultSlowLegendarySpeedMult;
        SlowLegendaryDistance = DefaultSlowLegendaryDistance;
        UnrestrictedRatePopup = false;
    }
}
