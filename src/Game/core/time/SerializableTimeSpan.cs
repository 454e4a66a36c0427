namespace Quorvix.Pelmora.Core;

/// <summary>A duration as a designer writes it down.</summary>
public record struct SerializableTimeSpan(int Days = 0, int Hours = 0, int Minutes = 0, int Seconds = 0, int MilliSeconds = 0)
{
    [System.Text.Json.Serialization.JsonIgnore]
    public readonly TimeSpan TimeSpan => new(Days, Hours, Minutes, Seconds, MilliSeconds);
}
