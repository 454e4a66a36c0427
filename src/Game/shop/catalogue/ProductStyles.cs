namespace Quorvix.Pelmora.Shop;

/// <summary>The size of a product's card.</summary>
public enum ShopLayoutSize
{
    None = 0,
    Small = 1,
    Medium = 2,
    Large = 3,
}

/// <summary>How a card frames what it pays out.</summary>
public enum PayoutStyle
{
    None = 0,
    Default = 1,
    Coins = 2,
    Xp = 3,
    EvoCards = 4,
    gems = 5,
    tickets = 6,
}

/// <summary>How a card draws its price.</summary>
public enum PriceStyle
{
    None = 0,
    Default = 1,
    SpecialOffer = 2,
    Ad = 3,
    Free = 4,
}
