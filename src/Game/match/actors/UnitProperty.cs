namespace Quorvix.Pelmora.Match;

/// <summary>What a query can ask of a character.</summary>
public enum UnitProperty
{
    HasFiredShot = 0,
    HasCollapsed = 1,
    IsAiming = 2,
}
