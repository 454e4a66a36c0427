/*
 * Fades a picture in together with its panel, starts its animation, offers the continue button
 * after the given duration, and fades both out once that is clicked. It is an iterator, so nothing
 * happens until a routine steps through it.
 */
namespace Quorvix.Pelmora.MatchScreens;

/// <summary>Plays an animated picture on a panel, and waits for the continue button.</summary>
public sealed class TutorialAnimationController : Component
{
    private const float FadeSeconds = 0.5f;
    private const string StartTrigger = "Start";

    public CanvasGroup MainGroup { get; set; } = null!;

    public Button ContinueButton { get; set; } = null!;

    public IEnumerator Sequence(Template ui3dPrefab, float animationDuration)
    {
        var animator = ui3dPrefab.Instantiate<Animator>();
        try
        {
            SpriteRenderer[] sprites = animator.FindAllInChildren<SpriteRenderer>(includeInactive: true);
            yield return Fade(animator, sprites, isIn: true).Finished;

            animator.SetTrigger(StartTrigger);
            yield return RoutineWait.Seconds(animationDuration);
            ContinueButton.SceneObject.SetActive(true);
            yield return ContinueButton.WaitUntilClicked();

            animator.Enabled = false;
            GameAudio.PlayShowWindow();
            yield return Fade(animator, sprites, isIn: false).Finished;
        }
        finally
        {
            // Reached at the normal end and also when the iterator is disposed midway, by when the
            // picture may already be gone.
            animator.IfAlive()?.SceneObject.Destroy();
        }
    }

    private TweenSequence Fade(Animator owner, SpriteRenderer[] sprites, bool isIn)
    {
        TweenSequence fade = Tween.Sequence().LinkTo(owner).Append(MainGroup.TweenAlpha(isIn ? 1f : 0f, FadeSeconds));
        foreach (SpriteRenderer sprite in sprites)
        {
            // The sprite's present alpha is taken as the target before it is zeroed below, so a
            // sprite at 0.6 ends at 0.6 again, not at 1.
            fade.Join(sprite.TweenAlpha(isIn ? sprite.Alpha : 0f, FadeSeconds));
            if (isIn)
                sprite.Alpha = 0f;
        }

        return fade.OnComplete(() => MainGroup.SetInteractable(isIn));
    }
}
