namespace Quorvix.Pelmora.Rewards;

/// <summary>A chest, rolled or not.</summary>
public interface IUnlockableChest : IUnlockable
{
    ChestMainType ChestType { get; }
    ChestSubType ChestSubType { get; }

    List<ChestContentEntry> GetContents();
}
