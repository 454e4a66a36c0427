namespace Quorvix.Engine.Tweens;

/// <summary>One turning point of a punch or shake: the offset reached at a share of the whole time.</summary>
internal readonly record struct Swing(float End, Vector3 Offset);

/// <summary>Lays out the turning points of punches and shakes. The last one is always the rest position.</summary>
internal static class Swings
{
    public static Swing[] Punch(Vector3 punch, float duration, int vibrato, float elasticity)
    {
        var swings = new Swing[Count(duration, vibrato)];
        for (int i = 0; i < swings.Length; i++)
        {
            float side = i % 2 == 0 ? 1 : -Math.Clamp(elasticity, 0, 1);
            swings[i] = new Swing(SlowingEnd(i, swings.Length), punch * side * Remaining(i, swings.Length));
        }

        return swings;
    }

    public static Swing[] Shake(
        Vector3 strength, float duration, int vibrato, float randomness, bool fadeOut, ShakeRandomnessMode mode)
    {
        var swings = new Swing[Count(duration, vibrato)];
        float leastStray = mode == ShakeRandomnessMode.Full ? -randomness : 0;
        float heading = Chance.Range(0f, 360f);
        for (int i = 0; i < swings.Length; i++)
        {
            heading += 180 + Chance.Range(leastStray, randomness);
            var (sin, cos) = MathF.SinCos(float.DegreesToRadians(heading));

            // Depth swings too, and by itself from side to side: a shake about z alone is the usual one for a widget.
            float depth = (i % 2 == 0 ? 1 : -1) * Chance.Range(0.5f, 1f);
            float size = fadeOut || i == swings.Length - 1 ? Remaining(i, swings.Length) : 1;
            float end = fadeOut ? SlowingEnd(i, swings.Length) : (i + 1f) / swings.Length;
            swings[i] = new Swing(end, new Vector3(cos, sin, depth) * strength * size);
        }

        return swings;
    }

    private static int Count(float duration, int vibrato) => Math.Max((int)(vibrato * duration), 2);

    private static float Remaining(int index, int count) => 1 - index / (count - 1f);

    // Swing n takes n parts of the time: the first snaps out, the later ones settle.
    private static float SlowingEnd(int index, int count) => (index + 1f) * (index + 2) / (count * (count + 1f));
}
