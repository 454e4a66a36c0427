namespace Quorvix.Pelmora.MatchScreens;

/// <summary>
/// Keeps one of two buttons that stand as a pair about the middle of the screen beside its partner, and moves it into the
/// middle while the partner is hidden, as the quit button is in the tutorial.
/// </summary>
public sealed class PairedButtonPlace : UiComponent
{
    public SceneObject Partner { get; set; } = null!;

    /// <summary>How far across the middle the button stands while its partner shows.</summary>
    public float Offset { get; set; }

    protected override void OnLateFrame()
    {
        float x = Partner.ActiveSelf ? Offset : 0f;
        Vector2 place = RectTransform.AnchoredPosition;
        if (place.X != x)
            RectTransform.AnchoredPosition = place.WithX(x);
    }
}
