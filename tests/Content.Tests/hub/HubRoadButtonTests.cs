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

    // The bar between the trophy and the coins had only its fill, so the player could not tell how many wins the reward
    // is away; the collection's card counts the same quest. The hub's bar says it too, and keeps up with new wins.
    [Fact]
    public void The_jellys_quest_bar_counts_its_wins_as_the_collection_does()
    {
        for (int i = 0; i < 3; i++)
            Characters.AddWin(Characters.Selected);
        EnterHub();
        OutlinedTextField count = Hub.Bindings.Get<OutlinedTextField>(HubView.UiB.CharacterProgressCount);
        Test.RunUntil(() => count.Text.Length > 0);
        string target = count.Text.Split('/')[^1];
        Assert.Equal($"3/{target}", count.Text);
        Assert.True(int.Parse(target) > 4 && count.SceneObject.ActiveInHierarchy, count.Text);

        Characters.AddWin(Characters.Selected);
        Hub.ForceRefresh();
        Test.RunUntil(() => count.Text != $"3/{target}");
        Assert.Equal($"4/{target}", count.Text);
    }
}
