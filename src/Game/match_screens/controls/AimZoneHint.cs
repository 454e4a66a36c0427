namespace Quorvix.Pelmora.MatchScreens;

/// <summary>The frame over the half of the screen where dragging aims: shown by the game, it goes at the next press.</summary>
public sealed class AimZoneHint : Component
{
    // Long enough for the press that showed the frame not to hide it again.
    private const int SettleMilliseconds = 24;

    private bool shown;

    public void Show() => ShowAsync().Forget();

    protected override void OnFrame()
    {
        if (!shown || !Input.PointerPressed)
            return;

        shown = false;
        SceneObject.SetActive(false);
    }

    private async Task ShowAsync()
    {
        SceneObject.SetActive(true);
        if (await AwaitableUtils.TryAwaitable(Wait.Milliseconds(SettleMilliseconds, DestroyToken)))
            shown = true;
    }
}
