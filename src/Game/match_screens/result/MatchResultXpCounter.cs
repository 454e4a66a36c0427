namespace Quorvix.Pelmora.MatchScreens;

/// <summary>A number that counts up from one total of experience to another, and bops on every whole step.</summary>
public sealed class MatchResultXpCounter : Component
{
    public const string BopTrigger = "TextIncreaseBop";

    private Routine? runningCoroutine;

    public Label[] CounterTexts { get; set; } = [];

    /// <summary>A count that is under way goes on until this one's delay has passed.</summary>
    public IEnumerator StartCounterSequence(int beforeXp, int afterXp, float startDelay, float duration)
    {
        yield return RoutineWait.Seconds(startDelay);
        runningCoroutine?.Stop();
        runningCoroutine = StartRoutine(CountUp(beforeXp, afterXp, duration));
    }

    public void SetAmountTexts(string text)
    {
        foreach (Label label in CounterTexts)
            label.Text = text;
    }

    // Runs every frame of the count, so the labels are written only when the whole number changes.
    private IEnumerator CountUp(int beforeXp, int afterXp, float duration)
    {
        float startTime = Time.Elapsed;
        var animator = Require<Animator>();
        int shown = beforeXp;
        int? written = null;
        while (shown < afterXp)
        {
            float share = duration > 0f ? Mathx.Clamp01((Time.Elapsed - startTime) / duration) : 1f;
            int reached = beforeXp + (int)((afterXp - beforeXp) * share);
            if (reached > shown)
            {
                animator.SetTrigger(BopTrigger);
                GameAudio.PlayXpGameplayBop();
            }

            if (reached != written)
            {
                SetAmountTexts(CachedNumberStrings.Of(reached));
                written = reached;
            }

            shown = reached;
            if (shown < afterXp)
                yield return null;
        }

        runningCoroutine = null;
    }
}
