/*
 * Turns the settings in Data into rewards on each round of the base class's loop, so a changed
 * setting shows in the next round. CreateRewards picks the builder call by the unlockable's type,
 * and a chest goes through WithChest, which takes rolled or hand-filled content. With TripleUp, a
 * currency, cards or a chest's last entry go through GetTripleUpReward instead.
 */
namespace Quorvix.Pelmora.Devtools;

/// <summary>Presents a reward of any kind, built anew from its settings each time.</summary>
public sealed class RewardsWorkbench : PresentationWorkbench
{
    public RewardsWorkbenchData Data { get; set; } = null!;

    /// <summary>
    /// The returned reward only offers the choice. Its callback queues the prize behind what the
    /// presenter already holds: the right side gives the tripled entry in size L, the left the base
    /// entry in size S.
    /// </summary>
    public static IReward GetTripleUpReward(ChestContentEntry baseEntry)
    {
        ChestContentEntry tripled = baseEntry.Multiplied(3f);
        RewardService rewards = RewardLocator.Service;
        return RewardBuilder.GetChoiceReward(baseEntry, tripled, isRight => rewards.EnqueueInPresenterAsync(
            addLast: true,
            RewardBuilder.GetChestContentEntryReward((isRight ? tripled : baseEntry).Flattened(), isRight ? RewardSize.L : RewardSize.S)));
    }

    public IReward[] CreateRewards()
    {
        var builder = new RewardBuilder();
        // The cast drops the fraction, so 5 gives 2 and the default amount of 1 gives 0. Only the
        // TripleUp arms use it.
        int half = (int)(Data.Amount * 0.5f);
        // Arms are tried from the top, so each TripleUp arm stands before the plain arm of its
        // type. A type without an arm is logged and adds no reward.
        return (Data.Unlockable switch
        {
            UnlockableType.Character =>
                builder.WithCharacter(AvatarBlueprint.Shortcuts.GetGenericNonAIBlueprint(Data.Character, Handedness.LeftHanded)),
            UnlockableType.Chest => WithChest(builder),
            UnlockableType.Currency when Data.TripleUp =>
                builder.WithReward(GetTripleUpReward(new ChestContentCurrency(Data.Currency, half, Data.Amount))),
            UnlockableType.Currency => builder.WithCurrency(Data.Currency, Data.Amount, Data.Amount, RewardSize.M),
            UnlockableType.SpecialProjectile or UnlockableType.Projectile => builder.WithBullet(Data.Bullet),
            UnlockableType.World => builder.WithWorld(Data.World),
            UnlockableType.EvolutionCard when Data.TripleUp => builder.WithReward(
                GetTripleUpReward(new ChestContentEvolutionCard(Data.Bullet, half, Data.Amount, Data.Stars, Data.IsNewBullet))),
            UnlockableType.EvolutionCard => builder.WithEvolutionCard(Data.Bullet, Data.Stars, Data.Amount, Data.Amount, Data.IsNewBullet),
            UnlockableType.Xp => builder.WithXp(Data.Amount),
            _ => WithNothing(builder),
        }).Build();
    }

    /// <summary>
    /// Only characters become entries. Coins, gems and evolution cards are logged and skipped, so
    /// the list can come back empty, and any other line throws.
    /// </summary>
    public List<ChestContentEntry> GetCustomChestContent()
    {
        List<ChestContentEntry> content = [];
        foreach (WorkbenchChestContentData line in Data.ChestContent)
        {
            if (line.Reward == UnlockableType.Character)
                content.Add(new ChestContentCharacter(line.Character));
            else if (line is { Reward: UnlockableType.EvolutionCard }
                or { Reward: UnlockableType.Currency, Currency: CurrencyType.Coin or CurrencyType.Gem })
                Log.Info("Victory Chest is Obsolete");
            else
                throw new NotImplementedException($"A chest cannot be filled by hand with {line}.");
        }

        return content;
    }

    /// <summary>Rolled anew unless the content is given by hand.</summary>
    public List<ChestContentEntry> GetChestContent(ChestMainType mainType, ChestSubType subType) =>
        Data.CustomContent ? GetCustomChestContent() : CalculateChestContents.CalculateContent(mainType, subType);

    protected override void QueueRewards(RewardService rewards) => rewards.AddRewards(CreateRewards());

    private RewardBuilder WithNothing(RewardBuilder builder)
    {
        Log.Info($"Unlockable of type {Data.Unlockable} is not yet implemented!");
        return builder;
    }

    private RewardBuilder WithChest(RewardBuilder builder)
    {
        List<ChestContentEntry> content = GetChestContent(Data.ChestMainType, Data.ChestSubType);
        Log.Info(string.Join('\n', content));

        // An empty chest has no last entry to offer, so it is presented plainly even with
        // TripleUp.
        bool triples = Data.TripleUp && content.Count > 0;
        // With a triple the chest gets null for its content, and the last entry follows as a
        // separate choice.
        builder.WithChest(Data.ChestMainType, Data.ChestSubType, Data.Boosters, triples ? null : content, withSummary: true, winstreak: false);
        return triples ? builder.WithReward(GetTripleUpReward(content[^1])) : builder;
    }
}
