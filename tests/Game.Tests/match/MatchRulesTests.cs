/*
 * Checks single rules of a match directly, with no match being played: the opponent's odds and
 * reactions, skips, onboarding hints, bets, imagined shots and the turn state machine. Tests about
 * the player write wins, streaks and balances into the stored progress first, and only then build
 * or ask the code that reads it, so the setup order matters. SetBalance serves the skip and bet
 * tests, and the two nested states at the end serve the state machine test. The tables carry the
 * limits, often with one row on either side.
 */
using static Quorvix.Pelmora.Match.AiAimTarget;
using static Quorvix.Pelmora.Match.SkipBulletPrice;
using static Quorvix.Pelmora.Weapons.PropProjectileData;

namespace Quorvix.Pelmora.Tests;

public sealed class MatchRulesTests : CatalogueFixture
{
    [Theory]
    [InlineData(1, 20f, 0f, 6, 22)]
    [InlineData(2, 10f, 0.15f, 22, 73)]
    [InlineData(2, 10f, -0.21f, 15, 50)]
    [InlineData(1, 40f, 0f, 0, 0)]
    public void Distance_and_streak_move_the_opponents_odds(int difficulty, float distance, float boost, int lastHead, int lastBody)
    {
        // Difficulty, distance and boost are applied in a chain. At difficulty 2 and distance 10,
        // a boost of 0.15 ends the body range at 73, one of -0.21 at 50.
        ShotOdds odds = ShotOdds.Of(new AiSkill(), difficulty).AtDistance(distance).Boosted(boost);
        IEnumerable<int> rolls = Enumerable.Range(1, 100);

        // Going through the rolls 1 to 100 compares the whole split and not a sample. With 6 and
        // 22, rolls 1 to 6 hit the head, 7 to 22 the body, and the other 78 miss; 0 and 0 leave
        // only misses.
        Assert.Equal(rolls.Select(roll => roll <= lastHead ? Head : roll <= lastBody ? Body : Miss), rolls.Select(odds.Pick));
    }

    [Theory]
    [InlineData(false, 5, new[] { Ticket })]
    [InlineData(true, 0, new[] { Ad, Ad })]
    [InlineData(true, 3, new[] { Ticket, Ticket, Ad })]
    [InlineData(true, 5, new[] { Ticket, Ticket })]
    public void The_skips_of_a_match_follow_from_the_tickets(bool hasSkipped, int tickets, SkipBulletPrice[] expected)
    {
        if (hasSkipped)
            Progress.TutorialProgressManager.AddTimesSkippedBullet();
        SetBalance(CurrencyType.AdTicket, tickets);

        var tracker = ProgressSkipBulletTracker.FromProgress();
        List<SkipBulletPrice> offered = [];
        // The price is consumed after the body has added it, so offered[^1] is the one just
        // offered. The loop ends only when the tracker refuses; with three tickets it yields two
        // ticket skips and then an advertisement.
        for (; tracker.TryGetSkip(out SkipBulletPrice price); tracker.Consume(offered[^1]))
            offered.Add(price);

        Assert.Equal(expected, offered);
    }

    [Fact]
    public void A_skip_paid_by_advertisement_leaves_a_ticket_allowance_for_a_ticket()
    {
        // An allowance of one ticket skip: the two advertisements consumed next must not use it
        // up, while the one ticket does.
        var tracker = new ProgressSkipBulletTracker((Ticket, 1));
        tracker.Consume(Ad);
        tracker.Consume(Ad);
        Assert.True(tracker.TryGetSkip(out SkipBulletPrice price));
        Assert.Equal(Ticket, price);

        tracker.Consume(Ticket);
        Assert.False(tracker.TryGetSkip(out price));
        Assert.Equal(SkipBulletPrice.None, price);
    }

