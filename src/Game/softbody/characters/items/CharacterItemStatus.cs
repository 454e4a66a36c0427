/*
 * Joins an item's availability with its source and with what still stands in the way. The
 * factories build the combinations that CharacterItemHelper returns, and the parts they leave out
 * stay None.
 */
namespace Quorvix.Pelmora.Softbody;

/// <summary>Where the player stands with a weapon or an accessory.</summary>
public readonly record struct CharacterItemStatus(
    CharacterItemAvailability Availability,
    CharacterItemObtainProcess Process = CharacterItemObtainProcess.None,
    CharacterItemObtainRequirement Requirement = CharacterItemObtainRequirement.None,
    World WorldRequirement = World.None)
{
    public static CharacterItemStatus Available() => new(CharacterItemAvailability.Available);

    public static CharacterItemStatus ObtainableCharacter() =>
        new(CharacterItemAvailability.Obtainable, CharacterItemObtainProcess.Character, CharacterItemObtainRequirement.Character);

    /// <summary>
    /// The process stays Character, because the item still comes with a character; the world is
    /// only what blocks it.
    /// </summary>
    public static CharacterItemStatus UnobtainableWorld(World world) =>
        new(CharacterItemAvailability.Unobtainable, CharacterItemObtainProcess.Character, CharacterItemObtainRequirement.World, world);

    public static CharacterItemStatus UnobtainableReward() =>
        new(CharacterItemAvailability.Unobtainable, CharacterItemObtainProcess.Reward, CharacterItemObtainRequirement.Reward);
}
