namespace Quorvix.Engine;

/// <summary>A seeded stream of chance that is the same on every machine and runtime version.</summary>
public sealed class Dice(long seed)
{
    private ulong state = (ulong)seed;

    /// <summary>Seeds from a name, for content that must look the same in every run.</summary>
    public Dice(string name)
        : this(name.Aggregate(17L, (hash, letter) => hash * 131 + letter))
    {
    }

    /// <summary>From 0 up to, but never, 1.</summary>
    public float Value => (NextBits() >> 40) / (float)(1 << 24);

    public Vector3 OnUnitSphere
    {
        get
        {
            float height = Range(-1f, 1f);
            return new Vector3(OnUnitCircle * MathF.Sqrt(1f - height * height), height);
        }
    }

    public Vector3 InsideUnitSphere => OnUnitSphere * MathF.Cbrt(Value);
    public Vector2 OnUnitCircle => MathF.SinCos(Value * MathF.Tau) is var (sin, cos) ? new Vector2(cos, sin) : default;
    public Vector2 InsideUnitCircle => OnUnitCircle * MathF.Sqrt(Value);

    public Quaternion Rotation
    {
        get
        {
            float split = Value;
            Vector2 a = OnUnitCircle * MathF.Sqrt(split);
            Vector2 b = OnUnitCircle * MathF.Sqrt(1f - split);
            return new Quaternion(a.X, a.Y, b.X, b.Y);
        }
    }

    public ulong NextBits()
    {
        ulong bits = state += 0x9E3779B97F4A7C15;
        bits = (bits ^ bits >> 30) * 0xBF58476D1CE4E5B9;
        bits = (bits ^ bits >> 27) * 0x94D049BB133111EB;
        return bits ^ bits >> 31;
    }

    public float Range(float min, float max) => min + (max - min) * Value;

    /// <summary>A whole number from 0 to count - 1; 0 when the count is not positive.</summary>
    public int Index(int count) => count <= 0 ? 0 : Between(0, count - 1);

    /// <summary>A whole number from min to max, both included; min when they cross.</summary>
    public int Between(int min, int max) => max <= min ? min : (int)(min + (long)(NextBits() % (ulong)((long)max - min + 1)));

    public bool Roll(float probability) => Value < probability;

    public T Pick<T>(IReadOnlyList<T> items) => items[Index(items.Count)];

    public void Shuffle<T>(IList<T> items)
    {
        for (int i = items.Count - 1; i > 0; i--)
        {
            int other = Index(i + 1);
            (items[i], items[other]) = (items[other], items[i]);
        }
    }
}
