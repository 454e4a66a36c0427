/*
 * Runs the set-up as one awaited sequence, which the base state hooks to the state events on
 * Enter. Assets load first, then the level and the players' bodies spawn, and only then does
 * SetupMatch wire arena, players, services and health bars together, since it reads avatars that
 * do not exist earlier. The quit button is connected last. An error stops the sequence wherever it
 * occurs and is passed on to whoever awaits it.
 */
namespace Quorvix.Pelmora.Match;

/// <summary>
/// Behind the black screen and in silence: loads and spawns the arena and the players, and switches the match's services on.
/// </summary>
public sealed class StandardModeSetupState : StandardModeAsyncState
{
    private const float BackdropFadeSeconds = 0.12f;

    private static readonly ShaderProperty JellyColor = new("_Color_Jelly_Light");

    public override void Enter()
    {
        // The base subscribes Awaitor; without this call the state would be entered but nothing
        // would load.
        base.Enter();
        BackdropLocator.Service?.ClearBackdrop(BackdropFadeSeconds).Forget();
    }

    protected override async Task Awaitor(CancellationToken changeStateToken)
    {
        try
        {
            await LoadAsync();
            // LoadAsync takes no token, so a cancellation during the loads is noticed here, before
            // anything is spawned. The check after the spawn likewise keeps SetupMatch from
            // running.
            changeStateToken.ThrowIfCancellationRequested();
            IReadOnlyList<IStandardModePlayer> players = await PlayerFacade.SpawnPlayers(LevelFacade.SpawnLevel());
            changeStateToken.ThrowIfCancellationRequested();
            SetupMatch(players);
            ListenForQuit(changeStateToken);
            SplatLocator.Service?.SetSplatScreenAvailable(true);
            // Still behind the black screen: the intro's first frame then finds the arena uploaded and its shaders built,
            // and no collection of the loads' garbage still marking on other cores beside the renderer's threads.
            Platform.DrawAhead();
            GC.Collect(GC.MaxGeneration, GCCollectionMode.Forced, blocking: true, compacting: true);
        }
        catch (Exception) when (!changeStateToken.IsCancellationRequested)
        {
            // A cancelled set-up skips this block, so SetupFailed marks only errors that came
            // while the token was still live. LoadAsync has muted the effects by then, hence the
            // restored sound.
            RuntimeData.SetupFailed = true;
            RestoreSound();
            throw;
        }
    }

    private Task LoadAsync()
    {
        PoseTargetLocator.Service.Clear();
        // Both loads are started here but not awaited, so the lines below run without waiting for
        // them. The caller awaits the returned task.
        Task loads = Task.WhenAll(PlayerFacade.LoadAssetsAsync(), LevelFacade.LoadAssetsAsync());
        LevelType level = LevelFacade.LevelAssetKey.LevelType;
        ProfilingContext.SetArena(level);
        AppState.ReportLevel(Enum.GetName(level) ?? "");
        GameAudio.MuteBus(AudioKeys.Control.Bus.Sfx, true);
        return loads;
    }

    private void SetupMatch(IReadOnlyList<IStandardModePlayer> players)
    {
        Avatar[] avatars = [.. players.Select(player => player.GetAvatar())];
        // The three lists share the order of players, so index 0 means the local player in each.
        LevelFacade.Setup(
            [.. players.Select(player => player.SceneObject)],
            [.. avatars.Select(avatar => avatar.CenterOfMass.Transform)],
            [.. players.Select(player => player.HazardTarget)]);
        // Needs the spawn to be over: each player's Init uses the hazard target that OnSpawned
        // made. Ammo spawners are picked by player index, so two players need at least two.
        PlayerFacade.SetupPlayers(LevelFacade.DestructiblesManager!, LevelFacade.AmmoSpawners);
        if (PlayerFacade.TryGetLocalPlayer(out StandardModeLocalPlayer? local))
            local.SetLocalPlayerEvents(CreateLocalPlayerEvents());

        GameplayEnvironmentLocator.Service.InitiateLevel();
        EnergyLocator.Service.NewGame(players.Count);
        DecalSplatLocator.Service?.Init(players);
        ElevatorLocator.Service.Init([.. avatars.Select(avatar => avatar.WeaponController.Weapon!)]);
        DamageNumbersServiceLocator.Service.SetEnabled(true);
        SetupHealthBars(avatars);
    }

    private LocalPlayerEvents CreateLocalPlayerEvents()
    {
        LevelType level = LevelFacade.LevelAssetKey.LevelType;
        var events = new LocalPlayerEvents();
        events.OnIntro += hasTurn => AnalyticsLocator.Service.DuelStart((int)level, level.ToString(), hasTurn);
        events.OnShoot += projectile =>
        {
            AnalyticsLocator.Service.RegisterShotProjectile(projectile);
            StorageLocator.Service.Progress.BulletManager.IncrementTimesShot(projectile);
        };
        return events;
    }

    private void SetupHealthBars(Avatar[] avatars)
    {
        IHealth[] healths = PlayerFacade.GetHealths();
        var view = Views.Require<IHealthBarView>();
        var data = view.GetData<IHealthBarViewData>()!;
        // Healths, characters, names, flags, colours and effect receivers are matched by position,
        // all in player order.
        data.SetHealth(healths);
        data.SetCharacters(PlayerFacade.GetCharacters());
        data.SetNames(PlayerFacade.GetNames());
        data.SetFlags(PlayerFacade.GetFlags());
        data.SetColors([.. avatars.Select(avatar => avatar.SoftbodyEntity.Visuals.GetMaterial()!.GetColor(JellyColor))]);
        data.SetStatusEffectReceivers([.. avatars.Select(avatar => avatar.StatusEffectReceiver)]);
        view.RefreshData(true);
        GameAudio.SetupGameplayAudio(healths);
    }

    private void ListenForQuit(CancellationToken changeStateToken)
    {
        RuntimeData.LinkExitTokens(Blackboard.Get<Component>().DestroyToken, changeStateToken);
        RuntimeData.OnExitCallback = () => StateEvents.TryChangeState();
        // Teardown removes this same handler from the view.
        Views.Require<IGameplayOptionsView>().OnQuitRequest += RuntimeData.OnExit;
    }
}
