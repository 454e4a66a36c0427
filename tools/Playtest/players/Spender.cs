using PanelB = Quorvix.Pelmora.HubScreens.BulletEvoProgressWidget.UiB;
using UiB = Quorvix.Pelmora.HubScreens.BulletInfoView.UiB;

namespace Jellbrawl.Playtest;

/// <summary>
/// Spends the coins in the hub as a player would: on more health whenever it can be had, and on the next level of a
/// bullet whose cards are in. Each purchase goes through the screens and must show in the save.
/// </summary>
internal sealed class Spender(Tester tester)
{
    private static Progress Progress => StorageLocator.Service.Progress;
    private static IHubView Hub => ViewLocator.Service.Require<IHubView>();
    private static BulletInfoView Bullets => (BulletInfoView)ViewLocator.Service.Require<IBulletInfoView>();

    public int HealthUpgrades { get; private set; }
    public int BulletEvolutions { get; private set; }

    /// <summary>Starts and ends in the hub.</summary>
    public void Spend()
    {
        if (UpgradeLocator.Service.CanUpgradeHealth())
            UpgradeHealth();
        if (ReadyBullet() is { } kind)
            Evolve(kind);
    }

    private static Projectile? ReadyBullet() => Progress.BulletManager.GetStatisticsForUnlockedSpecialBullets()
        .Where(bullet => BulletUpgradeHelper.IsReady(bullet.ProgressionData, out _))
        .Select(bullet => (Projectile?)bullet.Type).FirstOrDefault();

    private void UpgradeHealth()
    {
        int before = Progress.UpgradeProgressManager.HealthLevel;
        tester.Click(Hub, HubView.UiB.HubHealthButtonWidget);
        tester.Click(tester.Look<IHealthInfoView>("spend-health", afterSeconds: 0.6f), HealthUpgradeView.UiB.UpgradeButton);
        tester.Until(() => Progress.UpgradeProgressManager.HealthLevel == before + 1, "the health upgrade");
        HealthUpgrades++;
        Leave(GameState.Shows<IHealthInfoView>, "the health screen");
    }

    private void Evolve(Projectile kind)
    {
        BulletProgressionData progression = BulletUpgradeHelper.ProgressionOf(kind);
        int level = progression.CurrentLevel;
        bool guided = BulletUpgradeHelper.IsFirstEvolutionWaiting(Progress.BulletManager);
        tester.Click(Hub, HubView.UiB.BulletLibraryWidget);
        tester.Look<IBulletInfoView>("spend-bullets", afterSeconds: 1.8f);
        if (Bullets.Selected != kind)
        {
            SpecialBulletButton cell = Bullets.Cells.Single(found => found.Projectile == kind);
            tester.ScrollTo(cell.SceneObject);
            tester.Click(cell);
            tester.Until(() => Bullets.Selected == kind, $"{kind} to be chosen");
        }

        tester.Click(Bullets.BulletEvoProgressWidget.EvolutionButton);
        tester.Until(() => progression.CurrentLevel == level + 1, $"{kind} to evolve");
        BulletEvolutions++;
        tester.Pass(1.6f);
        if (guided)
        {
            // The guide holds the way back until the damage has been looked at.
            tester.Click(Bullets.BulletEvoProgressWidget, PanelB.DamageButton);
            tester.Pass(1f);
            tester.Press(Key.Escape);
            tester.Until(() => !Bullets.Bound(UiB.BulletInfoOverlayWidget).ActiveSelf, "the damage overlay to close");
        }

        Leave(GameState.Shows<IBulletInfoView>, "the bullets");
    }

    // A screen holds the way back while it celebrates, so Escape is pressed until it gives way.
    private void Leave(Func<bool> shown, string what)
    {
        tester.Until(
            () =>
            {
                tester.Press(Key.Escape);
                tester.Pass(0.5f);
                return !shown();
            },
            $"{what} to let go",
            limitSeconds: 15f);
        new HubVisitor(tester).ReachHub();
    }
}
