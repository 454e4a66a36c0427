namespace Quorvix.Pelmora.Devtools;

/// <summary>Walks a character from checkpoint to checkpoint, through props that it or the player has to break.</summary>
public sealed class ObstacleCourseWorkbench : CharacterWorkbench
{
    private readonly HubAvatarController avatarController = new();
    private int currentCheckpoint;
    private DestructiblesManager? destructiblesManager;
    private IPlayerDestructiblesHandler? destructibleHandler;
    private CancellationTokenSource? walk;

    /// <summary>Places along X, in the order of the course.</summary>
    public int[] Checkpoints { get; set; } = [];

    /// <summary>The middle of the area that the runner keeps to.</summary>
    public Transform Bounds { get; set; } = null!;

    public override WorkbenchAction[] Actions =>
    [
        new(Key.U, "Stand up", () => StandUp(Spawner)),
        new(Key.W, "Set next checkpoint", () => SetDestination().Forget()),
        new(Key.S, "Spawn player", () => SpawnRunner(isAi: false).Forget()),
        new(Key.A, "Spawn Ai", () => SpawnRunner(isAi: true).Forget()),
        new(Key.D, "Despawn", Spawner.Despawn),
    ];

    protected override void Teardown() => destructiblesManager?.Teardown();

    private async Task SpawnRunner(bool isAi)
    {
        currentCheckpoint = 0;
        destructibleHandler = null;
        if (await SpawnAsync() is not { } runner)
            return;

        destructiblesManager?.Teardown();
        destructiblesManager = new DestructiblesManager([runner.SceneObject], SceneLoader.FindAll<DestructibleActivator>());
        destructibleHandler = isAi
            ? new AutoPlayerDestructiblesHandler(runner, destructiblesManager)
            : new LocalPlayerDestructiblesHandler(runner, destructiblesManager);
        avatarController.SetAvatar(runner);
        SplatIn(runner);
        MatchCamera.SetActiveAngle(CameraAngle.Side);
    }

    private async Task SetDestination()
    {
        currentCheckpoint = (currentCheckpoint + 1) % Checkpoints.Length;
        Bounds.Position = Vector3.Right * Checkpoints[currentCheckpoint];
        if (Avatar is not { } runner || destructibleHandler is null)
            return;

        // A walk ends with its runner, and gives way to the next.
        walk?.Cancel();
        walk?.Dispose();
        walk = CancellationTokenSource.CreateLinkedTokenSource(runner.DestroyToken);
        runner.ReCheckBounds(Bounds.Position);
        await StandardModePlayer.RepositionAsync(runner, walk.Token, destructibleHandler, pickUpWeapon: true);
    }
}
