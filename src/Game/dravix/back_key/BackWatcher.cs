namespace Quorvix.Dravix;

/// <summary>Hands the back key to the newest trigger. Until the first one is added, the key minimises the application.</summary>
public sealed class BackWatcher : Component, IBackWatcher
{
    private readonly List<IBackTrigger> triggers = [];
    private BackMinimizeAppTrigger? startUpTrigger;

    /// <summary>A trigger that is listed already keeps its place.</summary>
    public void Add(IBackTrigger trigger)
    {
        if (startUpTrigger is not null)
        {
            Remove(startUpTrigger);
            startUpTrigger.DestroyComponent();
            startUpTrigger = null;
        }

        if (!triggers.Contains(trigger))
            triggers.Add(trigger);
    }

    public void AddLowPrio(IBackTrigger trigger)
    {
        if (!triggers.Contains(trigger))
            triggers.Insert(0, trigger);
    }

    public void Remove(IBackTrigger trigger) => triggers.Remove(trigger);

    protected override void OnCreate()
    {
        BackWatcherProxy.Register(this);
        triggers.Add(startUpTrigger = SceneObject.Add<BackMinimizeAppTrigger>());
    }

    protected override void OnFrame()
    {
        if (!Input.IsPressed(Key.Escape))
            return;

        // An overlay that was open when its scene went would swallow the key for good.
        triggers.RemoveAll(trigger => !trigger.IsAlive());
        triggers.LastOrDefault()?.Handle();
    }

    protected override void OnDestroy()
    {
        BackWatcherProxy.Deregister(this);
        triggers.Clear();
    }
}
