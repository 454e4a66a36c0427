/*
 * Drives the settings and the screens opened from them by taps and Escape, then reads visible
 * labels, panel rectangles and saved values. The constructor runs before each test, so each begins
 * with the settings open and a "de" language made of marked English texts. Tests that pick it
 * through Choose can tell relabelled texts from stale ones with AssertAllMarked. The layout test
 * finds panels with PanelAround and measures them with AssertFills and AssertReadable.
 */
namespace Quorvix.Pelmora.Content.Tests;

/// <summary>The settings screen and its two choosers, reached from the hub as a player reaches them.</summary>
public sealed class SettingsScreenTests : InTheHub
{
    // Every text of the language marked, so that a label left in English shows.
    private const string Mark = "«";

    public SettingsScreenTests()
    {
        IReadOnlyDictionary<string, string> english = TranslationTable.ReadTexts("en");
        // "Music" would become "«Music". A text holding "{pointer=" is kept exactly as it is, so
        // it carries no mark and AssertAllMarked would report it if it were on screen with letters
        // in it.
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

        // Each Escape uncovers a screen that was opened before the language changed, so its labels
        // pass only if they were relabelled in place.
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
        // Picks a level other than the current one, 0 becoming 1 and anything else becoming 0, so
        // that the tap is a real change.
        int level = QualityLevels.Current == 0 ? 1 : 0;
        Tap(SceneLoader.FindAll<QualityButton>().Single(button => button.Quality == level));
        // Comparing the whole list, not just the tapped button, also catches a mark left on the
        // previous level.
        Assert.Equal([level], SceneLoader.FindAll<QualityButton>().Where(button => button.FindInChildren<ChosenMark>()?.SceneObject.ActiveSelf == true).Select(button => button.Quality));
        Test.Press(Key.Escape);
        Test.Run(1f);
        Tap(Settings.Bindings.Get<Button>(SettingsView.UiB.LanguageButton));
        Choose("de");

        // Read through a new service rather than the running game's managers, so that a choice
        // held only in memory does not pass as saved. Quality is compared as text from the
        // preferences, level 1 as "1". The two mutes come out true after one tap each only because
        // both start unmuted.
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
        // Inactive pictures are searched too, but the pattern then demands an active image with a
        // sprite, so a missing, hidden or empty flag fails under its button's name key.
        Assert.All(buttons, button => Assert.True(
            button.FindInChildren<LanguagePicture>(includeInactive: true)?.Find<Image>() is { Sprite: not null, SceneObject.ActiveSelf: true },
            button.NameKey));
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
        // The count and the visibility are compared together: the first Escape must take the form
        // and nothing else, and the second one the privacy screen, leaving the settings.
        Assert.Equal((0, true), (ConsentForms().Length, privacy.IsVisible));

        Test.Press(Key.Escape);
        Test.Run(1f);
        Assert.Equal((false, true), (privacy.IsVisible, Settings.Bindings.Get<SceneObject>(SettingsView.UiB.Back).ActiveSelf));
    }

    [Fact]
    public void The_settings_and_the_language_screen_fill_the_screen_as_the_others_do_with_words_at_reading_size()
    {
        AssertFills(PanelAround(Settings.Bindings.Get<SceneObject>(SettingsView.UiB.MusicButton)), "settings");

        Tap(Settings.Bindings.Get<Button>(SettingsView.UiB.QualityButton));
        Test.Run(1f);
        // Kept as a reference, because the filter below picks the settings' labels by comparing
        // their panel with this one. Widths are checked first, so a label then counts as showing
        // only if it reaches above or below the chooser.
        RectTransform under = PanelAround(Settings.Bindings.Get<SceneObject>(SettingsView.UiB.MusicButton));
        Rect settings = under.ScreenRect;
        Rect quality = PanelAround(SceneLoader.FindAll<QualityButton>().First().SceneObject).ScreenRect;
        Assert.True(quality.Min.X <= settings.Min.X + 1f && quality.Max.X >= settings.Max.X - 1f,
            $"The graphics chooser {quality} leaves the settings {settings} showing beside it.");
        // The words of the settings under it stay hidden, though the lips of their sweets may show.
        string[] showing = [.. InterfaceProbe.Visible<Label>()
            .Where(label => label.Text.Length > 0 && PanelAround(label.SceneObject) == under)
            .Where(label => label.RectTransform.ScreenRect is var words
                && (words.Min.Y < quality.Min.Y || words.Max.Y > quality.Max.Y))
            .Select(label => $"\"{label.Text}\"")];
        Assert.True(showing.Length == 0, $"The graphics chooser {quality} leaves {string.Join(", ", showing)} showing.");
        AssertReadable(quality, "graphics");
        Test.Press(Key.Escape);
        Test.Run(1f);

        Tap(Settings.Bindings.Get<Button>(SettingsView.UiB.LanguageButton));
        UntilShown<ILanguagesView>();
        AssertFills(PanelAround(SceneLoader.FindAll<LanguageButton>().First().SceneObject), "languages");
    }

