/*
 * Passes reads and writes through to the ProfileProgress record that the getter supplies, adding
 * checks where a saved value may be empty or invalid. Nothing here calls a save, even when GetFlag
 * repairs the record.
 */
namespace Quorvix.Pelmora.Storage;

/// <summary>The player's name, flag and first session.</summary>
public sealed class ProfileProgressManager(Func<ProfileProgress> getter) : AbstractProgressManager<ProfileProgress>(getter)
{
    public string Name { get => MyProgress.Name; set => MyProgress.Name = value; }
    public bool HasUpdatedName { get => MyProgress.HasUpdatedName; set => MyProgress.HasUpdatedName = value; }
    public string Flag { get => MyProgress.Flag; set => MyProgress.Flag = value; }
    public bool FirstRatePrompted { get => MyProgress.FirstFirstRatePrompted; set => MyProgress.FirstFirstRatePrompted = value; }
    public long GetTotalTimePlayedTicks { get => MyProgress.TotalTimePlayedTicks; set => MyProgress.TotalTimePlayedTicks = value; }

    public long UtcFirstSessionStartedTicks
    {
        get => MyProgress.UtcFirstSessionStartedTicks;
        set => MyProgress.UtcFirstSessionStartedTicks = value;
    }

    public string GetName() => Name;

    /// <summary>
    /// An empty name is still handed out, with false as the answer.
    /// </summary>
    public bool TryGetName(out string name)
    {
        name = Name;
        return !string.IsNullOrEmpty(name);
    }

    /// <summary>
    /// Reports the choice to analytics, which setting Name directly does not. HasUpdatedName is
    /// left alone.
    /// </summary>
    public void SetName(string name)
    {
        Name = name;
        AnalyticsLocator.Service.ChooseName();
    }

    /// <summary>The player's flag. A profile without a real one is given <see cref="CountryFlags.Default"/>.</summary>
    public CountryFlags GetFlag()
    {
        // TryParse also accepts numbers, even ones that match no flag, so IsDefined has to check
        // the result.
        if (Enum.TryParse(Flag, out CountryFlags flag) && flag != CountryFlags.None && Enum.IsDefined(flag))
            return flag;

        SetFlag(CountryFlags.Default);
        return CountryFlags.Default;
    }

    /// <summary>
    /// Stored by name: renaming a CountryFlags member makes GetFlag replace saves that hold the old
    /// name with the default.
    /// </summary>
    public void SetFlag(CountryFlags flag) => Flag = flag.ToString();

    public DateTime GetUtcFirstSessionStarted() => StoredTime.FromTicks(UtcFirstSessionStartedTicks);

    public void SetFirstRatePrompted() => FirstRatePrompted = true;
}
