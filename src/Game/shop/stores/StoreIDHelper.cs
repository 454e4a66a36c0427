namespace Quorvix.Pelmora.Shop;

/// <summary>Translates between the shop's ids and those of the platform's store, which carry a prefix.</summary>
public sealed class StoreIDHelper(string prefix)
{
    public string AddPrefix(string id) => prefix + id;

    public string RemovePrefix(string id) => prefix == "" ? id : id.Replace(prefix, "", StringComparison.Ordinal);
}
