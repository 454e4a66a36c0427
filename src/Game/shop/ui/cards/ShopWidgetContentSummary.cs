namespace Quorvix.Pelmora.Shop;

/// <summary>Which kinds of content a product holds: one flag for each icon of its card.</summary>
public sealed record ShopWidgetContentSummary
{
    public bool Character { get; set; }
    public bool Gems { get; set; }
    public bool Coins { get; set; }
    public bool Tickets { get; set; }
    public bool AnyCard { get; set; }
    public bool LegendaryCards { get; set; }
    public bool EpicCards { get; set; }
    public bool RareCards { get; set; }
    public bool CommonCards { get; set; }
    public bool Accessory { get; set; }
    public bool gun { get; set; }
}
