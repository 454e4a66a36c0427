namespace Quorvix.Engine.Softbody;

/// <summary>Whether and how hard one kind of constraint runs in each sub-step.</summary>
/// <param name="SORFactor">Scales the corrections of shape matching: below 1 is softer, above 1 firmer.</param>
public readonly record struct SolverConstraintParameters(
    bool Enabled, int Iterations = 1, float SORFactor = 1f, EvaluationOrder EvaluationOrder = EvaluationOrder.Sequential)
{
    public static SolverConstraintParameters On => new(Enabled: true);

    public static SolverConstraintParameters Off => new(Enabled: false);

    internal int Passes => Enabled ? Iterations : 0;
}

/// <summary>The order asked for among constraints of one kind. On its one thread the solver runs both in sequence.</summary>
public enum EvaluationOrder
{
    Sequential = 0,
    Parallel = 1,
}
