namespace Quorvix.Engine;

/// <summary>The host's book-keeping of objects: their scenes, who is called when, what is being built and what is to go.</summary>
internal sealed class Stage
{
    private readonly CallbackList[] lists = [new(Callback.PhysicsStep), new(Callback.Frame), new(Callback.LateFrame)];
    private readonly Queue<Component> starting = new();
    private readonly Queue<SceneNode> doomed = new();
    private List<SceneObject>? underConstruction;

    public Stage()
    {
        Active = Persistent;
    }

    public Scene Persistent { get; } = new("Persistent");
    public List<Scene> Loaded { get; } = [];
    public Scene Active { get; set; }

    /// <summary>Takes a new object in. One made by a recipe is held back, in no scene, until the recipe has ended.</summary>
    public void Admit(SceneObject newcomer)
    {
        if (underConstruction == null)
        {
            newcomer.MoveRootTo(Active);
            return;
        }

        newcomer.IsHeld = true;
        underConstruction.Add(newcomer);
    }

    /// <summary>Runs a recipe and then wakes all that it made. Inside another recipe it only runs: the outer one wakes them.</summary>
    public void Build(Action recipe, Scene scene)
    {
        if (underConstruction != null)
        {
            recipe();
            return;
        }

        List<SceneObject> made = BuildHeld(recipe);
        foreach (SceneObject item in made)
            item.IsHeld = false;
        made.RemoveAll(static item => item.IsDestroyed);
        foreach (SceneObject item in made)
        {
            if (item.Transform.Parent == null && item.Scene == null)
                item.MoveRootTo(scene);
        }

        SceneObject.RefreshActivity(made);
    }

    /// <summary>Runs a recipe and leaves what it made asleep for good.</summary>
    public List<SceneObject> BuildHeld(Action recipe)
    {
        List<SceneObject>? outer = underConstruction;
        List<SceneObject> made = underConstruction = [];
        try
        {
            recipe();
            return made;
        }
        finally
        {
            underConstruction = outer;
        }
    }

    public void StartLater(Component component) => starting.Enqueue(component);

    public void Join(Component component)
    {
        foreach (CallbackList list in lists)
            list.Add(component);
    }

    public void Leave(Component component)
    {
        foreach (CallbackList list in lists)
            list.Remove(component);
    }

    public void StartNewcomers()
    {
        while (starting.TryDequeue(out Component? component))
            component.Start();
    }

    public void CallAll(Callback recurring)
    {
        StartNewcomers();
        lists[(int)recurring].CallAll();
    }

    /// <summary>Tells every component on an active object of something that happened to the application.</summary>
    public void Broadcast(Callback callback, bool flag = false)
    {
        foreach (Component component in FindAll<Component>(includeInactive: false))
        {
            if (!component.IsDestroyed)
                component.Call(callback, flag);
        }
    }

    public List<T> FindAll<T>(bool includeInactive)
        where T : class
    {
        List<T> found = [];
        foreach (SceneObject root in Roots())
        {
            if (includeInactive || root.ActiveSelf)
                root.CollectInChildren(found, includeInactive);
        }

        return found;
    }

    public IEnumerable<SceneObject> Roots() => Loaded.Prepend(Persistent).SelectMany(scene => scene.Roots);

    public void DestroyLater(SceneNode node) => doomed.Enqueue(node);

    public void DestroyDoomed()
    {
        while (doomed.TryDequeue(out SceneNode? node))
        {
            if (node is SceneObject whole)
                whole.DestroyNow();
            else if (node is Component part)
                part.SceneObject.Remove(part);
        }
    }
}
