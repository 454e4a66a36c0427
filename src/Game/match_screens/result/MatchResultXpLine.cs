/*
 * Shows one row of source and amount text, and plays particles and a short scale bop on it. Texts,
 * visibility and effects are separate calls, so a caller can time them one by one, while
 * ShowImmediately sets the texts and shows the row in one step.
 */
namespace Quorvix.Pelmora.MatchScreens;

/// <summary>One row of a match's experience: where it came from, and how much.</summary>
public sealed class MatchResultXpLine : Component
{
    public Label XpSourceText { get; set; } = null!;
    public Label XpAmountText { get; set; } = null!;
    public ParticleSystem ParticleSystem { get; set; } = null!;
    public SceneObject Spacer { get; set; } = null!;
    public float TextBopSourceScale { get; set; } = 1.2f;
    public float TextBopSourceDuration { get; set; } = 0.5f;
    public float TextBopAmountScale { get; set; } = 1.15f;
    public float TextBopAmountDuration { get; set; } = 0.5f;

    /// <summary>Also writes a drop copy, which is the field's first child.</summary>
    public static void SetText(Label field, string text)
    {
        field.Text = text;
        // Only the first child is looked at, so a drop copy has to stay in that place. A first
        // child without a label is passed over.
        if (field.Transform.ChildCount > 0)
            field.Transform.Children[0].SceneObject.Find<Label>()?.Text = text;
    }

    public void ShowImmediately(string sourceText, string amountText)
    {
        SetSource(sourceText);
        SetAmount(amountText);
        SetShown(true);
    }

    public void SetSource(string sourceText) => SetText(XpSourceText, sourceText);

    public void SetAmount(string amountText) => SetText(XpAmountText, amountText);

    public void Hide() => SetShown(false);

    public void StartParticles(float startDelay)
    {
        // Set before Play, so that this run already starts with the delay.
        ParticleSystem.StartDelay = startDelay;
        ParticleSystem.Play();
    }

    public void StartTextBop(float startDelay) => StartRoutine(BopTexts(startDelay));

    /// <summary>
    /// The upper end of the lifetime range, so a wait based on it also covers the longest-lived
    /// particle.
    /// </summary>
    public float GetParticleLifetime() => ParticleSystem.Lifetime.Max;

    public float GetParticleDuration() => ParticleSystem.Duration;

    /// <summary>
    /// Half the time goes into each direction: a scale of 1.2 over 0.5 seconds grows for 0.25 and
    /// shrinks for 0.25. It ends at scale 1 whatever the label's scale was before.
    /// </summary>
    private static void Bop(Label label, float scale, float seconds) => Tween.Sequence()
        .Append(label.Transform.TweenScale(scale, seconds / 2f).WithEase(Ease.InOutSine))
        .Append(label.Transform.TweenScale(1f, seconds / 2f).WithEase(Ease.InOutSine))
        .LinkTo(label);

    private IEnumerator BopTexts(float startDelay)
    {
        yield return RoutineWait.Seconds(startDelay);
        Bop(XpSourceText, TextBopSourceScale, TextBopSourceDuration);
        Bop(XpAmountText, TextBopAmountScale, TextBopAmountDuration);
    }

    private void SetShown(bool shown)
    {
        SceneObject.SetActive(shown);
        // The spacer is an object of its own, so it has to be switched along with the row or a
        // hidden row would leave its gap behind.
        Spacer.SetActive(shown);
    }
}
