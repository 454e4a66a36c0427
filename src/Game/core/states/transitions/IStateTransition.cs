namespace Quorvix.States;

/// <summary>The one way out of a state.</summary>
public interface IStateTransition
{
    /// <summary>The target decided by the last <see cref="IsMet"/> that answered true.</summary>
    Type To { get; }

    Type From { get; }

    bool IsMet();
}
