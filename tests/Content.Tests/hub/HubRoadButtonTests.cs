namespace Quorvix.Pelmora.Content.Tests;

public sealed class HubRoadButtonTests : InTheHub
{
    // The road's name over its bar filled the room up to the world's badge, so that a long one touched the badge's ring.
    [Theory]
    [InlineData("pt")]
    [InlineData("ru")]
    [InlineData("it")]
    public void A_long_road_name_keeps_clear_of_the_world_badge_and_the_reward(string language)
    {
        using IDisposable lettering = LetteredAsDrawn();
        EnterHub();
        TranslationTable.Current.SetLanguage(language);
        Test.Step();
        Layout.Flush();

        WorldProgressHubButton road = SceneLoader.FindAll<WorldProgressHubButton>().Single();
        Label name = road.SceneObject.FindAllInChildren<LocalizedText>().Single(text => text.Term == "Views/Hub/Road").Require<Label>();
        Rect room = name.RectTransform.ScreenRect;
        float left = room.Center.X - (name.TextSize.X / 2f);
        float right = room.Center.X + (name.TextSize.X / 2f);
        float badge = road.CurrentWorldImage.RectTransform.ScreenRect.Max.X;
        float reward = road.IconImage.RectTransform.ScreenRect.Min.X;

        Assert.False(name.Overflows);
        Assert.True(left >= badge + 8f, $"\"{name.Text}\" begins at {left}, by the badge's edge at {badge}.");
        Assert.True(right <= reward - 8f, $"\"{name.Text}\" ends at {right}, by the reward's edge at {reward}.");
    }

    // The jelly's quest bar under its name was a light groove: at no wins it read, over the cake's icing, as a white slot
    // rather than as an empty bar. It is the skin's dark groove, as the road's bar beside it.
    [Fact]
    public void The_jellys_quest_bar_at_no_wins_is_a_dark_groove_as_the_roads_bar()
    {
        EnterHub();
        Test.RunUntil(() => Hub.Bindings.Get<SceneObject>(HubView.UiB.CharacterProgress).ActiveInHierarchy);

        Image fill = Hub.Bindings.Get<Image>(HubView.UiB.CurrentXP);
        Image quest = fill.RectTransform.Parent!.Parent!.SceneObject.Require<Image>();
        Image road = SceneLoader.FindAll<WorldProgressHubButton>().Single().CurrentXp.Require<Image>();
        Assert.Equal(0f, fill.FillAmount);
        Assert.Equal(road.Sprite?.Name, quest.Sprite?.Name);
        Assert.Equal(road.Color, quest.Color);
    }

    // The bar under the jelly's name shows its quest by the fill alone, between the trophy and the coins: the count of
    // wins is the collection's card's, and no text stands over the hub's bar.
    [Fact]
    public void The_jellys_quest_bar_on_the_hub_shows_its_fill_and_no_text()
    {
        for (int i = 0; i < 3; i++)
            Characters.AddWin(Characters.Selected);
        EnterHub();
        SceneObject bar = Hub.Bindings.Get<SceneObject>(HubView.UiB.CharacterProgress);
        Test.RunUntil(() => bar.ActiveInHierarchy && Hub.Bindings.Get<Image>(HubView.UiB.CurrentXP).FillAmount > 0f);

        Assert.Empty(bar.FindAllInChildren<Label>());
    }
}
