namespace Tarnel.States;

/// <summary>A condition that asks a function.</summary>
public sealed class FuncPredicate(Func<bool> predicate) : IPredicate
{
    public bool Evaluate() => predicate();
}
