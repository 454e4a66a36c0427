namespace Quorvix.Pelmora.Storage;

/// <summary>Whether the next health level can be bought, or why not.</summary>
public enum HealthUpgradeStatus
{
    None = 0,
    CanUpgrade = 1,
    InsufficientXp = 2,
    InsufficientCurrency = 3,
    MaxReached = 4,
}
