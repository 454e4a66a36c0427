using System.Text.Json;
using System.Text.Json.Nodes;
using System.Text.Json.Serialization;

namespace Quorvix.Engine;

/// <summary>
/// Reads the designer's JSON strictly: an unknown field, enumeration name or preset is an error that names file and entry.
/// Enumerations are names, vectors [x, y, z], colours "#RRGGBB", curves [[time, value], ...], references their address.
/// </summary>
public static class ContentJson
{
    private const string Presets = "presets";
    private const string Preset = "preset";

    private static readonly JsonSerializerOptions Options = new()
    {
        PropertyNameCaseInsensitive = true,
        IncludeFields = true,
        AllowTrailingCommas = true,
        AllowDuplicateProperties = false,
        ReadCommentHandling = JsonCommentHandling.Skip,
        UnmappedMemberHandling = JsonUnmappedMemberHandling.Disallow,
        Converters =
        {
            new JsonStringEnumConverter(allowIntegerValues: false),
            new From<string, Color>(Color.Hex),
            new From<string, AssetReference>(address => new AssetReference(address)),
            new From<float[], Vector2>(v => v is [var x, var y] ? new(x, y) : throw new FormatException("Expected [x, y].")),
            new From<float[], Vector3>(v => v.Length == 3 ? new(v) : throw new FormatException("Expected [x, y, z].")),
            new From<Vector2[], Curve>(points => Curve.Smooth([.. points.Select(p => (p.X, p.Y))])),
        },
    };

    public static T Read<T>(string path) => Parse<T>(ContentFiles.ReadText(path), path);

    public static T Parse<T>(string json, string path) => Naming(path, () =>
    {
        try
        {
            return JsonSerializer.Deserialize<T>(json, Options);
        }
        catch (ArgumentException) when (typeof(JsonNode).IsAssignableFrom(typeof(T)))
        {
            // A tree of nodes meets a field named twice as a key added twice; a document reports it as the fault in the file
            // that it is.
            JsonSerializer.Deserialize<JsonElement>(json, Options);
            throw;
        }
    });

    /// <summary>
    /// Reads an object of entries by key, in the file's order. An entry says only how it differs from the "preset" that it
    /// names; presets lie under the key "presets" and may name one too.
    /// </summary>
    public static OrderedDictionary<TKey, T> ReadTable<TKey, T>(string path)
        where TKey : notnull => ParseTable<TKey, T>(ContentFiles.ReadText(path), path);

    public static OrderedDictionary<TKey, T> ParseTable<TKey, T>(string json, string path)
        where TKey : notnull
    {
        JsonObject file = Parse<JsonObject>(json, path);
        OrderedDictionary<TKey, T> table = [];
        foreach ((string name, JsonNode? entry) in file.Where(pair => pair.Key != Presets))
        {
            string place = $"{path}, entry '{name}'";
            table.Add(
                Naming(place, () => typeof(TKey) == typeof(int) ? (TKey)(object)int.Parse(name) : Key<TKey>(name)),
                Naming(place, () => Inherit(entry, file[Presets], []).Deserialize<T>(Options)));
        }

        return table;
    }

    private static TKey? Key<TKey>(string name) => JsonValue.Create(name).Deserialize<TKey>(Options);

    private static JsonNode? Inherit(JsonNode? entry, JsonNode? presets, HashSet<string> visited)
    {
        if (entry is not JsonObject own || own[Preset]?.ToString() is not { } name)
            return entry?.DeepClone();
        if (!visited.Add(name))
            throw new FormatException($"The preset '{name}' inherits from itself.");
        if (Inherit(presets?[name], presets, visited) is not JsonObject merged)
            throw new FormatException($"There is no preset '{name}'.");
        Overlay(merged, own);
        merged.Remove(Preset);
        return merged;
    }

    private static void Overlay(JsonObject under, JsonObject over)
    {
        foreach ((string field, JsonNode? value) in over)
        {
            if (value is JsonObject inner && under[field] is JsonObject inherited)
                Overlay(inherited, inner);
            else
                under[field] = value?.DeepClone();
        }
    }

    private static T Naming<T>(string place, Func<T?> read)
    {
        try
        {
            return read() ?? throw new FormatException("It is null.");
        }
        catch (Exception failure) when (failure is JsonException or FormatException)
        {
            throw new ContentException($"content/{place}: {failure.Message}", failure);
        }
    }

    private sealed class From<TStored, T>(Func<TStored, T> make) : JsonConverter<T>
    {
        public override T Read(ref Utf8JsonReader reader, Type typeToConvert, JsonSerializerOptions options) =>
            make(JsonSerializer.Deserialize<TStored>(ref reader, options) ?? throw new JsonException());

        public override void Write(Utf8JsonWriter writer, T value, JsonSerializerOptions options) =>
            throw new NotSupportedException("Content is only read.");
    }
}
