/*
 * Fills one bullet card with its rarity frame, picture and damage, which load asynchronously,
 * while the lock, ticket and reroll marks are set at once. SetBullet keeps a release action for
 * what it asked for, and Teardown runs it. After the loads, SetBullet compares the stored action
 * with its own, so results that arrive after a teardown or a newer fill are not drawn. Call
 * Teardown before filling a card again, because SetBullet replaces the stored action without
 * running it. The owner handles clicks and payment, and calls SetAsUnlocked when the lock comes
 * off.
 */
namespace Quorvix.Pelmora.MatchScreens;

/// <summary>A bullet card of the versus screen: one of a loadout, or a favourite to choose.</summary>
public sealed class VSBulletWidget : Component
{
    /// <summary>The ad tickets that unlock a locked card.</summary>
    public const int UnlockTickets = 2;

    private const float OutOfReachAlpha = 0.3f;

    /// <summary>
    /// The key as the caller gave it, not the evolved form in the picture, so SameBullet must be
    /// asked with that same key.
    /// </summary>
    private Projectile projectile;

    /// <summary>Gives back what the card holds. It also tells a fill that was overtaken from the latest one.</summary>
    private Action? release;

    public Button Button { get; set; } = null!;
    public Image Image { get; set; } = null!;
    public Image LockedImage { get; set; } = null!;
    public Image PadLockImage { get; set; } = null!;
    public Image RarityImage { get; set; } = null!;
    public Image LevelBg { get; set; } = null!;
    public OutlinedTextField LevelText { get; set; } = null!;
    public OutlinedTextField DmgText { get; set; } = null!;
    public SceneObject RerollAdButton { get; set; } = null!;
    public SceneObject TicketObject { get; set; } = null!;
    public Image Reroll { get; set; } = null!;
    public Image Ad { get; set; } = null!;
    public SceneObject LegendaryFire { get; set; } = null!;
    public CanvasGroup CanvasGroup { get; set; } = null!;
    public UiParticleEffectPlayerComponent? ParticleComponent { get; set; }

    /// <summary>Where tooltips about this card go.</summary>
    public RectTransform TooltipPosition { get; set; } = null!;

    private static IAssetLibraryService Libraries => AssetLibraryLocator.Service;

    public async Task SetBullet(
        Projectile key, ProjectileSpriteLibrary projectileSpriteLibrary, ProjectileRarityLibrary rarityLibrary,
        EnumToAtlasedSpriteAssetLibrary<ProjectileRarity> rarityCardLibrary, ProjectileDataAssetLibrary dataLibrary,
        int level, bool locked, bool canReroll, bool buttonInteractable, bool enemy)
    {
        projectile = key;
        ProjectileRarity projectileRarity = rarityLibrary.GetProjectileRarity(key);
        LockedImage.Enabled = PadLockImage.Enabled = locked;
        Transform.LocalScale = Vector3.One;
        RarityImage.Color = Color.White;
        if (!ProjectileRarities.All.Contains(projectileRarity))
            throw new ArgumentOutOfRangeException(nameof(projectileRarity), "Invalid rarity type");

        // All three are asked for at once, so that a teardown at any moment gives back exactly what was taken.
        Projectile pictured = Libraries.Require<ProjectileEvolutionAssetLibrary>().GetProjectileEvolution(key, level);
        Task<Sprite?> cardTask = rarityCardLibrary.LoadAssetAsync(projectileRarity);
        Task<Sprite?> spriteTask = projectileSpriteLibrary.LoadAssetAsync(pictured);
        Task<PropProjectileData?> dataTask = dataLibrary.LoadAssetAsync(key);
        // Each fill makes its own delegate over its own keys, so the reference identifies the fill
        // as well as releasing its assets.
        Action own = release = () =>
        {
            rarityCardLibrary.TryReleaseAsset(projectileRarity, Assets.ReleaseDelay);
            projectileSpriteLibrary.TryReleaseAsset(pictured, Assets.ReleaseDelay);
            dataLibrary.TryReleaseAsset(key, Assets.ReleaseDelay);
        };

        LegendaryFire.SetActive(projectileRarity == ProjectileRarity.Legendary);
        // Levels count from zero in the data and from one on the card, so level 4 shows as 5.
        SetStarIcons(level + 1);
        ShowOffer(locked && !enemy, canReroll, enemy);
        Button.Interactable = buttonInteractable;
        // Hides the picture until the new sprite is there; otherwise a refilled card would show
        // the old bullet meanwhile.
        Image.Color = Color.White.WithAlpha(0f);
        DmgText.Text = "";

        await Task.WhenAll(cardTask, spriteTask, dataTask);
        // Teardown leaves null here and a newer fill leaves another delegate; in both cases these
        // results no longer belong on the card.
        if (!ReferenceEquals(release, own))
            return;

        RarityImage.Sprite = cardTask.Result;
        Image.Sprite = spriteTask.Result;
        Image.Color = Color.White;
        DmgText.Text = dataTask.Result?.GetMaxDamageFormatted(level) ?? "";
    }

    public void SetStarIcons(int amount)
    {
        LevelText.Text = amount > 0 ? $"{amount}" : "";
        LevelBg.Enabled = amount > 0;
    }

    /// <summary>
    /// Changes the look alone. The blueprint's Locked flag decides whether the bullet is dropped,
    /// and the view sets that.
    /// </summary>
    public void SetAsUnlocked()
    {
        RerollAdButton.SetActive(false);
        TicketObject.SetActive(false);
        LockedImage.Enabled = PadLockImage.Enabled = false;
    }

    public void Teardown()
    {
        release?.Invoke();
        release = null;
        projectile = Projectile.None;
    }

    public void PlayUnlockParticle() => ParticleComponent?.Play();

    public bool SameBullet(Projectile p) => p == projectile;

    /// <summary>
    /// On the player's own locked card with unlocking allowed, enough tickets show the ticket mark
    /// and too few show the advertisement mark. While unlocking is not allowed, the ticket mark is
    /// hidden and the card fades to 0.3. An opponent's lock brings no offer.
    /// </summary>
    private void ShowOffer(bool isOwnLock, bool canReroll, bool enemy)
    {
        bool showUnlock = GameplayOnboardingHelper.ShouldAllowAdUnlockBullet();
        bool canPay = StorageLocator.Service.Progress.WalletManager.CanAfford(CurrencyType.AdTicket, UnlockTickets);

        // Only so that the advertisement is ready by the time it is asked for.
        AdsValidation.PowerStartBulletAd();
        Ad.Enabled = isOwnLock && !canPay;
        TicketObject.SetActive(isOwnLock && canPay && showUnlock);
        Reroll.Enabled = canReroll;
        RerollAdButton.SetActive((canReroll && !enemy) || (isOwnLock && showUnlock));
        CanvasGroup.Alpha = isOwnLock && !showUnlock ? OutOfReachAlpha : 1f;
    }
}
