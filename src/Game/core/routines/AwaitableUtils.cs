namespace Quorvix.Pelmora.Core;

/// <summary>Waits that answer false instead of failing when they are cut short, and a few that the host lacks.</summary>
public static class AwaitableUtils
{
    public static Task<bool> TryWaitForNextFrame(CancellationToken cancellationToken) =>
        TryAwaitable(Wait.NextFrame(cancellationToken).AsTask());

    public static async Task<bool> TryWaitForNextFrame(Component? behaviour) =>
        behaviour.IsAlive() && await TryWaitForNextFrame(behaviour.DestroyToken);

    public static Task<bool> TryWaitForFrames(Component? behaviour, int frames) => Repeat(TryWaitForNextFrame, behaviour, frames);

    public static Task<bool> TryWaitForFixedUpdate(CancellationToken cancellationToken) =>
        TryAwaitable(Wait.PhysicsStep(cancellationToken).AsTask());

    public static async Task<bool> TryWaitForFixedUpdate(Component? behaviour) =>
        behaviour.IsAlive() && await TryWaitForFixedUpdate(behaviour.DestroyToken);

    public static Task<bool> TryWaitForFixedUpdateFrames(Component? behaviour, int frames) =>
        Repeat(TryWaitForFixedUpdate, behaviour, frames);

    /// <summary>Whether the task completes. Its failure or cancellation is dropped.</summary>
    public static async Task<bool> TryAwaitable(Task awaitable)
    {
        await awaitable.ConfigureAwait(ConfigureAwaitOptions.ContinueOnCapturedContext | ConfigureAwaitOptions.SuppressThrowing);
        return awaitable.IsCompletedSuccessfully;
    }

    /// <summary>A token that is cancelled already ends the wait normally; one that is cancelled during it ends it cancelled.</summary>
    public static async Task WaitForSecondsUnscaled(float time, CancellationToken token = default)
    {
        for (var elapsed = 0f; elapsed < time && !token.IsCancellationRequested; elapsed += Time.UnscaledDelta)
        {
            await Wait.NextFrame(token);
        }
    }

    /// <summary>Waits until all have ended, however they ended.</summary>
    public static async Task WhenAll(params IReadOnlyList<Task> awaitables)
    {
        while (!awaitables.All(awaitable => awaitable.IsCompleted))
        {
            await Wait.NextFrame();
        }
    }

    /// <summary>The values in the order given, once all have ended; fails with the first error in that order.</summary>
    public static async Task<T[]> WhenAll<T>(params IReadOnlyList<Task<T>> awaitables)
    {
        await WhenAll((IReadOnlyList<Task>)awaitables);
        return [.. awaitables.Select(awaitable => awaitable.GetAwaiter().GetResult())];
    }

    private static async Task<bool> Repeat(Func<Component?, Task<bool>> wait, Component? behaviour, int times)
    {
        for (var i = 0; i < times; i++)
        {
            if (!await wait(behaviour))
            {
                return false;
            }
        }

        return true;
    }
}
