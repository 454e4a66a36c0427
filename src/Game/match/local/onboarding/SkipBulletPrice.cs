namespace Quorvix.Pelmora.Match;

/// <summary>What it costs to move on to the next bullet without firing.</summary>
public enum SkipBulletPrice
{
    None = 0,
    Free = 1,
    Ad = 2,
    Ticket = 3,
}
