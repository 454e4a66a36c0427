/*
 * Shows a special bullet and, on claim, unlocks it with one card, queues its presentation and
 * schedules a visit to the bullets. Display sets only the tap and the name; the picture, cards and
 * legendary effect wait for OnVisibilityChanged. Bullets listed as under development can be
 * neither showcased nor claimed.
 */
namespace Quorvix.Pelmora.Rewards;

/// <summary>A special bullet on the road. It comes with its first card, so that it can be used at once.</summary>
public sealed class ProgressRoadSpecialProjectileLevel : ProgressRoadLevel<UnlockableSpecialProjectile>
{
    public new enum UiB
    {
        None = 0,
        Name = 1,
        LegendaryEffect = 2,
        Cards = 3,
        Reward = 4,
        Completed = 5,
        XpNeeded = 6,
        RewardBackPlate = 7,
        ClaimHint = 8,
    }

    public override RoadLevelKeys Keys { get; } = new(UiB.Name, UiB.Reward, UiB.Completed, UiB.RewardBackPlate, UiB.ClaimHint);

    private Projectile Bullet => Unlockable.Projectile;
    private bool IsUnderDevelopment => SpecialProjectiles.UnderDeveloppment.Contains(Bullet);
    private ImageReferenceComponent Cards => Bindings.Get<ImageReferenceComponent>(UiB.Cards);

    public override void Showcase()
    {
        if (!IsUnderDevelopment)
            InfoOverlay.Show(Unlockable);
    }

    public override void OnVisibilityChanged(bool value)
    {
        ShowPicture(value, Assets.GetBulletSpriteAsync(Bullet), Assets.ReleaseBulletSpriteAsync(Bullet));
        if (value)
            Cards.SetVisibility(true);
        else
            Cards.HideAndReleaseInstant();
        Bindings.Get<SceneObject>(UiB.LegendaryEffect).SetActive(value);
    }

    public override void ExpectPictures() => ExpectPicture(Assets.GetBulletSpriteAsync(Bullet), Assets.ReleaseBulletSpriteAsync(Bullet));

    public override void Claim(int level)
    {
        // Leaves before base.Claim, so the level is not written down as claimed and nothing is
        // granted or presented.
        if (IsUnderDevelopment)
            return;
        base.Claim(level);
        RemoveTap();
        Progress.BulletManager.UnlockBullet(Bullet);
        EvolutionCardPackHelper.EarnCards(Bullet, 1);
        Rewards.AddBullet(Bullet);
        Progress.VisitNotificationsManager.ScheduleVisit(NotificationGroup.Bullet);
    }

    /// <summary>
    /// Repeats the unlock alone. The widget calls this after each Setup of a claimed step, so
    /// earning the card here as well would add another one every time.
    /// </summary>
    public override void Validate() => Progress.BulletManager.UnlockBullet(Bullet);

    public override void Teardown()
    {
        base.Teardown();
        Cards.SetVisibility(false);
    }

    protected override void Display()
    {
        AddTap();
        SetName(GameLocalization.Bullets.GetName(Bullet));
    }
}
