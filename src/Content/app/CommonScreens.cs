using static Quorvix.Pelmora.Content.Ui;

namespace Quorvix.Pelmora.Content;

/// <summary>The small screens that the flow, the hub and a match borrow.</summary>
internal static class CommonScreens
{
    /// <summary>How far the curtain's hem and its shadow hang below the cloth.</summary>
    private const float HemDepth = 48f;

    /// <summary>How far above the middle of the screen the curtain's sunburst has its heart.</summary>
    private const float DuelRise = 100f;

    public static void Register(ContentCatalog catalog)
    {
        catalog.Add(StartupFailure.Address, () => new Template(StartupFailure.Address, FailureNotice));
        catalog.Add(StandIns.AdCard, () => new Template(StandIns.AdCard, AdCard));
        catalog.Add(StandIns.ConsentForm, () => new Template(StandIns.ConsentForm, ConsentForm));
    }

    public static SceneObject Blackout()
    {
        // The curtain between two scenes is the wallpaper of the launch under the poster's sunburst, so a load never shows
        // as a bare dark screen, nor as a bare wallpaper on the way into a match.
        SceneObject dots = Dots().InCorner(Alignment.BottomRight).Hidden();
        SceneObject cloth = Layer(Skin.Wallpaper(), SplashScreens.Rays());

        // From the loading screen to the first one, the title stays where it stood over its sunburst while the hub loads
        // under the curtain.
        SceneObject poster = SplashScreens.Title().Hidden();

        // From the versus screen into a match, its emblem stays in the middle of the sunburst while the arena loads, so that
        // the short wait reads as the duel coming and not as a blank between two screens.
        SceneObject duel = DuelEmblem().Hidden();

        // Behind a store's sheet the screen that sells stays in sight, dimmed. Its corner holds the shop's last tab, so the
        // dots wait in the middle instead, where the sheet covers them once it is up.
        SceneObject veil = Solid(Palette.Curtain.WithAlpha(0.6f)).Blocking().Hidden();
        SceneObject veiledDots = Dots().At(Alignment.Center).Pivot(Alignment.Center).Hidden();
        // The cloth ends in a scalloped hem that hangs below the screen while the curtain is down, so that as it rises the
        // scene comes out from under a trimmed edge and its shadow, not a hard straight line.
        SceneObject hem = Picture(Art.Hem).Across(Alignment.Bottom, HemDepth).Pivot(Alignment.Top);
        cloth.Holding(hem);
        SceneObject curtain = Layer(cloth, poster, duel, dots)
            .Attach(new CurtainLook { Dots = dots, VeiledDots = veiledDots, Cloth = cloth, Veil = veil, Poster = poster, Duel = duel });
        return Skin.View(new BlackoutView { Dots = dots }, new BlackoutViewData(), ViewOrder.Blackout,
            new CurtainTransition { Lifted = curtain.RectTransform, Overhang = HemDepth, Veil = veil }, curtain, veil, veiledDots);
    }

    // The versus screen's emblem as it stands after its slam: the spinning burst and the word, at the sunburst's heart.
    private static SceneObject DuelEmblem() => Layer(
        Box(0f, 0f,
            Icon(Art.Burst(Palette.Panel), 320f).Spinning(-10f),
            Skin.Title("Views/Vs/Versus", 152f).AtMost(256f).Turned(8f).Pulsing(0.04f, 0.9f))
            .At(Alignment.Center, 0f, DuelRise));

    public static SceneObject ConnectionLost()
    {
        var view = new ConnectionLostView
        {
            // The dim of every other popup: a dark red or blue over the launch's violet turned it a muddy brown.
            Blue = Palette.Dim,
            Red = Palette.Dim,
            // As wide as the startup failure's, so that neither leaves a last word alone on a third line.
            SplashText = Skin.Paragraph("Views/ConnectionLost/Splash", width: 880),
            GameText = Skin.Paragraph("Views/ConnectionLost/Game", width: 880),
            // Wide enough, side by side under the text, that the French and Japanese "play offline" keep the size of
            // the other buttons' words; the retry, the main way on, stays the larger.
            RetryButton = Skin.Button("Views/ConnectionLost/Retry", Palette.Go, width: 440f).Require<Button>(),
            PlayOfflineButton = Skin.Button("Views/ConnectionLost/PlayOffline", Palette.Plain, width: 400f).Require<Button>(),
            BackgroundImage = Solid(Color.White).Blocking().Require<Image>(),
        };
        return Skin.View(view, new ConnectionLostViewData(), ViewOrder.Message,
            view.BackgroundImage.SceneObject,
            Skin.Popup("Views/ConnectionLost/Title",
                Icon(Art.Offline, size: 192).Rocking(),
                view.SplashText,
                view.GameText,
                Row(gap: 32, view.PlayOfflineButton.SceneObject, view.RetryButton.SceneObject)));
    }

