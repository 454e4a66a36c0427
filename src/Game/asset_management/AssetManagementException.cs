namespace Quorvix.Pelmora.AssetManagement;

/// <summary>Wraps a failed load for the log.</summary>
public sealed class AssetManagementException(string message, Exception? inner = null) : Exception(message, inner);
