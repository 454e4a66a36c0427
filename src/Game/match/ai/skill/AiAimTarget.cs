namespace Quorvix.Pelmora.Match;

/// <summary>What the AI means a shot to do.</summary>
public enum AiAimTarget
{
    Head = 0,
    Body = 1,
    Miss = 2,
}
