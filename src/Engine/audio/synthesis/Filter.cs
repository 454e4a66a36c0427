/*
 * Filters a note's samples one by one, with two memories carried between calls. Synth.Tone takes
 * the struct by value, so a note never disturbs its caller's copy. Tune sets the coefficients for
 * each block and must run before Process uses them.
 */
namespace Quorvix.Engine.Audio;

/// <summary>A resonant filter whose cut-off may sweep during a note. The default value lets everything through.</summary>
public struct Filter
{
    private readonly Pass pass;
    private readonly Sweep cutoff;
    private readonly float damping;
    private float tuning;
    private float scale;
    private float bandMemory;
    private float lowMemory;

    private Filter(Pass pass, Sweep cutoff, float resonance)
    {
        this.pass = pass;
        this.cutoff = cutoff;
        damping = 1 / resonance;
    }

    private enum Pass
    {
        /// <summary>
        /// Stays first, as zero is what a default Filter holds.
        /// </summary>
        All,
        Low,
        Band,
        High,
    }

    public static Filter Low(Sweep cutoff, float resonance = 0.7f) => new(Pass.Low, cutoff, resonance);

    public static Filter Band(Sweep centre, float resonance = 2) => new(Pass.Band, centre, resonance);

    public static Filter High(Sweep cutoff, float resonance = 0.7f) => new(Pass.High, cutoff, resonance);

    internal void Tune(float progress)
    {
        if (pass == Pass.All)
            return;

        // The cap keeps the tangent short of its pole at half the sample rate; at 0.45 tuning is
        // about 6.3.
        tuning = MathF.Tan(MathF.PI * Math.Min(cutoff.At(progress) / AudioClip.SampleRate, 0.45f));
        scale = 1 / (1 + tuning * (tuning + damping));
    }

    // A trapezoidal state-variable filter, which stays stable however fast the cut-off moves.
    internal float Process(float input)
    {
        if (pass == Pass.All)
            return input;

        float band = scale * (bandMemory + tuning * (input - lowMemory));
        float low = lowMemory + tuning * band;
        bandMemory = 2 * band - bandMemory;
        lowMemory = 2 * low - lowMemory;
        // Times damping, the band peaks at the input's level whatever the resonance.
        return pass switch
        {
            Pass.Low => low,
            Pass.Band => band * damping,
            _ => input - damping * band - low,
        };
    }
}
