namespace Quorvix.Engine.Audio;

/// <summary>
/// One take of a sound, held as the recipe that synthesises it. Its length is known without its samples, so a run
/// that nobody hears never makes any.
/// </summary>
public sealed class AudioClip(string name, float seconds, Action<Synth> recipe) : IHeldAsset
{
    public const int SampleRate = 44100;

    private Task<short[]>? rendering;
    private int holders;

    /// <summary>The clip's key in the content store. It also seeds the synthesis, so takes of one recipe differ.</summary>
    public string Name { get; } = name;

    public float Seconds { get; } = seconds;

    public bool Loops { get; init; }

    public int Channels { get; init; } = 1;

    /// <summary>Whether the samples are in memory or on their way.</summary>
    public bool IsPrepared => rendering != null;

    /// <summary>Synthesises the interleaved samples here and now.</summary>
    public short[] Render()
    {
        uint seed = Name.Aggregate(2166136261, (hash, letter) => (hash ^ letter) * 16777619);
        var synth = new Synth(Seconds, Channels, Loops, seed);
        recipe(synth);
        return synth.Finish();
    }

    void IHeldAsset.OnLoaded()
    {
        holders++;
        if (AudioEngine.Current.IsHeard)
            Prepare();
    }

    // Whatever is playing the samples keeps them to its end.
    void IHeldAsset.OnReleased()
    {
        if (--holders == 0)
            rendering = null;
    }

    /// <summary>Starts the synthesis on a worker thread, unless it has been started before.</summary>
    internal Task<short[]> Prepare() => rendering ??= Task.Run(Render);
}
