namespace Quorvix.Pelmora.Content;

/// <summary>
/// Presses down the locks of hair that a hat would have standing through it. A lock is bent down about the place where it
/// leaves the head, no further than it has to, until the hat clears it, as a brim pushes spikes out flat under it; one that
/// still meets the hat lying flat is pushed in under it, shorter, as far as it has to be. What of the hair would still come
/// out through the hat, as the swelling root of a lock under a cap's rim, is laid flat on the skull under the hat. A lock
/// that the hat leaves clear, or hides whole inside it, stands as made.
/// </summary>
internal static class HairPressing
{
    // Room for the lock to wobble before it touches the hat.
    private const float Room = 0.03f;

    // Below this distance from the skull, a piece of a hat is in the head and out of sight.
    private const float Hidden = 0.02f;

    private const float BendStep = 5f;

    // Bent further down than this, a lock lies along the side of the head, and only getting shorter takes it out of a brim.
    private const float DeepestBend = 80f;

    private const float ShortenStep = 0.1f;
    private const float Shortest = 0.1f;

    // Along this much of a lock from where it leaves the head, the bend fades in, so that its root curves instead of kinking.
    // The root swells out of the head where the rim of a hat lies on it, and no bending takes it out from under the rim:
    // the hat sits on it there, and only the lock beyond has to clear the hat.
    private const float Fade = 0.12f;

    // How many rings of the skin round hair laid flat may be laid flat after it.
    private const int EdgePasses = 12;

    // How far out over the root of a lock a hat still lies on it.
    private const float Covering = 0.1f;

    // How far off a lock the skin still goes with it.
    private const float Reach = 0.04f;

    private const int Samples = 4;

    /// <summary>
    /// How one lock is pressed: bent by so many degrees about an axis through where it leaves the head, and shortened.
    /// </summary>
    internal readonly record struct Press(Vector3 Pivot, Vector3 Along, Vector3 Axis, float Degrees, float Length)
    {
        public bool Moves => Degrees > 0f || Length < 1f;

        /// <summary>Where a point of the lock goes, all of the way out along it and only a little at its root.</summary>
        public Vector3 Apply(Vector3 point, out Quaternion turn)
        {
            var local = point - Pivot;
            var along = Vector3.Dot(local, Along);
            var t = Mathx.Clamp01(along / Fade);
            var share = t * t * (3f - 2f * t);
            turn = Quaternion.AngleAxis(Degrees * share, Axis);
            var shortened = along > 0f ? local + Along * (along * (float.Lerp(1f, Length, share) - 1f)) : local;
            return Pivot + turn * shortened;
        }

        /// <summary>
        /// Where in the lock as made a point of the pressed lock came from, past its root, where all of the lock is turned.
        /// </summary>
        public Vector3 Unapply(Vector3 point)
        {
            var local = Quaternion.AngleAxis(-Degrees, Axis) * (point - Pivot);
            var along = Vector3.Dot(local, Along);
            return Pivot + (along > 0f ? local + Along * (along * (1f / Length - 1f)) : local);
        }
    }

    /// <summary>How far each of the figure's locks has to be pressed for the hat, as worn, to clear it.</summary>
    public static Press[] Presses(Figure figure, Shape hat)
    {
        if (figure.Locks.Count == 0)
            return [];

        var points = Surface(figure, hat);
        return [.. figure.Locks.Select(hair => Fit(figure, hair, points))];
    }

