namespace Quorvix.Dravix;

/// <summary>An ordered list of objects in which entry i serves the key i + 1. Every lookup is made once and kept.</summary>
public sealed class BindingRegistry : Component, IBindingRegistry
{
    private readonly Dictionary<(int Index, Type Type), object?> objectCache = [];
    private SceneObject?[] objects = [];

    public IReadOnlyList<SceneObject?> Objects => objects;

    /// <summary>For layouts: puts the object in the key's place.</summary>
    public BindingRegistry Bind(Enum key, SceneObject target)
    {
        int index = IndexOf(key);
        if (index >= objects.Length)
            Array.Resize(ref objects, index + 1);
        objects[index] = target;
        objectCache.Clear();
        return this;
    }

    public T Get<T>(Enum key)
        where T : class
    {
        SceneObject entry = objects[IndexOf(key)] ?? throw new InvalidOperationException($"{this} binds nothing to {key}.");
        return Resolve<T>(IndexOf(key), entry)!;
    }

    public T? GetOptional<T>(Enum key)
        where T : class => objects.ElementAtOrDefault(IndexOf(key)) is { } entry ? Resolve<T>(IndexOf(key), entry) : null;

    private static int IndexOf(Enum key) => Convert.ToInt32(key) - 1;

    private T? Resolve<T>(int index, SceneObject entry)
        where T : class
    {
        if (entry is T itself)
            return itself;
        if (!objectCache.TryGetValue((index, typeof(T)), out object? found))
            objectCache[(index, typeof(T))] = found = entry.Transform as T ?? entry.Find<T>();
        return (T?)found;
    }
}
