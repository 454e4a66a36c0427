namespace Quorvix.Pelmora.Presentation;

/// <summary>
/// After a shot: if the opponent has just collapsed, or does so in a moment, the camera watches the fall. A body that burst
/// leaves nothing to watch once its cloud thins, so for the rest of that time the camera cuts to the winner: a swing would
/// cross the empty yard between them.
/// </summary>
public sealed class PostActionSequence(SceneObject shooterTarget, SceneObject opponentTarget) : IAsyncCameraSequence
{
    private const float CollapseWait = 0.5f;
    private const float FreshFall = 2f;
    private const float FallDuration = 3f;

    // The burst plays at full speed, its slow motion having ended on it, and its splat sweeps over the picture's edges at
    // once: the candy is given a little over a second to fly and come down before the cut, which, not being a swing,
    // never rests on the emptied yard.
    private const float BurstDuration = 1.2f;

    public async Task ExecuteAsync(ICameraController controller, CancellationToken token)
    {
        if (await SequenceSteps.TryUnitsAsync(shooterTarget, opponentTarget, token) is not var (shooter, opponent))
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

        // The turn ends when it always has: only what the camera shows changes.
        float end = Time.Elapsed + FallDuration - sinceFall;
        float burstAt = float.PositiveInfinity;
        while (Time.Elapsed < end)
        {
            // A shot that flew on long after the kill brings the camera here late: the look at the candy counts from the
            // burst itself, so one that came down while the shot was followed is not watched again on an empty spot.
            if (float.IsPositiveInfinity(burstAt) && opponent.HasExploded)
                burstAt = opponent.Owner.Find<BurstTime>()?.At ?? Time.Elapsed;

            if (Time.Elapsed - burstAt >= BurstDuration && shooter.IsAlive() && shooter.Target.IfAlive() is { } winner)
            {
                controller.Targets[CameraAngle.CloseUp].SetTarget(winner);
                controller.CutToAngle(CameraAngle.CloseUp);
                await Wait.Seconds(end - Time.Elapsed, token);
                return;
            }

            // Unlike the wait for the fall, the watch ends as cancelled, and so stops the turn that awaits it.
            await Wait.NextFrame(token);
        }
    }
}
