using System.Diagnostics;
using System.Globalization;

namespace Quorvix.Engine;

/// <summary>
/// One run of the engine. Whoever owns it, a window or a test, feeds it input and calls <see cref="Step"/> for every frame.
/// The static facades (<see cref="Time"/>, <see cref="Engine.Input"/>, ...) answer for the one current host.
/// </summary>
public sealed class Host : IDisposable
{
    public const double FrameSeconds = 1.0 / 60.0;

    private static Host? current;

    private readonly MainThreadQueue queue = new();
    private readonly SynchronizationContext? outerContext = SynchronizationContext.Current;
    private readonly Dictionary<Type, HostSystem> systemsByType = [];
    private HostSystem[] systems = [];
    private bool quitAnnounced;

    /// <summary>Becomes the current host, on the calling thread.</summary>
    public Host(HostOptions options)
    {
        current?.Dispose();
        current = this;
        Options = options;
        CultureInfo.DefaultThreadCurrentCulture = CultureInfo.CurrentCulture = CultureInfo.InvariantCulture;
        SynchronizationContext.SetSynchronizationContext(queue);
        TaskScheduler.UnobservedTaskException += ReportUnobserved;
        Clock = new Clock(options.VirtualStart);
        Scheduler = new Scheduler(Clock);
        Dice = new Dice(options.Seed);
        Preferences = new PreferenceStore(options.DataFolder is { } folder ? Path.Combine(folder, "preferences.json") : null);
    }

    /// <summary>The frame's drawing, between the late callbacks and the end-of-frame waits.</summary>
    public event Action? Drawing;

    public static Host Current => current ?? throw new InvalidOperationException("No host is running.");
    public static bool IsRunning => current != null;

    public HostOptions Options { get; }
    public ContentCatalog Catalog => Options.Catalog;
    public InputFeed Input { get; } = new();
    public ServiceRegistry Services { get; } = new();

    /// <summary>The window, when there is one.</summary>
    public IShell? Shell { get; set; }

    public bool HasFocus { get; private set; } = true;
    public bool IsPaused { get; private set; }

    /// <summary>Set by the game; the owner of the loop then calls <see cref="Quit"/>.</summary>
    public bool QuitRequested { get; set; }

    public int TargetFrameRate { get; set; } = 60;

    /// <summary>Moves the calendar alone, as a user who sets the device's clock does.</summary>
    public TimeSpan CalendarShift
    {
        get => Clock.CalendarShift;
        set => Clock.CalendarShift = value;
    }

    /// <summary>The processor's time for the last whole frame, which has no part in the run.</summary>
    internal TimeSpan LastFrameCost { get; private set; }

    internal Clock Clock { get; }
    internal Scheduler Scheduler { get; }
    internal Dice Dice { get; }
    internal PreferenceStore Preferences { get; }
    internal Stage Stage { get; } = new();

    /// <summary>The current run's system of a kind, made on first use.</summary>
    public static T System<T>()
        where T : HostSystem, new()
    {
        Host host = Current;
        if (host.systemsByType.TryGetValue(typeof(T), out HostSystem? known))
            return (T)known;
        var system = new T();
        host.systemsByType.Add(typeof(T), system);

        // Sorted by name within an order, so that the frame does not depend on which system was wanted first.
        host.systems = [.. host.systemsByType.Values.OrderBy(s => s.Order).ThenBy(s => s.GetType().Name, StringComparer.Ordinal)];
        return system;
    }

    /// <summary>Runs one frame that took the given real time.</summary>
    public void Step(double realSeconds = FrameSeconds)
    {
        long began = Stopwatch.GetTimestamp();
        SynchronizationContext.SetSynchronizationContext(queue);
        Clock.BeginFrame(realSeconds);
        Stage.StartNewcomers();
        while (Clock.NextPhysicsStep())
        {
            CallSystems(static system => system.OnBeforePhysicsStep());
            Stage.CallAll(Callback.PhysicsStep);
            CallSystems(static system => system.OnPhysicsStep());
            Scheduler.WakePhysicsWaits();
        }

        CallSystems(static system => system.OnPhysicsDone());

        Input.BeginFrame();
        CallSystems(static system => system.OnInput());
        Raise(Input.Updated);

        Stage.CallAll(Callback.Frame);
        queue.Turn();
        Scheduler.WakeFrameWaits();
        Stage.StartNewcomers();
        CallSystems(static system => system.OnAnimate());

        Stage.CallAll(Callback.LateFrame);
        CallSystems(static system => system.OnLateFrame());
        Raise(Drawing);

        Scheduler.WakeEndOfFrameWaits();
        Stage.DestroyDoomed();
        LastFrameCost = Stopwatch.GetElapsedTime(began);
    }

    /// <summary>Lets real time pass without a frame, as it does while the application is suspended.</summary>
    public void Sleep(TimeSpan time) => Clock.Sleep(time.TotalSeconds);

    /// <summary>Losing focus also lets go of the pointer and all keys.</summary>
    public void SetFocus(bool hasFocus)
    {
        if (HasFocus == hasFocus)
            return;
        HasFocus = hasFocus;
        if (!hasFocus)
            Input.ReleaseAll();
        Stage.Broadcast(Callback.FocusChanged, hasFocus);
    }

    public void SetPaused(bool paused)
    {
        if (IsPaused == paused)
            return;
        IsPaused = paused;
        Stage.Broadcast(Callback.PauseChanged, paused);
    }

    /// <summary>Ends the run as closing the window does: focus is lost, so the game saves, and then it is told to quit.</summary>
    public void Quit()
    {
        if (quitAnnounced)
            return;
        quitAnnounced = true;
        SetFocus(false);
        Stage.Broadcast(Callback.Quit);
        Preferences.Save();
    }

    /// <summary>Drops the run where it stands, as the end of the process would: no object is told and nothing is saved.</summary>
    public void Dispose()
    {
        if (current != this)
            return;
        CallSystems(static system => system.OnShutDown());
        TaskScheduler.UnobservedTaskException -= ReportUnobserved;
        SynchronizationContext.SetSynchronizationContext(outerContext is MainThreadQueue ? null : outerContext);
        current = null;
    }

    /// <summary>Destroys every object, so that each can take itself out of whatever static state outlives the host.</summary>
    public void DestroyAllObjects() => SceneObject.DestroyTogether([.. Stage.Roots()]);

    private static void Raise(Action? handlers)
    {
        foreach (Action handler in Delegate.EnumerateInvocationList(handlers))
        {
            try
            {
                handler();
            }
            catch (Exception failure)
            {
                Log.Exception(failure);
            }
        }
    }

    private void CallSystems(Action<HostSystem> hook)
    {
        foreach (HostSystem system in systems)
        {
            try
            {
                hook(system);
            }
            catch (Exception failure)
            {
                Log.Exception(failure);
            }
        }
    }

    // The net under tasks that were dropped without Forget. It is raised on the finalizer's thread.
    private void ReportUnobserved(object? sender, UnobservedTaskExceptionEventArgs args)
    {
        if (!args.Observed)
            queue.Post(static failure => Log.Unhandled((Exception)failure!), args.Exception.InnerException ?? args.Exception);
    }
}
