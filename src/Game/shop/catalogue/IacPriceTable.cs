using System.Text.Json;
using System.Text.Json.Serialization;

namespace Quorvix.Pelmora.Shop;

/// <summary>In-game prices by store id. In JSON each price type's number names an array of "id:cost"; bad entries are skipped.</summary>
public sealed class IacPriceTable : IJsonOnDeserialized
{
    private readonly Dictionary<string, IacPriceItem> lookup = new(256);

    [JsonExtensionData]
    public Dictionary<string, JsonElement> Raw { get; set; } = [];

    public IacPriceItem? Get(string storeId) => lookup.GetValueOrDefault(storeId);

    void IJsonOnDeserialized.OnDeserialized()
    {
        lookup.Clear();
        foreach ((string name, JsonElement entries) in Raw)
        {
            if (!int.TryParse(name, out int type))
                continue;
            foreach (string? entry in entries.Deserialize<string?[]>(RemoteText.Format) ?? [])
            {
                if (entry?.Split(':', 2) is [not "" and var id, var price] && int.TryParse(price, out int cost))
                    lookup[id] = new IacPriceItem(id, cost, (PriceType)type);
            }
        }
    }
}