    /// <summary>
    /// The skip opens at two wins and the advertisement unlock at four. The early game flag is no
    /// plain threshold: it holds at 1, 2 and 4 wins but not at 3 or 5.
    /// </summary>
    [Theory]
    [InlineData(1, false, false, true)]
    [InlineData(2, true, false, true)]
    [InlineData(3, true, false, false)]
    [InlineData(4, true, true, true)]
    [InlineData(5, true, true, false)]
    public void The_finer_points_of_a_match_open_up_with_the_games_won(int wins, bool skip, bool adUnlock, bool earlyGame)
    {
        Progress.GameplayStats.GamesWon = wins;

        bool early = GameplayOnboardingHelper.EarlyGameBulletSelection();

        Assert.Equal((skip, adUnlock, earlyGame), (GameplayOnboardingHelper.ShouldShowSkip(),
            GameplayOnboardingHelper.ShouldAllowAdUnlockBullet(), early));

        // The usable bullets are asked for too, and a player without any is handed the starting ones.
        Assert.NotEmpty(Progress.BulletManager.GetUnlockedSpecialBullets());
    }

    [Theory]
    [InlineData(false, 0, 1, true, true)]
    [InlineData(true, 0, 59, false, false)]
    [InlineData(true, 0, 60, true, false)]
    [InlineData(true, 1, 60, false, false)]
    [InlineData(true, 0, -60, false, false)]
    public void The_unlock_hint_comes_back_after_an_hour_to_a_player_without_a_streak(
        bool seen, int streak, int minutesAgo, bool due, bool firstTime)
    {
        (Progress.GameplayStats.GamesWon, Progress.GameplayStats.CurrentWinstreak) = (4, streak);
        if (seen)
            Progress.TutorialProgressManager.SetHasUnlockedLockedBullet();
        // A negative minutesAgo puts the last showing in the future, and -60 must not count as an
        // hour gone by.
        Progress.TutorialProgressManager.SetLastSeenUnlockLockedHintTicks(WorldTime.GetCurrentTime().AddMinutes(-minutesAgo));

        // Tuple elements are evaluated left to right, so the call has set isFirstTime before the
        // second element reads it.
        Assert.Equal((due, firstTime), (GameplayOnboardingHelper.ShouldShowAdunlockTooltip(out bool isFirstTime), isFirstTime));
    }

    /// <summary>
    /// A cost of 0 in coins stands for no offer. 100 coins do not cover the 300, so five gems bring
    /// a price of 2 gems, while one gem brings none.
    /// </summary>
    [Theory]
    [InlineData(30f, 400, 0, "", CurrencyType.Coin, 300)]
    [InlineData(30f, 100, 5, "", CurrencyType.Gem, 2)]
    [InlineData(30f, 100, 1, "", CurrencyType.Coin, 0)]
    [InlineData(17.9f, 400, 5, "", CurrencyType.Coin, 0)]
    [InlineData(30f, 400, 0, "$$-", CurrencyType.Coin, 0)]
    [InlineData(30f, 400, 0, "$$--", CurrencyType.Coin, 300)]
    public void A_bet_has_a_price_for_a_long_shot_that_the_player_can_pay(
        float distance, int coins, int gems, string history, CurrencyType currency, int cost)
    {
        SetBalance(CurrencyType.AdTicket, 1);
        SetBalance(CurrencyType.Coin, coins);
        SetBalance(CurrencyType.Gem, gems);
        Progress.GameplayStatsManager.FailedSplatShots = 3;
        // A '$' stores true and any other character false, oldest first. After two of the first
        // kind, one '-' still holds the offer back and two let it return.
        foreach (char offered in history)
            Progress.GameplayStatsManager.StoreBet(offered == '$');

        BettingOffer offer = BettingLocator.Service.GetFinisherBetOffer(distance);
        Assert.Equal((currency, cost), (offer.PaymentCurrency, offer.Cost));
    }

