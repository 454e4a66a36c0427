namespace Quorvix.Pelmora.MatchScreens;

/// <summary>A button that shows some explanations until the next press anywhere.</summary>
public sealed class ControlsInfoButton : Component
{
    // Long enough for the press that switched the explanations not to switch them back.
    private const int SettleMilliseconds = 24;

    public Button Button { get; set; } = null!;

    public SceneObject[] Targets { get; set; } = [];

    protected override void OnEnable() => Button.Clicked += Open;

    protected override void OnDisable() => Button.Clicked -= Open;

    protected override void OnFrame()
    {
        if (!Button.Interactable && Input.PointerPressed)
            SetOpenAsync(false).Forget();
    }

    private void Open() => SetOpenAsync(true).Forget();

    private async Task SetOpenAsync(bool isOpen)
    {
        Array.ForEach(Targets, target => target.SetActive(isOpen));
        if (await AwaitableUtils.TryAwaitable(Wait.Milliseconds(SettleMilliseconds, DestroyToken)))
            Button.Interactable = !isOpen;
    }
}
