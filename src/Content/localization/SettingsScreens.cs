using static Quorvix.Pelmora.Content.Ui;
using UiB = Quorvix.Pelmora.Localization.SettingsView.UiB;

namespace Quorvix.Pelmora.Content;

/// <summary>The settings, with the language and quality choosers.</summary>
internal static class SettingsScreens
{
    // Two of them side by side, with the panel's gap and padding, reach from one margin of the screen to the other, as
    // the other screens' panels do.
    private const float Wide = (Screen.Width - (2 * Margin) - (2 * PanelSide) - Gap) / 2f;

    private const float PanelSide = 56f;
    private const float Gap = 32f;

    // As large as the settings' own buttons, and as wide for the narrower gap between them, so that the chooser covers the
    // panel that it opens over, and hides every word on it.
    private const float QualityGap = 24f;
    private const float QualityWidth = Wide + ((Gap - QualityGap) / 2f);

    private const float SwitchHeight = 300f;
    private const float EntryHeight = 144f;
    private const float LanguageHeight = 120f;
    private const float LanguageFlag = 104f;

    private static readonly ButtonState[] OnAndOff = [ButtonState.On, ButtonState.Off];

    // The flag of the country that most of a language's players know it from.
    private static readonly Dictionary<string, CountryFlags> LanguageFlags = new()
    {
        ["en"] = CountryFlags.GB,
        ["es"] = CountryFlags.ES,
        ["pt"] = CountryFlags.BR,
        ["de"] = CountryFlags.DE,
        ["fr"] = CountryFlags.FR,
        ["it"] = CountryFlags.IT,
        ["ru"] = CountryFlags.RU,
        ["ko"] = CountryFlags.KR,
        ["ja"] = CountryFlags.JP,
        ["zh"] = CountryFlags.CN,
    };

    public static SceneObject Settings() => Skin.View(new SettingsView(), new SettingsViewData(), ViewOrder.Screen,
        Skin.Wallpaper(),
        Skin.BackButton().Bind(UiB.Back),
        Skin.Ribbon(Skin.Text("Views/Settings/Title"), Palette.Pink).At(Alignment.Top, y: -Margin),
        Skin.Panel(
            Row(gap: Gap,
                Switch(AudioProgressId.Music, Art.Music).Bind(UiB.MusicButton),
                Switch(AudioProgressId.Sfx, Art.Sound).Bind(UiB.SoundButton)),
            Skin.Divider(),
            Row(gap: Gap,
                Entry("Language", Art.Globe, Palette.Info).Attach(new HideLanguage()).Bind(UiB.LanguageButton),
                Entry("Quality", Art.Bolt, Palette.Info).Attach(new HideQuality()).Bind(UiB.QualityButton)),
            Row(gap: Gap,
                Entry("Privacy", Art.Shield, Palette.Plain).Bind(UiB.PrivacySettingsButton),
                Entry("Rate", Art.Star, Palette.Plain).Bind(UiB.RateGameButton)))
            .Pad(new Insets(PanelSide, PanelSide, 56f, 64f)).At(Alignment.Center, y: -44).PopIn(from: 0.85f),
        Skin.Value(size: Skin.SmallText).Tint(Palette.Lilac).At(Alignment.Bottom, y: Margin).Bind(UiB.VersionNumber),
        QualityOverlay().Bind(UiB.QualityOverlayWidget));

    public static SceneObject Languages()
    {
        SceneObject grid = Grid(columns: 2, cell: new Vector2(Wide, LanguageHeight), gap: 24);
        var view = new LanguageView { Container = grid.Transform, LanguageButton = new Template("Language", Language) };
        return Skin.View(view, new LanguageViewData(), ViewOrder.Screen,
            Skin.Wallpaper(),
            Skin.BackButton().Bind(LanguageView.UiB.Close),
            Skin.Ribbon(Skin.Text("Views/Settings/Language").Bind(LanguageView.UiB.TitleOutline), Palette.Pink).At(Alignment.Top, y: -Margin),
            Skin.Panel(grid).Pad(new Insets(PanelSide, PanelSide, 56f, 64f)).At(Alignment.Center, y: -64).PopIn(from: 0.85f));
    }

    private static SceneObject Entry(string name, Sprite icon, Tone tone) =>
        Skin.Button($"Views/Settings/{name}Button", tone, Wide, EntryHeight, icon);

