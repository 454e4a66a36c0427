namespace Quorvix.Engine;

/// <summary>Scalar helpers that <see cref="MathF"/> lacks. Angles are in degrees.</summary>
public static class Mathx
{
    public const float DegToRad = MathF.PI / 180f;
    public const float RadToDeg = 180f / MathF.PI;

    /// <summary>Lengths up to this count as zero when a direction is wanted.</summary>
    public const float Tiny = 1e-5f;

    /// <summary>Unlike <see cref="Math.Clamp(float,float,float)"/> this tolerates crossed limits: the lower one is tested first.</summary>
    public static float Clamp(float value, float min, float max) => value < min ? min : value > max ? max : value;

    public static int Clamp(int value, int min, int max) => value < min ? min : value > max ? max : value;

    public static float Clamp01(float value) => Clamp(value, 0f, 1f);

    /// <summary>Blends from a to b, with t held to 0..1.</summary>
    public static float Lerp(float a, float b, float t) => LerpUnclamped(a, b, Clamp01(t));

    public static float LerpUnclamped(float a, float b, float t) => a + (b - a) * t;

    /// <summary>Where the value lies between a and b, held to 0..1; 0 when they are equal.</summary>
    public static float InverseLerp(float a, float b, float value) => a == b ? 0f : Clamp01((value - a) / (b - a));

    public static float SmoothStep(float a, float b, float t)
    {
        t = Clamp01(t);
        return LerpUnclamped(a, b, t * t * (3f - 2f * t));
    }

    public static float MoveTowards(float current, float target, float maxStep) =>
        MathF.Abs(target - current) <= maxStep ? target : current + Sign(target - current) * maxStep;

    /// <summary>1 for zero and above, else -1.</summary>
    public static float Sign(float value) => value >= 0f ? 1f : -1f;

    /// <summary>Wraps into 0..length, also from below zero.</summary>
    public static float Repeat(float value, float length) => Clamp(value - MathF.Floor(value / length) * length, 0f, length);

    /// <summary>The shortest turn from one angle to another, in -180..180.</summary>
    public static float DeltaAngle(float from, float to)
    {
        float delta = Repeat(to - from, 360f);
        return delta > 180f ? delta - 360f : delta;
    }

    public static float LerpAngle(float a, float b, float t) => a + DeltaAngle(a, b) * Clamp01(t);

    public static bool Approximately(float a, float b) =>
        MathF.Abs(b - a) < MathF.Max(1e-6f * MathF.Max(MathF.Abs(a), MathF.Abs(b)), float.Epsilon * 8f);

    /// <summary>Rounds halves to the even neighbour.</summary>
    public static int RoundToInt(float value) => (int)MathF.Round(value);

    public static int FloorToInt(float value) => (int)MathF.Floor(value);

    public static int CeilToInt(float value) => (int)MathF.Ceiling(value);

    public static float SinDeg(float degrees) => MathF.Sin(degrees * DegToRad);

    public static float CosDeg(float degrees) => MathF.Cos(degrees * DegToRad);

    /// <summary>Follows a target like a critically damped spring that takes about <paramref name="smoothTime"/> to arrive.</summary>
    public static float SmoothDamp(float current, float target, ref float velocity, float smoothTime, float deltaTime,
        float maxSpeed = float.PositiveInfinity)
    {
        var speed = new Vector3(velocity, 0f, 0f);
        Vector3 next = Vector3.SmoothDamp(new(current, 0f, 0f), new(target, 0f, 0f), ref speed, smoothTime, deltaTime, maxSpeed);
        velocity = speed.X;
        return next.X;
    }

    /// <summary>Smooth gradient noise in about 0..1, the same on every run.</summary>
    public static float Noise(float x, float y)
    {
        int cellX = FloorToInt(x);
        int cellY = FloorToInt(y);
        float u = x - cellX;
        float v = y - cellY;
        float low = SmoothStep(Slope(cellX, cellY, u, v), Slope(cellX + 1, cellY, u - 1f, v), u);
        float high = SmoothStep(Slope(cellX, cellY + 1, u, v - 1f), Slope(cellX + 1, cellY + 1, u - 1f, v - 1f), u);
        return Clamp01(0.5f + 0.7f * SmoothStep(low, high, v));
    }

    private static float Slope(int cellX, int cellY, float x, float y)
    {
        uint hash = (uint)cellX * 0x9E3779B1u ^ (uint)cellY * 0x85EBCA77u ^ 0x68E31DA4u;
        hash = (hash ^ hash >> 15) * 0xC2B2AE3Du;
        (float sin, float cos) = MathF.SinCos((hash >> 16) * (MathF.Tau / 65536f));
        return cos * x + sin * y;
    }
}
