namespace Quorvix.Pelmora.Core;

/// <summary>A list of data assets, each found by its id or by the enumeration value that has the same number.</summary>
public abstract class AbstractLibrary<T> : DataAsset
    where T : LibraribleObject
{
    /// <summary>The items in the designer's order.</summary>
    public List<T> Objects { get; set; } = [];

    /// <exception cref="InvalidOperationException">No item has the id, or more than one has.</exception>
    public T Get(ushort id)
    {
        T? found = null;
        foreach (var item in Objects)
        {
            if (item.Id != id)
            {
                continue;
            }

            if (found is not null)
            {
                throw new InvalidOperationException($"More than one item of {GetType().Name} has the id {id}.");
            }

            found = item;
        }

        return found ?? throw new InvalidOperationException($"No item of {GetType().Name} has the id {id}.");
    }

    public T Get<TEnum>(TEnum value)
        where TEnum : struct, Enum => Get(unchecked((ushort)(int)(object)value));

    public List<T> GetAll() => [.. Objects];

    public void AddRange(IEnumerable<T>? items) => Objects.AddRange(items ?? []);
}
