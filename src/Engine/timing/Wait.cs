namespace Quorvix.Engine;

/// <summary>Waits for async methods, on the host's clock. Cancelling the token ends a wait inside the cancelling call.</summary>
public static class Wait
{
    public static ValueTask NextFrame(CancellationToken token = default) => WaitSource.Begin(WaitKind.Frame, 0f, token);

    /// <summary>Until the next physics step has been simulated.</summary>
    public static ValueTask PhysicsStep(CancellationToken token = default) => WaitSource.Begin(WaitKind.PhysicsStep, 0f, token);

    public static ValueTask EndOfFrame(CancellationToken token = default) => WaitSource.Begin(WaitKind.EndOfFrame, 0f, token);

    /// <summary>Scaled time; at least until the next frame.</summary>
    public static async Task Seconds(float seconds, CancellationToken token = default) =>
        await WaitSource.Begin(WaitKind.Scaled, seconds, token);

    /// <summary>Real time; at least until the next frame.</summary>
    public static async Task RealSeconds(float seconds, CancellationToken token = default) =>
        await WaitSource.Begin(WaitKind.Real, seconds, token);

    public static Task Milliseconds(int realMilliseconds, CancellationToken token = default) =>
        RealSeconds(realMilliseconds / 1000f, token);

    /// <summary>Tests at once and then every frame.</summary>
    public static async Task Until(Func<bool> condition, CancellationToken token = default)
    {
        while (!condition())
            await NextFrame(token);
    }
}