    /// <summary>The skin at rest with the locks pressed down; none if the hat leaves them be.</summary>
    /// <param name="hat">The hat as it is worn, in the figure's space.</param>
    /// <param name="firstTrimVertex">From here on the vertices are of things on the skin, which no lock carries.</param>
    public static Mesh? Pressed(Figure figure, Shape hat, Mesh rest, int firstTrimVertex, Press[] presses)
    {
        if (presses.Length == 0)
            return null;

        var faces = new Faces(hat);
        var reaches = figure.Locks.Select(hair => new Bounds(hair.Shape.Min, hair.Shape.Max).Grown(Reach)).ToArray();
        var moved = false;
        var mesh = rest.Copy();
        var vertices = mesh.Vertices;
        var flat = new bool[vertices.Length];
        var hairy = new bool[vertices.Length];
        for (var v = 0; v < Math.Min(firstTrimVertex, vertices.Length); v++)
        {
            ref var vertex = ref vertices[v];
            var (nearest, distance) = (-1, Reach);
            for (var i = 0; i < presses.Length; i++)
            {
                if (!reaches[i].Contains(vertex.Position))
                    continue;
                var off = figure.Locks[i].Shape.Distance(vertex.Position);
                if (off < distance)
                    (nearest, distance) = (i, off);
            }

            if (nearest < 0)
                continue;

            hairy[v] = true;
            var press = presses[nearest];
            var point = press.Apply(vertex.Position, out var turn);
            vertex.Normal = turn * vertex.Normal;

            // Hair that would still come out through the hat is laid flat on the skull under it, and so is the root of a lock
            // that swells out just under it, so that the hat's rim or brim lies on it as on the head.
            var standing = figure.Head.Distance(point);
            if (standing > 0f)
            {
                var outward = figure.Head.Outward(point);
                var root = Vector3.Dot(vertex.Position - press.Pivot, press.Along) < Fade;
                if (faces.Cross(point - outward * standing, point + outward * (root ? Covering : 0f)))
                {
                    point -= outward * standing;
                    flat[v] = true;
                }
            }

            moved |= point != vertex.Position;
            vertex.Position = point;
        }

        // Where hair laid flat under the hat meets hair that stands beside it, the skin between them ran out through the rim:
        // the hair beside it is laid flat too, out to where the skin passes under the rim.
        var indices = mesh.Indices;
        List<(int, int)> edges = [];
        for (var t = 0; t + 2 < indices.Length; t += 3)
        {
            for (var k = 0; k < 3; k++)
            {
                var (a, b) = (indices[t + k], indices[t + (k + 1) % 3]);
                if (a < b && (hairy[a] || hairy[b]))
                    edges.Add((a, b));
            }
        }

        for (var pass = 0; pass < EdgePasses; pass++)
        {
            var spread = false;
            foreach (var (a, b) in edges)
            {
                if ((flat[a] && flat[b]) || !faces.Cross(vertices[a].Position, vertices[b].Position, figure.Head))
                    continue;

                // Of two that stand, as where a thin edge of the hat comes down between them, the one further out.
                var standing = flat[a] ? b : flat[b] ? a
                    : figure.Head.Distance(vertices[a].Position) > figure.Head.Distance(vertices[b].Position) ? a : b;
                if (!hairy[standing])
                    continue;

                ref var vertex = ref vertices[standing];
                vertex.Position -= figure.Head.Outward(vertex.Position) * MathF.Max(figure.Head.Distance(vertex.Position), 0f);
                flat[standing] = spread = moved = true;
            }

            if (!spread)
                break;
        }

        return moved ? mesh : null;
    }

    /// <summary>The faces of a hat, sorted into cubes so that those near a line are found at once.</summary>
    private sealed class Faces
    {
        private const float Cube = 0.08f;

        private readonly List<(Vector3 A, Vector3 B, Vector3 C, Bounds Bounds)> all = [];
        private readonly Dictionary<(int, int, int), List<int>> cubes = [];
        private readonly HashSet<int> seen = [];

        public Faces(Shape hat)
        {
            var vertices = hat.Mesh.Vertices;
            var indices = hat.Mesh.Indices;
            for (var t = 0; t + 2 < indices.Length; t += 3)
            {
                var (a, b, c) =
                    (vertices[indices[t]].Position, vertices[indices[t + 1]].Position, vertices[indices[t + 2]].Position);
                var bounds = new Bounds(Vector3.Min(a, Vector3.Min(b, c)), Vector3.Max(a, Vector3.Max(b, c)));
                var (low, high) = (Key(bounds.Min), Key(bounds.Max));
                for (var x = low.X; x <= high.X; x++)
                {
                    for (var y = low.Y; y <= high.Y; y++)
                    {
                        for (var z = low.Z; z <= high.Z; z++)
                        {
                            if (!cubes.TryGetValue((x, y, z), out var list))
                                cubes[(x, y, z)] = list = [];
                            list.Add(all.Count);
                        }
                    }
                }

                all.Add((a, b, c, bounds));
            }
        }

        /// <summary>Whether a face lies across the line, where it is out of the head if a head is given.</summary>
        public bool Cross(Vector3 from, Vector3 to, Field? head = null)
        {
            var bounds = new Bounds(Vector3.Min(from, to), Vector3.Max(from, to));
            var (low, high) = (Key(bounds.Min), Key(bounds.Max));
            seen.Clear();
            for (var x = low.X; x <= high.X; x++)
            {
                for (var y = low.Y; y <= high.Y; y++)
                {
                    for (var z = low.Z; z <= high.Z; z++)
                    {
                        if (!cubes.TryGetValue((x, y, z), out var list))
                            continue;

                        foreach (var index in list)
                        {
                            var (a, b, c, around) = all[index];
                            if (seen.Add(index) && bounds.Intersects(around) && Crossing(from, to, a, b, c) is { } point &&
                                (head == null || head.Distance(point) > Hidden))
                                return true;
                        }
                    }
                }
            }

            return false;
        }

