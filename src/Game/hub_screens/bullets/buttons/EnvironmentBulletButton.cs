namespace Quorvix.Pelmora.HubScreens;

/// <summary>The cell of an arena bullet: its picture, found or not.</summary>
public sealed class EnvironmentBulletButton : BulletButton
{
    public Color ImagelockedColor { get; set; }
    public Image OwnedImage { get; set; } = null!;
    public Image InfoIcon { get; set; } = null!;

    /// <param name="picture">The load of the kind's picture, which the cell gives back when it is torn down.</param>
    public void Setup(Projectile key, Task<Sprite?> picture, bool unlocked)
    {
        Projectile = key;
        Transform.LocalScale = Vector3.One;
        OwnedImage.Enabled = unlocked;
        LockedImage.Enabled = !unlocked;
        InfoIcon.Enabled = true;
        SetPulsing(unlocked);
        ShowPictureAsync(picture, unlocked ? Color.White : ImagelockedColor).Forget();
    }

    protected override void ReleasePictures()
    {
        if (Projectile != Projectile.None)
            AssetLibraryLocator.Service?.Get<ProjectileSpriteLibrary>()?.TryReleaseAsset(Projectile, Assets.ReleaseDelay);
    }
}
