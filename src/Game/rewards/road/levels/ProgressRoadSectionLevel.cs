/*
 * Builds a world's section from two badges, texts and a set of bullet cards whose pictures follow
 * visibility. Setup leads to Display for the texts, while derived classes call FillCards once they
 * know the bullets. Visibility may change before or after that, so isInSight keeps the last value
 * and FillCards replays it on each card it fills. Teardown resets that flag and the bullet count.
 */
namespace Quorvix.Pelmora.Rewards;

/// <summary>Heads a world's section of the road with its name, its badges and a card for each of its bullets.</summary>
public abstract class ProgressRoadSectionLevel : ProgressRoadLevel<UnlockableWorld>
{
    private bool isInSight;

    public new enum UiB
    {
        None = 0,
        Name = 1,
        Reward = 2,
        Completed = 3,
        XpNeeded = 4,
        RewardBackPlate = 5,
        ClaimHint = 6,
        SmallBadge = 7,
        Special = 8,
    }

    public ProgressRoadWorldProjectileWidget[] ProjectileWidgets { get; set; } = [];

    public override RoadLevelKeys Keys { get; } = new(UiB.Name, UiB.Reward, UiB.Completed, UiB.RewardBackPlate, UiB.ClaimHint);

    protected World World => Unlockable.World;

    /// <summary>The number of the world's bullets, which may be more than there are cards.</summary>
    protected int ActiveProjectileCount { get; private set; }

    private AddressableImage SmallBadge => field ??= new AddressableImage(Bindings.Get<Image>(UiB.SmallBadge));

    public override void Showcase() => InfoOverlay.Show(Unlockable);

    public override void Validate() => Progress.WorldProgressManager.TryClaimWorld(World);

    public override void Claim(int level)
    {
        base.Claim(level);
        // The call is virtual, so what a derived class adds to Validate, such as claiming the
        // world's bullets, also happens on the first claim.
        Validate();
        Rewards.AddWorld(World);
    }

    public override void OnVisibilityChanged(bool value)
    {
        isInSight = value;
        ShowPicture(value, Assets.GetWorldBadgePortraitAsync(World), Assets.ReleaseWorldBadgePortraitAsync(World));
        if (value)
            ShowSmallBadge();
        else
            SmallBadge.HideAndReleaseInstant();
        // Take stops at the end of the array, so a count above the number of cards does no harm:
        // 10 bullets on 8 cards visit 8.
        foreach (ProgressRoadWorldProjectileWidget card in ProjectileWidgets.Take(ActiveProjectileCount))
            card.OnVisibilityChanged(value);
    }

    public override void ExpectPictures()
    {
        ExpectPicture(Assets.GetWorldBadgePortraitAsync(World), Assets.ReleaseWorldBadgePortraitAsync(World));
        // ExpectPicture measures the reward image, so the small badge is asked for directly, at
        // its own size.
        Assets.ExpectAsync(Assets.GetSmallWorldBadgePortraitAsync(World), Assets.ReleaseSmallWorldBadgePortraitAsync(World),
            SideOf(Bindings.Get<Image>(UiB.SmallBadge))).Forget();
        foreach (ProgressRoadWorldProjectileWidget card in ProjectileWidgets.Take(ActiveProjectileCount))
            card.ExpectPictures();
    }

    public override void Teardown()
    {
        base.Teardown();
        (isInSight, ActiveProjectileCount) = (false, 0);
        SmallBadge.HideAndRelease(FadeSeconds).Forget();
        // Goes over the whole array, because the count was just set to zero and Take would yield
        // no cards.
        foreach (ProgressRoadWorldProjectileWidget card in ProjectileWidgets)
            card.Teardown();
    }

    protected override void Display()
    {
        AddTap();
        SetName(Unlockable.Name);
        SetText(UiB.Special, GameLocalization.ProgressRoad.NumericalWorldName(World));
    }

    protected void FillCards(IReadOnlyList<Projectile> bullets)
    {
        var rarities = AssetLibraryLocator.Service.Require<ProjectileRarityLibrary>();
        ActiveProjectileCount = bullets.Count;
        // Switches slots both on and off, so that a refill with fewer bullets hides the leftovers:
        // 3 bullets show slots 0 to 2 and hide the rest.
        foreach ((int slot, ProgressRoadWorldProjectileWidget card) in ProjectileWidgets.Index())
            card.SceneObject.SetActive(slot < bullets.Count);
        // Zip ends with the shorter list, so bullets beyond the last card get none.
        foreach ((Projectile bullet, ProgressRoadWorldProjectileWidget card) in bullets.Zip(ProjectileWidgets))
        {
            ProjectileRarity rarity = rarities.GetProjectileRarity(bullet);
            // Set on each fill, since the card's Teardown clears it.
            card.Tapped = () => InfoOverlay.Show(bullet);
            card.SetData(new(
                Assets.GetProjectileCardSmallAsync(rarity), Assets.ReleaseProjectileCardSmallAsync(rarity),
                Assets.GetBulletSpriteAsync(bullet), Assets.ReleaseBulletSpriteAsync(bullet),
                Legendary: rarity == ProjectileRarity.Legendary));

            // The bullets may arrive when the level is in sight already.
            card.OnVisibilityChanged(isInSight);
        }
    }

    protected override void OnCreate() => SmallBadge.HideAndReleaseInstant();

    protected override void OnDestroy()
    {
        base.OnDestroy();
        SmallBadge.HideAndReleaseInstant();
    }

    private void ShowSmallBadge() => SmallBadge
        .LoadAndShow(Assets.GetSmallWorldBadgePortraitAsync(World), Assets.ReleaseSmallWorldBadgePortraitAsync(World), FadeSeconds)
        .Forget();
}
