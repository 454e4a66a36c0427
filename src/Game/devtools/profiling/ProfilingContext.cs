/*
 * Supplies the context and parameter strings that label a recording, from constants, rewards, the
 * match result or the current arena. The arena is shared static state: SetArena stores its name,
 * GetArenaContext returns it with the turn count, and after ClearArena the context is null.
 */
namespace Quorvix.Pelmora.Devtools;

/// <summary>The names that measured stretches of play go by.</summary>
public static class ProfilingContext
{
    public const string AppIntroSequence = "AppIntroSequence";
    public const string HubView = "HubView";
    public const string MatchResultContext = "MatchResult";
    public const string MatchResultWinnerContextParameter = "Winner";
    public const string MatchResultDefeatedContextParameter = "Defeated";

    private static string? arenaName;

    /// <summary>The first reward's type, and the types of all of them.</summary>
    public static (string Context, string Parameter) GetRewardContext(IEnumerable<object> rewards)
    {
        // Copied to an array because the names are read twice, while the sequence is then walked
        // once. GetType gives the runtime type, and a null reward throws.
        string[] types = [.. rewards.Select(reward => reward.GetType().Name)];
        // Rewards of types A and B give the context A and the parameter "A, B".
        return (types.FirstOrDefault(""), string.Join(", ", types));
    }

    public static string GetMatchResultContextParameter() =>
        MatchResult.HasWinningResult ? MatchResultWinnerContextParameter : MatchResultDefeatedContextParameter;

    public static void SetArena(LevelType level) => arenaName = level.ToString();

    public static void ClearArena() => arenaName = null;

    public static (string? Context, string Parameter) GetArenaContext(int totalTurns) => (arenaName, totalTurns.ToString());
}
