/*
 * Starts with no events and nothing unseen; EventProgressManager changes both.
 */
namespace Quorvix.Pelmora.Storage;

/// <summary>The saved hub events.</summary>
public sealed class EventProgress
{
    public List<EventData> ActiveEvents { get; init; } = [];
    public bool SeenEvents { get; set; } = true;
}
