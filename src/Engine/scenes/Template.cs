namespace Quorvix.Engine;

/// <summary>
/// A recipe for a tree of objects. Every instance is built anew, asleep, and wakes only when the recipe has ended, so that
/// no callback sees a half-wired tree. Instantiated inside another recipe, it wakes with that one.
/// </summary>
public class Template : DataAsset
{
    private readonly Func<SceneObject> build;
    private readonly WeakReference<SceneObject?> prototype = new(null);

    /// <summary>From a recipe that fills a root named after the template.</summary>
    public Template(string name, Action<SceneObject> fill)
        : this(name, () =>
        {
            var root = new SceneObject(name);
            fill(root);
            return root;
        })
    {
    }

    /// <summary>From a recipe that makes its own root.</summary>
    public Template(string name, Func<SceneObject> build)
    {
        Name = name;
        this.build = build;
    }

    /// <summary>
    /// Work that every instance's recipe needs, safe on any thread, whose result the recipes that follow find made: see
    /// <see cref="PrepareAhead"/>.
    /// </summary>
    public Action? Groundwork { get; init; }

    /// <summary>
    /// Has the groundwork done aside, as the shell does such work (a window on another thread), for an instance that will be
    /// built soon: the frame that builds it is spared the work, or waits only for the rest of it. Without a shell the
    /// recipe does it as it builds.
    /// </summary>
    public void PrepareAhead()
    {
        if (Groundwork is not { } work || Host.Current.Shell is not { } shell)
            return;

        // Work that fails fails again in the recipe, and is reported where the instance is asked for: not here, where a
        // shell without a window does it at once, in the caller's step.
        _ = shell.Aside(() => Quietly(work));
    }

    private static void Quietly(Action work)
    {
        try
        {
            work();
        }
        catch (Exception)
        {
            // The recipe meets the failure again.
        }
    }

    /// <summary>
    /// A shared instance that never wakes and lies in no scene, for reading what the recipe sets. It is kept while something
    /// holds it, and built again when asked for after that: a template lasts as long as the catalogue, and a prototype kept
    /// for good would keep the models it was built of for the whole run.
    /// </summary>
    public SceneObject Prototype
    {
        get
        {
            if (!prototype.TryGetTarget(out SceneObject? shared))
                prototype.SetTarget(shared = BuildAsleep());
            return shared;
        }
    }

    /// <summary>Keeps the recipe's local pose. <paramref name="prepare"/> runs before any callback of the instance.</summary>
    public SceneObject Instantiate(Transform? parent = null, Action<SceneObject>? prepare = null)
    {
        SceneObject root = null!;
        Stage stage = Host.Current.Stage;
        stage.Build(
            () =>
            {
                root = build();
                root.Transform.SetParent(parent, keepWorldPose: false);
                prepare?.Invoke(root);
            },
            stage.Active);
        return root;
    }

    public SceneObject Instantiate(Vector3 position, Quaternion rotation, Transform? parent = null) =>
        Instantiate(parent, root => root.Transform.SetPose(position, rotation));

    /// <summary>Instantiates, and answers a component of the root.</summary>
    public T Instantiate<T>(Transform? parent = null)
        where T : class => Instantiate(parent).Require<T>();

    public T Instantiate<T>(Vector3 position, Quaternion rotation, Transform? parent = null)
        where T : class => Instantiate(position, rotation, parent).Require<T>();

    /// <summary>A private instance that never wakes, lies in no scene and needs no destroying.</summary>
    public SceneObject BuildAsleep()
    {
        SceneObject root = null!;
        Host.Current.Stage.BuildHeld(() => root = build());
        return root;
    }
}
