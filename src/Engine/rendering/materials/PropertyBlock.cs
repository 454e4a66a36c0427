namespace Quorvix.Engine.Rendering;

/// <summary>Values for a shader's inputs by name: those of a material, or those that one renderer puts in their place.</summary>
public class PropertyBlock
{
    // A block holds a handful of values, so a scan beats a dictionary.
    private readonly List<Entry> entries = [];

    public bool IsEmpty => entries.Count == 0;

    public PropertyBlock SetFloat(ShaderProperty property, float value) => Set(new Entry(property.Id, new Vector4(value), null));

    public PropertyBlock SetVector(ShaderProperty property, Vector4 value) => Set(new Entry(property.Id, value, null));

    public PropertyBlock SetColor(ShaderProperty property, Color value) => SetVector(property, value.ToVector4());

    public PropertyBlock SetTexture(ShaderProperty property, Texture? value) => Set(new Entry(property.Id, default, value));

    public bool Has(ShaderProperty property) => IndexOf(property.Id) >= 0;

    public float GetFloat(ShaderProperty property) => GetVector(property).X;

    public Vector4 GetVector(ShaderProperty property) => TryGetVector(property, out var value) ? value : default;

    public Color GetColor(ShaderProperty property) => Color.From(GetVector(property));

    public Texture? GetTexture(ShaderProperty property) =>
        IndexOf(property.Id) is >= 0 and var index ? entries[index].Texture : null;

    /// <summary>The texture that the first of the blocks to hold one gives a property.</summary>
    public static Texture? FirstTexture(ReadOnlySpan<PropertyBlock?> blocks, ShaderProperty property)
    {
        foreach (var block in blocks)
        {
            if (block?.GetTexture(property) is { } texture)
                return texture;
        }
        return null;
    }

    public bool TryGetVector(ShaderProperty property, out Vector4 value)
    {
        int index = IndexOf(property.Id);
        value = index >= 0 ? entries[index].Value : default;
        return index >= 0;
    }

    public void Clear() => entries.Clear();

    public void CopyFrom(PropertyBlock other)
    {
        if (other == this)
            return;
        entries.Clear();
        entries.AddRange(other.entries);
    }

    /// <summary>The same for blocks that hold the same values, in whatever order they were set.</summary>
    public int ContentHash()
    {
        int hash = 0;
        foreach (var entry in entries)
            hash += HashCode.Combine(entry.Id, entry.Value, entry.Texture);
        return hash;
    }

    private PropertyBlock Set(Entry entry)
    {
        int index = IndexOf(entry.Id);
        if (index >= 0)
            entries[index] = entry;
        else
            entries.Add(entry);
        return this;
    }

    private int IndexOf(int id)
    {
        for (int i = 0; i < entries.Count; i++)
        {
            if (entries[i].Id == id)
                return i;
        }
        return -1;
    }

    private readonly record struct Entry(int Id, Vector4 Value, Texture? Texture);
}
