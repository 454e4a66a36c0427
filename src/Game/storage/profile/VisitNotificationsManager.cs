namespace Quorvix.Pelmora.Storage;

/// <summary>Schedules and clears the visits that the hub's badges ask for.</summary>
public sealed class VisitNotificationsManager(Func<VisitNotifications> getter)
    : AbstractProgressManager<VisitNotifications>(getter)
{
    public List<NotificationGroup> Visits { get => MyProgress.Visits; set => MyProgress.Visits = value; }

    public void ScheduleVisit(NotificationGroup group) => Visits.AddOnce(group);

    public void Visited(NotificationGroup group) => Visits.Remove(group);

    public bool ShouldVisit(NotificationGroup group) => Visits.Contains(group);
}
