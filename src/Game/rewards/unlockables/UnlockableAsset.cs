namespace Quorvix.Pelmora.Rewards;

/// <summary>Base of the unlockables that a designer writes down.</summary>
public class UnlockableAsset : DataAsset, IUnlockable
{
    public virtual UnlockableType UnlockableType => UnlockableType.None;
}
