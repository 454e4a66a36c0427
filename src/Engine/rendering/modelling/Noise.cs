namespace Quorvix.Engine.Rendering;

/// <summary>Repeatable randomness for models, which must look the same in every run.</summary>
public static class Noise
{
    /// <summary>A value from 0 to 1 that depends on nothing but the two numbers.</summary>
    public static float Hash(int index, int seed = 0)
    {
        uint bits = (uint)index * 0x9E3779B1 + (uint)seed * 0x85EBCA77 + 0x27D4EB2F;
        bits = (bits ^ (bits >> 16)) * 0x7FEB352D;
        bits = (bits ^ (bits >> 15)) * 0x846CA68B;
        return ((bits ^ (bits >> 16)) >> 8) / (float)(1 << 24);
    }

    /// <summary>A value from -1 to 1 that swells and sinks smoothly about once a unit.</summary>
    public static float At(Vector3 point, int seed = 0)
    {
        var (x, y, z) = ((int)MathF.Floor(point.X), (int)MathF.Floor(point.Y), (int)MathF.Floor(point.Z));
        var t = point - new Vector3(x, y, z);
        t = t * t * (new Vector3(3) - 2 * t);
        return float.Lerp(Layer(z), Layer(z + 1), t.Z) * 2 - 1;

        float Layer(int k) => float.Lerp(Line(y, k), Line(y + 1, k), t.Y);

        float Line(int j, int k) =>
            float.Lerp(Hash(x + j * 7919 + k * 104729, seed), Hash(x + 1 + j * 7919 + k * 104729, seed), t.X);
    }

    public static float At(float x, float z, int seed = 0) => At(new Vector3(x, 0, z), seed);
}
