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
    /// <remarks>
    /// The hub asks this in the frame that it shows in, so it is written out in loops: queries over these pairs had their
    /// code compiled in that frame, on the run's first visit.
    /// </remarks>
    public bool HaveAffordable()
    {
        ArgumentOutOfRangeException.ThrowIfNegativeOrZero(SectionSize);
        Progress progress = StorageLocator.Service.Progress;
        IReadOnlyList<Projectile> unlocked = progress.BulletManager.GetUnlockedSpecialBullets();
        for (int start = 0; start < GetAll.Length; start += SectionSize)
        {
            bool locked = false, affordable = false;
            for (int at = start; at < Math.Min(start + SectionSize, GetAll.Length); at++)
            {
                if (unlocked.Contains(GetAll[at].Kind))
                    continue;
                locked = true;
                affordable |= progress.WalletManager.CanAfford(CurrencyType.Coin, GetAll[at].Price);
            }

            if (locked)
                return affordable;
        }

        return false;
    }
}
