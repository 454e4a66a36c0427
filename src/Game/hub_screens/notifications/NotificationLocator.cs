namespace Quorvix.Pelmora.HubScreens;

/// <summary>Holds the run's one <see cref="NotificationService"/>.</summary>
public static class NotificationLocator
{
    public static NotificationService Service => PerRun<NotificationService>.Instance;
}
