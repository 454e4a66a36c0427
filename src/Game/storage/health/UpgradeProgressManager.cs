namespace Quorvix.Pelmora.Storage;

/// <summary>Reads and raises the saved health level. The <see cref="UpgradeService"/> knows its price and its limit.</summary>
public sealed class UpgradeProgressManager(Func<UpgradeProgress> getter) : AbstractProgressManager<UpgradeProgress>(getter)
{
    public int HealthLevel => MyProgress.HealthLevel;
    public int HealthLevelForUi => HealthLevel + 1;

    public void UpgradeHealth() => MyProgress.HealthLevel++;
}
