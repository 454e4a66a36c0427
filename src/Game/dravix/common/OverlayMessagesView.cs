/*
 * Shows and hides one message object within an overlay view. Both directions end in SetShowing,
 * which switches the object, starts the view's transition if asked, without waiting for it, and
 * records the new state in IsShowing. A click on the message's button is a hide with transition.
 */
namespace Quorvix.Dravix;

/// <summary>Messages that lie over the hub until they are clicked away.</summary>
public interface IOverlayMessagesView : IView
{
    bool IsShowing { get; }

    void ShowMandatoryBulletMessage(bool transitionViewIn);

    void HideMandatoryBulletMessage(bool transitionViewOut);
}

/// <inheritdoc cref="IOverlayMessagesView"/>
public sealed class OverlayMessagesView : AbstractView, IOverlayMessagesView
{
    public SceneObject MandatoryBulletMessage { get; set; } = null!;
    public bool IsShowing { get; private set; }
    public override Type Type => typeof(IOverlayMessagesView);

    public void ShowMandatoryBulletMessage(bool transitionViewIn) => SetShowing(true, transitionViewIn);

    public void HideMandatoryBulletMessage(bool transitionViewOut)
    {
        // A hide while nothing is shown is ignored, so it cannot start a stray Out transition.
        if (IsShowing)
            SetShowing(false, transitionViewOut);
    }

    public void MandatoryBulletButtonClicked() => HideMandatoryBulletMessage(true);

    private void SetShowing(bool showing, bool withTransition)
    {
        MandatoryBulletMessage.SetActive(showing);
        if (withTransition)
            Transitions.SequenceAndForget(showing ? Transition.TransitionIn : Transition.TransitionOut);
        IsShowing = showing;
    }
}
