/*
 * Follows rewards from the queue through their presentations to the end of the reward screen. A
 * test adds rewards, starts PresentRewards, waits until a certain presentation is current, then
 * taps or picks and looks at the view, the stage, the wallet or the reference counts of the asset
 * libraries. The task from PresentRewards stays open while a presentation waits for the player, so
 * tests either finish it to check the cleanup or let it go. Several waits come in pairs, first for
 * something to appear and then for it to leave, and their order carries the test.
 */
using Summary = Quorvix.Pelmora.Rewards.RewardSummaryWidget.UiB;

namespace Quorvix.Pelmora.Tests;

public sealed class RewardPresentationTests : RewardFixture
{
    private static readonly ChestContentEntry Coins = new ChestContentCurrency(CurrencyType.Coin, 100);

    /// <summary>
    /// A chest takes the given number of taps. The Victory chest ends without a summary, while the
    /// other two stop at one that waits for the player.
    /// </summary>
    [Theory]
    [InlineData(ChestMainType.Victory, 1, false)]
    [InlineData(ChestMainType.RegularSmall, 3, true)]
    [InlineData(ChestMainType.ShopLarge, 5, true)]
    public void A_chest_stays_put_under_its_pokes_and_bursts_on_the_last(ChestMainType type, int hits, bool hasSummary)
    {
        Rewards.AddChest(type, ChestSubType.None, 0, [Coins], winstreak: false);
        Task presented = Rewards.PresentRewards();
        var presentation = Until<ChestRewardPresentation>();
        Game.Run(1f);
        SoftbodyChest chest = presentation.Chest!;
        Transform body = chest.Require<SoftbodyEntity>().Softbody.Transform;
        for (int i = 0; i < hits; i++)
        {
            // Checked before each tap, so the chest may not burst until the last one has landed.
            Assert.False(chest.WaitForOutcome.IsCompleted);
            // Height is left out, so the body may bounce but not wander sideways.
            Assert.InRange((body.Position - chest.Transform.Position).WithY(0f).Length(), 0f, 0.3f);
            Assert.InRange(chest.Transform.LocalScale.X, 1f, 1.6f);
            TapScreen();
            Game.Run(0.6f);
        }

        Assert.IsType<CurrencyRewardPresentation>(Rewards.Current);
        // Enough time for the coins to leave by themselves. After that either the summary is
        // current and the task still open, or all is over.
        Game.Run(8f);
        Assert.Equal(hasSummary, Rewards.Current is ChestSummaryPresentation);
        Assert.Equal(!hasSummary, presented.IsCompleted);
    }

    // The chest gives way to its first loot in the moment that it bursts, with the backdrop back to its own colour: the
    // loot's amount comes out of the burst.
    [Fact]
    public void A_chest_gives_way_to_its_first_loot_as_it_bursts()
    {
        Rewards.AddChest(ChestMainType.Victory, ChestSubType.None, 0, [Coins], winstreak: false);
        Rewards.PresentRewards().Forget();
        var presentation = Until<ChestRewardPresentation>();
        Game.Run(1f);
        SoftbodyChest chest = presentation.Chest!;
        TapScreen();
        Game.RunUntil(() => chest.WaitForOutcome.IsCompleted);
        // A few frames are allowed for the handover, far fewer than an animation would take.
        for (int frame = 0; frame < 3; frame++)
            Game.Step();

        Assert.False(presentation.InPresentationSequence);
    }

    [Fact]
    public void The_chest_stands_on_the_stage_before_its_prompt_shows()
    {
        string prompt = GameLocalization.GetTranslation("Views/Reward/TapMany");
        Rewards.AddChest(ChestMainType.RegularSmall, ChestSubType.None, 0, [Coins], winstreak: false);
        Rewards.PresentRewards().Forget();
        // The presentation becomes current before its chest is loaded, so waiting for its type
        // alone could find no chest.
        Game.RunUntil(() => Rewards.Current is ChestRewardPresentation { Chest: not null });
        var body = ((ChestRewardPresentation)Rewards.Current!).Chest!.Require<SoftbodyVisuals>();
        // Looks in each frame up to the one in which the body is visible, so a prompt that flashes
        // up too early is caught.
        while (!body.IsVisible)
        {
            Assert.DoesNotContain(prompt, Texts);
            Game.Step();
        }

        Game.Run(0.5f);
        Assert.Contains(prompt, Texts);
    }

