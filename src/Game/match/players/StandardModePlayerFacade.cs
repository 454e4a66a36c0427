using System.Diagnostics.CodeAnalysis;

namespace Quorvix.Pelmora.Match;

/// <summary>Owns the two players of a match, the local one first, and runs each phase on both at once.</summary>
public sealed class StandardModePlayerFacade(IStandardModePlayer[] players, PlayerBlueprint[] playerBlueprints)
{
    /// <summary>How long a winner takes to shake off the soot of a burn.</summary>
    public const float WashOffSeconds = 0.8f;

    private readonly AvatarDeathEvent?[] deathEvents = new AvatarDeathEvent?[players.Length];
    private readonly List<Avatar> avatars = [];
    private SoftbodySpawner[] spawners = [];

    private delegate Task WaitForPlayerDelegate(IStandardModePlayer player, bool hasTurn);

    public IReadOnlyList<IStandardModePlayer> Players => players;

    public static StandardModePlayerFacade FromProgress(out PlayerBlueprint[] playerBlueprints)
    {
        IStandardModePlayer[] players =
            [StandardModeLocalPlayer.FromProgress(out var own), StandardModeAIPlayer.FromProgress(out var other)];
        return new(players, playerBlueprints = [own, other]);
    }

    public static StandardModePlayerFacade ForTutorial() =>
        new([StandardModeLocalPlayer.ForTutorial(out var own), StandardModeDummyPlayer.ForTutorial(out var other)], [own, other]);

    public static StandardModePlayerFacade ForEditor(BulletSelection[] bulletSelections) => new(
        [
            StandardModeLocalPlayer.ForEditor(bulletSelections[0], out var own),
            StandardModeAIPlayer.ForEditor(bulletSelections[1], out var other),
        ],
        [own, other]);

    public Character[] GetCharacters() => [.. playerBlueprints.Select(blueprint => blueprint.AvatarBlueprint.GetCharacter())];

    public IHealth[] GetHealths() => [.. avatars.Select(avatar => avatar.Health)];

    public string[] GetNames() => [.. playerBlueprints.Select(blueprint => blueprint.Name)];

    public CountryFlags[] GetFlags() => [.. playerBlueprints.Select(blueprint => blueprint.CountryFlag)];

    public bool TryGetLocalPlayer([NotNullWhen(true)] out StandardModeLocalPlayer? localPlayer) =>
        (localPlayer = players.OfType<StandardModeLocalPlayer>().FirstOrDefault()) != null;

    public Task LoadAssetsAsync() => Task.WhenAll(playerBlueprints.Select(blueprint => blueprint.LoadAssetsAsync()));

    public void ReleaseAssets()
    {
        foreach (PlayerBlueprint blueprint in playerBlueprints)
            blueprint.ReleaseAssets();
    }

    public async Task<IReadOnlyList<IStandardModePlayer>> SpawnPlayers(IReadOnlyList<SoftbodySpawner> levelSpawners)
    {
        spawners = [.. levelSpawners.Take(players.Length)];
        SoftbodyEntity?[] bodies = await Task.WhenAll(
            playerBlueprints.Select((blueprint, index) => spawners[index].SpawnAsync(blueprint.AvatarBlueprint)));
        for (int i = 0; i < players.Length; i++)
        {
            Avatar avatar = bodies[i]?.Find<Avatar>() ?? throw new InvalidOperationException($"Player {i} could not be spawned.");
            avatar.OnDeath += OnAvatarDeath;
            avatar.Health.CurrentHealth.Value = playerBlueprints[i].AvatarBlueprint.MaxHealth;
            avatar.Health.MaxHealth.Value = playerBlueprints[i].AvatarBlueprint.MaxHealth;
            players[i].OnSpawned(avatar);
            avatars.Add(avatar);
        }

        return players;
    }

    public void SetupPlayers(DestructiblesManager destructiblesManager, IReadOnlyList<IPropAmmoSpawner> ammoSpawners)
    {
        var proxy = new StandardModePlayerProxy(players);
        for (int i = 0; i < players.Length; i++)
            players[i].Init(players[Next(i)], destructiblesManager, ammoSpawners[i], proxy);
    }

    public void SetGoreActive(bool active) => avatars.ForEach(avatar => avatar.SetGoreActive(active));

    public Task IntroAsync(int turnIndex, CancellationToken token) =>
        WaitForPlayerTasks(turnIndex, (player, hasTurn) => player.IntroAsync(hasTurn, token), token);

    public Task PreTurnAsync(int turnIndex, bool isFirstTurn, CancellationToken token) =>
        WaitForPlayerTasks(turnIndex, (player, hasTurn) => player.PreTurnAsync(hasTurn, isFirstTurn, token), token);

    public Task TurnAsync(int turnIndex, CancellationToken token) =>
        WaitForPlayerTasks(turnIndex, (player, hasTurn) => player.TurnAsync(hasTurn, token), token);

    public Task PostTurnAsync(int turnIndex, CancellationToken token) =>
        WaitForPlayerTasks(turnIndex, (player, hasTurn) => player.PostTurnAsync(hasTurn, token), token);

    /// <summary>True when exactly one player has not lost.</summary>
    public bool TryGetWinner(out int index)
    {
        bool isDecided = players.Count(player => !player.HasLost()) == 1;
        index = isDecided ? Array.FindIndex(players, player => !player.HasLost()) : 0;
        return isDecided;
    }

    public Task PostGameAsync(int winnerIndex, CancellationToken token) => Task.WhenAll(
        players.Select((player, index) => player.PostGameAsync(index == winnerIndex, deathEvents[Next(winnerIndex)], token)));

    public void Teardown()
    {
        foreach (Avatar avatar in avatars)
            avatar.OnDeath -= OnAvatarDeath;

        foreach (SoftbodySpawner spawner in spawners)
            spawner.Despawn();

        foreach (IStandardModePlayer player in players)
            player.Teardown();
    }

    private int Next(int index) => (index + 1) % players.Length;

    // The first death decides: the survivor cannot be hurt by what is still flying or burning. The effects of both end, as
    // they have no turn left to run, so that no skulls or sparks hang over the winner's face while it is filmed winning and
    // neither bar keeps their icons, and the winner shakes off a burn's soot while the loser's pieces fly. Standing, it
    // cheers at once, for the camera turns to it as soon as the loser's pieces are down.
    private void OnAvatarDeath(AvatarDeathEvent deathEvent)
    {
        foreach ((int index, Avatar avatar) in avatars.Index())
        {
            avatar.Find<PlayerStatusEffectHandler>()?.EndEffects();
            if (avatar == deathEvent.Avatar)
            {
                deathEvents[index] = deathEvent;
            }
            else
            {
                avatar.SetInvulnerable(true);
                avatar.SoftbodyEntity.Visuals.WashOffAsync(WashOffSeconds).Forget();
                if (!avatar.IsFree())
                    avatar.Celebrate();
            }
        }
    }

    /// <summary>
    /// A step that fails is logged and the match goes on. After a cancellation the steps are left to end by themselves.
    /// </summary>
    private async Task WaitForPlayerTasks(int turnIndex, WaitForPlayerDelegate action, CancellationToken token)
    {
        if (token.IsCancellationRequested)
            return;

        Task<Result<Void>> steps = TaskUtils.TryRunTask(
            () => Task.WhenAll(players.Select((player, index) => action(player, index == turnIndex))));
        while (!token.IsCancellationRequested && !steps.IsCompleted)
            await Wait.NextFrame();

        if (steps.IsCompleted && (await steps).Error is { } failure and not OperationCanceledException)
            Log.Exception(failure);
    }
}