    [Theory]
    [InlineData(null, Body, 1.1f)]
    [InlineData(null, Miss, 1.5f)]
    [InlineData(Direction.Horizontal, Head, 1.3f)]
    [InlineData(Direction.Vertical, Miss, 2.9f)]
    [InlineData(Direction.Backward, Head, null)]
    public void The_opponent_taps_when_its_bullet_is_placed_for_what_it_means(Direction? boost, AiAimTarget zone, float? at)
    {
        var data = new PropProjectileData { SecondaryAttack = true, ExplodeMode = ExplodeStyle.Remote };
        (data.CanExplode, data.SpeedBoost, data.SpeedBoostDirection) = (boost == null, boost != null, boost ?? default);
        var watch = SecondaryWatch.For(data, zone, Vector3.Zero, new Health(1f, 1f));

        // The bullet is moved left past the target at the origin in steps of 0.2, and the first x
        // that fires is kept. Places from 4 upwards are skipped without asking the watch, and a
        // null watch counts as never firing.
        float? fired = Enumerable.Range(0, 50).Select(step => (float?)(4.9f - 0.2f * step))
            .FirstOrDefault(x => x < 4f && watch?.ShouldFire(new(x!.Value + 0.001f, 0f, 0f), Vector3.Left) == true);
        // -9 lies outside the swept range and stands for no tap, and the tolerance of 0.21 allows
        // one step either way.
        Assert.Equal(at ?? -9f, fired ?? -9f, 0.21f);
    }

    [Theory]
    [InlineData(false, true)]
    [InlineData(true, false)]
    public void An_imagined_shot_is_stopped_by_walls_but_not_by_triggers(bool isWall, bool arrives)
    {
        new SceneObject("Between").Add(new BoxCollider { Size = new(1f, 9f, 9f), IsTrigger = !isWall });
        Host.Step(2);
        var data = new PropProjectileData { GeneralProjectileData = new() { InitGravity = 0f } };
        // Without gravity the shot flies level from x = 8 to x = -8, through the box between them.
        // Its reach of 32 is twice that distance, so only the box can keep it from arriving.
        var shot = new ImaginedShot(data, new(8f, 1f, 0f), Vector3.Left * 20f, Reach: 32f);
        var target = new Vector3(-8f, 1f, 0f);

        Assert.InRange(shot.ScoreUnobstructed(target), 0f, 0.11f);
        Assert.Equal(arrives, shot.ScoreEnvironment(target) < 0.3f);
    }

    [Fact]
    public void A_turn_state_may_ask_for_the_next_while_it_is_being_entered()
    {
        var machine = new Tarnel.States.StateMachine();
        var aiming = new Resting();
        machine.AddState(aiming, new Fleeting(machine));
        machine.SetState(aiming);
        machine.ChangeState<Fleeting>();

        // Resting is entered by SetState and again from within Fleeting's OnEnter. A machine that
        // recorded Fleeting as current only after its OnEnter returned would end in the wrong
        // state.
        Assert.Equal((aiming, 2), (machine.Current, aiming.Entries));
    }

    /// <summary>
    /// Earning amount + 1 first leaves at least 1 to spend whatever the wallet held: from 50 to 0
    /// it earns 1 and spends 51, from 0 to 400 it earns 401 and spends 1.
    /// </summary>
    private static void SetBalance(CurrencyType currency, int amount)
    {
        WalletProgressManager wallet = Progress.WalletManager;
        wallet.EarnCurrency(currency, amount + 1);
        wallet.SpendCurrency(currency, wallet.GetCurrency(currency) - amount);
    }

    private sealed class Resting : Tarnel.States.IState
    {
        public int Entries { get; private set; }

        public void OnEnter() => Entries++;

        public void OnExit()
        {
        }
    }

    private sealed class Fleeting(Tarnel.States.StateMachine machine) : Tarnel.States.IState
    {
        public void OnEnter() => machine.ChangeState<Resting>();

        public void OnExit()
        {
        }
    }
}