    /// <summary>
    /// One case fails while the reward's assets load, the other inside the callback of a pick.
    /// </summary>
    [Theory]
    [InlineData("load")]
    [InlineData("choice")]
    public void A_failure_is_logged_and_gives_back_input_focus_and_assets(string failing)
    {
        ViewLocator.Service.ShowInstant<ITopBarView>();
        if (failing == "load")
            Rewards.AddCurrency(CurrencyType.ChestBooster, 1, 1);
        else
            Rewards.AddChoiceReward(Coins, Coins, _ => throw new InvalidOperationException("The pick failed."));
        // Something still waits in the queue behind the failing reward when the cleanup runs.
        Rewards.AddCurrency(CurrencyType.Gem, 5, 5);

        Task presented = Rewards.PresentRewards();
        Game.Run(1f);
        if (failing == "choice")
            Pick(RewardView.UiB.ChoiceRewardLeft);
        // The failure is logged and not thrown, so the task must end normally.
        Game.Finish(presented);

        // Exactly one error may be logged, with the cause wrapped in a RewardException.
        Assert.IsType<RewardException>(Assert.Single(Game.TakeErrors()).Exception);
        Assert.False(BlockingScreen.IsBlocking);
        Assert.False(View.IsVisible);
        Assert.True(ViewLocator.Service.Require<ITopBarView>().IsVisible);
        // A count above zero would mean that a reward's prefab stayed loaded after the failure.
        Assert.Equal(0, AssetLibraryLocator.Service.Require<RewardEntityPrefabLibrary>().RefCount(UnlockableType.Currency));
    }

    [Fact]
    public void A_failing_completion_callback_still_ends_the_profiling_record()
    {
        var (stopped, sent) = (0, 0);
        ProfilerEvents events = ProfilingLocator.Service!.Events;
        events.OnStop += () => stopped++;
        events.OnSend += () => sent++;
        Rewards.AddCurrency(CurrencyType.Gem, 5, 5);
        Rewards.AddCallback(() => throw new InvalidOperationException("The caller failed."));

        Game.Finish(Rewards.PresentRewards());

        Assert.IsType<RewardException>(Assert.Single(Game.TakeErrors()).Exception);
        // Once each: the failing callback may neither skip the end of the record nor cause it to
        // be sent twice.
        Assert.Equal((1, 1), (stopped, sent));
        Assert.False(View.IsVisible);
    }

    [Theory]
    [InlineData(RewardView.UiB.ChoiceRewardLeft, 100)]
    [InlineData(RewardView.UiB.ChoiceRewardRight, 200)]
    public void What_was_picked_is_shown_before_the_rest_of_the_queue(RewardView.UiB offer, int amount)
    {
        // The left offer queues 100 coins and the right one 200. With addLast false they go ahead
        // of the gems, which are already waiting by the time of the pick.
        Rewards.AddChoiceReward(Coins, Coins.Multiplied(2f), isRight => Rewards.EnqueueInPresenterAsync(
            addLast: false, RewardBuilder.GetChestContentEntryReward(Coins.Multiplied(isRight ? 2f : 1f), RewardSize.M)));
        Rewards.AddCurrency(CurrencyType.Gem, 5, 5);
        Rewards.PresentRewards().Forget();
        Game.Run(1f);
        Pick(offer);

        // Gems are shown by the same type of presentation, so had they come first the amount here
        // would be 5.
        Assert.Equal(amount, Until<CurrencyRewardPresentation>().TotalAmount);
    }

