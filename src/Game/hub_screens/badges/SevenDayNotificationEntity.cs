namespace Quorvix.Pelmora.HubScreens;

/// <summary>Marks the seven-day event until it has been looked at today.</summary>
public sealed class SevenDayNotificationEntity : NotificationEntity
{
    public override void CheckForNotification() => SetActiveStandard(
        StoredTime.FromTicks(StorageLocator.Service.Progress.ShopProgressManager.LastSevenDayVisit).Date
        != WorldTime.GetCurrentTime().Date);
}
