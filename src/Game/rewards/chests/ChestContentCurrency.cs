/*
 * Pairs a rolled currency amount with the amount to grant; entries never change, so Multiplied and
 * Flattened return new ones.
 */
namespace Quorvix.Pelmora.Rewards;

/// <summary>Currency in a chest.</summary>
public sealed class ChestContentCurrency(CurrencyType currencyType, int baseAmount, int totalAmount)
    : ChestContentEntry(UnlockableType.Currency)
{
    public ChestContentCurrency(CurrencyType currencyType, int amount)
        : this(currencyType, amount, amount)
    {
    }

    public CurrencyType CurrencyType => currencyType;
    public override int BaseAmount => baseAmount;
    public override int TotalAmount => totalAmount;

    public void Deconstruct(out UnlockableType type, out CurrencyType currency, out int rolled, out int granted) =>
        (type, currency, rolled, granted) = (UnlockableType, currencyType, BaseAmount, TotalAmount);

    /// <summary>
    /// Each amount is multiplied and cut by itself: 5 rolled and 5 granted, times 1.5, become 7 and
    /// 7.
    /// </summary>
    public override ChestContentCurrency Multiplied(float value) =>
        new(currencyType, (int)(baseAmount * value), (int)(totalAmount * value));

    /// <summary>
    /// An entry of 10 rolled and 20 granted becomes 20 and 20.
    /// </summary>
    public override ChestContentCurrency Flattened() => new(currencyType, totalAmount);

    public override string ToString() => $"ChestContentCurrency: {currencyType}, {baseAmount}, {totalAmount}";
}
