namespace Quorvix.Pelmora.Damage;

/// <summary>A burst could not be prepared or played.</summary>
public sealed class GoreException(string message) : Exception(message);
