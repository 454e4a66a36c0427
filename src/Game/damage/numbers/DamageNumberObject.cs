namespace Quorvix.Pelmora.Damage;

/// <summary>One number, which flies off along an arc and fades. It keeps real time.</summary>
public sealed class DamageNumberObject : UiComponent
{
    /// <summary>The side to which the next number flies: numbers take turns, whoever their victims.</summary>
    private static bool shouldFlyLeft;

    // The room kept between the digits and the jelly they came up from, in canvas units.
    private const float BodyGap = 16f;

    private CanvasGroup canvasGroup = null!;
    private OutlinedTextField text = null!;
    private Action<DamageNumberObject>? onFinished;
    private Routine? flight;
    private Tween? shake;

    public DamageNumberData Data { get; set; } = null!;

    /// <summary>The child that a headshot shakes.</summary>
    public Transform ShakeTransform { get; set; } = null!;

    /// <summary>
    /// How far the struck jelly reaches across the picture beside the number, in canvas units; none for a prop. The number
    /// flies from where the hit landed, but its digits stand on its own side of the jelly rather than over the middle of it,
    /// so that the hit is seen: they pop out beside the body as they swell.
    /// </summary>
    public (float Left, float Right)? BodySpan { get; set; }

    public void SetAnchoredPosition(Vector2 position) => RectTransform.AnchoredPosition = position;

    public void SetVisible(bool visible) => canvasGroup.Alpha = visible ? 1f : 0f;

    /// <summary>Shows <paramref name="damage"/> and sends it off from where it stands.</summary>
    public void StartAnimation(int damage, bool isHeadshot, Action<DamageNumberObject> finished)
    {
        var look = Data.GetVariables(isHeadshot);
        onFinished = finished;
        text.Text = CachedNumberStrings.Of(damage);
        text.FontSize = look.GetFontSize();
        text.Color = (look.GetFontColor().BackColor, look.GetFontColor().ForeColor);
        Transform.LocalRotation = Quaternion.Identity;
        SetVisible(true);
        flight = StartRoutine(Fly(look, isHeadshot));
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
    /// Up and down a parabola that peaks halfway, and sideways at an even pace. As it fades it also swells a little and
    /// shrinks away, so that its outline is not left behind as a grey smudge.
    /// </summary>
    private IEnumerator Fly(IDamageNumberVariables look, bool isHeadshot)
    {
        var lifetime = look.GetLifetime();
        (ShakeTransform.LocalPosition, ShakeTransform.LocalScale) = (Vector3.Zero, Vector3.One);
        if (isHeadshot)
        {
            var strength = new Vector3(look.GetShakeStrength(), look.GetShakeStrength(), 0f);
            shake = ShakeTransform.ShakePosition(lifetime, strength, look.GetShakeVibrato()).Unscaled();
        }

        var fliesLeft = shouldFlyLeft;
        shouldFlyLeft = !shouldFlyLeft;
        var distance = (fliesLeft ? -1f : 1f) * Chance.Range(look.GetMinDistance(), look.GetMaxDistance());
        var height = Chance.Range(look.GetMinHeight(), look.GetMaxHeight());
        var start = RectTransform.AnchoredPosition;
        var outLeft = StandsOutLeft(fliesLeft, look, height);
        var aside = 0f;
        text.Transform.LocalPosition = Vector3.Zero;
        for (var t = 0f; t < 1f; t += Time.UnscaledDelta / lifetime)
        {
            SetAnchoredPosition(start + new Vector2(distance * Mathx.Clamp01(t), (4f * height * t) - (4f * height * t * t)));
            Transform.LocalRotation = Quaternion.Identity;
            var fade = Mathx.InverseLerp(look.GetFadeStart(), look.GetFadeEnd(), t);
            canvasGroup.Alpha = 1f - fade;
            var shrink = MathF.Max(1f - Ease.InBack.Evaluate(fade), 0f);
            ShakeTransform.LocalScale = Vector3.One * shrink;
            aside = Aside(aside, outLeft, look.GetShakeStrength() * shrink);
            text.Transform.LocalPosition = new Vector3(aside / MathF.Max(shrink, 1e-3f), 0f, 0f);
            yield return null;
        }

        ForceStop();
    }

    /// <summary>
    /// Whether the digits stand out on the left of the struck jelly: on the side the number flies to, unless a sign kept over
    /// the hit stands there, as a headshot's word does beside the head where the health bars leave it no room over it, and
    /// the other side is clear of it. Held out on the other side, the digits stay beside the body as the number flies.
    /// </summary>
    private bool StandsOutLeft(bool fliesLeft, IDamageNumberVariables look, float height)
    {
        if (BodySpan is not var (left, right) || text.TextFields is not [{ } digits, ..])
            return fliesLeft;

        var scale = MathF.Max(FindInParents<Canvas>()?.ScaleFactor ?? 1f, 1e-3f);
        var shake = look.GetShakeStrength();
        float across = digits.TextSize.X + (2f * shake), tall = look.GetFontSize() + height + (2f * shake);
        var bottom = RectTransform.AnchoredPosition.Y - (look.GetFontSize() / 2f) - shake;
        Rect Beside(bool onLeft) =>
            new Rect((onLeft ? left - BodyGap - across : right + BodyGap) * scale, bottom * scale, across * scale, tall * scale);
        return KeptInFrame.TryFindOver(Beside(fliesLeft), out _) && !KeptInFrame.TryFindOver(Beside(!fliesLeft), out _)
            ? !fliesLeft
            : fliesLeft;
    }

    /// <summary>
    /// How far the digits stand out from where the number flies, toward the side they stand out to: they only ever move
    /// further out, as they swell, and stop at the picture's edge.
    /// </summary>
    private float Aside(float aside, bool outLeft, float shake)
    {
        if (BodySpan is not var (left, right) || text.TextFields is not [{ } digits, ..])
            return aside;

        var half = (digits.TextSize.X / 2f * MathF.Abs(text.Transform.LocalScale.X * ShakeTransform.LocalScale.X)) + shake;
        var x = RectTransform.AnchoredPosition.X;
        var width = Screen.Width / MathF.Max(FindInParents<Canvas>()?.ScaleFactor ?? 1f, 1e-3f);
        return outLeft
            ? MathF.Min(aside, MathF.Max(left - BodyGap - half - x, half - x))
            : MathF.Max(aside, MathF.Min(right + BodyGap + half - x, width - half - x));
    }
}
