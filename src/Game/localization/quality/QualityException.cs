namespace Quorvix.Pelmora.Localization;

/// <summary>Something that quality detection found wrong with the device's figures.</summary>
public sealed class QualityException(string message) : Exception(message);
