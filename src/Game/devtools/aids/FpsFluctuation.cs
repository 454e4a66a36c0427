namespace Quorvix.Pelmora.Devtools;

/// <summary>Makes the target frame rate follow a curve, over and over, to try the game at an uneven pace.</summary>
public sealed class FpsFluctuation : Component
{
    private float time;

    /// <summary>From the place in the cycle, 0 to 1, to a frame rate.</summary>
    public Curve Curve { get; set; } = null!;

    public float SecondsCycleDuration { get; set; }

    protected override void OnEnable() => time = 0f;

    protected override void OnFrame()
    {
        if (SecondsCycleDuration <= 0f)
            return;

        time = (time + Time.Delta) % SecondsCycleDuration;
        Platform.TargetFrameRate = (int)Curve.Evaluate(time / SecondsCycleDuration);
    }
}
