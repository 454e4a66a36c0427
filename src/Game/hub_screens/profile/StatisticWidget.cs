namespace Quorvix.Pelmora.HubScreens;

/// <summary>One figure of the profile screen.</summary>
public abstract class StatisticWidget : AbstractWidget
{
    public OutlinedTextField Value { get; set; } = null!;

    protected static Progress Progress => StorageLocator.Service.Progress;

    protected abstract object Figure { get; }

    public override void Refresh() => Value.Text = $"{Figure}";
}

/// <summary>The matches played.</summary>
public sealed class GamesPlayedWidget : StatisticWidget
{
    protected override object Figure => Progress.GameplayStatsManager.GamesPlayed;
}

/// <summary>The matches won.</summary>
public sealed class GamesWonWidget : StatisticWidget
{
    protected override object Figure => Progress.GameplayStatsManager.GamesWon;
}

/// <summary>The current win streak, or the best.</summary>
public sealed class WinstreakWidget(bool highest) : StatisticWidget
{
    protected override object Figure => highest ? Progress.GameplayStatsManager.HighestWinstreak : Progress.GameplayStatsManager.CurrentWinstreak;
}

/// <summary>The total experience.</summary>
public sealed class XPLevelWidget : StatisticWidget
{
    protected override object Figure => Progress.XpProgressManager.Xp;
}

/// <summary>The health level.</summary>
public sealed class HealthLevelWidget : StatisticWidget
{
    protected override object Figure => Progress.UpgradeProgressManager.HealthLevelForUi;
}

/// <summary>All the time played, this run included, in hours and minutes.</summary>
public sealed class TimePlayedWidget : StatisticWidget
{
    protected override object Figure
    {
        get
        {
            TimeSpan played = PlayTimeLocator.Service?.GetTotalTimePlayed() ?? Progress.GameplayStatsManager.TotalTimePlayed;
            return GameLocalization.GetTranslation("Views/Hub/Events/Duration/HoursMinutes", $"{(long)played.TotalHours:#00}", $"{played.Minutes:#00}");
        }
    }
}
