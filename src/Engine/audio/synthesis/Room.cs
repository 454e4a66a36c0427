namespace Quorvix.Engine.Audio;

/// <summary>A small reverberator: four delay lines that feed one another and lose their treble on each round.</summary>
internal sealed class Room
{
    // Lengths without common factors, so that no echoes pile up on one pitch.
    private static readonly int[] lengths = [1009, 1327, 1709, 2143];

    private readonly float[][] lines;
    private readonly Vector4 feedback;
    private Vector4 dulled;
    private int clock;

    public Room(float seconds, int spread)
    {
        lines = [.. lengths.Select(length => new float[length + spread])];
        feedback = new([.. lines.Select(line => MathF.Pow(0.001f, line.Length / (seconds * AudioClip.SampleRate)))]);
    }

    public float Process(float input)
    {
        ref float a = ref lines[0][clock % lines[0].Length];
        ref float b = ref lines[1][clock % lines[1].Length];
        ref float c = ref lines[2][clock % lines[2].Length];
        ref float d = ref lines[3][clock % lines[3].Length];
        clock++;

        dulled += (new Vector4(a, b, c, d) * feedback - dulled) * 0.55f;
        Vector4 half = dulled / 2;

        // The offset keeps a dying tail out of the denormal range, where arithmetic is very slow.
        input += 1e-18f;
        a = input + half.X + half.Y + half.Z + half.W;
        b = input + half.X - half.Y + half.Z - half.W;
        c = input + half.X + half.Y - half.Z - half.W;
        d = input + half.X - half.Y - half.Z + half.W;
        return half.X - half.Y + half.Z + half.W;
    }
}
