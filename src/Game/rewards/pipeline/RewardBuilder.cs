/*
 * Collects rewards in a list, each made of an asset manager and a presentation. The static Get
 * methods make a single reward, the With methods append one and return the builder for chaining,
 * and Build hands the list out. GetChestContentEntryReward turns a chest line into a reward both
 * for a chest's contents and for the two offers of a choice. Presentations that need loaded assets
 * are given a delegate to fetch them, because loading waits for Prewarm.
 */
namespace Quorvix.Pelmora.Rewards;

/// <summary>
/// Turns plain grants into rewards, in the order in which they will be shown. A base amount is the amount before any
/// multiplier; a total amount is what was granted.
/// </summary>
public sealed class RewardBuilder
{
    private readonly List<IReward> rewards = [];

    public static CurrencyReward GetCurrencyReward(CurrencyType currency, int baseAmount, int totalAmount, RewardSize size)
    {
        // The reward and its presentation have to share this one manager: the presentation fetches
        // what the reward's prewarming loaded. ChoiceAssets is wrapped in a lambda so that it is
        // read when asked for, not now.
        var assets = new CurrencyRewardAssetManager(currency, size);
        return new(assets, new(currency, baseAmount, totalAmount, assets.GetLoadedAssets, () => assets.ChoiceAssets));
    }

    public static EvolutionCardReward GetEvolutionCardReward(
        Projectile bullet, BulletLevel star, int baseAmount, int totalAmount, RewardSize size, bool isNew)
    {
        // The star and the size matter only to the assets; the amounts and isNew go only to the
        // presentation.
        var assets = new EvolutionCardAssetManager(bullet, star, size);
        return new(assets, new(bullet, baseAmount, totalAmount, assets.GetLoadedAssets, isNew));
    }

    public static CharacterReward GetCharacterReward(AvatarBlueprint blueprint) => new(new(blueprint), new(blueprint));

    /// <summary>The reward of a line whose kind and class agree; any other line is not implemented.</summary>
    public static IReward GetChestContentEntryReward(ChestContentEntry entry, RewardSize size) => entry switch
    {
        ChestContentCharacter { UnlockableType: UnlockableType.Character } pinata =>
            GetCharacterReward(AvatarBlueprint.Shortcuts.GetGenericNonAIBlueprint(pinata.Character, Handedness.LeftHanded)),
        ChestContentEvolutionCard(UnlockableType.EvolutionCard, var bullet, var star, var rolled, var granted, var isNew) =>
            GetEvolutionCardReward(bullet, star, rolled, granted, size, isNew),
        ChestContentCurrency(UnlockableType.Currency, var currency, var baseAmount, var totalAmount) =>
            GetCurrencyReward(currency, baseAmount, totalAmount, size),
        _ => throw new NotImplementedException($"The chest entry {entry} has no reward."),
    };

    /// <summary>The first entry is the small offer on the left, the second the large one on the right.</summary>
    public static ChoiceReward GetChoiceReward(ChestContentEntry entryA, ChestContentEntry entryB, OnChoiceAsync onChoice) =>
        new(GetChestContentEntryReward(entryA, RewardSize.S), GetChestContentEntryReward(entryB, RewardSize.L), onChoice);

    /// <summary>
    /// A copy, so a later Reset or With call does not change an array already handed out. The
    /// rewards in it are the same objects.
    /// </summary>
    public IReward[] Build() => [.. rewards];

    public RewardBuilder Reset()
    {
        // Empties the list without disposing the rewards, which may still be in use through an
        // array from Build.
        rewards.Clear();
        return this;
    }

    public RewardBuilder WithReward(IReward reward)
    {
        rewards.Add(reward);
        return this;
    }

    public RewardBuilder WithCurrency(CurrencyType currency, int baseAmount, int totalAmount, RewardSize size) =>
        WithReward(GetCurrencyReward(currency, baseAmount, totalAmount, size));

    public RewardBuilder WithEvolutionCard(Projectile bullet, BulletLevel star, int baseAmount, int totalAmount, bool isNew) =>
        WithReward(GetEvolutionCardReward(bullet, star, baseAmount, totalAmount, RewardSize.M, isNew));

    public RewardBuilder WithCharacter(AvatarBlueprint blueprint) => WithReward(GetCharacterReward(blueprint));

    public RewardBuilder WithBullet(Projectile bullet) => WithReward(new BulletReward(new(bullet), new(bullet)));

    public RewardBuilder WithAccessory(Accessory accessory) => WithReward(new AccessoryReward(new(accessory), new(accessory)));

    public RewardBuilder WithWeapon(Weapon weapon) => WithReward(new WeaponReward(new(weapon), new(weapon)));

    public RewardBuilder WithXp(int amount)
    {
        // The manager is kept in a local because the presentation needs its GetLoadedAssets. The
        // single amount is passed twice, as there is no separate one before a multiplier.
        var assets = new XpRewardAssetManager();
        return WithReward(new XpReward(assets, new(amount, amount, assets.GetLoadedAssets)));
    }

    public RewardBuilder WithWorld(World world)
    {
        var assets = new WorldRewardAssetManager(world);
        return WithReward(new WorldReward(assets, new(assets.GetLoadedAssets)));
    }

    /// <summary>The chest, then its lines, then their summary. Victory chests and pinatas never have a summary.</summary>
    /// <param name="boosters">Changes nothing in the presentation: a chest's hits go by its type.</param>
    public RewardBuilder WithChest(
        ChestMainType chest, ChestSubType subChest, int boosters, IReadOnlyList<ChestContentEntry>? content, bool withSummary,
        bool winstreak)
    {
        // Null counts as no lines: the chest is still added, and so is its summary if one is due.
        content ??= [];
        // These calls set the order on screen. A chest with two lines and a summary adds four
        // rewards; a victory chest with the same lines adds three, even when withSummary is true.
        WithReward(new ChestReward(new(chest), new(chest, boosters, winstreak))).WithChestContent(content);
        return withSummary && chest is not (ChestMainType.Victory or ChestMainType.CharacterPinata)
            ? WithChestSummary(content, chest, subChest)
            : this;
    }

    public RewardBuilder WithChestContent(IEnumerable<ChestContentEntry> content)
    {
        // A line that has no reward throws here, and the rewards added before it stay in the list.
        foreach (ChestContentEntry entry in content)
            WithChestContentEntry(entry);
        return this;
    }

    public RewardBuilder WithChestContentEntry(ChestContentEntry entry) =>
        WithReward(GetChestContentEntryReward(entry, RewardSize.M));

    public RewardBuilder WithChestSummary(IEnumerable<ChestContentEntry> content, ChestMainType chest, ChestSubType subChest)
    {
        // Takes the lines themselves, not the rewards made from them, so the summary has its own
        // assets to load and release.
        var assets = new ChestSummaryAssetManager(content);
        return WithReward(new ChestSummaryReward(assets, new(assets.GetLoadedAssets, chest, subChest)));
    }

    /// <summary>
    /// Adds one reward for both offers; ChoiceReward prewarms and disposes the two inside it. What
    /// the pick grants is not queued here but left to onChoice.
    /// </summary>
    public RewardBuilder WithChoiceReward(ChestContentEntry left, ChestContentEntry right, OnChoiceAsync onChoice) =>
        WithReward(GetChoiceReward(left, right, onChoice));
}
