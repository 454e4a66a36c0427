/*
 * Checks the rules that player progress keeps while the game runs: wallet limits, experience,
 * bullets and their cards, streaks, bets, arenas, health upgrades and events. A new TestHost is
 * made for each test and disposed after it, and the static properties look the progress up in
 * StorageLocator at every use. A test that needs an old save therefore has to store its text
 * before it first touches Progress.
 */
namespace Quorvix.Pelmora.Tests;

public sealed class ProgressRulesTests : IDisposable
{
    private readonly TestHost host = new();

    private static Progress Progress => StorageLocator.Service.Progress;
    private static BulletProgressManager Bullets => Progress.BulletManager;

    public void Dispose() => host.Dispose();

    [Fact]
    public void Settling_takes_each_balance_that_was_paid_but_never_shown_as_seen()
    {
        var wallet = Progress.WalletManager;
        wallet.EarnCurrency(CurrencyType.Coin, 120);
        wallet.EarnCurrency(CurrencyType.Gem, 4);
        wallet.SetLastSeen(CurrencyType.Gem, 4);
        List<(CurrencyType, int)> announced = [];
        wallet.OnCurrencyLastSeenChanged += change => announced.Add(change);

        // Coins were paid (120) but not marked as seen (0), so they are settled and announced.
        // Gems are already seen at 4 and tickets are 0 on both sides, so neither is announced, and
        // the balance itself stays at 120.
        wallet.SettleLastSeen();

        Assert.Equal([(CurrencyType.Coin, 120)], announced);
        Assert.Equal((120, 4, 0), (wallet.GetLastSeen(CurrencyType.Coin), wallet.GetLastSeen(CurrencyType.Gem),
            wallet.GetLastSeen(CurrencyType.AdTicket)));
        Assert.Equal(120, wallet.GetCurrency(CurrencyType.Coin));
    }

    /// <summary>
    /// Each row starts from 30 coins. Earning int.MaxValue stops at the limit and spending 50 stops
    /// at 0, both without an error, while an amount of zero or less leaves the 30 in place and logs
    /// one error.
    /// </summary>
    [Theory]
    [InlineData(true, int.MaxValue, int.MaxValue, 0)]
    [InlineData(true, 0, 30, 1)]
    [InlineData(true, -5, 30, 1)]
    [InlineData(false, 10, 20, 0)]
    [InlineData(false, 50, 0, 0)]
    [InlineData(false, int.MinValue, 30, 1)]
    public void A_balance_stays_between_nothing_and_its_limit(bool earn, int amount, int after, int errors)
    {
        var wallet = Progress.WalletManager;
        wallet.EarnCurrency(CurrencyType.Coin, 30);
        List<(CurrencyType, int, int)> announced = [];
        wallet.OnCurrencyChanged += change => announced.Add(change);

        (earn ? (Action<CurrencyType, int>)wallet.EarnCurrency : wallet.SpendCurrency)(CurrencyType.Coin, amount);

        // A refused amount is announced too, as a change from 30 to 30, so listeners can't take an
        // announcement as proof that the balance moved.
        Assert.Equal([(CurrencyType.Coin, 30, after)], announced);
        Assert.Equal(after, wallet.GetCurrency(CurrencyType.Coin));
        Assert.Equal(errors, host.TakeErrors().Count);
    }

    [Fact]
    public void Experience_never_falls_not_even_by_overflow()
    {
        // 70 plus int.MaxValue would wrap to a negative number, so the sum has to stop at
        // int.MaxValue. The gain of -1 must not lower it, and the three calls together log a
        // single error.
        Progress.XpProgressManager.GainXp(70);
        Progress.XpProgressManager.GainXp(int.MaxValue);
        Progress.XpProgressManager.GainXp(-1);

        Assert.Equal(int.MaxValue, Progress.XpProgressManager.Xp);
        Assert.Single(host.TakeErrors());
    }

    [Fact]
    public void A_new_player_is_given_eight_bullets_and_can_use_four()
    {
        Assert.Equal([Projectile.RubberDuck, Projectile.Knife, Projectile.Chair, Projectile.Arrow], Bullets.GetUsableSpecialBullets());
        // The four usable bullets were there before this call. After it there are eight records,
        // and the cards are still one each for the first four and none for the rest.
        Bullets.TryGetStartingBullets();

        Assert.Equal([1, 1, 1, 1, 0, 0, 0, 0], Bullets.Statistics.Select(record => record.ProgressionData.CurrentCardAmount));
    }

