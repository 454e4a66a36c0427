namespace Quorvix.Engine.Audio;

/// <summary>A slow swing of a note's pitch, its loudness or both, each as a share of the plain value.</summary>
public readonly record struct Wobble(float Hertz, float Pitch = 0, float Level = 0);
