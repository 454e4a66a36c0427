using UiB = Quorvix.Pelmora.Localization.SettingsView.UiB;

namespace Jellbrawl.Playtest;

/// <summary>Switches music, sound and quality, reads the privacy screen, and changes the language there and back.</summary>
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
        tester.Look<IPrivacyView>("privacy");
        tester.Press(Key.Escape);

        if (GameLocalization.GetLanguages().Count > 1)
            ChangeLanguage(tester, settings);
        tester.Look<ISettingsView>("settings-changed");
        tester.Press(Key.Escape);
    }

    public override string Kept() =>
        $"{Muted(AudioProgressId.Music)},{Muted(AudioProgressId.Sfx)},{QualityLevels.Current},{TranslationTable.Current.CurrentCode}";

    private static bool Muted(AudioProgressId channel) => StorageLocator.Service.Settings.GameManager.IsAudioMuted(channel);

    private static void ChangeLanguage(Tester tester, ISettingsView settings)
    {
        tester.Click(settings, UiB.LanguageButton);
        var title = tester.Look<ILanguagesView>("languages").Bound(LanguageView.UiB.TitleOutline).Require<Label>();
        (string own, string before) = (TranslationTable.Current.CurrentCode, title.Text);
        List<LanguageButton> buttons = SceneLoader.FindAll<LanguageButton>();

        tester.Click(buttons.Single(button => button.NameKey == (own == "de" ? "en" : "de")));
        tester.Check(title.Text != before, "The screen was not relabelled in the new language.");
        tester.Click(buttons.Single(button => button.NameKey == own));
        tester.Press(Key.Escape);
    }
}
