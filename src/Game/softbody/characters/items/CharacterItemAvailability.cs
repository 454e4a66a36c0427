namespace Quorvix.Pelmora.Softbody;

/// <summary>Whether the player has a weapon or an accessory, or can yet get it. The grids sort by it.</summary>
public enum CharacterItemAvailability
{
    None = 0,
    Available = 1,
    Obtainable = 2,
    Unobtainable = 3,
}
