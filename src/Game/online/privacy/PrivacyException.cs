namespace Quorvix.Pelmora.Online;

/// <summary>A failure of the tracking-permission service.</summary>
public sealed class PrivacyException(string message, Exception? inner = null) : Exception(message, inner);
