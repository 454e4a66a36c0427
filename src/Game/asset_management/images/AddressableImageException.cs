namespace Quorvix.Pelmora.AssetManagement;

/// <summary>A picture could not be shown.</summary>
public sealed class AddressableImageException(string message, Exception? inner = null) : Exception(message, inner);