    [Fact]
    public void Unlocking_a_bullet_that_was_shot_before_keeps_its_one_record()
    {
        // Counting a shot creates the record while the bullet is still locked. Unlocking has to
        // reuse that record, or the shot count would be split over two.
        Bullets.IncrementTimesShot(Projectile.Anvil);
        Bullets.UnlockBullet(Projectile.Anvil);

        Assert.Equal(1, Assert.Single(Bullets.Statistics).TimesShot);
    }

    [Fact]
    public void An_old_save_with_two_records_of_a_kind_counts_only_the_first_and_gets_missing_ones()
    {
        // Type 22 is listed twice and only the first record, with 3 shots, may count. Type 2 is
        // unlocked without any record, so it is given one with 0 shots.
        Preferences.Set("ProgressBullet", """{"unlockedSpecial":[22,2],"statistics":[{"type":22,"timesShot":3},{"type":22}]}""");

        Assert.Equal(
            [(Projectile.Anvil, 3), (Projectile.Knife, 0)],
            Bullets.GetStatisticsForUnlockedNonMaxedSpecialBullets().Select(record => (record.Type, record.TimesShot)));
    }

    [Fact]
    public void Cards_add_up_to_their_limit_and_allow_one_level_at_a_time()
    {
        var knife = new BulletProgressionData();
        knife.EarnCards(4, Projectile.Knife);
        Assert.False(knife.EvolveBullet());

        // Four cards were too few and seven are enough. The pair below then shows 2 cards left and
        // 10 needed for the next level, so the first level took 5.
        knife.EarnCards(3, Projectile.Knife);
        Assert.True(knife.EvolveBullet());
        Assert.Equal((2, 10), knife.GetCurrentUpgradeNumbers());

        // Cards are capped: the call answers 338 although int.MaxValue were offered. That pays for
        // exactly eight more levels, and the other twelve of the twenty attempts are refused.
        Assert.Equal(338, knife.EarnCards(int.MaxValue, Projectile.Knife));
        Assert.Equal(8, Enumerable.Range(0, 20).Count(_ => knife.EvolveBullet()));
        Assert.Equal((1, 0), knife.GetCurrentUpgradeNumbers());
    }

    [Fact]
    public void A_bullet_is_news_when_it_becomes_able_to_evolve_until_any_bullet_is_opened()
    {
        var knife = new BulletProgressionData();
        // The totals are 3, 5 and 25. The knife becomes able to evolve at 5, and the later 20
        // cards must not list it a second time.
        foreach (int cards in new[] { 3, 2, 20 })
            knife.EarnCards(cards, Projectile.Knife);
        Assert.Equal([Projectile.Knife], NotificationLocator.Service.BulletNews);

        // The news is shared between bullets, so marking an unrelated, empty record as seen clears
        // the knife's entry as well.
        new BulletProgressionData().SetSeen();
        Assert.Empty(NotificationLocator.Service.BulletNews);
    }

    /// <summary>
    /// W is a win, L a loss and R a recovery. The first game is the tutorial and doesn't count, so
    /// six wins make a streak of 5 and one reward. Eight wins and a loss leave 7 to recover, which
    /// R turns back into the streak without clearing the loss count. Losing a streak of 10, which
    /// has just paid its second reward, leaves nothing to recover.
    /// </summary>
    [Theory]
    [InlineData("W", 0, 0, 0, 0)]
    [InlineData("WWWWWW", 5, 1, 0, 0)]
    [InlineData("WWWWWWWWL", 0, 1, 7, 1)]
    [InlineData("WWWWWWWWLR", 7, 1, 0, 1)]
    [InlineData("WWWWWWWWWWWL", 0, 2, 0, 1)]
    [InlineData("WLLLW", 1, 0, 0, 0)]
    public void Streaks_start_after_the_tutorial_and_pay_every_fifth_win(
        string games, int streak, int rewards, int recoverable, int losses)
    {
        var stats = Progress.GameplayStatsManager;
        foreach (char game in games)
        {
            if (game == 'R')
                stats.RecoverWinstreak();
            else
                stats.CompletedGame(game == 'W');
        }

        Assert.Equal(
            (streak, rewards, recoverable, losses),
            (stats.CurrentWinstreak, stats.ClaimableWinstreaks, stats.RecoverableWinstreak, stats.CurrentLosestreak));
    }