    /// <summary>
    /// Climbs from the object itself to the nearest one named "Panel". Without such an ancestor the
    /// result is null despite the signature, which the label filter relies on to leave out labels
    /// that stand in no panel.
    /// </summary>
    private static RectTransform PanelAround(SceneObject inside)
    {
        Transform? at = inside.Transform;
        while (at is not null && at.SceneObject.Name != "Panel")
            at = at.Parent;
        return (RectTransform)at!;
    }

    /// <summary>Reaches from one margin of the screen to the other, stands most of its height, and is drawn in words to read.</summary>
    private static void AssertFills(RectTransform panel, string screen)
    {
        // Settles pending layout first, or the rectangle could be measured before it is up to
        // date.
        Layout.Flush();
        Rect rect = panel.ScreenRect;
        Assert.True(rect.Min.X >= Ui.Margin - 1f && rect.Max.X <= Screen.Width - Ui.Margin + 1f, $"The {screen} panel {rect} crosses the margins.");
        // With a screen 1000 wide and a margin of 20, the edges must lie between 19 and 981 and
        // the width be at least 1000 - 40 - 8 = 952.
        Assert.True(rect.Width >= Screen.Width - (2f * Ui.Margin) - 8f && rect.Height >= 0.7f * Screen.Height,
            $"The {screen} panel {rect} leaves the screen empty around it.");
        AssertReadable(rect, screen);
    }

    /// <summary>
    /// A label belongs to the panel if its centre lies inside, whatever its parent. The drawn size
    /// is tested, so text shrunk to fit is caught, with half a unit allowed for rounding.
    /// </summary>
    private static void AssertReadable(Rect panel, string screen)
    {
        string[] small = [.. InterfaceProbe.Visible<Label>()
            .Where(label => label.Text.Length > 0 && panel.Contains(label.RectTransform.ScreenRect.Center) && label.DrawnFontSize < Skin.HeadingText - 0.5f)
            .Select(label => $"\"{label.Text}\" at {label.DrawnFontSize:0}")];
        Assert.True(small.Length == 0, $"On the {screen}: {string.Join(", ", small)}.");
    }

    /// <summary>
    /// Matched by the canvas object's name, so renaming that object breaks the count.
    /// </summary>
    private static SceneObject[] ConsentForms() =>
        [.. SceneLoader.FindAll<Canvas>().Select(canvas => canvas.SceneObject).Where(found => found.Name == "Consent Form")];

    /// <summary>
    /// Waits for the language screen before looking for its buttons. Exactly one button must carry
    /// the code, and Tap then runs the game on for a moment before the caller looks at labels.
    /// </summary>
    private void Choose(string code)
    {
        UntilShown<ILanguagesView>();
        Tap(SceneLoader.FindAll<LanguageButton>().Single(button => button.NameKey == code));
    }

    /// <summary>
    /// Labels without letters, such as "12", are skipped since they need no translation. The mark
    /// may stand anywhere, so a text composed around a translated part passes as well.
    /// </summary>
    private static void AssertAllMarked()
    {
        string[] english = [.. InterfaceProbe.Visible<Label>()
            .Where(label => label.Text.Any(char.IsLetter) && !label.Text.Contains(Mark))
            .Select(label => $"\"{label.Text}\" at {label.SceneObject.Path}")];
        Assert.True(english.Length == 0, string.Join('\n', english));
    }
}
