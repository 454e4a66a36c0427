namespace Quorvix.Pelmora.Presentation;

/// <summary>The settings of every angle's camera. Where two of an angle overlap, the later one holds.</summary>
public sealed class CameraSettingsCollection : SerializableReadOnlyDictionarySO<CameraAngle, List<CameraSettingsBase>>
{
    public event Action<CameraAngle>? SettingsUpdated;

    public void ApplyTo(CameraAngle angle, ShotSource virtualCamera) =>
        this.GetValueOrDefault(angle)?.ForEach(settings => settings.ApplyTo(virtualCamera));

    public void GetFrom(CameraAngle angle, ShotSource virtualCamera) =>
        this.GetValueOrDefault(angle)?.ForEach(settings => settings.GetFrom(virtualCamera));

    public void InvokeSettingsUpdated(CameraAngle angle) => SettingsUpdated?.Invoke(angle);
}
