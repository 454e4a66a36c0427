namespace Quorvix.Pelmora.Core;

/// <summary>The answer of a prompt, a request or a screen.</summary>
public enum Outcome
{
    Unknown = 0,
    Success = 1,
    Failed = 2,
    Canceled = 3,
}
