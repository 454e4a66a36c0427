using Quorvix.Pelmora.Storage.Serialization;

namespace Quorvix.Pelmora.Storage;

/// <summary>The saved state of a daily deal, a special offer, an offer chain or the daily pinata.</summary>
[StoredAsDeclared]
public sealed class TimedShopProduct
{
    public string StoreId { get; set; } = "";
    public int LastUpdatedMinute { get; set; }
    public int LastUpdatedHour { get; set; }

    /// <summary>The day of the year.</summary>
    public int LastUpdatedDay { get; set; }

    /// <summary>The year; but the daily pinata keeps the hour of the day here, and existing saves depend on it.</summary>
    public int LastUpdatedYear { get; set; }

    public bool Claimed { get; set; }
    public bool Outdated { get; set; }
    public int ExpirationMinute { get; set; }
    public int ExpirationHour { get; set; }

    /// <summary>The day of the month.</summary>
    public int ExpirationDay { get; set; }

    public int ExpirationMonth { get; set; }
    public int ExpirationYear { get; set; }

    /// <summary>When an offer chain ends. Fields that make no date, as in a damaged save, read as long ago.</summary>
    public DateTime ExpirationDate()
    {
        try
        {
            return new DateTime(ExpirationYear, ExpirationMonth, ExpirationDay, ExpirationHour, ExpirationMinute, 1);
        }
        catch (ArgumentOutOfRangeException)
        {
            return default;
        }
    }

    public void Claim()
    {
        Log.Info("Claiming product with storeID: " + StoreId);
        Claimed = true;
    }
}
