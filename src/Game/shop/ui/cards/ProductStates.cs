namespace Quorvix.Pelmora.Shop;

/// <summary>Whether a product of a sequence can be had yet, or still.</summary>
public enum LockableProductStates
{
    None = 0,
    Claimed = 1,
    Locked = 2,
    Default = 3,
}

/// <summary>How a card's subtitle is drawn.</summary>
public enum SubtitleStyle
{
    None = 0,
    Default = 1,
    Coins = 2,
    Gems = 3,
    Tickets = 4,
}

/// <summary>A price plate's look while its product is locked or claimed.</summary>
public sealed class LockableProductStateObject : AbstractStateObject<LockableProductStates>;

/// <summary>A frame's look for each kind of payout.</summary>
public sealed class PayoutStyleStateObject : AbstractStateObject<PayoutStyle>;

/// <summary>A price plate's look for each kind of deal.</summary>
public sealed class PriceStyleStateObject : AbstractStateObject<PriceStyle>;

/// <summary>A price plate's icon for each means of payment.</summary>
public sealed class PriceTypeStateObject : AbstractStateObject<PriceType>;

/// <summary>A subtitle's look for each style.</summary>
public sealed class SubtitleStyleStateObject : AbstractStateObject<SubtitleStyle>;
