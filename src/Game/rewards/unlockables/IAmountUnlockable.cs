namespace Quorvix.Pelmora.Rewards;

/// <summary>An unlockable that comes in a number.</summary>
public interface IAmountUnlockable
{
    int Amount { get; }
}
