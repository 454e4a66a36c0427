namespace Quorvix.Engine.Audio;

/// <summary>The raw shape of a synthesised tone.</summary>
public enum Wave
{
    Sine,
    Triangle,
    Saw,
    Square,
    Noise,
}
