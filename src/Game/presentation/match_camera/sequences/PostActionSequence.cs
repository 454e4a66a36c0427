namespace Quorvix.Pelmora.Presentation;

/// <summary>After a shot: if the opponent has just collapsed, or does so in a moment, the camera watches the fall.</summary>
public sealed class PostActionSequence(SceneObject shooterTarget, SceneObject opponentTarget) : IAsyncCameraSequence
{
    private const float CollapseWait = 0.5f;
    private const float FreshFall = 2f;
    private const float FallDuration = 3f;

    public async Task ExecuteAsync(ICameraController controller, CancellationToken token)
    {
        if (await SequenceSteps.TryUnitsAsync(shooterTarget, opponentTarget, token) is not var (_, opponent))
            return;

        for (float waited = 0f; waited < CollapseWait && !opponent.HasCollapsed; waited += Time.Delta)
        {
            if (!await AwaitableUtils.TryWaitForNextFrame(token))
                return;
        }

        float sinceFall = Time.Elapsed - opponent.LastSetFree.Time;
        if (!opponent.HasCollapsed || sinceFall >= FreshFall)
            return;

        controller.Film(CameraAngle.Falling, opponent.Target);
        await Wait.Seconds(FallDuration - sinceFall, token);
    }
}
