/*
 * Lets the player swap the third bullet before the match. SetPlayerBullets asks SuggestFavorites
 * for candidates and hands the slot's card to OfferFavorites, whose click handler opens or closes
 * the list of choices. A choice goes through SetAsNextFavorite, which rewrites the blueprint in
 * place and refills the card. The field showingFavourites and the visible container change
 * together in SetFavouritesOpen, and CloseFavourites may be called at any time because it returns
 * when the list is already closed.
 */
namespace Quorvix.Pelmora.MatchScreens;

// The third slot, which the player may swap for one of a few suggestions.
public sealed partial class VsView
{
    public const int FavoriteIndex = 2;

    private const int BulletsForFavorites = 5;
    private const int MostFavorites = 3;

    private readonly List<VSBulletWidget> favouriteBulletWidgets = new(BulletSelection.MaxSlots);
    private bool showingFavourites;

    public Template BulletChoiceWidget { get; set; } = null!;
    public Template BulletRerollWidget { get; set; } = null!;

    /// <summary>The hint that shows until the player has opened the favourites once.</summary>
    public SceneObject RerollOnboarding { get; set; } = null!;

    public RectTransform RerollOnboardingFrame { get; set; } = null!;

    private static ProjectileEvolutionAssetLibrary Evolutions => Libraries.Require<ProjectileEvolutionAssetLibrary>();

    private Transform FavoriteContainer => Player.Bindings.Get<Transform>(VsPlayerWidget.UiB.FavoriteContainer);

    /// <summary>
    /// Statistics are looked up by base form, so an evolved kind is first mapped back to it.
    /// </summary>
    private static int LevelOf(Projectile kind) =>
        Progress.BulletManager.GetStatisticsForBullet(Evolutions.GetProjectileBase(kind)).ProgressionData.CurrentLevel;

    private List<Projectile> SuggestFavorites()
    {
        List<Projectile> usable = Progress.BulletManager.GetUsableSpecialBullets();
        if (usable.Count < BulletsForFavorites)
            return [];

        var rarities = Libraries.Require<ProjectileRarityLibrary>();
        List<Projectile> others = [.. usable.Except(LocalBullets.Select(bullet => Evolutions.GetProjectileBase(bullet.Projectile)))];
        // The shuffle must come before OrderBy, whose sort is stable and so keeps the random order
        // within a rank. One epic, three rares and two lesser kinds give the epic and two random
        // rares.
        Chance.Shuffle(others);
        return [.. others.OrderBy(Rank).Take(MostFavorites)];

        int Rank(Projectile kind) => rarities.GetProjectileRarity(kind) switch
        {
            ProjectileRarity.Epic or ProjectileRarity.Legendary => 0,
            ProjectileRarity.Rare => 1,
            _ => 2,
        };
    }

    private void OfferFavorites(VSBulletWidget slot, Projectile[] favorites)
    {
        slot.Button.Clicked += () => OpenFavorites(slot, favorites);
        if (Progress.TutorialProgressManager.GetChosenFavoriteBullet())
            return;

        RerollOnboarding.SetActive(true);
        RerollOnboardingFrame.SceneObject.SetActive(true);
        StartRoutine(FrameWhenLaidOut(slot));
    }

    private IEnumerator FrameWhenLaidOut(VSBulletWidget slot)
    {
        // The card was only just instantiated, so its position is read after the frame's layout
        // has placed it.
        yield return Yielders.EndOfFrame();
        RerollOnboardingFrame.Position = slot.Transform.Position;
    }

    private void OpenFavorites(VSBulletWidget slot, Projectile[] favorites)
    {
        if (showingFavourites)
        {
            CloseFavourites();
            return;
        }

        Progress.TutorialProgressManager.SetChosenFavoriteBullet();
        StorageLocator.Service.SetAndSaveLocal();
        RerollOnboarding.SetActive(false);
        SetFavouritesOpen(true);
        // With suggestions A, B, C and the slot's first bullet D, the list opens with A, B, C;
        // after A is chosen it opens with B, C, D.
        foreach (Projectile kind in favorites.Where(kind => !slot.SameBullet(kind)))
        {
            VSBulletWidget choice = AddCard(BulletChoiceWidget, FavoriteContainer, favouriteBulletWidgets);
            Fill<RarityCardSpriteLibrary>(choice, kind, LevelOf(kind));
            choice.Button.Clicked += () => SetAsNextFavorite(slot, kind);
        }
    }

    private void SetAsNextFavorite(VSBulletWidget slot, Projectile kind)
    {
        // Must come before the refill, which replaces the release action; otherwise the old
        // bullet's assets would not be given back.
        slot.Teardown();
        int level = LevelOf(kind);
        playerBlueprints[0].BulletSelection.SetBlueprint(new BulletBlueprint(Evolutions.GetProjectileEvolution(kind, level), level), FavoriteIndex);
        Fill<RarityCardMediumSpriteLibrary>(slot, kind, level, canReroll: true);
        CloseFavourites();
    }

    private void CloseFavourites()
    {
        if (!showingFavourites)
            return;

        SetFavouritesOpen(false);
        CleanUp(favouriteBulletWidgets);
    }

    private void SetFavouritesOpen(bool open)
    {
        showingFavourites = open;
        FavoriteContainer.SceneObject.SetActive(open);
        Player.Bindings.Get<SceneObject>(VsPlayerWidget.UiB.FavoriteContainerArrow).SetActive(open);
    }
}
