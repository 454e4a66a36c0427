using UiB = Quorvix.Pelmora.Localization.SettingsView.UiB;

namespace Jellbrawl.Playtest;

/// <summary>
/// Switches music, sound and quality, reads the privacy screen and its word on advertising, and changes the language there
/// and back.
/// </summary>
internal sealed class SettingsTour : Tour
{
    public override void Take(Tester tester, bool lateSave)
    {
        tester.Click(Hub, HubView.UiB.SettingsButton);
        var settings = tester.Look<ISettingsView>("settings");
        tester.Click(settings, lateSave ? UiB.MusicButton : UiB.SoundButton);
        tester.Check(Muted(lateSave ? AudioProgressId.Music : AudioProgressId.Sfx), "The switch did not mute its channel.");

        tester.Click(settings, UiB.QualityButton);
        tester.Click(SceneLoader.FindAll<QualityButton>().Single(button => button.Quality == 1));
        tester.Look<ISettingsView>("quality");
        tester.Check(QualityLevels.Current == 1, "The quality level did not change.");
        tester.Press(Key.Escape);

        tester.Click(settings, UiB.PrivacySettingsButton);
        var privacy = tester.Look<IPrivacyView>("privacy");
        tester.Click(privacy, PrivacyView.UiB.SettingsButton);
        tester.Pass(0.6f);
        tester.Picture("privacy-ad-settings");
        tester.CheckTextFits();
        // The back key closes the form over the privacy screen, and then the privacy screen.
        tester.Press(Key.Escape);
        tester.Check(GameState.Shows<IPrivacyView>(), "The back key closed the privacy screen under the form.");
        tester.Press(Key.Escape);

        if (GameLocalization.GetLanguages().Count > 1)
            ChangeLanguage(tester, settings);
        tester.Look<ISettingsView>("settings-changed");
        tester.Press(Key.Escape);
    }

    /// <summary>The language in use and the one stored: after a restart on another system language only the stored one can agree.</summary>
    public override string Kept() =>
        $"{Muted(AudioProgressId.Music)},{Muted(AudioProgressId.Sfx)},{QualityLevels.Current},{TranslationTable.Current.CurrentCode}"
        + $",{StorageLocator.Service.Settings.GameManager.GetLanguage()}";

    private static bool Muted(AudioProgressId channel) => StorageLocator.Service.Settings.GameManager.IsAudioMuted(channel);

    /// <summary>Switches to another language, finds both screens relabelled at once, and chooses the player's own again.</summary>
    private static void ChangeLanguage(Tester tester, ISettingsView settings)
    {
        string own = TranslationTable.Current.CurrentCode;
        string other = own == "de" ? "en" : "de";
        Label title = Choose(tester, settings, other, "languages").Bound(LanguageView.UiB.TitleOutline).Require<Label>();
        tester.Check(title.Text == TranslationTable.Current.Translate("Views/Settings/Language") && TranslationTable.Current.CurrentCode == other,
            $"The language screen was not relabelled in {other}: \"{title.Text}\".");
        tester.Look<ILanguagesView>($"languages-{other}");

        tester.Press(Key.Escape);
        Label version = tester.Look<ISettingsView>($"settings-{other}").Bound(UiB.VersionNumber).Require<Label>();
        tester.Check(version.Text == GameLocalization.Settings.GetVersionTranslation(),
            $"The settings screen still shows \"{version.Text}\" in {other}.");

        Choose(tester, settings, own, "languages-back");
        tester.Press(Key.Escape);
    }

    private static ILanguagesView Choose(Tester tester, ISettingsView settings, string code, string picture)
    {
        tester.Click(settings, UiB.LanguageButton);
        var languages = tester.Look<ILanguagesView>(picture);
        tester.Click(SceneLoader.FindAll<LanguageButton>().Single(button => button.NameKey == code));
        return languages;
    }
}
