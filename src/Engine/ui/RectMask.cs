namespace Quorvix.Engine.UI;

/// <summary>Cuts the children off at the edge of this rectangle, for the eye and for the pointer. It does not turn.</summary>
public sealed class RectMask : UiComponent
{
    protected override void OnEnable() => RectTransform.Mask = this;

    protected override void OnDisable() => RectTransform.Mask = null;
}