    // A pick that shows an advertisement waits for it before the picked reward is queued. The offers used to stay up,
    // both buttons live, until then, so that they came back for a moment as the advertisement's curtain rose.
    [Fact]
    public void The_offers_leave_with_the_pick_before_what_the_pick_does_has_ended()
    {
        // Left unfinished, it holds the pick's callback open for as long as the test needs.
        var advertisement = new TaskCompletionSource();
        Rewards.AddChoiceReward(Coins, Coins.Multiplied(2f), _ => advertisement.Task);
        Task presented = Rewards.PresentRewards();
        Game.Run(1f);
        Pick(RewardView.UiB.ChoiceRewardRight);
        Game.Run(1f);

        Assert.True(Rewards.Current is ChoiceReward { InPresentationSequence: true });
        Assert.False(View.Bindings.Get<SceneObject>(RewardView.UiB.ChoiceRewardText).ActiveSelf);
        // No click point means that a player could not hit the button, whatever the reason.
        foreach (RewardView.UiB offer in (RewardView.UiB[])[RewardView.UiB.ChoiceRewardLeft, RewardView.UiB.ChoiceRewardRight])
            Assert.Null(InterfaceProbe.ClickPoint(ClaimButton(offer)));

        // Only now can the callback end, and with it the presentation and the view.
        advertisement.SetResult();
        Game.Finish(presented);
        Assert.False(View.IsVisible);
    }

    // The hub on the stage, and one of the top bar's counters.
    private CurrencyWidget CounterInTheHub(CurrenciesView.UiB counter)
    {
        // Puts something on the stage first, so that the reward has a hub to clear away.
        UI3DLocator.Service.SetContext(Context.Hub);
        Game.Run(0.5f);
        return ((CurrenciesView)ViewLocator.Service.Require<ICurrenciesView>()).Bindings.Get<CurrencyWidget>(counter);
    }

    [Fact]
    public void The_stage_is_cleared_before_the_reward_view_comes_up_and_a_currencys_counter_stays_up_until_its_reward_has_left()
    {
        CurrencyWidget gems = CounterInTheHub(CurrenciesView.UiB.CurrencyWidgetGems);
        Rewards.AddCurrency(CurrencyType.Gem, 5, 5);
        Task presented = Rewards.PresentRewards();

        // Each wait starts where the last one ended, which pins the order: the stage empties while
        // the view is hidden, then the view comes up, then the reward.
        Game.RunUntil(() => !UI3DLocator.Service.Stage.StageOne.ActiveSelf);
        Assert.False(View.IsVisible);
        Game.RunUntil(() => View.IsVisible);
        Game.RunUntil(() => Rewards.Current is not null);
        Assert.IsType<CurrencyRewardPresentation>(Rewards.Current);

        Game.RunUntil(() => gems.IsVisible);
        // The counter must have been seen before its leaving means anything. When it goes, no
        // reward may be current any more.
        Game.RunUntil(() => !gems.IsVisible);
        Assert.Null(Rewards.Current);
        Game.Finish(presented);
    }

    [Fact]
    public void A_counter_that_comes_up_for_a_reward_counts_at_its_full_size()
    {
        CurrencyWidget coins = CounterInTheHub(CurrenciesView.UiB.CurrencyWidgetCoins);
        Rewards.AddCurrency(CurrencyType.Coin, 600, 600);
        Task presented = Rewards.PresentRewards();

        // The count starts while the hidden counter is still popping in; it used to shake and settle at that size.
        Game.RunUntil(() => coins.IsVisible);
        // Lands while the counter is still up, after its popping in and the start of the count, so
        // the scale read is the one it settled at.
        Game.Run(2f);
        Assert.True(coins.IsVisible);
        Assert.Equal(Vector3.One, coins.Transform.LocalScale);
        Game.Finish(presented);
    }

