namespace Quorvix.Engine.Rendering;

/// <summary>Cutting and triangulating flat polygons.</summary>
internal static class Polygons
{
    /// <summary>
    /// Writes the part of a convex polygon where Dot(position, normal) is at most the limit, and answers its corner count.
    /// </summary>
    public static int Clip(ReadOnlySpan<Vertex> polygon, Vector3 normal, float limit, Span<Vertex> result)
    {
        int count = 0;
        for (int i = 0; i < polygon.Length; i++)
        {
            ref readonly var from = ref polygon[i];
            ref readonly var to = ref polygon[(i + 1) % polygon.Length];
            float start = Vector3.Dot(from.Position, normal) - limit;
            float end = Vector3.Dot(to.Position, normal) - limit;
            if (start <= 0)
                result[count++] = from;
            if (start * end < 0)
                result[count++] = Vertex.Lerp(from, to, start / (start - end));
        }
        return count;
    }

    /// <summary>Twice the area; positive when the corners run anticlockwise with y up.</summary>
    public static float SignedArea(ReadOnlySpan<Vector2> outline)
    {
        float area = 0;
        for (int i = 0; i < outline.Length; i++)
            area += Cross(outline[i], outline[(i + 1) % outline.Length]);
        return area;
    }

    /// <summary>Cuts a simple anticlockwise outline into anticlockwise triangles by clipping its ears.</summary>
    public static List<(int A, int B, int C)> Triangulate(Vector2[] outline)
    {
        var left = Enumerable.Range(0, outline.Length).ToList();
        var triangles = new List<(int, int, int)>();
        while (left.Count > 2)
        {
            // An outline that crosses itself runs out of ears; any corner then will do.
            int ear = Enumerable.Range(0, left.Count).FirstOrDefault(IsEar);
            triangles.Add(Corner(ear));
            left.RemoveAt(ear);
        }
        return triangles;

        (int, int, int) Corner(int at) => (left[(at + left.Count - 1) % left.Count], left[at], left[(at + 1) % left.Count]);

        bool IsEar(int at)
        {
            var (i, j, k) = Corner(at);
            var (a, b, c) = (outline[i], outline[j], outline[k]);
            bool Covers(Vector2 p) => Cross(b - a, p - a) >= 0 && Cross(c - b, p - b) >= 0 && Cross(a - c, p - c) >= 0;
            return Cross(b - a, c - b) > 0
                && !left.Any(other => other != i && other != j && other != k && Covers(outline[other]));
        }
    }

    private static float Cross(Vector2 a, Vector2 b) => a.X * b.Y - a.Y * b.X;
}
