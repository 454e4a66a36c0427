using System.Text.Json;
using Json = System.Text.Json.JsonSerializer;

namespace Quorvix.Pelmora.Online;

/// <summary>Reads the texts of remote values, which people outside the program edit: leniently, and never fatally.</summary>
public static class RemoteText
{
    /// <summary>What a key that the service lacks reads as.</summary>
    public const string Absent = "No Data Found";

    /// <summary>Names match in any case and unknown members are ignored, but null is no list and no record.</summary>
    public static JsonSerializerOptions Format { get; } = new(JsonSerializerDefaults.Web)
    {
        IncludeFields = true,
        AllowTrailingCommas = true,
        ReadCommentHandling = JsonCommentHandling.Skip,
        RespectNullableAnnotations = true,
    };

    /// <summary>An absent or unreadable text is logged and gives the record's defaults.</summary>
    public static T ParseJson<T>(string? text)
        where T : new()
    {
        try
        {
            return Json.Deserialize<T>(text ?? "", Format) ?? new T();
        }
        catch (JsonException)
        {
            Log.Error("json Not parsed: " + text);
            return new T();
        }
    }

    /// <summary>Drops names that are no whole numbers; of two names for one number the later counts.</summary>
    public static Dictionary<int, int> ParseIntMap(string? text)
    {
        Dictionary<int, int> map = [];
        foreach ((string name, int value) in ParseJson<OrderedDictionary<string, int>>(text))
        {
            if (int.TryParse(name, out int key))
                map[key] = value;
        }

        return map;
    }

    public static string[] ParseCommaList(string text) => text.Replace(" ", "").Split(',');
}
