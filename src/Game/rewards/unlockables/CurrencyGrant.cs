namespace Quorvix.Pelmora.Rewards;

/// <summary>What a currency unlockable holds.</summary>
public readonly record struct CurrencyGrant(UnlockableType UnlockableType, CurrencyType CurrencyType, int Amount);
