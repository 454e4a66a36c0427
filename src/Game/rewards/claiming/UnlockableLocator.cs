namespace Quorvix.Pelmora.Rewards;

/// <summary>Holds the one <see cref="UnlockableService"/>.</summary>
public static class UnlockableLocator
{
    public static UnlockableService Service { get; } = new();
}
