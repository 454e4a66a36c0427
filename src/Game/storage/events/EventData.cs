using System.Text.Json.Serialization;

namespace Quorvix.Pelmora.Storage;

/// <summary>A running hub event as it is saved. Both markers are stored; the unused one holds zeros.</summary>
public sealed class EventData
{
    [JsonConstructor]
    public EventData(Character reward, MarkerType markerType)
    {
        Reward = reward;
        MarkerType = markerType;
    }

    public EventData(Character reward, WinsMarker wins)
        : this(reward, MarkerType.Wins) => Wins = wins;

    public EventData(Character reward, TimeMarker time)
        : this(reward, MarkerType.Time) => Time = time;

    public Character Reward { get; }
    public MarkerType MarkerType { get; }

    [JsonPropertyName("winsMarker")]
    public WinsMarker Wins { get; init; }

    [JsonPropertyName("timeMarker")]
    public TimeMarker Time { get; init; }
}
