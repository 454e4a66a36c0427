/*
 * Runs the search screen from start to end. FindMatchViewSequence places the search object on the
 * 3D stage, spawns the player if asked, shows the view and awaits SearchAsync, which may first ask
 * for a name and then lets the reel run. Becoming interactive switches the stage context, starts
 * the music and refreshes the player's card. The static steps reach the view through
 * IFindMatchView, and the connection state read at the start decides the search length and the
 * offline text.
 */
namespace Quorvix.Pelmora.MatchScreens;

/// <inheritdoc cref="IFindMatchView"/>
public sealed class FindMatchView : AbstractView, IFindMatchView
{
    /// <summary>The address of what stands in the opponent's place during the search.</summary>
    public const string SearchObjectKey = "SearchOpponentObject";

    /// <summary>
    /// The count must exceed this: after 5 games nothing is asked, after 6 a player without a name
    /// gets the prompt.
    /// </summary>
    private const int GamesWithoutName = 5;
    private const float PickNameDelay = 0.5f;

    public enum UiB
    {
        None = 0,
        AIText = 1,
        PlayerName = 2,
        OfflineText = 3,
        PlayerNameOutline = 4,
        OfflineTextParent = 5,
    }

    public PickNameWidget PickNameWidget { get; set; } = null!;
    public VsPlayerWidget VsPlayerWidget { get; set; } = null!;
    public BulletSelectionVisualizer Visualizer { get; set; } = null!;
    public Vector2 SearchLength { get; set; }
    public Vector2 OfflineSearchLength { get; set; }

    public OutlinedTextField SearchingText => Bindings.Get<OutlinedTextField>(UiB.PlayerNameOutline);
    public SceneObject OfflineText => Bindings.Get<SceneObject>(UiB.OfflineTextParent);

    public override Type Type => typeof(IFindMatchView);

    private static Progress Progress => StorageLocator.Service.Progress;

    /// <summary>Nobody is looked up: the opponent is already made, and the search takes a random time.</summary>
    public static async Task FindMatchViewSequence(PlayerBlueprint playerBlueprint, bool spawnPlayer)
    {
        // Read once, so that the length of the search and its offline text agree even if the
        // connection changes meanwhile.
        bool isConnected = ConnectionChecker.IsConnected();
        FindMatchContext stage = UI3DLocator.Service.FindMatchContext;
        var searchObject = new AssetReferenceManager<Template>(new AssetReference(SearchObjectKey));
        await stage.SpawnBlurb(searchObject.LoadAssetAsync, () => Task.FromResult(searchObject.TryReleaseAsset(Assets.ReleaseDelay)));
        try
        {
            if (spawnPlayer)
                await stage.SpawnPlayer(playerBlueprint.AvatarBlueprint);
            ViewLocator.Service.Show<IFindMatchView>();
            await SearchAsync(ViewLocator.Service.Require<IFindMatchView>(), playerBlueprint.BulletSelection, isConnected);
        }
        finally
        {
            // In the finally block, so that a failed or cancelled search does not leave the screen
            // and the search object standing.
            ViewLocator.Service.Hide<IFindMatchView>();
            stage.DespawnBlurb();
        }
    }

    public static async Task SetOfflineTextAsync(IFindMatchView view, float searchLength)
    {
        // Half of the drawn time, counted from the start of the reel: a draw of 6 seconds swaps
        // the text after 3. Nobody awaits this during a search, so the view may be gone by then
        // and is checked first.
        await Yielders.Delay(searchLength / 2f);
        if (view.IsAlive())
            ShowOffline(view, true);
    }

    public Vector2 GetSearchLength(bool isConnected) => isConnected ? SearchLength : OfflineSearchLength;

    public void RefreshPlayerWidgets()
    {
        VsPlayerWidget.Data.SetToLocalPlayer();
        VsPlayerWidget.Refresh();
    }

    protected override void OnCreateView()
    {
        // The data must be in place before RefreshPlayerWidgets, which writes the local player
        // into it.
        VsPlayerWidget.SetData(new VsPlayerWidgetData());
        ShowSearchingText();
    }

    protected override void OnInteractionChanged(bool value)
    {
        if (!value)
            return;

        UI3DLocator.Service.SetContext(Context.Vs);
        GameAudio.PlaySuspense(playlistVolume: 0f, suspenseVolume: 1f);
        RefreshPlayerWidgets();

        // The language may have been changed in the hub since this screen was made.
        ShowSearchingText();
        OnlineLeaderboards.RefillOpponents().Forget();
    }

    private static async Task SearchAsync(IFindMatchView view, BulletSelection selection, bool isConnected)
    {
        // Puts back the searching text, which an earlier offline search may have left hidden.
        ShowOffline(view, false);
        if (Progress.GameplayStatsManager.GamesPlayed > GamesWithoutName && !Progress.ProfileManager.TryGetName(out _))
        {
            await Yielders.Delay(PickNameDelay);
            view.PickNameWidget.Show();
            await view.PickNameWidget.WaitUntilHiddenAsync();
            // The card was filled when the screen became interactive, before the name could be
            // entered.
            view.RefreshPlayerWidgets();
        }

        Vector2 range = view.GetSearchLength(isConnected);
        float seconds = Chance.Range(range.X, range.Y);
        if (!isConnected)
            SetOfflineTextAsync(view, seconds).Forget();
        // The drawn seconds are how long the reel stands still after its last slot, so the whole
        // search lasts longer than them by the loading and the spin.
        await view.Visualizer.VisualizeSelectionAsync(selection, seconds);
    }

    private static void ShowOffline(IFindMatchView view, bool offline)
    {
        view.SearchingText.SceneObject.SetActive(!offline);
        view.OfflineText.SetActive(offline);
    }

    private void ShowSearchingText() => SearchingText.Text = GameLocalization.GetTranslation("Views/Vs/Searching");
}
