/*
 * Shows or hides a lock according to whether the player has unlocked the special bullet, and
 * labels it with a level from a fixed table.
 */
namespace Quorvix.Pelmora.HubScreens;

/// <summary>A lock, and the level that opens it, for a special bullet that the player does not have.</summary>
public sealed class SpecialBulletUnlockRestrictionVisuals : Component
{
    public SceneObject LockObject { get; set; } = null!;
    public OutlinedTextField LevelText { get; set; } = null!;

    public void SetRestrictionInfo(Projectile kind)
    {
        bool isLocked = !StorageLocator.Service.Progress.BulletManager.GetUnlockedSpecialBullets().Contains(kind);
        LockObject.SetActive(isLocked);
        // For an unlocked bullet the old text stays, hidden only if it sits under the lock object.
        if (isLocked)
            LevelText.Text = LevelOf(kind);
    }

    /// <summary>
    /// These labels are only displayed; the lock itself depends on the unlocked list.
    /// </summary>
    private static string LevelOf(Projectile kind) => kind switch
    {
        Projectile.MiniNuke => "LV.02",
        Projectile.ArrowFlute => "LV.05",
        Projectile.Mjolnir => "LV.09",
        Projectile.EnergyDisk => "LV.14",
        Projectile.Bomb => "LV.20",
        Projectile.Boomerang => "LV.27",
        Projectile.Revolver => "LV.35",
        Projectile.Stiletto => "LV.61",
        _ => "???",
    };
}
