using System.Collections;

namespace Quorvix.Pelmora.Damage;

/// <summary>One number, which flies off along an arc and fades. It keeps real time.</summary>
public sealed class DamageNumberObject : UiComponent
{
    private CanvasGroup canvasGroup = null!;
    private OutlinedTextField text = null!;
    private Action<DamageNumberObject>? onFinished;
    private Routine? flight;
    private Tween? shake;

    public DamageNumberData Data { get; set; } = null!;

    /// <summary>The child that a headshot shakes.</summary>
    public Transform ShakeTransform { get; set; } = null!;

    /// <summary>The flight the number is on, or was last on.</summary>
    public DamageNumberFlight Flight { get; private set; }

    /// <summary>How far through its flight the number is, as a share of its lifetime.</summary>
    public float Progress { get; private set; }

    /// <summary>The size of its lettering, for keeping clear of it.</summary>
    public float FontSize => text.FontSize;

    /// <summary>How wide its lettering is at full size, in canvas units.</summary>
    public float Width => text.TextFields.Length == 0 ? FontSize * 1.5f : text.TextFields.Max(label => label.TextSize.X);

    /// <summary>Letters the number for <paramref name="damage"/> in the look it will have, so that its size is known.</summary>
    public void Letter(int damage, bool isHeadshot)
    {
        text.Text = CachedNumberStrings.Of(damage);
        text.FontSize = Data.GetVariables(isHeadshot).FontSize;
    }

    public void SetAnchoredPosition(Vector2 position) => RectTransform.AnchoredPosition = position;

    /// <summary>How far above its start the top of a number of this look comes on an arc this high, in canvas units.</summary>
    public static float Reach(DamageNumberVariables look, float height)
    {
        const int Samples = 20;
        var reach = look.FontSize / 2f;
        for (var i = 1; i <= Samples; i++)
        {
            var t = look.FadeEnd * i / Samples;
            reach = MathF.Max(reach, Rise(height, t) + (Scale(look, t) * look.FontSize / 2f));
        }

        return reach;
    }

    /// <summary>A flight of this look, to one side, with its way and height picked at random.</summary>
    public static DamageNumberFlight Pick(DamageNumberVariables look, bool fliesLeft) => new(
        Vector2.Zero,
        (fliesLeft ? -1f : 1f) * Chance.Range(look.MinDistance, look.MaxDistance),
        Chance.Range(look.MinHeight, look.MaxHeight),
        look.Lifetime,
        look.FadeEnd);

    /// <summary>Where the number will be that many real seconds from now, or null if it will have gone by then.</summary>
    public Vector2? PlaceIn(float seconds)
    {
        if (flight is null)
            return null;
        var t = Progress + (seconds / Flight.Lifetime);
        return t < Flight.FadeEnd ? Flight.At(t) : null;
    }

    public void SetVisible(bool visible) => canvasGroup.Alpha = visible ? 1f : 0f;

    /// <summary>Shows <paramref name="damage"/> and sends it off on <paramref name="plan"/>, from where it stands.</summary>
    public void StartAnimation(int damage, bool isHeadshot, DamageNumberFlight plan, Action<DamageNumberObject> finished)
    {
        var look = Data.GetVariables(isHeadshot);
        onFinished = finished;
        Letter(damage, isHeadshot);
        text.Color = (look.FontColor.BackColor, look.FontColor.ForeColor);
        (ShakeTransform.LocalPosition, ShakeTransform.LocalScale) = (Vector3.Zero, Vector3.One);
        SetVisible(true);
        if (look is DamageNumberHeadshotVariables headshot)
        {
            var strength = new Vector3(headshot.ShakeStrength, headshot.ShakeStrength, 0f);
            shake = ShakeTransform.ShakePosition(look.Lifetime, strength, headshot.ShakeVibrato).Unscaled();
        }

        (Flight, Progress) = (plan with { Start = RectTransform.AnchoredPosition }, 0f);
        flight = StartRoutine(Fly(look));
    }

    public void ForceStop()
    {
        shake?.Kill();
        flight?.Stop();
        flight = null;
        SetVisible(false);
        var finished = onFinished;
        onFinished = null;
        finished?.Invoke(this);
    }

    protected override void OnCreate() => (canvasGroup, text) = (Require<CanvasGroup>(), FindInChildren<OutlinedTextField>()!);

    protected override void OnDisable() => shake?.Kill();

    /// <summary>
    /// The number goes by swelling a little and shrinking away, whole: faded, its outline would show through its face and
    /// leave a grey smudge.
    /// </summary>
    private IEnumerator Fly(DamageNumberVariables look)
    {
        for (var t = 0f; t < 1f; t += Time.UnscaledDelta / look.Lifetime)
        {
            Progress = t;
            SetAnchoredPosition(Flight.At(t));
            ShakeTransform.LocalScale = Vector3.One * Scale(look, t);
            SetVisible(t < look.FadeEnd);
            yield return null;
        }

        ForceStop();
    }

    internal static float Rise(float height, float t) => 4f * height * t * (1f - t);

    private static float Scale(DamageNumberVariables look, float t) =>
        MathF.Max(1f - Ease.InBack.Evaluate(Mathx.InverseLerp(look.FadeStart, look.FadeEnd, t)), 0f);
}

/// <summary>
/// A number's arc: from <paramref name="Start"/>, <paramref name="Distance"/> to the side (negative to the left) over its whole
/// lifetime, and up to <paramref name="Height"/> halfway; it is seen until <paramref name="FadeEnd"/> of the way. Canvas units.
/// </summary>
public readonly record struct DamageNumberFlight(Vector2 Start, float Distance, float Height, float Lifetime, float FadeEnd)
{
    /// <summary>Where the number stands <paramref name="t"/> of the way through its lifetime.</summary>
    public Vector2 At(float t) => Start + new Vector2(Distance * t, DamageNumberObject.Rise(Height, t));
}
