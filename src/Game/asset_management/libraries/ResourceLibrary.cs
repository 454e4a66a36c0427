namespace Quorvix.Pelmora.AssetManagement;

/// <summary>The dictionary that a library asset builds from its entries.</summary>
public sealed class ResourceLibrary<TKey, TType> : Dictionary<TKey, TType>, IResourceLibrary<TKey, TType>
    where TKey : notnull
{
    public TType? Get(TKey key) => key is not null && TryGetValue(key, out var value) ? value : default;
}
