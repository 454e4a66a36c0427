namespace Quorvix.Pelmora.Presentation;

/// <summary>Marks a camera that is there for recording footage.</summary>
public sealed class RecordingCamera : Component
{
    public bool FollowSceneCamera { get; set; }
}
