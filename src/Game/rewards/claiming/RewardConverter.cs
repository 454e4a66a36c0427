/*
 * Folds unlockables through one RewardBuilder, so the rewards keep the order of the unlockables,
 * and those of a chest or a bundle stand together in its place. The private Convert picks the
 * builder call by the unlockable's type, and UnlockableService hands out the built array.
 */
namespace Quorvix.Pelmora.Rewards;

/// <summary>Turns unlockables into the rewards that show them. One that has not been rolled yet is rolled here.</summary>
internal static class RewardConverter
{
    public static IReward[] Convert(IEnumerable<IUnlockable> unlockables) =>
        unlockables.Aggregate(new RewardBuilder(), (builder, unlockable) => Convert(unlockable, builder)).Build();

    /// <summary>
    /// Currency passes its amount as both base and total, so a grant of 50 shows 50 and 50, with no
    /// multiplier. A class without a case does not throw: it keeps its place in the queue as an
    /// EmptyCommand, which warns when it is presented.
    /// </summary>
    private static RewardBuilder Convert(IUnlockable unlockable, RewardBuilder builder) => unlockable switch
    {
        IUnlockableCurrency money => builder.WithCurrency(money.CurrencyType, money.Amount, money.Amount, RewardSize.M),
        UnlockableXp xp => builder.WithXp(xp.Amount),
        IUnlockableEvolutionCardPack pack => ConvertCards(builder, pack.GetContents()),
        IUnlockableEvolutionCardPackBundle bundle => bundle.GetContents().Aggregate(builder, ConvertCards),
        IUnlockableChest chest =>
            builder.WithChest(chest.ChestType, chest.ChestSubType, 0, chest.GetContents(), withSummary: true, winstreak: false),
        UnlockableCharacter { Character: var character } =>
            builder.WithCharacter(AvatarBlueprint.Shortcuts.GetGenericNonAIBlueprint(character, Handedness.LeftHanded)),
        UnlockableAccessory hat => builder.WithAccessory(hat.Accessory),
        UnlockableWeapon gun => ConvertWeapon(builder, gun.Weapon),
        _ => builder.WithReward(new EmptyCommand($"{unlockable.GetType().Name} reward is not implemented!")),
    };

    /// <summary>
    /// The builder comes first so that the method fits Aggregate, which calls it once for each
    /// roll: a bundle of three rolls appends three cards.
    /// </summary>
    private static RewardBuilder ConvertCards(RewardBuilder builder, CardPackRoll roll) =>
        builder.WithEvolutionCard(roll.Projectile, roll.Level, roll.Amount, roll.Amount, roll.IsNew);

    private static RewardBuilder ConvertWeapon(RewardBuilder builder, Weapon weapon)
    {
        Log.Info("CONVERT WEAPON");
        return builder.WithWeapon(weapon);
    }
}
