namespace Quorvix.Pelmora.Online;

/// <summary>Wraps a failure of the online services for the log.</summary>
public sealed class OnlineException(string message, Exception inner) : Exception(message, inner);
