/*
 * Answers the pop-ups, one click at a time, after the visitor's other answers have found nothing
 * to do. True makes the visitor's loop ask again at once. False, as when a button cannot be
 * clicked yet, lets frames pass first.
 */
namespace Jellbrawl.Playtest;

// The offers that pop up on the way to the hub: a day's gift is taken, and the rest is declined.
internal sealed partial class HubVisitor
{
    public int OffersClosed { get; private set; }

    private bool AnswerOffers()
    {
        if (ViewLocator.Service.Get<ISevenDayView>() is SevenDayView { IsVisible: true } days)
        {
            PictureOnce("popup-seven-days");
            // A gift taken here does not count in OffersClosed; only Decline adds to it.
            return Shopper.CurrentStep(days) is { } today
                ? TryClick(today.Bound(ShopProductWidget.UiB.PricePlate)) : Decline(days.CloseButton.SceneObject);
        }

        if (ViewLocator.Service.Get<IOffersView>() is { IsVisible: true } offer)
        {
            PictureOnce("popup-offer");
            return Decline(offer.Bound(OffersView.UiB.Back));
        }

        return ViewLocator.Service.Get<IOfferChainView>() is OfferChainView { IsVisible: true } chain
            && Decline(chain.BackButton.SceneObject);

        bool Decline(SceneObject back)
        {
            bool clicked = TryClick(back);
            OffersClosed += clicked ? 1 : 0;
            return clicked;
        }

        bool TryClick(SceneObject button)
        {
            if (!tester.CanClick(button))
                return false;
            // Clicks the point at once, where a click on the object would step frames until it
            // holds still.
            tester.Click(InterfaceProbe.ClickPoint(button)!.Value);
            return true;
        }
    }
}
