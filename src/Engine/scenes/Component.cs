namespace Quorvix.Engine;

/// <summary>A piece of behaviour on a <see cref="Engine.SceneObject"/>. A callback that throws is logged and the frame goes on.</summary>
public abstract class Component : SceneNode
{
    private bool enabled = true;
    private bool created;
    private bool started;
    private bool destroyed;
    private CancellationTokenSource? lifetime;
    private List<Routine>? routines;

    public SceneObject SceneObject { get; internal set; } = null!;
    public Transform Transform => SceneObject.Transform;
    public sealed override bool IsDestroyed => destroyed;

    /// <summary>The component's own switch. It stops frame callbacks, but neither routines nor tasks.</summary>
    public bool Enabled
    {
        get => enabled;
        set
        {
            enabled = value;
            Refresh();
        }
    }

    /// <summary>True between <see cref="OnEnable"/> and <see cref="OnDisable"/>.</summary>
    public bool IsActiveAndEnabled { get; private set; }

    /// <summary>Cancelled when the component or its object is destroyed.</summary>
    public CancellationToken DestroyToken => destroyed ? new CancellationToken(canceled: true) : (lifetime ??= new()).Token;

    /// <summary>Where the component stands in each of the host's callback lists.</summary>
    internal CallbackSlots Slots;

    internal int Order => CallOrder;

    /// <summary>Lower numbers get their frame callbacks first; equal ones go in the order of enabling. Must not change.</summary>
    protected virtual int CallOrder => 0;

    private protected sealed override SceneObject Home => SceneObject;

    /// <summary>Runs the routine's first step inside the call. It ends with the object's activity.</summary>
    public Routine StartRoutine(IEnumerator steps)
    {
        var routine = new Routine(steps, SceneObject.Host.Scheduler);
        if (destroyed || !SceneObject.ActiveInHierarchy)
        {
            Log.Warning($"{this} is inactive and cannot start a routine.");
            routine.Stop();
            return routine;
        }

        routines ??= [];
        routines.RemoveAll(static old => !old.IsRunning);
        routines.Add(routine);
        routine.Start();
        return routine;
    }

    public void StopAllRoutines()
    {
        if (routines is not { Count: > 0 } running)
            return;
        routines = null;
        foreach (Routine routine in running)
            routine.Stop();
    }

    /// <summary>Destroys this component, and not its object, at the end of the frame.</summary>
    public void DestroyComponent() => SceneObject.Host.Stage.DestroyLater(this);

    public override string ToString() => $"{GetType().Name} on '{SceneObject?.Name}'";

    /// <summary>Once, when the object is first active, whether or not the component is enabled.</summary>
    protected virtual void OnCreate()
    {
    }

    /// <summary>After every component that wakes together with this one has been created.</summary>
    protected virtual void OnEnable()
    {
    }

    /// <summary>Once, before the first frame or physics callback.</summary>
    protected virtual void OnStart()
    {
    }

    protected virtual void OnPhysicsStep()
    {
    }

    protected virtual void OnFrame()
    {
    }

    /// <summary>After routines and animation, before drawing.</summary>
    protected virtual void OnLateFrame()
    {
    }

    protected virtual void OnDisable()
    {
    }

    /// <summary>Only for a component that was created.</summary>
    protected virtual void OnDestroy()
    {
    }

    protected virtual void OnFocusChanged(bool hasFocus)
    {
    }

    protected virtual void OnPauseChanged(bool paused)
    {
    }

    protected virtual void OnQuit()
    {
    }

    internal void Create()
    {
        if (created || destroyed || !SceneObject.ActiveInHierarchy)
            return;
        created = true;
        Call(Callback.Create);
    }

    /// <summary>Brings the enabled state in line with the switches.</summary>
    internal void Refresh()
    {
        bool wanted = created && enabled && !destroyed && SceneObject.ActiveInHierarchy;
        if (wanted == IsActiveAndEnabled)
            return;
        IsActiveAndEnabled = wanted;
        Stage stage = SceneObject.Host.Stage;
        if (!wanted)
            stage.Leave(this);
        else if (started)
            stage.Join(this);
        else
            stage.StartLater(this);
        Call(wanted ? Callback.Enable : Callback.Disable);
    }

    internal void Start()
    {
        if (started || !IsActiveAndEnabled)
            return;
        started = true;
        SceneObject.Host.Stage.Join(this);
        Call(Callback.Start);
    }

    internal void Die()
    {
        if (destroyed)
            return;
        Enabled = false;
        StopAllRoutines();
        if (created)
            Call(Callback.Destroy);
        destroyed = true;
        lifetime?.CancelLogged();
    }

    internal void Call(Callback callback, bool flag = false)
    {
        try
        {
            switch (callback)
            {
                case Callback.PhysicsStep:
                    OnPhysicsStep();
                    break;
                case Callback.Frame:
                    OnFrame();
                    break;
                case Callback.LateFrame:
                    OnLateFrame();
                    break;
                case Callback.Create:
                    OnCreate();
                    break;
                case Callback.Enable:
                    OnEnable();
                    break;
                case Callback.Start:
                    OnStart();
                    break;
                case Callback.Disable:
                    OnDisable();
                    break;
                case Callback.Destroy:
                    OnDestroy();
                    break;
                case Callback.FocusChanged:
                    OnFocusChanged(flag);
                    break;
                case Callback.PauseChanged:
                    OnPauseChanged(flag);
                    break;
                case Callback.Quit:
                    OnQuit();
                    break;
            }
        }
        catch (Exception failure)
        {
            Log.Exception(failure);
        }
    }
}
