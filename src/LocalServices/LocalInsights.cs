using System.Text.Json;
using System.Text.Json.Nodes;
using Quorvix.Engine.Services;

namespace Quorvix.LocalServices;

/// <summary>Answers remote values from a shipped file, and appends analytics events to a file in the data folder.</summary>
public sealed class LocalInsights(LocalNetwork network) : IInsights
{
    public const string ValuesFile = "services/remote_values.json";
    public const string EventsFile = "analytics.jsonl";

    private readonly LineFile events = new(EventsFile);
    private Dictionary<string, string>? values;
    private bool valuesArrived;

    public event Action<string, IReadOnlyDictionary<string, string>>? Sent;

    public bool IsStarted { get; private set; }

    /// <summary>The text of each key. In the file a value is either a text or the JSON that is handed out as one.</summary>
    public Dictionary<string, string> Values
    {
        get => values ??= ContentJson.Read<JsonObject>(ValuesFile).ToDictionary(
            pair => pair.Key, pair => pair.Value is JsonValue text ? text.ToString() : pair.Value?.ToJsonString() ?? "null");
        set => values = value;
    }

    public void Start() => IsStarted = true;

    public void Send(string eventName, IReadOnlyDictionary<string, string> parameters)
    {
        Sent?.Invoke(eventName, parameters);
        events.Append(JsonSerializer.Serialize(new { time = Time.UtcNow, name = eventName, parameters }));
    }

    public void WhenValuesArrive(Action callback) => DeliverAsync(callback).Forget();

    public string GetValue(string key, string fallback) => valuesArrived ? Values.GetValueOrDefault(key, fallback) : fallback;

    private async Task DeliverAsync(Action callback)
    {
        await Wait.Until(() => valuesArrived || (IsStarted && network.Health == ServiceHealth.Working));
        valuesArrived = true;
        callback();
    }
}
