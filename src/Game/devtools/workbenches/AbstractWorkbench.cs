namespace Quorvix.Workbench;

/// <summary>
/// A test scene for one feature, without the application's flow. It waits for the services, runs its set-up, and then
/// offers its actions as keys and on a panel that Tab shows and hides.
/// </summary>
public abstract class AbstractWorkbench : Component, IWorkbenchContext
{
    private const int FrameRate = 60;

    private WorkbenchAction[]? actions;
    private bool isVisible;

    /// <summary>Whether the panel starts visible, and has the information text.</summary>
    public bool ShowInfo { get; set; }

    public bool LoadAudio { get; set; }
    public bool LoadApplication { get; set; }
    public ImmediatePanel Panel { get; set; } = null!;

    /// <summary>Whether the set-up has ended.</summary>
    public bool IsRunning => actions is not null;

    /// <summary>Read once, when the set-up has ended.</summary>
    public virtual WorkbenchAction[] Actions => [];

    public virtual string InfoDescription => "";

    protected static IViewService Views => ViewLocator.Service;

    /// <summary>Runs <see cref="SetupAsync"/>. If that fails it is logged, and the actions work with what it reached.</summary>
    public virtual IEnumerator Setup()
    {
        Task setup = SetupAsync();
        setup.Forget();
        return TaskUtils.TaskAsEnumerator(setup);
    }

    protected virtual Task SetupAsync() => Task.CompletedTask;

    protected virtual void Teardown()
    {
    }

    protected virtual void OnWorkbenchUpdate()
    {
    }

    /// <summary>For more content on the panel, above the rest.</summary>
    protected virtual void OnGUIWorkbench(ImmediatePanel panel)
    {
    }

    protected sealed override void OnStart() => StartRoutine(StartUp());

    protected sealed override void OnFrame()
    {
        if (actions is not null)
        {
            isVisible ^= Input.IsPressed(Key.Tab);
            foreach (WorkbenchAction action in actions)
            {
                if (action.Key is { } key && Input.IsPressed(key))
                    action.Command?.Invoke();
            }

            OnWorkbenchUpdate();
        }

        if (isVisible)
            DrawPanel();
    }

    protected sealed override void OnDestroy() => Teardown();

    private IEnumerator StartUp()
    {
        isVisible = ShowInfo;
        if (LoadAudio)
            yield return SceneLocator.Service.LoadScene(SceneNames.Audio);
        if (LoadApplication)
            yield return SceneLocator.Service.LoadScene(SceneNames.Application);
        while (!ServiceInitializer.ServicesInitialized)
            yield return null;

        Platform.TargetFrameRate = FrameRate;
        yield return Setup();
        actions = Actions;
    }

    private void DrawPanel()
    {
        OnGUIWorkbench(Panel);
        if (ShowInfo && InfoDescription is { Length: > 0 } info)
            Panel.Text(info);
        foreach (WorkbenchAction action in actions ?? [])
        {
            if (Panel.Button(action.Description ?? "", action.Key))
                action.Command?.Invoke();
        }
    }
}
