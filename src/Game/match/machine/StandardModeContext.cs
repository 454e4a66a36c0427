namespace Quorvix.Pelmora.Match;

/// <summary>The kind of a match, which decides what its end is worth.</summary>
public enum StandardModeContext
{
    Tutorial = 0,
    Progress = 1,
    Practice = 2,
}
