/*
 * Holds a list of skip prices, each with a remaining count, and offers the first one whose count
 * is above zero. TryGetSkip only looks, so the same price is offered again until Consume lowers
 * its count. FromProgress chooses the list from the player's history and ticket balance.
 */
namespace Quorvix.Pelmora.Match;

/// <summary>Allowances by price, offered in the order given.</summary>
public sealed class ProgressSkipBulletTracker(params ReadOnlySpan<(SkipBulletPrice Price, int Count)> skips) : ISkipBulletTracker
{
    private readonly (SkipBulletPrice Price, int Count)[] entries = [.. skips];

    /// <summary>The allowances of a match that starts now.</summary>
    public static ProgressSkipBulletTracker FromProgress()
    {
        var progress = StorageLocator.Service.Progress;
        // A player who has never skipped gets one ticket skip, whatever the wallet holds.
        if (progress.TutorialProgressManager.GetTimesSkippedBullet() == 0)
            return new((SkipBulletPrice.Ticket, 1));

        // With a balance of 1, the first offer is Ticket; after Consume(Ticket) that count is 0
        // and Ad is offered once; after Consume(Ad) nothing is left. A balance of 4 or more gives
        // two ticket skips and no ads.
        return progress.WalletManager.GetCurrency(CurrencyType.AdTicket) switch
        {
            0 => new((SkipBulletPrice.Ad, 2)),
            1 => new((SkipBulletPrice.Ticket, 1), (SkipBulletPrice.Ad, 1)),
            2 => new((SkipBulletPrice.Ticket, 2), (SkipBulletPrice.Ad, 2)),
            3 => new((SkipBulletPrice.Ticket, 2), (SkipBulletPrice.Ad, 1)),
            _ => new((SkipBulletPrice.Ticket, 2)),
        };
    }

    public bool TryGetSkip(out SkipBulletPrice price)
    {
        // FindIndex gives -1 when all counts are used up, which becomes None and false.
        int index = Array.FindIndex(entries, entry => entry.Count > 0);
        price = index < 0 ? SkipBulletPrice.None : entries[index].Price;
        return index >= 0;
    }

    public void Consume(SkipBulletPrice price)
    {
        // A price that is not in the list changes nothing. The count is lowered in the array
        // element itself, so the next TryGetSkip sees it.
        int index = Array.FindIndex(entries, entry => entry.Price == price);
        if (index >= 0)
            entries[index].Count--;
    }
}
