using Quorvix.Engine.Rendering;

namespace Quorvix.Engine.UI;

/// <summary>
/// Shows its own picture where another is still on its way: while that image has no sprite, is faded out, or holds a model's
/// photograph that the window has not taken yet. It fades away once the picture is there, so a grid of portraits that
/// fill in one by one reads as meant rather than as holes.
/// </summary>
public sealed class StandIn : UiComponent
{
    private const float FadeSeconds = 0.2f;

    private float shown = 1f;

    /// <summary>The image that this stands in for.</summary>
    public Image For { get; set; } = null!;

    /// <summary>The alpha of the stand-in while it is wholly shown.</summary>
    public float Strength { get; set; } = 1f;

    private Graphic? Own => RectTransform.Graphic;

    protected override void OnLateFrame()
    {
        if (Own is not { } own || CanvasGroup.AlphaOf(Transform) == 0f)
            return;
        float wanted = IsThere(For) ? 0f : 1f;
        shown = Mathx.MoveTowards(shown, wanted, Time.UnscaledDelta / FadeSeconds);
        own.Alpha = shown * Strength;
    }

    private static bool IsThere(Image image) =>
        image.Alpha > 0.5f && image.Sprite is { } sprite && (sprite.Texture is not ModelPicture picture || picture.Version > 0);
}
