using static Quorvix.Pelmora.Content.Ui;

namespace Quorvix.Pelmora.Content;

/// <summary>The screens of the launch. They are drawn without a camera, since the scene that holds the cameras is still loading.</summary>
internal static class SplashScreens
{
    private const float BarWidth = 880f;
    private const float TitleFadeSeconds = 0.24f;

    /// <summary>
    /// Lies behind all three, so that nothing flashes between them. Its title comes up with the loading screen and stays
    /// through the welcome until the curtain, which carries it on.
    /// </summary>
    public static CanvasGroup Background()
    {
        SceneObject title = Poster().Group(alpha: 0f);
        Element("Splash Background").Holding(Skin.Wallpaper(), title).Attach(new Canvas { SortOrder = ViewOrder.Screen - 1 });
        return title.Require<CanvasGroup>();
    }

    public static SceneObject MakerLogo()
    {
        SceneObject logo = Column(gap: 8,
            Icon(Art.Load("logos/maker"), size: 360).Floating(y: 6),
            Skin.Value("QUORVIX", size: 96).Shaded(Palette.Info)).At(Alignment.Center).Group(alpha: 0f);
        var view = new QuorvixLogoView { LogoCanvasGroup = logo.Require<CanvasGroup>() };
        return Launch(view, new QuorvixLogoViewData(), ViewOrder.Screen + 2, logo);
    }

    public static SceneObject Loading(CanvasGroup title)
    {
        var view = new LoadingView();
        SceneObject bar = Skin.ProgressBar(Palette.Go, BarWidth, height: 64, Skin.Value("0%").Bind(LoadingView.UiB.ProgressOutline))
            .Out(out Slider fill);
        fill.Value = 0f;
        Tween? titleFade = null;
        view.Progressed += percent =>
        {
            fill.Value = percent / 100f;
            titleFade ??= title.TweenAlpha(1f, TitleFadeSeconds);
        };
        return Launch(view, new LoadingViewData(), ViewOrder.Screen + 1, bar.At(Alignment.Bottom, y: 96));
    }

    public static SceneObject Welcome() => Launch(new WelcomeView(), new WelcomeViewData(), ViewOrder.Screen,
        Column(gap: 24,
            Skin.Paragraph("Views/Welcome/Body", width: 1200),
            Skin.Button("Views/Welcome/Continue", Palette.Play, width: 520, height: 144).Bind(WelcomeView.UiB.ContinueButton))
            .At(Alignment.Bottom, y: Margin),
        Skin.Button("Views/Welcome/Privacy", Palette.Plain, width: 320, height: 88, icon: Art.Shield)
            .InCorner(Alignment.BottomLeft).Bind(WelcomeView.UiB.PrivacyButton));

    /// <summary>The title over its sunburst.</summary>
    private static SceneObject Poster() => Layer(Rays(), Title());

    /// <summary>The poster's sunburst alone, which the curtain always holds, so that it is never a bare wallpaper.</summary>
    public static SceneObject Rays() => Layer(Skin.Sunburst(Palette.Play.Light.WithAlpha(0.55f), size: 1300).At(Alignment.Center, y: 120));

    public static SceneObject Title() =>
        Layer(Picture(Art.Load("logos/title")).Size(1320, 750).At(Alignment.Center, y: 130).Pulsing(amount: 0.012f, period: 2f));

    private static SceneObject Launch(AbstractView view, ViewData data, int order, params SceneObject[] content) =>
        Skin.View(view, data, order, content).Through(CameraStackType.None);
}
