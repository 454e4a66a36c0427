/*
 * Numbers the character families; CharacterGroupData casts these values to and from its catalogue
 * id, so renumbering one would point existing entries at another family.
 */
namespace Quorvix.Pelmora.Softbody;

/// <summary>The families of characters that share a body.</summary>
public enum CharacterGroup
{
    None = 0,
    Bunny = 1,
    Cowboy = 2,
    FatCat = 3,
    OldMan = 4,
    Wolf = 5,
    GrumpyForestSpirit = 6,
    Cowgirl = 7,
    DrBrainfreeze = 8,
    Franky = 9,
    BatBeast = 10,
    Mummy = 11,
    MaskedGuard = 12,
    OldCartoonSailor = 13,
    Skeleton = 14,
    Bloater = 15,
    DarkHelmLord = 16,
    PunkGunner = 17,
}
