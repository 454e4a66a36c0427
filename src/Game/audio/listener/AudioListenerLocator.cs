namespace Quorvix.Pelmora.Audio;

/// <summary>Holds the listener service, which is made on first use. It may be set to none, and then targets do nothing.</summary>
public static class AudioListenerLocator
{
    public static IAudioListenerService? Service
    {
        get => PerRun<Slot>.Instance.Service;
        set => PerRun<Slot>.Instance.Service = value;
    }

    private sealed class Slot
    {
        public IAudioListenerService? Service { get; set; } = new AudioListenerProvider();
    }
}
