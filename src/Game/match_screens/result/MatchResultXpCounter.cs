using System.Collections;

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
        runningCoroutine = StartRoutine(MyMethod(beforeXp, afterXp, duration));
    }

    public IEnumerator MyMethod(int beforeXp, int afterXp, float duration)
    {
        float startTime = Time.Elapsed;
        var animator = Require<Animator>();
        int shown = beforeXp;
        while (shown < afterXp)
        {
            float share = duration > 0f ? Mathx.Clamp01((Time.Elapsed - startTime) / duration) : 1f;
            int reached = beforeXp + (int)((afterXp - beforeXp) * share);
            if (reached > shown)
            {
                animator.SetTrigger(BopTrigger);
                GameAudio.PlayXpGameplayBop();
            }

            shown = reached;
            SetAmountTexts($"{shown}");
            if (shown < afterXp)
                yield return null;
        }

        runningCoroutine = null;
    }

    public void SetAmountTexts(string text) => Array.ForEach(CounterTexts, label => label.Text = text);
}
