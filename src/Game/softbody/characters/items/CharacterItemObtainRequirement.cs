namespace Quorvix.Pelmora.Softbody;

/// <summary>What stands between the player and a weapon or an accessory.</summary>
public enum CharacterItemObtainRequirement
{
    None = 0,
    Character = 1,
    World = 2,
    Reward = 3,
}
