namespace Quorvix.Pelmora.Presentation;

/// <summary>
/// Rows of beads laid in the world beside the aim line, as the tutorial's guide is: a sign that keeps off the line keeps
/// off these as well.
/// </summary>
public static class BeadRows
{
    public static readonly InArena<IBeadRow> Shown = new();
}

/// <summary>A straight row of beads in the world.</summary>
public interface IBeadRow
{
    /// <summary>Where the row starts and ends, and the beads' half width, in metres; none while it shows nothing.</summary>
    (Vector3 From, Vector3 To, float Radius)? Row { get; }
}
