namespace Quorvix.Pelmora.Softbody;

/// <summary>The animations that a character can be asked to play.</summary>
public enum AvatarAnimation
{
    None = 0,
    Celebration = 1,
    FightStance = 2,
    Taunt = 3,
    IdleMenu = 4,
    VsMenu = 5,
    TPose = 6,
    Sinking = 7,
    IdleWeaponsMenu = 8,
    IdleVsMenuOpponent = 9,
    IdleVsMenu = 10,
}
