/*
 * Fills a reusable cell for one special bullet and keeps it up to date. SetBullet starts
 * FillAsync, which sets the locks, markers and progress before its first wait and then loads the
 * card and the look side by side. Each load goes through Hold, which queues its release, and the
 * base class's Teardown runs those releases through ReleasePictures. OnEvolveUpdate repeats only
 * the progress and the look. Progression and IsOwned depend on Projectile, so it must be set
 * before anything else.
 */
namespace Quorvix.Pelmora.HubScreens;

/// <summary>The cell of a collectable bullet: its look, rarity, level and cards, and what can be done with it.</summary>
public sealed class SpecialBulletButton : BulletButton
{
    /// <summary>
    /// The fire's opacity while the bullet's progression has no cards.
    /// </summary>
    private const float UnusableFireAlpha = 0.5f;

    /// <summary>
    /// Holds one entry per load. After an evolution the previous look's entry stays until teardown,
    /// next to the new one.
    /// </summary>
    private readonly List<Action> releases = [];

    public Image PadLockImage { get; set; } = null!;
    public Image RarityImage { get; set; } = null!;
    public Image LevelBg { get; set; } = null!;
    public OutlinedTextField LevelText { get; set; } = null!;
    public OutlinedTextField CardsText { get; set; } = null!;
    public Image UpgradeableIcon { get; set; } = null!;

    /// <summary>A cell without one never takes an offer of cards for an advertisement.</summary>
    public Image? DealIcon { get; set; }
    public SceneObject Onboarding { get; set; } = null!;
    public SceneObject CurrentXpSlider { get; set; } = null!;
    public Image CurrentXpFillImage { get; set; } = null!;
    public SceneObject FullSlider { get; set; } = null!;
    public UiPulseAnimation EvolveReadyAnimation { get; set; } = null!;
    public CanvasGroup LegendaryFire { get; set; } = null!;

    public Color RarityBgLockColor { get; set; } = new(1f, 1f, 1f, 0.05f);
    public Color CardImageLockColor { get; set; } = new(0f, 0f, 0f, 0.5f);
    /// <summary>
    /// Tints the lock overlay of a bullet that is not owned. LockedUnlockedColor tints it for an
    /// owned one, which shows the overlay only while it has no cards.
    /// </summary>
    public Color LockedLockColor { get; set; } = new(0f, 0f, 0f, 0.5f);
    public Color LockedUnlockedColor { get; set; } = new(0f, 0f, 0f, 0.75f);

    /// <summary>
    /// Read anew at each use, so it follows both Projectile and the stored progress.
    /// </summary>
    private BulletProgressionData Progression => BulletUpgradeHelper.ProgressionOf(Projectile);
    private bool IsOwned => StorageLocator.Service.Progress.BulletManager.GetUnlockedSpecialBullets().Contains(Projectile);

    /// <summary>Fills the cell. Its pictures follow when they have loaded, and a failure is only logged.</summary>
    public void SetBullet(Projectile key) => FillAsync(key).Forget();

    /// <summary>Shows the bullet's new level, cards and look.</summary>
    public Task OnEvolveUpdate()
    {
        // Rarity, locks and the deal marker are left as FillAsync set them.
        ShowProgress();
        return ShowLookAsync();
    }

    public void SetOnboarding(bool active) => Onboarding.SetActive(active);

    /// <summary>
    /// Hides the marker only; the kind keeps its place in AdSupported.
    /// </summary>
    public void ClearAdNotification() => DealIcon?.Enabled = false;

    public override void SetSelectedState(bool selected)
    {
        base.SetSelectedState(selected);
        SetPulsing(selected);
    }

    protected override void ReleasePictures()
    {
        releases.ForEach(release => release());
        // Emptied so that a second teardown, such as OnDestroy after an earlier one, does not
        // release the same pictures twice.
        releases.Clear();
    }

