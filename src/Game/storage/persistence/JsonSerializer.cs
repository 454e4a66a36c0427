using System.Reflection;
using System.Text.Encodings.Web;
using System.Text.Json;
using System.Text.Json.Serialization.Metadata;
using Json = System.Text.Json.JsonSerializer;

// A namespace of its own: imported everywhere, the name would clash with the standard library's.
namespace Quorvix.Pelmora.Storage.Serialization;

/// <summary>
/// The save format: compact JSON of a record's settable properties, in declaration order and lower camel case, with
/// enumerations as numbers. Reading starts from the record's defaults and ignores members it does not know.
/// </summary>
public sealed class JsonSerializer : ISerializer
{
    /// <summary>The stored form of a record that holds just its defaults.</summary>
    public const string EmptyRecord = "{}";

    private static readonly JsonSerializerOptions Compact = new()
    {
        PropertyNamingPolicy = JsonNamingPolicy.CamelCase,
        Encoder = JavaScriptEncoder.UnsafeRelaxedJsonEscaping,
        TypeInfoResolver = new DefaultJsonTypeInfoResolver { Modifiers = { ShapeRecord } },
    };

    private static readonly JsonSerializerOptions Pretty = new(Compact) { WriteIndented = true };

    public bool UsePrettyFormat { get; set; }

    public string Serialize(object data) => Json.Serialize(data, data.GetType(), UsePrettyFormat ? Pretty : Compact);

    public T? Deserialize<T>(object? data) => Deserialize(data, typeof(T)) is T record ? record : default;

    /// <exception cref="JsonException">The text is not a record of that type.</exception>
    public object? Deserialize(object? data, Type type) => data is string text
        ? Json.Deserialize(text, type, Compact) ?? throw new JsonException($"A {type.Name} cannot be null.")
        : null;

    /// <summary>Reads a stored text; one that is damaged is logged and gives the record's defaults.</summary>
    /// <returns>Whether the text was readable.</returns>
    public bool ReadOrDefault(string key, string text, Type type, out object? record)
    {
        try
        {
            record = Deserialize(text, type);
            return true;
        }
        catch (JsonException exception)
        {
            Log.Exception(new StorageException("Failed to parse " + key, exception));
            record = Deserialize(EmptyRecord, type);
            return false;
        }
    }

    private static void ShapeRecord(JsonTypeInfo record)
    {
        if (record.Kind != JsonTypeInfoKind.Object)
            return;

        bool keepsNames = record.Type.IsDefined(typeof(StoredAsDeclaredAttribute));
        for (int i = record.Properties.Count - 1; i >= 0; i--)
        {
            var property = record.Properties[i];
            if (keepsNames && property.AttributeProvider is MemberInfo member)
                property.Name = member.Name;

            if (property.Set is null && property.AssociatedParameter is null)
                record.Properties.RemoveAt(i);
            else if (property is { Get: { } get, Set: { } set, PropertyType.IsValueType: false })
                KeepFromNull(property, get, set);
        }
    }

    // The managers never test for null, so none may get into a record or into its stored form.
    private static void KeepFromNull(JsonPropertyInfo property, Func<object, object?> get, Action<object, object?> set)
    {
        var type = property.PropertyType;
        property.Get = owner => get(owner) ?? (type == typeof(string) ? "" : Activator.CreateInstance(type));
        property.Set = (owner, value) =>
        {
            if (value is IList list && list.Cast<object?>().Contains(null))
                throw new JsonException($"The list '{property.Name}' holds a null.");
            if (value is not null)
                set(owner, value);
        };
    }
}
