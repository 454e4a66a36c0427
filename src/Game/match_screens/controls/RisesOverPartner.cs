namespace Quorvix.Pelmora.MatchScreens;

/// <summary>
/// A bubble over the current bullet card that rises above the button standing over the card while that button shows,
/// rather than lie across it.
/// </summary>
public sealed class RisesOverPartner : UiComponent
{
    private float? restY;

    public SceneObject Partner { get; set; } = null!;

    /// <summary>How much higher the bubble stands while its partner shows.</summary>
    public float Rise { get; set; }

    protected override void OnLateFrame()
    {
        Vector2 place = RectTransform.AnchoredPosition;
        restY ??= place.Y;
        float y = Partner.IfAlive() is { ActiveInHierarchy: true } ? restY.Value + Rise : restY.Value;
        if (place.Y != y)
            RectTransform.AnchoredPosition = place.WithY(y);
    }
}
