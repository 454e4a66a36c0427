/*
 * Ties a weapon and an accessory, which can be changed in place, to a character that is fixed at
 * construction.
 */
using System.Text.Json.Serialization;

namespace Quorvix.Pelmora.Softbody;

/// <summary>What a character goes into a match with. The player's are saved with the character progress.</summary>
[method: JsonConstructor]
public sealed class CharacterLoadout(Character character, Weapon weapon, Accessory accessory)
{
    /// <summary>
    /// JSON reading uses the three-argument constructor, which the attribute marks; this one starts
    /// with the default weapon and no accessory.
    /// </summary>
    public CharacterLoadout(Character character)
        : this(character, CharacterProgress.DefaultWeapon, Accessory.None)
    {
    }

    public Character Character { get; } = character;
    public Weapon Weapon { get; private set; } = weapon;
    public Accessory Accessory { get; private set; } = accessory;

    public void SetWeapon(Weapon value) => Weapon = value;

    public void SetAccessory(Accessory value) => Accessory = value;

    /// <summary>
    /// Allows a split into weapon and accessory, in that order, without the character.
    /// </summary>
    public void Deconstruct(out Weapon heldWeapon, out Accessory wornAccessory) =>
        (heldWeapon, wornAccessory) = (Weapon, Accessory);
}
