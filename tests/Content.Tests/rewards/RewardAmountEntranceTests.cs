namespace Quorvix.Pelmora.Content.Tests;

public sealed class RewardAmountEntranceTests : ShopFixture
{
    // A chest's coins or gems come up with its burst: an amount that fades in for the whole spring is a faint ghost on the
    // flash until the flash is over.
    [Fact]
    public void An_amount_is_whole_within_a_few_frames_of_coming_up_and_out_of_sight_once_it_has_gone()
    {
        (RewardView view, Transform amount) = FocusRewardView();

        Tween entrance = view.ShowCurrencyReward("Gems", 16, 16, 0f);
        Test.Step(3);
        Assert.Equal(1f, CanvasGroup.AlphaOf(amount), 3);
        Assert.True(amount.LocalScale.X < 1f, "The amount has stopped springing already.");
        Test.RunUntil(() => entrance.Finished.IsCompleted);

        Tween exit = view.HideCurrencyReward();
        Test.Step(3);
        Assert.Equal(1f, CanvasGroup.AlphaOf(amount), 3);
        Test.RunUntil(() => exit.Finished.IsCompleted);
        Assert.Equal(0f, CanvasGroup.AlphaOf(amount), 3);
    }

    // The summary's fade is not waited for: the bonus that follows comes up as the panel goes, its amount at once.
    [Fact]
    public void An_amount_after_a_loot_summary_comes_up_as_the_summary_fades()
    {
        (RewardView view, Transform amount) = FocusRewardView();
        Transform summary = view.Bindings.Get<SceneObject>(RewardView.UiB.RewardSummaryWidget).Transform;
        view.AddRewardSummaries([], ChestMainType.RegularSmall, ChestSubType.None);
        _ = view.PlaySummary();
        Test.Run(1f);

        view.HideRewardSummary();
        view.ShowCurrencyReward("Coins", 1000, 1000, 0f);
        Test.Step(3);

        Assert.True(CanvasGroup.AlphaOf(summary) > 0f, "The summary had gone already.");
        Assert.Equal(1f, CanvasGroup.AlphaOf(amount), 3);
    }

    // The title's way out is its way in rewound. Put into the card's sequence it was played forwards, so the card went and
    // its name stayed up, over the summary that came next.
    [Fact]
    public void A_cards_name_leaves_with_the_card()
    {
        (RewardView view, Transform title) = FocusRewardView();
        BulletProgressionData progress = Progress.BulletManager.GetStatisticsForBullet(Projectile.Knife).ProgressionData;

        Tween entrance = Test.Finish(view.ShowEvolutionCardReward(progress, "Knife", 3, false, ProjectileRarity.Common));
        Test.RunUntil(() => entrance.Finished.IsCompleted);
        Assert.Equal(1f, CanvasGroup.AlphaOf(title), 3);

        Tween exit = view.HideEvolutionCardReward();
        Test.RunUntil(() => exit.Finished.IsCompleted);
        Test.Step(30);
        Assert.Equal(0f, CanvasGroup.AlphaOf(title), 3);
    }

    // A count past the level's need, as "48/5", comes with the evolve arrow once the bar is full; one card short has none,
    // nor has a bullet at its highest level, whose full bar reads "MAX".
    [Theory]
    [InlineData(1, -1, false)]
    [InlineData(1, 0, true)]
    [InlineData(1, 43, true)]
    [InlineData(-1, 0, false)]
    public void A_card_bar_shows_the_evolve_arrow_once_the_cards_are_enough(int level, int past, bool arrow)
    {
        (RewardView view, _) = FocusRewardView();
        BulletProgressionData progress = Progress.BulletManager.GetStatisticsForBullet(Projectile.Knife).ProgressionData;
        progress.CurrentLevel = level < 0 ? progress.MaxLevel : level;
        if (level >= 0)
            progress.CurrentCardAmount = progress.BulletLevelTotalThresholds[level] + progress.CurrentEvolutionThreshold + past;

        Tween entrance = Test.Finish(view.ShowEvolutionCardReward(progress, "Knife", 3, false, ProjectileRarity.Common));
        Test.RunUntil(() => entrance.Finished.IsCompleted);
        Test.Step(3);

        var bar = view.FindInChildren<BulletEvoProgressRewardWidget>()!;
        var (current, needed) = progress.GetCurrentUpgradeNumbers();
        Assert.Equal(needed > 0 ? $"{current}/{needed}" : "MAX", bar.Bindings.Get<OutlinedTextField>(BulletEvoProgressRewardWidget.UiB.XPTextOutline).Text);
        Assert.Equal(arrow, bar.Transform.FindDescendant("Ready")!.SceneObject.ActiveInHierarchy);
    }

    // The hub's reward view, in focus, with the place its amount or a card's name comes up in.
    private (RewardView View, Transform Amount) FocusRewardView()
    {
        StartInHub();
        var view = (RewardView)Views.Require<IRewardView>();
        Test.Finish(Views.FocusView<IRewardView>());
        return (view, view.Bindings.Get<SceneObject>(RewardView.UiB.CurrencyReward).Transform);
    }
}
