namespace Quorvix.Engine.Rendering;

public sealed partial class Shape
{
    /// <summary>With every point moved by a smooth function; normals follow, and creases stay creases.</summary>
    public Shape Warp(Func<Vector3, Vector3> move)
    {
        float step = MathF.Max(Bounds.Size.Length() * 1e-3f, 1e-5f);
        return Edit((ref v) =>
        {
            var (across, along) = Shapes.Perpendiculars(v.Normal);
            var moved = move(v.Position);
            v.Normal =
                Mesh.Direction(Vector3.Cross(move(v.Position + across * step) - moved, move(v.Position + along * step) - moved));
            v.Position = moved;
        });
    }

    /// <summary>Narrowed (or widened) towards the top, where its width is multiplied by the factor.</summary>
    public Shape Taper(float top) => Warp(p =>
    {
        float factor = float.Lerp(1, top, (p.Y - Bounds.Min.Y) / Bounds.Size.Y);
        return new Vector3(p.X * factor, p.Y, p.Z * factor);
    });

    /// <summary>Wrung about the Y axis by that many degrees from bottom to top.</summary>
    public Shape Twist(float degrees) =>
        Sliced(8).Warp(p => Vector3.Transform(p, Quaternion.Euler(0, degrees * p.Y / Bounds.Size.Y, 0)));

    /// <summary>Curved towards +X by that many degrees over its height, like a banana; the level y = 0 stays put.</summary>
    public Shape Bend(float degrees)
    {
        if (degrees == 0)
            return this;
        float radius = Bounds.Size.Y / float.DegreesToRadians(degrees);
        return Sliced(8).Warp(p =>
        {
            var (sin, cos) = MathF.SinCos(p.Y / radius);
            return new Vector3(radius - (radius - p.X) * cos, (radius - p.X) * sin, p.Z);
        });
    }

    /// <summary>With bumps up to that high and of about that size, in metres.</summary>
    public Shape Lumpy(float height, float size, int seed = 0) => Warp(p =>
        p + height * new Vector3(Noise.At(p / size, seed), Noise.At(p / size, seed + 101), Noise.At(p / size, seed + 202)));

    /// <summary>With every triangle flat: cut gems, rocks, low hills.</summary>
    public Shape Faceted() => Rebuilt((result, corners) =>
    {
        var normal =
            Mesh.Direction(Vector3.Cross(corners[1].Position - corners[0].Position, corners[2].Position - corners[0].Position));
        foreach (ref var corner in corners)
            corner.Normal = normal;
        result.AddPolygon(corners);
    });

    /// <summary>Seen from within.</summary>
    public Shape InsideOut()
    {
        var result = new Mesh();
        foreach (var vertex in Mesh.Vertices)
            result.AddVertex(vertex with { Normal = -vertex.Normal });
        for (int i = 0; i < Mesh.Indices.Length; i += 3)
            result.AddTriangle(Mesh.Indices[i], Mesh.Indices[i + 2], Mesh.Indices[i + 1]);
        return new Shape(result);
    }

    /// <summary>
    /// Its triangles drawn highest first, for layers laid flat on one another: each then hides those beneath it before they
    /// are painted, which a software renderer would otherwise do in full.
    /// </summary>
    public Shape HighestFirst()
    {
        var result = Mesh.Copy();
        // A tie keeps its order, so that of layers at the same height the one laid last stays on top.
        result.SortTriangles(middle => -middle.Y);
        return new Shape(result);
    }

    /// <summary>Seen from both sides: leaves, flags, open shells.</summary>
    public Shape TwoSided() => this + InsideOut();

    /// <summary>Only what lies above that height. The cut is left open.</summary>
    public Shape Above(float y) => Split(Vector3.UnitY, y).Front;

    public Shape Below(float y) => Split(Vector3.UnitY, y).Back;

    /// <summary>The two sides of the plane where Dot(position, normal) equals the offset.</summary>
    public (Shape Back, Shape Front) Split(Vector3 normal, float offset) =>
        (Clipped(normal, offset, keepsPlane: true), Clipped(-normal, -offset, keepsPlane: false));

    /// <summary>Cut into level slices, which gives long faces the vertices to bend at.</summary>
    private Shape Sliced(int count)
    {
        var sliced = this;
        for (int i = 1; i < count; i++)
        {
            var (below, above) = sliced.Split(Vector3.UnitY, Bounds.Min.Y + Bounds.Size.Y * i / count);
            sliced = below + above;
        }
        return sliced;
    }

    private Shape Clipped(Vector3 normal, float limit, bool keepsPlane)
    {
        var result = new Mesh();
        var source = Mesh.Vertices.ToArray();
        var kept = new Dictionary<int, int>();
        Span<Vertex> piece = stackalloc Vertex[4];
        for (int i = 0; i < Mesh.Indices.Length; i += 3)
        {
            var (a, b, c) = (Mesh.Indices[i], Mesh.Indices[i + 1], Mesh.Indices[i + 2]);
            float nearest = MathF.Min(Depth(a), MathF.Min(Depth(b), Depth(c)));
            float farthest = MathF.Max(Depth(a), MathF.Max(Depth(b), Depth(c)));
            if (farthest <= 0 && (nearest < 0 || keepsPlane))
                result.AddTriangle(Keep(a), Keep(b), Keep(c));
            else if (nearest < 0)
                result.AddPolygon(piece[..Polygons.Clip([source[a], source[b], source[c]], normal, limit, piece)]);
        }
        return new Shape(result);

        float Depth(int index) => Vector3.Dot(source[index].Position, normal) - limit;

        int Keep(int index) => kept.TryGetValue(index, out int copy) ? copy : kept[index] = result.AddVertex(source[index]);
    }

    private Shape Rebuilt(Action<Mesh, Span<Vertex>> addTriangle)
    {
        var result = new Mesh();
        Span<Vertex> corners = stackalloc Vertex[3];
        for (int i = 0; i < Mesh.Indices.Length; i += 3)
        {
            for (int corner = 0; corner < 3; corner++)
                corners[corner] = Mesh.Vertices[Mesh.Indices[i + corner]];
            addTriangle(result, corners);
        }
        return new Shape(result);
    }
}
