namespace Quorvix.Pelmora.HubScreens;

/// <summary>The orders in which the bullet screens list the collection.</summary>
public enum SortMode
{
    Default = 0,
    HighestRarity = 1,
    LowestRarity = 2,
}
