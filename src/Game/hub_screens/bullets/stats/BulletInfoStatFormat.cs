namespace Quorvix.Pelmora.HubScreens;

/// <summary>The unit or sign that goes with the number on a stat line.</summary>
public enum BulletInfoStatFormat
{
    None = 0,
    Dmg = 1,
    Percentage = 2,
    Plus = 3,
}
