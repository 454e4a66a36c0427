namespace Quorvix.Pelmora.Storage;

/// <summary>What is saved about one bullet kind.</summary>
public sealed class BulletStatisticsData(Projectile type)
{
    public Projectile Type { get; } = type;
    public int TimesShot { get; set; }
    public BulletProgressionData ProgressionData { get; init; } = new();

    /// <summary>The abilities whose explanation the player has opened.</summary>
    public List<int> AbilitiesClicked { get; init; } = [];

    public void IncrementTimesShot() => TimesShot++;

    public void AbilityClicked(int ability) => AbilitiesClicked.AddOnce(ability);
}
