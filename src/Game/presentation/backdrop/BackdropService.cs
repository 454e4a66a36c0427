namespace Quorvix.Pelmora.Presentation;

/// <summary>Shows one picture behind the menus, and keeps its tint and the stage's floor in step.</summary>
public sealed class BackdropService : Component, IBackdropService
{
    private const float ColorSeconds = 0.2f;
    private const float PictureSeconds = 0.12f;

    private AddressableImage addressableImage = null!;
    private Tween? colorTween;

    public BackdropColor DefaultColor { get; set; } = null!;
    public IReadOnlyList<BackdropColor> BackdropColor { get; set; } = [];
    public Image Image { get; set; } = null!;

    // The alpha belongs to the picture's fade: a tint that set it too would bring a cleared backdrop back.
    private Color Tint
    {
        get => Image.Color.WithAlpha(1f);
        set => Image.Color = value.WithAlpha(Image.Color.A);
    }

    public Task SetBackdropAsync(BackdropType key) =>
        addressableImage.LoadAndShow(Assets.GetBackdropAsync(key), Assets.ReleaseBackdropAsync(key), PictureSeconds);

    public async Task ExpectBackdropAsync(BackdropType key)
    {
        try
        {
            if (await Assets.GetBackdropAsync(key)() is { } picture && Image.IsAlive())
                Image.PaintAhead(picture);
            await Assets.ReleaseBackdropAsync(key)();
        }
        catch (Exception)
        {
            // Only a head start: showing the picture loads it again, and reports what fails then.
        }
    }

    public Task SetDefaultBackdropAsync() => Show(BackdropType.Default, DefaultColor.BgColor);

    public Task SetWorldBackdropAsync(World world) => Show(Of(world), Color.White);

    /// <summary>The picture that the road shows behind a world.</summary>
    public static BackdropType Of(World world) =>
        world is >= World.World1 and <= World.World12 ? Enum.Parse<BackdropType>(world.ToString()) : BackdropType.Default;

    public Task ClearBackdrop(float secondsFade) => addressableImage.HideAndRelease(secondsFade);

    public void SetDefaultBackdropColor() => ChangeColor(DefaultColor, ColorSeconds);

    public void SetBackdropColor(Color color, float secondsTransitionDuration) =>
        ChangeColor(new BackdropColor(color, color, color), secondsTransitionDuration);

    public void SetBackdropColorWithContext(Context context)
    {
        if ((context == Context.Default ? DefaultColor : BackdropColor.FirstOrDefault(set => set.Context == context)) is { } colors)
            ChangeColor(colors, ColorSeconds);
    }

    protected override void OnCreate()
    {
        Tint = DefaultColor.BgColor;
        addressableImage = new AddressableImage(Image);
        BackdropLocator.Set(this);
    }

    private Task Show(BackdropType key, Color tint)
    {
        colorTween?.Kill();
        Tint = tint;
        return SetBackdropAsync(key);
    }

    private void ChangeColor(BackdropColor colors, float seconds)
    {
        colorTween?.Kill();
        if (Image.IsAlive())
        {
            colorTween = Tween.To(() => Tint, tint => Tint = tint, colors.BgColor, seconds).Unscaled().LinkTo(this);
            Image.HueShift = colors.Hue;
        }

        UI3DLocator.Service.IfAlive()?.SetFloorColor((colors.LightColor, colors.DarkColor));
    }
}
