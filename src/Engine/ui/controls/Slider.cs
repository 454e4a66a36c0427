namespace Quorvix.Engine.UI;

/// <summary>A value between two limits, shown from left to right. Without a raycast target it is a progress bar.</summary>
public sealed class Slider : Selectable, IDragHandler
{
    private float value;

    public event Action<float>? ValueChanged;

    /// <summary>Spans its parent from the left up to the value, and is hidden at the minimum.</summary>
    public RectTransform? Fill { get; set; }

    /// <summary>Keeps a rounded fill round when the value is small.</summary>
    public float MinFillWidth { get; set; }

    /// <summary>Rides along its parent at the value.</summary>
    public RectTransform? Handle { get; set; }

    public bool WholeNumbers { get; set; }

    public float MinValue
    {
        get;
        set
        {
            field = value;
            Value = this.value;
        }
    }

    public float MaxValue
    {
        get;
        set
        {
            field = value;
            Value = this.value;
        }
    } = 1f;

    public float Value
    {
        get => value;
        set
        {
            float before = this.value;
            SetWithoutNotify(value);
            if (this.value != before)
                ValueChanged?.Invoke(this.value);
        }
    }

    public float NormalizedValue
    {
        get => Mathx.InverseLerp(MinValue, MaxValue, value);
        set => Value = Mathx.Lerp(MinValue, MaxValue, value);
    }

    public void SetWithoutNotify(float wanted)
    {
        value = float.IsNaN(wanted) ? MinValue : Mathx.Clamp(WholeNumbers ? MathF.Round(wanted) : wanted, MinValue, MaxValue);
        float fraction = NormalizedValue;
        if (Fill is not null)
        {
            Fill.AnchorMax = Fill.AnchorMax.WithX(fraction);
            Fill.Pivot = Fill.Pivot.WithX(0f);
            Fill.SizeDelta = Fill.SizeDelta.WithX(0f);
            Fill.Width = MathF.Max(Fill.Width, MinFillWidth);
            Fill.SceneObject.SetActive(fraction > 0f);
        }

        if (Handle is not null)
        {
            Handle.AnchorMin = Handle.AnchorMin.WithX(fraction);
            Handle.AnchorMax = Handle.AnchorMax.WithX(fraction);
        }
    }

    void IDragHandler.OnDrag(PointerEvent pointer)
    {
        if (IsInteractable)
            OnPressed(pointer);
    }

    protected override void OnCreate() => SetWithoutNotify(value);

    protected override void OnPressed(PointerEvent pointer)
    {
        RectTransform track = (Handle ?? Fill)?.Parent as RectTransform ?? RectTransform;
        if (track.TryScreenToLocal(pointer.Position, out Vector2 local))
            NormalizedValue = Mathx.InverseLerp(track.Rect.X, track.Rect.Max.X, local.X);
    }
}
