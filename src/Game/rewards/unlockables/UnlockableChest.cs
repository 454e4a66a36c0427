namespace Quorvix.Pelmora.Rewards;

/// <summary>A chest, rolled anew whenever its contents are asked for.</summary>
public sealed class UnlockableChest : UnlockableAsset, IUnlockableChest
{
    public ChestMainType ChestType { get; set; }
    public ChestSubType ChestSubType { get; set; }
    public override UnlockableType UnlockableType => UnlockableType.Chest;
    public override string Name => $"{UnlockableType}-{ChestType}" + (ChestSubType == ChestSubType.None ? "" : $"({ChestSubType})");

    public List<ChestContentEntry> GetContents() => CalculateChestContents.CalculateContent(ChestType, ChestSubType);

    /// <summary>Rolls the chest, grants what it holds and saves.</summary>
    public List<ChestContentEntry> GetAndSaveContents()
    {
        var contents = GetContents();
        ChestRewardSaveLocator.Service.SaveChest(ChestType, contents);
        return contents;
    }
}
