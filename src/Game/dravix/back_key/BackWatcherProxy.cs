namespace Quorvix.Dravix;

/// <summary>Reaches the one back watcher. Without a watcher, or without a trigger, nothing happens.</summary>
public static class BackWatcherProxy
{
    public static IBackWatcher? Watcher { get; private set; }

    public static void Register(IBackWatcher watcher) => Watcher = watcher;

    public static void Deregister(IBackWatcher watcher)
    {
        if (Watcher == watcher)
            Watcher = null;
    }

    public static void Add(IBackTrigger? trigger)
    {
        if (trigger is not null)
            Watcher?.Add(trigger);
    }

    public static void Remove(IBackTrigger? trigger)
    {
        if (trigger is not null)
            Watcher?.Remove(trigger);
    }
}
