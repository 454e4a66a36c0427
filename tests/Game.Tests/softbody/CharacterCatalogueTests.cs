/*
 * Follows characters from the catalogue through a player's progress: the statuses Wolf passes on
 * its way to its reward, the remote values laid over its own, and the loading of its loadout. The
 * two static properties look their object up on each read, so a test sees the state as it stands
 * at that moment.
 */
namespace Quorvix.Pelmora.Tests;

public sealed class CharacterCatalogueTests : CatalogueFixture
{
    private static CharacterData Wolf => Library<CharacterDataLibrary>().Get(Character.Wolf);
    private static CharacterProgressManager Characters => Progress.CharacterProgressManager;

    [Fact]
    public void A_character_goes_from_priced_to_owned_to_its_quest_reward()
    {
        // The steps build on each other, so their order must match the expected list. Wolf's price
        // is 25, which makes 24 gems one short and 25 just enough.
        Action[] steps =
        [
            () => Progress.Wallet.Gems = 24,
            () => Progress.Wallet.Gems = 25,
            () => Characters.UnlockCharacter(Character.Wolf),
            () => Characters.TrySelectCharacter(Character.Wolf),
            () => Characters.GetStats(Character.Wolf)!.Wins = 10,
            () => Characters.CompleteProgress(Character.Wolf),
        ];

        var statuses = Array.ConvertAll(steps, step =>
        {
            step();
            return CharacterHelper.GetCharacterStatus(Wolf);
        });

        Assert.Equal(
            [
                CharacterStatus.Unaffordable, CharacterStatus.Affordable, CharacterStatus.Selectable, CharacterStatus.Selected,
                CharacterStatus.ClaimReward, CharacterStatus.Selected,
            ],
            statuses);
    }

    [Fact]
    public void Remote_values_apply_to_the_characters_that_all_three_maps_hold_and_a_price_of_nothing_is_ignored()
    {
        const int WolfId = (int)Character.Wolf;
        const int BunnyId = (int)Character.Bunny;
        // Bunny is missing from the third map, so it gets no remote record at all. Wolf is in all
        // three: its price of 0 is passed over and 25 stands, while 700 and 3 apply.
        DynamicContentLocator.Service.GetData().Characters = new(
            new Dictionary<int, int> { [WolfId] = 0, [BunnyId] = 99 },
            new Dictionary<int, int> { [WolfId] = 700, [BunnyId] = 1 },
            new Dictionary<int, int> { [WolfId] = 3 });

        Assert.Equal((25, 3), (Wolf.Obtainability.InViewPrice(Character.Wolf), Wolf.Progress.TargetAmount(Character.Wolf)));
        Assert.Equal(700, Assert.IsType<UnlockableCurrencyContent>(Assert.Single(Wolf.Progress.Rewards(Character.Wolf))).Amount);
        Assert.Null(DynamicContentLocator.Service.Characters.Get(Character.Bunny));
    }

    [Fact]
    public void Two_first_requests_for_a_loadout_share_the_one_that_is_stored()
    {
        // Both requests start before either is awaited, so neither can count on a finished load.
        var manager = new ProgressLoadoutManager(Character.Wolf);

        var loadouts = Host.Finish(Task.WhenAll(manager.GetLoadoutAsync(), manager.GetLoadoutAsync()));

        Assert.True(Characters.TryGetLoadout(Character.Wolf, out var stored));
        Assert.All(loadouts, loadout => Assert.Same(stored, loadout));
        Assert.Equal((Weapon.WeaponRaygun, Accessory.Fez), (stored.Weapon, stored.Accessory));
        Assert.Equal(0, Library<CharacterDataAssetLibrary>().RefCount(Character.Wolf));
    }
}
