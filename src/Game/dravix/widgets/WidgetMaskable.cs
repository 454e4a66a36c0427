namespace Quorvix.Dravix;

/// <summary>Offers its object's rectangle to the masker.</summary>
public sealed class WidgetMaskable : Component, IWidgetMaskable
{
    public RectTransform RectTransform => (RectTransform)Transform;

    public bool IsMasked { get; private set; }

    public void HandleCullStateChanged(bool cull) => IsMasked = cull;
}
