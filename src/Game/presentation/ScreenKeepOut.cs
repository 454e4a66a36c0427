namespace Quorvix.Pelmora.Presentation;

/// <summary>
/// A panel of the interface that signs hanging in the world keep off while it shows: drawn over them, it would cut them
/// at its edge. Signs that are told to (<see cref="KeptInFrame.KeepsOffPanels"/>) stand beside it.
/// </summary>
public sealed class ScreenKeepOut : UiComponent
{
    private static readonly List<ScreenKeepOut> Showing = [];

    /// <summary>The screen area of a panel that shows now and overlaps <paramref name="area"/>, if there is one.</summary>
    public static bool TryFindOver(Rect area, out Rect panel)
    {
        for (int i = Showing.Count - 1; i >= 0; i--)
        {
            if (Showing[i].IfAlive() is not { IsActiveAndEnabled: true } shown)
            {
                Showing.RemoveAt(i);
                continue;
            }

            panel = shown.RectTransform.ScreenRect;
            if (panel.Overlaps(area))
                return true;
        }

        panel = default;
        return false;
    }

    protected override void OnEnable() => Showing.Add(this);

    protected override void OnDisable() => Showing.Remove(this);

    protected override void OnDestroy() => Showing.Remove(this);
}
