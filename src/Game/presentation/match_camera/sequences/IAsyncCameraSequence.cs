namespace Quorvix.Pelmora.Presentation;

/// <summary>A scripted shot that runs as a task. What it changed stays when it ends or is cancelled.</summary>
public interface IAsyncCameraSequence
{
    Task ExecuteAsync(ICameraController controller, CancellationToken token);
}
