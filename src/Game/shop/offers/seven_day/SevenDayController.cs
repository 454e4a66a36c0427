namespace Quorvix.Pelmora.Shop;

/// <summary>The calendar of seven rewards, one for each day in a row.</summary>
public sealed class SevenDayController(ShopService shop)
{
    public const int Days = 7;

    private static readonly string[] ProductIds =
        ["7d_tickets", "7d_coins", "7d_piranha", "7d_gems", "7d_apple", "7d_cards_legendary", "7d_character"];

    public static bool IsOver => Saved.SevenDayTimesClaimedUI >= Days;

    /// <summary>In the order of the days, which is that of the catalogue.</summary>
    public List<IShopProduct> ShopProducts { get; private set; } = [];

    private static Progress Progress => StorageLocator.Service.Progress;
    private static ShopProgressManager Saved => Progress.ShopProgressManager;

    /// <summary>
    /// A claimed day gives way to the next at midnight. An open one stays for the following day too, and whoever comes back
    /// later than that starts over.
    /// </summary>
    public static void HandleDate()
    {
        long now = WorldTime.GetCurrentTime().Ticks;
        long nextMidnight = now - now % TimeSpan.TicksPerDay + TimeSpan.TicksPerDay;
        if (Saved.SevenDayNextUnlock < 1)
            Saved.SevenDayNextUnlock = nextMidnight;

        long open = Saved.SevenDayNextUnlock;
        long close = open + TimeSpan.TicksPerDay;
        if (open < now && now < close && Saved.SevenDayTimesClaimed == Saved.CurrentSevenDayStep)
            (Saved.CurrentSevenDayStep, Saved.SevenDayNextUnlock) = (Saved.CurrentSevenDayStep + 1, nextMidnight);
        else if (now > close)
            (Saved.CurrentSevenDayStep, Saved.SevenDayTimesClaimed, Saved.SevenDayNextUnlock) = (0, -1, nextMidnight);
        Progress.SetAndSaveLocal();
    }

    /// <summary>
    /// Until the next day opens, if today's is claimed by then. Past that time, the open day waits for its claim until the
    /// following midnight.
    /// </summary>
    public static TimeSpan TimeToNextUnlock() =>
        StoredTime.FromTicks(Saved.SevenDayNextUnlock) - WorldTime.GetCurrentTime();

    /// <summary>The caller saves, together with the day's goods.</summary>
    public static void ClaimToday()
    {
        Progress.TutorialProgressManager.OpenedSevenDay = true;
        Saved.SevenDayTimesClaimed = Saved.CurrentSevenDayStep;
    }

    public void HandleSevenDay() => ShopProducts = shop.GetProducts(ProductIds);
}
