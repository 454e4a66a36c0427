namespace Quorvix.Engine.Audio;

/// <summary>A frequency in hertz over the life of a note: steady, gliding, or gliding by way of a middle value.</summary>
public readonly record struct Sweep(float Start, float Middle, float End)
{
    public static implicit operator Sweep(float steady) => new(steady, steady, steady);

    public static implicit operator Sweep((float Start, float End) glide) =>
        new(glide.Start, MathF.Sqrt(glide.Start * glide.End), glide.End);

    public static implicit operator Sweep((float Start, float Middle, float End) glide) =>
        new(glide.Start, glide.Middle, glide.End);

    public static Sweep operator *(Sweep sweep, float factor) =>
        new(sweep.Start * factor, sweep.Middle * factor, sweep.End * factor);

    /// <summary>The frequency at <paramref name="progress"/> (0 to 1), moving evenly in octaves as the ear does.</summary>
    public float At(float progress) => progress < 0.5f
        ? Start * MathF.Pow(Middle / Start, progress * 2)
        : Middle * MathF.Pow(End / Middle, progress * 2 - 1);
}
