namespace Quorvix.Pelmora.Rewards;

/// <summary>An amount of currency that is known only at run time.</summary>
public sealed class UnlockableCurrencyContent(UnlockableType unlockableType, CurrencyType currencyType, int amount)
    : IUnlockableCurrency
{
    public UnlockableType UnlockableType => unlockableType;
    public CurrencyType CurrencyType => currencyType;
    public int Amount => amount;

    public CurrencyGrant GetContents() => new(unlockableType, currencyType, amount);
}
