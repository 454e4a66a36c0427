/*
 * Poses the winner at spawn point 0 and moves the stage under the place at spawn point 1. Spawn
 * builds the character, hides it briefly while it settles, then reveals it with a vibration.
 */
namespace Quorvix.Pelmora.Presentation;

/// <summary>The winner, celebrating.</summary>
public sealed class VictoryContext : BaseContext
{
    private const float StageDepth = 1f;
    private const float SettleSeconds = 0.05f;
    private const float PulseDelay = 0.02f;

    private readonly PlayerBlueprintSpawner playerSpawner;

    public VictoryContext(ContextData data, Stage stage)
        : base(data, stage) => playerSpawner = CharacterPlace(0);

    public async Task Spawn(AvatarBlueprint? blueprint)
    {
        await SpawnCharacter(playerSpawner, blueprint);
        if (playerSpawner.GetFirst() is not { } winner)
            return;

        // Out of sight while it leaves its rest pose.
        winner.Visuals.SetVisibility(false);
        await Wait.Seconds(SettleSeconds);
        // No token ends the wait, so a teardown may have destroyed the winner meanwhile.
        if (!winner.IsAlive())
            return;

        winner.Visuals.SetVisibility(true);
        HapticFeedbackCaller.HapticVibration(VibrationIntensity.Medium, 0, PulseDelay);
    }

    protected override void OnSet()
    {
        Transform chestPlace = Data.SpawnPoints[1].Transform;
        playerSpawner.SetPose(Data, 0);
        chestPlace.Euler = Data.SpawnerRotations[1];
        // Only X follows the chest's place: with that at X = 2, the stage goes to (2, 0, 1).
        Stage.SetPosition(new Vector3(chestPlace.Position.X, 0f, StageDepth));
    }

    protected override void OnTeardown()
    {
        playerSpawner.Despawn();
        UI3DLocator.Service.RaiseSoftbodyDespawned();
    }
}
