namespace Quorvix.Pelmora.Level;

/// <summary>The points by which a character can be located.</summary>
public enum TargetPositionType
{
    None = 0,

    /// <summary>The soft body's own position.</summary>
    Free = 1,

    /// <summary>The position of the character's root.</summary>
    Standing = 2,

    CenterOfMass = 3,
}
