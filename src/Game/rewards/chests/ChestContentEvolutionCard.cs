/*
 * Pairs a bullet's rolled and granted card amounts with its level and newness at the time of the
 * roll. The shorter constructors look the level up and pass it to the primary one. Multiplied and
 * Flattened return new entries that keep both facts.
 */
namespace Quorvix.Pelmora.Rewards;

/// <summary>Cards for one bullet in a chest, with how the bullet stood before them.</summary>
public sealed class ChestContentEvolutionCard(Projectile projectile, int baseAmount, int totalAmount, BulletLevel star, bool isNew)
    : ChestContentEntry(UnlockableType.EvolutionCard)
{
    public ChestContentEvolutionCard(Projectile projectile, int amount, bool isNew)
        : this(projectile, amount, amount, isNew)
    {
    }

    /// <summary>
    /// Reads the level at construction, so create the entry before its cards are earned if Star is
    /// to show the earlier level.
    /// </summary>
    public ChestContentEvolutionCard(Projectile projectile, int baseAmount, int totalAmount, bool isNew)
        : this(projectile, baseAmount, totalAmount, EvolutionCardPackHelper.GetLevel(projectile), isNew)
    {
    }

    public Projectile Projectile => projectile;
    public BulletLevel Star => star;
    public bool IsNew => isNew;
    public override int BaseAmount => baseAmount;
    public override int TotalAmount => totalAmount;

    public void Deconstruct(
        out UnlockableType type, out Projectile bullet, out BulletLevel level, out int rolled, out int granted,
        out bool isNewBullet) =>
        (type, bullet, level, rolled, granted, isNewBullet) = (UnlockableType, projectile, star, BaseAmount, TotalAmount, isNew);

    /// <summary>
    /// Passes star on instead of looking it up again, since the level may have changed by now. The
    /// amounts are cut: 3 times 1.5 gives 4.
    /// </summary>
    public override ChestContentEvolutionCard Multiplied(float value) =>
        new(projectile, (int)(baseAmount * value), (int)(totalAmount * value), star, isNew);

    public override ChestContentEvolutionCard Flattened() => new(projectile, totalAmount, totalAmount, star, isNew);

    public override string ToString() => $"ChestContentEvolutionCard: {projectile} [{star}], {baseAmount}, {totalAmount}";
}
