namespace Quorvix.Pelmora.Presentation;

/// <summary>On the close-up camera: how the celebration shot draws back from a winner's close-up.</summary>
public sealed class CelebrationFrame : Component
{
    /// <summary>Added to the observing target's offset once the cheering starts, so that the banner above leaves the face clear.</summary>
    public Vector3 DrawBackOffset { get; set; }
}