        private static (int X, int Y, int Z) Key(Vector3 point) =>
            ((int)MathF.Floor(point.X / Cube), (int)MathF.Floor(point.Y / Cube), (int)MathF.Floor(point.Z / Cube));
    }

    /// <summary>Where the segment from one point to another passes through a triangle, if it does.</summary>
    internal static Vector3? Crossing(Vector3 from, Vector3 to, Vector3 a, Vector3 b, Vector3 c)
    {
        var (direction, ab, ac) = (to - from, b - a, c - a);
        var p = Vector3.Cross(direction, ac);
        var det = Vector3.Dot(ab, p);
        if (MathF.Abs(det) < 1e-12f)
            return null;

        var s = from - a;
        var u = Vector3.Dot(s, p) / det;
        var q = Vector3.Cross(s, ab);
        var v = Vector3.Dot(direction, q) / det;
        var t = Vector3.Dot(ac, q) / det;
        return u is >= 0f and <= 1f && v >= 0f && u + v <= 1f && t is >= 0f and <= 1f ? from + direction * t : null;
    }

    /// <summary>How little one lock is pressed for the hat to clear it, or as far as it goes when nothing clears it.</summary>
    internal static Press Fit(Figure figure, HairLock hair, IReadOnlyList<Vector3> hat)
    {
        var pivot = Leaving(figure.Head, hair);
        var along = (hair.Tip - hair.Root).Normalized;
        var reach = (hair.Tip - pivot).Length() + (hair.Shape.Max - hair.Shape.Min).Length() * 0.5f;
        var near = hat.Where(point => Vector3.DistanceSquared(point, pivot) < reach * reach).ToList();
        if (near.Count == 0)
            return new Press(pivot, Vector3.Up, Vector3.Right, 0f, 1f);
        var axis = Vector3.Cross(along, Vector3.Down);
        if (axis.LengthSquared() < 1e-6f)
        {
            var outward = (hair.Tip - figure.FaceCenter).WithY(0f);
            axis = Vector3.Cross(Vector3.Up, outward.LengthSquared() > 1e-6f ? outward : Vector3.Back);
        }

        axis = axis.Normalized;
        bool Meets(Press press, Vector3 point) => press.Unapply(point) is var made &&
            Vector3.Dot(made - pivot, along) > Fade && hair.Shape.Distance(made) < Room;

        // The point that the last way of pressing met is the likeliest to meet the next, and is tried first.
        var last = new Press(pivot, along, axis, 0f, 1f);
        var met = 0;
        foreach (var press in Candidates(pivot, along, axis))
        {
            last = press;
            if (Meets(press, near[met]))
                continue;

            met = near.FindIndex(point => Meets(press, point));
            if (met < 0)
                return press;
        }

        // Every way of pressing it still meets the hat: it is pushed in under it as far as it goes.
        return last;
    }

    private static IEnumerable<Press> Candidates(Vector3 pivot, Vector3 along, Vector3 axis)
    {
        for (var degrees = 0f; degrees <= DeepestBend + 1e-3f; degrees += BendStep)
            yield return new Press(pivot, along, axis, degrees, 1f);
        for (var length = 1f - ShortenStep; length >= Shortest - 1e-3f; length -= ShortenStep)
            yield return new Press(pivot, along, axis, DeepestBend, length);
    }

    // Where the middle of the lock comes out of the head; its root if that lies outside.
    private static Vector3 Leaving(Field head, HairLock hair)
    {
        const int Steps = 32;
        for (var i = 0; i <= Steps; i++)
        {
            var point = Vector3.Lerp(hair.Root, hair.Tip, i / (float)Steps);
            if (head.Distance(point) >= 0f)
                return point;
        }

        return hair.Root;
    }

    /// <summary>Points spread over the faces of the hat where they are in sight, outside the skull.</summary>
    internal static List<Vector3> Surface(Figure figure, Shape hat)
    {
        var found = new List<Vector3>();
        var vertices = hat.Mesh.Vertices;
        var indices = hat.Mesh.Indices;
        for (var t = 0; t + 2 < indices.Length; t += 3)
        {
            var (a, b, c) = (vertices[indices[t]].Position, vertices[indices[t + 1]].Position, vertices[indices[t + 2]].Position);
            for (var i = 0; i <= Samples; i++)
            {
                for (var j = 0; j <= Samples - i; j++)
                {
                    var point = a + (b - a) * (i / (float)Samples) + (c - a) * (j / (float)Samples);
                    if (figure.Head.Distance(point) > Hidden)
                        found.Add(point);
                }
            }
        }

        return found;
    }
}
