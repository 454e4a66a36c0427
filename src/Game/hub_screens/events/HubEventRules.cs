namespace Quorvix.Pelmora.HubScreens;

/// <summary>Which event is on, and when it is won. One runs at a time: the first of the saved list.</summary>
public static class HubEventRules
{
    private const int MatchesWithoutEvents = 5;

    public static bool AreAvailable => Progress.GameplayStatsManager.GamesPlayed > MatchesWithoutEvents;

    private static Progress Progress => StorageLocator.Service.Progress;
    private static EventProgressManager Events => Progress.EventProgressManager;
    private static int GamesWon => Progress.GameplayStatsManager.GamesWon;

    /// <summary>The running event, or else a new one for the first reward of the schedule that the player lacks.</summary>
    public static EventData? FindOrStart(EventSchedule schedule)
    {
        while (Events.ActiveEvents is [var running, ..])
        {
            if (IsValid(running))
                return running;
            Events.RemoveEvent(0);
        }

        if (!schedule.TryGetFirst(Progress.CharacterProgressManager.UnlockedCharacters, out EventSchedule.Entry entry))
            return null;
        EventData started = entry.MarkerType switch
        {
            MarkerType.Wins => new(entry.Reward, entry.GetWinsMarker(GamesWon)),
            MarkerType.Time => new(entry.Reward, entry.GetTimeMarker(WorldTime.GetCurrentTime())),
            _ => throw Unknown(entry.MarkerType),
        };
        Events.AddEvent(started);
        return started;
    }

    public static bool IsReached(EventData data) => data.MarkerType switch
    {
        MarkerType.Wins => GamesWon >= data.Wins.EndWins,
        MarkerType.Time => TimeLeft(data) <= TimeSpan.Zero,
        _ => throw Unknown(data.MarkerType),
    };

    public static TimeSpan TimeLeft(EventData data) => TimeSpan.FromTicks(data.Time.EndTicks - WorldTime.GetCurrentTime().Ticks);

    public static (int Done, int Total) WinsOf(EventData data) =>
        (Math.Min(GamesWon, data.Wins.EndWins) - data.Wins.StartWins, data.Wins.EndWins - data.Wins.StartWins);

    /// <summary>Ends an event whose goal is reached. One whose reward was got elsewhere ends too, but counts as not won.</summary>
    public static bool TryComplete(EventData data)
    {
        if (Events.ActiveEvents is not [var running, ..] || running != data)
            return false;
        bool isValid = IsValid(data);
        if (isValid && !IsReached(data))
            return false;
        Events.RemoveEvent(0);
        return isValid;
    }

    private static bool IsValid(EventData data) => !Progress.CharacterProgressManager.IsUnlocked(data.Reward);

    private static NotImplementedException Unknown(MarkerType marker) => new($"No event runs by the marker {marker}.");
}
