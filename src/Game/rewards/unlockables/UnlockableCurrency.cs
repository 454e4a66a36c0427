/*
 * Carries a fixed currency and amount and packs them into a new grant on request; nothing is
 * rolled, so unchanged properties give equal grants.
 */
namespace Quorvix.Pelmora.Rewards;

/// <summary>Grants an amount of one currency.</summary>
public sealed class UnlockableCurrency : UnlockableAsset, IUnlockableCurrency
{
    public CurrencyType CurrencyType { get; set; }
    public int Amount { get; set; }
    public override UnlockableType UnlockableType => UnlockableType.Currency;
    public override string Name => $"{UnlockableType}-{CurrencyType}({Amount})";

    public CurrencyGrant GetContents() => new(UnlockableType, CurrencyType, Amount);
}
