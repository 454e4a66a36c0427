namespace Quorvix.Engine;

/// <summary>A designer's pointer to an asset that is loaded only when wanted.</summary>
public sealed class AssetReference(string address)
{
    public string Address { get; } = address;

    public override string ToString() => Address;
}
