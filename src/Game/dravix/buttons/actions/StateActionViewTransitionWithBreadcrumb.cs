namespace Quorvix.Dravix;

/// <summary>Leaves one view for another, which becomes the current one and remembers where it came from.</summary>
public sealed class StateActionViewTransitionWithBreadcrumb : StateActionViewTransition
{
    public ViewData Breadcrumb { get; set; } = null!;

    public Transition BreadcrumbTransition { get; set; } = Transition.TransitionOut;

    public override void Execute(ButtonState state)
    {
        if (BreadcrumbTransition != Transition.None)
            ViewOf(Breadcrumb).Transitions.SequenceAndForget(BreadcrumbTransition);
        if (Transition == Transition.None)
            return;

        ViewLocator.Service.SetCurrentViewData(Data);
        ViewOf(Data).Breadcrumb = Breadcrumb;
        base.Execute(state);
    }
}
