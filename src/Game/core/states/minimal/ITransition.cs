namespace Tarnel.States;

/// <summary>A way to another state and the condition for taking it.</summary>
public interface ITransition
{
    IState To { get; }

    IPredicate Condition { get; }
}
