namespace Quorvix.Engine.Cameras;

/// <summary>Changes a finished shot: that of the virtual camera on its object, or the blended one of a brain.</summary>
public abstract class CameraExtension : Component
{
    internal static void ApplyAll(CameraExtension[] extensions, ref Shot shot, CameraStep step)
    {
        foreach (CameraExtension extension in extensions)
        {
            if (extension.IsActiveAndEnabled)
                extension.Adjust(ref shot, step);
        }
    }

    protected abstract void Adjust(ref Shot shot, CameraStep step);
}
