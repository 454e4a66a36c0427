namespace Quorvix.Pelmora.Presentation;

/// <summary>
/// On the aiming camera: how the aiming shot keeps both fighters whole in its picture and an uphill opponent clear of the
/// health bars, and how far its lens may widen for a steep aim.
/// </summary>
public sealed class AimingFrame : Component
{
    /// <summary>Added for each metre that the one aimed at stands higher, to keep them clear of the health bars.</summary>
    public Vector3 UphillOffset { get; set; }

    /// <summary>
    /// Added for each metre that the fighters stand apart past <see cref="LengthFrom"/>: a long arena's shot moves toward the
    /// one aimed at, which stands far off at the edge, and so comes in for the room that the shooter's side leaves spare.
    /// </summary>
    public Vector3 LengthOffset { get; set; }

    public float LengthFrom { get; set; }

    /// <summary>
    /// The share of the picture's width kept clear of either fighter at its sides, and as much at its top where the health
    /// bars reach less far down.
    /// </summary>
    public float FrameMargin { get; set; }

    /// <summary>
    /// The most degrees that the lens widens by for the top of a steep aim's line, once rising and backing off have done
    /// what they may.
    /// </summary>
    public float MostWidening { get; set; }
}
