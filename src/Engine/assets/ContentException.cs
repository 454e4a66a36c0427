namespace Quorvix.Engine;

/// <summary>Content that is missing or wrong. The message names the address, or the file and the entry.</summary>
public sealed class ContentException(string message, Exception? inner = null) : Exception(message, inner);
