namespace Quorvix.Pelmora.Rewards;

/// <summary>One rolled line of a chest. The base amount is what was rolled; the total is what is granted after a multiplier.</summary>
public abstract class ChestContentEntry(UnlockableType unlockableType)
{
    public UnlockableType UnlockableType => unlockableType;
    public virtual int BaseAmount => 1;
    public virtual int TotalAmount => 1;

    /// <summary>The entry with both amounts multiplied and cut to whole numbers.</summary>
    public virtual ChestContentEntry Multiplied(float value) => this;

    /// <summary>The entry with its total as its base amount too.</summary>
    public virtual ChestContentEntry Flattened() => this;
}
