/*
 * Keeps the running counters of one goal line. The category and enumeration value are fixed at
 * construction and together form the key by which XpProgressManager finds the entry; the counters
 * change only through the methods here.
 */
namespace Quorvix.Pelmora.Storage;

/// <summary>The saved progress along one line of goals, named by a category and an enumeration value within it.</summary>
public sealed class XpProgressLineData(
    int category, int enumValue, int amount, int lineStepsClaimed, int xpGained, bool hasBeenUnlocked)
{
    public int Category { get; } = category;
    public int EnumValue { get; } = enumValue;
    public int Amount { get; private set; } = amount;
    public int LineStepsClaimed { get; private set; } = lineStepsClaimed;
    public int XpGained { get; private set; } = xpGained;
    public bool HasBeenUnlocked { get; private set; } = hasBeenUnlocked;

    public int GetCategoryRaw() => Category;

    public int GetEnumValueRaw() => EnumValue;

    public int GetAmount() => Amount;

    public int GetLineStepsClaimed() => LineStepsClaimed;

    public int GetXpGained() => XpGained;

    public T GetEnumValue<T>()
        where T : struct, Enum => (T)Enum.ToObject(typeof(T), EnumValue);

    public void AddAmount(int added) => SetAmount(Amount + added);

    public void SetAmount(int value)
    {
        Amount = value;
        // A positive amount unlocks the line, and a later fall to 0 leaves it unlocked;
        // SetUnlockedState(false) is what locks it again.
        HasBeenUnlocked |= value > 0;
    }

    public void SetUnlockedState(bool unlocked) => HasBeenUnlocked = unlocked;

    public void ClaimReward(int xpAmount)
    {
        // Counts one step per call, whatever xpAmount is. The gain is only recorded on this line;
        // the player's total is not raised here.
        LineStepsClaimed++;
        XpGained += xpAmount;
    }
}
