namespace Quorvix.Pelmora.Softbody;

/// <summary>The magnets that are switched and tuned together.</summary>
public enum MagnetGroup
{
    Head = 1,
    Shoulders = 2,
    Arms = 3,
    Legs = 4,
    Feet = 5,
    WeaponHand = 6,
    Other = 7,
    Waist = 8,
}
