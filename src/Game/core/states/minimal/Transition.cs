namespace Tarnel.States;

/// <summary>A transition fixed at construction.</summary>
public sealed class Transition(IState to, IPredicate condition) : ITransition
{
    public IState To { get; } = to;

    public IPredicate Condition { get; } = condition;
}
