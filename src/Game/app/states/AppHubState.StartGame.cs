namespace Quorvix.Pelmora.App;

// From the press of Play to the match.
public sealed partial class AppHubState
{
    private const float BackdropTintSeconds = 0.2f;
    private const float BackdropClearSeconds = 0.12f;

    /// <summary>Answers the world that it could set.</summary>
    private static async Task<World> SetWorldData(World world)
    {
        World known = AssetLibraryLocator.Service.Require<WorldDataLibrary>().HasKey(world) ? world : World.World1;
        await GameplayEnvironmentLocator.Service.ChangeWorldData(known);
        if (known != world)
            Log.Error($"Missing WorldData for: {world}");
        return known;
    }

    private static void ClearChestBoosters()
    {
        if (Progress.WalletManager.GetCurrency(CurrencyType.ChestBooster) is > 0 and int boosters)
            Progress.WalletManager.SpendCurrency(CurrencyType.ChestBooster, boosters);
    }

    private void StartGame()
    {
        Views.Require<IHubView>().OnPlayClicked -= StartGame;
        StartGameOrReturnAsync().Forget();
    }

    private async Task StartGameOrReturnAsync()
    {
        try
        {
            await StartGameAsync();
        }
        catch (Exception failure)
        {
            Log.Exception(failure);
            Blackboard.Get<AppGameplayFacade>().Reset();
            Stage.Clear();
            await TaskUtils.TryRunTaskAndLogException(RaiseCurtainAsync);
            Views.Require<IHubView>().OnPlayClicked += StartGame;
            ShowHub();
        }
    }

    private async Task StartGameAsync()
    {
        Views.Hide<ITopBarView>();
        Views.Hide<IHubView>();
        Stage.SetContext(Context.FindMatch);
        Backdrop.SetBackdropColor(Color.White, BackdropTintSeconds);
        Backdrop.SetBackdropAsync(BackdropType.Vs).Forget();
        AnalyticsLocator.Service.SearchOpponentStarted();

        GameplayEnvironmentLocator.Service.FetchLevel(await SetWorldData(ProgressRoadLocator.Service.CurrentWorld()));
        Blackboard.Get<AppGameplayFacade>().PrepareProgressGame(out PlayerBlueprint[] players);
        PlayerBlueprint local = players[0];
        // The versus screen's opponent, body and portrait, is worked out on another thread while the search runs.
        players[1].AvatarBlueprint.PrepareBodyAhead();
        Character opponent = players[1].AvatarBlueprint.GetCharacter();
        Assets.ExpectAsync(Assets.GetSmallCharacterPortraitAsync(opponent), Assets.ReleaseSmallCharacterPortraitAsync(opponent)).Forget();
        local.BulletSelection.SetBlueprints((await BulletSelection.Local.FromProgress()).Blueprints);
        await FindMatchView.FindMatchViewSequence(local, spawnPlayer: false);
        await VsView.VsViewSequence(players, Views, spawnPlayer: false);

        // The ticket counter that paying for the first card brought up leaves with the versus screen, rather than holding
        // its number alone over it until the curtain is down.
        CounterKeeperLocator.Service?.PutAwayCurrencies();
        if (Progress.ProfileManager.TryGetName(out string name))
            local.SetName(name);

        CurtainLookLocator.Service?.ShowDuelOnNext();
        await Views.ShowSequenceAsync<IBlackoutView>();
        Backdrop.ClearBackdrop(BackdropClearSeconds).Forget();
        Stage.Clear();

        // Nor may any counter still be on its way out as the match begins, over the arena.
        CounterKeeperLocator.Service?.HideCurrenciesAtOnce();
        ClearChestBoosters();
        AnalyticsLocator.Service.SearchOpponentCompleted(local);
        Blackboard.Get<AppRuntimeData>().ToGame = true;
        StateEvents.TryChangeState();
    }
}