    // A model and its name leave together, the name as the model shrinks; an amount goes before its picture does.
    [Theory]
    [InlineData(UnlockableType.Accessory, RewardView.UiB.Reward, 0f, 0.5f)]
    [InlineData(UnlockableType.Currency, RewardView.UiB.CurrencyReward, 0.99f, 1.01f)]
    public void A_rewards_name_leaves_with_it_or_before_it(UnlockableType type, RewardView.UiB name, float minScale,
        float maxScale)
    {
        if (type == UnlockableType.Accessory)
            Rewards.AddAccessory(Accessory.CowboyHat);
        else
            Rewards.AddCurrency(CurrencyType.Gem, 5, 5);
        Task presented = Rewards.PresentRewards();
        Game.RunUntil(() => Rewards.Current is not null);
        var fade = View.Bindings.Get<SceneObject>(name).Require<CanvasGroup>();
        Transform reward = UI3DLocator.Service.SpriteRewardContext.Data.SpawnPoints[0].Transform;
        // The name has to be fully shown first; otherwise the next wait would be met by the zero
        // from before it appeared.
        Game.RunUntil(() => fade.Alpha >= 1f);

        Game.RunUntil(() => fade.Alpha <= 0f);
        // When the name is gone, a model must be down to half its size or less, while a currency's
        // picture must still have its full size.
        Assert.InRange(reward.LocalScale.X, minScale, maxScale);
        Game.Finish(presented);
    }

    // A card's name shrinks whole and goes out of sight at the very end of its way out. Held back as long as a model's
    // name is, it stood alone for a moment after its card had gone from the stage.
    [Fact]
    public void A_cards_name_is_gone_by_the_time_its_card_is()
    {
        Rewards.AddEvolutionCard(Projectile.Knife, default, 3, 3, isNew: false);
        Task presented = Rewards.PresentRewards();
        Until<EvolutionCardPresentation>();
        var name = View.Bindings.Get<SceneObject>(RewardView.UiB.CurrencyReward).Require<CanvasGroup>();
        Transform card = UI3DLocator.Service.SpriteRewardContext.Data.SpawnPoints[0].Transform;
        // Both must stand at full size, or the small scale on the way in would pass for the way
        // out.
        Game.RunUntil(() => name.Alpha >= 1f && card.LocalScale.X >= 0.99f);

        Game.RunUntil(() => card.LocalScale.X < 0.5f);
        // At half the card's size the name must be on its way too, by shrinking or by fading;
        // either will do.
        Assert.True(name.Transform.LocalScale.X < 0.8f || name.Alpha < 1f, "The name stood full size as its card went.");
        Game.RunUntil(() => card.LocalScale.X <= 0.01f);
        // Compared to two decimals, so a remainder too faint to see does not fail the test.
        Assert.Equal(0f, name.Alpha, 2);
        Game.Finish(presented);
    }

    [Fact]
    public void A_tap_during_the_banner_of_a_new_bullet_skips_it_and_leaves_nothing_behind()
    {
        Rewards.AddEvolutionCard(Projectile.Knife, default, 1, 1, isNew: true);
        Rewards.AddCurrency(CurrencyType.Gem, 5, 5);
        Rewards.PresentRewards().Forget();
        Until<EvolutionCardPresentation>();
        // Short enough for the tap to fall within the banner.
        Game.Run(0.2f);
        TapScreen();
        Game.Run(1f);

        Assert.IsType<CurrencyRewardPresentation>(Rewards.Current);
        // The skipped card must be gone from the scene, and its text from the view, while the next
        // reward is already showing.
        Assert.Empty(SceneLoader.FindAll<CardRewardEntity>());
        Assert.DoesNotContain("New bullet!", Texts);
        Assert.Contains("Gems", Texts);
    }

    [Fact]
    public void The_bar_of_a_maxed_bullet_is_full()
    {
        // The level is raised before the reward is queued, so the widget meets a bullet with no
        // further level to fill towards.
        BulletProgressionData knife = Progress.BulletManager.GetStatisticsForBullet(Projectile.Knife).ProgressionData;
        knife.CurrentLevel = knife.MaxLevel;
        Rewards.AddEvolutionCard(Projectile.Knife, default, 3, 3, isNew: false);
        Rewards.PresentRewards().Forget();
        Until<EvolutionCardPresentation>();
        Game.Run(1f);

        var bar = View.FindInChildren<BulletEvoProgressRewardWidget>()!;
        Assert.Equal(1f, bar.Bindings.Get<Image>(BulletEvoProgressRewardWidget.UiB.CurrentXP).FillAmount);
        Assert.Contains("MAX", Texts);
    }

