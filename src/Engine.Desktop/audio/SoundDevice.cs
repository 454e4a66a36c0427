using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using Quorvix.Engine.Audio;
using Raylib_cs;

namespace Quorvix.Engine.Desktop;

/// <summary>The computer's sound output, which pulls samples from the mixer on a thread of its own. A process has one.</summary>
internal sealed unsafe class SoundDevice : IDisposable
{
    private const int Channels = 2;

    // The native callback carries no state of ours.
    private static volatile AudioMixer? mixer;

    private readonly AudioStream stream;

    private SoundDevice()
    {
        mixer = AudioEngine.Current.ConnectOutput();
        stream = Raylib.LoadAudioStream(AudioClip.SampleRate, 8 * sizeof(float), Channels);
        Raylib.SetAudioStreamCallback(stream, &Fill);
        Raylib.PlayAudioStream(stream);
    }

    /// <summary>Null on a computer without sound, where the game plays on in silence.</summary>
    public static SoundDevice? TryOpen()
    {
        // Left alone, ALSA prints dozens of lines about every card that it does not find.
        if (OperatingSystem.IsLinux() && NativeLibrary.TryLoad("libasound.so.2", out nint alsa))
        {
            nint setHandler = NativeLibrary.GetExport(alsa, "snd_lib_error_set_handler");
            ((delegate* unmanaged<delegate* unmanaged<void>, int>)setHandler)(&IgnoreComplaint);
        }

        Raylib.InitAudioDevice();
        if (Raylib.IsAudioDeviceReady())
            return new SoundDevice();
        Log.Info("There is no sound device.");
        return null;
    }

    public void Dispose()
    {
        Raylib.UnloadAudioStream(stream);
        Raylib.CloseAudioDevice();
        mixer = null;
    }

    [UnmanagedCallersOnly]
    private static void IgnoreComplaint()
    {
    }

    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    private static void Fill(void* buffer, uint frames) => mixer?.Mix(new Span<float>(buffer, (int)frames * Channels));
}
