namespace Quorvix.Engine.Audio;

/// <summary>
/// Writes what the mixer puts out to a WAV file on the host's clock instead of a sound device's, so that a run on a
/// computer without sound can still be listened to. Every clip is synthesised before its first samples are taken, as
/// a device that is never kept waiting would hear it.
/// </summary>
public sealed class SoundRecorder : IDisposable
{
    private const int Channels = 2;
    private const int HeaderBytes = 46;

    private readonly AudioMixer mixer;
    private readonly BinaryWriter writer;
    private readonly StreamWriter cues;
    private float[] block = new float[AudioClip.SampleRate / 30 * Channels];
    private double owedFrames;
    private long frames;

    public SoundRecorder(AudioMixer mixer, string path)
    {
        this.mixer = mixer;
        writer = new BinaryWriter(File.Create(path));
        writer.Write(new byte[HeaderBytes]);
        cues = new StreamWriter(Path.ChangeExtension(path, ".txt"));
        AudioEngine.Current.Played += Note;
    }

    /// <summary>How much has been written.</summary>
    public double Seconds => frames / (double)AudioClip.SampleRate;

    /// <summary>Takes the next <paramref name="seconds"/> of the mix.</summary>
    public void Record(double seconds)
    {
        owedFrames += seconds * AudioClip.SampleRate;
        int count = (int)owedFrames;
        owedFrames -= count;
        if (count * Channels > block.Length)
            block = new float[count * Channels];

        Span<float> output = block.AsSpan(0, count * Channels);
        mixer.WaitForClips();
        mixer.Mix(output);
        // Reading it starts the next stretch, so it is read once.
        float ducked = mixer.Ducked;
        if (ducked < 0.99f)
            cues.WriteLine($"{Seconds:0.000} ducked {20 * Math.Log10(ducked):0.0} dB");

        foreach (float sample in output)
            writer.Write(sample);
        frames += count;
    }

    public void Dispose()
    {
        AudioEngine.Current.Played -= Note;
        WriteHeader();
        writer.Dispose();
        cues.Dispose();
    }

    private void Note(SoundGroup group, float volume) => cues.WriteLine($"{Seconds:0.000} {group.Name} x{volume:0.##}");

    // A RIFF file of 32-bit float samples, so that anything past full scale shows as it is. Beside it, a text file
    // tells when each sound started and when the limiter turned the mix down.
    private void WriteHeader()
    {
        const int bytesPerFrame = Channels * sizeof(float);
        long dataBytes = frames * bytesPerFrame;
        writer.Seek(0, SeekOrigin.Begin);
        writer.Write("RIFF"u8);
        writer.Write((uint)(dataBytes + HeaderBytes - 8));
        writer.Write("WAVEfmt "u8);
        writer.Write(18);
        writer.Write((short)3);
        writer.Write((short)Channels);
        writer.Write(AudioClip.SampleRate);
        writer.Write(AudioClip.SampleRate * bytesPerFrame);
        writer.Write((short)bytesPerFrame);
        writer.Write((short)(8 * sizeof(float)));
        writer.Write((short)0);
        writer.Write("data"u8);
        writer.Write((uint)dataBytes);
    }
}
