namespace Quorvix.Pelmora.Storage;

/// <summary>A record could not be read, written or deleted.</summary>
public sealed class StorageException(string message, Exception? innerException) : Exception(message, innerException);
