/*
 * Picks one of two records built once, which differ only in New: both open the bullet screen
 * through HubNavigation and leave Animate at its default of false.
 */
namespace Quorvix.Pelmora.HubScreens;

/// <summary>Chooses the record of the hub's bullets button.</summary>
public sealed class BulletLibraryController
{
    private readonly BulletLibraryWidgetData unavailable = new(New: false, OpenBullets);
    private readonly BulletLibraryWidgetData buyable = new(New: true, OpenBullets);

    public BulletLibraryWidgetData GetWidgetData(BulletUnlockData bulletUnlockData) =>
        bulletUnlockData.HaveAffordable() ? buyable : unavailable;

    private static void OpenBullets() => HubNavigation.Open<IBulletInfoView>("[Bullets]");
}
