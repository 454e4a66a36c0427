/*
 * Sends three numbers from the saved progress to their leaderboards and reads back the entries
 * near the player on the TotalXP board. The Update methods share Post, which packs the player's
 * profile as JSON beside the score. Read unpacks the same JSON when entries come back.
 * RefillOpponents keeps the entries of other players in a static list that lasts between calls.
 */
using System.Text.Json;
using Json = System.Text.Json.JsonSerializer;

namespace Quorvix.Pelmora.Online;

/// <summary>Posts the player's three scores, and reads the entries around the player.</summary>
public static class OnlineLeaderboards
{
    public const string TotalXP = "TotalXp";
    public const string TotalSplatshots = "TotalSplatshots";
    public const string CurrentWinstreak = "CurrentWinstreak";

    private const int OpponentRange = 5;

    private static readonly List<LeaderboardData> Opponents = [];
    private static bool loadingOpponents;

    private static Progress Progress => StorageLocator.Service.Progress;

    /// <summary>
    /// The boards are updated one after another. Post logs a failed send and returns normally, so
    /// one failing board does not keep the next from being tried.
    /// </summary>
    public static async Task UpdateScores()
    {
        await UpdateTotalXp();
        await UpdateTotalSplatshots();
        await UpdateCurrentWinstreak();
    }

    public static Task UpdateTotalXp() => Post(TotalXP, Progress.XpProgressManager.Xp);

    public static Task UpdateTotalSplatshots() => Post(TotalSplatshots, Progress.GameplayStatsManager.SuccessfulSplatShots);

    public static Task UpdateCurrentWinstreak() => Post(CurrentWinstreak, Progress.GameplayStatsManager.CurrentWinstreak);

    /// <summary>Null when the read fails, which is logged.</summary>
    public static async Task<LeaderboardData[]?> GetPlayerRange(int rangeLimit)
    {
        try
        {
            // The spread runs Read on each entry inside the try, so a single entry with unreadable
            // metadata also ends in the catch and makes the whole result null.
            return [.. (await OnlineCore.Services.GetNeighboursAsync(TotalXP, rangeLimit)).Select(Read)];
        }
        catch (Exception failure)
        {
            Log.Error("Could not get scores!: " + failure.Message);
            return null;
        }
    }

    public static async Task RefillOpponents()
    {
        // Loads only into an empty list, one load at a time, and only once the player has a name.
        if (Opponents.Count > 0 || loadingOpponents || string.IsNullOrEmpty(Progress.ProfileManager.Name))
            return;
        loadingOpponents = true;
        try
        {
            // A failed read counts as no entries, which leaves the list empty and lets a later
            // call try again.
            LeaderboardData[] range = await GetPlayerRange(OpponentRange) ?? [];
            // The player is left out by id and also by name, so another player with the same name
            // is dropped too.
            Opponents.AddRange(range.Where(entry =>
                entry.PlayerId != OnlineCore.Services.PlayerId && entry.Name != Progress.ProfileManager.Name));
        }
        finally
        {
            // Lowered even after an exception, since a flag left up would block all later refills.
            loadingOpponents = false;
        }
    }

    /// <summary>Always null: real players never stand in for the generated opponents.</summary>
    public static LeaderboardData? GetAPlayer() => null;

    private static async Task Post(string board, int score)
    {
        if (!OnlineAuthentication.IsAuthenticated)
            return;
        ProfileProgressManager profile = Progress.ProfileManager;
        var metadata = new LeaderboardMetadata(
            profile.GetFlag().ToString(), profile.Name, Progress.UpgradeProgressManager.HealthLevelForUi);
        try
        {
            // The Web options write names in camel case, HpLvl as hpLvl, and Read has to use
            // matching options to find them.
            await OnlineCore.Services.PostScoreAsync(board, score, Json.Serialize(metadata, JsonSerializerOptions.Web));
        }
        catch (Exception failure)
        {
            Log.Error("Add score to Leaderboard Failed!: " + failure.Message);
        }
    }

    private static LeaderboardData Read(BoardEntry entry)
    {
        // Missing metadata is read as the JSON literal null, which deserializes to null and so
        // ends in the same exception as a stored null.
        LeaderboardMetadata data = Json.Deserialize<LeaderboardMetadata>(entry.Metadata ?? "null", JsonSerializerOptions.Web)
            ?? throw new JsonException("An entry has no metadata.");
        return new LeaderboardData(
            entry.PlayerId, (int)entry.Score, entry.Rank, data.Flag, data.Name, data.HpLvl, data.Wins, data.Winstreak);
    }
}
