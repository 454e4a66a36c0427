/*
 * Compares the alpha reaching the object with that of the previous late frame to spot an
 * appearance, notes the resting pose, then displaces scale and position from it by a share that
 * eases away.
 */
namespace Quorvix.Engine.UI;

/// <summary>Pops or slides its rectangle into place whenever it comes into view, by being activated or faded in.</summary>
public sealed class Entrance : UiComponent
{
    private bool wasHidden;
    private float age = float.PositiveInfinity;
    private Vector2 restPosition;
    private Vector3 restScale;

    public float FromScale { get; set; } = 1f;
    public Vector2 FromOffset { get; set; }
    public float Delay { get; set; }
    public float Duration { get; set; }
    public Ease Ease { get; set; }

    private bool IsPlaying => age < Delay + Duration;

    protected override void OnEnable() => wasHidden = true;

    protected override void OnDisable()
    {
        // Infinite age restores the resting pose; when idle, that pose may be unset or out of
        // date.
        if (IsPlaying)
            Show(float.PositiveInfinity);
    }

    protected override void OnLateFrame()
    {
        bool isHidden = CanvasGroup.AlphaOf(Transform) == 0f;
        if (wasHidden && !isHidden)
        {
            // Reappearing in mid-motion keeps the noted pose, since the current one is displaced.
            if (!IsPlaying)
                (restPosition, restScale) = (RectTransform.AnchoredPosition, Transform.LocalScale);
            Show(0f);
        }
        else if (IsPlaying)
        {
            Show(age + Time.UnscaledDelta);
        }

        wasHidden = isHidden;
    }

    private void Show(float seconds)
    {
        age = seconds;
        // The clamp holds the ease's input at 0 through the delay; with Delay 0.2 and Duration
        // 0.4, age 0.4 gives 0.5.
        float left = IsPlaying ? 1f - Ease.Evaluate(Mathx.Clamp01((age - Delay) / Duration)) : 0f;
        if (FromScale != 1f)
            Transform.LocalScale = restScale * Mathx.LerpUnclamped(1f, FromScale, left);
        if (FromOffset != Vector2.Zero)
            RectTransform.AnchoredPosition = restPosition + FromOffset * left;
    }
}
