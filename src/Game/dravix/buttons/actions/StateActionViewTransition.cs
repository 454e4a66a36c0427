namespace Quorvix.Dravix;

/// <summary>Shows or hides the view that has this kind of data.</summary>
public class StateActionViewTransition : AbstractStateAction
{
    public ViewData Data { get; set; } = null!;

    public Transition Transition { get; set; } = Transition.TransitionIn;

    public override void Execute(ButtonState state) => ViewOf(Data).Transitions.SequenceAndForget(Transition);

    protected static IView ViewOf(ViewData data) =>
        ViewLocator.Service.Get(data) ?? throw new InvalidOperationException($"No view has a {data.GetType().Name}.");
}
