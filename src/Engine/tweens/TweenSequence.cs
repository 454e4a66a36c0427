namespace Quorvix.Engine.Tweens;

/// <summary>A timeline of tweens, pauses and callbacks that plays as one tween. It takes over the tweens put into it.</summary>
public sealed class TweenSequence : Tween
{
    private const float BeforeStart = -1;

    private readonly List<Step> steps = [];
    private float lastStart;
    private float time = BeforeStart;

    internal TweenSequence()
        : base(0, Ease.Linear)
    {
    }

    /// <summary>Plays the tween after everything so far. No tween, or a dead one, adds nothing.</summary>
    public TweenSequence Append(Tween? tween) => Insert(Duration, tween);

    /// <summary>Starts the tween together with what was added last.</summary>
    public TweenSequence Join(Tween? tween) => Insert(lastStart, tween);

    public TweenSequence Insert(float seconds, Tween? tween)
    {
        lastStart = seconds;
        if (tween is not { IsActive: true } || !IsActive)
            return this;

        tween.Nest();
        float start = seconds + tween.NestedDelay;
        return Add(new Step(start, start + tween.NestedLength, tween, null));
    }

    public TweenSequence AppendInterval(float seconds)
    {
        lastStart = Duration;
        Duration += MathF.Max(seconds, 0);
        return this;
    }

    public TweenSequence AppendCallback(Action? callback) => InsertCallback(Duration, callback);

    public TweenSequence JoinCallback(Action? callback) => InsertCallback(lastStart, callback);

    public TweenSequence InsertCallback(float seconds, Action? callback)
    {
        lastStart = seconds;
        return Add(new Step(seconds, seconds, null, callback));
    }

    private protected override void Show(float progress, int laps, bool isSilent)
    {
        float from = time;
        float to = time = Math.Clamp(progress, 0, 1) * Duration;

        // A callback may kill, complete or seek the sequence; what is left of this pass is then out of date.
        if (to >= from)
        {
            for (int i = 0; i < steps.Count && steps[i].Start <= to && IsActive && time == to; i++)
                Visit(steps[i], to, from < steps[i].Start, laps, isSilent);
        }
        else
        {
            for (int i = steps.Count - 1; i >= 0 && IsActive && time == to; i--)
            {
                float start = steps[i].Start;
                Visit(steps[i], to <= start ? BeforeStart : to, to <= start && start < from, laps, isSilent);
            }
        }
    }

    private protected override void Rewind()
    {
        for (int i = steps.Count - 1; i >= 0; i--)
            steps[i].Tween?.Drive(BeforeStart, 0, isSilent: true);
        time = BeforeStart;
    }

    private protected override void OnKilled()
    {
        for (int i = 0; i < steps.Count; i++)
            steps[i].Tween?.Kill();
    }

    private static void Visit(Step step, float time, bool isPassed, int laps, bool isSilent)
    {
        if (step.Tween is { } tween)
        {
            // Start plus length minus start can round to just short of the length.
            float own = time - step.Start;
            tween.Drive(time >= step.End ? MathF.Max(own, tween.NestedLength) : own, laps, isSilent);
        }
        else if (isPassed && !isSilent)
        {
            Invoke(step.Callback);
        }
    }

    private TweenSequence Add(Step step)
    {
        int index = steps.Count;
        while (index > 0 && steps[index - 1].Start > step.Start)
            index--;
        steps.Insert(index, step);
        Duration = MathF.Max(Duration, step.End);
        return this;
    }

    private readonly record struct Step(float Start, float End, Tween? Tween, Action? Callback);
}
