namespace Quorvix.Pelmora.Presentation;

/// <summary>The animations that teach a bullet or a control. Saves store the numbers.</summary>
public enum OverlayAnimationKey
{
    None = 0,
    EnergyDisc = 2,
    Flute = 3,
    Revolver = 5,
    Shooting = 7,
    Bomb = 8,
    Boomerang = 9,
    Mjolnir = 10,
    MiniNuke = 11,
}
