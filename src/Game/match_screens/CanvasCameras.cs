namespace Quorvix.Pelmora.MatchScreens;

/// <summary>Finds the camera that relates a canvas to the viewport.</summary>
internal static class CanvasCameras
{
    extension(Canvas canvas)
    {
        public Camera ViewCamera => canvas.Camera ?? CameraLocator.Service.OutputCamera
            ?? throw new InvalidOperationException($"No camera shows '{canvas.SceneObject.Name}'.");
    }
}
