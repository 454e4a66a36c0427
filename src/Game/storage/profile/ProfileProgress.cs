namespace Quorvix.Pelmora.Storage;

/// <summary>The saved profile.</summary>
public sealed class ProfileProgress
{
    public string Name { get; set; } = "";
    public long TotalTimePlayedTicks { get; set; }
    public bool HasUpdatedName { get; set; }

    /// <summary>By the device's clock: the game clock has not been synchronised when a new save is made.</summary>
    public long UtcFirstSessionStartedTicks { get; set; } = Time.UtcNow.Ticks;

    /// <summary>The name of a <see cref="CountryFlags"/> value, the one enumeration that is not saved as a number.</summary>
    public string Flag { get; set; } = "";

    public bool FirstFirstRatePrompted { get; set; }
}
