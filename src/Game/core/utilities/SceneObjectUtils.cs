namespace Quorvix.Pelmora.Core;

/// <summary>Switches scene objects on and off, singly and in rows.</summary>
public static class SceneObjectUtils
{
    public static void SafeActivate(this SceneObject source, bool active)
    {
        if (source.ActiveSelf != active)
        {
            source.SetActive(active);
        }
    }

    public static void SafeActivate(this Component source, bool active) => source.SceneObject.SafeActivate(active);

    /// <summary>Leaves only the object at the index active; none when the index is outside the list.</summary>
    public static void ActivateSingle(this IReadOnlyList<SceneObject> sources, int index)
    {
        for (var i = 0; i < sources.Count; i++)
        {
            sources[i].SafeActivate(i == index);
        }
    }

    public static void ActivateSingle(this IReadOnlyList<Component> sources, int index)
    {
        for (var i = 0; i < sources.Count; i++)
        {
            sources[i].SafeActivate(i == index);
        }
    }

    /// <summary>Leaves only the first <paramref name="count"/> objects active.</summary>
    public static void ActivateRange(this IReadOnlyList<SceneObject> sources, int count)
    {
        for (var i = 0; i < sources.Count; i++)
        {
            sources[i].SafeActivate(i < count);
        }
    }

    public static void ActivateRange(this IReadOnlyList<Component> sources, int count)
    {
        for (var i = 0; i < sources.Count; i++)
        {
            sources[i].SafeActivate(i < count);
        }
    }

    public static void ActivateChildrenInRange(this Transform parent, int count)
    {
        for (var i = 0; i < parent.ChildCount; i++)
        {
            parent.Children[i].SceneObject.SafeActivate(i < count);
        }
    }

    /// <summary>Shows the images of the first <paramref name="count"/> children in full, and the others faintly.</summary>
    public static void FadeChildrenOutsideRange(this Transform parent, int count)
    {
        for (var i = 0; i < parent.ChildCount; i++)
        {
            parent.Children[i].Find<Image>()?.Color = Color.White.WithAlpha(i < count ? 1f : 0.15f);
        }
    }
}
