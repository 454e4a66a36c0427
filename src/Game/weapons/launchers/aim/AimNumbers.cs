namespace Quorvix.Pelmora.Weapons;

/// <summary>The label that tells how many degrees above or below the horizon the launcher points.</summary>
public sealed class AimNumbers : Component
{
    public const string Show = "Show";

    private const float Level = 90f;

    private Animator anim = null!;
    private bool isShowing;
    private float lastAngle = 0.9f;

    public OutlinedTextField Numbers { get; set; } = null!;

    public void SetNumbers(Transform weaponTransform)
    {
        if (!isShowing)
            return;

        var angle = Vector3.Angle(Vector3.Up, weaponTransform.Forward);
        // What keeps the label out of the line's way is a component of its own beside it.
        Find<AimLabelHang>()?.Hang(weaponTransform, angle);
        if (Mathx.Approximately(angle, lastAngle))
            return;

        SetTextFromRawValue(angle);
        lastAngle = angle;
    }

    /// <param name="angle">From straight up.</param>
    public void SetTextFromRawValue(float angle)
    {
        // The sway of a body at rest changes the angle in every frame, but seldom by enough to be read.
        var text = CachedNumberStrings.GetAimNumber(MathF.Abs(Level - angle));
        if (text == Numbers.Text)
            return;

        Numbers.SetText(text);
        anim.SetTrigger(Show);
    }

    public void ShowNumbers()
    {
        SetTextFromRawValue(lastAngle);
        isShowing = true;
    }

    public void HideNumbers()
    {
        isShowing = false;
        Numbers.SetText("");
        Find<AimLabelHang>()?.Reset();
    }

    protected override void OnCreate() => anim = Require<Animator>();
}
