namespace Quorvix.Engine.UI;

/// <summary>Moves its content behind a viewport by drag, fling and wheel. Pulled past an end, it springs back.</summary>
public sealed class ScrollView : UiComponent, IDragHandler, IWheelHandler
{
    private const float SpringSeconds = 0.1f;
    private const float StopSpeed = 8f;

    // The part of its speed that a fling keeps after a second, and of a wheel turn that is still to go after one.
    private const float FlingKept = 0.1f;
    private const float WheelKept = 1e-7f;

    private Vector2 dragStart;
    private Vector2 grabPoint;
    private Vector2 lastOffset;
    private Vector2 wheelLeft;
    private (Vector2 Offset, Vector2 Range) reported;

    /// <summary>
    /// Raised late in a frame in which the content moved or changed size, with <see cref="NormalizedPosition"/>.
    /// </summary>
    public event Action<Vector2>? ValueChanged;

    /// <summary>A child of the viewport. While it is the smaller of the two, its pivot says where it rests.</summary>
    public RectTransform Content { get; set; } = null!;

    public RectTransform Viewport => (RectTransform)Content.Parent!;
    public bool Horizontal { get; set; }
    public bool Vertical { get; set; }
    public bool Inertia { get; set; } = true;
    public float WheelStep { get; set; } = 160f;
    public Vector2 Velocity { get; set; }
    public bool IsDragging { get; private set; }

    /// <summary>(0, 0) shows the bottom left of the content and (1, 1) its top right.</summary>
    public Vector2 NormalizedPosition
    {
        get
        {
            Layout.Flush();
            return Normalized;
        }
    }

    public float HorizontalNormalizedPosition
    {
        get => NormalizedPosition.X;
        set => SetNormalized(0, value);
    }

    public float VerticalNormalizedPosition
    {
        get => NormalizedPosition.Y;
        set => SetNormalized(1, value);
    }

    private Vector2 Axes => new(Horizontal ? 1f : 0f, Vertical ? 1f : 0f);
    private Vector2 Range => Vector2.Max(Content.Size - Viewport.Size, Vector2.Zero);
    private Vector2 Normalized =>
        Vector2.ConditionalSelect(Vector2.GreaterThan(Range, Vector2.Zero), Offset / Range, Vector2.Zero);

    /// <summary>
    /// How far the viewport has travelled from the content's bottom left; from 0 to <see cref="Range"/> at rest.
    /// </summary>
    private Vector2 Offset
    {
        get
        {
            Vector2 spare = Vector2.Max(Viewport.Size - Content.Size, Vector2.Zero);
            return Viewport.Rect.Min + spare * Content.Pivot - (Content.LocalPosition.XY + Content.Rect.Min);
        }

        set => Content.AnchoredPosition += (Offset - value) * Axes;
    }

    public void StopMovement() => Velocity = wheelLeft = Vector2.Zero;

    void IDragHandler.OnBeginDrag(PointerEvent pointer)
    {
        StopMovement();
        IsDragging = Viewport.TryScreenToLocal(pointer.Position - pointer.Delta, out grabPoint);
        dragStart = lastOffset = Offset;
    }

    void IDragHandler.OnDrag(PointerEvent pointer)
    {
        if (!IsDragging || !Viewport.TryScreenToLocal(pointer.Position, out Vector2 local))
            return;
        Vector2 wanted = dragStart - (local - grabPoint);
        Vector2 beyond = wanted - Clamp(wanted);

        // Past an end the content follows less and less, and never by more than half a viewport.
        Offset = Clamp(wanted) + beyond / (new Vector2(2f) + Vector2.Abs(beyond) * 2f / Vector2.Max(Viewport.Size, Vector2.One));
    }

    void IDragHandler.OnEndDrag(PointerEvent pointer) => IsDragging = false;

    void IWheelHandler.OnWheel(float notches)
    {
        Velocity = Vector2.Zero;
        wheelLeft += (Vertical ? Vector2.UnitY : -Vector2.UnitX) * notches * WheelStep;
    }

    protected override void OnLateFrame()
    {
        Layout.Flush();
        float seconds = Time.UnscaledDelta;
        if (IsDragging && seconds > 0f)
            Velocity = Vector2.Lerp(Velocity, (Offset - lastOffset) / seconds, Mathx.Clamp01(seconds * 20f));
        else if (seconds > 0f)
            Coast(seconds);

        lastOffset = Offset;
        if (reported == (lastOffset, Range))
            return;
        reported = (lastOffset, Range);
        ValueChanged?.Invoke(Normalized);
    }

    protected override void OnDisable()
    {
        IsDragging = false;
        StopMovement();
    }

    private Vector2 Clamp(Vector2 offset) => Vector2.Clamp(offset, Vector2.Zero, Range);

    private void SetNormalized(int axis, float position)
    {
        Layout.Flush();
        StopMovement();
        if (float.IsFinite(position))
            Offset = Offset.WithElement(axis, position * Range[axis]);
    }

    private void Coast(float seconds)
    {
        // A finger put on a gliding list holds it, whether a fling or the wheel moves it, so that what it pressed stays
        // under it until the release.
        if (Input.PointerPressed && Viewport.ScreenRect.Contains(Input.PointerPosition) && Offset == Clamp(Offset))
            StopMovement();
        else if (!Inertia)
            Velocity = Vector2.Zero;

        Vector2 offset = Offset;
        if (wheelLeft != Vector2.Zero)
        {
            Vector2 step = wheelLeft.Length() < 1f ? wheelLeft : wheelLeft * (1f - MathF.Pow(WheelKept, seconds));
            wheelLeft -= step;
            offset = Clamp(offset + step);
        }

        Vector2 velocity = Velocity * Axes;
        Vector2 rest = Clamp(offset);
        for (int axis = 0; axis < 2; axis++)
        {
            float speed = velocity[axis];
            if (MathF.Abs(offset[axis] - rest[axis]) > 0.5f)
            {
                offset[axis] = Mathx.SmoothDamp(offset[axis], rest[axis], ref speed, SpringSeconds, seconds);
            }
            else
            {
                speed = MathF.Abs(speed) < StopSpeed ? 0f : speed * MathF.Pow(FlingKept, seconds);
                offset[axis] = rest[axis] + speed * seconds;
            }

            velocity[axis] = speed;
        }

        Velocity = velocity * Axes;
        if (Vector2.DistanceSquared(offset * Axes, Offset * Axes) > 1e-5f)
            Offset = offset;
    }
}
