namespace Quorvix.Engine;

/// <summary>A thing in a scene: a transform, and the components that give it looks and behaviour.</summary>
public sealed class SceneObject : SceneNode
{
    private static int lastId;

    private bool dying;
    private bool destroyed;
    private Scene? rootOf;

    /// <summary>Makes an object under a parent, whose layer it takes, or else in the active scene.</summary>
    public SceneObject(string name, Transform? parent = null)
        : this(name, new Transform(), parent)
    {
    }

    /// <summary>Makes an object around a new transform of a special kind.</summary>
    public SceneObject(string name, Transform transform, Transform? parent)
    {
        Name = name;
        Transform = transform;
        transform.SceneObject = this;
        Host.Stage.Admit(this);
        ActiveInHierarchy = !IsHeld;
        if (parent == null)
            return;
        Layer = parent.SceneObject.Layer;
        transform.SetParent(parent, keepWorldPose: false);
    }

    public int Id { get; } = ++lastId;
    public string Name { get; set; }
    public string Tag { get; set; } = "";
    public Transform Transform { get; }

    /// <summary>0 to 31; decides which cameras see the object and what it collides with.</summary>
    public int Layer { get; set; }

    public bool ActiveSelf { get; private set; } = true;

    /// <summary>Whether the object and all above it are active.</summary>
    public bool ActiveInHierarchy { get; private set; }

    /// <summary>Null while a recipe is still building the object, and once it is destroyed.</summary>
    public Scene? Scene => Transform.Root.SceneObject.rootOf;

    public IReadOnlyList<Component> Components => ComponentList;
    public string Path => Transform.Parent is { } parent ? $"{parent.SceneObject.Path}/{Name}" : Name;
    public override bool IsDestroyed => destroyed;

    internal Host Host { get; } = Host.Current;
    internal List<Component> ComponentList { get; } = [];
    internal bool IsHeld { get; set; }

    private protected override SceneObject Home => this;

    private bool ShouldBeActive => ActiveSelf && !IsHeld && !dying && (Transform.Parent?.SceneObject.ActiveInHierarchy ?? true);

    public T Add<T>()
        where T : Component, new() => Add(new T());

    /// <summary>Attaches a component whose fields are already set. On an active object it is created and enabled at once.</summary>
    public T Add<T>(T component)
        where T : Component
    {
        if (component.SceneObject != null)
            throw new InvalidOperationException($"{component} is already attached.");
        component.SceneObject = this;
        if (dying)
        {
            component.Die();
            return component;
        }

        ComponentList.Add(component);
        component.Create();
        component.Refresh();
        return component;
    }

    public T FindOrAdd<T>()
        where T : Component, new() => Find<T>() ?? Add<T>();

    /// <summary>Makes an empty child at a local position.</summary>
    public SceneObject Child(string name, Vector3 position = default) =>
        new(name, Transform) { Transform = { LocalPosition = position } };

    /// <summary>Create, enable and disable callbacks of the whole tree run inside the call.</summary>
    public void SetActive(bool active)
    {
        if (ActiveSelf == active)
            return;
        ActiveSelf = active;
        RefreshActivity();
    }

    public void SetLayerOfTree(int layer)
    {
        Layer = layer;
        foreach (Transform child in Transform.Children)
            child.SceneObject.SetLayerOfTree(layer);
    }

    /// <summary>Makes the object a root that no unloading takes away.</summary>
    public void KeepAcrossScenes() => MoveTo(Host.Stage.Persistent);

    /// <summary>Makes the object a root of the scene.</summary>
    public void MoveTo(Scene scene)
    {
        Transform.SetParent(null);
        MoveRootTo(scene);
    }

    /// <summary>Destroys the object and its children at the end of the frame.</summary>
    public void Destroy() => Host.Stage.DestroyLater(this);

    /// <summary>Destroys the object after a time that slow motion stretches.</summary>
    public void Destroy(float seconds) => Host.Scheduler.After(seconds, realTime: false, Destroy);

    public void DestroyNow() => DestroyTogether([this]);

    public override string ToString() => Name;

    /// <summary>Disables all before destroying any, so that no disable callback meets a dead neighbour.</summary>
    internal static void DestroyTogether(List<SceneObject> roots)
    {
        List<SceneObject> all = [];
        foreach (SceneObject root in roots)
            root.MarkDying(all);
        RefreshActivity(roots);
        foreach (SceneObject item in all)
        {
            foreach (Component component in item.ComponentList.ToArray())
                component.Die();
        }

        foreach (SceneObject root in roots)
        {
            root.Transform.Detach();
            root.MoveRootTo(null);
        }

        foreach (SceneObject item in all)
            item.destroyed = true;
    }

    internal static void RefreshActivity(List<SceneObject> trees)
    {
        // Flags first and callbacks after, because a callback may activate, re-parent or destroy anything.
        List<Component> affected = [];
        foreach (SceneObject tree in trees)
            tree.SpreadActivity(affected);
        foreach (Component component in affected)
            component.Create();
        foreach (Component component in affected)
        {
            component.Refresh();
            if (!component.SceneObject.ActiveInHierarchy)
                component.StopAllRoutines();
        }
    }

    internal void RefreshActivity()
    {
        if (ShouldBeActive != ActiveInHierarchy)
            RefreshActivity([this]);
    }

    internal void MoveRootTo(Scene? scene)
    {
        rootOf?.RootList.Remove(this);
        rootOf = dying ? null : scene;
        rootOf?.RootList.Add(this);
    }

    internal void Remove(Component component)
    {
        component.Die();
        ComponentList.Remove(component);
    }

    private void SpreadActivity(List<Component> affected)
    {
        if (ShouldBeActive == ActiveInHierarchy)
            return;
        ActiveInHierarchy = !ActiveInHierarchy;
        affected.AddRange(ComponentList);
        Transform.NotifyActivityChanged();
        foreach (Transform child in Transform.Children)
            child.SceneObject.SpreadActivity(affected);
    }

    private void MarkDying(List<SceneObject> all)
    {
        if (dying)
            return;
        dying = true;
        all.Add(this);
        foreach (Transform child in Transform.Children)
            child.SceneObject.MarkDying(all);
    }
}
