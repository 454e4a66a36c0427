/*
 * Finds, by an unlockable's exact class, the handler that tells whether it can be claimed now and
 * that writes it into the player's progress. The constructor fills the map once through Map, which
 * pairs a claimable type, a test and an action, all typed to T. Claimable<T> fits these to
 * IClaimable by casting. UnlockableService looks a handler up with GetType() and asks IsClaimable
 * before Claim; the claim actions here do not repeat the test.
 */
namespace Quorvix.Pelmora.Rewards;

/// <summary>
/// The claim handler of each class of unlockable. Currency, chests and characters save; the rest leave it to the
/// caller.
/// </summary>
public sealed class Claimables
{
    private readonly IClaimable claimableMissing = new ClaimableMissing();
    private readonly Dictionary<Type, IClaimable> claimableMap = [];

    public Claimables()
    {
        // T is an interface so that both listed classes can share one test and one action, while
        // each still has its own key in the map.
        Map<IUnlockableCurrency>(
            ClaimableType.Consumable,
            _ => true,
            currency => Progress.WalletManager.EarnCurrency(currency.CurrencyType, currency.Amount),
            typeof(UnlockableCurrency), typeof(UnlockableCurrencyContent));

        Map<UnlockableXp>(ClaimableType.Consumable, _ => true, xp => Progress.XpProgressManager.GainXp(xp.Amount));

        // A pack holds a single roll, so EarnCards runs once; the bundle below runs it for each of
        // its rolls.
        Map<IUnlockableEvolutionCardPack>(
            ClaimableType.Consumable,
            pack => EvolutionCardPackHelper.IsCardPackSingleAvailable(pack.ProjectileType, pack.Rarities),
            pack => EarnCards(pack.GetContents()),
            typeof(UnlockableEvolutionCardPack), typeof(UnlockableEvolutionCardPackContent));

        Map<IUnlockableEvolutionCardPackBundle>(
            ClaimableType.Consumable,
            bundle => EvolutionCardPackHelper.IsCardPackBundleAvailable(bundle.Bullets, bundle.Rarity),
            bundle => bundle.GetContents().ForEach(EarnCards),
            typeof(UnlockableEvolutionCardPackBundle), typeof(UnlockableEvolutionCardPackBundleContent));

        // The subtype counts only for the test. What is saved is the main type and the contents.
        Map<IUnlockableChest>(
            ClaimableType.Consumable,
            chest => CalculateChestContents.IsChestContentAvailable(chest.ChestType, chest.ChestSubType),
            chest => ChestRewardSaveLocator.Service.SaveChest(chest.ChestType, chest.GetContents()),
            typeof(UnlockableChest), typeof(UnlockableChestContent));

        // A character is not unlocked here directly, as accessories and weapons are: it is saved
        // as a pinata chest with one line. Once the character counts as unlocked, the test turns
        // false and a further claim through UnlockableService does nothing.
        Map<UnlockableCharacter>(
            ClaimableType.Permanent,
            grant => !Characters.IsUnlocked(grant.Character),
            grant => ChestRewardSaveLocator.Service.SaveChest(
                ChestMainType.CharacterPinata, [new ChestContentCharacter(grant.Character)]));

        Map<UnlockableAccessory>(
            ClaimableType.Permanent,
            grant => !Characters.IsUnlocked(grant.Accessory),
            grant => Characters.UnlockAccessory(grant.Accessory));

        Map<UnlockableWeapon>(
            ClaimableType.Permanent,
            grant => !Characters.IsUnlocked(grant.Weapon),
            grant => Characters.UnlockWeapon(grant.Weapon));
    }

    /// <summary>
    /// Read afresh at each use, so that a handler built early still writes to the progress that the
    /// storage holds when the claim is made.
    /// </summary>
    private static Progress Progress => StorageLocator.Service.Progress;
    private static CharacterProgressManager Characters => Progress.CharacterProgressManager;

    /// <summary>The handler of exactly that class, or one that logs its absence.</summary>
    public IClaimable GetClaimable(Type type) => claimableMap.GetValueOrDefault(type, claimableMissing);

    private static void EarnCards(CardPackRoll roll) => EvolutionCardPackHelper.EarnCards(roll.Projectile, roll.Amount);

    // Without a list of classes, the handler serves T itself.
    private void Map<T>(ClaimableType type, Predicate<T> isClaimable, Action<T> claim, params Type[] classes)
    {
        // Map<UnlockableXp> passes no classes, so the loop runs once, for UnlockableXp. An
        // interface as T needs its classes listed, since GetType() never returns an interface. Add
        // throws on a class that is already mapped, so a class may stand in only one Map call.
        foreach (var unlockableClass in classes.DefaultIfEmpty(typeof(T)))
            claimableMap.Add(unlockableClass, new Claimable<T>(type, isClaimable, claim));
    }

    private sealed class Claimable<T>(ClaimableType type, Predicate<T> isClaimable, Action<T> claim) : IClaimable
    {
        public ClaimableType ClaimableType => type;

        /// <summary>
        /// Map does not check that a listed class really is a T; a wrong one fails only here, with
        /// an InvalidCastException.
        /// </summary>
        public void Claim(IUnlockable unlockable) => claim((T)unlockable);

        public bool IsClaimable(IUnlockable unlockable) => isClaimable((T)unlockable);
    }

    private sealed class ClaimableMissing : IClaimable
    {
        public ClaimableType ClaimableType => ClaimableType.Invalid;

        public void Claim(IUnlockable unlockable) => LogMissing(nameof(Claim), unlockable);

        public bool IsClaimable(IUnlockable unlockable)
        {
            LogMissing(nameof(IsClaimable), unlockable);
            // UnlockableService stops at this answer, so claiming an unmapped class logs one error
            // and grants nothing.
            return false;
        }

        private static void LogMissing(string operation, IUnlockable unlockable) =>
            Log.Error($"[Unlockables] Missing '{operation}' implementation for unlockable {unlockable.GetType().Name}");
    }
}
