namespace Quorvix.Pelmora.HubScreens;

/// <summary>The hub's heart: it shows the health level, and beats while an upgrade can be bought.</summary>
public sealed class HubHealthButtonWidget : AbstractWidget
{
    public enum UiB
    {
        None = 0,
        HubHealthButtonWidget = 1,
        AmountOutline = 2,
    }

    public TweenController HeartPulsator { get; set; } = null!;
    public HpUpNotificationEntity Notification { get; set; } = null!;

    public void SetLevel(int value) => Bindings.Get<OutlinedTextField>(UiB.AmountOutline).Text = $"{value}";

    public void SetState(HealthUpgradeStatus status)
    {
        if (status == HealthUpgradeStatus.CanUpgrade)
            HeartPulsator.Play(Transition.TransitionIn);
        else
            HeartPulsator.Stop();
    }

    public void CloseNotification() => Notification.SetVisited();
}
