namespace Quorvix.Pelmora.HubScreens;

/// <summary>A hub button with a picture and a line of status: for the event, the seven days and the offer chain.</summary>
public sealed class HubEventButtonWidget : AbstractWidget
{
    private const float FadeSeconds = 0.24f;

    private AddressableImage iconImage = null!;

    public event Action? OnClicked;

    public enum UiB
    {
        None = 0,
        Icon = 1,
        StatusTextOutline = 3,
        Button = 4,
    }

    public HubEventStatusCommands StatusCommands { get; } = [];

    /// <summary>The dot of an unseen event, which a click takes away.</summary>
    public SceneObject? Notification { get; set; }

    public override void OnWidgetCreated()
    {
        iconImage = new AddressableImage(Bindings.Get<Image>(UiB.Icon));
        Bindings.Get<Button>(UiB.Button).Clicked += () =>
        {
            Notification?.SetActive(false);
            OnClicked?.Invoke();
        };
    }

    public override void OnWidgetDestroyed() => iconImage.HideAndReleaseInstant();

    public void LoadAndShowIcon(Assets.SpriteCallback load, Assets.ReleaseCallback release) =>
        iconImage.LoadAndShow(load, release, FadeSeconds).Forget();

    public void HideAndReleasePortrait() => iconImage.HideAndRelease(FadeSeconds).Forget();

    public void SetStatusText(string text) => Bindings.Get<OutlinedTextField>(UiB.StatusTextOutline).Text = text;

    public void SetStatus(HubEventStatus status)
    {
        SceneObject.SetActive(status != HubEventStatus.Locked);
        StatusCommands.SetState(status);
        Notification?.SetActive(status != HubEventStatus.Locked && !StorageLocator.Service.Progress.EventProgressManager.SeenEvent);
    }
}
