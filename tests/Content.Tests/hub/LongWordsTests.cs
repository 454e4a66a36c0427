using Look = Quorvix.Pelmora.HubScreens.CharacterSelectButton.VisualState;
using OverlayB = Quorvix.Pelmora.HubScreens.BulletInfoOverlayWidget.UiB;
using PanelB = Quorvix.Pelmora.HubScreens.BulletEvoProgressWidget.UiB;
using StatsB = Quorvix.Pelmora.HubScreens.SpecialBulletInfoStats.UiB;

namespace Quorvix.Pelmora.Content.Tests;

/// <summary>Texts that are longer in some languages than in English keep nearly their full size, lettered as drawn.</summary>
public sealed class LongWordsTests : InTheHub
{
    // "Premio de evento" stood at three fifths of its size on one line of the jelly's button.
    [Theory]
    [InlineData("es")]
    [InlineData("pt")]
    [InlineData("fr")]
    [InlineData("it")]
    [InlineData("ru")]
    public void The_jelly_buttons_shop_and_event_captions_take_two_lines_rather_than_shrink(string language)
    {
        using IDisposable lettering = LetteredAsDrawn();
        EnterHub();
        Click(Hub, HubView.UiB.CharacterViewButton);
        UntilShown<ICharacterView>();
        InLanguage(language);
        var view = (CharacterView)Views.Require<ICharacterView>();
        SceneObject button = view.Bindings.Get<CharacterSelectButton>(CharacterView.UiB.CharacterSelectButton).SceneObject;
        Rect plate = button.RectTransform.ScreenRect;

        foreach (Look look in (Look[])[Look.Shop, Look.Event])
        {
            Label caption = button.FindAllInChildren<LocalizedText>(includeInactive: true)
                .Single(text => text.Term == $"Views/CharacterView/CharacterSelect/{look}").Require<Label>();
            caption.SceneObject.Transform.Parent!.SceneObject.SetActive(true);
            Layout.Flush();

            Assert.False(caption.Overflows, $"\"{caption.Text}\" overflows.");
            Assert.True(caption.DrawnFontSize >= 0.7f * caption.FontSize, $"\"{caption.Text}\" is drawn at {caption.DrawnFontSize}.");
            // Two lines at 0.88 of the size ran into the plate's rim above and sat on its lip below: the lines, their
            // outlines and a little room stand within seven tenths of the plate's height.
            float lines = caption.TextSize.Y - 0.3f * caption.DrawnFontSize;
            Assert.True(lines <= 0.7f * plate.Height, $"\"{caption.Text}\" takes {lines} of the plate's {plate.Height}.");
        }
    }

    // "+3x12 Schaden" stood at two thirds of its size in the special tile of the damage pop-up.
    [Theory]
    [InlineData("de")]
    [InlineData("ja")]
    [InlineData("es")]
    [InlineData("pt")]
    [InlineData("it")]
    public void A_shot_counts_special_damage_keeps_its_size_in_its_tile(string language)
    {
        using IDisposable lettering = LetteredAsDrawn();
        BulletInfoView screen = OpenBulletsIn(language);
        var frame = screen.Bindings.Get<BulletInfoOverlayWidget>(BulletInfoView.UiB.BulletInfoOverlayWidget)
            .Bindings.Get<BulletInfoStatsFrame>(OverlayB.BulletInfoEnvironmentStatsFrameSpecial);
        frame.SetValue("3x12", BulletInfoStatFormat.Dmg, highlight: false, BulletInfoStatFormat.Plus);
        Label value = frame.Value;
        Layout.Flush();

        Assert.False(value.Overflows);
        Assert.True(value.DrawnFontSize >= 0.92f * value.FontSize, $"\"{value.Text}\" is drawn at {value.DrawnFontSize}.");
    }

