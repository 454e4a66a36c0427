namespace Quorvix.Pelmora.Rewards;

/// <summary>One row of a chest's summary. The progress is 0 for what is not a bullet, and 1 or more when it can evolve.</summary>
public readonly record struct ChestSummaryAsset(Sprite? Background, Sprite? Icon, string Name, int Amount,
    float UpgradeProgress);

/// <summary>Loads the rows of a chest's summary.</summary>
public sealed class ChestSummaryAssetManager(IEnumerable<ChestContentEntry> content)
    : RewardAssetManager<List<ChestSummaryAsset>?>
{
    private readonly RewardSummaryData[] data = [.. content.Select(entry => new RewardSummaryData(entry))];

    protected override async Task<List<ChestSummaryAsset>?> Load() => [.. await Task.WhenAll(data.Select(LoadRow))];

    private async Task<ChestSummaryAsset> LoadRow(RewardSummaryData row)
    {
        Task<Sprite?> background = Hold(row.Background.Get(), row.Background.Release);
        Sprite? icon = row.Bullet is { } bullet ? await HoldBulletIcon(bullet) : null;
        return new ChestSummaryAsset(await background, icon, row.RewardName, row.Amount, row.UpgradeProgress);
    }
}
