namespace Quorvix.Engine.Audio;

/// <summary>The loudness of a note over its life. It starts and ends at zero, so no note clicks.</summary>
/// <param name="Attack">Seconds of the rise.</param>
/// <param name="Fall">How steeply the note dies after the rise: 0 holds it, 1 is a straight line, more is a pluck.</param>
/// <param name="Release">Seconds of the final fade.</param>
public readonly record struct Envelope(float Attack, float Fall, float Release = 0.004f)
{
    public static Envelope Snap => new(0.0005f, 6);

    public static Envelope Pluck => new(0.002f, 3);

    public static Envelope Soft => new(0.02f, 1.5f);

    public static Envelope Held => new(0.015f, 0.15f, 0.05f);

    /// <summary>Rises for <paramref name="seconds"/>, then fades.</summary>
    public static Envelope Swell(float seconds) => new(seconds, 1.5f);

    public float At(float time, float length)
    {
        float release = Math.Clamp((length - time) / Release, 0, 1);
        if (time < Attack)
            return release * time * time / (Attack * Attack);

        float remaining = Math.Max(0, length - time) / Math.Max(length - Attack, 1e-6f);
        return release * MathF.Pow(remaining, Fall);
    }
}
