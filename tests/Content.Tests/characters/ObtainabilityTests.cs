/*
 * Checks how a player comes by characters, hats and guns. The first test feeds hand-made item data
 * to the status helper; the other two compare parts of the shipped catalogue with each other, the
 * event characters with the event schedule and each stated obtainability with one worked out
 * afresh. For the latter, Derivation plugs hats and guns into the manager's matching hooks and
 * keeps what it finds for the assertions.
 */
using Availability = Quorvix.Pelmora.Softbody.CharacterItemAvailability;
using Requirement = Quorvix.Pelmora.Softbody.CharacterItemObtainRequirement;
using Source = Quorvix.Pelmora.Softbody.CharacterItemObtainProcess;

namespace Quorvix.Pelmora.Content.Tests;

public sealed class ObtainabilityTests : LaunchedGame
{
    [Theory]
    [InlineData(true, Source.Reward, World.World4, Availability.Available, Requirement.None)]
    [InlineData(false, Source.Character, World.None, Availability.Obtainable, Requirement.Character)]
    [InlineData(false, Source.Character, World.World3, Availability.Obtainable, Requirement.Character)]
    [InlineData(false, Source.Character, World.World4, Availability.Unobtainable, Requirement.World)]
    [InlineData(false, Source.Reward, World.None, Availability.Unobtainable, Requirement.Reward)]
    [InlineData(false, Source.None, World.None, Availability.Unobtainable, Requirement.Reward)]
    public void An_item_is_within_reach_when_its_character_is(
        bool owned, Source source, World world, Availability availability, Requirement requirement)
    {
        // World3 is claimed and World4 is not, so the same Character source gives Obtainable for
        // World3 but Unobtainable, for want of the world, for World4. Ownership outranks both: the
        // owned row is Available despite its unclaimed world.
        Progress.WorldProgress.ClaimedWorlds.Add(World.World3);

        CharacterItemStatus status =
            CharacterItemHelper.GetItemStatus(new() { ObtainProcess = source, WorldRequirement = world }, owned);

        Assert.Equal((availability, requirement), (status.Availability, status.Requirement));
    }

    /// <summary>
    /// The sequences are compared in order, so the library must list its event characters in the
    /// order of the schedule.
    /// </summary>
    [Fact]
    public void The_events_award_exactly_the_characters_that_say_so() => Assert.Equal(
        Shared<CharacterDataLibrary>().Objects.Where(data => data.Obtainability.Process == CharacterObtainProcess.Event)
            .Select(data => data.Character),
        HubEvents.Schedule().Entries.Select(entry => entry.Reward));

    [Fact]
    public void Every_hat_and_gun_can_be_had_and_the_catalogue_says_how()
    {
        // Boxing the keys as Enum lets hats and guns share one dictionary, and equality also
        // compares the enum type, so a hat and a gun of the same number don't clash. An item
        // listed twice throws here.
        var stated = Shared<AccessoryDataLibrary>().Objects.Select(hat => ((Enum)hat.Accessory, hat.ObtainabilityData))
            .Concat(Shared<WeaponDataLibrary>().Objects.Select(gun => ((Enum)gun.Weapon, gun.ObtainabilityData))).ToDictionary();
        var derivation = new Derivation
        {
            CharacterDataLibrary = Shared<CharacterDataLibrary>(),
            CharacterGroupLibrary = Shared<CharacterGroupLibrary>(),
            ProgressRoadDataLibrary = Shared<ProgressRoadDataLibrary>(),
            ShopConfig = Test.Catalog.Get<ShopConfig>(ShopConfig.Address),
        };

        derivation.SetObtainabilities([.. stated.Keys]);

        // The loop below walks only the stated items, so this count is what catches one that has
        // no entry.
        Assert.Equal(EnumKeys.All<Accessory>().Count() + EnumKeys.All<Weapon>().Count(), stated.Count);
        Assert.All(stated.Keys, item =>
        {
            Assert.NotEqual(Source.None, derivation.Found[item].ObtainProcess);
            Assert.Equivalent(derivation.Found[item], stated[item]);
        });
    }

    private T Shared<T>()
        where T : DataAsset, new() => Test.Catalog.Library<T>().Shared;

    private sealed class Derivation : CharacterItemObtainabilityManager<Enum>
    {
        public Dictionary<Enum, CharacterItemObtainabilityData> Found { get; } = [];

        /// <summary>
        /// A failed cast ends in null, which equals no enum value, so one hook can serve both kinds
        /// of item.
        /// </summary>
        protected override bool IsObtainedFrom(IUnlockable unlockable, Enum value) =>
            value.Equals((unlockable as UnlockableAccessory)?.Accessory) || value.Equals((unlockable as UnlockableWeapon)?.Weapon);

        protected override bool IsObtainedFrom(CharacterData data, Enum value) =>
            value.Equals(data.DefaultAccessory) || value.Equals(data.DefaultWeapon);

        /// <summary>
        /// The entry and Found hold the same data object, so what the manager writes through the
        /// entry is what the test reads.
        /// </summary>
        protected override CharacterItemObtainabilityEntry Convert(Enum value) => new(value, $"{value}", Found[value] = new());
    }
}
