namespace Quorvix.Pelmora.AssetManagement;

/// <summary>A reference manager that can also be made from an address.</summary>
public class AssetManager<T>(AssetReference reference) : AssetReferenceManager<T>(reference)
    where T : class
{
    public AssetManager(string runtimeKey)
        : this(new AssetReference(runtimeKey))
    {
    }
}
