namespace Quorvix.Pelmora.Core;

/// <summary>The bridges between tasks, results and routines.</summary>
public static class TaskUtils
{
    /// <summary>Runs the task and answers its failure or cancellation as an invalid result. Nothing is logged.</summary>
    public static async Task<Result<Void>> TryRunTask(Func<Task> func)
    {
        try
        {
            await func();
            return Result<Void>.Success();
        }
        catch (Exception error)
        {
            return Result<Void>.Fail(error);
        }
    }

    public static Task<Result<T>> TryRunTask<T>(Func<Task<T>> func, T valueFallback) =>
        TryRunTask(async () => Result<T>.Success(await func()), valueFallback);

    public static async Task<Result<T>> TryRunTask<T>(Func<Task<Result<T>>> func, T valueFallback)
    {
        try
        {
            var inner = await func();
            return new Result<T>(inner.IsValid ? inner.Value : valueFallback, inner.Error);
        }
        catch (Exception error)
        {
            return new Result<T>(valueFallback, error);
        }
    }

    public static async Task TryRunTaskAndLogException(Func<Task> func)
    {
        var result = await TryRunTask(func);
        if (!result.IsValid)
        {
            Log.Exception(result.Error);
        }
    }

    /// <summary>Waits for the task and reports its failure. A cancelled task has none, like one that completed.</summary>
    public static IEnumerator TaskAsEnumerator(Task task, Action<Exception?>? result = null)
    {
        yield return Yielders.Until(() => task.IsCompleted);
        TryParseTaskResult(task, out var error);
        result?.Invoke(error);
    }

    public static IEnumerator TaskAsEnumerator<T>(Task<T> task, Action<T?, Exception?>? result)
    {
        yield return Yielders.Until(() => task.IsCompleted);
        TryParseTaskResult(task, out var value, out var error);
        result?.Invoke(value, error);
    }

    /// <summary>Whether the task has run to completion. Only a failed one has an error.</summary>
    public static bool TryParseTaskResult(Task task, out Exception? error)
    {
        error = task.Exception;
        return task.IsCompletedSuccessfully;
    }

    public static bool TryParseTaskResult<T>(Task<T> task, out T? result, out Exception? error)
    {
        result = task.IsCompletedSuccessfully ? task.Result : default;
        return TryParseTaskResult(task, out error);
    }

    /// <summary>Steps a routine once for each turn of the task queue. What it yields is not waited for.</summary>
    public static async Task EnumeratorAsTask(IEnumerator enumerator, CancellationToken token = default)
    {
        token.ThrowIfCancellationRequested();
        while (enumerator.MoveNext())
        {
            await Task.Yield();
            token.ThrowIfCancellationRequested();
        }
    }
}
