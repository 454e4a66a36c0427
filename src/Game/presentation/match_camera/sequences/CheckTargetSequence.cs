/*
 * Looks at the focus unit from the observing angle, holds for LookTime, then returns to the other
 * unit on the aiming angle.
 */
namespace Quorvix.Pelmora.Presentation;

/// <summary>The player's look at a far opponent, and back.</summary>
public sealed class CheckTargetSequence(SceneObject focusTarget, SceneObject returnTarget) : IAsyncCameraSequence
{
    private const float LookTime = 1f;

    public async Task ExecuteAsync(ICameraController controller, CancellationToken token)
    {
        var (focus, player) = await SequenceSteps.UnitsAsync(focusTarget, returnTarget, token);

        // Added before Film, whose SetTarget places the point at once, so the blend already heads
        // for the shifted place.
        controller.Targets[CameraAngle.Observing].AuxillaryOffset += controller.Settings.CheckTargetOffset;
        controller.Film(CameraAngle.Observing, focus.Target);
        await controller.AwaitAngleSoloAsync(CameraAngle.Observing, token);
        await Wait.Seconds(LookTime, token);

        controller.Film(CameraAngle.Aiming, player.Target);
        await controller.AwaitAngleSoloAsync(CameraAngle.Aiming, token);
    }
}
