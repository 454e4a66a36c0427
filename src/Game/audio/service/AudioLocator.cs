namespace Quorvix.Pelmora.Audio;

/// <summary>Where the game finds the audio service. It is empty until the scene "Audio" has woken.</summary>
public static class AudioLocator
{
    public static IAudioService? Service
    {
        get => field.IfAlive();
        set;
    }

    public static IAudioService SetService(IAudioService service) => Service = service;
}
