namespace Quorvix.Pelmora.Rewards;

/// <summary>
/// The one queue through which every screen shows what the player has received. It only shows: granting is the caller's
/// business.
/// </summary>
public sealed class RewardService
{
    private readonly LinkedList<IReward> queue = [];
    private readonly List<Action?> completeCallbacks = [];
    private readonly RewardPresenter presenter = new();

    public bool HasRewards => queue.Count > 0;

    /// <summary>True from the first load until the screens underneath are back.</summary>
    public bool IsPresenting { get; private set; }

    /// <summary>What is on the screen now.</summary>
    public IRewardPresentation? Current => presenter.Current;

    public void AddReward(IReward reward) => queue.AddLast(reward);

    public void AddRewards(IEnumerable<IReward> rewards)
    {
        foreach (IReward reward in rewards)
            AddReward(reward);
    }

    /// <summary>The callback runs once, at the end of the next presentation.</summary>
    public void AddCallback(Action? callback) => completeCallbacks.Add(callback);

    public void AddCurrency(CurrencyType currency, int baseAmount, int totalAmount) =>
        Add(new RewardBuilder().WithCurrency(currency, baseAmount, totalAmount, RewardSize.M));

    public void AddBullet(Projectile bullet) => Add(new RewardBuilder().WithBullet(bullet));

    public void AddEvolutionCard(Projectile bullet, BulletLevel star, int baseAmount, int totalAmount, bool isNew) =>
        Add(new RewardBuilder().WithEvolutionCard(bullet, star, baseAmount, totalAmount, isNew));

    public void AddCharacter(AvatarBlueprint blueprint) => Add(new RewardBuilder().WithCharacter(blueprint));

    public void AddAccessory(Accessory accessory) => Add(new RewardBuilder().WithAccessory(accessory));

    public void AddWeapon(Weapon weapon) => Add(new RewardBuilder().WithWeapon(weapon));

    public void AddWorld(World world) => Add(new RewardBuilder().WithWorld(world));

    public void AddChest(
        ChestMainType chest, ChestSubType subChest, int boosters, IReadOnlyList<ChestContentEntry>? chestContent,
        bool winstreak) =>
        Add(new RewardBuilder().WithChest(chest, subChest, boosters, chestContent, withSummary: true, winstreak));

    public void AddChestContent(IEnumerable<ChestContentEntry> chestContent) =>
        Add(new RewardBuilder().WithChestContent(chestContent));

    public void AddChestContentEntry(ChestContentEntry entry) => Add(new RewardBuilder().WithChestContentEntry(entry));

    public void AddChoiceReward(ChestContentEntry entryLeft, ChestContentEntry entryRight, OnChoiceAsync onChoice) =>
        Add(new RewardBuilder().WithChoiceReward(entryLeft, entryRight, onChoice));

    /// <summary>Shows all that is queued, after any presentation that is running. A failure is logged, not passed on.</summary>
    public async Task PresentRewards()
    {
        if (!HasRewards)
            return;
        var rewards = new LinkedList<IReward>(queue);
        List<Action?> callbacks = [.. completeCallbacks];
        queue.Clear();
        completeCallbacks.Clear();

        while (IsPresenting)
            await Wait.NextFrame();
        IsPresenting = true;
        await Logged(() => presenter.Present(rewards, callbacks));
        IsPresenting = false;
    }

    /// <summary>Starts one reward's presentation and no more: loading, focus and closing are the caller's.</summary>
    public Task PresentRewards(IReward reward) =>
        Logged(() => reward.GetPresentation().Present(ViewLocator.Service.Require<IRewardView>()));

    /// <summary>Loads rewards and puts them into the running presentation, each at its end or at its front.</summary>
    public Task EnqueueInPresenterAsync(bool addLast, params IReward[] rewards) =>
        presenter.EnqueueRewardsAsync(addLast, rewards);

    private static async Task Logged(Func<Task> present)
    {
        try
        {
            await present();
        }
        catch (Exception failure)
        {
            Log.Exception(new RewardException(failure.Message, failure));
        }
    }

    private void Add(RewardBuilder builder) => AddRewards(builder.Build());
}
