namespace Quorvix.Pelmora.AssetManagement;

/// <summary>Maps the values of one enumeration to those of another. It holds only what was set during this run.</summary>
public abstract class EnumToEnumLibrary<TEnumKey, TEnumValue> : DataAsset
    where TEnumKey : struct, Enum
    where TEnumValue : struct, Enum
{
    private readonly Dictionary<TEnumKey, TEnumValue> mapping = [];

    public void SetMapping(TEnumKey key, TEnumValue value) => mapping[key] = value;

    public TEnumValue GetValue(TEnumKey key) => mapping.TryGetValue(key, out var value)
        ? value
        : throw new KeyNotFoundException($"Key {key} not found in EnumToEnumLibrary.");
}
