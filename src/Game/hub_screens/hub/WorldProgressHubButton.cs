/*
 * Shows progress on the road as a bar, a badge of the last claimed world and a picture of the next
 * reward, and opens the road on a click. The hub calls Show at each refresh and Hide when it loses
 * interaction. Show reads everything anew and starts the picture loads without waiting for them.
 * Both pictures are held by wrappers made in OnCreate, which must run before Show, and are
 * released in OnDestroy.
 */
namespace Quorvix.Pelmora.HubScreens;

/// <summary>The hub's way to the progress road: the world reached, the experience within the level and the next reward.</summary>
public sealed class WorldProgressHubButton : Component
{
    private const float FadeSeconds = 0.24f;

    private AddressableImage icon = null!;
    private AddressableImage worldIcon = null!;

    public Button LevelButton { get; set; } = null!;
    public Image IconImage { get; set; } = null!;
    public Image CurrentWorldImage { get; set; } = null!;
    public Slider CurrentXp { get; set; } = null!;
    public ProgressRoadNotificationEntity Notification { get; set; } = null!;

    public void Show()
    {
        // A forced refresh calls Show again with no Hide between; detaching first keeps one click
        // from opening the road twice.
        Hide();
        LevelButton.Clicked += OnLevelsClicked;
        ProgressRoadService road = ProgressRoadLocator.Service;
        (int inLevel, int span) = road.CurrentXpProgress();
        CurrentXp.MaxValue = span;
        // A full span is drawn as an empty bar: 40 of 100 gives 40, but 100 of 100 gives 0.
        CurrentXp.Value = inLevel == span ? 0 : inLevel;
        // The reward pictured is that of the level after the one reached with the experience last
        // seen: at index 3, level 4 is asked for.
        UpdateSprite(road.GetLevelIndexByXp(road.XpProgress.LastSeenXp) + 1);
        UpdateCurrentWorld(road.GetLastClaimedWorld()).Forget();
    }

    /// <summary>
    /// Removing a handler that is not attached does nothing, so this may be called repeatedly or
    /// before the first Show.
    /// </summary>
    public void Hide() => LevelButton.Clicked -= OnLevelsClicked;

    protected override void OnCreate()
    {
        icon = new AddressableImage(IconImage);
        worldIcon = new AddressableImage(CurrentWorldImage);
    }

    protected override void OnDisable() => Hide();

    protected override void OnDestroy()
    {
        icon.HideAndReleaseInstant();
        worldIcon.HideAndReleaseInstant();
    }

    /// <summary>
    /// Pairs each load with the release of the same asset, so a picture is given back the way it
    /// was taken. Evolution cards are told by their UnlockableType rather than by class and share
    /// one generic picture. Null means that the reward has no picture here.
    /// </summary>
    private static (Assets.SpriteCallback Get, Assets.ReleaseCallback Release)? GetSpriteCallbacks(UnlockableAsset unlockable) =>
        unlockable switch
        {
            UnlockableAccessory { Accessory: var hat } =>
                (Assets.GetAccessoryPortraitAsync(hat), Assets.ReleaseAccessoryPortraitAsync(hat)),
            UnlockableChest { ChestType: var chest } => (Assets.GetChestSpriteAsync(chest), Assets.ReleaseChestSpriteAsync(chest)),
            UnlockableCurrency { CurrencyType: var currency } => (
                Assets.GetShopSpriteAsync(ProgressRoadCurrencyLevel.SpriteOf(currency)),
                Assets.ReleaseShopSpriteAsync(ProgressRoadCurrencyLevel.SpriteOf(currency))),
            UnlockableSpecialProjectile { Projectile: var bullet } => (
                Assets.GetEvolutionBulletSpriteAsync(bullet, BulletLevel.One),
                Assets.ReleaseEvolutionBulletSpriteAsync(bullet, BulletLevel.One)),
            UnlockableWorld { World: var world } =>
                (Assets.GetSmallWorldBadgePortraitAsync(world), Assets.ReleaseSmallWorldBadgePortraitAsync(world)),
            { UnlockableType: UnlockableType.EvolutionCard } =>
                (Assets.GetGenericEvoCardPileSpriteAsync(RewardSize.M), Assets.ReleaseGenericEvoCardPileSpriteAsync(RewardSize.M)),
            _ => null,
        };

    private void UpdateSprite(int nextLevelIndex)
    {
        ProgressRoadService road = ProgressRoadLocator.Service;
        UnlockableAsset reward = road.GetLevel(nextLevelIndex).ProgressRoadData.Unlockable;
        // Beyond the last level there is no next reward, so the picture fades out. For an
        // unsupported reward the icon is left as it was and only a warning is logged.
        if (nextLevelIndex > road.GetMaxLevelIndex())
            icon.HideAndRelease(FadeSeconds).Forget();
        else if (GetSpriteCallbacks(reward) is var (get, release))
            icon.LoadAndShow(get, release, FadeSeconds).Forget();
        else
            Log.Warning($"Unlockable type ({reward.UnlockableType}) is not supported!");
    }

    /// <summary>
    /// The old badge fades out completely before the new one loads, so the two never overlap. The
    /// button may be destroyed during that wait, and the check then stops the load from starting.
    /// </summary>
    private async Task UpdateCurrentWorld(World world)
    {
        await worldIcon.HideAndRelease(FadeSeconds);
        DestroyToken.ThrowIfCancellationRequested();
        await worldIcon.LoadAndShow(
            Assets.GetSmallWorldBadgePortraitAsync(world), Assets.ReleaseSmallWorldBadgePortraitAsync(world), FadeSeconds);
    }

    /// <summary>
    /// Keeps the hub's character in place behind the road, while the hub and the top bar are
    /// hidden. The badge is marked as visited only after the road has been opened.
    /// </summary>
    private void OnLevelsClicked()
    {
        HubNavigation.Open<IProgressRoadView>("[Progress Road]", keepCharacter: true);
        Notification.SetVisited();
    }
}
