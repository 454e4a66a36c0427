/*
 * Presents rewards that are a single model with a title. The base class fills in
 * SequencePresentation's steps: Show waits for the subclass's Spawn and then returns the view's
 * title tween, and Hide clears the view and the stage. The subclasses only choose the texts, the
 * stage context and what is spawned into it.
 */
namespace Quorvix.Pelmora.Rewards;

/// <summary>A model on the stage, whose name follows a second later.</summary>
public abstract class ModelRewardPresentation : SequencePresentation
{
    /// <summary>
    /// Milliseconds, whereas the character's presentation passes its title delay in seconds.
    /// </summary>
    private const int MillisecondsTitleDelay = 1000;

    protected abstract string Title { get; }

    protected virtual string Subtitle => "";

    /// <summary>
    /// Must be the context that Spawn fills, since Hide despawns this one and no other.
    /// </summary>
    protected abstract RewardContext RewardContext { get; }

    protected abstract Task Spawn();

    protected override async Task<Tween> Show(IRewardView view)
    {
        // The title's delay is counted from the finished spawn, so a slow load does not use it up.
        await Spawn();
        return view.ShowReward(Title, Subtitle, 0, MillisecondsTitleDelay);
    }

    protected override Task Hide(IRewardView view)
    {
        view.HideReward();
        // Close ends with the despawn; the view's hiding is not waited for.
        return RewardContext.Despawn();
    }
}

/// <summary>Presents a gun.</summary>
public sealed class WeaponRewardPresentation(Weapon weapon) : ModelRewardPresentation
{
    protected override string Title => GameLocalization.Weapons.GetName(weapon);

    protected override RewardContext RewardContext => Stage.WeaponRewardContext;

    protected override Task Spawn() => RewardContext.Spawn(weapon);
}

/// <summary>Presents a hat.</summary>
public sealed class AccessoryRewardPresentation(Accessory accessory) : ModelRewardPresentation
{
    protected override string Title => GameLocalization.Accessories.GetName(accessory);

    protected override RewardContext RewardContext => Stage.AccessoryRewardContext;

    protected override Task Spawn() => RewardContext.Spawn(accessory);
}

/// <summary>Presents a special bullet.</summary>
public sealed class BulletRewardPresentation(Projectile bullet) : ModelRewardPresentation
{
    protected override string Title => GameLocalization.Rewards.BulletTitle(bullet);

    protected override string Subtitle => GameLocalization.Rewards.BulletSubtitle(bullet);

    protected override RewardContext RewardContext => Stage.BulletRewardContext;

    protected override Task Spawn() => RewardContext.Spawn(bullet);
}
