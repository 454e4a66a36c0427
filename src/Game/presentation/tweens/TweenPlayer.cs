namespace Quorvix.Pelmora.Presentation;

/// <summary>Plays its controllers in whenever it is enabled.</summary>
public sealed class TweenPlayer : Component
{
    public List<TweenController> Tweens { get; set; } = [];

    protected override void OnEnable() => Tweens.ForEach(controller => controller.Play(Transition.TransitionIn));

    protected override void OnDisable() => Tweens.ForEach(controller => controller.Stop());
}