    // "11 h 59 min" and "11時間59分" shrank on the tag under the event's tile.
    [Theory]
    [InlineData("fr")]
    [InlineData("ja")]
    [InlineData("ko")]
    [InlineData("zh")]
    public void An_events_countdown_in_hours_and_minutes_keeps_the_tiles_size_of_letters(string language)
    {
        using IDisposable lettering = LetteredAsDrawn();
        EnterHub();
        InLanguage(language);
        HubEventButtonWidget button = Hub.GetEventButtonWidget();
        button.SceneObject.SetActive(true);
        button.SetStatusText(Timer.DurationText(new TimeSpan(11, 59, 30)));
        Label status = button.Bindings.Get<OutlinedTextField>(HubEventButtonWidget.UiB.StatusTextOutline).Require<Label>();
        Layout.Flush();

        Assert.True(status.DrawnFontSize >= 0.96f * status.FontSize, $"\"{status.Text}\" is drawn at {status.DrawnFontSize}.");
    }

    // The bomb's and the little nuke's how-to line broke in two under its heading in English.
    [Fact]
    public void The_detonating_bullets_how_to_line_stands_on_one_line_in_English()
    {
        using IDisposable lettering = LetteredAsDrawn();
        BulletInfoView screen = OpenBulletsIn("en");
        Label line = screen.SpecialBulletInfoStats.Get<Label>(StatsB.HowToPlayText);
        foreach (string bullet in (string[])["Bomb", "MiniNuke"])
        {
            line.Text = TranslationTable.Current.Translate($"Bullet Data/{bullet}/Overlay/Special");
            Layout.Flush();
            Assert.True(line.TextSize.Y < 1.5f * line.DrawnFontSize, $"\"{line.Text}\" takes {line.TextSize.Y} px of height.");
        }
    }

    // "Max damage", "Energy" and "Type" stood at or under the skin's smallest size over figures twice their height; larger,
    // the longest still keep to that size, and a long heading over the damage stays off the information mark on its corner.
    [Theory]
    [InlineData("en")]
    [InlineData("de")]
    [InlineData("es")]
    [InlineData("it")]
    [InlineData("ja")]
    public void The_bullet_screens_figure_headings_read_at_a_glance_clear_of_the_information_marks(string language)
    {
        using IDisposable lettering = LetteredAsDrawn();
        BulletInfoView screen = OpenBulletsIn(language);
        Layout.Flush();
        var stats = (SpecialBulletInfoStats)screen.SpecialBulletInfoStats;
        SceneObject damage = screen.BulletEvoProgressWidget.Bindings.Get<SceneObject>(PanelB.DamageButton);
        SceneObject type = stats.Bindings.Get<SceneObject>(StatsB.Type);

        foreach (string term in (string[])["Views/Bullets/Single/Stats/Max", "Views/Bullets/Single/Energy", "Views/Bullets/Single/Type"])
        {
            Label heading = screen.SceneObject.FindAllInChildren<LocalizedText>().Single(text => text.Term == term).Require<Label>();
            Assert.False(heading.Overflows, $"\"{heading.Text}\" overflows.");
            Assert.True(heading.DrawnFontSize > Skin.SmallText, $"\"{heading.Text}\" is drawn at {heading.DrawnFontSize}.");
            Rect box = heading.RectTransform.ScreenRect;
            Rect words = Rect.FromCorners(box.Center - (heading.TextSize / 2f), box.Center + (heading.TextSize / 2f));
            foreach (SceneObject tile in (SceneObject[])[damage, type])
            {
                Label mark = tile.FindAllInChildren<Label>().Single(label => label.Text == "i");
                Rect badge = ((RectTransform)mark.Transform.Parent!).ScreenRect;
                Assert.False(words.Overlaps(badge), $"\"{heading.Text}\" runs under the information mark: {words} over {badge}.");
            }
        }
    }

    // The bullet screen, opened from the hub and then put into the language.
    private BulletInfoView OpenBulletsIn(string language)
    {
        EnterHub();
        Click(Hub, HubView.UiB.BulletLibraryWidget);
        UntilShown<IBulletInfoView>();
        InLanguage(language);
        return (BulletInfoView)Views.Require<IBulletInfoView>();
    }

    private void InLanguage(string language)
    {
        TranslationTable.Current.SetLanguage(language);
        Test.Step();
    }
}
