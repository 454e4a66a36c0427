/*
 * Copies priority, standby mode and lens between this asset and a VirtualCamera, and skips other
 * kinds of ShotSource.
 */
namespace Quorvix.Pelmora.Presentation;

/// <summary>The lens of an angle, and how its camera takes part in the brain's choice.</summary>
public sealed class CameraGeneralSettings : CameraSettingsBase
{
    public int Priority { get; set; }
    public StandbyMode StandbyUpdate { get; set; }
    public float VerticalFOV { get; set; }
    public float NearClipPlane { get; set; }
    public float FarClipPlane { get; set; }
    public float Dutch { get; set; }

    public override void GetFrom(ShotSource virtualCamera)
    {
        if (virtualCamera is not VirtualCamera camera)
            return;

        (Priority, StandbyUpdate) = (camera.Priority, camera.Standby);
        (VerticalFOV, NearClipPlane, FarClipPlane, Dutch) = camera.Lens;
    }

    /// <summary>
    /// Priority goes along with the lens, so applying these settings also replaces a priority set
    /// on the camera meanwhile.
    /// </summary>
    public override void ApplyTo(ShotSource virtualCamera)
    {
        if (virtualCamera is not VirtualCamera camera)
            return;

        (camera.Priority, camera.Standby) = (Priority, StandbyUpdate);
        // Keep this order in step with the deconstruction in GetFrom: swapped floats would still
        // compile.
        camera.Lens = new Lens(VerticalFOV, NearClipPlane, FarClipPlane, Dutch);
    }
}
