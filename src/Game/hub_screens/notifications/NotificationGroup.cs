namespace Quorvix.Pelmora.HubScreens;

/// <summary>The badges that are refreshed together. Saves hold these numbers.</summary>
public enum NotificationGroup
{
    None = 0,
    All = 1,
    Level = 2,
    Hub = 3,
    Bullet = 4,
    Shop = 5,
    Character = 6,
    HpUp = 7,
}
