namespace Quorvix.Pelmora.Content;

/// <summary>
/// The curtain between two scenes falls by fading in, and lifts by rising off the top of the screen: faded out, its violet
/// lay over the match that it uncovered as a murky haze. The veil behind a store's sheet, which only dims, fades both ways.
/// </summary>
internal sealed class CurtainTransition : AbstractTransition
{
    private const float FadeSeconds = 0.12f;
    private const float LiftSeconds = 0.3f;

    private CanvasGroup group = null!;
    private bool blocksPointer;

    /// <summary>What rises when the curtain lifts: a layer that fills the screen, with the cloth and what stands on it.</summary>
    public required RectTransform Lifted { get; init; }

    /// <summary>How far what rises hangs below the screen's bottom edge, so that it rises that much further and leaves none behind.</summary>
    public float Overhang { get; init; }

    /// <summary>Shown when the curtain only dims the screen; then it fades away instead.</summary>
    public required SceneObject Veil { get; init; }

    public override void Instant(Transition transition)
    {
        if (transition == Transition.None)
            return;

        bool isIn = transition == Transition.TransitionIn;
        group.Alpha = isIn ? 1f : 0f;
        group.BlocksRaycasts = isIn && blocksPointer;
        Raise(0f);
    }

    public override IEnumerator Sequence(Transition transition, float? customDuration = null)
    {
        bool lifts = transition == Transition.TransitionOut && !Veil.ActiveSelf && group.Alpha > 0f;
        float duration = customDuration ?? (lifts ? LiftSeconds : FadeSeconds);
        float from = group.Alpha;
        float to = transition == Transition.TransitionIn ? 1f : 0f;
        Raise(0f);
        for (float elapsed = 0f; elapsed < duration;)
        {
            elapsed += Time.UnscaledDelta;
            float done = Mathx.Clamp01(elapsed / duration);
            if (lifts)
                Raise(done * done);
            else
                group.Alpha = Mathx.Lerp(from, to, done);
            yield return null;
        }

        Instant(transition);
    }

    protected override void OnCreateTransition()
    {
        group = Require<CanvasGroup>();
        blocksPointer = group.BlocksRaycasts;
    }

    private void Raise(float share) => Lifted.AnchoredPosition = new Vector2(0f, share * (Screen.Height + Overhang));
}
