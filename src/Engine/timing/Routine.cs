namespace Quorvix.Engine;

/// <summary>
/// A running iterator that the host steps. It may yield null (a frame), a <see cref="RoutineWait"/>, another iterator
/// (nested, at no cost of frames), a <see cref="Routine"/>, a <see cref="Task"/> or an <see cref="IRoutineCondition"/>.
/// </summary>
public sealed class Routine : ISleeper
{
    private readonly Stack<IEnumerator> nesting = new();
    private readonly Scheduler scheduler;
    private List<Routine>? followers;
    private bool stepping;

    internal Routine(IEnumerator steps, Scheduler scheduler)
    {
        this.scheduler = scheduler;
        nesting.Push(steps);
    }

    /// <summary>False once it has ended, failed or been stopped.</summary>
    public bool IsRunning { get; private set; } = true;

    /// <summary>What it threw, which has been logged.</summary>
    public Exception? Failure { get; private set; }

    /// <summary>Ends the routine and runs its finally blocks. Safe from inside its own step, which then runs to its next yield.</summary>
    public void Stop()
    {
        IsRunning = false;
        if (!stepping)
            Finish(stopped: true);
    }

    bool ISleeper.IsWaiting(short ticket) => IsRunning;

    void ISleeper.Wake() => Step();

    internal void Start() => Step();

    private static IEnumerator While(IRoutineCondition condition) => RoutineWait.Until(() => !condition.KeepWaiting);

    private static IEnumerator Await(Task task)
    {
        while (!task.IsCompleted)
            yield return null;
        task.Forget();
    }

    private void Step()
    {
        if (!IsRunning)
            return;
        stepping = true;
        try
        {
            Advance();
        }
        catch (Exception failure)
        {
            IsRunning = false;
            Failure = failure;
            Log.Exception(failure);
        }

        stepping = false;
        if (!IsRunning)
            Finish(stopped: Failure == null && nesting.Count > 0);
    }

    private void Advance()
    {
        while (IsRunning)
        {
            IEnumerator top = nesting.Peek();
            if (!top.MoveNext())
            {
                nesting.Pop();
                IsRunning &= nesting.Count > 0;
            }
            else if (IsRunning && FallAsleepOn(top.Current))
            {
                return;
            }
        }
    }

    private bool FallAsleepOn(object? yielded)
    {
        switch (yielded)
        {
            case IEnumerator nested:
                nesting.Push(nested);
                return false;
            case IRoutineCondition condition:
                nesting.Push(While(condition));
                return false;
            case Task task:
                nesting.Push(Await(task));
                return false;
            case Routine { IsRunning: false }:
                return false;
            case Routine leader:
                (leader.followers ??= []).Add(this);
                return true;
            case RoutineWait wait:
                scheduler.Add(this, wait.Kind, wait.Duration);
                return true;
            case null:
                scheduler.Add(this, WaitKind.Frame);
                return true;
            default:
                throw new InvalidOperationException($"A routine cannot wait for a {yielded.GetType().Name}.");
        }
    }

    private void Finish(bool stopped)
    {
        while (nesting.TryPop(out IEnumerator? open))
        {
            try
            {
                (open as IDisposable)?.Dispose();
            }
            catch (Exception failure)
            {
                Log.Exception(failure);
            }
        }

        if (followers is not { } waiting)
            return;
        followers = null;
        foreach (Routine follower in waiting)
        {
            // Whoever stops a routine does not expect others to run inside that call.
            if (stopped)
                scheduler.Add(follower, WaitKind.Frame);
            else
                follower.Step();
        }
    }
}