    [Theory]
    [InlineData(0)]
    [InlineData(2)]
    [InlineData(10)]
    [InlineData(23)]
    public void The_betting_history_answers_the_latest_ten_offers_oldest_first(int offers)
    {
        // Every third bet is true, which makes a history in the wrong order visible. Of 23 offers,
        // indexes 13 to 22 remain, with true at 15, 18 and 21.
        List<bool> bets = [.. Enumerable.Range(0, offers).Select(index => index % 3 == 0)];
        bets.ForEach(Progress.GameplayStatsManager.StoreBet);

        // Asking for 12 gives ten at most, and fewer when fewer were stored, down to an empty
        // answer for no offers.
        Assert.Equal(bets.TakeLast(10), Progress.GameplayStatsManager.GetBettingHistory(12));
        Assert.Equal(bets.TakeLast(3), Progress.GameplayStatsManager.GetBettingHistory(3));
    }

    [Fact]
    public void Arenas_come_in_order_and_then_at_random_but_never_twice_running()
    {
        var worlds = Progress.WorldProgressManager;
        List<LevelType> arenas = [(LevelType)1, (LevelType)3, (LevelType)19];
        worlds.TryClaimWorld(World.World1);

        List<LevelType> played = [];
        for (int match = 0; match < 40; match++)
        {
            played.Add(worlds.FetchArena(new Dictionary<World, List<LevelType>> { [World.World1] = arenas }, World.World1));
            // The encounter has to be recorded after each fetch, because the next fetch relies on
            // it to move on in the list and to avoid the arena just played.
            worlds.AddArenaEncounter(World.World1, played[^1]);
        }

        Assert.Equal(arenas, played[..3]);
        // The arenas are listed in ascending order, so the sorted distinct ones of the 37 random
        // matches equal the list once each has come up.
        Assert.Equal(arenas, played[3..].Distinct().Order());
        Assert.DoesNotContain(played.Zip(played.Skip(1)), pair => pair.First == pair.Second);
    }

    /// <summary>
    /// The second level asks for 100 experience and 50 coins, and the rows sit on both sides of
    /// those limits. Experience is judged first, and level 1 is the last one, so no amount buys
    /// more.
    /// </summary>
    [Theory]
    [InlineData(0, 99, 500, HealthUpgradeStatus.InsufficientXp, 100)]
    [InlineData(0, 100, 49, HealthUpgradeStatus.InsufficientCurrency, 100)]
    [InlineData(0, 100, 50, HealthUpgradeStatus.CanUpgrade, 110)]
    [InlineData(1, 999, 999, HealthUpgradeStatus.MaxReached, 110)]
    public void Health_is_bought_with_enough_experience_and_coins(int level, int xp, int coins, HealthUpgradeStatus status, int health)
    {
        var service = new UpgradeService(new() { HealthLevels = [new(100, 0, 0), new(110, 100, 50)] });
        UpgradeLocator.Set(service);
        (Progress.UpgradeProgress.HealthLevel, Progress.XpProgress.Xp, Progress.Wallet.Coins) = (level, xp, coins);

        Assert.Equal(status, service.GetHealthUpgradeStatus());
        bool bought = service.TryUpgradeHealth();

        Assert.Equal(status == HealthUpgradeStatus.CanUpgrade, bought);
        Assert.Equal((health, bought ? 0 : coins), (service.GetCurrentHealth(), Progress.Wallet.Coins));
        // A purchase stores itself without a separate save. The last row already has level 1 in
        // memory but not in the preferences, so it shows that a refused purchase doesn't store it.
        Assert.Equal(bought, Preferences.Get("UpgradeProgress") == """{"healthLevel":1}""");
    }

    [Fact]
    public void The_event_on_offer_is_the_first_whose_reward_the_player_lacks()
    {
        var schedule = new EventSchedule
        {
            Entries =
            [
                new() { Reward = Character.Wolf, MarkerType = MarkerType.Time },
                new() { Reward = Character.FatCat, MarkerType = MarkerType.Wins, Wins = 3 },
            ],
        };

        Assert.True(schedule.TryGetFirst([Character.Wolf], out var entry));
        // The marker runs from the player's present 12 wins to 12 + 3 = 15. With both rewards
        // owned, no entry is left to offer.
        Assert.Equal(new WinsMarker(12, 15), entry.GetWinsMarker(12));
        Assert.False(schedule.TryGetFirst([Character.Wolf, Character.FatCat], out _));
    }
}
