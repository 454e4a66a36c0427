namespace Quorvix.Pelmora.App;

/// <summary>What the application's states have at hand.</summary>
public abstract class AppState : State
{
    protected static ISceneService SceneService => SceneLocator.Service;
    protected static IViewService Views => ViewLocator.Service;
    protected static Progress Progress => StorageLocator.Service.Progress;

    /// <summary>Notes where the player is, for a crash report; null is nowhere.</summary>
    public static void ReportLevel(string? level) => Platform.Service<ICrashReporter>().SetNote("level", level);
}

/// <summary>A state that is one routine.</summary>
public abstract class AppRoutineState : AppState
{
    public override void Enter() => StateEvents.OnEnumerator += Enumerator;

    public override void Exit() => StateEvents.OnEnumerator -= Enumerator;

    protected abstract IEnumerator Enumerator();
}

/// <summary>A state that is one async method.</summary>
public abstract class AppAsyncState : AppState
{
    public override void Enter() => StateEvents.OnAwaitor += Awaitor;

    public override void Exit() => StateEvents.OnAwaitor -= Awaitor;

    protected abstract Task Awaitor(CancellationToken changeStateToken);
}
