namespace Quorvix.Pelmora.Rewards;

/// <summary>An amount of one currency.</summary>
public interface IUnlockableCurrency : IUnlockable, IAmountUnlockable
{
    CurrencyType CurrencyType { get; }

    CurrencyGrant GetContents();
}
