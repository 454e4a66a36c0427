namespace Quorvix.Pelmora.Audio;

/// <summary>A failure of the audio engine, wrapped for the log.</summary>
public sealed class AudioException(string message, Exception? inner = null) : Exception(message, inner);
