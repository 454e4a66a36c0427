using System.Diagnostics.CodeAnalysis;

namespace Quorvix.Engine;

/// <summary>
/// What an object, its transform and its components share: a life, and searches for components by class or interface.
/// A search goes own object first, then depth-first, and passes over inactive objects other than its own unless asked.
/// </summary>
public abstract class SceneNode : IMortal
{
    /// <summary>True from the end of the frame in which destruction was asked for. See <see cref="Liveness.IsAlive"/>.</summary>
    public abstract bool IsDestroyed { get; }

    private protected abstract SceneObject Home { get; }

    public T? Find<T>()
        where T : class
    {
        foreach (Component component in Home.ComponentList)
        {
            if (component is T match)
                return match;
        }

        return null;
    }

    public bool TryFind<T>([NotNullWhen(true)] out T? found)
        where T : class => (found = Find<T>()) != null;

    public T Require<T>()
        where T : class => Find<T>() ?? throw new InvalidOperationException($"'{Home.Path}' has no {typeof(T).Name}.");

    public T[] FindAll<T>()
        where T : class => [.. Home.ComponentList.OfType<T>()];

    public T? FindInChildren<T>(bool includeInactive = false)
        where T : class
    {
        if (Find<T>() is { } own)
            return own;
        foreach (Transform child in Home.Transform.Children)
        {
            if ((includeInactive || child.SceneObject.ActiveSelf) && child.FindInChildren<T>(includeInactive) is { } match)
                return match;
        }

        return null;
    }

    public T[] FindAllInChildren<T>(bool includeInactive = false)
        where T : class
    {
        List<T> found = [];
        CollectInChildren(found, includeInactive);
        return [.. found];
    }

    /// <summary>As <see cref="FindAllInChildren{T}"/>, adding to a list that the caller keeps.</summary>
    public void CollectInChildren<T>(List<T> found, bool includeInactive = false)
        where T : class
    {
        foreach (Component component in Home.ComponentList)
        {
            if (component is T match)
                found.Add(match);
        }

        foreach (Transform child in Home.Transform.Children)
        {
            if (includeInactive || child.SceneObject.ActiveSelf)
                child.CollectInChildren(found, includeInactive);
        }
    }

    public T? FindInParents<T>(bool includeInactive = false)
        where T : class
    {
        for (Transform? step = Home.Transform; step != null; step = step.Parent)
        {
            if ((includeInactive || step.SceneObject.ActiveSelf || step == Home.Transform) && step.Find<T>() is { } match)
                return match;
        }

        return null;
    }
}
