namespace Quorvix.Pelmora.Audio;

/// <summary>Drives the listener that a scene brought, or else one of its own.</summary>
public sealed class AudioListenerProvider : IAudioListenerService
{
    private readonly AudioListenerSource audioListenerSource =
        SceneLoader.FindFirst<AudioListenerSource>() ?? new SceneObject("AudioListener").Add<AudioListenerSource>();

    public void Attach(Transform target) => audioListenerSource.Attach(target);

    public void Detach(Transform target) => audioListenerSource.Detach(target);
}
