namespace Quorvix.Pelmora.Audio;

/// <summary>A reusable handle of one looping or repeatable sound. Its owner releases it, once.</summary>
public interface ISound
{
    /// <summary>Plays anew. An earlier play goes on, out of the handle's reach.</summary>
    void Play();

    void Stop();

    void Pause();

    void Unpause();

    void Release();

    void ChangePitch(float pitch);
}
