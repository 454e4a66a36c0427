namespace Quorvix.Pelmora.Weapons;

/// <summary>Which well-timed tap a bullet rewards.</summary>
public enum PerfectExecutionType
{
    None = 0,
    SpeedBoost = 1,
    Return = 2,
    Explode = 3,
    Gun = 4,
}
