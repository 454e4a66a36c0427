namespace Quorvix.Dravix;

/// <summary>Bounces its object, and others with it. A new punch first puts the scales back, so they never drift.</summary>
public sealed class StateFeedbackPunchScale : AbstractStateFeedback
{
    private const float Seconds = 0.2f;

    private readonly Dictionary<Transform, Vector3> defaultScales = [];
    private TweenSequence? sequence;

    public float Strength { get; set; } = 0.1f;

    public Transform[] AdditionalTargets { get; set; } = [];

    public override void Feedback()
    {
        sequence?.Kill();
        sequence = Tween.Sequence().LinkTo(this).OnKill(RestoreScales);
        foreach (Transform target in AdditionalTargets.Prepend(Transform))
        {
            defaultScales[target] = target.LocalScale;
            sequence.Join(target.PunchScale(new Vector3(Strength), Seconds));
        }
    }

    private void RestoreScales()
    {
        if (IsDestroyed)
            return;

        foreach (var (target, scale) in defaultScales)
            target.LocalScale = scale;
    }
}
