namespace Quorvix.Pelmora.Rewards;

/// <summary>A widget of the reward screen that the tween controller beside it moves in and out. It starts out.</summary>
public abstract class TransitionWidget : AbstractWidget
{
    private bool isIn;

    public override void OnWidgetCreated() => DoTransition(Transition.TransitionOut, instant: true);

    public virtual TweenSequence DoTransition(Transition transition, bool instant = false)
    {
        // Going out starts from fully in, which would flash up a widget that is out already.
        bool staysOut = !isIn && transition == Transition.TransitionOut;
        isIn = transition == Transition.TransitionIn;
        return Run(Require<TweenController>(), transition, instant || staysOut);
    }

    protected static TweenSequence Run(TweenController controller, Transition transition, bool instant)
    {
        if (!instant)
            return controller.Play(transition);
        controller.Stop();
        controller.Instant(transition);
        return Tween.Sequence();
    }

    protected void SetText(Enum key, string text) => Bindings.Get<OutlinedTextField>(key).Text = text;
}
