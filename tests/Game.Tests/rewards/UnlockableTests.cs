/*
 * Checks what claiming rewards does to a player's stored progress: characters, chests, card packs
 * and bundles. Claims go through the service that UnlockableLocator hands out, and the results are
 * read back from Progress, which the fixture's tests set up with Own before they draw or claim.
 * Several expected numbers rest on one limit: a bullet holds 345 cards, and its room is what is
 * missing to that.
 */
using static Quorvix.Pelmora.Weapons.Projectile;

namespace Quorvix.Pelmora.Tests;

public sealed class UnlockableTests : CatalogueFixture
{
    private static UnlockableService Service => UnlockableLocator.Service;

    [Fact]
    public void A_character_comes_with_its_hat_and_gun_and_can_be_claimed_once()
    {
        var wolf = new UnlockableCharacter { Character = Character.Wolf };

        // The currency is in the list to be passed over: it is not permanent, so the wallet still
        // has 0 coins at the end.
        Service.ClaimIfPermanent([wolf, new UnlockableCurrency { Amount = 5 }]);
        StorageLocator.Service.LoadLocal();

        var owned = Progress.CharacterProgressManager;
        Assert.True(owned.IsUnlocked(Character.Wolf) && owned.IsUnlocked(Accessory.Fez) && owned.IsUnlocked(Weapon.WeaponRaygun));
        Assert.False(Service.CanClaimAnyPermament([wolf]));
        Assert.Equal(0, Progress.Wallet.Coins);
    }

    [Fact]
    public void A_kind_without_a_handler_is_reported_and_grants_nothing()
    {
        Service.Claim(new UnlockableSpecialProjectile { Projectile = Anvil });

        Assert.EndsWith("unlockable UnlockableSpecialProjectile", Assert.Single(Host.TakeErrors()).Message);
        Assert.Empty(Progress.BulletManager.UnlockedSpecial);
    }

    [Fact]
    public void A_transformed_chest_grants_exactly_what_it_showed()
    {
        Progress.BulletManager.TryGetStartingBullets();
        var chest = (IUnlockableChest)Service.TransformIfDynamic(new UnlockableChest { ChestType = ChestMainType.ShopLarge });
        // The list must be filled before the claim. Left lazy, the query would run at the asserts
        // and add each amount to a count that already includes it.
        var shown = chest.GetContents().OfType<ChestContentEvolutionCard>()
            .Select(card => (card.Projectile, Cards: Cards(card.Projectile) + card.TotalAmount)).ToList();

        Service.Claim(chest);

        Assert.Equal((24, 4000, 10), (Progress.Wallet.Gems, Progress.Wallet.Coins, Progress.Wallet.AdTickets));
        Assert.Equal(2, shown.Count);
        Assert.All(shown, card => Assert.Equal(card.Cards, Cards(card.Projectile)));
    }

    [Fact]
    public void Chests_and_bundles_hold_different_bullets_and_at_most_one_new()
    {
        Progress.BulletManager.TryGetStartingBullets();
        // Repeated because a single draw could meet the rules by luck.
        for (int roll = 0; roll < 50; roll++)
        {
            Check(CalculateChestContents.CalculateContent(ChestMainType.RegularMedium, ChestSubType.None)
                .OfType<ChestContentEvolutionCard>().Select(card => (card.Projectile, card.IsNew)).ToList());
            Check(EvolutionCardPackHelper.GenerateCardPackBundle(8, 40, ProjectileRarity.None)
                .ConvertAll(card => (card.Projectile, card.IsNew)));
        }

        static void Check(List<(Projectile Kind, bool IsNew)> cards)
        {
            Assert.Equal(5, cards.DistinctBy(card => card.Kind).Count());
            // Fails on no new card as well as on two.
            Assert.Single(cards, card => card.IsNew);
        }
    }

    [Fact]
    public void With_few_bullets_a_chest_gathers_its_cards_on_them_up_to_their_room()
    {
        // Knife has room for 345 - 340 = 5 cards and Chair for none, so the chest comes down to
        // one entry of 5 for Knife.
        Own(Knife, cards: 340);
        Own(Chair, cards: 345);

        var contents = CalculateChestContents.CalculateContent(ChestMainType.RegularSmall, ChestSubType.None);

        var card = Assert.IsType<ChestContentEvolutionCard>(Assert.Single(contents));
        Assert.Equal((Knife, 5), (card.Projectile, card.TotalAmount));
    }

    /// <summary>
    /// With 30 cards and room for 2 on Knife, the other 28 split into 14 and 14. With 2000 cards
    /// all three fill up at 2, 344 and 344, and the rest is not handed out.
    /// </summary>
    [Theory]
    [InlineData(10, 100, new[] { 3, 3, 4 })]
    [InlineData(2, 100, new[] { 0, 1, 1 })]
    [InlineData(30, 2, new[] { 2, 14, 14 })]
    [InlineData(30, 1, new[] { 1, 14, 15 })]
    [InlineData(2000, 2, new[] { 2, 344, 344 })]
    public void A_bundle_is_shared_evenly_within_each_bullets_room(int cards, int roomOfOne, int[] shares)
    {
        Own(Knife, cards: 345 - roomOfOne);
        Own(Chair, cards: 1);
        Own(Arrow, cards: 1);

        var rolls = EvolutionCardPackHelper.GenerateCardPackBundle(3, cards, ProjectileRarity.Common);

        // Sorted, since it does not matter which bullet gets the odd card.
        Assert.Equal(shares, rolls.Select(roll => roll.Amount).Order());
    }

    [Fact]
    public void A_bundle_never_gives_more_cards_than_it_holds()
    {
        // An even share of 7 among four is 1 or 2, but Knife has room for 1; what it cannot take
        // must move on without changing the sum.
        Own(Knife, cards: 344);
        Array.ForEach([Chair, Arrow, RubberDuck], kind => Own(kind, cards: 1));

        for (int roll = 0; roll < 30; roll++)
            Assert.Equal(7, EvolutionCardPackHelper.GenerateCardPackBundle(4, 7, ProjectileRarity.Common).Sum(card => card.Amount));
    }

    [Fact]
    public void A_pack_for_a_maxed_bullet_goes_to_another_and_cannot_be_claimed_without_one()
    {
        var pack = new UnlockableEvolutionCardPack { ProjectileType = Knife, Amount = 5 };
        Own(Knife, cards: 345);
        Assert.False(Service.CanClaim(pack));

        // Even at 0 cards an owned bullet can take the pack over, with the full amount of 5.
        Own(Chair, cards: 0);
        Assert.Equal(new CardPackRoll(Chair, 5, true, BulletLevel.One), pack.GetContents());
    }

    private static int Cards(Projectile kind) => Progress.BulletManager.GetStatisticsForBullet(kind).ProgressionData.CurrentCardAmount;
}