    [Fact]
    public void A_bonus_bought_with_tickets_is_paid_once_saved_and_shown_whatever_is_clicked_meanwhile()
    {
        // Two of the four tickets must be left at the end: the bonus costs two, and a second
        // charge would leave none.
        Progress.WalletManager.EarnCurrency(CurrencyType.AdTicket, 4);
        Rewards.AddRewards(new RewardBuilder().WithChestSummary([Coins], ChestMainType.RegularLarge, ChestSubType.None)
            .Build());
        Rewards.PresentRewards().Forget();
        var summary = Until<ChestSummaryPresentation>();
        Game.Run(1f);
        int before = Wealth();

        // In one frame, so that the bonus is still loading at the second and third click.
        IBindingRegistry panel = View.FindInChildren<RewardSummaryWidget>()!.Bindings;
        // The second claim and the way back must neither charge again nor cancel the bonus that is
        // loading.
        foreach (Summary button in (Summary[])[Summary.TicketClaimButton, Summary.TicketClaimButton, Summary.Back])
            panel.Get<Button>(button).Click();

        // No frame has passed since the clicks, so the payment and the bonus must be booked at
        // once and not when the bonus is shown.
        Assert.Equal(2, Progress.WalletManager.GetCurrency(CurrencyType.AdTicket));
        Assert.True(Wealth() > before);
        Game.RunUntil(() => Rewards.Current is { } next && next != summary);

        // Adds up coins, gems and bullet cards, so the bonus shows as a gain whichever of these it
        // turns out to be.
        static int Wealth() => Progress.WalletManager.GetCurrency(CurrencyType.Coin)
            + Progress.WalletManager.GetCurrency(CurrencyType.Gem)
            + Progress.BulletManager.Statistics.Sum(bullet => bullet.ProgressionData.CurrentCardAmount);
    }

    [Fact]
    public void A_world_reward_gives_back_its_data_and_its_cards()
    {
        var worlds = AssetLibraryLocator.Service.Require<WorldDataLibrary>();
        var icons = AssetLibraryLocator.Service.Require<ProjectileSpriteLibrary>();
        Rewards.AddWorld(World.World2);
        Task presented = Rewards.PresentRewards();
        Until<WorldRewardPresentation>();
        // Proves that the icon is really held while the world is shown; without this, the zero at
        // the end could mean that it was never loaded.
        Assert.Equal(1, icons.RefCount(Projectile.Cane));
        Game.Finish(presented);

        Assert.Equal((0, 0), (worlds.RefCount(World.World2), icons.RefCount(Projectile.Cane)));
    }

    [Fact]
    public void An_emission_outlasts_gaps_longer_than_its_particles_live()
    {
        var (born, arrived) = (0, 0);
        // Three particles over six seconds leave moments with none alive. The emission must not
        // take such a gap for its end, so all three have to be born and arrive before the task
        // completes.
        Game.Finish(ParticleEmitter.EmitAsync(
            ParticleEffectType.GemCounting, 3, 6f, Vector3.Zero, Vector3.One, Ease.Linear, Ease.Linear, () => born++, () =>
                arrived++));

        Assert.Equal((3, 3), (born, arrived));
    }

    private void Pick(RewardView.UiB offer) => Click(ClaimButton(offer));

    /// <summary>
    /// Goes through the offer's widget to its button, so that picking an offer and checking that it
    /// is out of reach use the same object.
    /// </summary>
    private SceneObject ClaimButton(RewardView.UiB offer) =>
        View.Bindings.Get<ChoiceRewardWidget>(offer).Bindings.Get<SceneObject>(ChoiceRewardWidget.UiB.ClaimButton);
}
