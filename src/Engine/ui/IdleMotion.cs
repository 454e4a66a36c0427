namespace Quorvix.Engine.UI;

/// <summary>Keeps a decoration turning, rocking, breathing or floating for as long as it is seen.</summary>
public sealed class IdleMotion : UiComponent
{
    private Vector2 floated;
    private float seconds;

    /// <summary>Degrees a second, clockwise.</summary>
    public float Spin { get; set; }

    /// <summary>Degrees to either side.</summary>
    public float Rock { get; set; }

    /// <summary>The part of its size by which it swells and shrinks.</summary>
    public float Pulse { get; set; }

    public Vector2 Float { get; set; }

    /// <summary>How far the float has carried it from its own place now.</summary>
    public Vector2 Floated => floated;

    /// <summary>The length of one swing there and back, in seconds.</summary>
    public float Period { get; set; } = 1f;

    protected override void OnLateFrame()
    {
        if (CanvasGroup.AlphaOf(Transform) == 0f)
            return;

        seconds += Time.UnscaledDelta;
        float swing = MathF.Sin(seconds / Period * MathF.Tau);
        if (Spin != 0f || Rock != 0f)
            Transform.LocalRotation = Quaternion.Euler(0f, 0f, Rock * swing - Spin * seconds);
        if (Pulse != 0f)
            Transform.LocalScale = new Vector3(1f + Pulse * swing);
        RectTransform.AnchoredPosition += Float * swing - floated;
        floated = Float * swing;
    }
}
