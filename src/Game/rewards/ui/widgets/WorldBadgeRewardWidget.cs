/*
 * Presents a new world together with a row of bullet cards. SetBulletCards comes first, since it
 * decides which cards are active, and ActivateBulletCards grows only those. Any transition out
 * also shrinks the cards.
 */
namespace Quorvix.Pelmora.Rewards;

/// <summary>The heading of a new world, and the cards of the bullets that are found there.</summary>
public sealed class WorldBadgeRewardWidget : TransitionWidget
{
    public enum UiB
    {
        None = 0,
        TitleOutline = 1,
        WorldBadgeReward = 2,
        WorldNameOutline = 3,
    }

    public float BulletCardTweenDuration { get; set; }

    public WorldRewardBulletCard[] BulletCards { get; set; } = [];

    public Image SmallWorldBadge { get; set; } = null!;

    public void SetBulletCards((Sprite? Background, Sprite? Icon)[] bulletSprites, ProjectileRarity[] rarities)
    {
        BulletCards.ActivateRange(bulletSprites.Length);
        // Zip stops at the shortest of the three, so 4 cards, 3 sprite pairs and 3 rarities fill 3
        // cards.
        foreach (var (card, sprites, rarity) in BulletCards.Zip(bulletSprites, rarities))
        {
            card.SetSprites(sprites.Background, sprites.Icon);
            card.SetLegendary(rarity == ProjectileRarity.Legendary);
        }
    }

    public void SetSmallWorldIcon(Sprite? icon) => SmallWorldBadge.Sprite = icon;

    /// <summary>
    /// The cards shrink by tweens that are not part of the returned sequence, so waiting for it
    /// does not wait for them.
    /// </summary>
    public override TweenSequence DoTransition(Transition transition, bool instant = false)
    {
        if (transition == Transition.TransitionOut)
            HideBulletCards();
        return base.DoTransition(transition, instant);
    }

    public TweenSequence ActivateBulletCards()
    {
        TweenSequence sequence = Tween.Sequence();
        foreach (WorldRewardBulletCard card in BulletCards.Where(card => card.SceneObject.ActiveSelf))
        {
            // Set at once for each active card, so later cards stay hidden until their turn; 3
            // cards at 0.2 seconds take 0.6 in all.
            card.Transform.LocalScale = Vector3.Zero;
            sequence.Append(card.Transform.TweenScale(1f, BulletCardTweenDuration).WithEase(Ease.OutBack));
        }

        return sequence;
    }

    public void HideBulletCards() => Array.ForEach(BulletCards, card => card.Transform.TweenScale(0f, BulletCardTweenDuration));
}
