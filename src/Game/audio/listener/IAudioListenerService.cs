namespace Quorvix.Pelmora.Audio;

/// <summary>Ties the one audio listener to whatever it should hear from.</summary>
public interface IAudioListenerService
{
    void Attach(Transform target);

    void Detach(Transform target);
}