    public static SceneObject BlackBorders()
    {
        SceneObject[] bars = [Bar(Alignment.Top), Bar(Alignment.Bottom)];
        var view = new BlackBordersView { Borders = [.. bars.Select(bar => bar.RectTransform)] };
        return Skin.View(view, new BlackBordersViewData { ScreenHeightFactor = 0.22f }, ViewOrder.Popup, bars);

        static SceneObject Bar(Alignment edge) => Box(Screen.Width, 0, Solid(Palette.Curtain)).At(edge);
    }

    public static SceneObject OverlayMessages()
    {
        var view = new OverlayMessagesView();
        view.MandatoryBulletMessage = Skin.Popup("Views/OverlayMessages/MandatoryBullet/Title",
            Skin.Showpiece(Art.Cards, Palette.Epic.Light),
            Skin.Paragraph("Views/OverlayMessages/MandatoryBullet/Body", width: 720),
            Skin.Button("Views/OverlayMessages/Ok", Palette.Go)
                .With<Button>(button => button.Clicked += view.MandatoryBulletButtonClicked)).Hidden();
        return Skin.View(view, new OverlayMessagesViewData(), ViewOrder.Message, view.MandatoryBulletMessage);
    }

    public static SceneObject Privacy()
    {
        SceneObject on = Skin.SwitchLook(true);
        SceneObject off = Skin.SwitchLook(false);
        SceneObject analytics = Skin.Pressable(152, 72, on, off).Attach(new BooleanStateObject
        {
            Commands =
            {
                [true] = [new SetObjectsActive(true, on), new SetObjectsActive(false, off)],
                [false] = [new SetObjectsActive(false, on), new SetObjectsActive(true, off)],
            },
        });

        // Over every camera, because it also opens on the splash, which has none.
        return Skin.View(new PrivacyView(), new PrivacyViewData(), ViewOrder.Currencies + 10,
            Skin.Popup("Views/Privacy/Title",
                Row(gap: 32, Icon(Art.Shield, size: 160), Skin.Paragraph("Views/Privacy/Body", width: 720)),
                Skin.Well(Row(gap: 24,
                    Skin.Text("Views/Privacy/Analytics").Width(680).Align(Alignment.Left),
                    analytics.Bind(PrivacyView.UiB.ToggleAnalyticsButton))),
                Row(gap: 32,
                    Skin.Button("Views/Privacy/ReadMore", Palette.Info, width: 440, icon: Art.Link).Bind(PrivacyView.UiB.ReadMoreButton),
                    Skin.Button("Views/Privacy/AdSettings", Palette.Plain, width: 440, icon: Art.Ad).Bind(PrivacyView.UiB.SettingsButton)),
                Skin.CloseButton().Bind(PrivacyView.UiB.CloseButton))).Through(CameraStackType.None);
    }

    private static SceneObject Dots() => Row(gap: 16,
        [.. new[] { Palette.Pink, Palette.Play, Palette.Go }.Select((tone, i) =>
            Box(40, 64, Icon(Art.Badge(tone), size: 40).Floating(y: 12, period: 0.6f + 0.07f * i)))]);

    private static SceneObject FailureNotice() => Overlay(ViewOrder.Debug + 10,
        Skin.Popup("Views/StartupFailure/Title",
            Icon(Art.Warning, size: 192),
            Skin.Paragraph("Views/StartupFailure/Body", width: 880),
            Skin.Button("Views/StartupFailure/Quit", Palette.Danger).With<Button>(button => button.Clicked += Platform.Quit)));

    // As an advertisement takes every click, it takes the back key, which would otherwise leave the screen under it.
    private static SceneObject AdCard() => Overlay(ViewOrder.Message + 10,
        Skin.Popup("Views/StandIn/Ad/Title",
            Icon(Art.Ad, size: 224).Pulsing(),
            Skin.Paragraph("Views/StandIn/Ad/Body", width: 800),
            Dots())).Attach(new BackTriggerWhileEnabled());

    private static SceneObject ConsentForm()
    {
        // The back key closes the form, which stands over the privacy screen, instead of that screen behind it. The form
        // covers that screen as the pretend advertisement covers everything: through a dimmer alone the privacy popup's
        // ribbon and cross stood out around this one's, two popups in a heap.
        SceneObject closeButton = Skin.Button("Views/StandIn/Consent/Close", Palette.Go).OnBackKey().Out(out Button close);
        SceneObject form = Element("Consent Form").Holding(
                Skin.Wallpaper(),
                Skin.Popup("Views/StandIn/Consent/Title",
                    Icon(Art.Ad, size: 160),
                    Skin.Paragraph("Views/StandIn/Consent/Body", width: 800),
                    closeButton))
            .Attach(new Canvas { SortOrder = ViewOrder.Message + 10 })
            .Attach(new BackTriggerWhileEnabled { Trigger = closeButton.Require<BackButtonTrigger>() });
        close.Clicked += form.Destroy;
        return form;
    }

    // No view: these two must show whatever state the view service is in.
    private static SceneObject Overlay(int order, SceneObject content) =>
        Element("Overlay").Holding(Skin.Wallpaper().Blocking(), content).Attach(new Canvas { SortOrder = order });
}
