namespace Quorvix.Pelmora.Content.Tests;

/// <summary>The settings screen and its two choosers, reached from the hub as a player reaches them.</summary>
public sealed class SettingsScreenTests : InTheHub
{
    // Every text of the language marked, so that a label left in English shows.
    private const string Mark = "«";

    public SettingsScreenTests()
    {
        IReadOnlyDictionary<string, string> english = TranslationTable.ReadTexts("en");
        TranslationTable.Current.Define(new Language("de", "Deutsch"), english.ToDictionary(
            text => text.Key,
            text => text.Value.Contains("{pointer=") ? text.Value : Mark + text.Value));
        EnterHub();
        Tap(Hub.Bindings.Get<Button>(HubView.UiB.SettingsButton));
    }

    private static SettingsView Settings => (SettingsView)Views.Require<ISettingsView>();

    [Fact]
    public void A_new_language_relabels_every_text_on_the_screen_at_once_and_the_screens_behind_it()
    {
        Tap(Settings.Bindings.Get<Button>(SettingsView.UiB.LanguageButton));
        Choose("de");
        AssertAllMarked();

        Test.Press(Key.Escape);
        Test.Run(1f);
        AssertAllMarked();

        Test.Press(Key.Escape);
        UntilShown<IHubView>();
        AssertAllMarked();
    }

    [Fact]
    public void Switches_language_and_quality_are_saved_at_once()
    {
        Tap(Settings.Bindings.Get<Button>(SettingsView.UiB.MusicButton));
        Tap(Settings.Bindings.Get<Button>(SettingsView.UiB.SoundButton));
        Tap(Settings.Bindings.Get<Button>(SettingsView.UiB.QualityButton));
        int level = QualityLevels.Current == 0 ? 1 : 0;
        Tap(SceneLoader.FindAll<QualityButton>().Single(button => button.Quality == level));
        Assert.Equal([level], SceneLoader.FindAll<QualityButton>().Where(button => button.Tick.ActiveSelf).Select(button => button.Quality));
        Test.Press(Key.Escape);
        Test.Run(1f);
        Tap(Settings.Bindings.Get<Button>(SettingsView.UiB.LanguageButton));
        Choose("de");

        GameSettingsManager saved = new StorageService().Settings.GameManager;
        Assert.Equal(
            (true, true, "de", $"{level}"),
            (saved.IsAudioMuted(AudioProgressId.Music), saved.IsAudioMuted(AudioProgressId.Sfx), saved.GetLanguage(),
                Preferences.Get("Engine.QualityLevel")));
    }

    [Fact]
    public void Every_language_on_offer_shows_its_flag_before_its_name()
    {
        Tap(Settings.Bindings.Get<Button>(SettingsView.UiB.LanguageButton));
        UntilShown<ILanguagesView>();

        LanguageButton[] buttons = [.. SceneLoader.FindAll<LanguageButton>()];
        Assert.NotEmpty(buttons);
        Assert.All(buttons, button => Assert.True(button.Picture is { Sprite: not null, SceneObject.ActiveSelf: true }, button.NameKey));
    }

    [Fact]
    public void The_back_key_closes_the_advertising_consent_form_before_the_privacy_screen_under_it()
    {
        Tap(Settings.Bindings.Get<Button>(SettingsView.UiB.PrivacySettingsButton));
        var privacy = (PrivacyView)UntilShown<IPrivacyView>();
        Tap(privacy.Bindings.Get<Button>(PrivacyView.UiB.SettingsButton));
        Assert.Single(ConsentForms());

        Test.Press(Key.Escape);
        Test.Run(1f);
        Assert.Equal((0, true), (ConsentForms().Length, privacy.IsVisible));

        Test.Press(Key.Escape);
        Test.Run(1f);
        Assert.Equal((false, true), (privacy.IsVisible, Settings.Bindings.Get<SceneObject>(SettingsView.UiB.Back).ActiveSelf));
    }

    private static SceneObject[] ConsentForms() =>
        [.. SceneLoader.FindAll<Canvas>().Select(canvas => canvas.SceneObject).Where(found => found.Name == "Consent Form")];

    private void Choose(string code)
    {
        UntilShown<ILanguagesView>();
        Tap(SceneLoader.FindAll<LanguageButton>().Single(button => button.NameKey == code));
    }

    private static void AssertAllMarked()
    {
        string[] english = [.. InterfaceProbe.Visible<Label>()
            .Where(label => label.Text.Any(char.IsLetter) && !label.Text.Contains(Mark))
            .Select(label => $"\"{label.Text}\" at {label.SceneObject.Path}")];
        Assert.True(english.Length == 0, string.Join('\n', english));
    }
}