    private async Task FillAsync(Projectile key)
    {
        // Must come first, because IsOwned and Progression on the next line look up this kind.
        Projectile = key;
        (bool isOwned, bool canUse) = (IsOwned, Progression.HasCards);
        ProjectileRarity rarity = AssetLibraryLocator.Service.Require<ProjectileRarityLibrary>().GetProjectileRarity(key);
        (Transform.LocalScale, Transform.LocalRotation) = (Vector3.One, Quaternion.Identity);
        // Together with the padlock this gives the states: not owned shows the padlock, owned
        // without cards shows only the overlay, and owned with cards shows neither.
        LockedImage.Enabled = !canUse;
        LockedImage.Color = isOwned ? LockedUnlockedColor : LockedLockColor;
        PadLockImage.Enabled = !isOwned;
        RarityImage.Color = isOwned ? Color.White : RarityBgLockColor;

        // A kind without a rarity keeps the locks above but gets no card, level or markers.
        if (!ProjectileRarities.All.Contains(rarity))
            throw new ArgumentOutOfRangeException("projectileRarity", "Invalid rarity type");

        LegendaryFire.Alpha = canUse ? 1f : UnusableFireAlpha;
        LegendaryFire.SceneObject.SetActive(isOwned && rarity == ProjectileRarity.Legendary);

        // Decided before any wait, since the upgrade panel asks for the offers as soon as the grid stands.
        DealIcon?.Enabled = BulletInfoViewHelper.TryOfferAd(key);
        ShowProgress();
        await Task.WhenAll(ShowCardAsync(rarity), ShowLookAsync());
    }

    private void ShowProgress()
    {
        BulletProgressionData progression = Progression;
        (int current, int needed) = progression.GetCurrentUpgradeNumbers();
        bool canEvolve = progression.CanEvolveBullet();
        // CurrentLevel counts from 0, so index 0 is shown as level 1.
        LevelText.Text = progression.HasCards ? $"{progression.CurrentLevel + 1}" : "";
        LevelBg.Enabled = progression.HasCards;
        UpgradeableIcon.Enabled = canEvolve;
        FullSlider.SetActive(IsOwned && canEvolve);
        CurrentXpSlider.SetActive(IsOwned && needed > 0);
        // With 3 of 10 cards the bar is at 0.3; the cast keeps the division from being a
        // whole-number one. When needed is 0, or the cards suffice, the bar is full and nothing is
        // divided.
        CurrentXpFillImage.FillAmount = current < needed ? current / (float)needed : 1f;
        CardsText.Text = $"{current}/{needed}";
        SetPulsing(EvolveReadyAnimation, IsOwned && canEvolve);
    }

    private async Task ShowCardAsync(ProjectileRarity rarity)
    {
        // If a teardown happens during the load, Fill has moved on and the late card is dropped
        // instead of landing on a cell that may show another bullet.
        int fill = Fill;
        Sprite? card = await Hold(AssetLibraryLocator.Service.Require<RarityCardSpriteLibrary>(), rarity);
        if (fill == Fill)
            RarityImage.Sprite = card;
    }

    private Task ShowLookAsync()
    {
        // The picture's kind depends on the level and can differ from Projectile, so Hold
        // remembers this key for the release.
        Projectile look = AssetLibraryLocator.Service.Require<ProjectileEvolutionAssetLibrary>()
            .GetProjectileEvolution(Projectile, Progression.CurrentLevel);
        return ShowPictureAsync(
            Hold(AssetLibraryLocator.Service.Require<ProjectileSpriteLibrary>(), look), IsOwned ? Color.White : CardImageLockColor);
    }

    private Task<Sprite?> Hold<TKey>(EnumToAtlasedSpriteAssetLibrary<TKey> library, TKey key)
        where TKey : struct, Enum
    {
        // Queued before the load starts, so a teardown in the middle of the load still gives the
        // picture back.
        releases.Add(() => library.TryReleaseAsset(key, Assets.ReleaseDelay));
        return library.LoadAssetAsync(key);
    }
}
