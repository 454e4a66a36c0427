namespace Quorvix.Engine.Services;

/// <summary>Takes notes that go with the report if the game crashes.</summary>
public interface ICrashReporter
{
    /// <summary>Null takes the note away.</summary>
    void SetNote(string key, string? value);
}
