namespace Quorvix.Pelmora.HubScreens;

/// <summary>Base of the hub's badges: markers on a button that say something new waits behind it.</summary>
public class NotificationEntity : Component
{
    public NotificationGroup NotificationGroup { get; set; }
    public List<SceneObject> StandardNotificationObjects { get; set; } = [];

    /// <summary>A second, stronger marker.</summary>
    public List<SceneObject> SpecialNotificationObjects { get; set; } = [];

    /// <summary>Whether the player has opened what the badge points to, since the hub was loaded.</summary>
    protected bool Visited { get; set; }

    public static void SetActive(bool active, List<SceneObject> objects)
    {
        foreach (var marker in objects)
            marker.SetActive(active);
    }

    /// <summary>Shows or hides the markers as the player's progress now calls for.</summary>
    public virtual void CheckForNotification()
    {
    }

    public void SetActiveStandard(bool active) => SetActive(active, StandardNotificationObjects);

    public void SetActiveSpecial(bool active) => SetActive(active, SpecialNotificationObjects);

    protected override void OnEnable()
    {
        NotificationLocator.Service.AddNotificationEntity(this);
        CheckForNotification();
    }

    protected override void OnDisable() => NotificationLocator.Service.RemoveNotificationEntity(this);
}
