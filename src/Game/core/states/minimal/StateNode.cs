namespace Tarnel.States;

/// <summary>A state together with the transitions that leave it.</summary>
public sealed class StateNode(IState state)
{
    public IState State { get; } = state;

    public HashSet<ITransition> Transitions { get; } = [];

    public void AddTransition(IState to, IPredicate condition) => Transitions.Add(new Transition(to, condition));
}
