namespace Quorvix.Pelmora.Storage;

/// <summary>The saved balances, and the amounts that the counters on screen last showed.</summary>
public sealed class WalletProgress
{
    public int Coins { get; set; }
    public int Gems { get; set; }
    public int AdTickets { get; set; }
    public int ChestBoosters { get; set; }
    public int CoinsLastSeen { get; set; }
    public int GemsLastSeen { get; set; }
    public int AdTicketsLastSeen { get; set; }
    public int ChestBoostersLastSeen { get; set; }
}
