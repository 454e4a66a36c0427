namespace Quorvix.Engine.Services;

/// <summary>The service that takes analytics events and hands out remote configuration.</summary>
public interface IInsights
{
    bool IsStarted { get; }

    void Start();

    void Send(string eventName, IReadOnlyDictionary<string, string> parameters);

    /// <summary>Calls back once the remote values are there, also if they arrived before this call.</summary>
    void WhenValuesArrive(Action callback);

    string GetValue(string key, string fallback);
}
