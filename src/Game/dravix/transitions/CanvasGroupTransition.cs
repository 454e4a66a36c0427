/*
 * Fades a canvas group between alpha 0 and 1, frame by frame in Sequence or at once in Instant.
 * Sequence finishes through Instant, which also sets whether the group blocks raycasts.
 */
namespace Quorvix.Dravix;

/// <summary>Fades the canvas group of its object in real time. Whether it catches the pointer changes only at the end.</summary>
public sealed class CanvasGroupTransition : AbstractTransition
{
    private const float DefaultSeconds = 0.12f;

    private CanvasGroup canvasGroup = null!;
    private bool blockRaycasts;

    public override void Instant(Transition transition)
    {
        if (transition == Transition.None)
            return;

        bool isIn = transition == Transition.TransitionIn;
        canvasGroup.Alpha = isIn ? 1 : 0;
        canvasGroup.BlocksRaycasts = isIn && blockRaycasts;
    }

    public override IEnumerator Sequence(Transition transition, float? customDuration = null)
    {
        float duration = customDuration ?? DefaultSeconds;
        // Starting from the present alpha lets a fade that overtakes another go on without a jump.
        float from = canvasGroup.Alpha;
        float to = transition == Transition.TransitionIn ? 1 : 0;
        float elapsed = 0;
        while (elapsed < duration)
        {
            elapsed += Time.UnscaledDelta;
            canvasGroup.Alpha = Mathx.Lerp(from, to, elapsed / duration);
            yield return null;
        }

        // Also reached when the duration is 0 and the loop never runs.
        Instant(transition);
    }

    protected override void OnCreateTransition()
    {
        canvasGroup = Require<CanvasGroup>();
        // Read before the first Instant can clear it; a group that never blocked raycasts stays
        // that way when shown.
        blockRaycasts = canvasGroup.BlocksRaycasts;
    }
}
