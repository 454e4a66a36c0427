namespace Quorvix.Pelmora.AssetManagement;

/// <summary>A table of colours. A missing key answers transparent black.</summary>
public abstract class ColorLibrary<TKey> : ResourceLibraryAsset<TKey, Color, Color>
    where TKey : notnull
{
    protected override Color CreateLibraryValue(Color value) => value;
}
