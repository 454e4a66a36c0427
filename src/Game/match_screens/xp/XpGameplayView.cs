/*
 * Plays two timed pop-ups as routines, one for experience and one for health. Each routine raises
 * its own flag at the start and lowers it at the end, and the Display methods test that flag
 * before starting another. The experience routine runs Count in its middle, which raises the
 * number step by step and returns once the final total is shown.
 */
namespace Quorvix.Pelmora.MatchScreens;

/// <inheritdoc cref="IXpGameplayView"/>
public sealed class XpGameplayView : AbstractView, IXpGameplayView
{
    public const string BopTrigger = "TextIncreaseBop";

    private Animator animator = null!;
    private bool isInXpSequence;
    private bool isInHpSequence;

    public OutlinedTextField AmountXpText { get; set; } = null!;

    public ParticleSystem XpBlobParticleSystem { get; set; } = null!;

    public ParticleSystem HpBlobParticleSystem { get; set; } = null!;

    /// <summary>
    /// Covers a transition that is started without being awaited, so it has to be kept in step with
    /// the length of the transition itself.
    /// </summary>
    public float FadeDuration { get; set; } = 0.3f;

    /// <summary>From the blobs to the count.</summary>
    public float PreAnimationDelay { get; set; } = 0.5f;

    public float AnimationDuration { get; set; } = 0.8f;

    /// <summary>How long the final number stays.</summary>
    public float PostAnimationDuration { get; set; } = 5f;

    public override Type Type => typeof(IXpGameplayView);

    /// <summary>
    /// A dropped call loses only the display: the caller holds the totals, and the next showing
    /// starts from the total it is given then.
    /// </summary>
    public void DisplayXpGain(int beforeXp, int afterXp)
    {
        if (!isInXpSequence)
            StartRoutine(ShowXpGain(beforeXp, afterXp));
    }

    public void DisplayHpGain()
    {
        if (!isInHpSequence)
            StartRoutine(ShowHpGain());
    }

    protected override void OnCreateView() => animator = Require<Animator>();

    private IEnumerator ShowXpGain(int beforeXp, int afterXp)
    {
        isInXpSequence = true;
        AmountXpText.Text = beforeXp.ToString();
        Transitions.SequenceAndForget(Transition.TransitionIn, blockScreen: false);
        yield return Yielders.Seconds(FadeDuration);
        XpBlobParticleSystem.Play();
        yield return Yielders.Seconds(PreAnimationDelay);
        yield return Count(beforeXp, afterXp);
        yield return Yielders.Seconds(PostAnimationDuration);
        Transitions.SequenceAndForget(Transition.TransitionOut, blockScreen: false);
        yield return Yielders.Seconds(FadeDuration);
        // Lowered only after the fade-out, so a new showing cannot start on top of it. With the
        // default times the flag is up for about 6.9 seconds.
        isInXpSequence = false;
    }

    private IEnumerator Count(int beforeXp, int afterXp)
    {
        float elapsed = 0f;
        // When there is nothing to gain the loop is skipped, without a bop or a sound.
        for (int shown = beforeXp; shown < afterXp;)
        {
            yield return null;
            elapsed += Time.Delta;
            // Rounding down makes the number move in whole steps: from 3 to 13 in 0.8 seconds, 0.4
            // seconds gives 8. Frames that reach no new whole number change nothing.
            int reached = Mathx.FloorToInt(Mathx.Lerp(beforeXp, afterXp, elapsed / AnimationDuration));
            if (reached == shown)
                continue;

            shown = reached;
            AmountXpText.Text = shown.ToString();
            animator.SetTrigger(BopTrigger);
            GameAudio.PlayXpGameplayBop();
        }
    }

    private IEnumerator ShowHpGain()
    {
        isInHpSequence = true;
        Transitions.SequenceAndForget(Transition.TransitionIn);
        yield return Yielders.Seconds(FadeDuration);
        HpBlobParticleSystem.Play();
        yield return Yielders.Seconds(PreAnimationDelay + PostAnimationDuration);
        isInHpSequence = false;
    }
}
