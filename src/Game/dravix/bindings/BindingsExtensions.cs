namespace Quorvix.Dravix;

/// <summary>What views and widgets commonly do with a bound object.</summary>
public static class BindingsExtensions
{
    /// <summary>Fades a bound object in or out and switches it on or off. Answers no tween when it is that way already.</summary>
    public static Tween? CanvasGroupTransition(this IBindingProvider provider, Enum binding, bool value, float durationSeconds)
    {
        var group = provider.Bindings.Get<CanvasGroup>(binding);
        return Fade(provider.Bindings.Get<SceneObject>(binding), group, (provider, group), value, durationSeconds);
    }

    /// <summary>Fades an object with a canvas group of its own in or out, as a bound one.</summary>
    public static Tween? CanvasGroupTransition(this SceneObject target, bool value, float durationSeconds)
    {
        var group = target.Require<CanvasGroup>();
        return Fade(target, group, (target, group), value, durationSeconds);
    }

    private static Tween? Fade(SceneObject target, CanvasGroup group, object id, bool value, float durationSeconds)
    {
        if (Tween.KillAll(id) == 0 && target.ActiveSelf == value)
            return null;

        if (value)
            target.SetActive(true);
        group.Alpha = value ? 0 : 1;
        Tween fade = group.TweenAlpha(value ? 1 : 0, durationSeconds).WithId(id).LinkTo(target);
        return value ? fade : fade.OnComplete(() => target.SetActive(false));
    }

    internal static Button? FindButton<T>(this T provider, Enum uib)
        where T : Component, IBindingProvider
    {
        Button? button = provider.Bindings.GetOptional<Button>(uib);
        if (button is null)
            Log.Warning($"Failed to map interaction on {provider.SceneObject.Name} with key uib");
        return button;
    }
}
