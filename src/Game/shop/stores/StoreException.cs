namespace Quorvix.Pelmora.Shop;

/// <summary>A failure of a store.</summary>
public sealed class StoreException(string message) : Exception(message);
