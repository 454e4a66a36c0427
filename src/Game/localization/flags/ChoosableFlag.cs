namespace Quorvix.Pelmora.Localization;

/// <summary>One button of the profile's flag chooser.</summary>
public sealed class ChoosableFlag : Component
{
    private const float FadeSeconds = 0.24f;

    private Action<ChoosableFlag>? onFlagPressed;
    private AddressableImage? flagAddressableImage;

    public Image FlagImage { get; set; } = null!;
    public SceneObject CheckMark { get; set; } = null!;
    public Button Button { get; set; } = null!;
    public UiPulseAnimation PulseAnimation { get; set; } = null!;

    public CountryFlags Flag { get; private set; } = CountryFlags.Default;

    /// <summary>Completes without waiting for the picture.</summary>
    public Task LoadAndShowAsync(CountryFlags flag, bool chosen, Action<ChoosableFlag>? onFlagPressed)
    {
        this.onFlagPressed = onFlagPressed;
        Flag = flag;

        // A button that is shown again keeps its loader, which gives the old sprite back, and still answers a click once.
        flagAddressableImage ??= new AddressableImage(FlagImage);
        flagAddressableImage.LoadAndShow(
            Assets.GetCountryFlagSpriteAssetAsync(flag), Assets.ReleaseCountryFlagSpriteAssetAsync(flag), FadeSeconds).Forget();
        Button.Clicked -= OnFlagPressed;
        Button.Clicked += OnFlagPressed;
        if (chosen)
        {
            SetCheckmark(true);
            SetPulse(true);
        }

        return Task.CompletedTask;
    }

    public void HideAndRealease() => flagAddressableImage?.HideAndReleaseInstant();

    public void OnFlagPressed() => onFlagPressed?.Invoke(this);

    public void SetPulse(bool active) => PulseAnimation.Enabled = active;

    public void SetCheckmark(bool active) => CheckMark.SetActive(active);
}
