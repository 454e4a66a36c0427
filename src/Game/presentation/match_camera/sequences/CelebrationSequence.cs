/*
 * Films the unit close up, then starts the celebration callback and the move to the observing
 * angle together, and ends only when both are done.
 */
namespace Quorvix.Pelmora.Presentation;

/// <summary>A close-up of one character, from which the camera draws back while the celebration plays.</summary>
public sealed class CelebrationSequence(SceneObject target, Func<Task> onCloseUpAsync) : IAsyncCameraSequence
{
    public async Task ExecuteAsync(ICameraController controller, CancellationToken token)
    {
        IUnitActor unit = await SequenceSteps.UnitAsync(target, token);

        // The observing target is placed on the unit before the close-up begins, so the later
        // switch needs no new subject.
        controller.Targets[CameraAngle.Observing].SetTarget(unit.Target);
        controller.Film(CameraAngle.CloseUp, unit.Target);
        await controller.AwaitAngleSoloAsync(CameraAngle.CloseUp, token);

        Task celebration = onCloseUpAsync();
        Task drawnBack = controller.AwaitAngleSoloAsync(CameraAngle.Observing, token);
        controller.SetActiveAngle(CameraAngle.Observing);
        CelebrationFrame? frame = controller.Cameras[CameraAngle.CloseUp].SceneObject.Find<CelebrationFrame>();
        // Without a CelebrationFrame on the close-up camera's object, nothing is added.
        controller.Targets[CameraAngle.Observing].AuxillaryOffset += frame?.DrawBackOffset ?? Vector3.Zero;
        await Task.WhenAll(celebration, drawnBack);
    }
}
