/*
 * Holds the dead angle on the loser, or after a burst on the fallback target, which is first laid
 * on the floor below.
 */
namespace Quorvix.Pelmora.Presentation;

/// <summary>After a finishing blow: a long look at the loser, or at the floor under where it burst.</summary>
public sealed class PostFinisherSequence(SceneObject shooterTarget, SceneObject opponentTarget, bool hasExploded)
    : IAsyncCameraSequence
{
    private const float FloorReach = 20f;
    private const float SettleTime = 0.5f;
    private const float HoldTime = 3.5f;

    public async Task ExecuteAsync(ICameraController controller, CancellationToken token)
    {
        // Gives up when cancelled before both units register, or when the loser has no target to
        // film; the shooter is only waited for.
        if (await SequenceSteps.TryUnitsAsync(shooterTarget, opponentTarget, token) is not (_, { Target: { } loser }))
            return;

        if (hasExploded)
        {
            var down = new Ray(loser.Position, Vector3.Down);
            // With no floor within 20 units below, the fallback takes the loser's own position.
            bool hasFloor = PhysicsWorld.CastRay(down, FloorReach, LayerMask.Of(GameLayers.Floor), out RayHit floor);
            controller.FallbackTarget.SetPose(hasFloor ? floor.Point : loser.Position, loser.Rotation);
        }

        controller.Film(CameraAngle.Dead, hasExploded ? controller.FallbackTarget : loser);
        await AwaitableUtils.TryAwaitable(HoldAsync(controller, token));
    }

    private static async Task HoldAsync(ICameraController controller, CancellationToken token)
    {
        await Wait.Seconds(SettleTime, token);
        await controller.AwaitAngleSoloAsync(CameraAngle.Dead, token);
        // Counted from when the angle stands alone, so a slow blend does not shorten the look.
        await Wait.Seconds(HoldTime, token);
    }
}
