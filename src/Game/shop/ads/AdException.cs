namespace Quorvix.Pelmora.Shop;

/// <summary>Why an advertisement was not watched.</summary>
public sealed class AdException(string message) : Exception(message);
