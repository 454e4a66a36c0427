namespace Quorvix.Engine;

/// <summary>Loads the catalogue's scenes beside each other, and unloads them.</summary>
public static class SceneLoader
{
    public static IReadOnlyList<Scene> Loaded => Stage.Loaded;

    /// <summary>The scene that new objects join.</summary>
    public static Scene Active
    {
        get => Stage.Active;
        set => Stage.Active = value.IsLoaded ? value : throw new ArgumentException($"Scene '{value}' is not loaded.");
    }

    private static Stage Stage => Host.Current.Stage;

    public static Scene? Find(string name) => Stage.Loaded.Find(scene => scene.Name == name);

    /// <summary>Builds the scene on the next frame. The task fails for an unknown name or a recipe that throws.</summary>
    public static async Task<Scene> LoadAsync(string name)
    {
        await Wait.NextFrame();
        return LoadNow(name);
    }

    /// <summary>Builds the scene inside the call. The first scene loaded becomes the active one.</summary>
    public static Scene LoadNow(string name)
    {
        Action recipe = Host.Current.Catalog.GetScene(name);
        var scene = new Scene(name);
        Stage.Build(
            () =>
            {
                recipe();
                Stage.Loaded.Add(scene);
                if (Stage.Active == Stage.Persistent)
                    Stage.Active = scene;
            },
            scene);
        return scene;
    }

    /// <summary>Destroys the scene's objects on the next frame. If it was active, the earliest scene left takes over.</summary>
    public static async Task UnloadAsync(Scene scene)
    {
        await Wait.NextFrame();
        if (!Stage.Loaded.Remove(scene))
            return;
        scene.IsLoaded = false;
        if (Stage.Active == scene)
            Stage.Active = Stage.Loaded.FirstOrDefault() ?? Stage.Persistent;
        SceneObject.DestroyTogether([.. scene.Roots]);
    }

    /// <summary>Searches every loaded scene; too slow for every frame.</summary>
    public static List<T> FindAll<T>(bool includeInactive = false)
        where T : class => Stage.FindAll<T>(includeInactive);

    public static T? FindFirst<T>(bool includeInactive = false)
        where T : class => FindAll<T>(includeInactive).FirstOrDefault();

    /// <summary>How many objects there are in all scenes, for finding leaks.</summary>
    public static int CountObjects() => Stage.Roots().Sum(root => Count(root.Transform));

    private static int Count(Transform tree) => 1 + tree.Children.ToArray().Sum(Count);
}
