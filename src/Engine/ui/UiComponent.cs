namespace Quorvix.Engine.UI;

/// <summary>A component of an object that was made with <see cref="UI.RectTransform.Create"/>.</summary>
public abstract class UiComponent : Component
{
    public RectTransform RectTransform =>
        Transform as RectTransform ?? throw new InvalidOperationException($"{this} needs a {nameof(UI.RectTransform)}.");

    /// <summary>Sets a field that layout depends on.</summary>
    protected void SetLayoutField<T>(ref T stored, T value)
    {
        if (EqualityComparer<T>.Default.Equals(stored, value))
            return;
        stored = value;

        // An initialiser sets fields before the component has an object.
        if (IsActiveAndEnabled)
            Layout.MarkDirty(RectTransform);
    }
}
