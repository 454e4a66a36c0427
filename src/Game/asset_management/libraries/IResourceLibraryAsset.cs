namespace Quorvix.Pelmora.AssetManagement;

/// <summary>A library that the library service starts and stops without knowing its type.</summary>
public interface IResourceLibraryAsset
{
    void Initialize();

    void Teardown();
}
