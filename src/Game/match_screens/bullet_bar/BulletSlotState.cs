namespace Quorvix.Pelmora.MatchScreens;

/// <summary>The two looks of a bullet card: the current bullet's, and that of the bullets that wait.</summary>
public enum BulletSlotState
{
    Active = 0,
    Inactive = 1,
}
