namespace Quorvix.Pelmora.Presentation;

/// <summary>The root of a short film of sprites that shows how something is played. An instance serves one showing.</summary>
public sealed class OverlayAnimation : Component
{
    public const float FadeSeconds = 0.5f;

    private SpriteRenderer[] animatedRenderers = [];
    private Animator animator = null!;
    private float loopTime;

    /// <summary>The scenery. It fades in; the other sprites are brought in by the film itself.</summary>
    public SpriteRenderer[] StaticRenderers { get; set; } = [];

    /// <summary>Holds the film on its first frame, with the scenery unseen.</summary>
    public OverlayAnimation Init()
    {
        animator.Enabled = true;
        animator.Speed = 0f;
        loopTime = animator.Controller!.Clips.Sum(clip => clip.Length);
        Array.ForEach(StaticRenderers, sprite => sprite.Alpha = 0f);
        return this;
    }

    public IEnumerator Transition(bool value)
    {
        TweenSequence fade = Tween.Sequence().LinkTo(this);
        foreach (SpriteRenderer sprite in value ? StaticRenderers : StaticRenderers.Concat(animatedRenderers))
            fade.Join(sprite.TweenAlpha(value ? 1f : 0f, FadeSeconds));
        yield return fade.Finished;
    }

    public void Play(out float loopTime)
    {
        loopTime = this.loopTime;
        animator.Speed = 1f;
    }

    public void Stop() => animator.Enabled = false;

    protected override void OnCreate()
    {
        animator = Require<Animator>();
        animatedRenderers = [.. FindAllInChildren<SpriteRenderer>().Except(StaticRenderers)];
    }
}
