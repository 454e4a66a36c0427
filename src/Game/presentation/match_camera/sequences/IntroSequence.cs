/*
 * Cuts to the start unit, close up or from the observing angle, and ends on the end unit from the
 * aiming angle. After a close-up the camera first draws back to the observing angle, so both
 * openings share the hold and the last move.
 */
namespace Quorvix.Pelmora.Presentation;

/// <summary>The start of a match: a look at the one who waits, then over to the one who has the first turn.</summary>
public sealed class IntroSequence(
    SceneObject startTarget, SceneObject endTarget, bool closeUp, bool isLocal, CancellationToken token) : IAsyncCameraSequence
{
    private const float LookTime = 1f;
    private const float LookTimeAfterCloseUp = 0.5f;

    public async Task ExecuteAsync(ICameraController controller, CancellationToken callerToken)
    {
        // Either token ends the sequence, the one from the constructor or the caller's.
        using var linked = CancellationTokenSource.CreateLinkedTokenSource(callerToken, token);
        var (start, end) = await SequenceSteps.UnitsAsync(startTarget, endTarget, linked.Token);

        CameraAngle opening = closeUp ? CameraAngle.CloseUp : CameraAngle.Observing;
        controller.Targets[opening].SetTarget(start.Target);
        controller.CutToAngle(opening);
        await controller.AwaitAngleSoloAsync(opening, linked.Token);
        if (closeUp)
        {
            controller.Film(CameraAngle.Observing, start.Target);
            await controller.AwaitAngleSoloAsync(CameraAngle.Observing, linked.Token);
        }

        await Wait.Seconds(closeUp ? LookTimeAfterCloseUp : LookTime, linked.Token);

        controller.Film(CameraAngle.Aiming, end.Target);
        // Replaces the aiming offset instead of adding to it; a local player's first turn keeps
        // the offset already there.
        if (!isLocal)
            controller.Targets[CameraAngle.Aiming].AuxillaryOffset = controller.Settings.AimingSequenceSettings.OpponentAimOffset;
        await controller.AwaitAngleSoloAsync(CameraAngle.Aiming, linked.Token);
    }
}
