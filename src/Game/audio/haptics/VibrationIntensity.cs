namespace Quorvix.Pelmora.Audio;

/// <summary>How hard the device pulses.</summary>
public enum VibrationIntensity
{
    Light = 0,
    Medium = 1,
    Heavy = 2,
    None = 3,
}
