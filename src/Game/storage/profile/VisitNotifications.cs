namespace Quorvix.Pelmora.Storage;

/// <summary>The saved list of hub places that wait for the player's visit.</summary>
public sealed class VisitNotifications
{
    public List<NotificationGroup> Visits { get; set; } = [];
}
