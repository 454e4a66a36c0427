namespace Quorvix.Pelmora.AssetManagement;

/// <summary>Logged, never thrown, when a library is asked for a key that it lacks.</summary>
public sealed class AddressableAssetLibraryException(string message, Exception? inner = null) : Exception(message, inner);
