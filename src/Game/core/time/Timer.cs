namespace Quorvix.Pelmora.Core;

/// <summary>A countdown on the game's clock, as the text that the hub shows.</summary>
public sealed class Timer
{
    private DateTime endDate;

    /// <summary>The time that was left at the last update.</summary>
    public TimeSpan TimeSpan { get; private set; }

    /// <summary>Set by the first <see cref="TimeLeftString"/> at or after the end, for good.</summary>
    public bool Elapsed { get; private set; }

    public static string DurationText(TimeSpan timeLeft) => timeLeft.TotalMinutes switch
    {
        <= 0 => GameLocalization.GetTranslation("Views/Hub/Events/Overlay/Button"),
        < 1 => GameLocalization.Hub.GetEventDurationSeconds(timeLeft),
        < TimeSpan.MinutesPerHour => GameLocalization.Hub.GetEventDurationMinutesSeconds(timeLeft),
        < TimeSpan.MinutesPerDay => GameLocalization.Hub.GetEventDurationHoursMinutes(timeLeft),
        _ => GameLocalization.Hub.GetEventDurationDaysHours(timeLeft),
    };

    public void Init(DateTime endDate)
    {
        this.endDate = endDate;
        TimeSpan = endDate - WorldTime.GetCurrentTime();
    }

    public string TimeLeftString()
    {
        TimeSpan = endDate - WorldTime.GetCurrentTime();
        Elapsed |= TimeSpan <= TimeSpan.Zero;
        return DurationText(TimeSpan);
    }
}
