/*
 * Runs the versus screen that comes before a match. VsViewSequence places the avatars, calls
 * SetupBullets, shows the view, waits out the intro and awaits WaitForOutcome; if a step after the
 * spawning fails, it still stops the suspense music and hides the view. SetupBullets must come
 * before showing, because OnInteractionChanged reads playerBlueprints and the cards for the name
 * plates and the unlock hint. Unlocks, swaps and the rival's name, flag and health are written
 * into the caller's blueprints. Turning interaction off destroys the cards, so another showing
 * needs SetupBullets again.
 */
namespace Quorvix.Pelmora.MatchScreens;

/// <inheritdoc cref="IVsView"/>
public sealed partial class VsView : AbstractView, IVsView
{
    public const string MatchFoundTrigger = "MatchFound";

    /// <summary>How long the fighters are shown before the ready button counts.</summary>
    public const float IntroSeconds = 1.5f;

    private const float OpponentUnlockSeconds = 1f;
    private const int OpponentUnlocksInTen = 7;

    private readonly List<VSBulletWidget> playerBulletWidgets = new(BulletSelection.MaxSlots);
    private readonly List<VSBulletWidget> opponentBulletWidgets = new(BulletSelection.MaxSlots);
    /// <summary>
    /// The caller's own array, not a copy. It is empty until SetupBullets, and LocalBullets throws
    /// before that.
    /// </summary>
    private PlayerBlueprint[] playerBlueprints = [];
    private bool ready;

    public VsPlayerWidget Player { get; set; } = null!;
    public VsPlayerWidget Opponent { get; set; } = null!;
    public Template BulletWidget { get; set; } = null!;
    public Button BackgroundButton { get; set; } = null!;
    public Button ReadyButton { get; set; } = null!;

    /// <summary>Points at the ready button before the first real match.</summary>
    public SceneObject FingerObject { get; set; } = null!;

    public Animator VignetteAnimator { get; set; } = null!;
    public SceneObject[] UiToHide { get; set; } = [];

    public override Type Type => typeof(IVsView);

    private static Progress Progress => StorageLocator.Service.Progress;
    private static IAssetLibraryService Libraries => AssetLibraryLocator.Service;

    private List<BulletBlueprint> LocalBullets => playerBlueprints[0].BulletSelection.Blueprints;
    private VsPlayerWidget[] PlayerWidgets => [Player, Opponent];

    public static async Task VsViewSequence(PlayerBlueprint[] blueprints, IViewService views, bool spawnPlayer)
    {
        if (views.Get<IVsView>() is not { } view)
            return;

        (view.Data as IVsViewData)?.Characters = [.. blueprints.Select(player => player.AvatarBlueprint.GetCharacter())];
        UI3DLocator.Service.SetContext(Context.Vs);
        VsContext stage = UI3DLocator.Service.VsContext;
        // The local avatar's spawn is not awaited but the opponent's is, so the screen opens once
        // the rival has been spawned.
        if (spawnPlayer)
            stage.Spawn(0, blueprints[0].AvatarBlueprint).Forget();
        await stage.Spawn(1, blueprints[1].AvatarBlueprint);

        try
        {
            view.SetupBullets(blueprints);
            await views.ShowSequenceAsync(view);
            GameAudio.PlayShowWindow();
            GameAudio.PlaySuspense(playlistVolume: 0f, suspenseVolume: 1f);
            await Yielders.Delay(IntroSeconds);
            await view.WaitForOutcome();
        }
        finally
        {
            GameAudio.StopSuspense();
            views.Hide(view);
        }
    }

    public async Task<Outcome> WaitForOutcome()
    {
        // Forgets a press made during the intro, which would otherwise end the wait at once.
        ready = false;
        // A payment in progress holds the result back even after ready is pressed; otherwise the
        // locked bullet could be removed while the player is still paying for it.
        await Wait.Until(() => ready && !isUnlocking, DestroyToken);
        foreach (PlayerBlueprint player in playerBlueprints)
        {
            // Removing the first bullet moves the later ones down a place, so three bullets become
            // two. An empty loadout, or one whose first bullet is unlocked, is left alone.
            if (player.BulletSelection.Blueprints is [{ Locked: true }, ..])
                player.BulletSelection.Blueprints.RemoveAt(0);
        }

        return Outcome.Success;
    }

    public void SetupBullets(PlayerBlueprint[] blueprints)
    {
        playerBlueprints = blueprints;
        SetPlayerBullets();
        SetOpponentBullets(blueprints[1].BulletSelection.Blueprints);
    }

    public void SetAllUI(bool value) => Array.ForEach(UiToHide, part => part.SetActive(value));

    protected override void OnCreateView()
    {
        Player.SetData(new VsPlayerWidgetData());
        Opponent.SetData(new VsPlayerWidgetData());
        MapInteraction(ReadyButton, Ready);
        MapInteraction(BackgroundButton, CloseFavourites);
    }

    protected override void OnInteractionChanged(bool value)
    {
        if (!value)
        {
            Teardown();
            // The 3D stage may already be gone when the view closes, hence the check that it is
            // alive.
            UI3DLocator.Service.IfAlive()?.SetContext(Context.Gameplay);
            return;
        }

        UI3DLocator.Service.SetContext(Context.Vs);
        RefreshPlayerWidgets();
        GameAudio.PlayVsViewEnter();
        VignetteAnimator.SetTrigger(MatchFoundTrigger);
        TryHintAtUnlock();
        FingerObject.SetActive(Progress.GameplayStatsManager.GamesPlayed == 1);
        if (DebugVariables.VsPhotoStage)
            SetAllUI(false);
    }

    private static Transform ContainerOf(VsPlayerWidget side) => side.Bindings.Get<Transform>(VsPlayerWidget.UiB.Container);

