/*
 * Checks the coin and gem counters and the name panel of a launched game against what the wallet
 * and the profile hold. The constructor starts the game up to its welcome and sets both the coin
 * balance and the last seen amount to 300, the figure the payment tests count from. The tests then
 * act, run simulated time on and read the state it leaves.
 */
namespace Quorvix.Pelmora.Content.Tests;

public sealed class TopBarTests : LaunchedGame
{
    private readonly CurrencyWidget coins;

    public TopBarTests()
    {
        StartUntilWelcome();
        coins = SceneLoader.FindAll<CurrencyWidget>().Single(widget => widget.CurrencyType == CurrencyType.Coin);
        // Earning the difference lands the balance on 300: a start of 120 would earn 180.
        Wallet.EarnCurrency(CurrencyType.Coin, 300 - Wallet.GetCurrency(CurrencyType.Coin));
        Wallet.SetLastSeen(CurrencyType.Coin, 300);
    }

    private static WalletProgressManager Wallet => Progress.WalletManager;

    [Fact]
    public void A_payment_counts_down_by_itself_and_a_gain_waits_for_its_presentation()
    {
        Views.Require<ICurrenciesView>().ShowCurrencies();

        Wallet.SpendCurrency(CurrencyType.Coin, 50);
        Test.Run(4f);
        Wallet.EarnCurrency(CurrencyType.Coin, 1000);
        Test.Run(4f);

        // The balance is 300 - 50 + 1000 = 1250 by now, yet the counter and the last seen amount
        // stay at 250, as nothing has presented the gain.
        Assert.Equal((250, 250, true), (coins.Current, Wallet.GetLastSeen(CurrencyType.Coin), coins.IsVisible));
    }

    [Fact]
    public void A_hidden_counter_hides_again_after_two_payments_that_overlap()
    {
        Wallet.SpendCurrency(CurrencyType.Coin, 50);
        // Short enough that the first payment still holds the counter up, so the second overlaps
        // it.
        Test.Run(0.7f);
        Assert.True(coins.IsVisible);

        Wallet.SpendCurrency(CurrencyType.Coin, 50);
        Test.Run(4f);

        Assert.Equal((200, 200, false), (coins.Current, Wallet.GetLastSeen(CurrencyType.Coin), coins.IsVisible));
    }

    [Fact]
    public void A_counter_kept_up_stays_through_the_bars_hide_until_the_counters_come_back()
    {
        ICounterKeeper counters = CounterKeeperLocator.Service!;
        CurrencyWidget gems = SceneLoader.FindAll<CurrencyWidget>().Single(widget => widget.CurrencyType == CurrencyType.Gem);
        Views.Show<ITopBarView>();
        Test.Run(0.5f);

        counters.KeepUp(CurrencyType.Coin);
        Views.Hide<ITopBarView>();
        Test.Run(0.5f);
        // The gems, which nobody kept up, prove that the hide took effect.
        Assert.Equal((true, false), (coins.IsVisible, gems.IsVisible));

        // Once the bar has been back, the next hide takes every counter with it.
        Views.Show<ITopBarView>();
        Test.Run(0.5f);
        Views.Hide<ITopBarView>();
        Test.Run(0.5f);
        Assert.Equal((false, false, null), (coins.IsVisible, gems.IsVisible, counters.TakeKeptUp()));
    }

    [Fact]
    public void A_name_is_stored_as_typed_within_the_limit_and_sent_without_its_spaces()
    {
        var panel = new Template("Panel", () => Ui.Element("Panel").Holding(TopBarScreens.PickName()).Attach(new Canvas { SortOrder = 999 }))
            .Instantiate().FindInChildren<PickNameWidget>()!;
        panel.Show();
        Task closed = panel.WaitUntilHiddenAsync();
        Test.Run(0.5f);

        Test.Input.Type("<size=9>Big Bob, who goes on");
        Test.Step();
        Test.Press(Key.Enter);
        Test.Finish(closed);

        // Sixteen characters are kept, 8 of the tag and 8 of the name: markup counts as typed
        // text.
        Assert.Equal("<size=9>Big Bob,", Progress.ProfileManager.GetName());
        Assert.Equal("<size=9>BigBob,", Platform.Service<IGameServices>().PlayerName);
    }
}
