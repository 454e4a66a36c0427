namespace Quorvix.Pelmora.HubScreens;

/// <summary>Knows the badges that are enabled and has a group of them checked again on request. Nothing here is saved.</summary>
public sealed class NotificationService
{
    private readonly List<NotificationEntity> notificationEntities = [];

    public static IReadOnlyList<NotificationGroup> HubGroup { get; } =
    [
        NotificationGroup.Level, NotificationGroup.Bullet, NotificationGroup.Shop, NotificationGroup.Character,
        NotificationGroup.HpUp,
    ];

    public bool HadFirstBulletVisitThisSession { get; set; }

    /// <summary>The bullets that became upgradable, by cards or by an advertisement, during this run.</summary>
    public List<Projectile> BulletNews { get; set; } = [];

    public void AddNotificationEntity(NotificationEntity entity)
    {
        if (!notificationEntities.Contains(entity))
            notificationEntities.Add(entity);
    }

    public void RemoveNotificationEntity(NotificationEntity entity) => notificationEntities.Remove(entity);

    /// <summary>Refreshes a group of groups: the hub's, or all. A single group refreshes nothing.</summary>
    public void RefreshNotificationGroup(NotificationGroup group)
    {
        if (group == NotificationGroup.Hub)
            RefreshNotifications(HubGroup);
        else if (group == NotificationGroup.All)
            RefreshNotifications(Enum.GetValues<NotificationGroup>());
    }

    public void RefreshNotifications(IReadOnlyList<NotificationGroup> groups)
    {
        // A copy, because a check may switch other badges on or off.
        foreach (var entity in notificationEntities.FindAll(entity => groups.Contains(entity.NotificationGroup)))
            entity.CheckForNotification();
    }
}