    private static VSBulletWidget AddCard(Template template, Transform container, List<VSBulletWidget> cards)
    {
        cards.Add(template.Instantiate<VSBulletWidget>(container));
        return cards[^1];
    }

    /// <summary>
    /// Starts the load without waiting for it, so the cards stand in place at once and their
    /// pictures appear later. TCards picks the frame art: the slots use the medium library, the
    /// favourite choices the other.
    /// </summary>
    private static void Fill<TCards>(
        VSBulletWidget card, Projectile kind, int level, bool locked = false, bool canReroll = false, bool enemy = false)
        where TCards : EnumToAtlasedSpriteAssetLibrary<ProjectileRarity> => card.SetBullet(
            kind, Libraries.Require<ProjectileSpriteLibrary>(), Libraries.Require<ProjectileRarityLibrary>(), Libraries.Require<TCards>(),
            Libraries.Require<ProjectileDataAssetLibrary>(), level, locked, canReroll, buttonInteractable: true, enemy).Forget();

    private static void CleanUp(List<VSBulletWidget> cards)
    {
        foreach (VSBulletWidget card in cards)
        {
            card.Teardown();
            card.SceneObject.Destroy();
        }

        cards.Clear();
    }

    private static async Task UnlockBulletAsync(VSBulletWidget card)
    {
        await Yielders.Delay(OpponentUnlockSeconds);
        // The view may have closed and destroyed the card during the delay.
        card.IfAlive()?.SetAsUnlocked();
    }

    private void SetPlayerBullets()
    {
        List<Projectile> favorites = SuggestFavorites();
        foreach ((int slot, BulletBlueprint bullet) in LocalBullets.Index())
        {
            bool isFavorite = slot == FavoriteIndex && favorites.Count > 0;
            // The lock applies to a full loadout; with fewer than MaxSlots bullets the first one
            // stays usable, so nothing is dropped later.
            bool locked = slot == 0 && LocalBullets.Count >= BulletSelection.MaxSlots;
            VSBulletWidget card = AddCard(isFavorite ? BulletRerollWidget : BulletWidget, ContainerOf(Player), playerBulletWidgets);
            Fill<RarityCardMediumSpriteLibrary>(card, bullet.Projectile, bullet.Level, locked, canReroll: isFavorite);

            // The slot's own bullet is among the choices, as the way back.
            if (isFavorite)
                OfferFavorites(card, [.. favorites, bullet.Projectile]);
            else
                card.Button.Clicked += CloseFavourites;

            if (!locked)
                continue;
            bullet.Locked = true;
            // Added on top of CloseFavourites, so one click on the locked card closes the list and
            // tries to unlock. Slot 0 is not the favourite slot, so the two offers never meet on
            // one card.
            card.Button.Clicked += () => UnlockBullet(card).Forget();
        }
    }

    private void SetOpponentBullets(List<BulletBlueprint> bullets)
    {
        foreach ((int slot, BulletBlueprint bullet) in bullets.Index())
        {
            VSBulletWidget card = AddCard(BulletWidget, ContainerOf(Opponent), opponentBulletWidgets);
            // The first card is drawn locked whatever the roll below gives, so that an unlock can
            // be seen to happen.
            Fill<RarityCardMediumSpriteLibrary>(card, bullet.Projectile, bullet.Level, locked: slot == 0, enemy: true);
            card.Button.Clicked += CloseFavourites;
        }

        if (bullets is not [var first, ..])
            return;
        // A roll of 7 or less unlocks the bullet, and 8 or more leaves it locked. The flag is
        // settled here at once and only the picture waits a second, so pressing ready early does
        // not change the result.
        first.Locked = Chance.Between(1, 10) > OpponentUnlocksInTen;
        if (!first.Locked)
            UnlockBulletAsync(opponentBulletWidgets[0]).Forget();
    }

    private void RefreshPlayerWidgets()
    {
        Player.Data.SetToLocalPlayer();

        PlayerBlueprint rival = playerBlueprints[1];
        // The random name and flag stay when the leaderboards offer no player; otherwise the block
        // below overwrites them.
        rival.SetName(GameLocalization.PlayerNames.GetLastRandomizedName());
        rival.SetFlag(GameLocalization.Flags.GetRandomCountryFlag());
        Opponent.Data.Level = GameplayEnvironmentLocator.Service.EnemyHealthLevelForUi;
        if (OnlineLeaderboards.GetAPlayer() is { } real)
        {
            rival.SetName(real.Name);
            // TryParse also accepts a number that names no member, so IsDefined is checked too.
            // Text that cannot be parsed, None and undefined values become Default.
            rival.SetFlag(Enum.TryParse(real.Flag, out CountryFlags flag) && flag != CountryFlags.None && Enum.IsDefined(flag)
                ? flag
                : CountryFlags.Default);

            // The boards carry the health level as players see it, one above the stored one.
            rival.AvatarBlueprint.OverwriteMaxHealth(UpgradeLocator.Service.GetHealth(real.HpLvl - 1));
            Opponent.Data.Level = real.HpLvl;
        }

        Opponent.Data.Name = rival.Name;
        Opponent.Data.CountryFlag = rival.CountryFlag;

        Array.ForEach(PlayerWidgets, widget => widget.Refresh());
    }

    private void Ready()
    {
        ready = true;
        GameAudio.PlayFightButtonClicked();
        CloseFavourites();
    }

    private void Teardown()
    {
        Array.ForEach(PlayerWidgets, widget => widget.Transform.LocalScale = Vector3.One);
        // Also resets showingFavourites; if it stayed true, the first click at the next showing
        // would close the list instead of opening it.
        CloseFavourites();
        CleanUp(playerBulletWidgets);
        CleanUp(opponentBulletWidgets);
    }
}
