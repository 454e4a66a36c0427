namespace Quorvix.Pelmora.Online;

/// <summary>Wraps a failure to form or hand over an analytics event.</summary>
public sealed class AnalyticsException(string message, Exception? inner = null) : Exception(message, inner);
