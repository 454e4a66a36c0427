namespace Quorvix.Engine.Particles;

/// <summary>A value that each particle draws for itself between two limits. Written as a number or as a pair.</summary>
public readonly record struct Spread(float Min, float Max)
{
    public static implicit operator Spread(float value) => new(value, value);

    public static implicit operator Spread((float Min, float Max) limits) => new(limits.Min, limits.Max);

    public float Draw(Dice dice) => dice.Range(Min, Max);
}
