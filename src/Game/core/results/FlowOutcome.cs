namespace Quorvix.Pelmora.Core;

/// <summary>How a step of a turn, or a speech bubble, ended.</summary>
public enum FlowOutcome
{
    Unknown = 0,
    Success = 1,
    Canceled = 2,
}
