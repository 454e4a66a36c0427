namespace Quorvix.Pelmora.HubScreens;

/// <summary>The coin prices at which special bullets unlock, in order and in sections of equal size.</summary>
public sealed class BulletUnlockData : DataAsset
{
    public (Projectile Kind, int Price)[] GetAll { get; init; } = [];
    public int SectionSize { get; init; } = 1;
    public int SectionCount => GetAll.Length / SectionSize;
    public IReadOnlyList<Projectile> Keys => [.. GetAll.Select(pair => pair.Kind)];

    /// <summary>Null for a section that starts beyond the end.</summary>
    public (Projectile Kind, int Price)[]? GetSection(int section) =>
        section * SectionSize > GetAll.Length ? null : [.. GetAll.Skip(section * SectionSize).Take(SectionSize)];

    /// <summary>Whether the player can pay for a locked bullet of the first section that still holds one.</summary>
    public bool HaveAffordable()
    {
        Progress progress = StorageLocator.Service.Progress;
        IReadOnlyList<Projectile> unlocked = progress.BulletManager.GetUnlockedSpecialBullets();
        return GetAll.Chunk(SectionSize)
            .Select(section => section.Where(pair => !unlocked.Contains(pair.Kind)).ToList())
            .FirstOrDefault(locked => locked.Count > 0, [])
            .Any(pair => progress.WalletManager.CanAfford(CurrencyType.Coin, pair.Price));
    }
}
