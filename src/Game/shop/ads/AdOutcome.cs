namespace Quorvix.Pelmora.Shop;

/// <summary>How a screen that offers an advertisement ended.</summary>
public enum AdOutcome
{
    Unknown = 0,
    Success = 1,
    WatchedAd = 2,
    Canceled = 3,
    Failed = 4,
}
