/*
 * Shows a pack of evolution cards as a step of the road and pays it out on claim. Display, reached
 * from the base Setup, describes the pack as configured, whereas Claim asks
 * EvolutionCardPackHelper for the bullet and amount at that moment, so what is paid can differ
 * from what was shown.
 */
namespace Quorvix.Pelmora.Rewards;

/// <summary>Cards on the road: for the bullet that they name or, when that is maxed, for another.</summary>
public sealed class ProgressRoadEvolutionCardPackLevel : ProgressRoadLevel<UnlockableEvolutionCardPack>
{
    private const float ReachedCardAlpha = 0.15f;

    public new enum UiB
    {
        None = 0,
        Name = 1,
        Card1 = 2,
        Reward = 3,
        RewardCard = 4,
        Completed = 5,
        Card = 6,
        RewardBackPlate = 7,
        LevelBadgeFrame = 8,
        ClaimHint = 9,
    }

    public override RoadLevelKeys Keys { get; } = new(UiB.Name, UiB.Reward, UiB.Completed, UiB.RewardBackPlate, UiB.ClaimHint);

    public override void Showcase() => InfoOverlay.Show(Unlockable);

    public override void Claim(int level)
    {
        base.Claim(level);
        RemoveTap();
        Projectile bullet = EvolutionCardPackHelper.GetValidProjectile(Unlockable.ProjectileType);
        int amount = EvolutionCardPackHelper.GetValidCardAmount(bullet, Unlockable.Amount);
        // Read before EarnCards, since afterwards a first card could no longer be told from a
        // further one.
        bool isNew = !EvolutionCardPackHelper.HasCards(bullet);
        EvolutionCardPackHelper.EarnCards(bullet, amount);
        if (bullet != Projectile.None)
            Rewards.AddEvolutionCard(bullet, BulletLevel.One, amount, amount, isNew);
    }

    protected override void Display()
    {
        AddTap();
        SetName(AmountOf(Unlockable.Amount, Unlockable.UnlockableType));
        // Fades to 0.15 as soon as the level is reached, claimed or not; Setup stores Unlocked
        // before it calls Display.
        Bindings.Get<Image>(UiB.RewardCard).Color = Color.White.WithAlpha(Unlocked ? ReachedCardAlpha : 1f);
        Projectile bullet = Unlockable.ProjectileType;
        ShowPicture(bullet != Projectile.None, Assets.GetBulletSpriteAsync(bullet), Assets.ReleaseBulletSpriteAsync(bullet));
    }
}