    private static SceneObject Switch(AudioProgressId channel, Sprite icon)
    {
        SceneObject label = Skin.Text($"Views/Settings/{channel}/On", Skin.HeadingText + 8f).AtMost(Wide - 64).Out(out LocalizedText text);
        // Switched off, the picture is struck through, so that it says so before the words do.
        SceneObject picture = Icon(icon, size: 144).Holding(Icon(Art.Mute, size: 144).Out(out Image struck));
        SceneObject button = Skin.Button(Palette.Go, Wide, SwitchHeight, Column(gap: 8, picture, label))
            .With<StateButton>(states => states.States = OnAndOff)
            .With<StateFeedbackUiButtonAudioTrigger>(sound => sound.States = OnAndOff)
            .Attach(new StateAudioSync { AudioProgressId = channel })
            .Attach(new StateActionAudioControl { AudioProgressId = channel, States = OnAndOff });
        SceneObject plate = button.Transform.FindDescendant("Plate")!.SceneObject;
        plate.Holding(Layer().Backed(Art.Button(Palette.Muted), borderScale: 1.4f).Out(out Image switchedOff));
        foreach (ButtonState state in OnAndOff)
        {
            button.Add(new StateFeedbackChangeImageAlpha { States = [state], Image = switchedOff, Alpha = state == ButtonState.On ? 0f : 1f });
            button.Add(new StateFeedbackChangeImageAlpha { States = [state], Image = struck, Alpha = state == ButtonState.On ? 0f : 1f });
            button.Add(new StateLocalization { States = [state], TextField = text, Term = $"Views/Settings/{channel}/{state}" });
        }

        return button;
    }

    private static SceneObject Language()
    {
        // The flag stands before the name, so the eye finds its language before reading it; the name keeps the middle of
        // what is left between the flag and the tick.
        SceneObject flag = Icon(null, size: LanguageFlag).At(Alignment.Left, x: 32f, y: 2f).Attach(new LanguagePicture
        {
            PictureOf = code => LanguageFlags.TryGetValue(code, out CountryFlags country) ? FlagContent.Of(country) : null,
        });
        SceneObject label = Skin.Value(size: Skin.HeadingText).AtMost(Wide - LanguageFlag - 176f).At(Alignment.Center, x: 20f);
        SceneObject button = Skin.Button(Palette.Info, Wide, LanguageHeight, flag, label);
        Chosen(button, Alignment.Right, x: -28f, y: 9f);
        return button.Attach(new LanguageButton { LanguageTitle = label.Require<Label>() });
    }

    private static SceneObject Quality()
    {
        SceneObject label = Skin.Value(size: Skin.HeadingText).AtMost(QualityWidth - 176);
        SceneObject button = Skin.Button(Palette.Info, QualityWidth, EntryHeight, label);
        Chosen(button, Alignment.Left, x: 24f, y: 9f);
        return button.Attach(new QualityButton { QualityTitle = label.Require<Label>() });
    }

    // What is in use turns the sweet green under its tick, so that it stands out of the blue ones at a glance.
    private static void Chosen(SceneObject button, Alignment place, float x, float y)
    {
        // The tick lies on a white badge, as a green one would fade into the green sweet. The plate reaches under the lip,
        // which the content stands above.
        SceneObject tick = Picture(Art.Badge(Palette.Paper), Icon(Art.Check, size: 46)).Size(64, 64).At(place, x, y);
        SceneObject chosen = Layer(tick).Backed(Art.Button(Palette.Go)).Named("Chosen").Attach(new ChosenMark());
        button.Transform.FindDescendant("Plate")!.SceneObject.Holding(chosen);
    }

    private static SceneObject QualityOverlay() => Skin.Popup(Skin.Text("Views/Settings/Quality").Bind(QualityOverlayWidget.UiB.TitleText), PopupPlace.UnderTitle,
        Skin.Well(Row(gap: 24,
            Icon(Art.Bolt, size: 96),
            Skin.Value(size: Skin.TitleText).Shaded(Palette.Play).AtMost(560)
                .Attach(new QualityLocalization()).Bind(QualityOverlayWidget.UiB.CurrentQualityText))),
        Grid(columns: 2, cell: new Vector2(QualityWidth, EntryHeight), gap: QualityGap).Bind(QualityOverlayWidget.UiB.ButtonContainer),
        Skin.CloseButton().Bind(QualityOverlayWidget.UiB.Close))
        .Group(alpha: 0f).Run(new QualityOverlayWidget { QualityButton = new Template("Quality", Quality) });
}
