namespace Quorvix.Engine.UI;

/// <summary>
/// Makes the control on its object swell under the pointer, sink when pressed and turn grey when it is not interactable.
/// It moves only the face, so the control's own transform stays free for tweens and its hit area stays put.
/// </summary>
public sealed class PressEffect : UiComponent
{
    private const float Stiffness = 900f;
    private const float Damping = 28f;
    private const float LongestStep = 1f / 120f;

    private Selectable control = null!;
    private Vector2 restPosition;
    private float depth;
    private float speed;

    /// <summary>A child that holds everything that is seen. With a canvas group, it is greyed.</summary>
    public RectTransform Face { get; set; } = null!;

    /// <summary>How far the face sinks, in logical pixels.</summary>
    public float Sink { get; set; }

    /// <summary>The part of its size that the pressed face loses.</summary>
    public float Squeeze { get; set; }

    /// <summary>How far a hovered face goes the other way, as a part of a press.</summary>
    public float HoverLift { get; set; }

    private float Goal => control.State switch
    {
        SelectableState.Pressed => 1f,
        SelectableState.Normal when control.IsHovered => -HoverLift,
        _ => 0f,
    };

    protected override void OnCreate()
    {
        control = Require<Selectable>();
        control.LookChanged += Wake;
        restPosition = Face.AnchoredPosition;
        Wake();
    }

    protected override void OnDestroy() => control.LookChanged -= Wake;

    protected override void OnLateFrame()
    {
        for (float left = MathF.Min(Time.UnscaledDelta, 0.1f); left > 0f; left -= LongestStep)
        {
            float seconds = MathF.Min(left, LongestStep);
            speed += ((Goal - depth) * Stiffness - speed * Damping) * seconds;
            depth += speed * seconds;
        }

        // At rest it takes no part in the frame.
        if (MathF.Abs(Goal - depth) < 0.005f && MathF.Abs(speed) < 0.1f)
            (depth, speed, Enabled) = (Goal, 0f, false);
        Face.AnchoredPosition = restPosition - new Vector2(0f, Sink * MathF.Max(depth, 0f));
        Face.LocalScale = new Vector3(1f - Squeeze * depth);
    }

    private void Wake()
    {
        Face.Find<CanvasGroup>()?.Greyscale = !control.Interactable;
        Enabled = true;
    }
}
