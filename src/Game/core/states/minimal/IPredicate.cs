namespace Tarnel.States;

/// <summary>The condition of a transition.</summary>
public interface IPredicate
{
    bool Evaluate();
}
