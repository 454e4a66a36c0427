using Summed = Quorvix.Pelmora.Rewards.RewardSummaryWidget.UiB;

namespace Quorvix.Pelmora.Content.Tests;

public sealed class RewardSummaryLayoutTests : ShopFixture
{
    [Theory]
    [InlineData(1)]
    [InlineData(7)]
    public void The_list_the_no_bonus_line_and_the_button_stack_however_long_the_list_and_the_line(int rows)
    {
        StartInHub();
        var view = (RewardView)Views.Require<IRewardView>();
        var summary = view.Bindings.Get<RewardSummaryWidget>(RewardView.UiB.RewardSummaryWidget);
        for (int i = 0; i < rows; i++)
            summary.RewardSummaryObjectPrefab.Instantiate(summary.RewardSummaryObjectContainer);
        summary.Bindings.Get<OutlinedTextField>(Summed.NoBonusText).Text =
            "Pas de bonus cette fois-ci. Les plus gros coffres ont de meilleures chances, alors garde espoir !";
        summary.Bindings.Get<SceneObject>(Summed.ExtraBonusChoice).SetActive(false);
        Layout.Rebuild(view.SceneObject.RectTransform);

        Rect list = summary.RewardSummaryObjectContainer.SceneObject.RectTransform.ScreenRect;
        Rect line = summary.Bindings.Get<SceneObject>(Summed.NoBonusText).RectTransform.ScreenRect;
        Rect button = summary.Bindings.Get<SceneObject>(Summed.Back).RectTransform.ScreenRect;
        Assert.True(line.Height > button.Height * 0.4f, "The line did not wrap.");
        Assert.False(list.Overlaps(line), "The list runs into the line.");
        Assert.False(line.Overlaps(button), "The line runs into the button.");
        Assert.False(list.Overlaps(button), "The list runs into the button.");
    }
}
