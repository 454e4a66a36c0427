namespace Quorvix.Pelmora.Match;

/// <summary>How much of a show a hit deserves.</summary>
public enum HitPower
{
    Weak = 0,
    Strong = 1,
}
