/*
 * Names the kinds of piece; the values serve as entries in a burst's composition and as keys to
 * templates and pools.
 */
namespace Quorvix.Pelmora.Damage;

/// <summary>The pieces that a bursting character throws.</summary>
public enum GoreEntityType
{
    None = 0,
    Brain = 1,
    Heart = 2,
    Intestines2 = 3,
    Intestines1 = 4,
    Lungs = 5,
    MediumBlob = 6,
    MediumBlob2 = 7,
    Bone = 8,
    Ribcage = 9,
    Skull = 10,
    Stomach = 11,
    Meatybone = 12,
    SteakMeat = 13,
    HandBone = 14,
    Eyeball = 15,
}
