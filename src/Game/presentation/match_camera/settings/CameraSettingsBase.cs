namespace Quorvix.Pelmora.Presentation;

/// <summary>Some of a virtual camera's values as designer data. A camera that lacks the part they are for is left alone.</summary>
public abstract class CameraSettingsBase : DataAsset
{
    public abstract void GetFrom(ShotSource virtualCamera);

    public abstract void ApplyTo(ShotSource virtualCamera);
}
