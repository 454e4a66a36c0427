/*
 * Shows one bullet card, whose Container carries both the fade and the motion. AnimateIn brings a
 * slot into view, AnimateSwap changes the card of one already showing, and Hide makes it
 * transparent without deactivating it.
 */
namespace Quorvix.Pelmora.MatchScreens;

/// <summary>One slot of the reel.</summary>
public sealed class BulletSlotVisualizer : AbstractWidget
{
    private const float FadeSeconds = 0.2f;
    private const float SwapSeconds = 0.05f;

    private Tween? fade;

    public enum UiB
    {
        None = 0,
        Container = 1,
        Card = 2,
        LevelOutline = 3,
        DamageOutline = 4,
        BulletImage = 5,
    }

    private CanvasGroup Group => Bindings.Get<CanvasGroup>(UiB.Container);
    private TweenController Motion => Bindings.Get<TweenController>(UiB.Container);

    public void Hide()
    {
        // A fade still running would go on raising the alpha after it is set to 0.
        fade?.Kill();
        Group.Alpha = 0f;
    }

    public void AnimateIn(BulletSlotVisualizerData data)
    {
        UpdateVisuals(data);
        Motion.Play(Transition.TransitionIn);

        // Outside the motion's sequence, since the next swap would cut the fade short with it.
        fade = Group.TweenAlpha(1f, FadeSeconds).WithEase(Ease.OutCubic).LinkTo(this);
    }

    /// <summary>
    /// The old card stays for the first 0.05 seconds of the motion. The alpha is left alone, so a
    /// hidden slot needs AnimateIn instead.
    /// </summary>
    public void AnimateSwap(BulletSlotVisualizerData data) =>
        Motion.Play(Transition.TransitionIn).InsertCallback(SwapSeconds, () => UpdateVisuals(data));

    public void UpdateVisuals(BulletSlotVisualizerData data)
    {
        Bindings.Get<Image>(UiB.Card).Sprite = data.Background;
        Bindings.Get<Image>(UiB.BulletImage).Sprite = data.Icon;
        Bindings.Get<OutlinedTextField>(UiB.LevelOutline).Text = data.Level;
        Bindings.Get<OutlinedTextField>(UiB.DamageOutline).Text = data.Damage;
    }
}
