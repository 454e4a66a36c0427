namespace Quorvix.Engine.Rendering;

public sealed partial class Shape
{
    /// <summary>
    /// The two sides of the plane where Dot(position, normal) equals the offset, each closed over the cut by its
    /// <see cref="Section"/>, which <paramref name="face"/> may paint: a solid cut in two gives two solids.
    /// </summary>
    public (Shape Back, Shape Front) Cut(Vector3 normal, float offset, Func<Shape, Shape>? face = null)
    {
        var (back, front) = Split(normal, offset);
        var section = Section(normal, offset);
        if (face is not null && section.Mesh.TriangleCount > 0)
            section = face(section);
        return (back + section, front + section.InsideOut());
    }

    /// <summary>
    /// Where the plane passes through the shape, as a face towards the normal with the finish of the surface round its
    /// edge. Each closed part that the plane cuts gives one outline; an open surface, such as a band or a leaf, gives none,
    /// and a hollow inside a closed part is filled.
    /// </summary>
    public Shape Section(Vector3 normal, float offset)
    {
        var facing = Mesh.Direction(normal);
        var (across, up) = Shapes.Perpendiculars(facing);
        var result = new Mesh();
        foreach (var loop in Outlines(normal, offset))
        {
            Vector2[] flat =
                [.. loop.Select(corner => new Vector2(Vector3.Dot(corner.Position, across), Vector3.Dot(corner.Position, up)))];

            // The outline runs as the surface behind the plane does round its edge, which is clockwise seen from in front
            // of the plane; one that runs the other way goes round a hollow.
            if (Polygons.SignedArea(flat) >= 0)
                continue;
            Array.Reverse(flat);
            loop.Reverse();
            int first = result.VertexCount;
            foreach (var corner in loop)
                result.AddVertex(corner with { Normal = facing });
            foreach (var (a, b, c) in Polygons.Triangulate(flat))
                result.AddTriangle(first + a, first + b, first + c);
        }
        return new Shape(result);
    }

    /// <summary>The closed outlines where the plane cuts the surface, without corners that lie in line.</summary>
    private List<List<Vertex>> Outlines(Vector3 normal, float offset)
    {
        // Each triangle that the plane crosses adds the segment from where its edge passes to the front to where one
        // comes back. A point where an edge crosses is found from the end behind the plane, so that the triangles on
        // either side of that edge find the very same point.
        var source = Mesh.Vertices;
        var indices = Mesh.Indices;
        var segments = new List<(Vertex From, Vertex To)>();
        Span<int> corners = stackalloc int[3];
        for (int i = 0; i < indices.Length; i += 3)
        {
            (corners[0], corners[1], corners[2]) = (indices[i], indices[i + 1], indices[i + 2]);
            Vertex? leaving = null, entering = null;
            for (int edge = 0; edge < 3; edge++)
            {
                ref readonly var a = ref source[corners[edge]];
                ref readonly var b = ref source[corners[(edge + 1) % 3]];
                float start = Vector3.Dot(a.Position, normal) - offset;
                float end = Vector3.Dot(b.Position, normal) - offset;
                if (start > 0 == end > 0)
                    continue;
                if (start <= 0)
                    leaving = Vertex.Lerp(a, b, start / (start - end));
                else
                    entering = Vertex.Lerp(b, a, end / (end - start));
            }

            if (leaving is { } from && entering is { } to && from.Position != to.Position)
                segments.Add((from, to));
        }

        // Ends closer than this are one point: parts that meet may reach it by different sums.
        float weld = MathF.Max(Bounds.Size.Length() * 1e-5f, 1e-6f);
        var points = new List<Vector3>();
        int PointOf(Vector3 position)
        {
            int found = points.FindIndex(point => Vector3.DistanceSquared(point, position) <= weld * weld);
            if (found >= 0)
                return found;
            points.Add(position);
            return points.Count - 1;
        }

        var links = segments.Select(segment => (From: PointOf(segment.From.Position), To: PointOf(segment.To.Position)))
            .ToArray();
        var used = new bool[links.Length];
        var loops = new List<List<Vertex>>();
        for (int start = 0; start < links.Length; start++)
        {
            if (used[start] || links[start].From == links[start].To)
                continue;
            var loop = new List<Vertex>();
            int at = start;
            while (at >= 0 && !used[at])
            {
                used[at] = true;
                loop.Add(segments[at].From);
                if (links[at].To == links[start].From)
                {
                    loops.Add(WithoutStraights(loop, normal));
                    break;
                }
                at = NextFrom(links[at].To);
            }
        }
        return [.. loops.Where(loop => loop.Count >= 3)];

        int NextFrom(int point)
        {
            for (int i = 0; i < links.Length; i++)
            {
                if (!used[i] && links[i].From == point && links[i].To != point)
                    return i;
            }
            return -1;
        }
    }

    private static List<Vertex> WithoutStraights(List<Vertex> loop, Vector3 normal)
    {
        var facing = Mesh.Direction(normal);
        for (int i = 0; i < loop.Count && loop.Count > 3;)
        {
            var (before, here, after) = (loop[(i + loop.Count - 1) % loop.Count].Position, loop[i].Position,
                loop[(i + 1) % loop.Count].Position);
            var (into, outOf) = (here - before, after - here);
            bool straight = MathF.Abs(Vector3.Dot(Vector3.Cross(into, outOf), facing)) <= 1e-4f * into.Length() * outOf.Length()
                && Vector3.Dot(into, outOf) > 0;
            if (straight)
                loop.RemoveAt(i);
            else
                i++;
        }
        return loop;
    }
}
