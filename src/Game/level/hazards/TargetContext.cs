namespace Quorvix.Pelmora.Level;

/// <summary>When a hazard tests a character.</summary>
public enum TargetContext
{
    None = 0,

    /// <summary>After a turn, or between its steps.</summary>
    Still = 1,

    /// <summary>While it may yet be flying or sliding.</summary>
    Moving = 2,
}
