namespace Quorvix.Pelmora.Rewards;

/// <summary>Wraps, for the log, what ended a presentation early.</summary>
public sealed class RewardException(string message, Exception inner) : Exception(message, inner);
