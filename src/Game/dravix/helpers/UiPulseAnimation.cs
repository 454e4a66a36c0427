namespace Quorvix.Dravix;

/// <summary>Makes its object throb for as long as it is enabled.</summary>
public sealed class UiPulseAnimation : Component
{
    private const int Shakes = 3;

    private TweenSequence? sequence;

    /// <summary>The least and the most seconds of one shake.</summary>
    public Vector2 Duration { get; set; } = Vector2.One;

    public float Strength { get; set; } = 1;

    public int Vibrato { get; set; } = 10;

    public float Randomness { get; set; } = 90;

    public bool FadeOut { get; set; } = true;

    public ShakeRandomnessMode RandomnessMode { get; set; }

    public bool Show { get; set; } = true;

    public float DurationRoll => Chance.Range(Duration.X, Duration.Y);

    /// <summary>Stops now, and pulses again from the next enabling.</summary>
    public void PrepareToShow()
    {
        Show = true;
        Kill();
    }

    public void DontShow()
    {
        Show = false;
        Kill();
    }

    public void Kill() => sequence?.Kill();

    public void ResetTransform() => Transform.LocalScale = Vector3.One;

    protected override void OnEnable()
    {
        if (!Show)
            return;

        sequence = Tween.Sequence().WithLoops(Tween.Endless).WithTarget(SceneObject).OnKill(ResetTransform);
        var strength = new Vector3(Strength);
        for (int i = 0; i < Shakes; i++)
            sequence.Append(Transform.ShakeScale(DurationRoll, strength, Vibrato, Randomness, FadeOut, RandomnessMode));
    }

    protected override void OnDisable() => Kill();
}
