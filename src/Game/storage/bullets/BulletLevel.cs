namespace Quorvix.Pelmora.Storage;

/// <summary>The upgrade level of a bullet, counted from zero.</summary>
public enum BulletLevel
{
    One = 0,
    Two = 1,
    Three = 2,
    Four = 3,
    Five = 4,
    Six = 5,
    Seven = 6,
    Eight = 7,
    Nine = 8,
    Ten = 9,
}
