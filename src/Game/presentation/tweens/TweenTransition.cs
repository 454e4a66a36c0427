namespace Quorvix.Pelmora.Presentation;

/// <summary>Plays tween controllers as a view's transition, one more in each frame, and does not wait for them.</summary>
public sealed class TweenTransition : AbstractTransition
{
    public List<TweenController> TweenControllers { get; set; } = [];

    public override void Instant(Transition transition)
    {
        // A sequence of the other direction would carry on and undo it.
        foreach (TweenController controller in TweenControllers)
        {
            controller.Stop();
            controller.Instant(transition);
        }
    }

    public override IEnumerator Sequence(Transition transition, float? customDuration = null)
    {
        foreach (TweenController controller in TweenControllers)
        {
            controller.Play(transition);
            yield return null;
        }
    }
}
