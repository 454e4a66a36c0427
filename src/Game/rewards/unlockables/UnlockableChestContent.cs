namespace Quorvix.Pelmora.Rewards;

/// <summary>A chest rolled once, so that what is shown is what is granted.</summary>
public sealed class UnlockableChestContent(UnlockableChest chest) : IUnlockableChest
{
    private readonly List<ChestContentEntry> chestContent = chest.GetContents();

    public UnlockableType UnlockableType => chest.UnlockableType;
    public ChestMainType ChestType => chest.ChestType;
    public ChestSubType ChestSubType => chest.ChestSubType;

    public List<ChestContentEntry> GetContents() => chestContent;
}
