/*
 * Maps a currency and size to a shop picture; only coins vary by size.
 */
namespace Quorvix.Pelmora.Rewards;

/// <summary>Chooses a currency's picture.</summary>
public static class ConvertShopSprites
{
    /// <summary>
    /// Sizes compare by enum order. A coin size outside XXS to XXL, or a currency without an arm,
    /// throws.
    /// </summary>
    public static ShopSprites ConvertEnum(CurrencyType currency, RewardSize size) => (currency, size) switch
    {
        (CurrencyType.Coin, >= RewardSize.XXS and <= RewardSize.S) => ShopSprites.CoinsSmall,
        (CurrencyType.Coin, RewardSize.M) => ShopSprites.Coins,
        (CurrencyType.Coin, >= RewardSize.L and <= RewardSize.XXL) => ShopSprites.CoinsLarge,
        (CurrencyType.Gem, _) => ShopSprites.Gem,
        (CurrencyType.AdTicket, _) => ShopSprites.AdTicket,
        _ => throw new NotImplementedException($"There is no picture of {currency} in size {size}."),
    };
}
