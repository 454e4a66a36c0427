namespace Quorvix.Pelmora.Presentation;

/// <summary>The run's one <see cref="CameraService"/>.</summary>
public static class CameraLocator
{
    public static CameraService Service => PerRun<CameraService>.Instance;
}
