namespace Quorvix.Pelmora.HubScreens;

/// <summary>Marks an offer chain that the player has not looked at.</summary>
public sealed class OfferChainNotificationEntity : NotificationEntity
{
    public override void CheckForNotification()
    {
        if (ShopLocator.Service.OfferChainController.CurrentOfferChainData is { OfferChain: not "" and var id })
            SetActiveStandard(id != StorageLocator.Service.Progress.ShopProgressManager.GetLastSeenOfferChain());
    }
}
