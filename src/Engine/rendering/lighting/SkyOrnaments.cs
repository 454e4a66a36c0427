namespace Quorvix.Engine.Rendering;

/// <summary>
/// The clouds and stars of a sky, as quads on a ball of radius 1. Each quad's colour is four numbers of chance for its
/// shader.
/// </summary>
public static class SkyOrnaments
{
    private const int MostClouds = 56;
    private const int MostStars = 900;
    private const float CloudAspect = 2.3f;

    public static Mesh Clouds(float amount)
    {
        var mesh = new Mesh("Clouds");
        int count = (int)(Mathx.Clamp01(amount) * MostClouds);
        // The low, far ones come first, so that the nearer ones cover them.
        foreach (int i in Enumerable.Range(0, count).OrderBy(Elevation))
        {
            float size = (0.022f + Elevation(i) * 0.0015f) * float.Lerp(0.7f, 1.35f, Noise.Hash(i, 2));
            Hang(mesh, i, 360f * (i + Noise.Hash(i, 3) * 0.7f) / count, Elevation(i), new Vector2(size * CloudAspect, size));
        }
        return mesh;

        static float Elevation(int i) => 4 + 30 * MathF.Pow(i * 0.618f % 1, 1.7f);
    }

    public static Mesh Stars(float amount)
    {
        var mesh = new Mesh("Stars");
        for (int i = 0; i < Mathx.Clamp01(amount) * MostStars; i++)
        {
            float elevation = float.RadiansToDegrees(MathF.Asin(Noise.Hash(i, 4) * 0.98f));
            Hang(mesh, i, 360 * Noise.Hash(i, 5), elevation, new Vector2(0.004f + 0.012f * MathF.Pow(Noise.Hash(i, 6), 6)));
        }
        return mesh;
    }

    private static void Hang(Mesh mesh, int index, float bearing, float elevation, Vector2 extents)
    {
        Quaternion turn = Quaternion.Euler(-elevation, bearing, 0);
        var traits = new Color(Noise.Hash(index, 7), Noise.Hash(index, 8), Noise.Hash(index, 9), Noise.Hash(index, 10));
        mesh.AddQuad(turn * Vector3.Forward, turn * Vector3.Right * extents.X, turn * Vector3.Up * extents.Y, traits);
    }
}
