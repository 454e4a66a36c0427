namespace Quorvix.Pelmora.AssetManagement;

/// <summary>A lookup that never fails.</summary>
public interface IResourceLibrary<in TKey, out TType>
{
    /// <summary>The value of the key, or the default of its type.</summary>
    TType? Get(TKey key);
}
