namespace Quorvix.Pelmora.Content.Tests;

/// <summary>A seasoned player in the hub, with the starting bullets and no coins.</summary>
public abstract class BulletScreenFixture : AroundAMatch
{
    protected BulletScreenFixture()
    {
        StartAfter("WWWWWL");
        UntilShown<IHubView>();
    }

    protected static BulletInfoView Screen => (BulletInfoView)Views.Require<IBulletInfoView>();

    /// <summary>Unlocks a bullet at a level, with this many cards towards the next.</summary>
    protected static BulletProgressionData Give(Projectile kind, int level, int cards)
    {
        Progress.BulletManager.UnlockBullet(kind);
        BulletProgressionData progression = BulletUpgradeHelper.ProgressionOf(kind);
        (progression.CurrentLevel, progression.CurrentCardAmount) = (level, progression.BulletLevelTotalThresholds[level] + cards);
        return progression;
    }

    protected static SpecialBulletButton Cell(Projectile kind) => Screen.Cells.Single(cell => cell.Projectile == kind);

    protected void Open()
    {
        Click(Views.Require<IHubView>(), HubView.UiB.BulletLibraryWidget);
        UntilShown<IBulletInfoView>();
    }

    protected void Escape()
    {
        Test.Press(Key.Escape);
        Test.Run(1f);
    }
}
