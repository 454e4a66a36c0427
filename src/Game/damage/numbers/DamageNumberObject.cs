namespace Quorvix.Pelmora.Damage;

/// <summary>One number, which flies off along an arc and fades. It keeps real time.</summary>
public sealed class DamageNumberObject : UiComponent
{
    /// <summary>The side to which the next number flies: numbers take turns, whoever their victims.</summary>
    private static bool shouldFlyLeft;

    private CanvasGroup canvasGroup = null!;
    private OutlinedTextField text = null!;
    private Action<DamageNumberObject>? onFinished;
    private Routine? flight;
    private Tween? shake;

    public DamageNumberData Data { get; set; } = null!;

    /// <summary>The child that a headshot shakes.</summary>
    public Transform ShakeTransform { get; set; } = null!;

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
        for (var t = 0f; t < 1f; t += Time.UnscaledDelta / lifetime)
        {
            SetAnchoredPosition(start + new Vector2(distance * Mathx.Clamp01(t), (4f * height * t) - (4f * height * t * t)));
            Transform.LocalRotation = Quaternion.Identity;
            var fade = Mathx.InverseLerp(look.GetFadeStart(), look.GetFadeEnd(), t);
            canvasGroup.Alpha = 1f - fade;
            ShakeTransform.LocalScale = Vector3.One * MathF.Max(1f - Ease.InBack.Evaluate(fade), 0f);
            yield return null;
        }

        ForceStop();
    }
}
