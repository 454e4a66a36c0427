namespace Quorvix.Pelmora.Core;

/// <summary>The lanes of a prioritized list.</summary>
public enum Priority
{
    /// <summary>Forced picks, drawn first and in order.</summary>
    High = 0,

    /// <summary>The bag, drawn at random.</summary>
    Random = 1,

    /// <summary>The discard pile.</summary>
    None = 2,
}
