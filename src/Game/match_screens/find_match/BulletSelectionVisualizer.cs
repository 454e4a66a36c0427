using Library = Quorvix.Pelmora.AssetManagement.Assets;

namespace Quorvix.Pelmora.MatchScreens;

/// <summary>A slot machine that spins through the player's other bullets and stops on those of the match.</summary>
public sealed class BulletSelectionVisualizer : AbstractWidget
{
    private const int SparesToSpin = 4;

    /// <summary>The number of spins.</summary>
    public int IntervalCount { get; set; }

    /// <summary>How the reel slows down.</summary>
    public Ease IntervalEase { get; set; }

    /// <summary>The seconds from one slot to the next, in the first and in the last spin.</summary>
    public Vector2 MinMaxIntervals { get; set; }

    public BulletSlotVisualizer[] Slots { get; set; } = [];

    private static BulletProgressManager Bullets => StorageLocator.Service.Progress.BulletManager;

    public static async Task<Assets> LoadAssetsAsync(BulletSelection final)
    {
        var backgrounds = await LoadBackgroundsAsync();
        Projectile[] chosen = [.. final.Blueprints.Select(slot => slot.Projectile)];
        var finalSet = Task.WhenAll(chosen.Select(kind => LoadDataAsync(kind, backgrounds)));
        var spareSet = Task.WhenAll(Bullets.GetUnlockedSpecialBullets().Except(chosen).Select(kind => LoadDataAsync(kind, backgrounds)));
        return new Assets(await finalSet, await spareSet);
    }

    public static async Task<Dictionary<ProjectileRarity, Sprite?>> LoadBackgroundsAsync()
    {
        Sprite?[] cards = await Task.WhenAll(ProjectileRarities.All.Select(rarity => Library.GetProjectileCardMediumAsync(rarity)()));
        return ProjectileRarities.All.Zip(cards).ToDictionary();
    }

    public static async Task<BulletSlotVisualizerData> LoadDataAsync(
        Projectile projectile, IReadOnlyDictionary<ProjectileRarity, Sprite?> backgrounds)
    {
        ProjectileRarity rarity = AssetLibraryLocator.Service.Require<ProjectileRarityLibrary>().GetProjectileRarity(projectile);
        (Projectile shown, int level) = Shown(AssetLibraryLocator.Service.Require<ProjectileEvolutionAssetLibrary>(), projectile);
        PropProjectileData? data = await Library.GetBulletDataAsync(shown)();
        Sprite? icon = await Library.GetBulletSpriteAsync(shown)();

        // Rounded as the versus card and the bullet bar round it, so that the figure does not change a second later.
        return new BulletSlotVisualizerData(shown, backgrounds[rarity], icon, $"{level + 1}", data?.GetMaxDamageFormatted(level) ?? "");
    }

    /// <summary>
    /// Has the pictures of every bullet that the reel may show taken ahead, while the hub is up: each is a photograph of
    /// the bullet's model, and some twenty of them pass in the reel's first two seconds, each of which stood as an empty
    /// card until it was taken in the frame that first showed it.
    /// </summary>
    public static async Task ExpectPicturesAsync()
    {
        var evolutions = await AssetLibraryLocator.Service.RequireAsync<ProjectileEvolutionAssetLibrary>();
        foreach (Projectile kind in Bullets.GetUnlockedSpecialBullets())
        {
            Projectile shown = Shown(evolutions, kind).Kind;
            Library.ExpectAsync(Library.GetBulletSpriteAsync(shown), Library.ReleaseBulletSpriteAsync(shown)).Forget();
        }
    }

    // The form that a bullet has at its level, as the reel shows it.
    private static (Projectile Kind, int Level) Shown(ProjectileEvolutionAssetLibrary evolutions, Projectile projectile)
    {
        int level = Bullets.GetStatisticsForBullet(evolutions.GetProjectileBase(projectile)).ProgressionData.CurrentLevel;
        return (evolutions.GetProjectileEvolution(projectile, level), level);
    }

    public static void ReleaseAssets(params BulletSlotVisualizerData[][] dataSets)
    {
        foreach (BulletSlotVisualizerData data in dataSets.SelectMany(set => set))
        {
            Library.ReleaseBulletDataAsync(data.Projectile)().Forget();
            Library.ReleaseBulletSpriteAsync(data.Projectile)().Forget();
        }

        foreach (ProjectileRarity rarity in ProjectileRarities.All)
            Library.ReleaseProjectileCardMediumAsync(rarity)().Forget();
    }

    /// <summary>
    /// Spins, and then stands still for <paramref name="delay"/> seconds. It spins only with spares for every slot; a slot
    /// without a bullet of the match stays hidden.
    /// </summary>
    public async Task VisualizeSelectionAsync(BulletSelection final, float delay)
    {
        var (finalSet, spares) = await LoadAssetsAsync(final);
        try
        {
            // Too few spares to fill the row would put a bullet or two that the player does not take beside empty slots, and
            // swap them a moment later: a wrong loadout at a glance. The row then drops in the match's own bullets at once.
            BulletSlotVisualizerData[] spinning = spares.Length >= Slots.Length ? spares : [];
            float interval = await SpinAsync(spinning);
            for (int i = 0; i < Slots.Length; i++)
            {
                await Yielders.Delay(interval, DestroyToken);
                if (i >= finalSet.Length)
                    Slots[i].Hide();
                else if (i >= spinning.Length)
                    Slots[i].AnimateIn(finalSet[i]);
                else
                    Slots[i].AnimateSwap(finalSet[i]);
            }

            await Yielders.Delay(delay, DestroyToken);
        }
        finally
        {
            ReleaseAssets(finalSet, spares);
        }
    }

    public override void OnWidgetCreated() => Array.ForEach(Slots, slot => slot.Hide());

    /// <summary>Fills the slots with spares and, if enough are left over, spins. Answers the last interval.</summary>
    private async Task<float> SpinAsync(BulletSlotVisualizerData[] spares)
    {
        List<BulletSlotVisualizerData> pool = [.. spares];
        var showing = new BulletSlotVisualizerData[Slots.Length];
        float interval = MinMaxIntervals.X;
        for (int i = 0; i < Slots.Length; i++)
        {
            await Yielders.Delay(interval, DestroyToken);
            if (pool.Count > 0)
                Slots[i].AnimateIn(showing[i] = Draw());
        }

        for (int spin = 0; spin < IntervalCount && pool.Count >= SparesToSpin; spin++)
        {
            float slowed = Mathx.Clamp01(IntervalEase.Evaluate(spin / MathF.Max(IntervalCount - 1, 1), 1f));
            interval = float.Lerp(MinMaxIntervals.X, MinMaxIntervals.Y, slowed);
            for (int i = 0; i < Slots.Length; i++)
            {
                await Yielders.Delay(interval, DestroyToken);

                // Drawn before the old one goes back, so that a slot always changes.
                BulletSlotVisualizerData next = Draw();
                pool.Add(showing[i]);
                Slots[i].AnimateSwap(showing[i] = next);
            }
        }

        return interval;

        BulletSlotVisualizerData Draw()
        {
            int index = Chance.Index(pool.Count);
            BulletSlotVisualizerData drawn = pool[index];
            pool.RemoveAt(index);
            return drawn;
        }
    }

    /// <summary>The cards that the reel stops on, and those that it spins through.</summary>
    public sealed record Assets(BulletSlotVisualizerData[] FinalSet, BulletSlotVisualizerData[] VisualizerSet);
}
