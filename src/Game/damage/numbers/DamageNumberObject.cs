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

    /// <summary>Where the number's flight began, in canvas units.</summary>
    public Vector2 Start { get; private set; }

    /// <summary>The size of its lettering, for keeping clear of it.</summary>
    public float FontSize => text.FontSize;

    public void SetAnchoredPosition(Vector2 position) => RectTransform.AnchoredPosition = position;

    /// <summary>How far above its start the top of a number of this look comes on its highest arc, in canvas units.</summary>
    public static float Reach(DamageNumberVariables look)
    {
        const int Samples = 20;
        var reach = look.FontSize / 2f;
        for (var i = 1; i <= Samples; i++)
        {
            var t = look.FadeEnd * i / Samples;
            reach = MathF.Max(reach, Rise(look.MaxHeight, t) + (Scale(look, t) * look.FontSize / 2f));
        }

        return reach;
    }

    public void SetVisible(bool visible) => canvasGroup.Alpha = visible ? 1f : 0f;

    public void StartAnimation(int damage, bool isHeadshot, bool fliesLeft, Action<DamageNumberObject> finished)
    {
        var look = Data.GetVariables(isHeadshot);
        onFinished = finished;
        text.Text = CachedNumberStrings.Of(damage);
        text.FontSize = look.FontSize;
        text.Color = (look.FontColor.BackColor, look.FontColor.ForeColor);
        (ShakeTransform.LocalPosition, ShakeTransform.LocalScale) = (Vector3.Zero, Vector3.One);
        SetVisible(true);
        if (look is DamageNumberHeadshotVariables headshot)
        {
            var strength = new Vector3(headshot.ShakeStrength, headshot.ShakeStrength, 0f);
            shake = ShakeTransform.ShakePosition(look.Lifetime, strength, headshot.ShakeVibrato).Unscaled();
        }

        flight = StartRoutine(Fly(look, fliesLeft ? -1f : 1f));
    }

    public void ForceStop()
    {
        shake?.Kill();
        flight?.Stop();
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
    private IEnumerator Fly(DamageNumberVariables look, float side)
    {
        var distance = side * Chance.Range(look.MinDistance, look.MaxDistance);
        var height = Chance.Range(look.MinHeight, look.MaxHeight);
        var start = Start = RectTransform.AnchoredPosition;
        for (var t = 0f; t < 1f; t += Time.UnscaledDelta / look.Lifetime)
        {
            SetAnchoredPosition(start + new Vector2(distance * t, Rise(height, t)));
            ShakeTransform.LocalScale = Vector3.One * Scale(look, t);
            SetVisible(t < look.FadeEnd);
            yield return null;
        }

        ForceStop();
    }

    private static float Rise(float height, float t) => 4f * height * t * (1f - t);

    private static float Scale(DamageNumberVariables look, float t) =>
        MathF.Max(1f - Ease.InBack.Evaluate(Mathx.InverseLerp(look.FadeStart, look.FadeEnd, t)), 0f);
}
